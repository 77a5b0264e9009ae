/*
 * Passes every sound and music call on to the AudioManager service and keeps no state of its own.
 * Overloads without a volume read the player's current soundVolume or musicVolume at the moment of
 * the call, and the random ones pick a name before taking the same path. A started sound comes
 * back as its clip's name, which is the id that IsSoundPlaying and Stop compare; music is a single
 * track and needs no id.
 */
using Cragrun.Game.QORA;

namespace Cragrun.Game;

/// <summary>All sound and music, by name. The names are the rows of <c>content/sounds/audio.xml</c>.</summary>
public static class Audio
{
    public static bool paused => Player.paused;

    public static bool pausedBackground => Player.pausedBackground;

    public static bool isBackgroundMusicPlaying => Player.isBackgroundMusicPlaying;

    public static bool soundEnabled
    {
        get => Player.soundEnabled;
        set => Player.soundEnabled = value;
    }

    public static bool musicEnabled
    {
        get => Player.musicEnabled;
        set => Player.musicEnabled = value;
    }

    private static AudioManager Player => AudioManager.instance;

    /// <summary>Plays a sound unless it is still sounding.</summary>
    public static string? Play(string fileName) => Play(fileName, Player.soundVolume);

    /// <inheritdoc cref="AudioManager.Play"/>
    public static string? Play(string fileName, float volume, bool loop = false, bool async = false) =>
        Player.Play(fileName, volume, loop, async);

    /// <summary>
    /// The pick is made before the overlap check, so a name that is still held gives null and no
    /// other name is tried.
    /// </summary>
    public static string? PlayRandom(string[] names) => Play(Dice.Pick(names));

    /// <summary>Plays a sound, over itself if need be.</summary>
    public static string? PlayAsync(string fileName) => PlayAsync(fileName, Player.soundVolume);

    public static string? PlayAsync(string fileName, float volume, bool loop = false) => Player.Play(fileName, volume, loop, async: true);

    public static string? PlayAsyncRandom(string[] names) => PlayAsync(Dice.Pick(names));

    /// <summary>
    /// Goes by the held sounds, so a paused one counts, as does an ended one until OnAfterFrame
    /// removes it.
    /// </summary>
    public static bool IsSoundPlaying(string? id) => Player.IsSoundPlaying(id);

    /// <summary>Stops the sounds of that name, or all sounds when given null.</summary>
    public static void Stop(string? id)
    {
        // StopAll also clears the paused flag, which stopping by name leaves alone.
        if (id is null)
            Player.StopAll();
        else
            Player.Stop(id);
    }

    /// <summary>
    /// Reaches the short sounds only, and does nothing while sound is switched off; music has its
    /// own pause.
    /// </summary>
    public static void Pause() => Player.Pause();

    public static void Resume() => Player.Resume();

    public static void PlayBackgroundMusic(string fileName) => PlayBackgroundMusic(fileName, Player.musicVolume);

    public static void PlayBackgroundMusic(string fileName, float volume) => Player.PlayBackgroundMusic(fileName, volume);

    public static void PlayBackgroundMusicRandom(string[] names) => PlayBackgroundMusic(Dice.Pick(names));

    public static void PauseBackgroundMusic() => Player.PauseBackgroundMusic();

    public static void ResumeBackgroundMusic() => Player.ResumeBackgroundMusic();

    public static void StopBackgroundMusic() => Player.StopBackgroundMusic();
}
