namespace Cragrun.Game;

/// <summary>A crusher: sinks, rests at the bottom, rises, and sinks again.</summary>
public sealed class MOVEDOWNUP : Component
{
    /// <summary>How far it sinks.</summary>
    public float MaxPoY;

    /// <summary>Seconds of rest at the bottom.</summary>
    public float zatrimka;

    /// <summary>Units a frame.</summary>
    public float speed = 1;

    private float yTempMax;

    private float Height
    {
        get => Owner.LocalPosition.Y;
        set => Owner.LocalPosition = Owner.LocalPosition with { Y = value };
    }

    protected override void OnEnable()
    {
        yTempMax = Height;
        Begin(move());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Height = yTempMax;
    }

    // It moves with the physics, or a pause would let it sink into a car that cannot give way.
    private IEnumerator<Wait> move()
    {
        while (true)
        {
            for (; Height < yTempMax; Height += speed)
                yield return Wait.PhysicsStep;
            for (; Height > yTempMax - MaxPoY; Height -= speed)
                yield return Wait.PhysicsStep;

            yield return Wait.Seconds(zatrimka);
        }
    }
}
