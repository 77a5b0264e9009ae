namespace Cragrun.Game;

/// <summary>Plays the sounds that level objects choose from an enumeration of sound names.</summary>
internal static class SoundSelector
{
    /// <summary>Plays the sound named like the member. The first member, "none", is silent.</summary>
    public static void Play<T>(T sound)
        where T : struct, Enum
    {
        if (!EqualityComparer<T>.Default.Equals(sound, default) && Enum.GetName(sound) is { } name)
            Audio.PlayAsync(name);
    }
}
