namespace Cragrun.Engine;

/// <summary>What a hill is covered with. Both sprites tile.</summary>
/// <param name="Fill">Everything below the surface.</param>
/// <param name="Edge">The strip along the surface.</param>
/// <param name="EdgeAbove">The fraction of the strip that stands above the surface.</param>
/// <param name="SortingLayer">The plane the hill is drawn in.</param>
public sealed record HillSkin(Sprite Fill, Sprite Edge, float EdgeAbove, string SortingLayer);
