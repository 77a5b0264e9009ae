/*
 * Ties each button to one advert command. Show and hide commands go through Sdk, while the
 * readiness questions go straight to Bridge. Both kinds of video pass through PlayVideo, which
 * sets the answer's handler first.
 */
namespace Cragrun.Game;

/// <summary>A button for each kind of advert, and one that asks whether it is ready.</summary>
public sealed class AdsPanel : ChannelDemoPanel
{
    public required Button ShowBannerAD, HideBannerAD, GetInterFlag, ShowInterAD, GetRewardADFlag, ShowRewardAD;
    public required Button GetBigNativeAD, ShowBigNativeAD, GetHiddenVideoFlag, ShowHiddenVideo;

    protected override void OnStart()
    {
        ShowBannerAD.Clicked += () => Sdk.ShowBanner("0");
        HideBannerAD.Clicked += Sdk.HidenBanner;
        GetInterFlag.Clicked += () => Bridge.getIntersFlag();
        ShowInterAD.Clicked += Sdk.ShowInters;
        GetRewardADFlag.Clicked += () => Bridge.getVideoFlag();
        ShowRewardAD.Clicked += () => PlayVideo(() => Sdk.ShowReward());
        GetBigNativeAD.Clicked += () => Bridge.getBigNativeFlag();
        ShowBigNativeAD.Clicked += Sdk.ShowBigNative;
        GetHiddenVideoFlag.Clicked += () => Bridge.getHiddenVideoFlag();
        ShowHiddenVideo.Clicked += () => PlayVideo(Sdk.ShowHiddenVideo);
    }

    private static void PlayVideo(Action show)
    {
        // The slot holds whichever handler was assigned last, so it is taken again before each
        // video in case another panel has claimed it since.
        Bridge.OnRewardVideo = TellVideo;
        show();
    }
}
