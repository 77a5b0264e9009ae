using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cragrun.Engine;

/// <summary>
/// The store as one JSON file, replaced atomically, with the last good file kept beside it. A value that cannot be read spoils its
/// own key only, which the last good file then gives back; whatever is set aside keeps a name of its own, so that no later damage
/// replaces it.
/// </summary>
/// <param name="create">Opens a new file to write; the default is the plain one, and a test may hand in one that fails part way.</param>
public sealed class DiskStoreFile(string folder, Func<string, FileStream>? create = null) : IStoreFile
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private bool keepsPrevious;
    private bool readPrevious;

    public string CurrentPath { get; } = Path.Combine(folder, "save.json");

    public string PreviousPath => CurrentPath + ".previous";

    public string DraftPath => CurrentPath + ".draft";

    public StoreContents Read(RunLog log)
    {
        if (TryRead(CurrentPath, log) is { } current)
        {
            if (current.Spoiled.Count > 0)
                MakeUp(current, log);
            return current.Contents;
        }

        // What is in the previous file is all there is now: it stays until a run has read the file after it cleanly.
        readPrevious = true;
        var previous = TryRead(PreviousPath, log)?.Contents;
        keepsPrevious = previous is not null;
        return previous ?? StoreContents.Empty();
    }

    public StoreContents? ReadEarlier(RunLog log) => readPrevious ? null : TryRead(PreviousPath, log, setAside: false)?.Contents;

    public void KeepEarlier() => keepsPrevious = true;

    public void Write(StoreContents contents)
    {
        Directory.CreateDirectory(folder);
        try
        {
            using var draft = (create ?? File.Create)(DraftPath);
            Serialize(contents, draft);
            draft.Flush(flushToDisk: true);
        }
        catch
        {
            // A draft cut short, as by a full disk, would only take up the room that the next try needs.
            TryDelete(DraftPath);
            throw;
        }

        // Between the two moves only the previous file exists, and it is whole.
        if (!keepsPrevious && File.Exists(CurrentPath))
            File.Move(CurrentPath, PreviousPath, overwrite: true);
        File.Move(DraftPath, CurrentPath, overwrite: true);
    }

    /// <summary>Gives the spoiled keys of the current file their values from the previous one, and keeps the current file aside.</summary>
    private void MakeUp(Parsed current, RunLog log)
    {
        log.Error($"{CurrentPath} holds values that cannot be read, under {string.Join(", ", current.Spoiled)}; they are taken from the previous file.");
        keepsPrevious = true;
        KeepAside(CurrentPath, move: false, log);
        if (TryRead(PreviousPath, log, setAside: false)?.Contents is not { } previous)
            return;

        foreach (var key in current.Spoiled)
        {
            if (previous.Texts.TryGetValue(key, out var text))
                current.Contents.Texts[key] = text;
            else if (previous.Integers.TryGetValue(key, out var number))
                current.Contents.Integers[key] = number;
        }
    }

    private Parsed? TryRead(string path, RunLog log, bool setAside = true)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
                                            or IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} cannot be read{(setAside ? " and is set aside" : "")}: {failure.Message}");
            if (setAside)
                KeepAside(path, move: true, log);
            return null;
        }
    }

    /// <summary>Moves or copies a file to the first name beside it that no earlier damage has taken.</summary>
    private static void KeepAside(string path, bool move, RunLog log)
    {
        try
        {
            var kept = path + ".damaged";
            for (var copy = 2; File.Exists(kept); copy++)
                kept = $"{path}.damaged-{copy}";
            if (move)
                File.Move(path, kept);
            else
                File.Copy(path, kept);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} cannot be kept aside: {failure.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left for the next write, which replaces it.
        }
    }

    private static Parsed Parse(byte[] json)
    {
        var text = json.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];

        using var document = JsonDocument.Parse(text);
        var parsed = new Parsed(StoreContents.Empty(), []);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                parsed.Contents.Texts[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                parsed.Contents.Integers[entry.Name] = number;
            else
                parsed.Spoiled.Add(entry.Name);
        }

        return parsed;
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

    private sealed record Parsed(StoreContents Contents, List<string> Spoiled);
}
