/*
 * Checks what surrounds the game on the desktop: reading the launch options, holding the data
 * folder for one game at a time, and keeping a log. Files go to a real temporary folder. xUnit
 * makes a new instance of the class for each test and disposes it afterwards, so no test sees
 * another's files.
 */
using Cragrun.Desktop;

namespace Cragrun.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Options_come_in_any_order()
    {
        var times = Path.Combine(folder.FullName, "frames.txt");
        var options = LaunchOptions.Parse(["--scene", "Levels", "--frame-times", times, "--data-dir", folder.FullName]);
        // The options are compared by value, so this also shows that those not given keep their
        // defaults.
        Assert.Equal(new LaunchOptions(folder.FullName, "Levels", FrameTimes: times), options);
    }

    /// <summary>
    /// The first option is unknown; the other two are known but come last, with no value after
    /// them.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--frame-times", "--frame-times needs a value")]
    public void A_bad_option_is_named(string option, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<LaunchException>(() => LaunchOptions.Parse([option])).Message);

    [Fact]
    public void A_data_folder_is_held_by_one_game_at_a_time()
    {
        // The lock lasts until its object is disposed, so a second try gives null inside the block
        // and succeeds after it, even within one process.
        using (var first = FolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(folder.FullName));
        }

        using var again = FolderLock.TryTake(folder.FullName);
        Assert.NotNull(again);

        // A folder that cannot hold the lock, such as one under a file, is not mistaken for a taken one.
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
        // The path leads through a plain file, so no folder can be made there. The result must
        // still be an object, because null is the answer for a folder that is already held.
        using var unlockable = FolderLock.TryTake(Path.Combine(folder.FullName, "file", "data"));
        Assert.NotNull(unlockable);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest()
    {
        using (var log = new LogFile(folder.FullName, mostBytes: 1000))
        {
            // The 500 entries come to at least 3,500 characters, well over the limit, so old ones
            // have to go. The files together may take up twice mostBytes.
            for (var i = 1; i <= 500; i++)
                log.Write(new LogEntry(LogLevel.Info, $"entry {i}"));
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1, 2000);
        Assert.EndsWith("entry 500", File.ReadLines(Path.Combine(folder.FullName, "log.txt")).Last());
    }

    [Fact]
    public void An_exception_is_logged_with_what_was_being_done()
    {
        using (var log = new LogFile(folder.FullName))
        {
            log.Write(new LogEntry(LogLevel.Exception, "scene Levels failed to build", new InvalidOperationException("no flag")));
            // The text equals the exception's own message here, and the log must then leave it out
            // in front of the exception.
            log.Write(new LogEntry(LogLevel.Exception, "bare", new InvalidOperationException("bare")));
        }

        var lines = File.ReadAllText(Path.Combine(folder.FullName, "log.txt"));
        Assert.Contains(" Exception: scene Levels failed to build: System.InvalidOperationException: no flag", lines);
        Assert.Contains(" Exception: System.InvalidOperationException: bare", lines);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_stop_the_game()
    {
        var obstacle = Path.Combine(folder.FullName, "file");
        File.WriteAllText(obstacle, "");
        // The constructor must not throw either, as it runs outside Record.Exception.
        using var log = new LogFile(Path.Combine(obstacle, "data"));
        Assert.Null(Record.Exception(() => log.Write(new LogEntry(LogLevel.Info, "lost"))));
    }
}
