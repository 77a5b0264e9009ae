/*
 * Rotates the unsold offers on a map badge and sells them from the badge or the full window.
 * Enabling the component binds the buttons, fills in the prices and then picks an offer, while
 * OnFrame picks again once something on the list is owned. Purchases from either place run through
 * Buy to Grant, which hands over the goods and closes the window if it is open. The lists
 * gosImages and gos shrink together as offers are sold, so c is an index into what remains.
 */
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>The limited offer: a badge that shows the next unsold offer on each visit to the map, and a window with all of them.</summary>
public sealed class LimitOfferForMAp : Component
{
    /// <summary>
    /// These three must equal the names of the pictures in gosImages, since buying and ownership
    /// are both decided by that name.
    /// </summary>
    public const string Pack = "pack";
    public const string Gold = "gold";
    public const string Fuel = "fuel";
    public const string ClosingClip = "Popup_window_close";

    private const int OpeningLevel = 4;

    public required OffObjAfterAnim OOAA;
    public required SceneObject fullWindow;

    /// <summary>The badge's pictures, each named after its offer.</summary>
    public required List<SceneObject> gosImages;

    /// <summary>The window's panels, in the same order.</summary>
    public required List<SceneObject> gos;

    /// <summary>The badge.</summary>
    public required SceneObject Global;

    public required Button btn1Imges;
    public required Button btn1BuyImges;
    public required Button btn1;
    public required Button btn2;
    public required Button btn3;
    public required Button close;
    public required Label price1;
    public required Label price2;
    public required Label price3;
    public required Label coins1;
    public required Label coins2;
    public required SceneObject icocoin;
    public required SceneObject icofuel;

    /// <summary>The sign of unlimited fuel, beside the fuel icon.</summary>
    public required SceneObject icofuelinf;
    public required Label textcoin;
    public required Label priceGlobal;

    /// <summary>The index of the offer on the badge.</summary>
    public int c { get; private set; }

    private static ProgressManager.Game Saved => ProgressManager.instance.game;

    private static PriceConfig.Currency Amounts => PriceConfig.instance.currency;

    public void Open()
    {
        Audio.Play("screen_on");
        fullWindow.Active = fullWindow.Get<FadeGroup>().Interactable = true;
    }

    public void Close()
    {
        Audio.Play("screen_off");
        // Blocks further clicks while the window closes. Active isn't cleared here but left to
        // OOAA, and OnFrame holds back the next offer until it is false.
        fullWindow.Get<FadeGroup>().Interactable = false;
        OOAA.Deativator(ClosingClip);
    }

    public void BUYGLOBAL() => CheckByu(c);

    public void CheckByu(int index)
    {
        switch (gosImages[index].Name)
        {
            case Pack: buypack(); break;
            case Gold: buyMoney(); break;
            case Fuel: buyInf(); break;
        }
    }

    /// <summary>
    /// The copy replaces the megapack's own 36500 coins with the configured amount and keeps both
    /// cars.
    /// </summary>
    public void buypack() => Buy(Pack, Purchases.Megapack, "Debug buy MEGAPACK ", Goods.Megapack with { Coins = Amounts.coinsPack4 });

    public void buyMoney() => Buy(Gold, Purchases.Moneytier4, "Debug buy money ", new Goods { Coins = Amounts.coinsPack5 });

    public void buyInf() => Buy(Fuel, Purchases.UnlimitedFuel, "Debug buy inf ", Goods.UnlimitedFuel);

    protected override void OnEnable()
    {
        btn1Imges.Bind(Open);
        btn1BuyImges.Bind(BUYGLOBAL);
        btn1.Bind(buypack);
        btn2.Bind(buyMoney);
        btn3.Bind(buyInf);
        close.Bind(Close);
        // Prices have to come first, because ShowNextOffer copies the badge's texts from the
        // labels filled here.
        ShowPrices();
        ShowNextOffer();
    }

    // An offer leaves once it is owned, whether it was bought here or elsewhere on the map.
    protected override void OnFrame()
    {
        // ShowNextOffer removes owned offers from the list, so this is true for one frame per sale
        // and doesn't advance the rotation on every frame.
        if (!fullWindow.Active && gosImages.Exists(static picture => IsOwned(picture.Name))) ShowNextOffer();
    }

    /// <summary>
    /// Either car alone counts as owning the pack. Coins leave no lasting trace, so gold relies on
    /// the buy3gold flag.
    /// </summary>
    private static bool IsOwned(string offer) => offer switch
    {
        Pack => Saved.boughtCars[Cars.Alien] || Saved.boughtCars[Cars.Dragon],
        Gold => Saved.buy3gold,
        _ => Saved.isInfinite,
    };

    private void ShowPrices()
    {
        price1.Text = InAppManager.instance.GetPrice(Purchases.Megapack) ?? "$8.00";
        price2.Text = InAppManager.instance.GetPrice(Purchases.Moneytier4) ?? Amounts.coinsPack5DefaultPrice ?? "";
        price3.Text = InAppManager.instance.GetPrice(Purchases.UnlimitedFuel)
            ?? FormattableString.Invariant($"{PriceConfig.instance.energy.fuelPack5Unlimit}");
        (coins1.Text, coins2.Text) = ($"{Amounts.coinsPack4}", $"{Amounts.coinsPack5}");
    }

    private void ShowNextOffer()
    {
        LeaveOutOwned();
        Global.Active = gosImages.Count > 0 && ProgressManager.instance.levels.Pack(Locations.Egypt).Level(OpeningLevel).isOpen;
        if (gosImages.Count == 0) return;

        // With three offers, saved values 0, 1 and 2 show those indexes and store 1, 2 and 3; 3 is
        // out of range and starts again at 0. The same test catches a saved index left too high
        // after the list has shrunk.
        c = Saved.forLimited < gosImages.Count ? Saved.forLimited : 0;
        Saved.forLimited = c + 1;
        ProgressManager.SaveAll();

        var offer = gosImages[c].Name;
        gosImages[c].Active = true;
        icocoin.Active = textcoin.Owner.Active = offer != Fuel;
        icofuel.Active = icofuelinf.Active = offer == Fuel;
        // For fuel this copies the gold amount, which stays unseen because the label's owner was
        // switched off above.
        textcoin.Text = (offer == Pack ? coins1 : coins2).Text;
        priceGlobal.Text = (offer switch { Pack => price1, Gold => price2, _ => price3 }).Text;
    }

    private void LeaveOutOwned()
    {
        // Must run before the removals, while pictures and panels still pair up by position. Each
        // panel's Active then records whether its offer is unsold, and gos is filtered by that.
        foreach (var (picture, panel) in gosImages.Zip(gos)) (picture.Active, panel.Active) = (false, !IsOwned(picture.Name));
        gosImages.RemoveAll(picture => IsOwned(picture.Name));
        gos.RemoveAll(panel => !panel.Active);
    }

    private void Buy(string offer, Purchases product, string developerQuestion, Goods goods) =>
        Checkout.BuyFromStore(product, developerQuestion, () => Grant(offer, goods));

    private void Grant(string offer, Goods goods)
    {
        // A repeated callback for an offer already owned grants nothing.
        if (IsOwned(offer)) return;

        goods.Grant(coinReason: null);
        Saved.buy3gold |= offer == Gold;
        if (offer == Pack) Checkout.LogSale("megapack");
        Checkout.Complete();
        Delivery.Show(goods, fullWindow.Active ? fullWindow : Global);
        if (fullWindow.Active) Close();
    }
}
