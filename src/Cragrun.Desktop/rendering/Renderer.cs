/*
 * Turns a draw list into draw calls in two passes over its commands. The first requests each
 * visible picture at a level of detail; the second fetches the textures, converts the geometry to
 * pixels and stages it as numbered pieces. The plan groups those pieces into runs, and Submit
 * copies them run by run into the batcher. The staging buffers are emptied, not freed, between
 * frames. The target must be set on the device before Draw, which takes its scale from the
 * viewport.
 */
using System.Runtime.InteropServices;
using GraphicsDevice = Microsoft.Xna.Framework.Graphics.GraphicsDevice;

namespace Cragrun.Desktop;

/// <summary>Draws a frame's draw list on the device's current target.</summary>
internal sealed class Renderer(GraphicsDevice device, TextureCache textures) : IDisposable
{
    private readonly Batcher batcher = new(device);
    /// <summary>
    /// Numbers its pieces by order of arrival, and those numbers index the list below. Both must
    /// therefore be cleared together and grow together.
    /// </summary>
    private readonly BatchPlan<BatchState> plan = new();

    // The frame's triangles as the GPU takes them, in the order they come, until the plan has grouped them.
    private readonly List<(Range Vertices, Range Indices)> pieces = [];
    /// <summary>
    /// Indices stay relative to their own piece's first vertex; the batcher shifts them once it
    /// knows where the piece lands.
    /// </summary>
    private readonly List<ushort> stagedIndices = [];
    private GpuVertex[] stagedVertices = new GpuVertex[4096];
    private int stagedCount;
    /// <summary>
    /// The page of the latest region drawn. A command without a picture takes its white from there,
    /// so that it can share a batch with its neighbour.
    /// </summary>
    private TexturePage? lastPage;

    // The level of detail of each command; none for one that cannot be seen.
    private readonly List<int?> levels = [];
    private Rect screen;
    private Vector2 pixelsPerUnit;

    public int DrawCalls => batcher.DrawCalls;

    /// <param name="list">What to draw.</param>
    /// <param name="screenSize">The layout units that the target spans.</param>
    public void Draw(DrawList list, Vector2 screenSize)
    {
        var viewport = device.Viewport;
        screen = new Rect(Vector2.Zero, screenSize);
        // A viewport 1920 pixels wide over 960 units gives 2 pixels to a unit.
        pixelsPerUnit = new Vector2(viewport.Width, viewport.Height) / screenSize;

        textures.BeginFrame(viewport.Width * viewport.Height);
        levels.Clear();
        // Each command adds one entry, even when it is null, so that the second pass can match
        // levels to commands by position.
        foreach (ref readonly var command in list.Commands)
            levels.Add(Request(command, list.Vertices[command.Vertices], list.Indices[command.Indices]));
        textures.FinishRequests();

        (stagedCount, lastPage) = (0, null);
        pieces.Clear();
        stagedIndices.Clear();
        plan.Clear();
        for (var i = 0; i < levels.Count; i++)
        {
            ref readonly var command = ref list.Commands[i];
            if (levels[i] is { } level)
                Draw(command, level, list.Vertices[command.Vertices], list.Indices[command.Indices]);
        }

        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        Submit();
    }

    /// <summary>
    /// The texture cache passed to the constructor is disposed here too; the device is left to its
    /// owner.
    /// </summary>
    public void Dispose()
    {
        batcher.Dispose();
        textures.Dispose();
    }

    // Each run of the plan is one draw call, unless it outgrows the batcher.
    private void Submit()
    {
        batcher.Begin();
        var vertices = stagedVertices.AsSpan();
        var indices = CollectionsMarshal.AsSpan(stagedIndices);
        for (var run = 0; run < plan.RunCount; run++)
        {
            var state = plan.StateOf(run);
            foreach (var piece in plan.PiecesOf(run))
            {
                var (pieceVertices, pieceIndices) = pieces[piece];
                // Add builds both ends as offsets from the start, so their difference is the
                // number of vertices.
                var corners = pieceVertices.End.Value - pieceVertices.Start.Value;
                vertices[pieceVertices].CopyTo(batcher.Add(state, corners, indices[pieceIndices]));
            }
        }

        batcher.Flush();
    }

