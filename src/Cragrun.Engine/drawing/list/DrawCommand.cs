namespace Cragrun.Engine;

/// <summary>Triangles that share one picture (none for flat colour). Its indices count from its own first vertex.</summary>
public readonly record struct DrawCommand(Picture? Picture, Blend Blend, Rect? Clip, Range Vertices, Range Indices);
