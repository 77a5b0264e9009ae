namespace Cragrun.Game;

/// <summary>The older, full-screen garage: its purchases, its race start and its ways out.</summary>
public abstract class UIShopModel : Component
{
    private const float RaceDelay = 0.5f;

    /// <summary>A sheet over the whole screen that takes every click once a race is paid for.</summary>
    public required SceneObject InputShield;

    public static int CurrentCar => Save.game.activeCar;

    /// <summary>The active car's upgrades and prices.</summary>
    public Workshop CarInfo { get; private set; } = null!;

    public bool IsLeaving => InputShield.Active;

    protected static ProgressManager Save => ProgressManager.instance;

    public static void Back()
    {
        var scene = Save.levels.isTurnire && Save.game.activeLevelSelected ? SceneNames.Map : SceneNames.CarSelect;
        GameManager.instance.LoadLevel(scene, showPreloader: false, isLevel: false);
    }

    public static void OnLevels() => GameManager.instance.LoadMap();

    public bool EngineUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Engine));

    public bool NitroUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Nitro));

    public bool HealthUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Armor));

    public bool WheelsUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Wheels));

    public bool RocketsUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Rockets));

    public bool AbsorbUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Absorbers));

    public bool RamUpgrade(int num) => Answer(CarInfo.BuyRam(num));

    public bool DecalUpgrade(int num) => Answer(CarInfo.WearDecal(num).Worn(), "shop_painting");

    public void ShowCoinsPanel(bool isCoins) => ShopWindowModel.Open(isCoins, _ => RefreshStats());

    public void OnPlayBtnClick()
    {
        if (!IsLeaving) RaceStart.Pay(Leave, () => ShowCoinsPanel(isCoins: false));
    }

    public virtual void RefreshStats()
    {
        ProgressManager.SaveAll();
        NewGarageController.CheckUpgradesAchievements(Workshop.LevelsBoughtBeforeRhino);
    }

    protected abstract void InitView();

    protected override void OnStart()
    {
        CarInfo = new Workshop(CurrentCar);
        InitView();
        GameManager.instance.OnStateChange(GameManager.gameState.Shop);
    }

    private static void StartRace()
    {
        Audio.Play("car_gas");
        Save.settings.FixMoreScene = false;
        if (GameManager.instance.previousState == GameManager.gameState.Menu)
        {
            Save.levels.SetActiveLastAvailable(out var location, out var level);
            Save.levels.SetActive(location, level);
        }

        ProgressManager.SaveAll();
        GameManager.instance.LoadActiveRace();
    }

    private void Leave()
    {
        if (!this.Exists() || IsLeaving) return;

        InputShield.Active = true;
        RefreshStats();
        AfterReal(RaceDelay, StartRace);
    }

    /// <returns>Whether the car now has the goods.</returns>
    private bool Answer(Sale sale, string sound = "shop_upgrade")
    {
        if (!sale.Answer(() => ShowCoinsPanel(isCoins: true))) return sale is Sale.AlreadyOwned;

        Audio.PlayAsync(sound);
        RefreshStats();
        return true;
    }
}
