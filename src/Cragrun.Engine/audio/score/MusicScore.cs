/*
 * Turns the lines of a score into one stereo buffer, in two stages. The constructor reads the
 * lines in order, keeps instruments, phrases and sections by name, and flattens the ordered
 * sections into a list of notes timed from the start of the piece. Render then plays those notes
 * into a dry mix and two effect sends, and finishes the mix. Names are looked up during reading,
 * so a definition has to stand above its first use.
 */
namespace Cragrun.Engine;

/// <summary>A looping piece of music in four-four time: instruments, their phrases, and sections played in order.</summary>
internal sealed class MusicScore : ISoundScript
{
    /// <summary>
    /// Sixty seconds over four sixteenths to the beat: at tempo 120 a step lasts 15 / 120 = 0.125
    /// seconds, and a bar two seconds.
    /// </summary>
    private const float SecondsPerStepAtOneBeatAMinute = 15;
    private const float TailSeconds = 4;
    private const int EchoSteps = 3;

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly Dictionary<string, ScoreSection> sections = [];
    private readonly List<ScoreNote> notes = [];
    private float tempo = 120, level = -20, roomSeconds = 1.5f, swing;
    private int steps;

    public MusicScore(string file, List<ScriptLine> lines)
    {
        lines.ForEach(Read);
        if (steps == 0)
            throw new ContentException($"{file}: a score needs an order of sections");
    }

    public float Length => steps * StepSeconds;

    public int? DroneStart => null;

    private float StepSeconds => SecondsPerStepAtOneBeatAMinute / tempo;

    public StereoBuffer Render()
    {
        // The buffers outlast the piece by the tail, which gives the last notes room to ring and
        // echo.
        var frames = SynthMaths.Frames(Length + TailSeconds);
        var (mix, room, echoes) = (new StereoBuffer(frames), new float[frames], new float[frames]);
        // Notes alike in instrument, key and length are synthesised once and mixed in at each
        // start; their strengths may differ, as strength only scales the copy.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Key, note.Steps)))
        {
            var instrument = alike.Key.Instrument;
            var sound = instrument.Play(alike.Key.Key, alike.Key.Steps * StepSeconds);
            foreach (var note in alike)
            {
                var start = StartFrame(note.Step);
                mix.Add(sound, start, note.Strength);
                sound.SendTo(room, start, note.Strength * instrument.ReverbSend);
                sound.SendTo(echoes, start, note.Strength * instrument.EchoSend);
            }
        }

        // Echo and reverb read separate sends, so the echoes get no reverb. Loudness is set last,
        // to take in both.
        Echo.Add(echoes, mix, EchoSteps * StepSeconds, gain: 1);
        Reverb.Add(room, mix, roomSeconds, gain: 1);
        mix.RemoveRumble();
        mix.WrapAt(SynthMaths.Frames(Length));
        mix.SetLoudness(level);
        return mix;
    }

    private static void Define<T>(Dictionary<string, T> known, ScriptLine line, T value)
    {
        if (!known.TryAdd(line.Word(0), value))
            throw line.Error($"'{line.Word(0)}' is defined twice");
    }

    private static T Find<T>(Dictionary<string, T> known, ScriptLine line, string name) =>
        known.TryGetValue(name, out var value) ? value : throw line.Error($"'{name}' is not defined above");

    /// <summary>
    /// Settings are used only once all lines are read, so they may follow the order, and a repeated
    /// one replaces the earlier value.
    /// </summary>
    private void Read(ScriptLine line)
    {
        switch (line.Keyword)
        {
            case "tempo": tempo = line.ToPositive(line.Word(0)); break;
            case "level": level = line.ToNumber(line.Word(0)); break;
            case "swing": swing = line.ToPositive(line.Word(0)); break;
            case "reverb": roomSeconds = line.ToPositive(line.Word(0)); break;
            case "instrument": Define(instruments, line, new Instrument(line)); break;
            case "phrase" or "beat": Define(phrases, line, new Phrase(line, Find(instruments, line, line.Word(1)))); break;
            case "section": Define(sections, line, new ScoreSection(line, (child, name) => Find(phrases, child, name))); break;
            case "order": ReadOrder(line); break;
            default: throw line.Error($"a score has no '{line.Keyword}'");
        }
    }

    private void ReadOrder(ScriptLine line)
    {
        foreach (var section in line.Words.Select(name => Find(sections, line, name)))
        {
            // With 64 steps already laid down, a section's note at step 3 lands at step 67.
            notes.AddRange(section.Notes.Select(note => note with { Step = steps + note.Step }));
            steps += section.Steps;
        }
    }

    // Swing holds back every second sixteenth.
    private int StartFrame(int step) => SynthMaths.Frames((step + step % 2 * (double)swing) * StepSeconds);
}
