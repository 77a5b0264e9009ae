namespace Cragrun.Engine;

/// <summary>Adds up everything that is sounding, for the sound device to fetch from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int BlockSamples = 512;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerFrame = 1 / (0.25f * SampleRate);

    /// <summary>Copies of a clip that start closer together than this would only make one louder, harsher sound.</summary>
    private const int EchoFrames = SampleRate / 40;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Fills a buffer with the next samples, left and right in turn. It never waits for a clip to be synthesised.</summary>
    public void Fill(Span<short> output)
    {
        Span<float> block = stackalloc float[BlockSamples];
        for (var start = 0; start < output.Length; start += BlockSamples)
        {
            var mix = block[..Math.Min(BlockSamples, output.Length - start)];
            Gather(mix);
            Limit(mix, output[start..]);
        }
    }

    /// <summary>The voice that plays the clip; null when it would only double one that has just begun.</summary>
    internal Voice? Start(AudioClip clip, float volume, bool loops)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip != clip)
                    continue;

                if (voice.TryTakeUp())
                {
                    voice.Volume = volume;
                    return voice;
                }

                if (!loops && clip.DroneStart is null && voice.IsAudible && voice.Position < EchoFrames && voice.Volume >= volume)
                    return null;
            }

            voices.Add(new Voice(clip, loops, gate) { Volume = volume });
            return voices[^1];
        }
    }

    private void Gather(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mix);

            voices.RemoveAll(static voice => voice.IsFinished);
        }
    }

    /// <summary>Turns the whole mix down at once for a peak, and slowly back up, which is far kinder to the ear than clipping.</summary>
    private void Limit(ReadOnlySpan<float> mix, Span<short> output)
    {
        for (var index = 0; index < mix.Length; index += 2)
        {
            float left = mix[index] * Volume, right = mix[index + 1] * Volume;
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            output[index] = (short)(left * limiterGain * short.MaxValue);
            output[index + 1] = (short)(right * limiterGain * short.MaxValue);
        }
    }
}
