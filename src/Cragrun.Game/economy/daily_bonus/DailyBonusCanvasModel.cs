/*
 * Opens the daily bonus window, at most one at a time, and passes its actions on. Show spawns the
 * template, OnEnable registers the window and shows the amounts, and Collect has DailyBonus pay
 * before the view celebrates.
 */
namespace Cragrun.Game;

/// <summary>Runs the daily bonus window.</summary>
public sealed class DailyBonusCanvasModel : Component
{
    public const string Template = "DailyBonusCanvas";

    public required SceneObject canvas { get; init; }

    public required DailyBonusCanvasView view { get; init; }

    /// <summary>The window while it is enabled; cleared when it is destroyed.</summary>
    private static DailyBonusCanvasModel? _instance
    {
        get => PerRun<Enabled>().Window;
        set => PerRun<Enabled>().Window = value;
    }

    private static int[] Amounts
    {
        get
        {
            var tuning = PriceConfig.instance.dailyBonus;
            // Must stay in day order, because DailyBonus.TryPay reads the entry at day - 1.
            return [tuning.day1, tuning.day2, tuning.day3, tuning.day4, tuning.day5];
        }
    }

    /// <summary>Opens the window over whatever scene is shown.</summary>
    public static void Show()
    {
        if (_instance?.Exists() != true) Templates.Spawn(Template);
    }

    public void Collect()
    {
        // A null result does not match the pattern, so nothing is celebrated when no bonus is due.
        if (DailyBonus.TryPay(Amounts) is var (day, bonus)) view.Celebrate(day, bonus);
    }

    public void Close() => view.Hide(canvas.Destroy);

    protected override void OnEnable()
    {
        _instance = this;
        view.Show(Amounts);
    }

    protected override void OnDestroy()
    {
        // A window that registered later keeps its place when an older one is destroyed.
        if (_instance == this) _instance = null;
    }

    private sealed class Enabled
    {
        public DailyBonusCanvasModel? Window;
    }
}
