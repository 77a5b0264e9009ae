using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cragrun.Engine;

/// <summary>The store as one JSON file, replaced atomically, with the last good file kept beside it.</summary>
/// <param name="create">Opens a new file to write; the default is the plain one, and a test may hand in one that fails part way.</param>
public sealed class DiskStoreFile(string folder, Func<string, FileStream>? create = null) : IStoreFile
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string CurrentPath { get; } = Path.Combine(folder, "save.json");

    public string PreviousPath => CurrentPath + ".previous";

    public string DraftPath => CurrentPath + ".draft";

    public StoreContents Read(RunLog log) => TryRead(CurrentPath, log) ?? TryRead(PreviousPath, log) ?? StoreContents.Empty();

    public void Write(StoreContents contents)
    {
        Directory.CreateDirectory(folder);
        using (var draft = (create ?? File.Create)(DraftPath))
        {
            Serialize(contents, draft);
            draft.Flush(flushToDisk: true);
        }

        // Between the two moves only the previous file exists, and it is whole.
        if (File.Exists(CurrentPath))
            File.Move(CurrentPath, PreviousPath, overwrite: true);
        File.Move(DraftPath, CurrentPath);
    }

    private static StoreContents? TryRead(string path, RunLog log)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
                                            or IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} cannot be read and is set aside: {failure.Message}");
            SetAside(path, log);
            return null;
        }
    }

    private static void SetAside(string path, RunLog log)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} cannot be moved: {failure.Message}");
        }
    }

    private static StoreContents Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var contents = StoreContents.Empty();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                contents.Texts[entry.Name] = entry.Value.GetString()!;
            else
                contents.Integers[entry.Name] = entry.Value.GetInt32();
        }

        return contents;
    }

    private static void Serialize(StoreContents contents, Stream target)
    {
        using var json = new Utf8JsonWriter(target, Readable);
        json.WriteStartObject();
        foreach (var (key, number) in contents.Integers)
            json.WriteNumber(key, number);
        foreach (var (key, text) in contents.Texts)
        {
            json.WriteString(key, text);

            // The writer would otherwise gather the whole file in memory, and with every ghost that is megabytes.
            json.Flush();
        }

        json.WriteEndObject();
    }
}
