namespace Cragrun.Scenes;

/// <summary>A track as read from its file. The start is at the origin.</summary>
public sealed record Track(Kit Kit, HillCurve Ground, float FinishX, IReadOnlyList<Pond> Ponds, IReadOnlyList<Spot> Spots);
