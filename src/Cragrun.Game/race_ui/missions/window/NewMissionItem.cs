using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>One daily mission's row: open, then fulfilled, then taken.</summary>
public sealed class NewMissionItem : Component
{
    private const int StartedFromMission = 2;

    public required NewMissionController _missionController;
    public required int IntNumberMission;
    public required Button _btnTake;
    public required Button _btnStart;

    /// <summary>A picture of each location, the first location's first.</summary>
    public required List<SceneObject> _listLocationBack;

    /// <summary>An icon of each kind of goal, in the order of the kinds.</summary>
    public required List<SceneObject> _listMissionType;

    /// <summary>Shown once the reward is taken.</summary>
    public required List<SceneObject> _listObjCompleate;

    public required Image _sldProgres;
    public required Label _txtCondition;
    public required Label _txtProgressHave;
    public required Label _txtProgressNeed;
    public required Label _txtRewardCount;
    public required Label _txtRewardCrystalCount;

    /// <summary>Where this row's race runs.</summary>
    public int LocatioNumber { get; private set; }

    public ProgressManager.ForChalenges Record => Settings.dailyChal[IntNumberMission];

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    private NewMissionsConfigs.Missions Tuning => NewMissionsConfigs.instance.OfRow(IntNumberMission);

    /// <summary>Gives the row's record a goal, with this row's target and reward. The caller saves.</summary>
    public void Init(MissionType goal, int location)
    {
        (Record.MT, Record.kilkist) = (goal, Tuning.Target(goal));
        (Record.RT, Record.revard) = (RewardType.Coin, Tuning.RewartdGold);
        LocatioNumber = location;
        Setup();
    }

    public void Take()
    {
        if (!Record.IsPayable()) return;

        PushBtn.OnClick();
        Record.Completed = true;
        Wallet.Earn(Record.revard, "RewardMission");
        Settings.CrystalCountHave += Tuning.RewardCrystal;
        ProgressManager.SaveAll();

        Delivery.Show(new Goods { Coins = Record.revard }, _txtRewardCount.Owner);
        GoodsFlight.Launch("icon_crystal", Tuning.RewardCrystal, _txtRewardCrystalCount.Owner, _missionController._txtHaveCrystal.Owner);
        _missionController.ShowProgress();
        Setup();
    }

    public void StartMission() => RewardedVideo.Watch(Challenges.StartVideo, () =>
    {
        AnalyticsManager.LogEvent("video", "ads_watched", "challenges", -1);
        AnalyticsManager.LogEvent("video", "ads_watched", "start_daily_mission", -1);
        if (!this.Exists() || GameManager.instance.IsLoading) return;

        Challenges.StartRace(ChallengsType.Day, IntNumberMission, Record.MT, LocatioNumber);
        QelSDK.instance.IsMainStart = StartedFromMission;
        Analytics.LevelStart("Main", isChallenge: true);
    });

    protected override void OnEnable()
    {
        _btnTake.Bind(Take);
        _btnStart.Bind(StartMission);
    }

    private void Setup()
    {
        var record = Record;
        foreach (var mark in _listObjCompleate) mark.Active = record.Completed;
        _btnTake.Owner.Active = record.IsPayable();
        _btnStart.Owner.Active = !record.Completed && !record.IsPayable();
        _listLocationBack.ShowOnly(LocatioNumber - 1);
        _listMissionType.ShowOnly((int)record.MT);
        _txtCondition.Text = record.GoalText();
        _sldProgres.FillAmount = Challenges.Share(record.Progress(), record.kilkist);
        (_txtProgressHave.Text, _txtProgressNeed.Text) = ($"{record.Progress()}", $"{record.kilkist}");
        (_txtRewardCount.Text, _txtRewardCrystalCount.Text) = ($"{record.revard}", $"{Tuning.RewardCrystal}");
    }
}
