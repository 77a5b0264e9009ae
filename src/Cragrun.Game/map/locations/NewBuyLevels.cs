/*
 * Runs the pane that trades rewarded videos for locked locations. Show fills in the offer and
 * binds the buttons; each button then leads to a video whose callback does the unlocking through
 * the gallery. Progress towards the full unlock is held in the store, not in the pane, so closing
 * the pane does not lose it.
 */
namespace Cragrun.Game;

/// <summary>Offers a locked location for one video, and every location for three.</summary>
public sealed class NewBuyLevels : MapPane
{
    public const string Template = "pane_buy_levels";

    /// <summary>The videos watched so far towards every location.</summary>
    public const string VideosKey = "UnlockAllLevel";

    /// <summary>The text table's key for the word "free".</summary>
    public const string FreeKey = "免费";

    private const int VideosForAll = 3;

    /// <summary>
    /// Set by Show and read when the single-location button is clicked.
    /// </summary>
    private int location = Locations.Egypt;

    public required Animator _animGlobal { get; init; }

    public required Label _txtPriceAll { get; init; }

    public required Button _btnByuLocation { get; init; }

    public required Button _btnByuAllLocation { get; init; }

    public required Button _btnClose { get; init; }

    /// <summary>What the store would ask for the offered location, and its currency, beside the free video.</summary>
    public required Label _txtCodeLocation { get; init; }

    public required Label _txtPriceLocation { get; init; }

    public required Label _txtCodeAll { get; init; }

    /// <summary>The gallery that the pane opens locations in, found when the pane is enabled.</summary>
    public LevelGalleryModel? _levelGalleryModel { get; private set; }

    public required Label LocationName { get; init; }

    public required Image LocationPicture { get; init; }

    protected override Animator PaneAnimator => _animGlobal;

    public void Show(int loc)
    {
        Owner.Active = true;
        location = loc;
        Open();
        _btnClose.Bind(Hide);
        _btnByuLocation.Bind(ByuLoc);
        _btnByuAllLocation.Bind(ByuAllLoc);
        _txtCodeAll.Key = InAppManager.instance.GetIsoCurrencyCode(InAppSettings.Purchases.OpenAllLevelsAnd);
        ShowVideoCount();
        // Outside this range there is no product to look up, so the single-location texts stay as
        // they were, while the offer of every location is already filled in.
        if (loc is < Locations.Egypt or > Locations.Count) return;

        // Relies on the location products following WorldEgypt in the order of the location
        // numbers: Egypt gives an offset of 0, the next location 1.
        var product = InAppSettings.Purchases.WorldEgypt + (loc - Locations.Egypt);
        _txtCodeLocation.Key = InAppManager.instance.GetIsoCurrencyCode(product);
        _txtPriceLocation.Text = $"{InAppManager.instance.GetPriceLocalizedPrice(product)}.00";
        LocationName.Key = Locations.Title(loc);
        LocationPicture.SpriteName = $"location_{loc}";
    }

    /// <summary>
    /// The base method leaves the shared flag set for a pane that follows. None follows here, so it
    /// is cleared, which lets the hub bring its bars back.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        OpenWindow = false;
    }

    public void ByuLoc()
    {
        // Copied so that the callback opens the location offered at the click, even if Show has
        // changed the field by then.
        var offered = location;
        RewardedVideo.Watch("OpenLocation", () =>
        {
            _levelGalleryModel?.OpenLocation(offered);
            Hide();
        });
    }

    public void ByuAllLoc()
    {
        PushBtn.OnClick();
        // With no video ready the player only gets a tip, and the count stays as it is.
        if (PelloraSdk.Instance.HasVideo()) PelloraSdk.Instance.ShowVideo("OutOfCoins", CountVideo, null);
        else DouYin.instance.ShowTip(RewardedVideo.NotReadyTip);
    }

    private void CountVideo()
    {
        var watched = Store.GetInt(VideosKey) + 1;
        // The third video stores 0, so a new round starts from nothing. The local count still
        // holds 3, which is what lets the code below go on to the unlock.
        Store.SetInt(VideosKey, watched < VideosForAll ? watched : 0);
        ShowVideoCount();
        if (watched < VideosForAll) return;

        ProgressManager.instance.OpenAllLevels();
        ProgressManager.SaveAll();
        _levelGalleryModel?.OpenAll();
        Hide();
    }

    protected override void OnEnable() => _levelGalleryModel = LevelGalleryModel.Current;

    protected override void OnFrame()
    {
        // The base call keeps the rule that the pane closes when the shared flag is cleared.
        // Testing IsOpen stops a held key from hiding the pane again on later frames.
        base.OnFrame();
        if (IsOpen && Input.IsHeld(Key.Escape)) Hide();
    }

    private void ShowVideoCount() => _txtPriceAll.Text = $"{FreeKey.Localize()}({Store.GetInt(VideosKey)}/{VideosForAll})";
}
