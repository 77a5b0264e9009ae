using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;

namespace Cragrun.Game;

/// <summary>The garage's first page: the six cars, of which the player picks an owned one or tries to obtain another.</summary>
public sealed partial class CarSelectNewView : CarSelectNewController
{
    private const float MessageSeconds = 2;

    /// <summary>One card for each car, by its number.</summary>
    public required List<CarViewPanel> CarsViews;
    public required Animator Anim;
    public required MapUIView _mapUI;

    private bool wasShown;
    private (int Coins, bool Discount) offersShown;

    protected override Animator PaneAnimator => Anim;

    private static (int Coins, bool Discount) Offers => (Wallet.Coins, CarDiscount.IsRunning);

    /// <summary>The key that says the player has picked a car here before.</summary>
    public static string PickedKey(int car) => $"CarSelectUnlockedClicked_{car}";

    /// <summary>What the player has to do for a car that is not for sale.</summary>
    public static string? LockText(int car) => car switch
    {
        Cars.Predator => "COMPLETE LEVEL 17",
        Cars.Defender => "COMPLETE WEEKLY CHALLENGE",
        Cars.Rhino => "新手礼包获得",
        _ => null,
    };

    public void Show()
    {
        Audio.PlayAsync("screen_on");
        Open();
        _mapUI.ShowTitle("GARAGE");
        if (!wasShown) Start();
        TempRefresh();
    }

    public void OnSellectCar(int num)
    {
        CarSellected(num);
        TempRefresh();
    }

    public void OnBuyCar(int num)
    {
        BuyCar(num);
        TempRefresh();
    }

    public void AddOnSellect(int num, Button b) => b.Bind(() => OnSellectCar(num));

    public void AddOnBuy(int num, Button b) => b.Bind(() => OnBuyCar(num));

    public void CarSellected(int num)
    {
        if (!CarDealer.Owns(num))
        {
            PushBtn.OnClick();
            BuyCar(num);
            return;
        }

        CarDealer.Choose(num);
        if (num == Cars.Defender) GameCenterWrapper.AchievementUpdate(GameCenterWrapper.AchievementType.CHAMPION, 1);
        Store.SetInt(PickedKey(num), 1);
        Hide();
        ProgressManager.instance.settings.OpenGarageWhithBriefing = false;
        _mapUI._newGarageController.Show(Config.ActiveLevel());
    }

    public void BuyCar(int num)
    {
        if (DebugFacade.isDebug && num is Cars.Predator or Cars.Alien or Cars.Dragon)
            ModalWindow.OfferFree($"Debug buy car {num}", () => BuyCarForRealMoney(num, discount: false));
        else if (CarDealer.TrySell(num))
            Welcome(num);
        else if (!CarDealer.IsForSale(num) && LockText(num) is not null)
            NoEnoughtCups(num);
    }

    /// <summary>Grants a car that needs no coins.</summary>
    /// <param name="carnum">The car.</param>
    /// <param name="discount">Not read: the grant is the same with or without the discount.</param>
    public void BuyCarForRealMoney(int carnum, bool discount)
    {
        CarDealer.Grant(carnum);
        Welcome(carnum);
    }

    /// <summary>Tells for a moment why a car is locked.</summary>
    public void NoEnoughtCups(int num)
    {
        var view = CarsViews[num];
        if (view.Close.Active) return;

        view.CloseText.Key = LockText(num);
        view.Close.Active = true;
        After(MessageSeconds, () => view.Close.Active = false);
    }

    /// <summary>Brings the cars' records up to date, saves and redraws.</summary>
    public void TempRefresh()
    {
        ResetUnpaidDecals();
        CarsDefaultUpgrades.instance.UpdateSettings();
        UpdateInfo();
        RefreshStats();
        _mapUI.RefreshCoins();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOpen) return;

        if (offersShown != Offers) TempRefresh();
        if (offersShown.Discount) CarsViews.ForEach(view => view.ShowDiscountTime());
    }

    private void Start()
    {
        wasShown = true;
        AutoInit();
        UpdateInfo();
        CheckAutoBuy();
        Store.SetInt(PickedKey(Cars.Starter), 1);
        InitView();
    }

    protected override void InitView()
    {
        AtachEvents();
        TempRefresh();
    }

    public void AtachEvents()
    {
        foreach (var (car, view) in CarsViews.Index())
        {
            AddOnSellect(car, view.CarSellectBtn);
            AddOnSellect(car, view.BuyCarRealPrice);
        }
    }

    public void RefreshStats()
    {
        offersShown = Offers;
        foreach (var (car, view) in CarsViews.Index()) view.Show(car, CarsInfo[car]);
        UpdateDiscounts();
    }

    public void UpdateDiscounts()
    {
        foreach (var (car, view) in CarsViews.Index()) view.ShowDiscount(car);
    }

    private void Welcome(int car)
    {
        Audio.PlayAsync("shop_purchase");
        ProgressManager.instance.game.activeCar = car;
        CarsViews[car].Anim.SetTrigger(GarageItem.is_BOUGHT);
        TempRefresh();
    }
}
