using System.Globalization;

namespace Cragrun.Game;

/// <summary>One form in which a time is kept as text. It is the same in every culture, and unreadable text reads as never set.</summary>
public sealed class StoredTime
{
    private readonly string[] formats;

    private StoredTime(params string[] formats) => this.formats = formats;

    /// <summary>Year, day, month: the fuel clock, the fortune wheel and the results window. Older saves leave the year out.</summary>
    public static StoredTime DayFirst { get; } = new("yyyy.dd.MM HH:mm:ss", "dd.MM HH:mm:ss");

    /// <summary>Year, month, day: the daily bonus.</summary>
    public static StoredTime MonthFirst { get; } = new("yyyy.MM.dd HH:mm:ss");

    /// <summary>The invariant culture's own form: mission periods and video cool-downs.</summary>
    public static StoredTime General { get; } = new("MM/dd/yyyy HH:mm:ss");

    public string Write(DateTime time) => time.ToString(formats[0], CultureInfo.InvariantCulture);

    public string Now() => Write(Clock.Now);

    public DateTime? Read(string? text)
    {
        foreach (var format in formats)
        {
            // Left to itself, the parser would take a missing year from the system's clock.
            var (dated, datedFormat) = format.Contains('y') ? (text, format) : ($"{Clock.Now.Year} {text}", $"yyyy {format}");
            if (DateTime.TryParseExact(dated, datedFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return time;
        }

        return null;
    }

    /// <summary>The time under a key of the store.</summary>
    public DateTime? Load(string key) => Read(Store.GetText(key));

    public void Save(string key, DateTime time) => Store.SetText(key, Write(time));

    /// <summary>What is left of a wait that began at a stored time: nothing if it never began, and at most its length.</summary>
    public TimeSpan Remaining(string? startText, TimeSpan length) => Read(startText) is { } start
        ? TimeSpan.FromTicks(Math.Clamp((length - (Clock.Now - start)).Ticks, 0, length.Ticks))
        : TimeSpan.Zero;
}
