/*
 * Keeps the one music track in backgroundMusic, which is null when nothing is loaded. Starting,
 * pausing, resuming and stopping all work on that source and update p_pausedBackground, while the
 * musicEnabled switch decides whether ResumeBackgroundMusic may sound it.
 */
namespace Cragrun.Game.QORA;

public sealed partial class AudioManager
{
    private AudioSource? backgroundMusic;
    private bool p_pausedBackground;

    public bool isBackgroundMusicPlaying => backgroundMusic is { IsPlaying: true };

    public bool pausedBackground
    {
        get => p_pausedBackground;
        set
        {
            // Stored first because both calls return early without a track, and the flag must
            // still take the value.
            p_pausedBackground = value;
            if (value)
                PauseBackgroundMusic();
            else
                ResumeBackgroundMusic();
        }
    }

    /// <summary>The volume of the current track, and of those started without one.</summary>
    public float musicVolume
    {
        get => p_musicVolume;
        set
        {
            p_musicVolume = value;
            backgroundMusic?.Volume = value;
        }
    }

    public bool musicEnabled
    {
        get => _enabledMusic;
        set
        {
            // Must be set before the call, since ResumeBackgroundMusic checks it.
            _enabledMusic = value;
            if (value)
                ResumeBackgroundMusic();
            else
                PauseBackgroundMusic();
        }
    }

    /// <summary>Starts a track from its beginning. With music switched off it waits, silent, for the switch.</summary>
    public void PlayBackgroundMusic(string fileName, float volume)
    {
        p_pausedBackground = false;
        // Folder and extension are dropped, so "a/b.ogg" looks up "b". An unknown name leaves the
        // current track in place.
        if (FindClip(Path.GetFileNameWithoutExtension(fileName)) is not { } clip)
            return;

        // The old source has to go before the field is overwritten, or nothing could stop it any
        // more.
        StopBackgroundMusic();
        backgroundMusic = p_go_music.Add(new AudioSource(clip) { Volume = volume, Loops = true });
        // Starts the track only if music is on; otherwise the loaded source waits for musicEnabled
        // to resume it.
        ResumeBackgroundMusic();
    }

    public void StopBackgroundMusic()
    {
        if (backgroundMusic is null)
            return;

        backgroundMusic.Stop();
        backgroundMusic.Destroy();
        backgroundMusic = null;
        p_pausedBackground = false;
    }

    public void PauseBackgroundMusic()
    {
        if (backgroundMusic is null)
            return;

        backgroundMusic.Pause();
        p_pausedBackground = true;
    }

    public void ResumeBackgroundMusic()
    {
        if (!musicEnabled || backgroundMusic is null)
            return;

        backgroundMusic.Play();
        p_pausedBackground = false;
    }
}
