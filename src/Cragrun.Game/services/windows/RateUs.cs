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

    public static string r_title => RateUsSettings.Instance.title.Localize();

    public static string r_message => RateUsSettings.Instance.message.Localize();

    public static string r_rate => RateUsSettings.Instance.rate.Localize();

    public static string r_later => RateUsSettings.Instance.later.Localize();

    public static string r_no => RateUsSettings.Instance.no.Localize();

    public static string r_url => Links.instance.StorePage;

    /// <summary>Opens the rating window when it is due and the player has not settled the matter.</summary>
    public static void RateApp()
    {
        if (!previousSuccessLevelAndFirstWin || Store.GetInt(RatedKey, -1) > 0) return;

        RateUsDoubleWindow.Show();
        previousSuccessLevelAndFirstWin = false;
    }
}
