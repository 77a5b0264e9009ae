namespace Cragrun.Harness;

/// <summary>
/// A store file in memory. It holds only what was flushed, so a new run on it sees what a restart would, and like the disk it keeps
/// the contents before the last write.
/// </summary>
public sealed class MemoryStoreFile : IStoreFile
{
    private bool keepsPrevious;

    public StoreContents Contents { get; private set; } = StoreContents.Empty();

    public StoreContents? Previous { get; set; }

    public int Writes { get; private set; }

    /// <summary>Every write fails while this is set.</summary>
    public bool IsFull { get; set; }

    public StoreContents Read(RunLog log)
    {
        keepsPrevious = false;
        return Contents.Copy();
    }

    public StoreContents? ReadEarlier(RunLog log) => Previous?.Copy();

    public void KeepEarlier() => keepsPrevious = true;

    public void Write(StoreContents contents)
    {
        if (IsFull)
            throw new IOException("The disk is full.");

        if (!keepsPrevious)
            Previous = Contents;
        Contents = contents.Copy();
        Writes++;
    }
}
