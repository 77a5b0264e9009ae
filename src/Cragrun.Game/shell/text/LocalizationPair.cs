namespace Cragrun.Game;

/// <summary>A label and the key of its text.</summary>
public readonly record struct LocalizationPair(string StringKey, Label? UITextReference);
