#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
namespace Cragrun.Game;

/// <summary>The day, week or month for which challenges are drawn. Its start is kept in the save.</summary>
public sealed class ChallengePeriod
{
    private readonly TimeSpan length;
    private readonly Stamp stamp;

    private ChallengePeriod(int days, Stamp stamp) => (length, this.stamp) = (TimeSpan.FromDays(days), stamp);

    private delegate ref string? Stamp(ProgressManager.Settings settings);

    public static ChallengePeriod Day { get; } = new(1, settings => ref settings.TimerDaily);

    public static ChallengePeriod Week { get; } = new(7, settings => ref settings.TimerWeek);

    public static ChallengePeriod Month { get; } = new(30, settings => ref settings.TimerMonth);

    /// <summary>The time left, as in "05:03:07" or "100:00:00".</summary>
    public string Countdown
    {
        get
        {
            var left = StoredTime.General.Remaining(StartText, length);
            return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        }
    }

    private ref string? StartText => ref stamp(ProgressManager.instance.settings);

    public void Expire() => StartText = StoredTime.General.Write(DateTime.MinValue);

    /// <summary>Begins the next period if this one is over. The caller draws its challenges and saves.</summary>
    public bool TryRenew()
    {
        var age = Clock.Now - (StoredTime.General.Read(StartText) ?? DateTime.MinValue);

        // After the calendar was set back, the running period counts from now rather than waiting for the old date.
        if (age > length || age < TimeSpan.Zero) StartText = StoredTime.General.Now();
        return age > length;
    }
}
