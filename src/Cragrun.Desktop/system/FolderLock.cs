namespace Cragrun.Desktop;

/// <summary>
/// Keeps a data folder to one game at a time: a game holds a file in it locked for as long as it runs, and the system lets the
/// lock go with the game, however that ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, or gives none when another game holds it. A folder that cannot hold the file is not locked.</summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return new(null);
        }
        catch (IOException)
        {
            // The file is there, so what refused it was the lock of another game.
            return File.Exists(path) ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
