#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
using System.Globalization;

namespace Cragrun.Game;

/// <summary>
/// One form in which a time is kept as text. It is the same in every culture, and unreadable text reads as never set. Times are
/// kept in universal time, so that moving the machine to another time zone moves no wait on, save those kept as the local wall
/// clock showed them. The game itself deals in local times: a time is turned as it is written and read.
/// </summary>
public sealed class StoredTime
{
    /// <summary>Set in a save whose times are in universal time. Older versions kept every time in local time.</summary>
    public const string UniversalKey = "storedTimesUniversal";

    private readonly string[] formats;
    private readonly bool isLocal;

    private StoredTime(bool isLocal, params string[] formats) => (this.isLocal, this.formats) = (isLocal, formats);

    /// <summary>Year, day, month: the fuel clock and the fortune wheel. Older saves leave the year out.</summary>
    public static StoredTime DayFirst { get; } = new(false, GameEnergyLogic.dddateFormat, GameEnergyLogic.oldDateFormat);

    /// <summary>The same form in local time: the results window's last video and the car discount.</summary>
    public static StoredTime LocalDayFirst { get; } = new(true, "yyyy.dd.MM HH:mm:ss", "dd.MM HH:mm:ss");

    /// <summary>Year, month, day: the daily bonus.</summary>
    public static StoredTime MonthFirst { get; } = new(false, "yyyy.MM.dd HH:mm:ss");

    /// <summary>The invariant culture's own form: mission periods and video cool-downs.</summary>
    public static StoredTime General { get; } = new(false, "MM/dd/yyyy HH:mm:ss");

    public string Write(DateTime time)
    {
        if (isLocal)
            return Text(time);

        Store.SetInt(UniversalKey, 1);
        return Text(IsEndOfRange(time) ? time : Clock.ToUniversal(time));
    }

    public string Now() => Write(Clock.Now);

    public DateTime? Read(string? text) => Parse(text) is not { } time ? null
        : isLocal || IsEndOfRange(time) ? time
        : Clock.ToLocal(time);

    /// <summary>The time under a key of the store.</summary>
    public DateTime? Load(string key) => Read(Store.GetText(key));

    public void Save(string key, DateTime time) => Store.SetText(key, Write(time));

    /// <summary>What is left of a wait that began at a stored time: nothing if it never began, and at most its length.</summary>
    public TimeSpan Remaining(string? startText, TimeSpan length) => Read(startText) is { } start
        ? TimeSpan.FromTicks(Math.Clamp((length - (Clock.Now - start)).Ticks, 0, length.Ticks))
        : TimeSpan.Zero;

    /// <summary>
    /// Rewrites the times of a save from an older version in universal time, reading them as the local times they were; a save
    /// that holds none is left as it is.
    /// </summary>
    /// <returns>Whether the records were changed.</returns>
    internal static bool MoveOlderTimesToUniversal(ProgressManager.Game game, ProgressManager.Settings settings)
    {
        if (Store.Has(UniversalKey))
            return false;

        var moved = false;
        game.lastAddedDate = Moved(DayFirst, game.lastAddedDate) ?? "";
        settings.timerForRuby = Moved(General, settings.timerForRuby);
        settings.timerForFuel = Moved(General, settings.timerForFuel);
        settings.TimerDaily = Moved(General, settings.TimerDaily);
        settings.TimerWeek = Moved(General, settings.TimerWeek);
        settings.TimerMonth = Moved(General, settings.TimerMonth);
        foreach (var (form, key) in new[] { (MonthFirst, DailyBonus.keyLastCollected), (DayFirst, SpinCooldown.FreeKey), (DayFirst, SpinCooldown.VideoKey) })
        {
            if (Store.Has(key))
                Store.SetText(key, Moved(form, Store.GetText(key))!);
        }

        return moved;

        string? Moved(StoredTime form, string? text)
        {
            if (form.Parse(text) is not { } local || IsEndOfRange(local))
                return text;

            moved = true;
            return form.Write(local);
        }
    }

    // The earliest time marks a wait that is over; it is the same in every zone.
    private static bool IsEndOfRange(DateTime time) => time < DateTime.MinValue.AddDays(1) || time > DateTime.MaxValue.AddDays(-1);

    private string Text(DateTime time) => time.ToString(formats[0], CultureInfo.InvariantCulture);

    private DateTime? Parse(string? text)
    {
        foreach (var format in formats)
        {
            // Left to itself, the parser would take a missing year from the system's clock.
            var (dated, datedFormat) = format.Contains('y') ? (text, format) : ($"{Clock.Now.Year} {text}", $"yyyy {format}");
            if (DateTime.TryParseExact(dated, datedFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return time;
        }

        return null;
    }
}
