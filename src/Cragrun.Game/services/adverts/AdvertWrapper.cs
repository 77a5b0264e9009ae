namespace Cragrun.Game;

/// <summary>The older advert layer. It has no network behind it, so every advert counts as watched at once.</summary>
public sealed class AdvertWrapper : Component
{
    /// <summary>The scene that brings the loading overlay.</summary>
    public const string LoaderScene = "Loader";

    private const string LoaderName = "LoaderCanvas";
    private const float ResponseSeconds = 10;
    private const float ResultDelay = 0.5f;

    // Of the older layer's request state, only the no-video action is used: nothing here waits for a network.
    public bool pShowNoVideoWindow;
    public Action<bool>? pOnVideoAction;
    public Action<bool>? OnBrantwickAdvertResponse;
    public float soundtemp;
    public bool cheack;

    private Action? pOnNoVideoAction;
    private SceneObject? loader;

    /// <summary>Nothing sets these: there is no network to ask.</summary>
    public static bool CanPlayVideo => false;

    public static bool CanShowMoreApps => false;

    /// <summary>A revive's video was asked for; the wait for an answer clears it.</summary>
    public static bool AdvertRevive
    {
        get => PerRun<Flags>().AdvertRevive;
        set => PerRun<Flags>().AdvertRevive = value;
    }

    /// <summary>A request waits for its answer.</summary>
    public bool requestIsInProgress { get; private set; }

    public static AdvertWrapper instance => Stage.Service<AdvertWrapper>("AdvertWrapper");

    private SceneObject? Loader => loader = loader.OrNull() ?? Stage.FindNamed(LoaderName);

    /// <summary>There is no advert network to connect to.</summary>
    public void Init() { }

    /// <summary>Counts a video as watched at once. The first two arguments and the skip handler are not used.</summary>
    public void ShowBrantwickVideo(bool oldBool, string oldString, Action<bool>? onVideoSucess, Action? onNoVideo, Action? onNoVideoSkip)
    {
        pOnNoVideoAction = onNoVideo;
        HideLoader();
        GameManager.ResumeAudio();
        onVideoSucess?.Invoke(true);
    }

    public void ShowInterstitial(Action? act) => act?.Invoke();

    public void HideLoader() => Loader?.Active = false;

    public void BrantwickVideoIsNotAvailable(Action? onNoVideo)
    {
        Clock.Scale = 1;
        onNoVideo?.Invoke();
    }

    /// <summary>Reports a video's result a moment later.</summary>
    public IEnumerator<Wait> wait(Action<bool> onVideoSucess, bool b)
    {
        yield return Wait.Seconds(ResultDelay);
        onVideoSucess(b);
    }

    /// <summary>Shows the loading overlay, and makes the call a frame later, once it has been drawn.</summary>
    /// <param name="timeout">Not used: the wait for an answer keeps its own time.</param>
    public IEnumerator<Wait> StartLoader(Action? call, float timeout)
    {
        if (loader.OrNull() is null)
        {
            yield return Wait.Frame;
            loader = Stage.FindNamed(LoaderName);
        }

        loader?.Active = true;
        yield return Wait.Frame;
        call?.Invoke();
    }

    /// <summary>Brings the loading overlay's scene, and finds the overlay once it has come.</summary>
    public IEnumerator<Wait> StartLoader()
    {
        Stage.LoadAdditive(LoaderScene);
        yield return Wait.Frame;
        loader = Stage.FindNamed(LoaderName);
    }

    /// <summary>Gives up on a video that has not answered in time.</summary>
    public IEnumerator<Wait> WaitForAdvertResponse()
    {
        yield return Wait.RealSeconds(ResponseSeconds);
        HideLoader();
        requestIsInProgress = AdvertRevive = false;
        pOnNoVideoAction?.Invoke();
        Clock.Scale = 1;
    }

    private sealed class Flags
    {
        public bool AdvertRevive;
    }
}
