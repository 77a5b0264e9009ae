/*
 * Drives the run from the framework's game loop and shows what it draws. Update turns the elapsed
 * time into a number of game frames, plays them, and lets the last one fill the draw list that
 * Draw then hands to the renderer. The renderer and the input exist only once LoadContent has run,
 * because they need the graphics device and the window. The run, the rasteriser and the record are
 * handed in and are not disposed here.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>Plays a run in a resizable window until one of them ends.</summary>
internal sealed class GameWindow : Xna.Game
{
    /// <summary>The line in the log by which a start can be timed.</summary>
    public const string FirstPictureNote = "The first picture is up.";

    private const string IconSprite = "app_icon";
    private const float IconSide = 64;

    private readonly Run run;
    private readonly Rasteriser rasteriser;
    private readonly FramePacer pacer = new();
    private readonly DrawList picture = new();
    private readonly FrameRecord? record;
    private Renderer? renderer;
    private WindowInput? input;
    private bool hasShownPicture;

    public GameWindow(Run run, Rasteriser rasteriser, FrameRecord? record = null)
    {
        this.run = run;
        this.rasteriser = rasteriser;
        this.record = record;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)ScreenArea.Layout.X,
            PreferredBackBufferHeight = (int)ScreenArea.Layout.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = Program.Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // Update must get the real time between calls, since the pacer does the division into
        // fixed frames.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        renderer = new Renderer(GraphicsDevice, new TextureCache(GraphicsDevice, rasteriser));
        input = new WindowInput(run, Window);
        run.App.GraphicsDeviceName = Sdl.GraphicsDeviceName();
        Sdl.SetMinimumSize(Window.Handle, (int)ScreenArea.Layout.X / 2, (int)ScreenArea.Layout.Y / 2);
        if (run.Content.Art.Find(IconSprite) is { } sprite)
        {
            // A sprite 128 units square has a density of 64 / 128 = 0.5, which gives level 0 and
            // so a raster of 128 pixels, twice the icon's side.
            using var icon = rasteriser.Rasterise(sprite, Detail.LevelFor(sprite.Size, IconSide / sprite.Size.X));
            Sdl.SetIcon(Window.Handle, icon);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var due = pacer.FramesDue(gameTime.ElapsedGameTime);
        // With no frame due the picture is unchanged, so drawing is skipped, and the short sleep
        // keeps the loop from spinning on a core.
        if (due == 0)
        {
            SuppressDraw();
            Thread.Sleep(1);
            return;
        }

        run.Screen.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        run.SetFocus(input!.HasFocus);
        // When catching up, only the last frame gets the draw list, as earlier ones would never be
        // seen. Quitting ends the loop early.
        for (var frame = 1; frame <= due && !run.App.IsQuitting; frame++)
        {
            var start = record is null ? 0 : ThreadClock.Milliseconds;
            run.Frame(frame == due ? picture : null);
            record?.Add(run.Stage.SceneName, ThreadClock.Milliseconds - start);
        }

        if (run.App.KeepScreenAwake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();

        if (run.App.IsQuitting)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer!.Draw(picture, run.Screen.Size);

    protected override void EndDraw()
    {
        // The base call presents the picture, so the note must come after it to time the start
        // correctly.
        base.EndDraw();
        if (!hasShownPicture)
            run.Log.Info(FirstPictureNote);
        hasShownPicture = true;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Both are null if the window closes before LoadContent, and both go before the base
            // class releases the graphics device.
            input?.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }
}
