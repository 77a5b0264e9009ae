using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cragrun.Game.Pellora;

/// <summary>Writes analytics events as the JSON that the native side takes. Each channel has its own, as it reuses its objects.</summary>
public sealed class ReportDataCreator
{
    private const char LastPrintable = '~';

    // The short escapes that the writer uses, and the characters that they stand for.
    private const string ShortEscapes = "bfnrt";
    private const string Escaped = "\b\f\n\r\t";

    // Printable ASCII stays as it is, and only what JSON itself demands is escaped; the rest is escaped afterwards.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public readonly JsonObject Result = [];
    public readonly JsonObject Data = [];

    /// <exception cref="ArgumentNullException">The list, a key or a value is missing.</exception>
    public string CreateReportJson(string eventName, IReadOnlyList<object?>? values)
    {
        Fill(values);
        Result["eventName"] = eventName;
        Result["data"] = Data;
        return Written(Result);
    }

    /// <summary>An event of one field, or of none when the field has no name.</summary>
    public string CreateReportJson(string eventName, string? data, object? value) => CreateReportJson(eventName, OneField(data, value));

    /// <summary>Alternating keys and values as one object.</summary>
    public string CreateDataReportJson(IReadOnlyList<object?>? values)
    {
        Fill(values);
        return Written(Data);
    }

    /// <summary>One field as an object, or an empty one when the field has no name.</summary>
    public string CreateDataReportJson(string? data, object? value) => CreateDataReportJson(OneField(data, value));

    private static object?[] OneField(string? data, object? value) => string.IsNullOrWhiteSpace(data) ? [] : [data, value];

    // Emptied first, so that an event that failed half way leaves nothing behind for the next.
    private void Fill(IReadOnlyList<object?>? values)
    {
        Result.Clear();
        Data.Clear();
        ArgumentNullException.ThrowIfNull(values);
        for (var i = 0; i + 1 < values.Count; i += 2) Data[TextOf(values[i])] = NodeOf(values[i + 1]);
    }

    // Every character outside printable ASCII, control characters too, is written as a \u escape of four hex digits.
    private static string Written(JsonNode node)
    {
        var json = node.ToJsonString(Plain);
        if (!json.AsSpan().ContainsAnyExceptInRange(' ', LastPrintable) && !json.Contains('\\', StringComparison.Ordinal)) return json;

        var escaped = new StringBuilder(json.Length + 16);
        for (var i = 0; i < json.Length; i++)
        {
            var c = json[i];
            if (c == '\\' && ShortEscapes.IndexOf(json[i + 1]) is var known and >= 0)
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)Escaped[known]:X4}");
                i++;
            }
            else if (c == '\\')
            {
                escaped.Append(c).Append(json[++i]);
            }
            else if (c is < ' ' or > LastPrintable)
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            }
            else
            {
                escaped.Append(c);
            }
        }

        return escaped.ToString();
    }

    private static JsonNode? NodeOf(object? value) => value switch
    {
        int number => number,
        bool flag => flag,
        float number when float.IsFinite(number) => JsonNode.Parse(WithDecimalPoint(TextOf((double)number))),
        _ => TextOf(value),
    };

    // The native side tells a float from an integer by the way it is written.
    private static string WithDecimalPoint(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : $"{number}.0";

    private static string TextOf(object? value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return string.Create(CultureInfo.InvariantCulture, $"{value}");
    }
}
