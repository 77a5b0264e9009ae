using System.Globalization;

namespace Cragrun.Game;

/// <summary>The fuel that races cost. It comes back by the calendar, a unit at a time, also while the game is closed.</summary>
public sealed class GameEnergyLogic : Component
{
    /// <summary>The stored form of the clock: year, day, month, 24-hour time.</summary>
    public const string dddateFormat = "yyyy.dd.MM HH:mm:ss";

    /// <summary>The form that older saves kept the clock in, without the year. It is only read.</summary>
    public const string oldDateFormat = "dd.MM HH:mm:ss";

    /// <summary>The name under which the tank-full reminder's id is kept.</summary>
    public const string notificationName = "BarrelNotification";

    private const int SocialLoginBonus = 10;

    private static readonly Reminder TankFull = new(notificationName, 2, "Your gas has refilled in Cragrun. Let's go race!", Badges: 0);

    /// <summary>Races take no fuel.</summary>
    public bool isDebug;

    private cBarrel barrel = new();
    private GameEnergy energyConfig = null!;
    private DateTime? p_lastDate;
    private TimeSpan timeSpan;
    private int secondsShown = -1;

    public static GameEnergyLogic instance => Stage.Service<GameEnergyLogic>("_gameEnergy");

    public int Energy
    {
        get => (int)barrel.Volume;
        set => barrel.Volume = value;
    }

    public bool isEnoughForRace => Saved.isInfinite || Energy >= energyConfig.eachStart;

    public bool IsFull => barrel.IsFull;

    /// <summary>The time to the next unit, as "mm:ss".</summary>
    public string FuelTimer { get; private set; } = "";

    /// <summary>Seconds to regenerate one unit.</summary>
    public float restoreTime => energyConfig.restoreTime * 60;

    /// <summary>The fuel in each of the four packs.</summary>
    public IReadOnlyList<int> Values => energyConfig.values;

    /// <summary>The coin price of each of the four packs.</summary>
    public IReadOnlyList<int> Prices => energyConfig.prices;

    /// <summary>When the running unit began to regenerate.</summary>
    public DateTime lastAddedDate
    {
        get => p_lastDate ??= StoredTime.DayFirst.Read(Saved.lastAddedDate) ?? StartWithFullTank();
        set
        {
            p_lastDate = value;
            Saved.lastAddedDate = StoredTime.DayFirst.Write(value);
            WriteAmount();
        }
    }

    public DateTime nextFullBarrel => lastAddedDate.AddSeconds((barrel.maxVolume - barrel.Volume) * restoreTime);

    private static ProgressManager.Game Saved => ProgressManager.instance.game;

    public static bool Init() => instance.Exists();

    /// <summary>Reads the rules, the amount and the clock afresh.</summary>
    public static void Reset() => instance.Load();

    public int GetEachStart() => energyConfig.eachStart;

    public int GetMaximum() => energyConfig.maximum;

    public float GetRestoreTime() => restoreTime;

    /// <summary>Seconds that the running unit has regenerated for.</summary>
    public double GetTotalTime() => timeSpan.TotalSeconds;

    /// <returns>False when there is too little; nothing is taken then.</returns>
    public bool GetFuelForRace()
    {
        ProgressManager.instance.settings.FixMoreScene = false;
        if (isDebug || Saved.isInfinite) return true;
        if (Energy < energyConfig.eachStart) return false;

        if (IsFull) lastAddedDate = Clock.Now;
        barrel.Use(energyConfig.eachStart);
        WriteAmount();
        AddNotificationOfFullBarrel(changed: true);
        return true;
    }

    /// <summary>Adds fuel, also past the maximum, and gives the new amount.</summary>
    public int AddFuel(int amount)
    {
        barrel.Restore(amount);
        WriteAmount();
        if (amount != 1) AddNotificationOfFullBarrel(changed: true);
        return Energy;
    }

    public void AddNotificationOfFullBarrel(bool changed)
    {
        if (changed) lastAddedDate = lastAddedDate;

        var delay = nextFullBarrel - Clock.Now;
        if (delay > TimeSpan.Zero && !IsFull) TankFull.Schedule(delay);
        else TankFull.Cancel();
    }

    protected override void OnCreate() => Load();

    protected override void OnFrame()
    {
        if (IsFull) return;

        // After the calendar was set back, the running unit starts again rather than waiting for the old date.
        if (Clock.Now < lastAddedDate) lastAddedDate = Clock.Now;
        timeSpan = Clock.Now - lastAddedDate;
        if (timeSpan.TotalSeconds > restoreTime)
        {
            var units = (int)Math.Min(timeSpan.TotalSeconds / restoreTime, energyConfig.maximum - Energy);
            lastAddedDate = Clock.Now;
            AddFuel(units);
        }

        ShowTimer((int)Math.Max(0, restoreTime - timeSpan.TotalSeconds));
    }

    private void Load()
    {
        energyConfig = ReadRules();
        var amount = Saved.isInfinite ? Math.Max(Saved.energy, energyConfig.maximum) : Saved.energy;
        barrel = new cBarrel { maxVolume = energyConfig.maximum, Volume = amount };
        (isDebug, p_lastDate, timeSpan) = (false, null, TimeSpan.Zero);
        if (IsFull) TankFull.Cancel();
    }

    private static GameEnergy ReadRules()
    {
        var tuning = PriceConfig.instance.energy;
        var bonus = string.IsNullOrEmpty(ProgressManager.instance.facebook.fb_id) ? 0 : SocialLoginBonus;
        return new GameEnergy(
            tuning.maxValue + bonus,
            tuning.eachStart,
            tuning.restoreTime,
            [tuning.fuelPack1, tuning.fuelPack2, tuning.fuelPack3, tuning.fuelPack4],
            [tuning.fuelPack1Price, tuning.fuelPack2Price, tuning.fuelPack3Price, tuning.fuelPack4Price]);
    }

    private DateTime StartWithFullTank()
    {
        if (!IsFull) Saved.energy = Energy = energyConfig.maximum;
        return Clock.Now;
    }

    private void WriteAmount()
    {
        Saved.energy = Energy;
        ProgressManager.instance.game = Saved;
    }

    // This runs in every frame of a race, so the text is made only when it changes.
    private void ShowTimer(int seconds)
    {
        if (seconds == secondsShown) return;

        secondsShown = seconds;
        FuelTimer = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>The fuel rules. The time to regenerate a unit is in minutes.</summary>
    public sealed record GameEnergy(int maximum, int eachStart, int restoreTime, int[] values, int[] prices);
}
