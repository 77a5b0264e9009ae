namespace Cragrun.Scenes;

/// <summary>A bomb that is thrown up out of the ground as the player nears, and goes off where it lands.</summary>
internal sealed class Geyser(Declaration declared) : LooseHazard(declared, Breakable.Outline.Round, usualReach: 30)
{
    /// <summary>How far above the ground the push ends and the bomb turns solid; it coasts as far again.</summary>
    private const float Clearance = 1;

    private const float Buried = 0.3f;

    private readonly int frames = declared.Line.Count("frames", 28);

    protected override void Assemble(SceneObject root)
    {
        var bomb = Loose(root, -Size.Y - Buried, new VulcanoBang());
        bomb.GravityScale = 0;
        bomb.Owner.OnLayer(Layers.Hazard).Add<ResetCollider>();

        var seconds = frames * FrameClock.FrameLength;
        var lift = 2 * (Size.Y + Buried + Clearance) / (seconds * seconds);
        Approach(root, Reach).Add(new Pusher { rb2d = bomb, Target = bomb.Owner, timer = frames, gravity = lift / Physics.Gravity.Length() });
    }
}
