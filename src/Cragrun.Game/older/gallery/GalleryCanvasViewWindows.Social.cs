using System.Globalization;

namespace Cragrun.Game;

// The windows of a social network's login and share. No network stands behind them.
public sealed partial class GalleryCanvasViewWindows
{
    private const int ScoresPerLocation = 100;
    private const float ShareTimeout = 5;

    /// <summary>The fuel that a shared victory over a friend earns.</summary>
    public const int ShareFuel = 5;

    public SceneObject fb_LoginPanel = null!;
    public SceneObject fb_btnLogin = null!;

    /// <summary>The first login's coins; its parent is the reward's panel.</summary>
    public Label fb_rewardText = null!;

    public SceneObject fb_ConnectionSuccess = null!;
    public SceneObject fb_ConnectionFailed = null!;

    /// <summary>The badge that invites the player to log in.</summary>
    public SceneObject fbNewObj = null!;

    /// <summary>The welcome after a first login.</summary>
    public SceneObject fbNewObjConnected = null!;

    public SceneObject fb_beatFriend = null!;
    public (Image Avatar, Label Level) fb_me;
    public (Image Avatar, Label Level) fb_friend;
    public SceneObject loadingObj = null!;
    public bool isFirstFbLogin;

    public enum FBPostState { Default, Processing, Ended }

    public FBPostState fbPostState { get; private set; }

    private static bool HasFbId => !string.IsNullOrEmpty(Save.facebook.fb_id);

    public void Login() => isFirstFbLogin = !HasFbId;

    public void FbLoginClick()
    {
        if (HasFbId) Login();
    }

    public void OnLogged(bool success)
    {
        if (!success) return;

        HideLogin();
        fbNewObj.Active = fb_btnLogin.Active = false;
        (isFirstFbLogin ? fbNewObjConnected : fb_ConnectionSuccess).Active = true;
        Fortune.CloseAndDestroy();
    }

    /// <summary>Shows that the player has passed a friend, unless either is in the tournament or the friend has not begun.</summary>
    public void ShowBeatWindow(Sprite myTexture, Sprite friendText, int meScore, int frScore)
    {
        var (me, friend) = (Decode(meScore), Decode(frScore));
        if (me.Location == Locations.Nemesis || friend.Location == Locations.Nemesis || friend.Level <= 0) return;

        (fb_me.Avatar.Sprite, fb_me.Level.Text) = (myTexture, Number(me));
        (fb_friend.Avatar.Sprite, fb_friend.Level.Text) = (friendText, Number(friend));
        fb_beatFriend.Active = true;

        static string Number((int Location, int Level) place) =>
            Utilities.LevelNumberGlobal(place.Level, Math.Max(Locations.Egypt, place.Location)).ToString(CultureInfo.InvariantCulture);
    }

    public void FacebookShare()
    {
        fbPostState = FBPostState.Processing;
        Begin(WaitForPost());
    }

    public void OnPostComplete(bool success)
    {
        fbPostState = FBPostState.Ended;
        if (!success) return;

        fb_beatFriend.Active = false;
        Audio.PlayAsync("fuel");
        GameEnergyLogic.instance.AddFuel(ShareFuel);
    }

    /// <summary>A score's hundreds are the location; one without any is a bare level number.</summary>
    private static (int Location, int Level) Decode(int score) =>
        score > ScoresPerLocation ? ((score - 1) / ScoresPerLocation, (score - 1) % ScoresPerLocation + 1) : (0, score);

    private void HideLogin()
    {
        var reward = PriceConfig.instance.facebook;
        fb_rewardText.Text = $"{reward.amountPrefix}{reward.FirstLoginReward}";
        fb_rewardText.Owner.Parent!.Active = fb_LoginPanel.Active = false;
    }

    private IEnumerator<Wait> WaitForPost()
    {
        loadingObj.Active = true;
        for (var seconds = 0f; seconds < ShareTimeout && fbPostState == FBPostState.Processing; seconds += Clock.RealDelta)
            yield return Wait.Frame;
        fb_beatFriend.Active = loadingObj.Active = false;
    }
}
