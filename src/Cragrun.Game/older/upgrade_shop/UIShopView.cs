namespace Cragrun.Game;

/// <summary>Draws the older garage, with the rows and cards of the map's.</summary>
public sealed class UIShopView : UIShopModel
{
    private const float NarrowAspect = 1.5f;
    private const float NarrowScale = 0.85f;

    public required SceneObject TutorialGO;
    public required Label CarName;
    public required Button Race;

    /// <summary>Stands in for the race button in the tournament, whose races cost a video.</summary>
    public required Button RACEAD;

    /// <summary>Stands in for both while no level is chosen.</summary>
    public required Button Levels;

    /// <summary>The tint of a kit's or a decal's picture while it can be had.</summary>
    public required Color Avalible;

    /// <summary>The tint of a decal that the car does not take.</summary>
    public required Color NotAvalible;

    /// <summary>The tint of what is on the car.</summary>
    public required Color Active;

    public required Animator UpgradeEffect;
    public required GarageItemUpgrade Engine;
    public required GarageItemUpgrade Nitro;
    public required GarageItemUpgrade Armor;
    public required GarageItemUpgrade Wheels;
    public required GarageItemUpgrade Rockets;
    public required GarageItemUpgrade Absorb;

    /// <summary>The copy of the armour row that the tutorial holds over its dimming.</summary>
    public required GarageItemUpgrade TutorialArmor;

    public required GarageItemTuningOrDecals[] Rams;
    public required GarageItemTuningOrDecals[] Decals;
    public required CarStand CarSpawn;
    public float Scale = 1.5f;

    private bool Inited;

    public Car2DController Controller { get; private set; } = null!;

    public void TutorialClick()
    {
        TutorialShop.MarkDone();
        TutorialGO.Active = false;
    }

    /// <summary>Ends the tutorial as soon as the balance changes, for a hint that has no button of its own.</summary>
    public IEnumerator<Wait> iTutorial()
    {
        var coins = Wallet.Coins;
        yield return Wait.Until(() => Wallet.Coins != coins);
        TutorialClick();
    }

    /// <summary>The back key closes the tutorial, and cannot call off a race that is paid for.</summary>
    public bool TakesBackKey()
    {
        if (!TutorialGO.Active) return IsLeaving;

        TutorialClick();
        return true;
    }

    public override void ShowCoinsPanel(bool isCoins) => ShopWindowModel.Open(isCoins, _ => RefreshStats());

    public override void RefreshStats()
    {
        CarName.Key = Cars.Title(CurrentCar);
        ShowRow(Engine, UpgradeRow.Engine, CanEngineUpgrade(), EngineUpgrade);
        ShowRow(Nitro, UpgradeRow.Nitro, CanNitroUpgrade(), NitroUpgrade);
        ShowRow(Armor, UpgradeRow.Armor, CanHealthUpgrade(), HealthUpgrade);
        ShowRow(TutorialArmor, UpgradeRow.Armor, CanHealthUpgrade(), HealthUpgrade);
        ShowRow(Wheels, UpgradeRow.Wheels, CanWheelsUpgrade(), WheelsUpgrade);
        ShowRow(Rockets, UpgradeRow.Rockets, CanRocketsUpgrade(), RocketsUpgrade);
        ShowRow(Absorb, UpgradeRow.Absorbers, CanAbsorbUpgrade(), AbsorbUpgrade);
        foreach (var (kit, item) in Rams.Index()) ShowKit(item, kit);
        foreach (var (decal, item) in Decals.Index()) ShowDecal(item, decal);
        RefreshCar();
        Inited = true;
        base.RefreshStats();
    }

    protected override void InitView()
    {
        TutorialGO.Active = TutorialShop.IsDue;
        CarsDefaultUpgrades.instance.UpdateSettings();
        var isNarrow = Screen.Bounds.Width / Screen.Bounds.Height < NarrowAspect;
        Controller = CarSpawn.SpawnCar(CurrentCar, isNarrow ? Scale * NarrowScale : Scale);
        RefreshStats();

        var hasLevel = Save.game.activeLevelSelected;
        Race.Owner.Active = hasLevel && !RaceStart.CostsVideo;
        RACEAD.Owner.Active = hasLevel && RaceStart.CostsVideo;
        Levels.Owner.Active = !hasLevel;
        Race.Bind(OnPlayBtnClick);
        RACEAD.Bind(OnPlayBtnClick);
        Levels.Bind(OnLevels);
    }

    private void ShowRow(GarageItemUpgrade item, UpgradeRow row, bool canUpgrade, Func<bool> buy) =>
        item.Show(CarInfo, row, canUpgrade, () => buy());

    private void ShowKit(GarageItemTuningOrDecals item, int kit)
    {
        item.ShowKit(CarInfo, kit, CanRamUpgrade(kit), () => RamUpgrade(kit));
        item._ico.Color = Tint(isWorn: CarInfo.HasRam(kit), canBeHad: CanRamUpgrade(kit));
    }

    private void ShowDecal(GarageItemTuningOrDecals item, int decal)
    {
        if (CarInfo.DecalIcon(decal) is null)
        {
            (item._ico.SpriteName, item._ico.Color) = (new Workshop(Cars.Starter).DecalIcon(decal)!, NotAvalible);
            item._btnBuy.Owner.Active = item._txtEqiped.Owner.Active = false;
            item._lock?.Active = true;
            return;
        }

        var isOwned = CarInfo.HasDecal(decal);
        var isWorn = isOwned && CarInfo.CarUpgrades.activeDecal == decal;
        item.ShowDecal(CarInfo, decal, CanDecalUpgrade(decal), () => DecalUpgrade(decal));
        item._ico.Color = Tint(isWorn, canBeHad: isOwned || CanDecalUpgrade(decal));
    }

    private Color Tint(bool isWorn, bool canBeHad) => isWorn ? Active : canBeHad ? Avalible : Color.White;

    private void RefreshCar()
    {
        Controller.SelectedSkin.Wear(CarInfo.CarUpgrades);
        if (!Inited) return;

        CarPreview.Hop(Controller);
        UpgradeEffect.SetTrigger(GarageItem.is_BOUGHT);
    }
}
