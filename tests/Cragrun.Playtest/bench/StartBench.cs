/*
 * Launches the game as a separate process several times and reports the median real time, and
 * main-thread processor time, up to its first picture. Measure brings up one Xvfb server for all
 * the starts when Linux has no DISPLAY, and TimeFirstPicture gives each start a new data folder
 * and polls the log there until HasShownPicture finds the note. Start launches both the server and
 * the game, and turns a failed launch into a PlayException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>Starts the real program with an empty save, and times its first picture. With no display it brings up a virtual one.</summary>
internal static class StartBench
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);

    /// <summary>The real program beside this one, unless another is named.</summary>
    public static string Program(string? named) => named ?? Path.Combine(AppContext.BaseDirectory, Desktop.Program.Title);

    public static IEnumerable<Figure> Measure(string program)
    {
        var needsDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        using var server = needsDisplay ? Start(new("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset")) : null;
        try
        {
            // With -displayfd 1, Xvfb writes the display number it picked to standard output once
            // it is ready. This read therefore also waits for the server, and a line of "1"
            // becomes ":1".
            var display = server is null ? null : $":{server.StandardOutput.ReadLine()}";
            // ToList runs the starts here and once only. Left lazy, the two medians below would
            // each launch the game again.
            var starts = Enumerable.Range(0, Starts).Select(_ => TimeFirstPicture(program, display)).ToList();
            return
            [
                new($"first picture, median of {Starts} starts", starts.Select(start => start.Real.TotalSeconds).Median(), "s", Most: 2),
                new("its main thread's processor time by then", starts.Select(start => start.Worked.TotalSeconds).Median(), "s"),
            ];
        }
        finally
        {
            server?.Kill();
        }
    }

    private static (TimeSpan Real, TimeSpan Worked) TimeFirstPicture(string program, string? display)
    {
        var folder = Directory.CreateTempSubdirectory("cragrun-");
        var command = new ProcessStartInfo(program, ["--data-dir", folder.FullName]);
        if (display is not null)
            command.Environment["DISPLAY"] = display;

        var clock = Stopwatch.StartNew();
        using var game = Start(command);
        try
        {
            while (!HasShownPicture(folder.FullName))
            {
                // The wait for an exit doubles as the pause between polls, so a time can come out
                // about 5 ms late.
                if (game.WaitForExit(PollInterval) || clock.Elapsed > Patience)
                    throw new PlayException($"{program} showed no picture.");
            }

            return (clock.Elapsed, game.Threads[0].TotalProcessorTime);
        }
        finally
        {
            // Kill only asks for the end, so the wait must come before the folder is deleted, or
            // the game could still be writing in it.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasShownPicture(string folder)
    {
        var path = new LogFile(folder).FilePath;
        if (!File.Exists(path))
            return false;

        // The game still has its log open for writing, so the reader has to share write access.
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(GameWindow.FirstPictureNote);
    }

    internal static Process Start(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        try
        {
            return Process.Start(command)!;
        }
        catch (Win32Exception failure)
        {
            throw new PlayException($"{command.FileName} cannot be started.", failure);
        }
    }
}
