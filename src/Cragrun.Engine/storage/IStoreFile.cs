namespace Cragrun.Engine;

/// <summary>Where the key-value store is kept between runs.</summary>
public interface IStoreFile
{
    /// <summary>The newest whole contents, or empty ones. Trouble goes to the log.</summary>
    StoreContents Read(RunLog log);

    /// <summary>The contents written before the ones that <see cref="Read"/> gave, to make up for what those lost; none when there are none.</summary>
    StoreContents? ReadEarlier(RunLog log) => null;

    /// <summary>Leaves the earlier contents in place for the rest of the run, as the newer ones were not all readable.</summary>
    void KeepEarlier() { }

    /// <summary>Replaces the contents entirely or not at all.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing was written.</exception>
    void Write(StoreContents contents);
}
