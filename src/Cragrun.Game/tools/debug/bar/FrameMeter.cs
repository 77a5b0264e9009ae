/*
 * Counts pictures over intervals of at least half a second and hands the display to ShowReading on
 * each frame. Enabling or Restart clears the readings.
 */
namespace Cragrun.Game.Vellorin.DebugModule.FPS;

/// <summary>Measures pictures drawn per second, and their average. The game's own frames say nothing: there are always sixty.</summary>
public abstract class FrameMeter : Component
{
    private const double Interval = 0.5;

    private DateTime intervalStart;
    private long picturesAtStart;
    private int total;
    private int measurements;

    protected double Rate { get; private set; }

    /// <summary>
    /// Whole-number division: readings of 59 and 60 give 59.
    /// </summary>
    protected int Average => measurements == 0 ? 0 : total / measurements;

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        var seconds = (Clock.UtcNow - intervalStart).TotalSeconds;
        if (seconds >= Interval)
        {
            // Divides by the time really passed: 33 pictures in 0.55 seconds give 60.
            Rate = (Screen.PicturesDrawn - picturesAtStart) / seconds;
            total += (int)Math.Round(Rate);
            measurements++;
        }

        // A clock set back gives negative time; a new interval then starts without a reading.
        if (seconds is >= Interval or < 0)
            BeginInterval();
        ShowReading();
    }

    protected abstract void ShowReading();

    protected void Restart()
    {
        (Rate, total, measurements) = (0, 0, 0);
        BeginInterval();
    }

    private void BeginInterval() => (intervalStart, picturesAtStart) = (Clock.UtcNow, Screen.PicturesDrawn);
}
