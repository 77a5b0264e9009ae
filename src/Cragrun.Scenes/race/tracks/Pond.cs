namespace Cragrun.Scenes;

/// <summary>A hollow filled with water, and the world heights of its surface and its bed.</summary>
public readonly record struct Pond(float Left, float Right, float Surface, float Bed);
