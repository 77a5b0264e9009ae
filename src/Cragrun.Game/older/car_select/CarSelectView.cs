/*
 * Puts the rules inherited from CarSelectModel on screen. The base class's OnStart builds the car
 * records and then calls InitView, which binds the buttons, spawns the models and draws the cards.
 * A click runs a rule of the model and then TempRefresh, which rebuilds the records and repaints
 * from them. When the model refuses a sale, it calls back into the overrides here that open the
 * locked-car window or the shop.
 */
using System.Globalization;

namespace Cragrun.Game;

/// <summary>Draws the older car selection: six fully fitted models on their cards, and the window that tells why one is locked.</summary>
public sealed partial class CarSelectView : CarSelectModel
{
    /// <summary>The clip that draws the eye to the Predator's cup count.</summary>
    public const string CupClip = "predatorCup";

    private const int ShownLevel = 5;
    private const int ShownPaint = 3;
    private const int ShownWeapon = 3;
    private const float CupDelay = 1;
    private const int FramesPerCup = 4;

    /// <summary>The tint of an owned car's card.</summary>
    public required Color Buyed;

    /// <summary>The tint of every other card.</summary>
    public required Color Closed;

    public required LockerCarWindow LockedWindow;

    /// <summary>One card for each car, by its number.</summary>
    public required List<CarViewPanel> CarsViews;

    public required Animator cupsAnimator;

    /// <summary>Counts a label up, as "from/max".</summary>
    public static IEnumerator<Wait> AnimateText(Label t, int from, int to, int max)
    {
        // Both ends are included: from 3 to 5 with a maximum of 10 writes 3/10, 4/10 and 5/10,
        // four frames apart. If from exceeds to, the label is left alone.
        for (var count = from; count <= to; count++)
        {
            t.Text = $"{count}/{max}";
            yield return Wait.Frames(FramesPerCup);
        }
    }

    public void OnBuyCar(int num)
    {
        BuyCar(num);
        TempRefresh();
    }

    public void OnSellectCar(int num)
    {
        CarSellected(num);
        TempRefresh();
    }

    public override void TempRefresh()
    {
        SetCoins(Wallet.Coins);
        SetFuel(GameEnergyLogic.instance.Energy.ToString(CultureInfo.InvariantCulture));
        // UpdateInfo has to run before RefreshStats, which paints from the CarsInfo it builds; the
        // other way round the cards would show the state before the purchase or pick.
        CarsDefaultUpgrades.instance.UpdateSettings();
        UpdateInfo();
        RefreshStats();
    }

    public void RefreshStats()
    {
        foreach (var (car, view) in CarsViews.Index()) view.Show(car, CarsInfo[car], CarsInfo[car].isBuyed ? Buyed : Closed);
    }

    public override void UpdateDiscounts()
    {
        foreach (var (car, view) in CarsViews.Index()) view.ShowDiscount(car);
    }

    public void SetCoins(int coins) => Stage.Find<WalletCounters>()?.coinsLabel.Text = coins.ToString(CultureInfo.InvariantCulture);

    public void SetFuel(string fuel)
    {
        // Without counters on the stage there is nothing to write. Where they exist, the fuel
        // figure and the infinity sign exclude each other, as in WalletCounters' own frame update.
        if (Stage.Find<WalletCounters>() is not { } counters) return;

        counters.infinityFuel.Active = ProgressManager.instance.game.isInfinite;
        counters.FueLabel.Owner.Active = !counters.infinityFuel.Active;
        counters.FueLabel.Text = fuel;
    }

    public override void ShowCoinsPanel() => ShowBuyCanvasWindow(isCoins: false);

    /// <summary>
    /// The callback ignores its argument and redraws, so coins gained in the shop reach the
    /// counters and cards.
    /// </summary>
    public void ShowBuyCanvasWindow(bool isCoins) => ShopWindowModel.Open(isCoins, _ => TempRefresh());

    public void OnShowCoinsPanelClick() => ShowCoinsPanel();

    public static void OnBack() => Back();

    public void AtachEvents()
    {
        foreach (var (car, view) in CarsViews.Index())
        {
            AddOnBuy(car, view.CarBuyBtn);
            AddOnSellect(car, view.CarSellectBtn);
        }
    }

    public void AddOnBuy(int num, Button b) => b.Bind(() => OnBuyCar(num));

