namespace Cragrun.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">Where the corner lies.</param>
/// <param name="Uv">From 0 to 1 over the sprite, with v = 0 at its top; it may run beyond on a tiling sprite.</param>
/// <param name="Color">Multiplies the sprite.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
