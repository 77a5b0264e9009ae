namespace Cragrun.Game;

/// <summary>The map's hub: its bars and counters, and the way into every pane. Races show a reduced one, with no bottom bars.</summary>
public sealed partial class MapUIView : Component
{
    /// <summary>The template of the reduced hub, and the name of the map's own.</summary>
    public const string Template = "pane_topFunctional";

    /// <summary>The animator parameter that is true while no pane is shown.</summary>
    public const string is_MAIN = "is_MAIN";

    /// <summary>The trigger that makes an icon ask for attention.</summary>
    public const string is_on = "is_on";

    private const float TitleDelay = 0.1f;
    private const float InterstitialDelay = 0.5f;
    private const float ArrivalGap = 0.5f;

    public float DelayAnims = 5;
    public float offsetAnims = 1;
    public Animator _animGlobalAnimator = null!;
    public Animator? _animBotomFunc;
    public Animator? _animBotomFuncLeft;

    /// <summary>Slides the row of offers and free videos in and out.</summary>
    public Animator _animOffers = null!;

    public List<Animator> _listAnimatorsIcons = [];

    /// <summary>Icons whose clip is played in turn after the triggered ones; this map's icons are all triggered.</summary>
    public List<(Animator Icon, string Clip)> _listAnimsIcons = [];
    public Button _btnBack = null!;
    public Button _btnSettings = null!;
    public Button? _btnSellectLocation;
    public Button? _btnAchievement;
    public Button? _btnLeaderbord;
    public Label _txtBriefing = null!;

    /// <summary>Holds the panes, between the tint and the top bar.</summary>
    public SceneObject _objParrentFortune = null!;

    /// <summary>Holds the pop-ups, over everything else of the map.</summary>
    public SceneObject _objParrentOverlay = null!;

    /// <summary>The back button and the title.</summary>
    public SceneObject _objLeftPane = null!;
    public SceneObject _objCenterPane = null!;

    private readonly Queue<Action> arrivals = [];
    private NewLocationController? _newLocationController;

    /// <summary>The hub on the screen, if there is one.</summary>
    public static MapUIView? Current => Stage.Find<MapUIView>();

    public bool IsReduced => _animBotomFunc is null;

    public bool IsMain => _animGlobalAnimator.GetBool(is_MAIN);

    /// <summary>The player has the bare map before them: no pane, pop-up or tutorial lies over it.</summary>
    public bool IsFree => IsMain && !MapPane.OpenWindow && !GameManager.instance.IsLoading && _btnSettings.IsReachable;

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    /// <summary>Opens a pane that nobody asked for once the map is free, so that such panes come one at a time.</summary>
    public void WhenFree(Action open)
    {
        if (!arrivals.Contains(open)) arrivals.Enqueue(open);
    }

    /// <summary>Closes the open pane. The reduced hub goes with it.</summary>
    public void Hide()
    {
        if (TryClosePane() && IsReduced) Owner.Active = false;
    }

    public void Back()
    {
        PushBtn.OnClick();
        if (TryClosePane() && IsReduced) _objLeftPane.Active = false;
    }

    /// <summary>Leaves only the coin and fuel counters.</summary>
    public void Show2d()
    {
        _obj2DCoin.Active = _obj2DFuel.Active = true;
        _objLeftPane.Active = _objCenterPane.Active = false;
    }

    /// <summary>Takes the free videos' buttons away until the bars come back.</summary>
    public void hidebtnvideo() => _animOffers.SetBool(MapPane.is_ON, false);

    public void ShowFollowUS()
    {
        LeaveMain("FOLLOW US");
        MapPane.OpenWindow = true;
    }

    public IEnumerator<Wait> TextLocaliztionDelay(Label label, string key)
    {
        yield return Wait.RealSeconds(TitleDelay);
        label.Key = key;
        yield return Wait.RealSeconds(TitleDelay);
        _objLeftPane.Active = true;
    }

    /// <summary>Changes the title in a moment, when the old pane is on its way out.</summary>
    public void ShowTitle(string key) => Begin(TextLocaliztionDelay(_txtBriefing, key));