    public void AddOnSellect(int num, Button b) => b.Bind(() => OnSellectCar(num));

    /// <summary>Counts up the cups that were won since the last visit.</summary>
    public IEnumerator<Wait> waitAndAnimateCups(bool onlyLoop)
    {
        var (label, needed) = (CarsViews[Cars.Predator].CupsCostTxt, Config.CarPrices(Cars.Predator).CarCups);
        // The lower of the two is taken so that the count never starts above the present total: 12
        // remembered against 9 held starts at 9.
        var seen = Math.Min(Save.levels.animatedCups, TotalCups);
        label.Text = $"{seen}/{needed}";
        yield return Wait.RealSeconds(CupDelay);
        cupsAnimator.IsEnabled = true;
        // With no new cups the animator stays enabled, but the clip is not played and the label
        // keeps the figure written above.
        if (onlyLoop) yield break;

        cupsAnimator.Play(CupClip, () =>
        {
            Begin(AnimateText(label, seen, TotalCups, needed));
            // The new total is remembered only in the callback, so leaving the screen before then
            // lets the same cups be counted up on the next visit.
            Save.levels.animatedCups = TotalCups;
        });
    }

    protected override void InitView()
    {
        AtachEvents();
        // The models must exist before TempRefresh, because each card's Show sets the shake on its
        // controller.
        foreach (var (car, view) in CarsViews.Index()) view.controller = SpawnCar(car, view.CarSpawnPoint, view.CarSize);
        TempRefresh();

        // Drawing the cards toggles the cup cost's panel but writes no figure, so this routine
        // alone fills in the Predator's count.
        Begin(waitAndAnimateCups(onlyLoop: Save.levels.animatedCups == TotalCups));
    }

    /// <summary>The window counts the levels won in a row; what is needed and what is held are not shown.</summary>
    protected override void NoEnoughtCups(int need, int have)
    {
        // The levels of Egypt and then Pompei, each up to BossLevel, form one sequence, and
        // counting stops at the first that has neither a cup nor a star. If the first four are won
        // and the fifth is not, the result is 4, whatever was won later.
        var wonInARow = new[] { Locations.Egypt, Locations.Pompei }
            .SelectMany(location => LevelTotals.LevelsOf(location).Take(Locations.BossLevel))
            .TakeWhile(level => level.isFirstPlace || level.isMissionWin)
            .Count();
        LockedWindow.txtLevel.Text = $"{wonInARow}/{Utilities.LevelNumberGlobal(CarDealer.PredatorLevel, Locations.Pompei)}";
        LockedWindow.Show(LockedWindow.NoEnoughtCups);
    }

    protected override void CompleatNemesis(int progress, int max)
    {
        LockedWindow.NemesisProgress.Text = $"{progress}/{max}";
        LockedWindow.Show(LockedWindow.CompleteNemesis);
    }

    protected override void OnFrame()
    {
        // Repeated each frame to keep the countdown moving and to drop the tag once the car is no
        // longer discounted.
        foreach (var (car, view) in CarsViews.Index()) view.ShowDiscount(car);
    }

    private static Car2DController SpawnCar(int _carNum, CarStand parent, float scale)
    {
        var car = parent.SpawnModel(_carNum, scale);
        var color = Save.cars[_carNum].activeColor;
        // Levels, paint and weapon are fixed for show, so the model does not reflect the player's
        // upgrades; only the colour comes from the save, read once at spawning.
        car.SelectedSkin.Init(ShownLevel, ShownLevel, ShownLevel, ShownLevel, ShownLevel, [1, 1, 1, 1], ShownPaint, color, ShownWeapon);
        return car;
    }

    /// <summary>The window for a locked car, with a face for the Defender and one for the Predator.</summary>
    public sealed record LockerCarWindow(
        SceneObject Window, SceneObject CompleteNemesis, SceneObject NoEnoughtCups, Label NemesisProgress, Label txtLevel)
    {
        /// <summary>
        /// Both faces are set in one go, so switching from one to the other cannot leave the
        /// earlier one visible.
        /// </summary>
        internal void Show(SceneObject face) =>
            (Window.Active, CompleteNemesis.Active, NoEnoughtCups.Active) = (true, face == CompleteNemesis, face == NoEnoughtCups);
    }
}
