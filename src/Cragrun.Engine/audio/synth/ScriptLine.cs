using System.Globalization;

namespace Cragrun.Engine;

/// <summary>One line of a recipe or score: a keyword, plain words, <c>name=value</c> options and the lines indented under it.</summary>
internal sealed class ScriptLine
{
    private readonly string file;
    private readonly int number;
    private readonly Dictionary<string, string> unreadOptions = [];
    private readonly List<ScriptLine> children = [];

    private ScriptLine(string file, int number, string[] tokens)
    {
        this.file = file;
        this.number = number;
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        Tokens = tokens;
        foreach (var pair in tokens.Skip(1).Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            if (!unreadOptions.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is given twice");
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words { get; }

    /// <summary>The whole line, keyword included.</summary>
    public IReadOnlyList<string> Tokens { get; }

    public IReadOnlyList<ScriptLine> Children => children;

    /// <summary>A seed that depends on the line's text alone, so a sound is the same in every run.</summary>
    public int Seed => Tokens.SelectMany(token => token).Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Splits a text into its unindented lines. A word that starts with '#' begins a comment.</summary>
    public static List<ScriptLine> Parse(string file, string text)
    {
        var lines = new List<ScriptLine>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            string[] tokens = [.. raw.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
            if (tokens.Length == 0)
                continue;

            var isIndented = char.IsWhiteSpace(raw[0]) && lines.Count > 0;
            (isIndented ? lines[^1].children : lines).Add(new ScriptLine(file, index + 1, tokens));
        }

        return lines;
    }

    public ContentException Error(string problem) => new($"{file}, line {number}: {problem}");

    public string Word(int index) => index < Words.Count ? Words[index] : throw Error($"'{Keyword}' lacks a value");

    /// <summary>Takes an option off the line; null when it is not given.</summary>
    public string? Text(string name) => unreadOptions.Remove(name, out var value) ? value : null;

    public float? Number(string name) => Text(name) is { } text ? ToNumber(text) : null;

    /// <summary>Takes an option that must lie above zero.</summary>
    public float? Positive(string name) => Text(name) is { } text ? ToPositive(text) : null;

    public float[]? Numbers(string name) => Text(name)?.Split(',').Select(ToPositive).ToArray();

    public Sweep? Sweep(string name) => Text(name) is { } text ? Engine.Sweep.Parse(text, ToPositive) : null;

    /// <summary>Reads a number, or a note name as its frequency.</summary>
    public float ToNumber(string text)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            return value;

        return NoteName.TryParse(text, out var key) ? NoteName.Frequency(key) : throw Error($"'{text}' is neither a number nor a note");
    }

    public float ToPositive(string text) => ToNumber(text) is > 0 and var value ? value : throw Error($"'{text}' must be above zero");

    /// <summary>Fails on an option nothing has taken, which is most likely misspelt.</summary>
    public void RejectUnreadOptions()
    {
        if (unreadOptions.Count > 0)
            throw Error($"'{Keyword}' has no option '{unreadOptions.Keys.First()}'");

        children.ForEach(child => child.RejectUnreadOptions());
    }
}
