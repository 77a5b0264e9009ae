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

    private static object? Read(FieldInfo field)
    {
        var key = KeyOf(field);
        if (!Store.Has(key)) return null;

        var text = Store.GetText(key);
        try
        {
            return XML.Deserialize(text, field.FieldType);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The saved record {key} starts afresh. {error.Message}");
            Store.SetText(key + UnreadableSuffix, text);
            return null;
        }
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
