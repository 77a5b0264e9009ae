/*
 * Pictures the start-up sequence in one continuous game, then windows that are opened straight
 * from code instead of by clicks. Most of those go through one helper, which starts a loading
 * scene, runs the given action over it and takes the picture. The rating and follow-us windows
 * have walks of their own, as they need addresses set first and clicks afterwards.
 */
namespace Cragrun.Playtest;

/// <summary>The start-up scenes, the loading scene, and the windows of the publisher services.</summary>
internal sealed class ShellTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkStartUp(tourist);
        SnapOverLoading(tourist, "loading", open: null);
        SnapOverLoading(tourist, "tip", () => DouYin.instance.ShowTip(RewardedVideo.NotReadyTip));
        SnapOverLoading(tourist, "toast", () => PelloraSdk.Instance.ShowToast("登录失败,3秒后重试！", blocksRaycasts: false, duration: 1));
        SnapOverLoading(tourist, "payment", () => PelloraSdk.Instance.Pay(6, PayProductId.Of("coin", 6), "6000 COINS", ""));
        SnapOverLoading(tourist, "no_video", () => NoVideoAvailable.Show());
        SnapOverLoading(tourist, "cloud_save", () =>
        {
            // The state changes before the window is shown, within the same action, so no frame is
            // played between the two.
            GameManager.instance.OnStateChange(GameManager.gameState.Levels);
            CloudGameSave.ShowWithText(level: 23, coins: 12480);
        });
        WalkRating(tourist);
        WalkFollowUs(tourist);
    }

    private static void WalkStartUp(Tourist tourist)
    {
        // The waits add up along one run: the publisher's picture is taken 0.7 s after YES, and
        // the studio's 1.6 s later, at 2.3 s. Changing one wait moves the later splash picture
        // too.
        using var game = tourist.Visit(SceneNames.Consent);
        tourist.Snap(game.Wait(0.5), "shell_consent");
        tourist.Snap(game.Click("YES").Wait(0.7), "shell_splash_publisher");
        tourist.Snap(game.Wait(1.6), "shell_splash_studio");
        tourist.Snap(game.WaitForScene(SceneNames.Title).Wait(1.6), "shell_title");
    }

    private static void WalkRating(Tourist tourist)
    {
        using var game = tourist.Visit(SceneNames.Loading);
        (Links.instance.StorePage, Links.instance.FeedbackMail) = ("https://example.com/store", "help@example.com");
        RateUsDoubleWindow.Show();
        tourist.Snap(game.Wait(0.5).Click("Star4").Wait(0.5), "shell_rating");
    }

    private static void WalkFollowUs(Tourist tourist)
    {
        // The window is spawned under the map's overlay, so the map has to be open before the
        // lines below run.
        using var game = tourist.Visit(SceneNames.Map, Saves.PastTutorials).Wait(0.3);
        Links.instance.YouTube = Links.instance.Facebook = Links.instance.Instagram = "https://example.com";
        Templates.Spawn<SubscribeController>(SubscribeController.Template, MapUIView.Current!._objParrentOverlay).Show();
        tourist.Snap(game.Wait(0.5).Click("FOLLOW").Wait(2), "shell_follow_us");
    }

    /// <summary>
    /// A null action pictures the bare loading scene. Otherwise the action runs after two frames,
    /// when the scene's singletons can be reached, and gets 0.8 s to show its window.
    /// </summary>
    private static void SnapOverLoading(Tourist tourist, string name, Action? open)
    {
        using var game = tourist.Visit(SceneNames.Loading, () => Saves.Reach(Locations.Antarctica, 5)).Frames(2);
        open?.Invoke();
        tourist.Snap(game.Wait(0.8), $"shell_{name}");
    }
}
