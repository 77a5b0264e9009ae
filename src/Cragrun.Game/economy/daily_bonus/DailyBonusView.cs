namespace Cragrun.Game;

/// <summary>The older screens' daily bonus window. It has amounts of its own, and opens by itself when a bonus is due.</summary>
public sealed class DailyBonusView : Component
{
    public const string Template = "DailyBonusWindow";

    private const float OpeningDelay = 1.5f;
    private const float ClosingSeconds = 0.5f;

    private static readonly int[] coinsToAdd = [50, 100, 200, 500, 1000];

    private bool isClosing;

    public required DailyBonusCanvasView Panel { get; init; }

    /// <summary>Opens the window that the scene holds, if it holds one.</summary>
    public static void Show() => Stage.Find<DailyBonusView>()?.Open();

    public void CollectDB()
    {
        if (DailyBonus.TryPay(coinsToAdd) is var (day, bonus)) Panel.Celebrate(day, bonus);
    }

    public void CloseDB()
    {
        if (isClosing) return;

        isClosing = true;
        Audio.Play("screen_off");
        Panel.Hide(() => Panel.Owner.Active = false);
        After(ClosingSeconds, () => isClosing = false);
    }

    protected override void OnCreate()
    {
        if (DailyBonus.isAvailable) After(OpeningDelay, Open);
    }

    private void Open()
    {
        if (isClosing) return;

        Audio.PlayAsync("screen_on");
        Panel.Owner.Active = true;
        Panel.Show(coinsToAdd);
    }
}
