namespace Cragrun.Game;

/// <summary>Asks for consent to personalised adverts: once at the first start, and again whenever the window is reopened.</summary>
public sealed class GDPR_Controller : Component
{
    public const string Agreed = "1";
    public const string Refused = "0";

    public SceneObject? _GdprWindow;
    public Button? _yesGdprBtn;
    public Button? _noGdprBtn;
    public Button? _showGdprBtn;
    public Button? _link;

    /// <summary>In the consent scene, skip the window when the question has been answered.</summary>
    public bool NeedCheckRegion;

    /// <summary>The window, kept for reopening after it has been answered again.</summary>
    public SceneObject? cahs { get; private set; }

    private static bool IsAnswered => ProgressManager.instance.settings.showGDPRads;

    private static bool IsFirstScene => Stage.SceneName == SceneNames.Consent;

    /// <summary>Stores an answer to the consent question.</summary>
    public static void Record(string answer)
    {
        var save = ProgressManager.instance;
        (save.settings.showGDPRads, save.settings.GDPRads) = (true, answer);
        save.settings = save.settings;
    }

    public void YesGDPR() => Answer(Agreed);

    public void NoGDPR() => Answer(Refused);

    public void ShowWindow()
    {
        if (cahs.Exists()) cahs.Active = true;
        else Stage.LoadAdditive(SceneNames.Splash);
    }

    public void Link() => App.OpenUrl(Links.instance.PrivacyPolicy);

    protected override void OnEnable()
    {
        _yesGdprBtn?.Clicked += YesGDPR;
        _noGdprBtn?.Clicked += NoGDPR;
        _showGdprBtn?.Clicked += ShowWindow;
        _link?.Clicked += Link;

        if (NeedCheckRegion && IsFirstScene) Begin(AskUnlessAnswered());
        else _GdprWindow?.Active = true;

        _showGdprBtn?.Owner.Active = IsAnswered;
        _link?.Owner.Active = Links.instance.PrivacyPolicy != "";
    }

    protected override void OnDisable()
    {
        _yesGdprBtn?.Clicked -= YesGDPR;
        _noGdprBtn?.Clicked -= NoGDPR;
        _showGdprBtn?.Clicked -= ShowWindow;
        _link?.Clicked -= Link;
    }

    private IEnumerator<Wait> AskUnlessAnswered()
    {
        yield return Wait.Frame;
        if (IsAnswered) Stage.Load(SceneNames.Splash);
        else _GdprWindow?.Active = true;
    }

    private void Answer(string answer)
    {
        _GdprWindow?.Active = false;
        PushBtn.OnClick();
        Log.Info($"posle Progress.game.GDPRads ====> {answer}");
        if (IsAnswered) cahs = _GdprWindow;
        Record(answer);
        if (IsFirstScene) Stage.Load(SceneNames.Splash);
    }
}
