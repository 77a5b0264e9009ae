using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;
using static Cragrun.Game.CarSelectNewController;

namespace Cragrun.Game;

/// <summary>The rules of the older, full-screen car selection.</summary>
public abstract class CarSelectModel : Component
{
    /// <summary>One record for each car, by its number.</summary>
    public IReadOnlyList<CarInfoPanel> CarsInfo { get; private set; } = [];

    /// <summary>This screen knows the first five locations only.</summary>
    public static int TotalCups =>
        Enumerable.Range(1, Locations.Nemesis).SelectMany(LevelTotals.CountedIn).Count(level => level.isFirstPlace);

    protected static ProgressManager Save => ProgressManager.instance;

    public static void Back() => GameManager.instance.LoadLevel(SceneNames.Map, showPreloader: false, isLevel: false);

    public void UpdateInfo() => CarsInfo = [.. Enumerable.Range(0, Cars.Count).Select(Describe)];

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
        if (DebugFacade.isDebug && num is Cars.Predator or Cars.Alien or Cars.Dragon)
            ModalWindow.OfferFree($"Debug buy car {num}", () => BuyCarForRealMoney(num, CarDiscount.IsRunning));
        else if (num == Cars.Predator)
            BuyPredator();
        else if (num is Cars.Alien or Cars.Dragon)
            BuyCarForRealMoney(num, CarDiscount.IsRunning);
        else if (num == Cars.Defender)
            CompleatNemesis(LevelTotals.CountedIn(Locations.Nemesis).Count(level => level.isComplete), ProgressManager.PackInfo.newSize);
    }

    /// <summary>Grants a car that needs no coins.</summary>
    public void BuyCarForRealMoney(int carnum, bool discount)
    {
        var name = Cars.Title(carnum).ToLowerInvariant();
        Log.Info($"Purchased {name}{(discount ? " discount" : "")}");
        Checkout.LogSale(name, discount ? "purchased_discount" : "purchased");
        CarDealer.Grant(carnum);
        Welcome(carnum);
    }

    public void ShowCoinsPanel() => ShopWindowModel.Open(isCoins: false, _ => TempRefresh());

    /// <summary>Brings the cars' records up to date and redraws.</summary>
    public abstract void TempRefresh();

    protected abstract void InitView();

    /// <summary>Tells how far the player is from the level that opens the Predator.</summary>
    protected abstract void NoEnoughtCups();

    protected abstract void CompleatNemesis(int progress, int max);

    protected override void OnStart()
    {
        InitView();
        GameManager.instance.OnStateChange(GameManager.gameState.CarSelect);
        CheckAutoBuy();
        TempRefresh();
    }

    private void BuyPredator()
    {
        if (!CarDealer.IsPredatorOpen) NoEnoughtCups();
        else if (CarDealer.TrySell(Cars.Predator)) Welcome(Cars.Predator);
        else ShowCoinsPanel();
    }

    private void Welcome(int car)
    {
        Audio.PlayAsync("shop_purchase");
        Save.game.activeCar = car;
        ProgressManager.SaveAll();
        TempRefresh();
    }
}
