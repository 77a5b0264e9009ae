using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>
/// Kills a process that saves the largest save over and over, at random moments, and checks that the next start has the last save
/// or the one before, whole. The writer is this program again, on the game's own save path.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    private const int ArmourLevels = 7;

    private static readonly TimeSpan FirstSavePatience = TimeSpan.FromSeconds(60);

    public string Usage => "kills [--count N] [--seed N] [--writer DIR]";

    public Verdict Run(Arguments arguments)
    {
        if (arguments.Find("--writer") is { } folder)
        {
            Write(folder);
            return new(true, "Written.");
        }

        var (count, dice) = (arguments.Number("--count", 100), new Random(arguments.Number("--seed", 1)));
        var data = Directory.CreateTempSubdirectory("cragrun-kills-");
        try
        {
            var (last, faults, fallbacks) = (0, new List<string>(), 0);
            for (var kill = 1; kill <= count; kill++)
            {
                var confirmed = KillWhileSaving(data.FullName, TimeSpan.FromMilliseconds(dice.Next(0, 400))) ?? last;
                var (coins, armour, errors) = Open(data.FullName);
                fallbacks += errors;
                if (coins < confirmed - 1 || coins > confirmed + 1 || armour != coins % ArmourLevels)
                    faults.Add($"kill {kill}: {coins} coins and armour {armour} after save {confirmed} was confirmed");
                last = coins;
            }

            faults.ForEach(Console.WriteLine);
            var summary = $"{count} kills, {faults.Count} starts without a whole recent save, {fallbacks} files set aside, {last} saves in all.";
            return new(faults.Count == 0, summary);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Starts a writer, lets it save for a while, and kills it. Returns the last save that it reported as done.</summary>
    private static int? KillWhileSaving(string folder, TimeSpan delay)
    {
        var command = new ProcessStartInfo(Environment.ProcessPath!, ["kills", "--writer", folder]) { RedirectStandardOutput = true };
        using var writer = Process.Start(command)!;

        var saves = new List<int>();
        using var firstSave = new ManualResetEventSlim();
        writer.OutputDataReceived += (_, line) =>
        {
            lock (saves)
            {
                if (int.TryParse(line.Data, out var save))
                    saves.Add(save);
            }

            firstSave.Set();
        };
        writer.BeginOutputReadLine();

        // The clock starts at the first save, so that every kill falls among saves.
        firstSave.Wait(FirstSavePatience);
        Thread.Sleep(delay);
        writer.Kill();
        writer.WaitForExit();
        lock (saves)
            return saves.Count > 0 ? saves.Max() : null;
    }

    /// <summary>Saves, forever, a progress whose coins count the saves and whose armour follows from the coins.</summary>
    private static void Write(string folder)
    {
        using var run = NewRun(folder, _ => { });
        var progress = ProgressManager.instance;
        SaveBench.RecordGhosts();
        for (var save = progress.game.currency + 1; ; save++)
        {
            progress.game.currency = save;
            progress.Car.armorActLev = save % ArmourLevels;
            ProgressManager.SaveAll();
            Store.Flush();
            Console.WriteLine(save);
        }
    }

    private static (int Coins, int Armour, int Errors) Open(string folder)
    {
        var errors = 0;

        // The run is left undisposed, since ending it would write the save that it is here to read.
        _ = NewRun(folder, entry => errors += entry.Level >= LogLevel.Error ? 1 : 0);
        var progress = ProgressManager.instance;
        return (progress.game.currency, progress.Car.armorActLev, errors);
    }

    private static Run NewRun(string folder, Action<LogEntry> log) => new(new RunSetup
    {
        Catalog = GameCatalog.Create(),
        StoreFile = new DiskStoreFile(folder),
        WallClock = TimeProvider.System,
        DataFolder = folder,
        LogSink = log,
    });
}
