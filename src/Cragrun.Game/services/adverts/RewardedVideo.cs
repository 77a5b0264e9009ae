namespace Cragrun.Game;

/// <summary>What every rewarded-video button does.</summary>
public static class RewardedVideo
{
    public const string NotReadyTip = "暂无广告,请稍后再试!";

    /// <summary>Reports the press and plays a video, after which exactly one of the callbacks runs.</summary>
    /// <param name="placement">The video's placement, such as "Revive".</param>
    /// <param name="grant">Hands out the reward.</param>
    /// <param name="fail">Runs when the video was not watched to its end.</param>
    /// <param name="scene">The name in the analytics, where it is not the placement.</param>
    /// <returns>False when no video is ready. The player is told so, and neither callback runs.</returns>
    public static bool Watch(string placement, Action grant, Action? fail = null, string? scene = null)
    {
        scene ??= placement;
        var sdk = PelloraSdk.Instance;
        sdk.DoEventMultiple("SDKVideo", "action", "ClickBtn", "scene", scene);
        if (!sdk.HasVideo())
        {
            DouYin.instance.ShowTip(NotReadyTip);
            return false;
        }

        sdk.DoEventMultiple("SDKVideo", "action", "Play", "scene", scene);
        sdk.ShowVideo(placement, Succeed, fail);
        return true;

        void Succeed()
        {
            sdk.DoEventMultiple("SDKVideo", "num", 1, "action", "Success", "scene", scene);
            grant();
        }
    }
}
