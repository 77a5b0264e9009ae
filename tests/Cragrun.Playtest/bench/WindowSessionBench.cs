using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Cragrun.Playtest;

/// <summary>
/// Starts the real program on a virtual 1920x1080 display, as a new player would, and plays it with real key and mouse events from
/// the first start through the first race and its results to the map. What it measures is the program's, not this process's.
/// </summary>
internal static partial class WindowSessionBench
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const double MostMegabytes = 350;

    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan RacePatience = TimeSpan.FromSeconds(240);
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(0.5);

    /// <summary>Where the opening question's answer is on a window of the layout's size, 1280 by 720.</summary>
    private static readonly (int X, int Y) Answer = (528, 528);

    /// <summary>A lesson stops the race until its key is pressed.</summary>
    private static readonly (string Lesson, string Key)[] Lessons =
        [("balance", "Left"), ("nitro", "Shift_L"), ("rocket", "space"), ("roll", "Right")];

    public static IEnumerable<Figure> Measure(string program)
    {
        using var server = StartBench.Start(new("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset"));
        var display = $":{server.StandardOutput.ReadLine()}";
        var folder = Directory.CreateTempSubdirectory("cragrun-");
        var times = Path.Combine(folder.FullName, "frames.txt");
        var command = new ProcessStartInfo(program, ["--data-dir", folder.FullName, "--frame-times", times]) { Environment = { ["DISPLAY"] = display } };
        using var game = StartBench.Start(command);
        try
        {
            var session = new Session(game, display, new LogFile(folder.FullName).FilePath);
            var peaks = session.Play();
            var frames = OutsideLoads(File.ReadAllLines(times));
            var busiest = frames.MaxBy(frame => frame.Milliseconds);
            return
            [
                new($"most of the game's own processor time in a frame outside a load ({busiest.Scene})", busiest.Milliseconds, "ms", SessionBench.MostWorkMilliseconds),
                new($"  frames over {SessionBench.MostWorkMilliseconds} ms of {frames.Count}", frames.Count(frame => frame.Milliseconds > SessionBench.MostWorkMilliseconds)),
                new($"peak resident memory at {Width}x{Height}, first start to the map", peaks.Max(peak => peak.Megabytes), "MB", MostMegabytes),
                .. peaks.Select(peak => new Figure($"  by the end of {peak.Stage}", peak.Megabytes, "MB")),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            server.Kill();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The frames of a record that the game wrote, but for those of each load.</summary>
    private static List<(string Scene, double Milliseconds)> OutsideLoads(string[] lines)
    {
        var (frames, loadFramesLeft) = (new List<(string, double)>(), 0);
        foreach (var line in lines)
        {
            if (line == FrameRecord.LoadLine)
                loadFramesLeft = SessionBench.FramesOfALoad;
            else if (loadFramesLeft-- <= 0 && line.Split(' ', 2) is [var time, var scene])
                frames.Add((scene, double.Parse(time, System.Globalization.CultureInfo.InvariantCulture)));
        }

        return frames;
    }

    /// <summary>The peak resident set of a process so far, in megabytes.</summary>
    internal static double PeakMegabytes(Process process)
    {
        var status = File.ReadAllText($"/proc/{process.Id}/status");
        return PeakLine().Match(status) is { Success: true } found ? double.Parse(found.Groups[1].Value) / 1024 : double.NaN;
    }

    [GeneratedRegex(@"VmHWM:\s+(\d+) kB")]
    private static partial Regex PeakLine();

    private sealed class Session(Process game, string display, string log)
    {
        private readonly List<(string Stage, double Megabytes)> peaks = [];

        public List<(string Stage, double Megabytes)> Play()
        {
            Reach("The first picture is up.");
            var window = Await("a window named Cragrun", () => Tool("search", "--onlyvisible", "--name", "^Cragrun$").Split('\n')[0] is { Length: > 0 } id ? id : null);
            Tool("windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}");
            Tool("windowfocus", window);
            Note("the first picture");

            // The window takes a moment to take its new size, and the question to come in.
            var (x, y) = (Answer.X * Width / (int)ScreenArea.Layout.X, Answer.Y * Height / (int)ScreenArea.Layout.Y);
            Reach("Scene Splash", () => Tool("mousemove", $"{x}", $"{y}", "click", "1"));
            Reach("Scene Comix");
            Reach("Scene 1_1", () => Tool("key", "Return"));
            Note("the logos and the story");
            foreach (var (lesson, key) in Lessons)
            {
                Reach($"Lesson {lesson}");
                Tool("key", key);
            }

            // Return takes the revive, should the car be wrecked, and leaves the results once they are counted.
            Reach("Scene Levels", () => Tool("key", "Return"), RacePatience);
            Note("the race and its results");
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Note("the map");
            return peaks;
        }

        private void Note(string stage) => peaks.Add((stage, PeakMegabytes(game)));

        private void Reach(string line, Action? meanwhile = null, TimeSpan? patience = null) =>
            Await($"\"{line}\" in the log", () =>
            {
                if (HasLogged(line))
                    return "";
                meanwhile?.Invoke();
                return null;
            }, patience);

        private string Await(string what, Func<string?> attempt, TimeSpan? patience = null)
        {
            var clock = Stopwatch.StartNew();
            while (true)
            {
                if (attempt() is { } done)
                    return done;
                if (game.HasExited)
                    throw new PlayException($"The game ended before {what}.");
                if (clock.Elapsed > (patience ?? StepPatience))
                    throw new PlayException($"Waited in vain for {what}.");
                Thread.Sleep(Retry);
            }
        }

        private bool HasLogged(string line)
        {
            if (!File.Exists(log))
                return false;

            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains($" Info: {line}\n", StringComparison.Ordinal);
        }

        private string Tool(params string[] arguments)
        {
            var command = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = display } };
            using var tool = StartBench.Start(command);
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return output.Trim();
        }
    }
}
