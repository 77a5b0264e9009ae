namespace Cragrun.Game;

// The new player's pack, which is earned with videos.
public sealed partial class ForDragonLimited
{
    private const int mBuyNewPackIndex = 3;

    private static readonly VideoSeries NewPackVideos = new("NewPackVideo", mBuyNewPackIndex);

    public required SceneObject GONewPack;

    /// <summary>How many of the videos have been watched.</summary>
    public required Label NewPackPrice;

    public required Label DicTime;
    public required CardCheer NewPackCheer;

    /// <summary>The videos watched toward the pack, as the pane last counted them.</summary>
    public int PackPrice = 6;

    /// <summary>Cleared when the map arrives and when the pack's pane closes.</summary>
    public bool showtime;

    private static bool HasNewPack => Store.GetInt(Goods.NewPackKey) != 0;

    public void OpenNewPack()
    {
        if (HasNewPack) return;

        Audio.Play("screen_on");
        GONewPack.Active = true;
        DicTime.Key = "犀牛战车，野蛮冲撞";
        NewPackPrice.Text = NewPackVideos.Progress;
        PackPrice = Store.GetInt(NewPackVideos.Key);
    }

    public void BuyNewPack() => RewardedVideo.Watch("Start_Nemesis", OnNewPackVideo);

    public void CloseNewPack()
    {
        GONewPack.Active = false;
        showtime = false;
    }

    private void OfferNewPack()
    {
        QelSDK.instance.NewPackShowed = true;
        OpenNewPack();
    }

    private void OnNewPackVideo()
    {
        if (HasNewPack) return;

        PackPrice = Store.GetInt(NewPackVideos.Key) + 1;
        if (NewPackVideos.Advance()) Goods.NewPack.Grant("NewPackVideo");
        ProgressManager.SaveAll();
        if (!IsLive) return;

        NewPackPrice.Text = NewPackVideos.Progress;
        if (HasNewPack)
        {
            Delivery.Show(Goods.NewPack, GONewPack);
            CloseNewPack();
        }
        else
        {
            PushBtn.OnClick();
            NewPackCheer.Play();
        }
    }
}
