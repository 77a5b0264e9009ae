/*
 * Expands a symbol id into one variant for each combination of its choices, and later writes a
 * variant's values into markup through Fill. Each variant carries its finished name along with the
 * placeholder and value pairs that led to it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cragrun.Engine;

/// <summary>One of the sprites that a symbol id such as "body{armour=0..6}_{paint=red,blue}" stands for.</summary>
internal sealed partial record SpriteVariant(string Name, (string Placeholder, string Value)[] Choices)
{
    public static IEnumerable<SpriteVariant> Expand(string id) => Expand(new SpriteVariant(id, []));

    /// <summary>Puts this variant's values in place of placeholders such as "{armour}".</summary>
    public string Fill(string text) => Choices.Aggregate(text, (filled, choice) => filled.Replace(choice.Placeholder, choice.Value));

    /// <summary>
    /// Settles the leftmost choice and recurses until none is left:
    /// "body{armour=0..1}_{paint=red,blue}" gives body0_red, body0_blue, body1_red and body1_blue.
    /// </summary>
    private static IEnumerable<SpriteVariant> Expand(SpriteVariant partial)
    {
        if (Choice().Match(partial.Name) is not { Success: true } choice)
            return [partial];

        var placeholder = $"{{{choice.Groups["key"].Value}}}";
        return Values(choice).SelectMany(value =>
            Expand(new SpriteVariant(partial.Name.Replace(choice.Value, value), [.. partial.Choices, (placeholder, value)])));
    }

    private static IEnumerable<string> Values(Match choice)
    {
        if (choice.Groups["words"] is { Success: true } words)
            return words.Value.Split(',');

        var first = int.Parse(choice.Groups["first"].Value, CultureInfo.InvariantCulture);
        var last = int.Parse(choice.Groups["last"].Value, CultureInfo.InvariantCulture);
        // Both ends are included, and leading zeros are lost: "08..10" gives 8, 9 and 10.
        return Enumerable.Sequence(first, last, 1).Select(number => number.ToString(CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"\{(?<key>\w+)=(?:(?<first>\d+)\.\.(?<last>\d+)|(?<words>[^}]+))\}")]
    private static partial Regex Choice();
}
