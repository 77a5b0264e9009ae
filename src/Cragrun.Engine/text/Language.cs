namespace Cragrun.Engine;

/// <summary>A language the game can be shown in: its code, its name in English and its name in itself.</summary>
public sealed record Language(string Code, string EnglishName, string NativeName);
