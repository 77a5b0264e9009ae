namespace Cragrun.Game;

/// <summary>The player's last completed run on a level, as the store keeps it: a header, then "x y angle|" for every frame.</summary>
public sealed record GhostRecord(GhostLook Look, IReadOnlyList<GhostFrame> Frames)
{
    public const char FieldSeparator = ' ';
    public const char FrameSeparator = '|';

    /// <summary>Playback stops this many frames before the end.</summary>
    private const int UnplayedFrames = 9;

    public int LastPlayedFrame => Frames.Count - UnplayedFrames;

    /// <summary>The key of a car's record on the active level.</summary>
    public static string Key(int car)
    {
        var levels = ProgressManager.instance.levels;
        return $"{levels.active_pack}_{levels.active_level}_{car}";
    }

    /// <summary>The keys that any car's record of the same level can have.</summary>
    public static IEnumerable<string> KeysOfLevel(string key) => Enumerable.Range(0, 10).Select(car => key[..^1] + car);

    /// <summary>The record under a key; none when it is missing, damaged or too short to play.</summary>
    public static GhostRecord? Load(string key) => Read(Store.GetText(key).Split(FrameSeparator));

    /// <summary>A record from its text split into lines at the frame separator.</summary>
    public static GhostRecord? Read(string[] lines)
    {
        if (lines is not [var first, .. var rest, ""])
            return null;
        var opening = first.Split(FieldSeparator);
        if (opening.Length < GhostLook.FieldCount || GhostLook.Parse(opening) is not { } look)
            return null;

        List<GhostFrame> frames = [];
        foreach (var fields in rest.Select(line => line.Split(FieldSeparator)).Prepend(opening[GhostLook.FieldCount..]))
        {
            if (GhostFrame.Parse(fields) is not { } frame)
                return null;
            frames.Add(frame);
        }
        return frames.Count > UnplayedFrames ? new GhostRecord(look, frames) : null;
    }

    /// <summary>Stores this as the level's only record.</summary>
    public void Save(string key) => Write(key, $"{Look}{FieldSeparator}{string.Concat(Frames.Select(frame => $"{frame}{FrameSeparator}"))}");

    /// <summary>Stores a record's text in place of every record of the same level.</summary>
    public static void Write(string key, string text)
    {
        foreach (var earlier in KeysOfLevel(key))
            Store.Delete(earlier);
        Store.SetText(key, text);
    }
}
