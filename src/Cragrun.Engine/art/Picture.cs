using SkiaSharp;

namespace Cragrun.Engine;

/// <summary>A vector drawing that the host can turn into pixels at any size.</summary>
public abstract class Picture
{
    /// <summary>The size in art pixels.</summary>
    public Vector2 Size { get; protected init; }

    public Tiling Tiling { get; protected init; }

    /// <summary>Records the drawing in art pixels from its top left corner. The caller owns the result. Safe on any thread.</summary>
    public abstract SKPicture Record();
}
