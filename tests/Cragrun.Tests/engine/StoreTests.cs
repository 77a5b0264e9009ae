/*
 * Runs KeyValueStore against real files in a temporary folder to show what survives torn writes,
 * damaged content and an unwritable path. xUnit builds the class anew for each test, so the folder
 * and the log list start empty. Save writes through a store of its own and Open builds another, so
 * a value read through a new store has come from the disk and not from memory.
 */
namespace Cragrun.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cragrun-");
    private readonly List<LogEntry> logged = [];

    private DiskStoreFile Disk => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The second save leaves coins 1 in the previous file and coins 2 in the current one. Changing
    /// 2 to 3 keeps the length, so each count from 0 to length - 1 cuts the new write short.
    /// </summary>
    [Fact]
    public void AWriteCutShortAtAnyPointLosesNoEarlierData()
    {
        Save(coins: 1);
        Save(coins: 2);
        var length = new FileInfo(Disk.CurrentPath).Length;

        for (var written = 0; written < length; written++)
        {
            var store = Open(new DiskStoreFile(folder.FullName, path => new CutShortFile(path, written)));
            store.SetInt("coins", 3);
            store.Flush();
            Assert.Equal(2, Open(Disk).GetInt("coins"));
            // The failed draft must be gone too, not just ignored on loading.
            Assert.False(File.Exists(Disk.DraftPath));
        }

        // Between replacing the file and putting the new one in its place, only the last good file is there.
        File.Move(Disk.CurrentPath, Disk.PreviousPath, overwrite: true);
        Assert.Equal(2, Open(Disk).GetInt("coins"));
        Save(coins: 3);
        Assert.Equal((3, "<名> \"3\"\n"), (Open(Disk).GetInt("coins"), Open(Disk).GetText("name")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": 1e99 }")]
    [InlineData("\0\u00ff garbage")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneLoaded(string damage)
    {
        Save(coins: 1);
        Save(coins: 2);
        File.WriteAllText(Disk.CurrentPath, damage);

        Assert.Equal(1, Open(Disk).GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Disk.CurrentPath + ".damaged"));
        // The list also covers both saves, so one entry means that the damage was logged once and
        // the saves logged nothing.
        Assert.Single(logged);
    }

    [Fact]
    public void AValueOfAnotherKindSpoilsItsKeyOnlyAndEveryDamageIsKeptApart()
    {
        Save(coins: 1);
        Save(coins: 2);
        // WriteAllText stores the leading mark as a UTF-8 byte order mark and ReadAllText drops it
        // again, hence spoiled[1..] below.
        var spoiled = "\uFEFF{ \"coins\": true, \"name\": \"kept\" }";
        File.WriteAllText(Disk.CurrentPath, spoiled);

        var store = Open(Disk);
        Assert.Equal((1, "kept"), (store.GetInt("coins"), store.GetText("name")));
        store.SetInt("coins", 3);
        store.Flush();
        File.WriteAllText(Disk.CurrentPath, "{ torn");

        // Still 1: the flush after the spoiled load did not make the spoiled file the previous
        // one.
        Assert.Equal(1, Open(Disk).GetInt("coins"));
        Assert.Equal([spoiled[1..], "{ torn"], new[] { ".damaged", ".damaged-2" }.Select(kept => File.ReadAllText(Disk.CurrentPath + kept)));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedOnceAndPlayGoesOn()
    {
        // A plain file stands where the store expects a folder, so nothing can be created beneath
        // it.
        var obstacle = Path.Combine(folder.FullName, "file");
        File.WriteAllText(obstacle, "");
        var store = Open(new DiskStoreFile(obstacle));

        foreach (var coins in new[] { 1, 2 })
        {
            store.SetInt("coins", coins);
            store.Flush();
        }

        Assert.Equal(2, store.GetInt("coins"));
        Assert.Single(logged);
    }

    [Fact]
    public void OnlyAFrameThatChangedSomethingWrites()
    {
        using var game = Play.Empty();
        for (var frame = 0; frame < 10; frame++)
        {
            Store.SetText("car", "same");
            Store.SetInt("coins", 5);
            game.Frame();
        }

        // The first frame sets new values; the other nine repeat them and must not reach the disk.
        Assert.Equal(1, game.Options.Disk.Writes);
    }

    private KeyValueStore Open(IStoreFile file)
    {
        var log = new RunLog();
        log.Logged += logged.Add;
        return new KeyValueStore(file, log);
    }

    private void Save(int coins)
    {
        var store = Open(Disk);
        store.SetInt("coins", coins);
        // The name needs escaping and holds the coin count, which shows that both values came from
        // one save.
        store.SetText("name", $"<名> \"{coins}\"\n");
        store.Flush();
    }

    /// <summary>A file whose writing stops with an error after so many bytes, as when the power goes.</summary>
    private sealed class CutShortFile(string path, long bytes) : FileStream(path, FileMode.Create)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            // With bytes 5, Position 3 and count 10, room is 2: two bytes are written, then the
            // error is thrown.
            var room = (int)Math.Clamp(bytes - Position, 0, count);
            base.Write(buffer, offset, room);
            if (count > room)
                throw new IOException("The write was cut short.");
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void WriteByte(byte value) => Write([value]);
    }
}
