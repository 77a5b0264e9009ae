namespace Cragrun.Desktop;

/// <summary>A run of a picture's rows, as fractions of its height from the top.</summary>
public readonly record struct Band(float Top, float Bottom, bool IsOpaque);
