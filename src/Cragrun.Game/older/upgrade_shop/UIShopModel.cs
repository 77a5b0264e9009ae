/*
 * Runs the older garage: upgrades and decals are bought through a Workshop for the active car, and
 * the player leaves for a race or another screen. OnStart builds the Workshop, then calls
 * InitView, which a subclass overrides to draw. Each purchase goes through Answer, which either
 * opens the coins panel or plays a sound and calls RefreshStats to redraw and save. Starting a
 * race runs from OnPlayBtnClick through the payment to Leave and StartRace, with the input shield
 * as the shared sign that the screen is closing.
 */
namespace Cragrun.Game;

/// <summary>The older, full-screen garage: its purchases, its race start and its ways out.</summary>
public abstract class UIShopModel : Component
{
    private const float RaceDelay = 0.5f;

    /// <summary>A sheet over the whole screen that takes every click once a race is paid for.</summary>
    public required SceneObject InputShield;

    private static readonly string[] CarNames = ["monstro", "predator", "alien", "dragon", "defender"];

    /// <summary>The stars counted when the screen started.</summary>
    protected int _totalStars;

    /// <summary>
    /// The setter changes only the progress object and does not call SaveAll; RefreshStats and
    /// StartRace do that.
    /// </summary>
    public static int TotalCoins
    {
        get => Save.game.currency;
        set => Save.game.currency = value;
    }

    public static int CurrentCar => Save.game.activeCar;

    /// <summary>The stars won in the first four locations.</summary>
    public static int TotalStars =>
        Enumerable.Range(Locations.Egypt, 4).SelectMany(LevelTotals.LevelsOf).Count(level => level.isMissionWin);

    /// <summary>
    /// An index outside the list gives an empty string: car 0 is "monstro", car 5 is "".
    /// </summary>
    public static string ActiveCarName => CarNames.ElementAtOrDefault(CurrentCar) ?? "";

    /// <summary>The active car's upgrades and prices.</summary>
    public Workshop CarInfo { get; private set; } = null!;

    /// <summary>
    /// The shield doubles as the flag, so raising it is what turns further play clicks and repeated
    /// calls of Leave away.
    /// </summary>
    public bool IsLeaving => InputShield.Active;

    protected static ProgressManager Save => ProgressManager.instance;

    public static void Back()
    {
        // The map is the way back only when both conditions hold; a tournament with no level
        // chosen still returns to car selection.
        var scene = Save.levels.isTurnire && Save.game.activeLevelSelected ? SceneNames.Map : SceneNames.CarSelect;
        GameManager.instance.LoadLevel(scene, showPreloader: false, isLevel: false);
    }

    public static void OnLevels() => GameManager.instance.LoadMap();

    public bool CanEngineUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Engine);

    public bool CanNitroUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Nitro);

    public bool CanHealthUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Armor);

    public bool CanWheelsUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Wheels);

    public bool CanRocketsUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Rockets);

    public bool CanAbsorbUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Absorbers);

    public bool CanRamUpgrade(int num) => CarInfo.CanAffordRam(num);

    public bool CanDecalUpgrade(int num) => CarInfo.CanBuyDecal(num);

    public bool EngineUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Engine));

    public bool NitroUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Nitro));

    public bool HealthUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Armor));

    public bool WheelsUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Wheels));

    public bool RocketsUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Rockets));

    public bool AbsorbUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Absorbers));

    public bool RamUpgrade(int num) => Answer(CarInfo.BuyRam(num));

    public bool DecalUpgrade(int num) => Answer(CarInfo.WearDecal(num).Worn(), "shop_painting");

    public virtual void ShowCoinsPanel(bool isCoins)
    {
    }

    public virtual void ShowEarnStarsWindow(int stars)
    {
    }

    public void ShowBuyCanvasWindow(bool isCoins) => ShowCoinsPanel(isCoins);

    public void OnShowCoinsPanelClick(bool isCoins) => ShowCoinsPanel(isCoins);

    public static void SendFirstUpgrade() => Workshop.SendFirstUpgrade();

    public static void CheckUpgradesAchievements() => NewGarageController.CheckUpgradesAchievements(Workshop.LevelsBoughtBeforeRhino);

    public void OnBtnMoreGamesClick()
    {
    }

    public void OnPlayBtnClick()
    {
        if (!IsLeaving) RaceStart.Pay(Leave, () => ShowCoinsPanel(isCoins: false));
    }

    /// <summary>
    /// An override must call this base method, or purchases are not saved here and achievements are
    /// not checked.
    /// </summary>
    public virtual void RefreshStats()
    {
        ProgressManager.SaveAll();
        CheckUpgradesAchievements();
    }

    protected virtual void InitView()
    {
    }

    protected override void OnStart()
    {
        // Must come before InitView, whose override reads CarInfo as it draws the rows.
        AutoInit();
        InitView();
        GameManager.instance.OnStateChange(GameManager.gameState.Shop);
    }

    private void AutoInit()
    {
        // Bound to the car that is active now. CurrentCar is read afresh each time, so changing
        // the car while the screen is open would leave the two apart.
        CarInfo = new Workshop(CurrentCar);
        _totalStars = TotalStars;
    }

    private static IEnumerator<Wait> StartRace()
    {
        yield return Wait.RealSeconds(RaceDelay);
        Audio.Play("car_gas");
        Save.settings.FixMoreScene = false;
        if (GameManager.instance.previousState == GameManager.gameState.Menu)
        {
            Save.levels.SetActiveLastAvailable(out var location, out var level);
            Save.levels.SetActive(location, level);
        }

        // Saves after the level may have been switched above, since the save in Leave came before
        // that.
        ProgressManager.SaveAll();
        GameManager.instance.LoadActiveRace();
    }

    private void Leave()
    {
        // Checked again here because Leave runs as a callback: a call after the screen is gone, or
        // a second one, must not start another race.
        if (!this.Exists() || IsLeaving) return;

        InputShield.Active = true;
        RefreshStats();
        Begin(StartRace());
    }

    /// <returns>Whether the car now has the goods.</returns>
    private bool Answer(Sale sale, string sound = "shop_upgrade")
    {
        // A sale that does not go through still counts as success when the goods were already
        // owned, but then skips the sound and the refresh.
        if (!sale.Answer(() => ShowCoinsPanel(isCoins: true))) return sale is Sale.AlreadyOwned;

        Audio.PlayAsync(sound);
        RefreshStats();
        return true;
    }
}
