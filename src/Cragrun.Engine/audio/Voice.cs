namespace Cragrun.Engine;

/// <summary>One clip as the mixer is playing it. The game steers it while the device's thread reads it, under the mixer's lock.</summary>
internal sealed class Voice(AudioClip clip, bool loops, Lock gate)
{
    /// <summary>Every change of level is a short ramp, because a jump would click.</summary>
    private const float RampPerFrame = 1 / (0.02f * Mixer.SampleRate);
    private const float DroneRampPerFrame = 1 / (0.15f * Mixer.SampleRate);

    /// <summary>How long a drone that has run out waits at full level to be played again.</summary>
    private const int DroneGraceFrames = Mixer.SampleRate / 12;

    private readonly Task<short[]> rendering = clip.Render();
    private float? gain;
    private int framesSinceRelease;
    private bool isReleased, isStopped;

    public AudioClip Clip => clip;

    /// <summary>The next frame of the clip to be heard.</summary>
    public int Position { get; private set; }

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsFinished { get; private set; }

    public bool IsAudible => Volume > 0 && !IsPaused && !isStopped;

    public void Stop()
    {
        lock (gate)
            isStopped = true;
    }

    /// <summary>Says that the clip's time is up: a drone fades unless it is taken up again, anything else plays to its end.</summary>
    public void Release()
    {
        lock (gate)
            (isReleased, framesSinceRelease) = (true, 0);
    }

    /// <summary>Keeps a released drone going from where it is, so that its repeats have no seam.</summary>
    public bool TryTakeUp()
    {
        if (clip.DroneStart is null || !isReleased || isStopped)
            return false;

        isReleased = false;
        return true;
    }

    public void AddTo(Span<float> mix)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            IsFinished = isStopped || isReleased;
            return;
        }

        var hasFaded = isReleased && clip.DroneStart is not null && framesSinceRelease > DroneGraceFrames;
        var target = isStopped || IsPaused || hasFaded ? 0 : Volume;
        var ramp = clip.DroneStart is not null && (isStopped || hasFaded) ? DroneRampPerFrame : RampPerFrame;
        var reached = AddSamples(mix, rendering.Result, gain ?? target, target, ramp);
        gain = reached;
        framesSinceRelease += isReleased ? mix.Length / 2 : 0;
        IsFinished |= reached == 0 && (isStopped || hasFaded);
    }

    private float AddSamples(Span<float> mix, short[] samples, float level, float target, float ramp)
    {
        for (var index = 0; index < mix.Length && !IsFinished && !(IsPaused && level == 0); index += 2)
        {
            level = Maths.MoveTowards(level, target, ramp);
            mix[index] += samples[Position * 2] * level / short.MaxValue;
            mix[index + 1] += samples[Position * 2 + 1] * level / short.MaxValue;
            if (++Position * 2 < samples.Length)
                continue;

            Position = clip.DroneStart ?? 0;
            IsFinished = !loops && clip.DroneStart is null;
        }

        return level;
    }
}
