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

    /// <summary>
    /// The running game's save, loaded on first use. It is kept before its fields are loaded, so that a read made while loading
    /// finds the same object instead of making a second one.
    /// </summary>
    public static T instance
    {
        get
        {
            if (p_instance is { } save)
                return save;

            save = new T();
            p_instance = save;
            save.LoadAllFields(save);
            return save;
        }
    }

    /// <summary>The single save of this run; a run owns what would outlive it, so a second game in the process starts afresh.</summary>
    private static T? p_instance
    {
        get => PerRun<Slot>().value;
        set => PerRun<Slot>().value = value;
    }

    /// <summary>Writes the field of that name to the store, without flushing it.</summary>
    public void SaveField(string fieldName)
    {
        if (Array.Find(Fields, field => field.Name == fieldName) is { } field) SaveField(field);
    }

    /// <summary>Gives every field its defaults. Arrays keep their length.</summary>
    public void ClearAllFields()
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

    /// <summary>Writes one field's XML text under its key, without flushing the store.</summary>
    public void SaveField(FieldInfo field) => Store.SetText(KeyOf(field), XML.Serialize(field.GetValue(p_instance), field.FieldType));

    /// <summary>Loads every saved field of the save, in declared order: arrays with <see cref="LoadArrayField"/>, the rest with <see cref="LoadField"/>.</summary>
    public void LoadAllFields(T _instance)
    {
        foreach (var field in Fields)
        {
            if (field.FieldType.IsArray) _instance.LoadArrayField(field);
            else _instance.LoadField(field);
        }

        _instance.Repair();
    }

    /// <summary>Loads one record from its key; an absent key gives the record its defaults.</summary>
    public void LoadField(FieldInfo field)
    {
        if (Read(field) is { } record) field.SetValue(this, record);
        else if (!Store.Has(KeyOf(field))) CreateDefaultField(field, PresentLength);
    }

    /// <summary>Loads an array from its key. It never falls short of its present length: stored entries are laid over default ones.</summary>
    public void LoadArrayField(FieldInfo field)
    {
        if (Read(field) is not object?[] stored)
        {
            if (!Store.Has(KeyOf(field))) CreateDefaultField(field, PresentLength);
            return;
        }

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

    /// <summary>Puts a fresh default value into one field; an array length of -1 keeps the length the array has.</summary>
    public object CreateDefaultField(FieldInfo field, int arrayLength)
    {
        var value = field.GetValue(this) is Array present
            ? CreateDefaultArray(field.FieldType, arrayLength == PresentLength ? present.Length : arrayLength)
            : Activator.CreateInstance(field.FieldType)!;
        field.SetValue(this, value);
        return value;
    }

    private sealed class Slot
    {
        public T? value;
    }

    private static Array CreateDefaultArray(Type arrayType, int length)
    {
        var entries = Array.CreateInstanceFromArrayType(arrayType, length);
        for (var i = 0; i < length; i++) entries.SetValue(Activator.CreateInstance(arrayType.GetElementType()!), i);
        return entries;
    }
}
