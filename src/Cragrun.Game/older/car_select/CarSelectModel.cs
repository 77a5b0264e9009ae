using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;
using static Cragrun.Game.CarSelectNewController;

namespace Cragrun.Game;

/// <summary>The rules of the older, full-screen car selection.</summary>
public abstract class CarSelectModel : Component
{
    /// <summary>One record for each car, by its number.</summary>
    public IReadOnlyList<CarInfoPanel> CarsInfo { get; private set; } = [];

    /// <summary>The save's car records, by car number.</summary>
    public ProgressManager.CarUpgrades[] CarUpgrades { get; private set; } = [];

    /// <summary>One price record for each car, by its number.</summary>
    public SerializableClasses.ShopData[] PriceData { get; private set; } = [];

    /// <summary>The totals as the last records were built.</summary>
    protected int _totalStars;

    protected int _totalCups;

    protected int _totalCoins;

    /// <summary>This screen knows the first five locations only.</summary>
    public static int TotalStars => FirstFive.Count(level => level.isMissionWin);

    /// <inheritdoc cref="TotalStars"/>
    public static int TotalCups => FirstFive.Count(level => level.isFirstPlace);

    public static int TotalCoins => Wallet.Coins;

    protected static ProgressManager Save => ProgressManager.instance;

    private static IEnumerable<ProgressManager.LevelInfo> FirstFive =>
        Enumerable.Range(Locations.Egypt, Locations.Nemesis).SelectMany(LevelTotals.CountedIn);

    public static void Back() => GameManager.instance.LoadLevel(SceneNames.Map, showPreloader: false, isLevel: false);

    public void AutoInit()
    {
        PriceData = [.. Enumerable.Range(0, Cars.Count).Select(Config.CarPrices)];
        CarUpgrades = Save.cars;
    }

    public void UpdateInfo()
    {
        CarsInfo = [.. PriceData.Select((prices, car) => Describe(car, prices) with { Name = prices.CarName ?? "" })];
        (_totalStars, _totalCups, _totalCoins) = (TotalStars, TotalCups, TotalCoins);
    }

    public void CarSellected(int num)
    {
        if (!CarDealer.Owns(num))
        {
            BuyCar(num);
            return;
        }

        Save.game.activeCar = Save.game.RealActiveCar = num;
        Store.SetInt(CarSelectNewView.PickedKey(num), 1);
    }

    public void BuyCar(int num)
    {
        if (DebugFacade.isDebug && num == Cars.Predator)
            ModalWindow.OfferFree($"Debug buy car {num}", () => Give(Cars.Predator));
        else if (DebugFacade.isDebug && num is Cars.Alien or Cars.Dragon)
            ModalWindow.OfferFree($"Debug buy car {num}", () => BuyCarForRealMoney(num, discount: false));
        else if (num == Cars.Predator)
            BuyPredator();
        else if (num is Cars.Alien or Cars.Dragon)
            BuyCarForRealMoney(num, CarDiscount.IsRunning);
        else if (num == Cars.Defender)
            CompleatNemesis(LevelTotals.LevelsOf(Locations.Nemesis).Count(level => level.isComplete), ProgressManager.PackInfo.newSize);
    }

    /// <summary>Grants a car that needs no coins.</summary>
    public void BuyCarForRealMoney(int carnum, bool discount)
    {
        var name = Cars.Title(carnum).ToLowerInvariant();
        Log.Info($"Purchased {name}{(discount ? " discount" : "")}");
        Checkout.LogSale(name, discount ? "purchased_discount" : "purchased");
        Give(carnum);
        UpdateDiscounts();
    }

    /// <summary>Brings the cars' records up to date and redraws.</summary>
    public virtual void TempRefresh()
    {
    }

    public virtual void ShowCoinsPanel()
    {
    }

    public virtual void ShowEarnStarsWindow(int stars)
    {
    }

    /// <summary>Takes the discount's tag off a car that is owned now.</summary>
    public virtual void UpdateDiscounts()
    {
    }

    protected virtual void InitView()
    {
    }

    /// <summary>Tells how far the player is from the level that opens the Predator.</summary>
    protected virtual void NoEnoughtCups(int need, int have)
    {
    }

    protected virtual void CompleatNemesis(int progress, int max)
    {
    }

    protected override void OnStart()
    {
        AutoInit();
        UpdateInfo();
        InitView();
        GameManager.instance.OnStateChange(GameManager.gameState.CarSelect);
        if (!CarDealer.Owns(Cars.Predator) && CarDealer.TrySell(Cars.Predator)) TempRefresh();
        TempRefresh();
    }

    private void BuyPredator()
    {
        if (!CarDealer.IsPredatorOpen) NoEnoughtCups(PriceData[Cars.Predator].CarCups, TotalCups);
        else if (CarDealer.TrySell(Cars.Predator)) Welcome(Cars.Predator);
        else ShowCoinsPanel();
    }

    private void Give(int car)
    {
        CarDealer.Grant(car);
        Welcome(car);
    }

    private void Welcome(int car)
    {
        Audio.PlayAsync("shop_purchase");
        Save.game.activeCar = car;
        ProgressManager.SaveAll();
        TempRefresh();
    }
}
