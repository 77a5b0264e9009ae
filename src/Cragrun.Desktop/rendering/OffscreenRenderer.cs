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
    private readonly Renderer renderer;
    private RenderTarget2D? target;

    private OffscreenRenderer()
    {
        new Thread(Serve) { IsBackground = true, Name = "Offscreen renderer" }.Start();
        device = OnDeviceThread(CreateDevice);
        var textures = new TextureCache(device, new Rasteriser(ExceptionDispatchInfo.Throw)) { WaitsForDetail = true };
        renderer = OnDeviceThread(() => new Renderer(device, textures));
    }

    public static OffscreenRenderer Shared => Instance.Value;

    /// <summary>Draws a list that spans <paramref name="screenSize"/> layout units into a new bitmap.</summary>
    public SKBitmap Capture(DrawList list, Vector2 screenSize, int width, int height) => OnDeviceThread(() =>
    {
        var pixels = new uint[width * height];
        Render(list, screenSize, width, height).GetData(pixels);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    });

    public void SavePng(DrawList list, Vector2 screenSize, int width, int height, string path)
    {
        using var bitmap = Capture(list, screenSize, width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Draws a list to the end without keeping the picture, and returns the number of draw calls it took.</summary>
    public int Draw(DrawList list, Vector2 screenSize, int width, int height) => OnDeviceThread(() =>
    {
        Render(list, screenSize, width, height);
        device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);
        return renderer.DrawCalls;
    });

    private RenderTarget2D Render(DrawList list, Vector2 screenSize, int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            device.SetRenderTarget(null);
            target?.Dispose();
            target = new RenderTarget2D(device, width, height);
        }

        device.SetRenderTarget(target);
        renderer.Draw(list, screenSize);
        return target;
    }

    private static GraphicsDevice CreateDevice()
    {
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
