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

    /// <summary>The levels bought, as the mechanic achievements were last told.</summary>
    public int totalUpgrades;

    private int coinsShown;

    public static int TotalCoins
    {
        get => Wallet.Coins;
        set => ProgressManager.instance.game.currency = value;
    }

    /// <summary>The shown car's upgrades and prices.</summary>
    public Workshop CarInfo { get; private set; } = null!;

    public GarageItemTuningOrDecals _itemTuning1 => _itemsTuning[0];

    public GarageItemTuningOrDecals _itemTuning2 => _itemsTuning[1];

    public GarageItemTuningOrDecals _itemTuning3 => _itemsTuning[2];

    public GarageItemTuningOrDecals _itemTuning4 => _itemsTuning[3];

    public GarageItemTuningOrDecals _itemDecal1 => _itemsDecal[0];

    public GarageItemTuningOrDecals _itemDecal2 => _itemsDecal[1];

    public GarageItemTuningOrDecals _itemDecal3 => _itemsDecal[2];

    public GarageItemTuningOrDecals _itemDecal4 => _itemsDecal[3];

    /// <summary>The arrows and the video race button, under the names the briefing shares.</summary>
    public Button _btnLeftScroll => _btnLeft;

    public Button _btnRightScroll => _btnRight;

    public Button _btnRaceAds => _btnRaceADS;

    /// <summary>The preview of the shown car.</summary>
    public Car2DController Controller => _mapUI.CarsController[CurrentCar];

    protected override Animator PaneAnimator => _anim;

    private SceneObject RaceRow => _btnRace.Owner.Parent!;

    public static void CheckUpgradesAchievements(int totalUpgrades)
    {
        AchievementUpdate(AchievementType.TRAINE_MECHANIC, totalUpgrades);
        AchievementUpdate(AchievementType.JUNIOR_MECHANIC, totalUpgrades);
        AchievementUpdate(AchievementType.SENIOR_MECHANIC, totalUpgrades);
    }

    /// <summary>Counts the levels bought and tells the mechanic achievements.</summary>
    public void CheckUpgradesAchievements()
    {
        totalUpgrades = Workshop.LevelsBought;
        CheckUpgradesAchievements(totalUpgrades);
    }

    public void Show(SerializableClasses.LevelData? leveldata)
    {
        _mapUI.ShowTitle("GARAGE");
        RaceRow.Active = Settings.OpenGarageWhithBriefing;
        SwapDecalsTuning(TuningTab);
        OpenFor(leveldata);
        CheckUpgradesAchievements(totalUpgrades);
    }

    public void SendFirstUpgrade() => Workshop.SendFirstUpgrade();

    /// <summary>The decals are drawn with the other offers.</summary>
    public void RefreshDecals() { }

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
        _txtDamageRocket.Text = CarInfo.RocketChar.ToString(CultureInfo.InvariantCulture);
        _txtDamageRam.Text = CarInfo.RamChar.ToString(CultureInfo.InvariantCulture);
        _imgRocketIco.SpriteName = new CarFigures(CurrentCar).RocketIcon;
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
        _itemEngine.Show(CarInfo, UpgradeRow.Engine, CanEngineUpgrade(), EngineUpgrade);
        _itemNitro.Show(CarInfo, UpgradeRow.Nitro, CanNitroUpgrade(), NitroUpgrade);
        _itemArmor.Show(CarInfo, UpgradeRow.Armor, CanHealthUpgrade(), HealthUpgrade);
        _itemWheels.Show(CarInfo, UpgradeRow.Wheels, CanWheelsUpgrade(), WheelsUpgrade);
        _itemRocket.Show(CarInfo, UpgradeRow.Rockets, CanRocketsUpgrade(), RocketsUpgrade);
        _itemAbsorbers.Show(CarInfo, UpgradeRow.Absorbers, CanAbsorbUpgrade(), AbsorbUpgrade);
        foreach (var (kit, item) in _itemsTuning.Index()) item.ShowKit(CarInfo, kit, CanRamUpgrade(kit), () => RamUpgrade(kit));
        decalsText();
    }

    private void decalsText()
    {
        foreach (var (decal, item) in _itemsDecal.Index())
        {
            item.ShowDecal(CarInfo, decal, CanDecalUpgrade(decal), () => DecalUpgrade(decal));

            // Without a decal on this car none is lit, or one worn on the car shown before would stay lit.
            item._anim.SetBool(GarageItemTuningOrDecals.is_active, CarInfo.CarUpgrades.activeDecal == decal);
        }
    }

    private void RefreshCar()
    {
        CarPreview.Hop(Controller);
        _mapUI.DressCar(CurrentCar);
    }
}
