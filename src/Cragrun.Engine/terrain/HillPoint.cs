namespace Cragrun.Engine;

/// <summary>A point that a <see cref="HillCurve"/> passes through: smoothly, unless it is a corner.</summary>
public readonly record struct HillPoint(float X, float Y, bool IsCorner = false);
