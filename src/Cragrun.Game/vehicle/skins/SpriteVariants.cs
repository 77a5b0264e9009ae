using System.Runtime.CompilerServices;

namespace Cragrun.Game;

/// <summary>A car part's sprite name carries its variant in its last characters; these switch variants by rewriting them.</summary>
internal static class SpriteVariants
{
    /// <summary>The length of "3.1": a type, a dot and a degree.</summary>
    private const int TypeAndDegreeLength = 3;

    /// <summary>Shows a named sprite. A name that has no drawing leaves the part as it is.</summary>
    public static void Show(this SpriteRenderer? part, string name)
    {
        if (!part.Exists())
            return;

        if (Art.Find(name) is { } sprite)
            part.Sprite = sprite;
        else
            Log.Warning($"There is no car sprite \"{name}\".");
    }

    /// <summary>Shows a variant picked from a list. A type that the list lacks leaves the part as it is.</summary>
    public static void ShowEntry(this SpriteRenderer? part, Sprite? sprite)
    {
        if (part.Exists() && sprite is not null)
            part.Sprite = sprite;
    }

    /// <summary>Shows the variant of a type: picked from the list when the car has one, else by renaming.</summary>
    public static void ShowPicked(this SpriteRenderer? part, List<Sprite> variants, int type)
    {
        if (variants.Count > 0)
            part.ShowEntry(variants.ElementAtOrDefault(type));
        else
            part.ShowDigit(type);
    }

    public static string NameEndingIn(this SpriteRenderer part, string ending, int replacing) => part.SpriteName[..^replacing] + ending;

    /// <summary>Switches a part whose name ends in a type and a degree to a type, at degree 0.</summary>
    public static void ShowType(this SpriteRenderer? part, int type) => part?.Show(part.NameEndingIn($"{type}.0", TypeAndDegreeLength));

    /// <summary>Switches a part by the last digit of its name.</summary>
    /// <remarks>Cars switch these as their speed changes, so each part's ten names are made once and kept.</remarks>
    public static void ShowDigit(this SpriteRenderer? part, int digit)
    {
        if (part is null)
            return;
        var shown = part.SpriteName[^1] - '0';
        if (shown == digit)
            return;
        if (digit is < 0 or > 9 || shown is < 0 or > 9)
        {
            part.Show(part.NameEndingIn($"{digit}", 1));
            return;
        }
        if (!DigitNames.TryGetValue(part, out var names) || names[shown] != part.SpriteName)
        {
            var stem = part.SpriteName[..^1];
            names = [.. Enumerable.Range(0, 10).Select(d => stem + (char)('0' + d))];
            DigitNames.AddOrUpdate(part, names);
        }
        part.Show(names[digit]);
    }

    private static readonly ConditionalWeakTable<SpriteRenderer, string[]> DigitNames = [];
}
