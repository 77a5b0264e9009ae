namespace Cragrun.Engine;

/// <summary>The harmony of one bar, read from a symbol such as Em, Bb or A7. Its tones are semitones above the root.</summary>
internal readonly record struct Chord(int Root, int Third, int Seventh)
{
    private const int ScaleSteps = 7;

    public static Chord Parse(string symbol, ScriptLine line)
    {
        var hasRoot = NoteName.TryParseLetter(symbol, out var root, out var quality);
        return quality switch
        {
            "" or "7" when hasRoot => new Chord(root, Third: 4, Seventh: 10),
            "maj7" when hasRoot => new Chord(root, Third: 4, Seventh: 11),
            "m" or "m7" when hasRoot => new Chord(root, Third: 3, Seventh: 10),
            _ => throw line.Error($"'{symbol}' is not a chord"),
        };
    }

    /// <summary>The key of a degree (1 the root, 3 the third, 8 the octave), with the root in the octave from the given key up.</summary>
    public int Key(int degree, int lowestRoot)
    {
        ReadOnlySpan<int> scale = [0, 2, Third, 5, 7, 9, Seventh];
        var (octaves, step) = Math.DivRem(degree - 1, ScaleSteps);
        return lowestRoot + (int)Maths.Repeat(Root - lowestRoot, NoteName.Octave) + octaves * NoteName.Octave + scale[step];
    }
}
