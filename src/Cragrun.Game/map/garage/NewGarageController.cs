using System.Globalization;
using static Cragrun.Game.GameCenterWrapper;

namespace Cragrun.Game;

/// <summary>The garage, in which the player spends coins on the active car. This file opens and draws it.</summary>
public sealed partial class NewGarageController : CarPane
{
    /// <summary>The animator parameter that holds the open tab.</summary>
    public const string tuning = "tuning";

    /// <summary>The animator parameter that is true while a tab cannot be chosen.</summary>
    public const string is_INACTIVE = "is_INACTIVE";
    public const int TuningTab = 1;
    public const int DecalsTab = 2;

    private const float HopSpeed = 15;

    public required Animator _anim;
    public required Animator _animSwapTuningDecals;
    public required Animator _animTuning;
    public required Animator _animDecals;

    /// <summary>Celebrates a purchase around the car.</summary>
    public required Animator _animPurchase;
    public required Button _btnTuning;
    public required Button _btnDecals;
    public required Label _txtDamageRocket;
    public required Label _txtDamageRam;
    public required Image _imgRocketIco;
    public required GarageItemUpgrade _itemArmor;
    public required GarageItemUpgrade _itemEngine;
    public required GarageItemUpgrade _itemNitro;
    public required GarageItemUpgrade _itemAbsorbers;
    public required GarageItemUpgrade _itemWheels;
    public required GarageItemUpgrade _itemRocket;
    public required GarageItemTuningOrDecals[] _itemsTuning;
    public required GarageItemTuningOrDecals[] _itemsDecal;

    private int coinsShown;

    /// <summary>The shown car's upgrades and prices.</summary>
    public Workshop CarInfo { get; private set; } = null!;

    /// <summary>The preview of the shown car.</summary>
    public Car2DController Controller => _mapUI.CarsController[CurrentCar];

    protected override Animator PaneAnimator => _anim;

    private SceneObject RaceRow => _btnRace.Owner.Parent!;

    public static void CheckUpgradesAchievements()
    {
        var totalUpgrades = Workshop.LevelsBought;
        AchievementUpdate(AchievementType.TRAINE_MECHANIC, totalUpgrades);
        AchievementUpdate(AchievementType.JUNIOR_MECHANIC, totalUpgrades);
        AchievementUpdate(AchievementType.SENIOR_MECHANIC, totalUpgrades);
    }

    public void Show(SerializableClasses.LevelData? leveldata)
    {
        _mapUI.ShowTitle("GARAGE");
        RaceRow.Active = Settings.OpenGarageWhithBriefing;
        SwapDecalsTuning(TuningTab);
        OpenFor(leveldata);
    }

    public override void Hide()
    {
        RaceRow.Active = false;
        base.Hide();
    }

    public override void ToDoLoadLevel()
    {
        PushBtn.OnClick();
        RaceStart.Begin(_mapUI, leveData);
    }

    public void SwapDecalsTuning(int Tuning)
    {
        if (Tuning is not (TuningTab or DecalsTab))
        {
            Log.Error("Exeption Wrong Id For Animator");
            return;
        }

        _animTuning.SetBool(is_ON, Tuning == TuningTab);
        _animDecals.SetBool(is_ON, Tuning == DecalsTab);
        _animSwapTuningDecals.SetInt(tuning, Tuning);
    }

    /// <summary>Reloads the car's data, redraws everything and makes the car hop.</summary>
    public void RefreshUpgrades()
    {
        CarInfo = new Workshop(CurrentCar);
        ShowOffers();
        TextRocketRam();
        RefreshCar();
        CheckUpgradesAchievements();
    }

    public void TextRocketRam()
    {
        var figures = new CarFigures(CurrentCar);
        _txtDamageRocket.Text = figures.RocketChar.ToString(CultureInfo.InvariantCulture);
        _txtDamageRam.Text = figures.RamChar.ToString(CultureInfo.InvariantCulture);
        _imgRocketIco.SpriteName = figures.RocketIcon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _btnTuning.Bind(() => SwapDecalsTuning(TuningTab));
        _btnDecals.Bind(() => SwapDecalsTuning(DecalsTab));
        _btnTuning.Clicked += PushBtn.OnClick;
        _btnDecals.Clicked += PushBtn.OnClick;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A payment or a gift can arrive while the garage is open.
        if (IsOpen && coinsShown != Wallet.Coins) ShowOffers();
    }

    protected override void OnCarShown()
    {
        _btnDecals.Interactable = !Cars.ComesComplete(CurrentCar);
        _animDecals.SetBool(is_INACTIVE, !_btnDecals.Interactable);
        if (!_btnDecals.Interactable) SwapDecalsTuning(TuningTab);
        RefreshUpgrades();
    }

    private void ShowOffers()
    {
        coinsShown = Wallet.Coins;
        ShowRow(_itemEngine, UpgradeRow.Engine, CanEngineUpgrade(), EngineUpgrade);
        ShowRow(_itemNitro, UpgradeRow.Nitro, CanNitroUpgrade(), NitroUpgrade);
        ShowRow(_itemArmor, UpgradeRow.Armor, CanHealthUpgrade(), HealthUpgrade);
        ShowRow(_itemWheels, UpgradeRow.Wheels, CanWheelsUpgrade(), WheelsUpgrade);
        ShowRow(_itemRocket, UpgradeRow.Rockets, CanRocketsUpgrade(), RocketsUpgrade);
        ShowRow(_itemAbsorbers, UpgradeRow.Absorbers, CanAbsorbUpgrade(), AbsorbUpgrade);
        ShowKits(ConfigForDecalsGarage.instance.Tuning[CurrentCar].Icons());
        ShowDecals(ConfigForDecalsGarage.instance.Decals[CurrentCar].Icons());
    }

    private void ShowKits(IReadOnlyList<string?> icons)
    {
        foreach (var (kit, item) in _itemsTuning.Index())
        {
            Stock(item, icons[kit], CarInfo.RamPrice(kit), () => RamUpgrade(kit));
            item.SetEquipAndInactiveBtn(CarInfo.HasRam(kit), !CanRamUpgrade(kit));
        }
    }

    private void ShowDecals(IReadOnlyList<string?> icons)
    {
        foreach (var (decal, item) in _itemsDecal.Index())
        {
            Stock(item, icons[decal], CarInfo.DecalPrice(decal), () => DecalUpgrade(decal));
            item.SetEquipAndInactiveBtnDecal(CarInfo.HasDecal(decal), CarInfo.CarUpgrades.activeDecal == decal, !CanDecalUpgrade(decal));
        }
    }

    private void ShowRow(GarageItemUpgrade item, UpgradeRow row, bool isAffordable, Action buy)
    {
        var price = CarInfo.NextPrice(row);
        item.LvLUpgrade(row.Level(CarInfo.CarUpgrades));
        item.SetMaxLvlAndInactive(price is null, isAffordable);
        item.SetPrice(price.GetValueOrDefault());
        item.actionBuy = buy;
    }

    private static void Stock(GarageItemTuningOrDecals item, string? icon, int? price, Action buy)
    {
        item.Owner.Active = icon is not null && price is not null;
        if (icon is not null) item._ico.SpriteName = icon;
        item.SetPrice(price.GetValueOrDefault());
        item.actionBuy = buy;
    }

    private void RefreshCar()
    {
        var body = Controller.Owner.Get<Body>();
        body.Velocity = Vector2.Zero;
        body.AddImpulse(HopSpeed * body.Mass * new Vector2(Dice.Value, Dice.Value));
        _mapUI.DressCar(CurrentCar);
    }
}
