/*
 * Runs one row of the missions window, from its goal through its race to its payment. The
 * controller's InitItems passes in target, progress, rewards and a location; Init copies them into
 * the properties, and Setup draws them and writes the goal back to the save. The properties are
 * therefore a snapshot of that moment, while Take asks the record itself whether it may pay.
 * Starting goes through a rewarded video, whose callback loads the race with the snapshot's goal
 * and location.
 */
using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>One daily mission's row: open, then fulfilled, then taken.</summary>
public sealed class NewMissionItem : Component
{
    private const int StartedFromMission = 2;

    public required NewMissionController _missionController;
    /// <summary>
    /// Zero-based index into the daily records. Init overwrites it, and Record follows it from then
    /// on.
    /// </summary>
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

    public ChallengsType ChallengsType { get; private set; }

    public MissionType MissionType { get; private set; }

    public RewardType MissionReward { get; private set; }

    public int NeedMissionCondition { get; private set; }

    /// <summary>
    /// Progress as counted when Init ran; it does not follow the record's counters afterwards.
    /// </summary>
    public int HaveMissionCondition { get; private set; }

    /// <summary>The coins that the row pays.</summary>
    public int RewardMissionCondition { get; private set; }

    /// <summary>
    /// Crystals added to the weekly total. The record does not keep them, so each Init must supply
    /// them again.
    /// </summary>
    public int RewardCrystalMissionCondition { get; private set; }

    /// <summary>Where this row's race runs.</summary>
    public int LocatioNumber { get; private set; }

    /// <summary>The reward was taken.</summary>
    public bool CompletedMission { get; private set; }

    /// <summary>The progress has reached the target.</summary>
    public bool ConditionIsFulfilledMission { get; private set; }

    public ProgressManager.ForChalenges Record => Settings.dailyChal[IntNumberMission];

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    /// <summary>Sets the row and builds it, which writes it into its record.</summary>
    public void Init(
        ChallengsType CT, MissionType MT, RewardType RT, int NeedMission, int HaverMission, int Reward, int RewardCrystal, int Location,
        int numberMission, bool Completed, bool Sobrano)
    {
        (ChallengsType, MissionType, MissionReward) = (CT, MT, RT);
        (NeedMissionCondition, HaveMissionCondition, RewardMissionCondition, RewardCrystalMissionCondition) =
            (NeedMission, HaverMission, Reward, RewardCrystal);
        (LocatioNumber, IntNumberMission, CompletedMission, ConditionIsFulfilledMission) = (Location, numberMission, Completed, Sobrano);
        Setup();
    }

    public void Take()
    {
        // A second press stops here, because the first one has already set Completed on the
        // record.
        if (!Record.IsPayable()) return;

        PushBtn.OnClick();
        Record.Completed = true;
        Wallet.Earn(RewardMissionCondition, "RewardMission");
        // Added before the refresh below, which reads this total to fill the weekly bar and to
        // decide whether the prize button shows.
        Settings.CrystalCountHave += RewardCrystalMissionCondition;
        _missionController.refreshsliderWheekly();
        _missionController.ShowMissionBadge();

        Delivery.Show(new Goods { Coins = RewardMissionCondition }, _txtRewardCount.Owner);
        GoodsFlight.Launch("icon_crystal", RewardCrystalMissionCondition, _txtRewardCrystalCount.Owner, _missionController._txtHaveCrystal.Owner);
        // Brings the snapshot level with the record, so that Setup hides both buttons and shows
        // the marks. Setup also saves the payment.
        CompletedMission = ConditionIsFulfilledMission = true;
        Setup();
    }

    public void StartMission() => RewardedVideo.Watch(Challenges.StartVideo, OnStartVideo);

    private void OnStartVideo()
    {
        AnalyticsManager.LogEvent("video", "ads_watched", "challenges", -1);
        AnalyticsManager.LogEvent("video", "ads_watched", "start_daily_mission", -1);
        // The row may be gone, or another level loading, by the time the video ends; the view is
        // logged either way.
        if (!this.Exists() || GameManager.instance.IsLoading) return;

        Challenges.StartRace(ChallengsType.Day, IntNumberMission, MissionType, LocatioNumber);
        QelSDK.instance.IsMainStart = StartedFromMission;
        Analytics.LevelStart("Main", isChallenge: true);
    }

    protected override void OnEnable()
    {
        _btnTake.Bind(Take);
        _btnStart.Bind(StartMission);
    }

    /// <summary>Shows the row, and writes its goal, target and reward into its record and the save.</summary>
    public void Setup()
    {
        foreach (var mark in _listObjCompleate) mark.Active = CompletedMission;
        // At most one button shows: at 3 of 5 it is start, at 5 of 5 take, and once taken neither.
        _btnTake.Owner.Active = !CompletedMission && ConditionIsFulfilledMission;
        _btnStart.Owner.Active = !CompletedMission && !ConditionIsFulfilledMission;
        // Locations count from 1 and the pictures from 0, so location 3 shows picture 2.
        _listLocationBack.ShowOnly(LocatioNumber - 1);
        _sldProgres.FillAmount = Challenges.Share(HaveMissionCondition, NeedMissionCondition);
        (_txtProgressHave.Text, _txtProgressNeed.Text) = ($"{HaveMissionCondition}", $"{NeedMissionCondition}");
        (_txtRewardCount.Text, _txtRewardCrystalCount.Text) = ($"{RewardMissionCondition}", $"{RewardCrystalMissionCondition}");

        // Filled before GoalText is asked of it below. The counters and Completed are left alone,
        // so redrawing a row loses no progress.
        var record = Record;
        (record.RT, record.MT, record.revard, record.kilkist) = (MissionReward, MissionType, RewardMissionCondition, NeedMissionCondition);
        // The kind's number serves as the icon's index, so an unknown kind leaves the previous
        // icon and text.
        if (MissionType.IsKnown())
        {
            _listMissionType.ShowOnly((int)MissionType);
            _txtCondition.Text = record.GoalText();
        }

        ProgressManager.SaveAll();
    }
}
