/*
 * Picks at most one offer each time the component is enabled, hands it to the map's WhenFree, and
 * runs the purchases of the Dragon and the coin pack. A due Dragon goes before a due new pack, and
 * both go before the wheel. The choice rests on the saved progress counters, and showing the
 * Dragon resets the two that called for it. Both panes close together through hide.
 */
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>What the map offers on arrival: the Dragon after lost races, the new pack, or the wheel on every sixth start.</summary>
public sealed partial class ForDragonLimited : Component
{
    private const int RacesBeforeNewPack = 3;
    private const int StartsPerWheel = 6;
    /// <summary>
    /// Forms the product id and not the price on the label. With "coin" it has to match a key in
    /// PayProductId's catalogue, where coin 50 stands for 100000 coins.
    /// </summary>
    private const int CoinPackYuan = 50;
    private const float ClosingTime = 0.4f;

    private static readonly Vector2 FloatingIconPlace = new(0.9f, 0.2f);

    public required MapUIView _mapUI;

    /// <summary>The Dragon's pane.</summary>
    public required SceneObject GO;

    public required Animator anim;
    public required Button buy;
    public required Button close;
    public required Label price;

    /// <summary>The discounted coin pack's pane.</summary>
    public required SceneObject GOCoin;

    public required Animator animCoin;
    public required Label priceCoin;

    private static ProgressManager.Game Saved => ProgressManager.instance.game;

    /// <summary>
    /// Either loseBoss or an exact losePodryad count is enough: 1 while Egypt is the active pack, 2
    /// in any other.
    /// </summary>
    private static bool IsDragonDue =>
        !CarDealer.Owns(Cars.Dragon)
        && (Saved.loseBoss || Saved.losePodryad == (ProgressManager.instance.levels.active_pack == Locations.Egypt ? 1 : 2));

    private static bool IsNewPackDue => !HasNewPack && Saved.completeGame >= RacesBeforeNewPack && !QelSDK.instance.NewPackShowed;

    /// <summary>Buys the Dragon for coins.</summary>
    public void buyClic()
    {
        if (CarDealer.Owns(Cars.Dragon)) return;

        // Too few coins leave the offer as it is.
        if (ShopPrices.InCoins(Purchases.CarDragon) is not { } cost) Checkout.Refuse(Checkout.NotForSaleTip);
        else if (Wallet.TryPay(cost)) MEGAPACK();
    }

    /// <summary>Buys the discounted coin pack for real money.</summary>
    public void buyClic2() => Checkout.Pay(
        ShopPrices.InYuan(Purchases.DiscountCoin), PayProductId.Of("coin", CoinPackYuan), "100000金币", "获得100000金币", MEGAPACK2);

    public void hide()
    {
        MapPane.OpenWindow = false;
        anim.SetBool(MapPane.is_ON, false);
        animCoin.SetBool(MapPane.is_ON, false);
        // The panes stay active for 0.4 seconds after is_ON is cleared, because switching them off
        // at once would cut the closing animation short.
        AfterReal(ClosingTime, () => GO.Active = GOCoin.Active = false);
    }

    protected override void OnEnable()
    {
        GO.Active = GOCoin.Active = GONewPack.Active = false;
        showtime = false;
        price.Text = InAppManager.instance.GetPrice(Purchases.CarDragon) ?? "";
        priceCoin.Text = InAppManager.instance.GetPrice(Purchases.DiscountCoin) ?? "";
        buy.Bind(buyClic);
        close.Bind(PushBtn.OnClick + (Action)hide);

        // The test for startGame above zero matters because 0 % 6 is 0 too; the wheel comes at 6,
        // 12, 18 and so on.
        if (IsDragonDue) _mapUI.WhenFree(OfferDragon);
        else if (IsNewPackDue) _mapUI.WhenFree(OfferNewPack);
        else if (Saved.startGame > 0 && Saved.startGame % StartsPerWheel == 0) _mapUI.WhenFree(_mapUI.FortuneShow);

        QelSDK.instance.ShowIcon(FloatingIconPlace.X, FloatingIconPlace.Y);
    }

    protected override void OnDisable() => QelSDK.instance.HideIcon();

    private void OfferDragon()
    {
        // WhenFree may call this later than OnEnable asked, so the conditions are checked again.
        if (!IsDragonDue) return;

        Audio.Play("screen_on");
        GO.Active = MapPane.OpenWindow = true;
        anim.SetBool(MapPane.is_ON, true);
        ProgressManager.instance.settings.ShowCoinSpecial++;
        (Saved.loseBoss, Saved.losePodryad) = (false, 0);
        ProgressManager.SaveAll();
    }

    private void MEGAPACK()
    {
        Checkout.LogSale("dragon_discount");
        CarDealer.Grant(Cars.Dragon);
        Delivery.Show(Goods.Dragon, buy.Owner);
        hide();
    }

    private void MEGAPACK2(Goods goods)
    {
        ProgressManager.instance.settings.BuyedCoinSpecial = true;
        Checkout.LogSale("coins_pack4_discount");
        Checkout.Complete();
        // The sale is recorded and completed even if the map has gone meanwhile; only the display
        // below needs live objects.
        if (!IsLive) return;

        Delivery.Show(goods, GOCoin);
        hide();
    }
}