    protected override void OnEnable()
    {
        ReadPaneTables();
        SetMain(true);
        _animGlobalAnimator.Settle();
        _btnNewPack?.Owner.Active = Store.GetInt(Goods.NewPackKey) == 0;
        if (!IsReduced) PrepareCars();
        RefreshCounters();
        AttachEvents();
        if (IsReduced) return;

        Begin(AnimateIcons());
        Begin(OpenArrivals());
        _objMissionAvalibl?.Active = CheckMission();
        if (Settings.chalengesStart) WhenFree(ShowCHALLENGES);
        OfferFreeSpin();
    }

    /// <summary>
    /// Reads, as the map loads, the tables that its panes build from, so that the first opening of the shop, the challenges or the
    /// garage does not stop its frame to read one. Each is kept for the run once read.
    /// </summary>
    private static void ReadPaneTables()
    {
        _ = PremiumShopConfig.instance;
        _ = NewMissionsConfigs.instance;
        _ = ChallengesConfig.instance;
        _ = ConfigForDecalsGarage.instance;
        _ = InAppSettings.instance;
    }

    protected override void OnFrame()
    {
        ShowFuelRegeneration();
        ShowSpinWait();
    }

    protected override void OnAfterFrame()
    {
        // A pane may close by clearing the flag alone, and the bars must come back then too.
        if (!IsMain && !MapPane.OpenWindow && !Settings.OpenShopPremium) SetMain(true);
    }

    private void AttachEvents()
    {
        _btnFortune.Bind(FortuneShow);
        _btnPremiumShop?.Bind(() => PremiumShow(isFuel: false));
        _btnPremiumShopC.Bind(() => PremiumShow(isFuel: false));
        _btnPremiumShopF.Bind(() => PremiumShow(isFuel: true));
        _btnBack.Bind(Back);
        _btnSettings.Bind(ShowSettings);
        _btnSellectLocation?.Bind(ShowLocations);
        _btnGarage?.Bind(OnGarageClick);
        _btnLeaderbord?.Bind(PushBtn.OnClick + (Action)GameCenterWrapper.LeaderboardUIShow);
        _btnAchievement?.Bind(PushBtn.OnClick + (Action)GameCenterWrapper.AchievementsShow);
    }

    private void ShowLocations()
    {
        LeaveMain("LOCATIONS");
        _newLocationController ??= Templates.Spawn<NewLocationController>(NewLocationController.Template, _objParrentFortune);
        _newLocationController.Show();
    }

    /// <summary>Makes way for a pane: the bars go, and the tint, the back button and the title come.</summary>
    private void LeaveMain(string? title = null)
    {
        if (IsMain) _txtBriefing.Text = "";
        SetMain(false);
        if (title is not null) ShowTitle(title);
    }

    private bool TryClosePane()
    {
        if (Fortune.p_instance is { IsBusy: true }) return false;

        MapPane.OpenWindow = false;
        SetMain(true);
        return true;
    }

    private void SetMain(bool isMain)
    {
        _animGlobalAnimator.SetBool(is_MAIN, isMain);
        _animBotomFunc?.SetBool(MapPane.is_ON, isMain);
        _animBotomFuncLeft?.SetBool(MapPane.is_ON, isMain);
        if (isMain) _animOffers.SetBool(MapPane.is_ON, true);
        else hidebtnvideo();
    }

    private IEnumerator<Wait> OpenArrivals()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ArrivalGap);
            if (arrivals.Count > 0 && IsFree) arrivals.Dequeue()();
        }
    }

    private IEnumerator<Wait> AnimateIcons()
    {
        while (true)
        {
            Begin(AnimateIconsOnce());
            yield return Wait.RealSeconds(DelayAnims);
        }
    }

    private IEnumerator<Wait> AnimateIconsOnce()
    {
        foreach (var icon in _listAnimatorsIcons)
        {
            icon.SetTrigger(is_on);
            yield return Wait.RealSeconds(offsetAnims);
        }

        foreach (var (icon, clip) in _listAnimsIcons)
        {
            icon.Play(clip);
            yield return Wait.RealSeconds(offsetAnims);
        }
    }
}
