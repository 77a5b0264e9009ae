/*
 * Carries out what the window's buttons ask for and tells the view what to show. Open waits for
 * ShopWindowLoader, then ShowMainPanel stores the progress and callback that later steps use. Fuel
 * packs are paid for with coins on the spot, while coin packs and unlimited fuel go through
 * Checkout and are granted in its callback. Purchases end in Deliver, which shows the goods,
 * refreshes the counters and calls the opener.
 */
using System.Globalization;
using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>The rules of the coins-and-fuel window, which opens over any screen. The opener hears of every change.</summary>
public sealed class ShopWindowModel : IShopWindowController
{
    public const string Scene = "ShopCanvasWindow";
    public const string Unlimited = "∞";

    private readonly IShopWindowView view;
    private ProgressManager.Game _gameProgress = ProgressManager.instance.game;
    /// <summary>
    /// Replaced at each ShowMainPanel, because the loader keeps one model for all openings of the
    /// screen. Null when the opener wants no word.
    /// </summary>
    private Action<ProgressManager.Game>? _callBack;

    public ShopWindowModel(IShopWindowView view)
    {
        // Set before Init, which hands this object to the view and binds the buttons to it.
        this.view = view;
        view.Init(this);
    }

    private static GameEnergyLogic Tank => GameEnergyLogic.instance;

    public static bool CheckFuel() => Tank.IsFull;

    /// <summary>Shows the window, after loading its scene if this screen has not had it yet.</summary>
    public static void Open(bool isCoins, Action<ProgressManager.Game>? callBack = null) =>
        ShopWindowLoader.instance.WhenLoaded(window => window.ShowMainPanel(isCoins, ProgressManager.instance.game, callBack));

    public void ShowMainPanel(bool isCoins, ProgressManager.Game gameProgress, Action<ProgressManager.Game>? callBack)
    {
        (_gameProgress, _callBack) = (gameProgress, callBack);
        view.ShowMainPanel(CheckFuel(), gameProgress.currency, isCoins);
        // The view's own ShowMainPanel sets neither the fuel text nor whether the fuel buttons can
        // be pressed, so both are filled in here.
        RefreshFuel();
    }

    public void ShowCoins() => view.ShowCoins();

    public void ShowFuel() => view.ShowFuel(CheckFuel());

    public void OnCoinsButtonClick()
    {
        PushBtn.OnClick();
        ShowCoins();
    }

    public void OnFuelButtonClick()
    {
        PushBtn.OnClick();
        ShowFuel();
    }

    public void OnCloseButtonClick()
    {
        PushBtn.OnClick();
        view.HideMainPanel();
        _callBack?.Invoke(_gameProgress);
    }

    public void OnCloseVideoWindowButtonClick() => view.SetVideoWindow(false);

    /// <summary>
    /// The view has already granted and saved the reward through VideoAllowance.Redeem. This only
    /// refreshes the counters and calls the opener; adding coins here would pay twice.
    /// </summary>
    public void AddCoinsForVideo() => ShowChange();

    public void AddFuelForVideo() => ShowChange();

    public void OnBuyCoinsClick(string index)
    {
        // A name that gives no number counts as 0, which matches neither branch, so the click does
        // nothing.
        var n = ShopPrices.WholeNumber(index) ?? 0;
        if (n == 1) ShowVideo();
        else if (n is >= 2 and <= 5) BuyCoinsForRealMoney(n);
    }

    /// <param name="n">The pack's button, 2 to 6 for the money tiers 1 to 5.</param>
    public void BuyCoinsForRealMoney(int n)
    {
        // Button 4 takes All[2], which is Moneytier3, and passes tier 3 on, which
        // OnMoneytierBought turns back into All[2]. A number outside 2 to 6 finds no pack and
        // starts no purchase.
        if (CoinPack.All.ElementAtOrDefault(n - 2) is { } pack)
            Checkout.BuyFromStore(pack.Product, $"Debug buy coins pack {n}", () => OnMoneytierBought(n - 1));
    }

    /// <summary>The window shows no mark of unlimited fuel but its fuel text.</summary>
    public void SetInfinityIcon(bool b) { }

    public void OnBuyFuelClick(string index)
    {
        // Button "3" becomes index 2 in both Prices and Values. Only Prices is checked for length,
        // so Values must be at least as long.
        var pack = (ShopPrices.WholeNumber(index) ?? 0) - 1;
        if (pack < 0 || pack >= Tank.Prices.Count) return;

        // Payment comes before the fuel, so a refused one changes nothing and leads to the coins
        // tab. The save below then covers both the coins spent and the fuel gained.
        if (!Wallet.TrySpend(Tank.Prices[pack], "BuyFuel"))
        {
            ShowCoins();
            return;
        }

        Tank.AddFuel(Tank.Values[pack]);
        ProgressManager.SaveAll();
        Deliver(new Goods { Fuel = Tank.Values[pack] }, "fuel");
    }

    public void OnBuyInfinityFuelClick() => Checkout.BuyFromStore(Purchases.UnlimitedFuel, "Debug buy infinite fuel", OnInfinityFuelBought);

    private void OnMoneytierBought(int tier)
    {
        var pack = CoinPack.All[tier - 1];
        Checkout.LogSale($"coins_pack{tier}");
        Wallet.Add(pack.Coins);
        // Once true, the flag stays true whichever tier is bought later.
        _gameProgress.buy3gold |= pack.Product == Purchases.Moneytier4;
        Checkout.Complete();
        Deliver(new Goods { Coins = pack.Coins }, "shop_purchase");
    }

    private void OnInfinityFuelBought()
    {
        // Set before Deliver, whose refresh reads it to show the unlimited sign and disable the
        // fuel buttons.
        _gameProgress.isInfinite = true;
        Checkout.Complete();
        Checkout.LogSale("fuel_pack4");
        GameEnergyLogic.Reset();
        Deliver(Goods.UnlimitedFuel, "fuel");
    }

    // The developer's stand-in for a video, which grants nothing.
    private void ShowVideo()
    {
        if (DebugFacade.isDebug) ModalWindow.instance.Show("Debug video", [new("Watch", VideoClosed), new("Cancel", () => { })]);
    }

    private void VideoClosed()
    {
        Audio.Play("shop_purchase");
        ShowChange();
        Audio.ResumeBackgroundMusic();
        Audio.Resume();
    }

    /// <summary>
    /// Grants nothing itself: callers add the goods first, so that ShowChange reads the new totals.
    /// </summary>
    private void Deliver(Goods goods, string sound)
    {
        Audio.PlayAsync(sound);
        view.ShowDelivery(goods);
        ShowChange();
    }

    /// <summary>
    /// The opener is called last, when the window's counters have been given the new values.
    /// </summary>
    private void ShowChange()
    {
        view.RefreshCoinsText(_gameProgress.currency);
        RefreshFuel();
        _callBack?.Invoke(_gameProgress);
    }

    /// <summary>
    /// The view reads isInfinite from ProgressManager.instance.game, this method from
    /// _gameProgress. They agree while the opener passes that same object, as Open does.
    /// </summary>
    private void RefreshFuel()
    {
        view.RefreshFuelText(_gameProgress.isInfinite ? Unlimited : Tank.Energy.ToString(CultureInfo.InvariantCulture));
        view.SetFirstFuelItem(CheckFuel());
        view.SetFuelsButtonActive(!_gameProgress.isInfinite);
    }
}
