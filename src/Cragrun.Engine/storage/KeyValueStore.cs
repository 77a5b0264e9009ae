namespace Cragrun.Engine;

/// <summary>
/// Texts and integers that outlast the run. Reads and writes touch memory only; a frame that changed something ends with a
/// flush, so what is set in one frame is saved together.
/// </summary>
public sealed class KeyValueStore(IStoreFile file, RunLog log)
{
    private readonly StoreContents contents = file.Read(log);
    private bool hasChanged;
    private StoreContents? earlier;
    private bool hasReadEarlier;

    /// <summary>Whether the latest write to the file failed.</summary>
    public bool IsFailing { get; private set; }

    public bool Has(string key) => contents.Texts.ContainsKey(key) || contents.Integers.ContainsKey(key);

    public string GetText(string key, string fallback = "") => contents.Texts.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => contents.Integers.GetValueOrDefault(key, fallback);

    public void SetText(string key, string value) => Set(contents.Texts, key, value);

    public void SetInt(string key, int value) => Set(contents.Integers, key, value);

    /// <summary>The text that the key held before the latest write of the file, to make up for a damaged one; null when it held none.</summary>
    public string? GetEarlierText(string key)
    {
        if (!hasReadEarlier)
            (earlier, hasReadEarlier) = (file.ReadEarlier(log), true);
        return earlier?.Texts.GetValueOrDefault(key);
    }

    /// <summary>Keeps the file before the latest one for the rest of the run, as something in the latest could not be read.</summary>
    public void KeepEarlier() => file.KeepEarlier();

    public void Delete(string key) => hasChanged |= contents.Texts.Remove(key) | contents.Integers.Remove(key);

    public void DeleteAll()
    {
        contents.Texts.Clear();
        contents.Integers.Clear();
        hasChanged = true;
    }

    /// <summary>Writes the file unless it is up to date. A failure is logged.</summary>
    public void Flush()
    {
        hasChanged |= IsFailing;
        FlushChanges();
    }

    /// <summary>The flush at the end of a frame, which leaves a failing disk alone until something changes.</summary>
    internal void FlushChanges()
    {
        if (!hasChanged)
            return;

        hasChanged = false;
        try
        {
            file.Write(contents);
            IsFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!IsFailing)
                log.Error($"Progress cannot be saved: {failure.Message}");
            IsFailing = true;
        }
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
        where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;

        Delete(key);
        values[key] = value;
        hasChanged = true;
    }
}
