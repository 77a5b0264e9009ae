namespace Cragrun.Engine;

/// <summary>How a sprite without slices meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits inside.</summary>
    Contain,

    /// <summary>As small as covers it; the rest hangs over.</summary>
    Cover,

    Stretch,
}
