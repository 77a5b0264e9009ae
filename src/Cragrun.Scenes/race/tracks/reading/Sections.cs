namespace Cragrun.Scenes;

/// <summary>The named runs of lines that a track can use.</summary>
internal sealed class Sections(Sections? inherited = null)
{
    private readonly Dictionary<string, TrackLine[]> byName = new(inherited?.byName ?? []);

    /// <summary>Takes the lines that follow a "section" line, up to its "end".</summary>
    public void Declare(TrackLine heading, Queue<TrackLine> following)
    {
        var body = following.TakeWhile(line => line.Word is not ("end" or "section")).ToArray();
        if (following.ElementAtOrDefault(body.Length)?.Word != "end")
            throw heading.Mistake("the section has no \"end\"");

        byName[heading.Value(0, "name")] = body;
        for (var i = 0; i <= body.Length; i++)
            following.Dequeue();
    }

    public TrackLine[] UsedBy(TrackLine use)
    {
        var name = use.Value(0, "section's name");
        return byName.GetValueOrDefault(name) ?? throw use.Unknown(name, byName.Keys);
    }
}
