using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Serialization;

namespace Cragrun.Game;

/// <summary>
/// Reads what can still be read of a record's damaged XML text: every field on its own, nested records and arrays entry by entry,
/// and whatever is lost there from the same record as it was stored before, when that is at hand.
/// </summary>
/// <remarks>
/// Elements are found by counting opening and closing tags, not by matching their names, so that a damaged name loses its own
/// element only. A text cut short loses the elements that it does not close.
/// </remarks>
internal static partial class RecordSalvage
{
    private const string Namespaces =
        "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    private static readonly ConcurrentDictionary<Type, string> ElementNames = new();

    /// <param name="earlier">The same record as stored before, read as well as it could be; null when there is none.</param>
    /// <returns>The record, or <paramref name="earlier"/> when the text holds no element at all.</returns>
    public static object? Salvage(string text, Type type, object? earlier)
    {
        if (Root(text) is not { } inner)
            return earlier;

        return type.IsArray ? Entries(type, inner, earlier as Array) : Record(type, inner, earlier);
    }

    [GeneratedRegex(@"<(?<close>/)?(?<name>[^\s/>!?<]+)[^<>]*?(?<self>/)?>")]
    private static partial Regex Tag();

    private static object Record(Type type, string inner, object? earlier)
    {
        var record = Activator.CreateInstance(type)!;
        var children = Children(inner);
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.IsInitOnly))
        {
            var before = earlier is null ? null : field.GetValue(earlier);
            if (children.Find(child => child.Name == field.Name) is { } element)
                field.SetValue(record, Field(type, field, element, before, earlier is not null));
            else if (earlier is not null)
                field.SetValue(record, before);
        }

        return record;
    }

    private static object? Field(Type owner, FieldInfo field, Element element, object? before, bool hasEarlier)
    {
        if (TryRead(owner, element.Outer) is { } whole)
            return field.GetValue(whole);

        var type = field.FieldType;
        if (type.IsArray)
            return Entries(type, element.Inner, before as Array);
        if (IsRecord(type))
            return Record(type, element.Inner, before);
        return hasEarlier ? before : field.GetValue(Activator.CreateInstance(owner));
    }

    private static Array Entries(Type arrayType, string inner, Array? earlier)
    {
        var type = arrayType.GetElementType()!;
        var children = Children(inner);

        // The entries that a text cut short no longer holds are those stored before.
        var entries = Array.CreateInstance(type, Math.Max(children.Count, earlier?.Length ?? 0));
        for (var i = 0; i < entries.Length; i++)
        {
            var before = i < earlier?.Length ? earlier.GetValue(i) : null;
            if (i >= children.Count)
            {
                entries.SetValue(before, i);
                continue;
            }

            if (children[i].IsNil)
                continue;

            var entry = TryRead(type, children[i].Inner)
                        ?? (IsRecord(type) ? Record(type, children[i].Inner, before) : before);
            if (entry is not null)
                entries.SetValue(entry, i);
        }

        return entries;
    }

    /// <summary>Reads a value of the type from the content of its element, whatever name the element bore.</summary>
    private static object? TryRead(Type type, string content)
    {
        var name = ElementNames.GetOrAdd(type, ElementName);
        try
        {
            return XML.Deserialize($"<{name} {Namespaces}>{content}</{name}>", type);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static string ElementName(Type type) => new XmlReflectionImporter().ImportTypeMapping(type).ElementName;

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && !type.IsArray;

    /// <summary>The content of the text's first element, up to its closing tag or to the end of a text cut short.</summary>
    private static string? Root(string text)
    {
        var open = Tag().Matches(text).FirstOrDefault(tag => !tag.Groups["close"].Success);
        if (open is null)
            return null;
        if (open.Groups["self"].Success)
            return "";

        var start = open.Index + open.Length;
        var end = text.LastIndexOf($"</{open.Groups["name"].Value}", StringComparison.Ordinal);
        return end >= start ? text[start..end] : text[start..];
    }

    private static List<Element> Children(string inner)
    {
        var children = new List<Element>();
        var depth = 0;
        Match? open = null;
        foreach (Match tag in Tag().Matches(inner))
        {
            var name = tag.Groups["name"].Value;
            if (tag.Groups["close"].Success)
            {
                if (depth == 0)
                    continue;
                if (--depth == 0 && open is not null)
                {
                    var contentStart = open.Index + open.Length;
                    children.Add(new(open.Groups["name"].Value, inner[open.Index..(tag.Index + tag.Length)], inner[contentStart..tag.Index], false));
                }
            }
            else if (tag.Groups["self"].Success)
            {
                if (depth == 0)
                    children.Add(new(name, tag.Value, "", tag.Value.Contains("nil=\"true\"", StringComparison.Ordinal)));
            }
            else
            {
                if (depth++ == 0)
                    open = tag;
            }
        }

        return children;
    }

    /// <summary>An element found in the text: its name, the whole of it, and what lies between its tags.</summary>
    private sealed record Element(string Name, string Outer, string Inner, bool IsNil);
}
