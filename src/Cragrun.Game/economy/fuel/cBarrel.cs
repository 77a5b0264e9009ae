namespace Cragrun.Game;

/// <summary>A reservoir that can be filled past its maximum. What lies above it is used first.</summary>
public sealed class cBarrel
{
    /// <summary>Hears the share of the maximum after each change.</summary>
    public Action<float>? callback;

    public float minVolume;
    public float maxVolume;

    private float volume;
    private float overVolume;

    public float Volume
    {
        get => volume + overVolume;
        set
        {
            volume = value;
            callback?.Invoke(value / maxVolume);
        }
    }

    public bool IsFull => Volume >= maxVolume;

    /// <returns>The old total less what now lies under the maximum.</returns>
    public float Use(float value)
    {
        var total = Volume;
        var rest = total - value;
        overVolume = Math.Max(0, rest - maxVolume);
        Volume = Math.Clamp(rest, minVolume, maxVolume);
        return total - volume;
    }

    public void Restore(float value) => Use(-value);
}
