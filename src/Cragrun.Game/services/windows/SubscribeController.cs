/*
 * Runs the pane from opening to prize. OnEnable finds the map's view, hides the content and ties
 * each Offer to its address and its saved flag through Attach. A press then goes to Follow, which
 * pays if the flag is still unset and opens the page either way. The pane's visibility also hangs
 * on the saved OpenWindow setting, which OnFrame watches while the content is up.
 */
namespace Cragrun.Game;

/// <summary>The follow-us pane of the map: it opens the developer's pages, and pays a prize once for each.</summary>
public sealed class SubscribeController : Component
{
    public const string Template = "pane_follow_us";

    private const float PrizeSeconds = 1.5f;

    public required SceneObject _gameObj;
    public required Button _btnClose;

    /// <summary>Opens the pane's content; hidden whenever the pane refreshes.</summary>
    public required Button _btnShow;
    public required Offer YouTube;
    public required Offer FaceBook;
    public required Offer Instagram;

    /// <summary>Opens the pane's content with "is_ON".</summary>
    public required Animator _anim;

    private MapUIView _mapUI = null!;

    /// <summary>
    /// Returns the saved field itself, not a copy, so Follow can write to it. Settings is read anew
    /// at each call, so a press reaches the settings object current at that moment.
    /// </summary>
    private delegate ref bool FollowedFlag();

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public Button _btnYouTube => YouTube.Button;

    public Button _btnFaceBook => FaceBook.Button;

    public Button _btnInstagram => Instagram.Button;

    public SceneObject _checkYouTube => YouTube.Check;

    public SceneObject _checkFaceBook => FaceBook.Check;

    public SceneObject _checkInstagram => Instagram.Check;

    public Label _textPrizeYouTube => YouTube.PrizeText;

    public Label _textPrizeFaceBook => FaceBook.PrizeText;

    public Label _textPrizeInstagram => Instagram.PrizeText;

    public int PrizeYouTube => YouTube.Prize;

    public int PrizeFaceBook => FaceBook.Prize;

    public int PrizeInstagram => Instagram.Prize;

    public void Show()
    {
        _mapUI.ShowFollowUS();
        Audio.PlayAsync("screen_on");
        _gameObj.Active = true;
        _anim.SetBool("is_ON", true);
    }

    /// <summary>
    /// Leaves _gameObj active; OnFrame takes it down once OpenWindow is false.
    /// </summary>
    public void Hide() => _mapUI.Hide();

    protected override void OnEnable()
    {
        _mapUI = MapUIView.Current!;
        _gameObj.Active = false;
        refresh();
        _btnClose.Bind(PushBtn.OnClick + (Action)Hide);
        _btnShow.Bind(Show);
        Attach(YouTube, "youtube", Links.instance.YouTube, () => ref Settings.SubsYouTube);
        Attach(FaceBook, "facebook", Links.instance.Facebook, () => ref Settings.SubsFaceBook);
        Attach(Instagram, "instagram", Links.instance.Instagram, () => ref Settings.SubsInstagram);
    }

    // The five buttons take no press until the pane is enabled again.
    protected override void OnDisable()
    {
        foreach (var button in new[] { _btnClose, _btnShow, _btnYouTube, _btnFaceBook, _btnInstagram }) button.Bind(static () => { });
    }

    protected override void OnFrame()
    {
        // OpenWindow has to be true while the content shows, or the pane closes on the next frame.
        // Clearing _gameObj before Hide makes this run once per closing.
        if (!_gameObj.Active || Settings.OpenWindow) return;

        _gameObj.Active = false;
        Hide();
    }

    private void refresh() => _btnShow.Owner.Active = false;

    private void Attach(Offer offer, string network, string address, FollowedFlag isFollowed)
    {
        // A network with an empty address shows no card.
        offer.Card.Active = address != "";
        offer.PrizeText.Text = $"{offer.Prize}";
        offer.ShowFollowed(isFollowed());
        offer.Button.Bind(() => Follow(offer, network, address, ref isFollowed()));
    }

    private void Follow(Offer offer, string network, string address, ref bool isFollowed)
    {
        PushBtn.OnClick();
        if (!isFollowed)
        {
            // Flag and coins both change before SaveAll, so one save holds the two together, and
            // it is done before the page opens. With a prize of 100, two quick presses add 100
            // coins once, but log and open the page twice.
            isFollowed = true;
            Wallet.Add(offer.Prize);
            ProgressManager.SaveAll();
            _mapUI.SetCoinsIenumerator(offer.Prize);
            AfterReal(PrizeSeconds, () => Audio.PlayAsync("shop_coins_added"));
            refresh();
        }

        AnalyticsManager.LogEvent("subscribed", "subscribed", network);
        App.OpenUrl(address);
        // Until this runs the button stays up, and the flag alone prevents a second prize.
        AfterReal(PrizeSeconds, () => offer.ShowFollowed(true));
    }

    /// <summary>One network's card, with its prize in coins.</summary>
    public sealed record Offer(SceneObject Card, Button Button, SceneObject Check, Label PrizeText, int Prize)
    {
        public void ShowFollowed(bool isFollowed) => (Button.Owner.Active, Check.Active) = (!isFollowed, isFollowed);
    }
}
