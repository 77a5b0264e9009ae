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

    private int location = Locations.Egypt;

    public required Animator _animGlobal { get; init; }

    public required Label _txtPriceAll { get; init; }

    public required Label LocationName { get; init; }

    public required Image LocationPicture { get; init; }

    protected override Animator PaneAnimator => _animGlobal;

    public void Show(int loc)
    {
        location = loc;
        LocationName.Key = Locations.Title(loc);
        LocationPicture.SpriteName = $"location_{loc}";
        ShowVideoCount();
        Open();
    }

    public override void Hide()
    {
        base.Hide();
        OpenWindow = false;
    }

    public void ByuLoc()
    {
        var offered = location;
        RewardedVideo.Watch("OpenLocation", () =>
        {
            LevelGalleryModel.Current?.OpenLocation(offered);
            Hide();
        });
    }

    public void ByuAllLoc()
    {
        PushBtn.OnClick();
        if (PelloraSdk.Instance.HasVideo()) PelloraSdk.Instance.ShowVideo("OutOfCoins", CountVideo, null);
        else DouYin.instance.ShowTip(RewardedVideo.NotReadyTip);
    }

    private void CountVideo()
    {
        var watched = Store.GetInt(VideosKey) + 1;
        Store.SetInt(VideosKey, watched < VideosForAll ? watched : 0);
        ShowVideoCount();
        if (watched < VideosForAll) return;

        ProgressManager.instance.OpenAllLevels();
        ProgressManager.SaveAll();
        LevelGalleryModel.Current?.OpenAll();
        Hide();
    }

    private void ShowVideoCount() => _txtPriceAll.Text = $"{FreeKey.Localize()}({Store.GetInt(VideosKey)}/{VideosForAll})";
}
