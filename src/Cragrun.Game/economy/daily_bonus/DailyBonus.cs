namespace Cragrun.Game;

/// <summary>Coins once a day, more for each day of a five-day streak. A day that is left out starts the streak again.</summary>
public static class DailyBonus
{
    public const int Days = 5;
    public const string keyLastCollected = "lastCollected";
    public const string keyDaysRunning = "daysRunning";
    public const string notificationName = "dailyBonusNotification";

    private static readonly TimeSpan Interval = TimeSpan.FromDays(1);
    private static readonly Reminder Ready = new(notificationName, 1, "Your daily bonus is ready. Get it!", Badges: 1);

    public static event Action? OnCollected
    {
        add => PerRun<Listeners>().Collected += value;
        remove => PerRun<Listeners>().Collected -= value;
    }

    /// <summary>The last collection. Without a readable one a new streak starts.</summary>
    public static DateTime lastCollectedDB
    {
        get => StoredTime.MonthFirst.Load(keyLastCollected) ?? StartStreak();
        set => StoredTime.MonthFirst.Save(keyLastCollected, value);
    }

    /// <summary>The day of the streak that the next collection pays, from 1.</summary>
    public static int daysRunning
    {
        get
        {
            if (Clock.Now - lastCollectedDB >= 2 * Interval) StartStreak();
            return Store.GetInt(keyDaysRunning);
        }
    }

    public static bool isAvailable => SecondsLeft == 0;

    /// <summary>The wait for the next bonus. It starts a second short, since a whole day would read as zero.</summary>
    public static string TimerText => Countdown.Text(Math.Max(0, SecondsLeft - 1));

    private static int SecondsLeft => Countdown.SecondsLeft(lastCollectedDB, Interval.TotalSeconds);

    public static DailyBonusCanvasView.State StateOf(int day) => day.CompareTo(daysRunning) switch
    {
        < 0 => DailyBonusCanvasView.State.collected,
        0 when isAvailable => DailyBonusCanvasView.State.active,
        _ => DailyBonusCanvasView.State.locked,
    };

    /// <summary>Pays the day that is due, and saves the coins together with the streak.</summary>
    /// <param name="amounts">The coins of each day.</param>
    /// <returns>What was paid; null when nothing is due.</returns>
    public static (int Day, Goods Bonus)? TryPay(IReadOnlyList<int> amounts)
    {
        var day = daysRunning;
        if (!isAvailable) return null;

        var bonus = new Goods { Coins = amounts.ElementAtOrDefault(day - 1) };
        try
        {
            bonus.Grant(nameof(DailyBonus));
            Log.Info($"Added {bonus.Coins} coins to shop. Daily Bonus {day}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // The day is still taken: paying it twice would be worse than a save that failed once.
            Log.Warning($"Something wrong in Daily Bonus {day}. {failure.Message}");
        }

        Audio.Play("shop_purchase");
        Collect();
        AddNotifications();
        ProgressManager.SaveAll();
        return (day, bonus);
    }

    /// <summary>Records a collection and moves the streak on.</summary>
    public static void Collect()
    {
        lastCollectedDB = Clock.Now;
        var day = Store.GetInt(keyDaysRunning, 1);
        Store.SetInt(keyDaysRunning, day is > 0 and < Days ? day + 1 : 1);
        PerRun<Listeners>().Collected?.Invoke();
    }

    public static void AddNotifications() => Ready.Schedule(Interval);

    public static void ResetAllNofifications() => Ready.Cancel();

    private static DateTime StartStreak()
    {
        var seed = lastCollectedDB = Clock.Now - Interval + TimeSpan.FromMinutes(PriceConfig.instance.dailyBonus.firstRewardDelay);
        Store.SetInt(keyDaysRunning, 1);
        return seed;
    }

    private sealed class Listeners
    {
        public Action? Collected;
    }
}
