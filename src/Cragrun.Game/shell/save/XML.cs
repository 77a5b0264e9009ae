using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Cragrun.Game;

/// <summary>Turns plain records into XML text and back, for the save game and the configuration tables.</summary>
public static class XML
{
    private static readonly XmlWriterSettings Layout = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        NewLineChars = "\n",
    };

    [ThreadStatic]
    private static MemoryStream? written;

    public static string Serialize(object details) => Serialize(details, details.GetType());

    public static string Serialize<T>(T details) => Serialize(details, typeof(T));

    public static string Serialize(object? details, Type type)
    {
        // A save writes every record in turn, so each thread keeps one stream for all of them rather than growing a new one.
        var stream = written ??= new MemoryStream();
        stream.SetLength(0);
        using (var writer = XmlWriter.Create(stream, Layout))
            new XmlSerializer(type).Serialize(writer, details);
        return Layout.Encoding.GetString(stream.GetBuffer(), 0, (int)stream.Length);
    }

    /// <summary>
    /// Makes the code that reads and writes records of a type, and compiles its first steps, by writing and reading back an
    /// empty one. No record is made, so nothing of the type runs. Safe on any thread.
    /// </summary>
    public static void Prepare(Type type)
    {
        var serializer = new XmlSerializer(type);
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, Layout))
            serializer.Serialize(writer, null);
        stream.Position = 0;
        using var reader = XmlReader.Create(stream);
        _ = serializer.Deserialize(reader);
    }

    /// <exception cref="InvalidDataException">The text does not hold a record of that type.</exception>
    public static T Deserialize<T>(string details) => (T)Deserialize(details, typeof(T));

    /// <exception cref="InvalidDataException">The text does not hold a record of that type.</exception>
    public static object Deserialize(string details, Type type) =>
        DeserializeOrNone(details, type) ?? throw new InvalidDataException($"The text holds no {type.Name}.");

    /// <summary>The record that the text holds, or null for a text that holds an empty one.</summary>
    /// <exception cref="InvalidDataException">The text cannot be read as a record of that type.</exception>
    public static object? DeserializeOrNone(string details, Type type)
    {
        var serializer = new XmlSerializer(type);
        try
        {
            using var reader = XmlReader.Create(new StringReader(details));
            return serializer.Deserialize(reader);
        }
        catch (InvalidOperationException error)
        {
            throw new InvalidDataException($"The text holds no readable {type.Name}. {error.Message}", error);
        }
    }
}
