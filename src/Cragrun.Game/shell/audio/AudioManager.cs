namespace Cragrun.Game.QORA;

/// <summary>The player behind <see cref="Audio"/>: any number of short sounds at once, and one looping music track.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>The kinds of clip file from which the sound table is drawn up; the game itself plays by the table.</summary>
    public static readonly string[] p_fileTypes = ["*.sound", "*.score"];

    private readonly Dictionary<string, string> fileNames = [];

    /// <summary>The held sounds that must not overlap themselves.</summary>
    private readonly List<string> playList = [];

    /// <summary>Every held sound: playing, paused, or ended and not yet reaped.</summary>
    private readonly List<AudioSource> allClips = [];

    private SceneObject p_go_music = null!;
    private SceneObject p_go_sound = null!;
    private bool p_paused;
    private float p_soundVolume = 1;
    private float p_musicVolume = 1;
    private bool _enabledSound = true;
    private bool _enabledMusic = true;

    public static AudioManager instance => Stage.Service<AudioManager>("_audio controller");

    public bool paused
    {
        get => p_paused;
        set
        {
            p_paused = value;
            if (value)
                Pause();
            else
                Resume();
        }
    }

    /// <summary>The volume of the held sounds, and of those started without one.</summary>
    public float soundVolume
    {
        get => p_soundVolume;
        set
        {
            p_soundVolume = value;
            allClips.ForEach(source => source.Volume = value);
        }
    }

    public bool soundEnabled
    {
        get => _enabledSound;
        set
        {
            _enabledSound = value;
            if (!value)
                StopAll();
        }
    }

    /// <summary>The record that the text holds; null for a text that holds an empty one.</summary>
    /// <exception cref="InvalidDataException">The text cannot be read as such a record.</exception>
    public static T? Deserialize<T>(string details)
        where T : class => (T?)XML.DeserializeOrNone(details, typeof(T));

    public static string Serialize<T>(T details) => XML.Serialize(details);

    /// <summary>Reads the sound table. Without one the game runs silent; of two rows with one name the first holds.</summary>
    public void LoadAudioFiles()
    {
        fileNames.Clear();
        try
        {
            var table = Deserialize<AudioSerialization>(Content.ReadText(AudioSerialization.ContentPath))
                ?? throw new InvalidDataException("It holds no rows.");
            foreach (var row in table.files)
                fileNames.TryAdd(row.fileName, row.fullPath);
        }
        catch (Exception failure) when (failure is ContentException or InvalidDataException or IOException)
        {
            Log.Warning($"The sound table cannot be read. {failure.Message}");
        }
    }

    public void addToPlaylist(string clipName) => playList.Add(clipName);

    public void removeFromPlaylist(string clipName) => playList.Remove(clipName);

    public string? getFullFileName(string shortName) => fileNames.GetValueOrDefault(shortName);

    /// <summary>Starts a sound. Unless <paramref name="async"/>, it is refused while the same sound is held.</summary>
    /// <returns>The id for <see cref="Stop"/>; null when refused or switched off; empty when there is no such sound.</returns>
    public string? Play(string fileName, float volume, bool loop, bool async)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        if (!soundEnabled || (!async && playList.Contains(name)))
            return null;
        if (FindClip(name) is not { } clip)
            return "";

        if (!async)
            addToPlaylist(name);

        var source = p_go_sound.Add(new AudioSource(clip) { Volume = volume, Loops = loop });
        allClips.Add(source);
        source.Play();
        return clip.Name;
    }

    public bool IsSoundPlaying(string? id)
    {
        foreach (var source in allClips)
        {
            if (source.Clip.Name == id)
                return true;
        }

        return false;
    }

    public void Stop(string? id)
    {
        foreach (var source in allClips)
        {
            if (source.Clip.Name == id)
                source.Stop();
        }
    }

    public void StopAll()
    {
        allClips.ForEach(source => source.Stop());
        p_paused = false;
    }

    public void Pause()
    {
        if (!soundEnabled)
            return;

        p_paused = true;
        allClips.ForEach(source => source.Pause());
    }

    /// <summary>Carries on with the paused sounds. One that was stopped meanwhile stays stopped.</summary>
    public void Resume()
    {
        if (!soundEnabled)
            return;

        p_paused = false;
        foreach (var source in allClips.Where(source => source.IsPaused))
            source.Play();
    }

    /// <summary>Gives the player its music and sound holders, and reads the sound table.</summary>
    public void Create()
    {
        p_go_music = Owner.Child("_music");
        p_go_sound = Owner.Child("_sounds");
        LoadAudioFiles();
    }

    protected override void OnCreate() => Create();

    /// <summary>Lets go of the sounds that have ended, which frees their names for the next frame.</summary>
    protected override void OnAfterFrame()
    {
        for (var index = allClips.Count - 1; index >= 0; index--)
        {
            var source = allClips[index];
            if (source.IsPlaying || source.IsPaused)
                continue;

            removeFromPlaylist(source.Clip.Name);
            allClips.RemoveAt(index);
            source.Destroy();
        }
    }

    private AudioClip? FindClip(string name)
    {
        if (getFullFileName(name) is not { } folder)
        {
            Log.Warning($"{name} was not found. Check the file and do  \"Tools/Audio/Generate Audio\" to generate this file.");
            return null;
        }

        try
        {
            return Content.Sounds.Get(folder + name);
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            Log.Warning($"The sound {name} cannot be played. {failure.Message}");
            return null;
        }
    }
}
