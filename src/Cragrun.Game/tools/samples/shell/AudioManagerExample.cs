/*
 * Exposes the game's sound controls as static members and fills the inherited list of names from
 * the game's own sound table. The two volumes are read and set on AudioManager.instance, while
 * playing, pausing and the on and off switches go through Audio. OnStart sets the volumes and then
 * loads the names, from which the background music is picked.
 */
using Cragrun.Game.QORA;

namespace Cragrun.Game;

/// <summary>The sound board over every sound of the game, at full volume.</summary>
public sealed class AudioManagerExample : SoundBoard
{
    /// <summary>
    /// Nothing is stored here, so a change reaches everything that uses the shared manager.
    /// </summary>
    public static float soundVolume
    {
        get => AudioManager.instance.soundVolume;
        set => AudioManager.instance.soundVolume = value;
    }

    public static float musicVolume
    {
        get => AudioManager.instance.musicVolume;
        set => AudioManager.instance.musicVolume = value;
    }

    public static bool paused => Audio.paused;

    public static bool pausedBackground => Audio.pausedBackground;

    public static bool isBackgroundMusicPlaying => Audio.isBackgroundMusicPlaying;

    public static bool soundEnabled
    {
        get => Audio.soundEnabled;
        set => Audio.soundEnabled = value;
    }

    public static bool musicEnabled
    {
        get => Audio.musicEnabled;
        set => Audio.musicEnabled = value;
    }

    /// <summary>
    /// Each read picks anew, so two reads can give different names. It draws on the list that
    /// OnStart fills.
    /// </summary>
    protected override string BackgroundName => Dice.Pick(fileNames);

    /// <summary>
    /// The returned id is what Stop and IsSoundPlaying take. It may be null, and both accept null,
    /// so a result can be passed on unchecked.
    /// </summary>
    public static string? Play(string fileName) => Audio.Play(fileName);

    public static string? Play(string fileName, float volume) => Audio.Play(fileName, volume);

    /// <summary>
    /// The shorter overloads leave the settings they lack to Audio's own overloads, so no defaults
    /// are repeated here.
    /// </summary>
    public static string? Play(string fileName, float volume, bool loop, bool async) => Audio.Play(fileName, volume, loop, async);

    public static string? PlayRandom(string[] names) => Audio.PlayRandom(names);

    public static string? PlayAsync(string fileName) => Audio.PlayAsync(fileName);

    public static string? PlayAsync(string fileName, float volume) => Audio.PlayAsync(fileName, volume);

    public static string? PlayAsync(string fileName, float volume, bool loop) => Audio.PlayAsync(fileName, volume, loop);

    public static string? PlayAsyncRandom(string[] names) => Audio.PlayAsyncRandom(names);

    public static void PlayBackgroundMusic(string fileName) => Audio.PlayBackgroundMusic(fileName);

    public static void PlayBackgroundMusic(string fileName, float volume) => Audio.PlayBackgroundMusic(fileName, volume);

    public static void PlayBackgroundMusicRandom(string[] names) => Audio.PlayBackgroundMusicRandom(names);

    public static void Stop(string? id) => Audio.Stop(id);

    public static void Pause() => Audio.Pause();

    public static void Resume() => Audio.Resume();

    public static void PauseBackgroundMusic() => Audio.PauseBackgroundMusic();

    public static void ResumeBackgroundMusic() => Audio.ResumeBackgroundMusic();

    public static void StopBackgroundMusic() => Audio.StopBackgroundMusic();

    public static bool IsSoundPlaying(string? id) => Audio.IsSoundPlaying(id);

    /// <inheritdoc cref="AudioManager.Deserialize{T}"/>
    public static T? Deserialize<T>(string details)
        where T : class => (T?)XML.DeserializeOrNone(details, typeof(T));

    protected override void OnStart()
    {
        // One assignment sets both volumes, through the properties above, so it changes the shared
        // manager and not just this board.
        soundVolume = musicVolume = 1;
        var table = Deserialize<AudioSerialization>(Content.ReadText(AudioSerialization.ContentPath));
        // If the table can't be read, the whole chain gives null and an empty list is added
        // instead, so the board starts without names from it.
        fileNames.AddRange(table?.files.Select(file => file.fileName) ?? []);
    }
}
