namespace Cragrun.Desktop;

/// <summary>
/// Keeps a data folder to one game at a time: a game holds a file in it locked for as long as it runs, and the system lets the
/// lock go with the game, however that ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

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
        catch (IOException failure) when (IsLockedByAnother(failure))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A read-only or full disk, say: the game goes on, and says so once it tries to save.
            return new(null);
        }
    }

    /// <summary>Whether the system refused the file because another process holds it locked, as Linux, macOS and Windows say so.</summary>
    private static bool IsLockedByAnother(IOException failure) =>
        failure.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolation or LockViolation;

    public void Dispose() => file?.Dispose();
}
