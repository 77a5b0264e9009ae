namespace Cragrun.Engine;

/// <summary>The directions in which a picture repeats without a seam.</summary>
public enum Tiling
{
    None,
    X,
    XY,
}
