using System.Text;

namespace Cragrun.Playtest;

/// <summary>Starts games in the language and at the size that the tour was asked for, files their pictures, and notes every text
/// that does not fit its box, has a character that no bundled font can draw, is shrunk well below its size, or is drawn over another
/// text, an icon, a picture or the rim of the panel it stands on.</summary>
internal sealed class Tourist(string folder, Func<PlayOptions> newMachine)
{
    private readonly SortedSet<string> keys = new(StringComparer.Ordinal);
    private readonly SortedSet<string> misfits = new(StringComparer.Ordinal);
    private readonly SortedSet<string> shrunk = new(StringComparer.Ordinal);
    private readonly SortedSet<string> overlaps = new(StringComparer.Ordinal);

    public int Pictures { get; private set; }

    /// <summary>Every key of the text table that a visited screen holds, shown or not.</summary>
    public IReadOnlyCollection<string> Keys => keys;

    /// <summary>One line for each text that overflows its box or lacks a glyph, with the picture it is in.</summary>
    public IReadOnlyCollection<string> Misfits => misfits;

    /// <summary>One line for each text drawn below <see cref="Play.SmallestShare"/> of its size, with the picture it is in.</summary>
    public IReadOnlyCollection<string> Shrunk => shrunk;

    /// <summary>One line for each text drawn over another text or over art, with the picture it is in.</summary>
    public IReadOnlyCollection<string> Overlaps => overlaps;

    /// <summary>A machine with an empty save.</summary>
    public PlayOptions NewMachine() => newMachine();

    /// <inheritdoc cref="Play.Scene"/>
    public Play Visit(string scene, Action? prepare = null) => Play.Scene(scene, prepare, NewMachine());

    /// <inheritdoc cref="Play.Map"/>
    public Play VisitMap(Action? prepare = null) => Play.Map(prepare, NewMachine());

    public void Snap(Play game, string name)
    {
        game.Screenshot(Path.Combine(folder, $"{name}.png"));
        Pictures++;
        Inspect(game, name);
    }

    private void Inspect(Play game, string picture)
    {
        foreach (var label in game.Run.Stage.Roots.SelectMany(root => root.AllBelow<Label>(includeInactive: true)))
        {
            if (label.Key is { } key)
                keys.Add(key);
        }

        var typesetter = game.Run.Content.Typesetter;
        foreach (var label in game.ShownLabels)
        {
            var text = label.Text;
            if (label.Overflows)
                misfits.Add($"{picture}: \"{Shorten(text)}\" does not fit its {label.Owner.Box!.Size.X:0}x{label.Owner.Box.Size.Y:0} box");

            var missing = text.EnumerateRunes().Where(rune => !typesetter.CanShow(rune)).Distinct().ToList();
            if (missing.Count > 0)
                misfits.Add($"{picture}: \"{Shorten(text)}\" has no glyph for {string.Join(" ", missing.Select(Describe))}");
        }

        foreach (var label in game.ShrunkLabels)
            shrunk.Add($"{picture}: \"{Shorten(label.Text)}\" is drawn at {label.ShownShare * 100:0.0} % of its size in its {label.Owner.Box!.Size.X:0}x{label.Owner.Box.Size.Y:0} box");
        foreach (var (lower, upper) in game.OverlappingLabels)
            overlaps.Add($"{picture}: \"{Shorten(upper.Text)}\" overlaps \"{Shorten(lower.Text)}\"");
        foreach (var (label, art) in game.TextOverArt)
            overlaps.Add($"{picture}: \"{Shorten(label.Text)}\" is drawn over {Describe(art)}");
    }

    private static string Shorten(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= 60 ? line : line[..57] + "...";
    }

    private static string Describe(Rune rune) => $"U+{rune.Value:X4}";

    private static string Describe(Image art) =>
        art.Sprite is { } sprite ? $"{(sprite.Slice == Vector4.Zero ? "" : "the rim of ")}\"{sprite.Name}\" ({art.Owner.Name})" : $"a fill ({art.Owner.Name})";
}
