namespace Cragrun.Harness;

/// <summary>The machine that a game is played on. Two games given the same options share their save and calendar.</summary>
public sealed record PlayOptions
{
    public MemoryStoreFile Disk { get; init; } = new();

    public ManualClock Calendar { get; init; } = new();

    public string ContentFolder { get; init; } = ContentFiles.ShippedFolder;

    public int Seed { get; init; } = 1;

    public string DeviceLanguage { get; init; } = "en-US";

    public (int Width, int Height) Window { get; init; } = (1280, 720);
}
