namespace Cragrun.Game;

// The entry to the older advert layer, and the watch for a video that never comes.
public sealed partial class GameManager
{
    private const float NoVideoSeconds = 2;
    private const float AudioPauseDelay = 1;

    private bool pShowNoVideoWindow;
    private Action? pOnNoVideoAction;
    private Routine? iCheckVideo;

    /// <summary>Silences the game once an advert has had time to open.</summary>
    public static void PauseAudio() => instance.AfterReal(AudioPauseDelay, PauseAllAudio);

    public static void PauseAllAudio()
    {
        Audio.PauseBackgroundMusic();
        Audio.Pause();
    }

    public static void ResumeAudio()
    {
        Audio.ResumeBackgroundMusic();
        Audio.Resume();
    }

    public void ShowBrantwickVideo(string location, bool showNoVideo, Action<bool>? onVideoSucses, Action? onVideoNoVideo) =>
        AdvertWrapper.instance.ShowBrantwickVideo(showNoVideo, location, onVideoSucses, onNoVideoSkip: null, onNoVideo: () =>
        {
            // An advert may have stopped the game's time; the window and the game go on without it.
            Clock.Scale = 1;
            NoVideoAvailable.Show(onVideoNoVideo);
            onVideoSucses?.Invoke(false);
        });

    /// <summary>Gives up on a video that has not answered in time.</summary>
    public void WatchForVideo(bool showNoVideoWindow, Action? onNoVideo)
    {
        StopVideoWatch();
        (pShowNoVideoWindow, pOnNoVideoAction) = (showNoVideoWindow, onNoVideo);
        iCheckVideo = AfterReal(NoVideoSeconds, Brantwick_OnNoVideo);
    }

    public void Brantwick_OnAdOpened() => StopVideoWatch();

    public void Brantwick_OnVideoReward() => StopVideoWatch();

    public void Brantwick_OnFyberClosed() => StopVideoWatch();

    public void Brantwick_OnFyberDissmissed() => StopVideoWatch();

    public void Brantwick_OnNoVideo()
    {
        StopVideoWatch();
        if (pShowNoVideoWindow) NoVideoAvailable.Show();
        pOnNoVideoAction?.Invoke();
        (pShowNoVideoWindow, pOnNoVideoAction) = (false, null);
    }

    private void StopVideoWatch()
    {
        iCheckVideo?.Stop();
        iCheckVideo = null;
    }
}
