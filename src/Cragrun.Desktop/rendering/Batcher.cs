/*
 * Collects triangles in two arrays and sends them to the GPU when they can no longer share a draw
 * call. A frame is one Begin, any number of Add calls and a closing Flush, without which the last
 * triangles are never drawn. Add itself flushes when the state changes or the vertices would
 * outgrow a sixteen-bit index.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>Gathers triangles into as few draw calls as their order allows.</summary>
internal sealed class Batcher(GraphicsDevice device) : IDisposable
{
    private const int MostVertices = ushort.MaxValue + 1;

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly SamplerState wrapAcross = new() { AddressU = TextureAddressMode.Wrap, AddressV = TextureAddressMode.Clamp };
    private readonly GpuVertex[] vertices = new GpuVertex[MostVertices];
    /// <summary>
    /// Holds unsigned indices in signed storage: vertex 40000 is kept as -25536, which has the same
    /// sixteen bits.
    /// </summary>
    private short[] indices = new short[MostVertices];
    private int vertexCount;
    private int indexCount;
    private BatchState state;

    public int DrawCalls { get; private set; }

    public void Begin()
    {
        DrawCalls = 0;
        state = default;
        device.RasterizerState = scissored;
        device.DepthStencilState = DepthStencilState.None;
        // The sprite effect takes its projection from the viewport when applied, so the render
        // target must be set before Begin.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Adds triangles, and returns their vertices for the caller to fill in.</summary>
    public Span<GpuVertex> Add(BatchState wanted, int corners, ReadOnlySpan<ushort> order)
    {
        // Flush has to run before the new state is stored, because it draws the waiting triangles
        // with the old one. The caller must fill the returned span before the next Add, which may
        // send it.
        if (wanted != state || vertexCount + corners > MostVertices)
            Flush();
        if (indexCount + order.Length > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + order.Length));

        state = wanted;
        foreach (var index in order)
            indices[indexCount++] = (short)(vertexCount + index);
        vertexCount += corners;
        return vertices.AsSpan(vertexCount - corners, corners);
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;

        device.BlendState = state.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = state.Scissor;
        device.Textures[0] = state.Page.Texture;
        device.SamplerStates[0] = state.Page.Tiling switch
        {
            Tiling.X => wrapAcross,
            Tiling.XY => SamplerState.LinearWrap,
            _ => SamplerState.LinearClamp,
        };
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        (vertexCount, indexCount) = (0, 0);
        DrawCalls++;
    }

    public void Dispose()
    {
        effect.Dispose();
        scissored.Dispose();
        wrapAcross.Dispose();
    }
}
