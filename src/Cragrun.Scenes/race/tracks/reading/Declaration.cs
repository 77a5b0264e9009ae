namespace Cragrun.Scenes;

/// <summary>A kit's line that declares a piece, and the location whose sprites it may name without their prefix.</summary>
internal sealed record Declaration(TrackLine Line, string Location)
{
    public string Name => Line.Value(0, "name");

    /// <summary>The piece's own sprite.</summary>
    public Figure Look(string suffix = "") => Named((Line.Option("sprite") ?? Name) + suffix);

    /// <summary>The sprite that an option names, if it is given.</summary>
    public Figure? Extra(string option) => Line.Option(option) is { } name ? Named(name) : null;

    private Figure Named(string name) => new(
        Art.Find($"{Location}_{name}") ?? Art.Find(name) ?? throw Line.Mistake($"there is no sprite \"{Location}_{name}\""),
        Line.Size("size", 1));
}
