namespace Cragrun.Engine;

/// <summary>A language the game can be shown in: its code, its name in English and its name in itself.</summary>
public sealed record Language(string Code, string EnglishName, string NativeName)
{
    public const string DefaultIdeographs = "SC";

    /// <summary>Whose forms of the ideographs and their punctuation the language shows: JP, KR, SC or TC.</summary>
    public string Ideographs { get; init; } = DefaultIdeographs;
}
