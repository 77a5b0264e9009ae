/*
 * Reads the text of a phrase into notes timed from its own start. Steps is the cursor: a new note
 * starts there, and each note, rest or grid mark moves it on, so the notes come out in time order,
 * which ScoreSection relies on when it cuts a phrase short. Degrees stay unresolved here, because
 * their chord depends on where the phrase is placed.
 */
namespace Cragrun.Engine;

/// <summary>Some whole bars for one instrument, written as notes or as a drum grid.</summary>
internal sealed class Phrase
{
    public const int StepsPerBar = 16;

    private const float GhostStrength = 0.45f;

    private readonly List<PhraseNote> notes = [];
    /// <summary>
    /// The last length given carries over to later tokens, bars and lines: in C4:4 E4, both notes
    /// last four steps.
    /// </summary>
    private int noteSteps = 1;

    /// <summary>Reads the bars that follow the name and instrument, and those on the lines indented below.</summary>
    public Phrase(ScriptLine line, Instrument instrument)
    {
        Instrument = instrument;
        var isGrid = line.Keyword == "beat";
        ReadBars(line, line.Words.Skip(2), isGrid);
        foreach (var child in line.Children)
            ReadBars(child, child.Tokens, isGrid);

        // ScoreSection repeats a phrase by moving its start on by this length, so zero would loop
        // for ever.
        if (Steps == 0)
            throw line.Error("the phrase is empty");
    }

    public Instrument Instrument { get; }

    public IReadOnlyList<PhraseNote> Notes => notes;

    public int Steps { get; private set; }

    private void ReadBars(ScriptLine line, IEnumerable<string> tokens, bool isGrid)
    {
        // The added bar line makes each line of text end on a whole bar.
        foreach (var token in tokens.Append("|"))
        {
            if (token != "|" && isGrid)
                ReadHits(line, token);
            else if (token != "|")
                ReadNotes(line, token);
            else if (Steps % StepsPerBar != 0)
                throw line.Error($"a bar ends {Steps % StepsPerBar} sixteenths after a bar line");
        }
    }

    private void ReadHits(ScriptLine line, string grid)
    {
        foreach (var mark in grid)
        {
            if (mark is 'x' or 'o')
                notes.Add(new PhraseNote(Steps, 1, Instrument.LowestRoot, FollowsChord: false, mark == 'x' ? 1 : GhostStrength));
            else if (mark != '.')
                throw line.Error($"'{mark}' is none of x (hit), o (soft hit) and . (rest)");

            Steps++;
        }
    }

    private void ReadNotes(ScriptLine line, string token)
    {
        var parts = token.Split(':', 2);
        if (parts.Length > 1 && !(int.TryParse(parts[1], out noteSteps) && noteSteps > 0))
            throw line.Error($"'{token}' has no length in whole sixteenths");

        if (parts[0] != "r")
            notes.AddRange(parts[0].Split('+').Select(tone => ReadTone(line, tone)));

        // Tones joined by + share one start, so the cursor moves once: 1+3+5:8 adds three notes
        // but eight steps.
        Steps += noteSteps;
    }

    private PhraseNote ReadTone(ScriptLine line, string tone)
    {
        if (NoteName.TryParse(tone, out var key))
            return new PhraseNote(Steps, noteSteps, key, FollowsChord: false, Strength: 1);

        return int.TryParse(tone, out var degree) && degree > 0
            ? new PhraseNote(Steps, noteSteps, degree, FollowsChord: true, Strength: 1)
            : throw line.Error($"'{tone}' is neither a note nor a degree");
    }
}
