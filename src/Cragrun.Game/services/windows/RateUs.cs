namespace Cragrun.Game;

/// <summary>Decides when to ask for a rating, and supplies the window's texts.</summary>
public sealed class RateUs
{
    /// <summary>1 once the player has rated, declined or written; 0 after "later".</summary>
    public const string RatedKey = "Rated";

    private bool isDue;

    /// <summary>Set by the results of a location's fifth level.</summary>
    public static bool previousSuccessLevelAndFirstWin
    {
        get => PerRun<RateUs>().isDue;
        set => PerRun<RateUs>().isDue = value;
    }

    public static string r_title => getLocalizedText(RateUsSettings.Instance.title);

    public static string r_message => getLocalizedText(RateUsSettings.Instance.message);

    public static string r_rate => getLocalizedText(RateUsSettings.Instance.rate);

    public static string r_later => getLocalizedText(RateUsSettings.Instance.later);

    public static string r_no => getLocalizedText(RateUsSettings.Instance.no);

    public static string r_url => Links.instance.StorePage;

    public static string getLocalizedText(string key) => key.Localize();

    /// <summary>The game shows no toasts of its own.</summary>
    public static void ShowToastNotification(string message) { }

    /// <summary>Opens the rating window, due or not.</summary>
    public static void Init() => RateUsDoubleWindow.Show();

    /// <summary>Opens the rating window when it is due and the player has not settled the matter. The count is not used.</summary>
    public static void RateApp(int everyCount = 0)
    {
        if (!previousSuccessLevelAndFirstWin || Store.GetInt(RatedKey, -1) > 0) return;

        Init();
        previousSuccessLevelAndFirstWin = false;
    }
}
