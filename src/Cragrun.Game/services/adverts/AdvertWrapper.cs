namespace Cragrun.Game;

/// <summary>The older advert layer. It has no network behind it, so every advert counts as watched at once.</summary>
public sealed class AdvertWrapper : Component
{
    private const float ResponseSeconds = 10;

    private Action? pOnNoVideoAction;

    public static AdvertWrapper instance => Stage.Service<AdvertWrapper>("AdvertWrapper");

    public void ShowBrantwickVideo(Action<bool>? onVideoSucess, Action? onNoVideo)
    {
        pOnNoVideoAction = onNoVideo;
        HideLoader();
        GameManager.ResumeAudio();
        onVideoSucess?.Invoke(true);
    }

    public void ShowInterstitial(Action? act) => act?.Invoke();

    public void HideLoader() => Stage.FindNamed("LoaderCanvas")?.Active = false;

    public void BrantwickVideoIsNotAvailable(Action? onNoVideo)
    {
        Clock.Scale = 1;
        onNoVideo?.Invoke();
    }

    /// <summary>Gives up on a video that has not answered in time.</summary>
    public IEnumerator<Wait> WaitForAdvertResponse()
    {
        yield return Wait.RealSeconds(ResponseSeconds);
        HideLoader();
        BrantwickVideoIsNotAvailable(pOnNoVideoAction);
    }
}
