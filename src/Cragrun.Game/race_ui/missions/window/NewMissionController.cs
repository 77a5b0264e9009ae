using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>The map's missions window: three missions a day, whose crystals add up to a weekly prize.</summary>
public sealed class NewMissionController : MapPane
{
    public required MapUIView _mapUI;
    public required Animator _animGlobal;

    /// <summary>The easy, the medium and the hard mission.</summary>
    public List<NewMissionItem> Days = [];

    /// <summary>The numbers of the open locations, in order, as they were when the window opened.</summary>
    public List<int> OpensPack = [];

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

    public NewMissionItem Day1 => Days[0];

    public NewMissionItem Day2 => Days[1];

    public NewMissionItem Day3 => Days[2];

    private static bool IsWeekWon => Settings.CrystalCountHave >= Tuning.CountCrystalToWeeklyMission;

    private static Goods WeeklyPrize =>
        CarDealer.Owns(Cars.Defender) ? new() { Coins = Tuning.RewardGoldWeeklyMissionAfterRhino } : new() { CarNumbers = [Cars.Defender] };

    /// <summary>Gives a row its goal, with the row's target and reward and a location drawn from the open ones. A goal of no known kind leaves the row as it is.</summary>
    public void InitItems(NewMissionItem Item, MissionType missionType, int NumberDay)
    {
        if (!missionType.IsKnown()) return;

        var (tuning, record) = (Tuning.OfRow(NumberDay), Settings.dailyChal[NumberDay]);
        var (target, progress) = (tuning.Target(missionType), record.Progress(missionType));
        Item.Init(
            ChallengsType.Day, missionType, RewardType.Coin, target, progress, tuning.RewartdGold, tuning.RewardCrystal,
            Dice.Pick(OpensPack), NumberDay, record.Completed, progress >= target);
    }

    public void Show()
    {
        Audio.PlayAsync("screen_on");
        CarDealer.SetLoan(isLent: false);
        Open();
        OpensPack = [.. Enumerable.Range(1, Locations.Count).Where(location => Save.levels.Pack(location).isOpen)];
        if (!Settings.resetMissions) StartClean();
        foreach (var (row, day) in Days.Index()) InitItems(day, Settings.dailyChal[row].MT, row);
        ShowWeeklyPrize();
        RefreshMisshon();
        Wekly();
        refreshsliderWheekly();
        TimerDaily();
        TimerWheekly();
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

        foreach (var record in Settings.dailyChal) record.Reopen();
        foreach (var (row, kind) in randomsM().Index()) InitItems(Days[row], kind, row);
        ShowMissionBadge();
    }

    /// <summary>Three kinds of goal, all different: the second drawn again while it is the first, the third while it is either.</summary>
    public MissionType[] randomsM()
    {
        var first = Challenges.AnyGoal();
        MissionType second, third;
        do second = Challenges.AnyGoal(); while (second == first);
        do third = Challenges.AnyGoal(); while (third == first || third == second);
        return [first, second, third];
    }

    /// <summary>Clears the crystals when the week is over.</summary>
    public void Wekly()
    {
        if (!ChallengePeriod.Week.TryRenew()) return;

        Log.Info("Next week");
        Settings.CrystalCountHave = 0;
        ShowWeeklyPrize();
        refreshsliderWheekly();
        ProgressManager.SaveAll();
    }

    /// <summary>The crystals against their need, and the weekly prize's button once they are enough.</summary>
    public void refreshsliderWheekly()
    {
        var (have, need) = (Settings.CrystalCountHave, Tuning.CountCrystalToWeeklyMission);
        _btnTakeWeeklyMission.Owner.Active = IsWeekWon;
        _sldWeeklyProgress.FillAmount = Challenges.Share(have, need);
        (_txtHaveCrystal.Text, _txtNeedCrystal.Text) = ($"{have}", $"{need}");
    }

    /// <summary>The day's countdown; a day that is over is renewed at once.</summary>
    public void TimerDaily()
    {
        _txtDailyTimer.Text = ChallengePeriod.Day.Countdown;
        RefreshMisshon();
    }

    /// <summary>The week's countdown; a week that is over is renewed at once.</summary>
    public void TimerWheekly()
    {
        _txtWeeklyTimer.Text = ChallengePeriod.Week.Countdown;
        Wekly();
    }

    /// <summary>The map's badge, while a mission's reward is still to be taken.</summary>
    public void ShowMissionBadge() => _mapUI._objMissionAvalibl?.Active = MapUIView.CheckMission();

    private void ShowWeeklyPrize()
    {
        var prize = WeeklyPrize;
        _imgWeekly.Sprite = prize.IsCoinPack ? _sprAfterRhino : _sprRhino;
        if (prize.IsCoinPack) _txtWeeklyWin.Text = $"+{prize.Coins}";
        else _txtWeeklyWin.Key = Cars.Title(Cars.Defender);
        _txtWeeklyWin.Owner.Parent!.Active = prize.IsCoinPack;
    }

    protected override void OnEnable()
    {
        _btnRefreshDailyMissions.Bind(() => RewardedVideo.Watch("Refresh_Missions", DrawAgain));
        _btnTakeWeeklyMission.Bind(TakeWeeklyPrize);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOpen) return;

        TimerDaily();
        TimerWheekly();
    }

    /// <summary>Drops what an earlier version's challenges left in the save.</summary>
    private static void StartClean()
    {
        Settings.resetMissions = true;
        Settings.chalengesStart = Settings.StartDailt = false;
        Challenges.CountGoal(null);
        ChallengePeriod.Day.Expire();
        foreach (var record in Settings.dailyChal)
        {
            record.Reopen();
            record.revard = record.kilkist = 0;
        }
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
