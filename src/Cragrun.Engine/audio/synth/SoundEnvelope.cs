namespace Cragrun.Engine;

/// <summary>A layer's level over time: it rises, decays towards its sustain level and, once no longer held, is released.</summary>
internal readonly record struct SoundEnvelope(float Attack, float Decay, float Sustain, float Hold, float Release)
{
    private const float FallRate = 5;

    public float Duration => Sustain > 0 ? Hold + Release : Attack + Decay;

    public static SoundEnvelope Read(ScriptLine line)
    {
        var hold = line.Positive("hold");
        var attack = line.Positive("attack") ?? 0.001f;

        // The hold counts from the start, so a shorter one lets go before the layer has risen.
        if (hold < attack)
            throw line.Error("a layer held for less than its attack lets go before it is heard");

        return new SoundEnvelope(
            Attack: attack,
            Decay: line.Positive("decay") ?? 0.2f,
            Sustain: line.Number("sustain") ?? (hold is null ? 0 : 1),
            Hold: hold ?? 0,
            Release: line.Positive("release") ?? 0.05f);
    }

    public float At(float time)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Fall((time - Attack) / Decay);
        return Sustain > 0 && time > Hold ? level * Fall((time - Hold) / Release) : level;
    }

    // An exponential fall bent so that it reaches true silence at 1.
    private static float Fall(float progress) => progress >= 1 ? 0 : MathF.Exp(-FallRate * progress) * (1 - progress * progress);
}
