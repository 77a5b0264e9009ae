namespace Cragrun.Game;

/// <summary>The languages' flags, drawn in art/ui/flags.svg, each named with the code of its language.</summary>
public static class Flags
{
    /// <summary>A plain cloth, for a language whose own flag is not drawn.</summary>
    public const string None = "flag_none";

    /// <summary>The sprite of a language's flag. A language without one gets the plain cloth, and a warning that says what to draw.</summary>
    public static string Of(string code)
    {
        if (Art.Find(code) is not null)
            return code;

        Log.Warning($"The language \"{code}\" has no flag: draw a <symbol id=\"{code}\"> in art/ui/flags.svg.");
        return None;
    }
}
