using System.Globalization;
using System.Runtime.InteropServices;
using Cragrun.Game;
using Cragrun.Scenes;
using Microsoft.Xna.Framework.Graphics;

namespace Cragrun.Desktop;

/// <summary>Starts the game on the real clock, disk and screen.</summary>
internal static partial class Program
{
    public const string Title = "Cragrun";

    private static int Main(string[] arguments)
    {
        FreedMemory.ReturnToTheSystem();

        // On Windows the game has a window and no console; started from a console, it still answers there.
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);

        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else
                Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or ContentException or NoSuitableGraphicsDeviceException)
        {
            Console.Error.WriteLine($"{Title}: {failure.Message}");
            return 1;
        }
    }

    private const int ParentProcess = -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    private static void Play(LaunchOptions options)
    {
        var catalog = GameCatalog.Create();
        GameCatalog.WarmInBackground();
        var scene = options.Scene ?? SceneNames.Consent;
        if (!catalog.HasScene(scene))
            throw new LaunchException($"There is no scene \"{scene}\".");

        // A second game would write over the first one's progress, and the first over the second's.
        using var folder = FolderLock.TryTake(options.DataFolder) ?? throw AlreadyRunning(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => LogException((Exception)crash.ExceptionObject);
        using var run = new Run(Setup(catalog, options, log));
        using var rasteriser = new Rasteriser(LogException);
        rasteriser.WarmInBackground(run.Content.Art);

        Sdl.Configure();
        using var record = options.FrameTimes is { } path ? new FrameRecord(path, run) : null;
        using var window = new GameWindow(run, rasteriser, record);
        if (!Sdl.HasDisplay)
            throw new LaunchException("There is no display to open a window on.");

        using var onInterrupt = QuitOn(PosixSignal.SIGINT, run.App);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, run.App);
        using var speakers = SoundDevice.Open();
        Connect(run, speakers);
        run.Stage.SceneLoaded += loaded => run.Log.Info($"Scene {loaded}");
        StartUp.Launch(scene);
        window.Run();

        void LogException(Exception cause) => log.Write(new LogEntry(LogLevel.Exception, cause.Message, cause));
    }

    /// <summary>Says so in a window as well as on the console, for a game started from a desktop, which has none.</summary>
    private static LaunchException AlreadyRunning(string folder)
    {
        var message = $"{Title} is already running on {folder}; this copy closes and leaves that one as it is.";
        Sdl.Configure();
        Sdl.ShowMessage(Title, message);
        return new LaunchException(message);
    }

    /// <summary>Makes a signal end the game as closing the window does, with a save. A second one ends it at once.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, AppServices app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !app.IsQuitting;
        app.Quit();
    });

    private static void Connect(Run run, SoundDevice? speakers)
    {
        run.Mixer = speakers?.Mixer;
        if (speakers is null)
            run.Log.Warning("There is no sound device, so the game is silent.");
        else
            _ = run.Content.Sounds.WarmUp();
    }

    private static RunSetup Setup(Catalog catalog, LaunchOptions options, LogFile log) => new()
    {
        Catalog = catalog,
        StoreFile = new DiskStoreFile(options.DataFolder),
        WallClock = TimeProvider.System,
        DataFolder = options.DataFolder,
        Seed = Random.Shared.Next(),
        DeviceLanguage = CultureInfo.CurrentUICulture.Name,
        OpenAddress = new SystemOpener(log.Write).Open,
        LogSink = log.Write,
    };
}
