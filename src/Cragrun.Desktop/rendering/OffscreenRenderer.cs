using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cragrun.Desktop;

/// <summary>
/// The game's renderer without a window or a display. The graphics library allows a process one device, on one thread,
/// so callers on any thread queue up for it.
/// </summary>
public sealed class OffscreenRenderer
{
    private static readonly Lazy<OffscreenRenderer> Instance = new(() => new OffscreenRenderer());

    private readonly BlockingCollection<Task> jobs = [];
    private readonly GraphicsDevice device;
    private readonly Rasteriser rasteriser = new(ExceptionDispatchInfo.Throw);
    private readonly TextureCache textures;
    private readonly Renderer renderer;
    private RenderTarget2D? target;

    private OffscreenRenderer()
    {
        new Thread(Serve) { IsBackground = true, Name = "Offscreen renderer" }.Start();
        device = OnDeviceThread(CreateDevice);
        textures = new TextureCache(device, rasteriser);
        renderer = OnDeviceThread(() => new Renderer(device, textures));
    }

    public static OffscreenRenderer Shared => Instance.Value;

    /// <summary>Whether this machine can draw at all. macOS allows a device only on the main thread.</summary>
    public static bool IsAvailable
    {
        get
        {
            try
            {
                return !OperatingSystem.IsMacOS() && Shared is not null;
            }
            catch (Exception)
            {
                // Each missing piece of the graphics stack fails with an exception of its own.
                return false;
            }
        }
    }

    /// <summary>Draws a list into a new bitmap of the screen's size in pixels.</summary>
    public SKBitmap Capture(DrawList list, ScreenArea screen) => OnDeviceThread(() =>
    {
        var drawn = Render(list, screen, waitsForDetail: true);
        var pixels = new uint[drawn.Width * drawn.Height];
        drawn.GetData(pixels);
        var bitmap = new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    });

    /// <summary>Draws a list as the window would, without keeping the picture, and returns the number of draw calls it took.</summary>
    public int Draw(DrawList list, ScreenArea screen) => OnDeviceThread(() =>
    {
        Render(list, screen, waitsForDetail: false);

        // Reading a pixel back waits for the GPU, so that timing this call times the whole job.
        device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);
        return renderer.DrawCalls;
    });

    /// <inheritdoc cref="TextureCache.Work"/>
    public TextureWork TextureWork => textures.Work;

    /// <inheritdoc cref="Rasteriser.WarmInBackground"/>
    public void WarmInBackground(ArtLibrary art) => rasteriser.WarmInBackground(art);

    private RenderTarget2D Render(DrawList list, ScreenArea screen, bool waitsForDetail)
    {
        var pixels = Vector2.Round(screen.Size * screen.PixelsPerUnit);
        if (target is null || new Vector2(target.Width, target.Height) != pixels)
        {
            device.SetRenderTarget(null);
            target?.Dispose();
            target = new RenderTarget2D(device, (int)pixels.X, (int)pixels.Y);
        }

        device.SetRenderTarget(target);
        textures.WaitsForDetail = waitsForDetail;
        renderer.Draw(list, screen.Size);
        return target;
    }

    private static GraphicsDevice CreateDevice()
    {
        Sdl.Configure();
        var graphics = new Xna.GraphicsDeviceManager(new Xna.Game()) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.ApplyChanges();
        return graphics.GraphicsDevice;
    }

    private T OnDeviceThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private void Serve()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}
