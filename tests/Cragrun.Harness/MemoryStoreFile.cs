namespace Cragrun.Harness;

/// <summary>A store file in memory. It holds only what was flushed, so a new run on it sees what a restart would.</summary>
public sealed class MemoryStoreFile : IStoreFile
{
    public StoreContents Contents { get; private set; } = StoreContents.Empty();

    public int Writes { get; private set; }

    /// <summary>Every write fails while this is set.</summary>
    public bool IsFull { get; set; }

    public StoreContents Read(RunLog log) => Contents.Copy();

    public void Write(StoreContents contents)
    {
        if (IsFull)
            throw new IOException("The disk is full.");

        Contents = contents.Copy();
        Writes++;
    }
}
