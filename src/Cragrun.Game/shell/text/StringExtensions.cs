namespace Cragrun.Game;

/// <summary>Text lookup in one call.</summary>
public static class StringExtensions
{
    /// <summary>The key's text in the current language, or the key itself when no table has it.</summary>
    public static string Localize(this string key) => Texts.Get(key);
}
