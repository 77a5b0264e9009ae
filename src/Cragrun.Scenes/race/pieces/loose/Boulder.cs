namespace Cragrun.Scenes;

/// <summary>A ball that rolls at the player.</summary>
internal sealed class Boulder(Declaration declared) : LooseHazard(declared, Breakable.Outline.Round, usualReach: 20)
{
    /// <summary>Each wheel shoves it again as the car nears, so one shove is only a part of its speed.</summary>
    private const float ShoveShare = 0.5f;

    private readonly float speed = declared.Line.Size("speed", 12);

    protected override void Assemble(SceneObject root)
    {
        var ball = Loose(root);
        ball.Owner.Add(new CircleCollider { IsTrigger = true, Radius = Reach });
        ball.Owner.Add(new Pumper { speed = speed * ShoveShare * ball.Mass * FrameClock.FramesPerSecond });
    }
}
