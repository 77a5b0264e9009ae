namespace Cragrun.Engine;

/// <summary>The raw material of a layer.</summary>
internal enum WaveShape
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A narrow, reedy square.</summary>
    Pulse,
    Noise,

    /// <summary>Clicks at random moments, as many a second as the pitch says: gravel, splinters, fire.</summary>
    Crackle,

    /// <summary>The exhaust puffs of uneven cylinders, as many a second as the pitch says.</summary>
    Motor,
}
