namespace Cragrun.Scenes;

/// <summary>The flap over the wheel. Each peg bends it aside, and it springs back with a tick.</summary>
internal sealed class FortunePointer(FortuneBase wheel) : Component
{
    private const float FullBend = -34;

    /// <summary>The wheel's turn from a peg's first touch until it slips past.</summary>
    private const float ContactAngle = 9;
    private const float Stiffness = 1100;
    private const float Damping = 16;

    private float sincePeg;
    private float swing;

    protected override void OnAfterFrame()
    {
        var before = sincePeg;
        sincePeg = Maths.Repeat(wheel.CurrentAngle - wheel.ZeroSectorAngle - ContactAngle / 2, wheel.SectorAngle);
        swing -= (Stiffness * Owner.LocalRotation + Damping * swing) * Clock.RealDelta;
        Owner.LocalRotation += swing * Clock.RealDelta;

        var hasSlipped = before - sincePeg > wheel.SectorAngle / 2;
        if (hasSlipped) Audio.PlayAsync("fortune_tick");

        var push = hasSlipped ? 1 : Maths.InverseLerp(wheel.SectorAngle - ContactAngle, wheel.SectorAngle, sincePeg);
        if (push > 0 && Owner.LocalRotation > push * FullBend) (Owner.LocalRotation, swing) = (push * FullBend, 0);
    }
}
