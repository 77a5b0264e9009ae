using System.Text.Json.Nodes;

namespace Cragrun.Harness;

public sealed partial class Play
{
    private const string ReportPrefix = $"{NativeActivity.ReportEvent} ";

    /// <summary>The publisher's stand-in, whose conduct and ready flags a script may set.</summary>
    public OfflineChannel Channel
    {
        get
        {
            Run.Enter();
            return OfflineChannel.Instance;
        }
    }

    /// <summary>The data of each analytics event of a name that the channel has heard, as JSON such as {"Scene":"First"}.</summary>
    public IEnumerable<string> Reported(string eventName) =>
        from entry in Logged
        where entry.Message.StartsWith(ReportPrefix, StringComparison.Ordinal)
        let report = JsonNode.Parse(entry.Message[ReportPrefix.Length..])!
        where (string?)report["eventName"] == eventName
        select report["data"]!.ToJsonString();

    /// <summary>From now on, each event of the older event log, as "category/action/label".</summary>
    public List<string> HearOlderEvents()
    {
        Run.Enter();
        var heard = new List<string>();
        AnalyticsManager.Logged += (category, action, label, _) => heard.Add($"{category}/{action}/{label}");
        return heard;
    }

    /// <summary>Writes a file into the player's data folder, such as "gift-codes.txt" or "settings/Links.xml".</summary>
    public static void WriteDataFile(string name, string text)
    {
        var path = Path.Combine(Run.Current.App.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
