namespace Cragrun.Game;

/// <summary>Works a sample car's controls from the keyboard. A released axis is passed on once, then left alone.</summary>
internal sealed class SampleKeys
{
    private const float DeadZone = 0.5f;

    private bool key_v = true;
    private bool key_h = true;

    public static bool Fires => Input.WasPressed(Key.X);

    public void UpdateKeys(ICarControlls car)
    {
        if (Latch(Input.Horizontal, ref key_h) is { } lean)
            car.Rotate(-lean);
        if (Latch(Input.Vertical, ref key_v) is { } throttle)
            car.Accelerate(throttle);
        car.Turbo(Input.IsHeld(Key.LeftShift));
        car.Jump(Input.WasPressed(Key.Space));
    }

    private static int? Latch(float axis, ref bool isHeld)
    {
        var wasHeld = isHeld;
        isHeld = Math.Abs(axis) > DeadZone;
        return isHeld ? Math.Sign(axis) : wasHeld ? 0 : null;
    }
}