    /// <summary>
    /// Returns null for a command to skip and 0 for a visible one without a picture, which has no
    /// detail to choose.
    /// </summary>
    private int? Request(in DrawCommand command, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        if (Triangles.Coverage(vertices) is not { } area)
            return null;

        var isSeen = area.Overlaps(command.Clip ?? screen);
        if (command.Picture is not { } picture)
            return isSeen ? 0 : null;

        // Screen pixels to an art pixel: art 100 pixels square, shown 50 units square at 2 pixels
        // a unit, gives 0.5 * 2 = 1.
        var density = Triangles.Density(vertices, indices, picture.Size) * pixelsPerUnit.Y;
        var level = Detail.LevelFor(picture.Size, density);
        if (isSeen)
            textures.Request(picture, level);
        else if (Detail.IsLarge(picture.Size, density) && area.Overlaps(screen.Grow(screen.Width)))
            textures.Anticipate(picture, level);
        return isSeen ? level : null;
    }

    private void Draw(in DrawCommand command, int level, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var region = command.Picture is { } picture ? textures.Get(picture, level) : lastPage?.White ?? textures.White;
        lastPage = region.Page;
        // Only a whole upright quad can be cut into bands. Anything else is one piece, and counts
        // as solid only if a single opaque band describes its region.
        if (region.Bands is not { } bands || !Triangles.AreWholeQuad(vertices))
        {
            Add(command, region, vertices, indices, isSolid: region.Bands is [{ IsOpaque: true }]);
            return;
        }

        // Software rendering pays for every pixel, so a large picture's empty rows are skipped and its solid ones are not blended.
        foreach (var band in bands)
        {
            // Corners 3 and 2 are the top edge and 0 and 1 the bottom, so a band's position is a
            // fraction measured downwards. On a quad from y = 100 down to 0, a band from 0.25 to
            // 0.5 covers y = 75 to 50. The strip keeps the quad's corner order, so the same
            // indices fit it.
            ReadOnlySpan<Vertex> strip =
            [
                Triangles.Between(vertices[3], vertices[0], band.Bottom),
                Triangles.Between(vertices[2], vertices[1], band.Bottom),
                Triangles.Between(vertices[2], vertices[1], band.Top),
                Triangles.Between(vertices[3], vertices[0], band.Top),
            ];
            Add(command, region, strip, indices, band.IsOpaque);
        }
    }

    private void Add(
        in DrawCommand command, TextureRegion region, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool isSolid)
    {
        // Blending may be left out only if neither the picture nor a vertex lets anything through,
        // and additive light always needs it.
        var isOpaque = isSolid && command.Blend == Blend.Alpha && Triangles.AreOpaque(vertices);
        var scissor = Scissor(command.Clip);
        if (stagedCount + vertices.Length > stagedVertices.Length)
            Array.Resize(ref stagedVertices, 2 * (stagedCount + vertices.Length));

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            var pixel = ToPixels(position);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            stagedVertices[stagedCount + i] = new GpuVertex(pixel, region.Origin + uv * region.Size, Premultiply(color, command.Blend));
        }

        var cut = new Rect(scissor.Left, scissor.Top, scissor.Right, scissor.Bottom);
        pieces.Add((stagedCount..(stagedCount + vertices.Length), stagedIndices.Count..(stagedIndices.Count + indices.Length)));
        stagedIndices.AddRange(indices);
        stagedCount += vertices.Length;
        // The bounds are cut to the scissor because pixels outside it are not touched; counting
        // them would report false overlaps and split runs.
        plan.Add(new BatchState(region.Page, scissor, isOpaque), new Rect(Vector2.Max(min, cut.Min), Vector2.Min(max, cut.Max)));
    }

    /// <summary>
    /// Layout y grows upwards and pixel y downwards: on a screen 100 units high at 2 pixels a unit,
    /// y = 100 becomes 0 and y = 0 becomes 200.
    /// </summary>
    private Vector2 ToPixels(Vector2 point) => new Vector2(point.X, screen.Height - point.Y) * pixelsPerUnit;

    /// <summary>
    /// The flip makes the area's upper edge the rectangle's top: with that same screen, a clip from
    /// y = 10 to 40 starts at pixel 120 and is 60 high. Edges are rounded rather than sizes, so
    /// clips that share an edge meet without a gap.
    /// </summary>
    private Xna.Rectangle Scissor(Rect? clip)
    {
        var area = clip?.Intersect(screen) ?? screen;
        var (low, high) = (Vector2.Round(ToPixels(area.Min)), Vector2.Round(ToPixels(area.Max)));
        return new Xna.Rectangle((int)low.X, (int)high.Y, (int)(high.X - low.X), (int)(low.Y - high.Y));
    }

    // A premultiplied colour with no alpha adds its light and hides nothing, so both blends share a batch.
    private static Xna.Color Premultiply(Color color, Blend blend)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, blend == Blend.Additive ? 0 : alpha);
    }
}
