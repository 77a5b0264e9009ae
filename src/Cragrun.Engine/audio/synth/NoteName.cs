namespace Cragrun.Engine;

/// <summary>Note names such as A4, F#3 and Bb2. A key counts semitones, with middle C at 60.</summary>
internal static class NoteName
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertPitch = 440;

    public static float Frequency(int key) => ConcertPitch * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    public static bool TryParse(string text, out int key)
    {
        key = 0;
        if (!TryParseLetter(text, out var semitone, out var rest) || rest is not [>= '0' and <= '9'])
            return false;

        key = (rest[0] - '0' + 1) * Octave + semitone;
        return true;
    }

    /// <summary>Reads the leading letter and its sharp or flat as semitones above C.</summary>
    public static bool TryParseLetter(string text, out int semitone, out string rest)
    {
        (semitone, rest) = (0, text);
        if (text is not [>= 'A' and <= 'G', ..])
            return false;

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone = Letters.IndexOf(text[0]) + accidental;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return true;
    }
}
