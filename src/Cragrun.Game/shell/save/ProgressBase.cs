using System.Reflection;

namespace Cragrun.Game;

/// <summary>Keeps each field marked <see cref="SavedAttribute"/> in the store, as XML under its own key.</summary>
public abstract class ProgressBase<T> where T : ProgressBase<T>, new()
{
    /// <summary>Follows a record's key to name the place where its text is kept when it cannot be read.</summary>
    public const string UnreadableSuffix = "+unreadable";

    private const int PresentLength = -1;

    private static readonly FieldInfo[] Fields =
    [
        .. typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(SavedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ];

    private bool loaded;

    /// <summary>The running game's save, loaded on first use.</summary>
    public static T instance
    {
        get
        {
            var save = PerRun<T>();
            if (!save.loaded) save.LoadAllFields();
            return save;
        }
    }

    /// <summary>Writes the field of that name to the store, without flushing it.</summary>
    public void SaveField(string fieldName)
    {
        if (Array.Find(Fields, field => field.Name == fieldName) is { } field) SaveField(field);
    }

    /// <summary>Gives every field its defaults. Arrays keep their length.</summary>
    protected void ClearAllFields()
    {
        foreach (var field in Fields) CreateDefaultField(field, PresentLength);
    }

    protected void SaveAllFields()
    {
        foreach (var field in Fields) SaveField(field);
    }

    /// <summary>Brings freshly loaded records back into the ranges that the game relies on.</summary>
    protected abstract void Repair();

    // Stored keys name a type without its namespace, such as "ProgressManager+Game+p_game".
    private static string KeyOf(FieldInfo field) => $"{typeof(T).Name}+{field.FieldType.Name}+{field.Name}";

    private void SaveField(FieldInfo field) => Store.SetText(KeyOf(field), XML.Serialize(field.GetValue(this), field.FieldType));

    private void LoadAllFields()
    {
        loaded = true;
        foreach (var field in Fields)
        {
            if (field.FieldType.IsArray) LoadArrayField(field);
            else LoadField(field);
        }

        Repair();
    }

    private void LoadField(FieldInfo field)
    {
        if (Read(field) is { } record) field.SetValue(this, record);
    }

    private void LoadArrayField(FieldInfo field)
    {
        if (Read(field) is not object?[] stored) return;

        var present = (object[])field.GetValue(this)!;
        var entries = (object[])CreateDefaultField(field, Math.Max(stored.Length, present.Length));
        for (var i = 0; i < stored.Length; i++) entries[i] = stored[i] ?? entries[i];
    }

    /// <summary>
    /// The record stored under the field's key. What its text no longer holds is taken from the same record as it was stored before,
    /// and the text is kept under a key of its own.
    /// </summary>
    private static object? Read(FieldInfo field)
    {
        var key = KeyOf(field);
        if (!Store.Has(key))
            return LostKey(key, field.FieldType);

        var text = Store.GetText(key);
        try
        {
            return XML.Deserialize(text, field.FieldType);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The saved record {key} is damaged, and what cannot be read of it is taken from the save before. {error.Message}");
            KeepUnreadable(key, text);
            Store.KeepEarlier();
            return RecordSalvage.Salvage(text, field.FieldType, Earlier(key, field.FieldType));
        }
    }

    /// <summary>A record missing beside others that were stored with it is taken from the save before; none is missing after a reset.</summary>
    private static object? LostKey(string key, Type type)
    {
        if (!Fields.Any(field => Store.Has(KeyOf(field))) || Earlier(key, type) is not { } earlier)
            return null;

        Log.Error($"The saved record {key} is missing, and is taken from the save before.");
        Store.KeepEarlier();
        return earlier;
    }

    private static object? Earlier(string key, Type type)
    {
        if (Store.GetEarlierText(key) is not { } text)
            return null;

        try
        {
            return XML.Deserialize(text, type);
        }
        catch (InvalidDataException)
        {
            return RecordSalvage.Salvage(text, type, null);
        }
    }

    /// <summary>Keeps a damaged text beside the save, under the first key that no earlier damage has taken.</summary>
    private static void KeepUnreadable(string key, string text)
    {
        var kept = key + UnreadableSuffix;
        for (var copy = 2; Store.Has(kept); copy++)
            kept = $"{key}{UnreadableSuffix} {copy}";
        Store.SetText(kept, text);
    }

    private object CreateDefaultField(FieldInfo field, int arrayLength)
    {
        var value = field.GetValue(this) is Array present
            ? CreateDefaultArray(field.FieldType, arrayLength == PresentLength ? present.Length : arrayLength)
            : Activator.CreateInstance(field.FieldType)!;
        field.SetValue(this, value);
        return value;
    }

    private static Array CreateDefaultArray(Type arrayType, int length)
    {
        var entries = Array.CreateInstanceFromArrayType(arrayType, length);
        for (var i = 0; i < length; i++) entries.SetValue(Activator.CreateInstance(arrayType.GetElementType()!), i);
        return entries;
    }
}
