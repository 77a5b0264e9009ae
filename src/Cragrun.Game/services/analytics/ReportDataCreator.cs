using System.Globalization;
using System.Text.Json.Nodes;

namespace Cragrun.Game.Pellora;

/// <summary>Writes analytics events as the JSON that the native side takes.</summary>
public static class ReportDataCreator
{
    /// <exception cref="ArgumentNullException">The list, a key or a value is missing.</exception>
    public static string CreateReportJson(string eventName, IReadOnlyList<object?>? values) =>
        new JsonObject { ["eventName"] = eventName, ["data"] = Members(values) }.ToJsonString();

    /// <summary>An event of one field, or of none when the field has no name.</summary>
    public static string CreateReportJson(string eventName, string? data, object? value) =>
        CreateReportJson(eventName, string.IsNullOrWhiteSpace(data) ? [] : [data, value]);

    /// <summary>Alternating keys and values as one object.</summary>
    public static string CreateDataReportJson(IReadOnlyList<object?>? values) => Members(values).ToJsonString();

    private static JsonObject Members(IReadOnlyList<object?>? values)
    {
        ArgumentNullException.ThrowIfNull(values);
        var members = new JsonObject();
        for (var i = 0; i + 1 < values.Count; i += 2) members[TextOf(values[i])] = NodeOf(values[i + 1]);
        return members;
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
