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

    /// <summary>The height it rests at on top, taken each time it is switched on.</summary>
    private float yTempMax;

    /// <summary>The height it sinks to.</summary>
    private float yTempMin;

    /// <summary>The cycle that moves it.</summary>
    private Routine? corut;

    private float Height
    {
        get => Owner.LocalPosition.Y;
        set => Owner.LocalPosition = Owner.LocalPosition with { Y = value };
    }

    protected override void OnEnable()
    {
        (yTempMax, yTempMin) = (Height, Height - MaxPoY);
        corut = Begin(move());
    }

    protected override void OnDisable()
    {
        corut?.Stop();
        corut = null;
        Height = yTempMax;
    }

    // It moves with the physics, or a pause would let it sink into a car that cannot give way.
    private IEnumerator<Wait> move()
    {
        while (true)
        {
            for (; Height < yTempMax; Height += speed)
                yield return Wait.PhysicsStep;
            for (; Height > yTempMin; Height -= speed)
                yield return Wait.PhysicsStep;

            yield return Wait.Seconds(zatrimka);
        }
    }
}
