using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>A vertex as the GPU takes it: window pixels from the top left, texture coordinates and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct GpuVertex(Vector2 Position, Vector2 Uv, Xna.Color Color) : IVertexType
{
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    VertexDeclaration IVertexType.VertexDeclaration => Layout;
}
