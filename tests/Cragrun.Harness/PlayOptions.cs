namespace Cragrun.Harness;

/// <summary>The machine that a game is played on. Two games given the same options share their save and calendar.</summary>
public sealed record PlayOptions
{
    public MemoryStoreFile Disk { get; init; } = new();

    /// <summary>Where the save is kept in place of <see cref="Disk"/>, such as a real folder.</summary>
    public IStoreFile? StoreFile { get; init; }

    public ManualClock Calendar { get; init; } = new();

    public string ContentFolder { get; init; } = ContentFiles.ShippedFolder;

    public int Seed { get; init; } = 1;

    public string DeviceLanguage { get; init; } = "en-US";

    public (int Width, int Height) Window { get; init; } = (1280, 720);
}
