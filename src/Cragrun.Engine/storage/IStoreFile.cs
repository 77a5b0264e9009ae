namespace Cragrun.Engine;

/// <summary>Where the key-value store is kept between runs.</summary>
public interface IStoreFile
{
    /// <summary>The newest whole contents, or empty ones. Trouble goes to the log.</summary>
    StoreContents Read(RunLog log);

    /// <summary>Replaces the contents entirely or not at all.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing was written.</exception>
    void Write(StoreContents contents);
}
