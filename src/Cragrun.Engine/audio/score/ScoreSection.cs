/*
 * Lays phrases over a row of chords to give notes with final keys, timed from the section's start.
 * The chords are read first, since their count sets the length that Fill and Place keep to.
 * MusicScore then shifts the notes to wherever the section stands in the order.
 */
namespace Cragrun.Engine;

/// <summary>A run of bars, one chord to each, and the phrases that play over them.</summary>
internal sealed class ScoreSection
{
    private readonly Chord[] chords;
    private readonly List<ScoreNote> notes = [];

    /// <summary>A phrase repeats to fill the section; <c>name@8</c> plays it once, from bar 8.</summary>
    public ScoreSection(ScriptLine line, Func<ScriptLine, string, Phrase> findPhrase)
    {
        chords = [.. line.Words.Skip(1).Select(symbol => Chord.Parse(symbol, line))];
        foreach (var child in line.Children)
        {
            foreach (var parts in child.Tokens.Select(token => token.Split('@', 2)))
            {
                var phrase = findPhrase(child, parts[0]);
                if (parts.Length == 1)
                    Fill(phrase);
                else if (int.TryParse(parts[1], out var bar) && bar >= 1 && bar <= chords.Length)
                    Place(phrase, (bar - 1) * Phrase.StepsPerBar);
                else
                    throw child.Error($"the section has no bar '{parts[1]}'");
            }
        }
    }

    public int Steps => chords.Length * Phrase.StepsPerBar;

    public IReadOnlyList<ScoreNote> Notes => notes;

    private void Fill(Phrase phrase)
    {
        // Over four bars, a three-bar phrase starts at steps 0 and 48, and only its first bar is
        // placed the second time.
        for (var start = 0; start < Steps; start += phrase.Steps)
            Place(phrase, start);
    }

    private void Place(Phrase phrase, int start)
    {
        foreach (var note in phrase.Notes.TakeWhile(note => start + note.Step < Steps))
        {
            var step = start + note.Step;
            // The chord is that of the bar in which the note starts, even if it is held into the
            // next: step 35 takes chords[2].
            var key = note.FollowsChord ? chords[step / Phrase.StepsPerBar].Key(note.Tone, phrase.Instrument.LowestRoot) : note.Tone;
            notes.Add(new ScoreNote(phrase.Instrument, step, note.Steps, key, note.Strength));
        }
    }
}
