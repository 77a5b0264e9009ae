using System.Text;

namespace Cragrun.Desktop;

/// <summary>The log on disk. A full file becomes the previous one, so the two together stay bounded. Safe on any thread.</summary>
public sealed class LogFile(string folder, int mostBytes = 512 * 1024) : IDisposable
{
    private readonly Lock access = new();
    private FileStream? file;
    private bool isClosed;
    private string lastText = "";

    public string FilePath { get; } = Path.Combine(folder, "log.txt");

    public void Write(LogEntry entry)
    {
        var text = $"{entry.Level}: {entry.Cause switch
        {
            null => entry.Message,
            var cause when cause.Message == entry.Message => cause.ToString(),
            var cause => $"{entry.Message}: {cause}",
        }}";
        lock (access)
        {
            // A fault in a frame handler comes sixty times a second, and would push out what led to it.
            if (isClosed || text == lastText)
                return;

            lastText = text;
            try
            {
                Append(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.Now:s} {text}{Environment.NewLine}")));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The log cannot be written: {failure.Message}");
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (access)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > mostBytes)
        {
            file.Dispose();
            File.Move(FilePath, FilePath + ".previous", overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
