namespace Cragrun.Game;

/// <summary>The wait between two spins of one kind. It goes by the calendar, so setting that back makes it longer.</summary>
public readonly record struct SpinCooldown(string Key, int Seconds)
{
    public const string FreeKey = "fortuneLastFreeSpin";
    public const string VideoKey = "fortuneLastVideoSpin";

    public static SpinCooldown Free => new(FreeKey, PriceConfig.instance.timers.freeFortune);

    public static SpinCooldown Video => new(VideoKey, PriceConfig.instance.timers.videoFortune);

    public DateTime? LastSpin => StoredTime.DayFirst.Load(Key);

    /// <summary>Rounded up, and 0 when the spin is due.</summary>
    public int SecondsLeft => LastSpin is { } last ? Countdown.SecondsLeft(last, Seconds) : 0;

    public bool IsOver => SecondsLeft == 0;

    public void Start() => StoredTime.DayFirst.Save(Key, Clock.Now);
}
