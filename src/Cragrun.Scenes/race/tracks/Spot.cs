namespace Cragrun.Scenes;

/// <summary>One piece at one place along a track.</summary>
public sealed record Spot(Piece Piece, float X)
{
    /// <summary>How far it is lifted from where it would stand.</summary>
    public float Up { get; init; }

    /// <summary>The height that its stretch begins at, which a deck over a hollow is level with.</summary>
    public float Level { get; init; }

    public float Scale { get; init; } = 1;

    public bool Flip { get; init; }

    public Difficulty Group { get; init; }

    /// <summary>The heap that it rests in with others, if any; the pieces of one heap share this.</summary>
    public object? Heap { get; init; }

    public float HalfWidth => Piece.Width * Scale / 2;
}
