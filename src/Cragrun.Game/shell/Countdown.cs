using System.Globalization;

namespace Cragrun.Game;

/// <summary>Waits that go by the calendar, as a timer on the screen has them.</summary>
public static class Countdown
{
    /// <summary>What is left of a wait of so many seconds, rounded up; 0 once it is over.</summary>
    public static int SecondsLeft(DateTime start, double length) =>
        int.CreateSaturating(Math.Max(0, Math.Ceiling(length - (Clock.Now - start).TotalSeconds)));

    /// <summary>Hours, minutes and seconds. Whole days are left out.</summary>
    public static string Text(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
