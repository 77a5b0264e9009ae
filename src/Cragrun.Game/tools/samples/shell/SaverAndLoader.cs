using System.Reflection;

namespace Cragrun.Game;

/// <summary>Converts one record of an object, chosen by its type, to and from XML text.</summary>
public static class SaverAndLoader
{
    public static string Save(Type type, object instance) =>
        FieldOf(instance.GetType(), type) is { } field ? XML.Serialize(field.GetValue(instance), type) : "";

    /// <summary><paramref name="type"/> is a class nested in that of <paramref name="instance"/>.</summary>
    public static void Load(Type type, object instance, string? stringValue)
    {
        if (!string.IsNullOrEmpty(stringValue))
            FieldOf(type.DeclaringType, type)?.SetValue(instance, XML.Deserialize(stringValue, type));
    }

    /// <summary>The save's own XML conversions, by a type given at run time.</summary>
    public static class XML
    {
        public static string Serialize(object? details, Type type) => global::Cragrun.Game.XML.Serialize(details, type);

        public static object Deserialize(string details, Type type) => global::Cragrun.Game.XML.Deserialize(details, type);
    }

    private static FieldInfo? FieldOf(Type? owner, Type type) =>
        owner?.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).FirstOrDefault(field => field.FieldType == type);
}
