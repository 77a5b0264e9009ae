/*
 * Collects the pieces, sections, water colour and moods that a location's tracks draw on. Load
 * reads the common file first and the location's second into one kit, so the location has the last
 * word. Each text becomes a queue of lines, and the first word of a line decides where it goes; a
 * word with no case of its own is taken as a kind of piece.
 */
namespace Cragrun.Scenes;

/// <summary>What a location's tracks are made of, as declared in its kit file on top of the common one.</summary>
public sealed class Kit
{
    private const string CommonPath = "tracks/common.kit";

    private readonly Dictionary<string, Piece> pieces = [];

    private Kit(int location) => Name = NameOf(location);

    /// <summary>The location's folder, and the prefix of its sprites.</summary>
    public string Name { get; }

    public Color Water { get; private set; } = Color.Hex("#2aa9d8b8");

    public CollorForParallax.Currency Moods { get; } = new();

    public IReadOnlyDictionary<string, Piece> Pieces => pieces;

    internal Sections Sections { get; } = new();

    public static string NameOf(int location) => Locations.Title(location).ToLowerInvariant();

    public static string PathOf(int location) => $"tracks/{NameOf(location)}/{NameOf(location)}.kit";

    /// <summary>
    /// The common pieces are also made under this location's name, so a common declaration picks up
    /// the location's own sprite where there is one.
    /// </summary>
    public static Kit Load(int location) => new Kit(location).Declare(CommonPath).Declare(PathOf(location));

    /// <summary>Adds the declarations in a text; a name declared again replaces the earlier one.</summary>
    public Kit Declare(string file, string text)
    {
        // The queue is shared with Sections.Declare, which takes a section's body and its "end"
        // off it; the loop then goes on after them.
        var lines = TrackLine.Split(file, text);
        while (lines.TryDequeue(out var line))
        {
            if (line.Word == "section")
                Sections.Declare(line, lines);
            else if (line.Word == "water")
                Water = line.AsColor(line.Value(0, "colour"));
            else if (line.Word == "mood")
                SetMood(line);
            else
                pieces[line.Value(0, "name")] = PieceKinds.Make(new Declaration(line, Name));

            // This runs as soon as the line is handled, so a piece has to read its options while
            // it is being made, not later when it is built.
            line.CheckAllRead();
        }

        return this;
    }

    private Kit Declare(string path) => Declare(path, Content.ReadText(path));

    /// <summary>
    /// Value 0 picks the kind of race, and values 1 and 2 are the top and bottom colours, set as a
    /// pair.
    /// </summary>
    private void SetMood(TrackLine line)
    {
        var tints = (line.AsColor(line.Value(1, "top colour")), line.AsColor(line.Value(2, "bottom colour")));
        _ = line.Value(0, "kind of race") switch
        {
            "level" => (Moods.ColorLvl1Top, Moods.ColorLvl2Botom) = tints,
            "challenge" => (Moods.ColorChal1Top, Moods.ColorChal2Botom) = tints,
            "boss" => (Moods.ColorBoss1Top, Moods.ColorBoss2Botom) = tints,
            "arena" => (Moods.ColorArena1Top, Moods.ColorArena2Botom) = tints,
            var other => throw line.Unknown(other, ["level", "challenge", "boss", "arena"]),
        };
    }
}
