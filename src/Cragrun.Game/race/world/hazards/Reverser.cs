namespace Cragrun.Game;

/// <summary>Flips a body between falling and rising at a steady beat.</summary>
public sealed class Reverser : Component
{
    /// <summary>One less than the frames between flips.</summary>
    public int time;

    public required Body rb2d;

    private int timer;

    protected override void OnCreate() => timer = time;

    protected override void OnFrame()
    {
        if (Clock.Scale > 0 && --timer < 0)
            (rb2d.GravityScale, timer) = (-rb2d.GravityScale, time);
    }
}
