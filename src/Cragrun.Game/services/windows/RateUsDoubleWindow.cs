namespace Cragrun.Game;

/// <summary>The rating window: five stars, and the ways to the store page and the feedback mail.</summary>
public sealed class RateUsDoubleWindow : Component
{
    public const string Template = "pane_rate_us";

    public required List<RateUsPointers> stars;
    public Button btnRate = null!;
    public Button btnMail = null!;

    public static void Show() => Templates.Spawn(Template);

    /// <summary>Lights the stars up to this one.</summary>
    public void OnStartSelect(RateUsPointers pointer)
    {
        var chosen = stars.IndexOf(pointer);
        for (var i = 0; i < stars.Count; i++) stars[i].IsOn = i <= chosen;
        CheckBtnRate();
    }

    /// <summary>The rate button takes a press once the first star is on; until then its veil is half over it.</summary>
    public void CheckBtnRate()
    {
        var isChosen = stars[0].IsOn;
        var veil = btnRate.Owner.FindChild("Art")!.FindChild("Trans")!.Get<Image>();
        veil.Color = veil.Color with { A = isChosen ? 0 : 0.5f };
        btnRate.Interactable = isChosen;
    }

    public void RateYes()
    {
        AnalyticsManager.LogEvent("rate", "rate", $"{stars.Count(star => star.IsOn)}");
        OpenStore();
    }

    public void RateNo() => Close(isSettled: true);

    public void RateLater() => Close(isSettled: false);

    // "Rated" is written before the page opens, so that a store that takes the player away cannot lose it.
    public void OpenStore()
    {
        Store.SetInt(RateUs.RatedKey, 1);
        App.OpenUrl(RateUs.r_url);
        Close(isSettled: true);
    }

    public void SendEmail()
    {
        Store.SetInt(RateUs.RatedKey, 1);
        SendMail.EmailUs(SendMail.SuggestionSubject, "");
        Close(isSettled: true);
    }

    protected override void OnEnable()
    {
        foreach (var star in stars) star.rateWindow = this;
        btnRate.Owner.Active = RateUs.r_url != "";
        btnMail.Owner.Active = SendMail.HasAddress;
        CheckBtnRate();
    }

    protected override void OnStart() => Begin(CheckBtnRateLater());

    private IEnumerator<Wait> CheckBtnRateLater()
    {
        yield return Wait.Frame;
        CheckBtnRate();
    }

    private void Close(bool isSettled)
    {
        Store.SetInt(RateUs.RatedKey, isSettled ? 1 : 0);
        this.FadeOutAndDestroy();
    }
}
