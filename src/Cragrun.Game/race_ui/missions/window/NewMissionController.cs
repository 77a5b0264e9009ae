using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>The map's missions window: three missions a day, whose crystals add up to a weekly prize.</summary>
public sealed class NewMissionController : MapPane
{
    public required MapUIView _mapUI;
    public required Animator _animGlobal;

    /// <summary>The easy, the medium and the hard mission.</summary>
    public List<NewMissionItem> Days = [];

    public Label _txtDailyTimer = null!;
    public Button _btnRefreshDailyMissions = null!;
    public Label _txtWeeklyTimer = null!;
    public Image _imgWeekly = null!;

    /// <summary>The weekly prize as a car, and as the coins that replace it for its owner.</summary>
    public Sprite _sprRhino = null!, _sprAfterRhino = null!;

    public Label _txtWeeklyWin = null!;
    public Label _txtHaveCrystal = null!;
    public Label _txtNeedCrystal = null!;
    public Image _sldWeeklyProgress = null!;
    public Button _btnTakeWeeklyMission = null!;

    protected override Animator PaneAnimator => _animGlobal;

    private static ProgressManager Save => ProgressManager.instance;

    private static ProgressManager.Settings Settings => Save.settings;

    private static NewMissionsConfigs Tuning => NewMissionsConfigs.instance;

    private static List<int> OpensPack => [.. Enumerable.Range(1, Locations.Count).Where(location => Save.levels.Pack(location).isOpen)];

    private static bool IsWeekWon => Settings.CrystalCountHave >= Tuning.CountCrystalToWeeklyMission;

    private static Goods WeeklyPrize =>
        CarDealer.Owns(Cars.Defender) ? new() { Coins = Tuning.RewardGoldWeeklyMissionAfterRhino } : new() { CarNumbers = [Cars.Defender] };

    public static void InitItems(NewMissionItem Item, MissionType missionType) => Item.Init(missionType, Dice.Pick(OpensPack));

    public void Show()
    {
        Audio.PlayAsync("screen_on");
        CarDealer.SetLoan(isLent: false);
        Open();
        if (!Settings.resetMissions) StartClean();
        foreach (var day in Days) InitItems(day, day.Record.MT);
        ShowProgress();
        RunCountdowns();
        ProgressManager.SaveAll();
    }

    public override void Hide()
    {
        base.Hide();
        if (GameManager.instance.IsLoading) return;

        Settings.chalengesStart = false;

        // A mission may have run on a locked level, which the garage would go on to start as an ordinary race.
        var levels = Save.levels;
        if (!levels.Pack().Level().isOpen) levels.active_level = levels.GetLastAvailableLevelInPack(levels.active_pack);
    }

    /// <summary>Draws three missions of different kinds when the day is over.</summary>
    public void RefreshMisshon()
    {
        if (!ChallengePeriod.Day.TryRenew()) return;

        foreach (var (row, day) in Days.Index())
        {
            day.Record.Reopen();
            InitItems(day, Challenges.DrawGoal([.. Days.Take(row).Select(earlier => earlier.Record.MT)]));
        }

        ShowProgress();
        ProgressManager.SaveAll();
    }

    /// <summary>Clears the crystals when the week is over.</summary>
    public void Wekly()
    {
        if (!ChallengePeriod.Week.TryRenew()) return;

        Log.Info("Next week");
        Settings.CrystalCountHave = 0;
        ShowProgress();
        ProgressManager.SaveAll();
    }

    /// <summary>Brings the weekly prize, its bar and the map's badge up to date.</summary>
    public void ShowProgress()
    {
        var prize = WeeklyPrize;
        _imgWeekly.Sprite = prize.IsCoinPack ? _sprAfterRhino : _sprRhino;
        if (prize.IsCoinPack) _txtWeeklyWin.Text = $"+{prize.Coins}";
        else _txtWeeklyWin.Key = Cars.Title(Cars.Defender);

        var (have, need) = (Settings.CrystalCountHave, Tuning.CountCrystalToWeeklyMission);
        _btnTakeWeeklyMission.Owner.Active = IsWeekWon;
        _sldWeeklyProgress.FillAmount = Challenges.Share(have, need);
        (_txtHaveCrystal.Text, _txtNeedCrystal.Text) = ($"{have}", $"{need}");
        _mapUI._objMissionAvalibl?.Active = MapUIView.CheckMission();
    }

    protected override void OnEnable()
    {
        _btnRefreshDailyMissions.Bind(() => RewardedVideo.Watch("Refresh_Missions", DrawAgain));
        _btnTakeWeeklyMission.Bind(TakeWeeklyPrize);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsOpen) RunCountdowns();
    }

    /// <summary>Drops what an earlier version's challenges left in the save.</summary>
    private static void StartClean()
    {
        Settings.resetMissions = true;
        Settings.chalengesStart = Settings.StartDailt = false;
        Challenges.CountGoal(null);
        ChallengePeriod.Day.Expire();
    }

    private void RunCountdowns()
    {
        RefreshMisshon();
        Wekly();
        (_txtDailyTimer.Text, _txtWeeklyTimer.Text) = (ChallengePeriod.Day.Countdown, ChallengePeriod.Week.Countdown);
    }

    private void DrawAgain()
    {
        AnalyticsManager.LogEvent("video", "ads_watched", "refresh_daily_missions", -1);
        ChallengePeriod.Day.Expire();
        PushBtn.OnClick();
        if (this.Exists()) RefreshMisshon();
    }

    private void TakeWeeklyPrize()
    {
        if (!IsWeekWon) return;

        PushBtn.OnClick();
        var prize = WeeklyPrize;
        prize.Grant("RewardGoldWeeklyMission");
        AnalyticsManager.LogEvent("missions", "completed", prize.IsCoinPack ? "coins" : "rhino", -1);
        ChallengePeriod.Week.Expire();
        Wekly();
        Delivery.Show(prize, _imgWeekly.Owner);
    }
}
