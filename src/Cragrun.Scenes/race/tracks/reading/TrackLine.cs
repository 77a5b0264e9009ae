/*
 * Turns the text of a track or kit into lines of terms and converts those terms on request,
 * reporting faults with the file and line number. Split is the way in: it drops comments and blank
 * lines and makes a TrackLine of each remaining line. Callers then ask for values, flags and
 * options, and each term handed out is struck from a shared set of unread terms. CheckAllRead must
 * come last, since it refuses whatever is still in that set.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cragrun.Scenes;

/// <summary>One line of a track or kit: a word, then values, flags and options. It knows its place, to report mistakes by.</summary>
public sealed partial class TrackLine
{
    private readonly string place;
    private readonly string[] terms;
    /// <summary>
    /// Holds the distinct terms not yet asked for. An option given twice with different values
    /// leaves the second here, because Option takes the first match, so CheckAllRead refuses it.
    /// </summary>
    private readonly HashSet<string> unread;

    private TrackLine(string place, string[] words)
    {
        this.place = place;
        Word = words[0];
        terms = words[1..];
        unread = [.. terms];
    }

    public string Word { get; }

    /// <summary>The terms that are not options, in order.</summary>
    public IEnumerable<string> Values => terms.Where(term => !term.Contains('=')).Select(Read);

    /// <summary>The lines of a file's text that say something.</summary>
    public static Queue<TrackLine> Split(string file, string text) => new(
        from line in text.Split('\n').Index()
        let words = Comment().Replace(line.Item, "").Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0
        select new TrackLine($"{file}:{line.Index + 1}", words));

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    public ContentException Mistake(string what) => new($"{place}: {what}.");

    /// <summary>Refuses whatever nothing has asked for, so that a misspelt option does not pass in silence.</summary>
    public void CheckAllRead()
    {
        if (terms.FirstOrDefault(unread.Contains) is { } term)
            throw Mistake($"\"{term}\" means nothing here");
    }

    /// <summary>
    /// The index counts all terms after the word, options included, so "word 5 a=1" has a value at
    /// 0 but a mistake at 1.
    /// </summary>
    public string Value(int index, string meaning) =>
        index < terms.Length && !terms[index].Contains('=') ? Read(terms[index]) : throw Mistake($"\"{Word}\" needs its {meaning}");

    public float Size(int index, string meaning) => Positive(Value(index, meaning));

    /// <summary>The whole number that follows the word, if there is one.</summary>
    public int? Count() => terms is [[>= '0' and <= '9', ..] first, ..] ? AsCount(Read(first)) : null;

    public bool Flag(string name)
    {
        unread.Remove(name);
        return terms.Contains(name);
    }

    /// <summary>
    /// The name must match in case and be followed directly by "=". For "size=3" the result is "3",
    /// while "size=" gives an empty text, not null.
    /// </summary>
    public string? Option(string name) =>
        terms.FirstOrDefault(term => term.StartsWith(name + '=', StringComparison.Ordinal)) is { } term
            ? Read(term)[(name.Length + 1)..]
            : null;

    public float Number(string name, float usual) => Option(name) is { } text ? AsNumber(text) : usual;

    public float Size(string name, float usual) => Option(name) is { } text ? Positive(text) : usual;

    public int Count(string name, int usual) => Option(name) is { } text ? AsCount(text) : usual;

    public Vector2 Point(string name, Vector2 usual) => Option(name) is { } text ? AsPoint(text) : usual;

    public T Member<T>(string name, T usual)
        where T : struct, Enum => Option(name) is { } text ? AsMember<T>(text) : usual;

    /// <summary>
    /// TryParse accepts "NaN" and "Infinity", so the finite check is what keeps them out of
    /// positions and sizes. The invariant culture keeps "1.5" the same on every machine.
    /// </summary>
    public float AsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Mistake($"\"{text}\" is not a number");

    public int AsCount(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count > 0 ? count : throw Mistake($"\"{text}\" is not a count");

    public Vector2 AsPoint(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(AsNumber(x), AsNumber(y)) : throw Mistake($"\"{text}\" is not a point such as 10,2");

    /// <summary>Reads "from..to"; a single value is both ends.</summary>
    public (float From, float To) AsRange(string text, Func<string, float> readEnd) => text.Split("..") switch
    {
        [var both] => (readEnd(both), readEnd(both)),
        [var from, var to] => (readEnd(from), readEnd(to)),
        _ => throw Mistake($"\"{text}\" is not a range such as 5..20"),
    };

    /// <summary>
    /// The names are checked first because Enum.Parse also accepts numbers and comma-separated
    /// lists, which would let "7" through as a member with no name.
    /// </summary>
    public T AsMember<T>(string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Unknown(text, Enum.GetNames<T>());

    public Color AsColor(string text)
    {
        try
        {
            return Color.Hex(text);
        }
        catch (FormatException)
        {
            throw Mistake($"\"{text}\" is not a colour such as #ff9a2a");
        }
    }

    public ContentException Unknown(string name, IEnumerable<string> known) =>
        Mistake($"\"{name}\" is none of {string.Join(", ", known)}");

    /// <summary>
    /// A line that starts with # is dropped whole. Further on, # opens a comment only before white
    /// space or the end of the line, so "tint=#ff9a2a # dusk" keeps its colour and loses the rest.
    /// </summary>
    [GeneratedRegex(@"^\s*#.*|#(\s.*|$)")]
    private static partial Regex Comment();

    private float Positive(string text) => AsNumber(text) is > 0 and var size ? size : throw Mistake($"\"{text}\" must be more than 0");

    private string Read(string term)
    {
        unread.Remove(term);
        return term;
    }
}
