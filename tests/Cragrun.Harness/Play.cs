using System.Runtime.CompilerServices;

namespace Cragrun.Harness;

/// <summary>The real game with no window, on a manual clock and scripted input. Any exception inside it fails the script.</summary>
public sealed partial class Play : IDisposable
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / FrameClock.FramesPerSecond);

    private Exception? escaped;

    private Play(PlayOptions options)
    {
        Options = options;
        Run = new Run(new RunSetup
        {
            Catalog = GameCatalog.Create(options.ContentFolder),
            StoreFile = options.StoreFile ?? options.Disk,
            WallClock = options.Calendar,
            DataFolder = Path.Combine(Path.GetTempPath(), $"cragrun-{Guid.NewGuid():N}"),
            ContentFolder = options.ContentFolder,
            Seed = options.Seed,
            DeviceLanguage = options.DeviceLanguage,
            OpenAddress = OpenedAddresses.Add,
            LogSink = Record,
        });
        Run.Screen.Resize(options.Window.Width, options.Window.Height);
    }

    public PlayOptions Options { get; }

    public Run Run { get; }

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Lets exceptions be logged as they are for a player, for scripts that are about just that.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>Plays every frame in the script's place, so as to time or show it.</summary>
    public Action<Run>? Host { get; set; }

    /// <summary>A run with no scene loaded yet.</summary>
    public static Play Empty(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>A run in which a scene has started, with the services ready. <paramref name="prepare"/> runs first, to set up a save.</summary>
    public static Play Scene(string name, Action? prepare = null, PlayOptions? options = null)
    {
        var game = Empty(options);
        prepare?.Invoke();
        StartUp.Launch(name);
        return game.Frames(2);
    }

    public Play Load(string scene)
    {
        Run.Stage.Load(scene);
        return Frames(2);
    }

    /// <summary>Plays one frame, drawn into <paramref name="picture"/> if there is one.</summary>
    public Play Frame(DrawList? picture = null)
    {
        Options.Calendar.Now += FrameSpan;
        if (Host is { } host)
            host(Run);
        else
            Run.Frame(picture);
        ThrowWhatEscaped();
        return this;
    }

    public Play Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
        return this;
    }

    /// <summary>Plays for real seconds.</summary>
    public Play Wait(double seconds) => Frames((int)Math.Round(seconds * FrameClock.FramesPerSecond));

    public Play WaitUntil(Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * FrameClock.FramesPerSecond)
                throw new PlayException($"After {seconds} s in \"{Run.Stage.SceneName}\", still not: {what}");
            Frame();
        }

        return this;
    }

    /// <summary>Plays at the pace of the real clock until something outside the game, such as a server, has had its effect.</summary>
    public Play WaitForOutside(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() => SpinWait.SpinUntil(condition, FrameSpan), seconds: 60, what);

    public Play WaitForScene(string name, double seconds = 20) => WaitUntil(() => Run.Stage.SceneName == name, seconds, name).Frame();

    /// <summary>Moves the calendar, forwards or back, without playing the time between.</summary>
    public Play Skip(TimeSpan span)
    {
        Options.Calendar.Now += span;
        return Frame();
    }

    public Play Hold(Key key)
    {
        Run.Input.SendKey(key, down: true);
        return Frame();
    }

    public Play Release(Key key)
    {
        Run.Input.SendKey(key, down: false);
        return Frame();
    }

    public Play Press(Key key) => Hold(key).Release(key);

    public void Dispose()
    {
        Run.Dispose();
        if (Directory.Exists(Run.App.DataFolder))
            Directory.Delete(Run.App.DataFolder, recursive: true);
        ThrowWhatEscaped();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Exception && !ToleratesExceptions)
            escaped ??= entry.Cause;
    }

    private void ThrowWhatEscaped()
    {
        if (escaped is not { } cause)
            return;

        escaped = null;
        throw new PlayException($"The game threw in \"{Run.Stage.SceneName}\": {cause.Message}", cause);
    }
}
