/*
 * Builds the windows for logging in to a social network and for sharing a win over a friend, and
 * stores their roots, labels and buttons in the gallery's view. AddTo makes the login window, its
 * result notices and the button that opens it, then calls AddBeatWindow for the rest. The windows
 * come from GalleryWindowsScene.Notice, which takes a callback that draws the picture inside.
 */
namespace Cragrun.Scenes;

/// <summary>The older gallery's windows for a social network: logging in, and sharing that a friend is beaten.</summary>
internal static class SocialWindows
{
    /// <summary>
    /// The view's globalBtn must be set before this call, because the FRIENDS button is built
    /// inside it.
    /// </summary>
    public static void AddTo(SceneObject canvas, GalleryCanvasViewWindows view)
    {
        var (login, _) = GalleryWindowsScene.Notice(canvas, "FRIENDS", "Log in to race your friends.", Rivals, hasButton: true);
        // Made before the login button and kept in a local as well, since that button's click
        // handler activates this window.
        var failed = view.fb_ConnectionFailed = Notice("NO CONNECTION", "The network cannot be reached.", "warning");
        var logIn = login.Footer().Button("LOG IN", view.FbLoginClick, Tone.Blue).OnClick(() => failed.Active = true);
        var friends = view.globalBtn.RoundButton("heart", () => login.Root.Active = true).Plated("FRIENDS", 116);
        view.fb_LoginPanel = login.Root;
        view.fb_btnLogin = friends.Owner;
        view.fb_rewardText = logIn.Owner.Parent!.Counter("coin");
        view.fbNewObj = friends.Face().Badge();
        view.fb_ConnectionSuccess = Notice("CONNECTED", "Welcome back!", "check");
        view.fbNewObjConnected = Notice("CONNECTED", "Now you can race your friends.", "gift");
        AddBeatWindow(canvas, view);

        // Turns an icon's name into the callback that draws it, the form in which Notice takes its
        // exhibit.
        static Action<SceneObject> Icon(string name) => place => place.Icon(name, 160);
        SceneObject Notice(string title, string text, string icon) =>
            GalleryWindowsScene.Notice(canvas, title, text, Icon(icon)).Window.Root;
    }

    // The player's car and a friend's, with the friends between them.
    private static void Rivals(SceneObject place)
    {
        // The cars cover 80 to 260 on either side of the centre, inside the well's half width of
        // 280, and the 120 wide icon ends at 60, which leaves 20 between them.
        var well = place.Well(560, 200).At(0, -20);
        well.Picture($"car_icon_{Cars.Starter}", 180, 122).At(-170, -4);
        well.Picture($"car_icon_{Cars.Predator}", 180, 122).At(170, -4);
        well.Icon("friends", 120).At(0, 6);
    }

    private static void AddBeatWindow(SceneObject canvas, GalleryCanvasViewWindows view)
    {
        // The view's fb_me and fb_friend are set inside the exhibit callback, so they depend on
        // Notice running it.
        var (window, _) = GalleryWindowsScene.Notice(canvas, "VICTORY", "You have passed a friend!", hasButton: true, exhibit: place =>
        {
            var me = place.Card(220, 210, gold: true).At(-130, -10);
            view.fb_me = Racer(me);
            me.Icon("cup", 64).At(-92, 92).Owner.Turned(14);
            view.fb_friend = Racer(place.Card(220, 210).At(130, -10));
            place.Icon("arrow_right", 48).At(0, -10);
        });
        var share = window.Footer().Button("SHARE", view.FacebookShare, Tone.Blue, "fuel", width: 260, widest: 300);
        var reward = share.Owner.Picture("panel_pill", 76, 36).Anchored(Anchor.TopRight, -30, 4).Owner;
        reward.Icon("fuel", 38).At(-24, 1);
        reward.Value($"+{GalleryCanvasViewWindows.ShareFuel}", 22, 40).At(12, 0);
        view.fb_beatFriend = window.Root;
        // A child of the canvas and not of the window, so closing the window does not take the
        // loading veil away with it.
        view.loadingObj = canvas.Veil().Owner.Inactive();
        view.loadingObj.Icon("wheel", 120).Owner.Spinning(period: 1);
    }

    /// <summary>
    /// Returns an image without a sprite and a label without text; the view keeps both so that they
    /// can be filled in for the actual racers.
    /// </summary>
    private static (Image Avatar, Label Level) Racer(SceneObject card)
    {
        card.Icon("flag", 44).At(-36, -66);
        return (card.Group("Avatar", 180, 124).At(0, 28).Add<Image>(), card.Value("", 38, 80, paint: Ink.Gold).At(28, -66));
    }
}
