using System.Globalization;

namespace Cragrun.Game;

/// <summary>
/// The gift codes in the data folder's gift-codes.txt, one to a line: the code, an item name and, optionally, a count.
/// Redeeming a code turns its line into a comment, so that not even a reset of the game brings it back.
/// </summary>
public static class GiftCodes
{
    private const string CommentMark = "#";

    public static string FilePath => Path.Combine(App.DataFolder, "gift-codes.txt");

    /// <returns>The gift, or none when the code is unknown or used, or cannot be marked as used.</returns>
    public static (string Item, int Count)? Redeem(string code)
    {
        try
        {
            return File.Exists(FilePath) ? Take(code.Trim(), File.ReadAllLines(FilePath)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The gift codes cannot be used. {failure.Message}");
            return null;
        }
    }

    private static (string Item, int Count)? Take(string code, string[] lines)
    {
        var index = Array.FindIndex(lines, line => GiftOf(line, code) is not null);
        if (index < 0) return null;

        var gift = GiftOf(lines[index], code);
        lines[index] = $"{CommentMark} used: {lines[index]}";
        File.WriteAllLines(FilePath, lines);
        return gift;
    }

    private static (string Item, int Count)? GiftOf(string line, string code)
    {
        var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (code.StartsWith(CommentMark, StringComparison.Ordinal) || words.FirstOrDefault() != code) return null;

        return words switch
        {
            [_, var item] => (item, 1),
            [_, var item, var number] when int.TryParse(number, CultureInfo.InvariantCulture, out var count) && count > 0 => (item, count),
            _ => null,
        };
    }
}
