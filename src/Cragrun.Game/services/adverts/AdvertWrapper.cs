namespace Cragrun.Game;

/// <summary>The older advert layer. It has no network behind it, so every advert counts as watched at once.</summary>
public sealed class AdvertWrapper : Component
{
    private const float ResponseSeconds = 10;
    private const float ResultDelay = 0.5f;

    private Action? pOnNoVideoAction;

    public static AdvertWrapper instance => Stage.Service<AdvertWrapper>("AdvertWrapper");

    private SceneObject? Loader => field = field.OrNull() ?? Stage.FindNamed("LoaderCanvas");

    /// <summary>There is no advert network to connect to.</summary>
    public void Init() { }

    public void ShowBrantwickVideo(Action<bool>? onVideoSucess, Action? onNoVideo)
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

    /// <summary>Shows the scene's loading overlay, and makes the call once it has been drawn.</summary>
    public IEnumerator<Wait> StartLoader(Action call)
    {
        yield return Wait.Frame;
        Loader?.Active = true;
        yield return Wait.Frame;
        call();
    }

    /// <summary>Gives up on a video that has not answered in time.</summary>
    public IEnumerator<Wait> WaitForAdvertResponse()
    {
        yield return Wait.RealSeconds(ResponseSeconds);
        HideLoader();
        BrantwickVideoIsNotAvailable(pOnNoVideoAction);
    }
}
