/*
 * Tests how analytics events are built and passed on: the JSON text, the days on which retention
 * is logged, and the value handed to a ShuShu listener. The JSON tests share one creator within a
 * test, which shows whether a failed event affects the next.
 */
namespace Cragrun.Tests;

public sealed class AnalyticsTests
{
    private readonly ReportDataCreator creator = new();

    [Fact]
    public void AnEventIsWrittenCompactlyWithOnlyWhatIsNotPrintableEscaped()
    {
        Assert.Equal(
            """{"eventName":"Level_start","data":{"Scene":"Main","Levelid":14,"Number":0}}""",
            creator.CreateReportJson("Level_start", ["Scene", "Main", "Levelid", 14, "Number", 0]));
        Assert.Equal(
            """{"eventName":"Gold_get","data":{"Reason":"<a+b> & 'c' \"d\" \\ \u91D1\uD83D\uDE97"}}""",
            creator.CreateReportJson("Gold_get", ["Reason", "<a+b> & 'c' \"d\" \\ 金🚗"]));
        Assert.Equal(
            """{"eventName":"Tip","data":{"Text":"a\u0009b\u000A\u007F\u0001"}}""",
            creator.CreateReportJson("Tip", ["Text", "a\tb\n\u007F\u0001"]));
    }

    [Fact]
    public void ABrokenEventLeavesNothingBehindForTheNext()
    {
        // The null comes after "a" has been accepted, so a creator that kept its half-built data
        // would show it in the next event.
        Assert.Throws<ArgumentNullException>(() => creator.CreateReportJson("Probe", ["a", 1, "b", null]));

        // A blank name is dropped together with its value, and a whole float keeps its decimal
        // point.
        Assert.Equal("""{"eventName":"Next","data":{}}""", creator.CreateReportJson("Next", " ", 3));
        Assert.Equal("""{"c":2.0}""", creator.CreateDataReportJson("c", 2f));
    }

    [Fact]
    public void RetentionIsLoggedOnlyOnItsDaysAndAReminderKeepsTheIdItWasGiven()
    {
        using var game = Play.Empty();
        var heard = game.HearOlderEvents();

        // Of these days 9, 14 and 30 are logged, and their neighbours 10, 13 and 31 are not.
        foreach (var day in new[] { 9, 10, 13, 14, 30, 31 }) AnalyticsManager.LogRollingRetention(day);
        AnalyticsManager.LogRetention(10);

        string[] days = ["day_9", "day_14", "day_30"];
        Assert.Equal([.. days.Select(day => $"retention/rolling retention/{day}"), "retention/ classic retention/day_10"], heard);
        Assert.Equal(7, NotificationsWrapper.ScheduleLocalNotification(7, "Cragrun", "", 60, sound: true, badges: 0));
    }

    [Fact]
    public void AnEmptyTextInAOneFieldEventCountsAsOne()
    {
        var heard = new Heard();
        var forwarder = new ShuShu(heard);

        forwarder.DotEvent("Novice_gudie", "Scene", "");
        forwarder.DotEvent("Novice_gudie", "Scene", "Tilt");
        // A forwarder without a listener has to take the event quietly.
        new ShuShu(null).DotEvent("Novice_gudie", "Scene", "");

        Assert.Equal([1, "Tilt"], heard.Values);
    }

    private sealed class Heard : IShuShuDotEventCaller
    {
        public List<object?> Values { get; } = [];

        public void ShuShuDotEvent(string eventName, string? data, object? value) => Values.Add(value);

        public void ShuShuDotEvent(string eventName, IReadOnlyList<object?>? values) => Values.AddRange(values ?? []);
    }
}
