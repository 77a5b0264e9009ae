/*
 * Keeps the hub's counters in step with the wallet, the fuel tank and the level totals. A counter
 * is either set at once by a Refresh method or counted up by a coroutine, and both end in the same
 * setters, which also update what hangs on the value. Fuel can also change by itself, so a check
 * on each frame compares it with the amount last read and redraws on a difference.
 */
using static Cragrun.Game.Numerals;

namespace Cragrun.Game;

// Coins, fuel, cups and stars.
public sealed partial class MapUIView
{
    /// <summary>The steps in which a counter shows a gain.</summary>
    public const int CountSteps = 5;

    /// <summary>The trigger of <see cref="_animMinusFuel"/>.</summary>
    public const string is_SHOW = "is_SHOW";

    private const float CountInterval = 0.1f;

    public Animator _animFuel = null!;
    public Animator _animCoins = null!;
    public Animator _animMinusFuel = null!;
    public Label _txtFuel = null!;
    public Label _txtCoins = null!;
    public Label _txtStars = null!;
    public Label _txtCups = null!;
    public SceneObject _objInfinityFuel = null!;
    public SceneObject _obj2DFuel = null!;
    public SceneObject _obj2DCoin = null!;

    /// <summary>The jerrycan that fills while a unit of fuel comes back.</summary>
    public Image _imgFill = null!;

    /// <summary>
    /// The fuel as last read for the counter; ShowFuelRegeneration redraws only when the tank
    /// differs from it.
    /// </summary>
    private int fuelSeen;

    public static int totalCups => LevelTotals.Cups;

    public static int totalStars => LevelTotals.Stars;

    private static int Fuel => GameEnergyLogic.instance.Energy;

    public static bool CheckFuel() => Fuel >= GameEnergyLogic.instance.GetMaximum();

    public void SetCoins(string text)
    {
        _txtCoins.Text = text;
        // What the player can afford changes with the coins, so the upgrade badge is decided again
        // with every new text, including each step of a count.
        _objUpdAvalibl?.Active = UpgragesChecker.IsAnyUpgradeAvailable(UpgragesChecker.AnyCar);
    }

    public void SetFuel(string text)
    {
        var isInfinite = ProgressManager.instance.game.isInfinite;
        _txtFuel.Text = text;
        _txtFuel.Owner.Active = !isInfinite;
        _objInfinityFuel.Active = isInfinite;
    }

    public void SetCupsStar(string cups, string stars) => (_txtCups.Text, _txtStars.Text) = (cups, stars);

    /// <summary>Shows the coin balance at once.</summary>
    public void RefreshCoins() => SetCoins(Digits(Wallet.Coins));

    /// <summary>Shows the fuel at once.</summary>
    public void RefreshFuel() => SetFuel(Digits(fuelSeen = Fuel));

    /// <summary>Counts up to the balance, to which <paramref name="Value"/> has already been added.</summary>
    public void SetCoinsIenumerator(int Value, int Tackts = CountSteps) => Begin(CoinsIenumerator(Value, Tackts));

    /// <inheritdoc cref="SetCoinsIenumerator"/>
    public void SetFuelIenumerator(int Value, int Tackts = CountSteps) => Begin(FuelIenumerator(Value, Tackts));

    /// <summary>
    /// The goods must be granted before this starts, since it works back from the balance. With a
    /// balance of 112, a gain of 12 and 5 steps, it starts at 100, shows 102, 104, 106, 108 and
    /// 110, then 112.
    /// </summary>
    private static IEnumerator<Wait> CountUp(Func<int> balance, int gain, int steps, Action<string> show, Animator counter)
    {
        var running = balance() - gain;
        counter.SetBool(MapPane.is_ON, true);
        for (var step = 0; step < steps; step++)
        {
            yield return Wait.RealSeconds(CountInterval);
            running += gain / steps;
            show(Digits(running));
        }

        // Integer division drops the remainder, and the balance may have moved meanwhile, so the
        // last text is read afresh. A gain smaller than the steps shows only here.
        show(Digits(balance()));
        counter.SetBool(MapPane.is_ON, false);
    }

    private IEnumerator<Wait> CoinsIenumerator(int gain, int steps) => CountUp(() => Wallet.Coins, gain, steps, SetCoins, _animCoins);

    /// <summary>
    /// Reading the balance also sets fuelSeen, so the frame check does not take the gain for a
    /// change and jump to the final amount in mid-count.
    /// </summary>
    private IEnumerator<Wait> FuelIenumerator(int gain, int steps) => CountUp(() => fuelSeen = Fuel, gain, steps, SetFuel, _animFuel);

    private void RefreshCounters()
    {
        SetCupsStar($"{totalCups}/{LevelTotals.Most}", $"{totalStars}/{LevelTotals.Most}");
        RefreshCoins();
        RefreshFuel();
    }

    private void ShowFuelRegeneration()
    {
        var tank = GameEnergyLogic.instance;
        _imgFill.Owner.Parent!.Active = !CheckFuel();
        // The cast makes this a float division, so the fill can stand between empty and full.
        _imgFill.FillAmount = (float)tank.GetTotalTime() / tank.restoreTime;
        if (Fuel != fuelSeen) RefreshFuel();
    }
}
