#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
namespace Cragrun.Game;

/// <summary>A row of the challenges screen, whose one button starts the race or takes the reward.</summary>
public sealed partial class ChallengesItem : Component
{
    // The states and triggers of the two animators.
    public const string RunningState = "running";
    public const string RowTakenState = "Challenges_completed_effect2";
    public const string ButtonTakenState = "challenges_actionBtn_completed_on2";
    public const string reward_on = "reward_on";
    public const string get_reward = "get_reward";
    public const string completed_on = "completed_on";

    private const int TakenCount = 1_000_000;
    private const float ExitLockSeconds = 3;

    public required ChallengsType CT;

    /// <summary>Which of the three daily rows this is.</summary>
    public required int numberMission;

    public required Button Go;
    public required Image GoBtnImage;

    /// <summary>The screen's way out, which waits while a reward is shown.</summary>
    public required Button Exit;

    /// <summary>The goal in words.</summary>
    public required Label Opis;

    public required Label ChallengsTypes;
    public required Label RewardColl;
    public required Image Fill;

    /// <summary>Progress against the target, in figures, so that a bar that has not begun still tells how far it goes.</summary>
    public Label? Count;

    /// <summary>An icon of each kind of goal: coins, flips, kills and wins.</summary>
    public required List<SceneObject> IcoMissions;

    /// <summary>An icon of each kind of reward: fuel, coins and spins.</summary>
    public required List<SceneObject> IcoReward;

    public required Animator ControllerBtn;
    public required Animator ControllerGlobal;

    /// <summary>The next press takes the reward.</summary>
    public bool takeRevards => Record.IsPayable();

    public ProgressManager.ForChalenges Record => CT switch
    {
        ChallengsType.Day => Save.settings.dailyChal[numberMission],
        ChallengsType.Week => Save.settings.weekChal,
        _ => Save.settings.monthChal,
    };

    private static ProgressManager Save => ProgressManager.instance;

    public void INIT()
    {
        var record = Record;
        Check();
        IcoMissions.ShowOnly(record.MT switch
        {
            MissionType.Coins => 0,
            MissionType.Flips => 1,
            MissionType.Kills => 2,
            MissionType.Cubki => 3,
            _ => -1,
        });
        IcoReward.ShowOnly(record.RT switch { RewardType.Fuel => 0, RewardType.Coin => 1, _ => 2 });
        ChallengsTypes.Key = ChallengeRace.TitleOf(CT);
        RewardColl.Text = $"{record.revard}";
        Opis.Text = record.GoalText();
        Fill.FillAmount = Challenges.Share(record.Progress(), record.kilkist);
        if (Count is not null) Count.Text = $"{Math.Clamp(record.Progress(), 0, record.kilkist)} / {record.kilkist}";
    }

    public void Check()
    {
        ControllerGlobal.Play(Record.Completed ? RowTakenState : RunningState);
        ControllerBtn.Play(Record.Completed ? ButtonTakenState : RunningState);
        if (takeRevards) ControllerBtn.SetTrigger(reward_on);
    }

    public void GoToLevel()
    {
        if (Record.Completed) return;

        if (takeRevards) takeReward();
        else if (CT == ChallengsType.Day) RewardedVideo.Watch(Challenges.StartVideo, StartRace);
        else StartRace();
    }

    protected override void OnEnable() => Check();

    private void StartRace()
    {
        if (this.Exists()) Challenges.StartRace(CT, numberMission, Record.MT, Save.levels.active_pack);
    }

    private void takeReward()
    {
        var record = Record;
        var (coins, fuel) = (AmountOf(RewardType.Coin), AmountOf(RewardType.Fuel));
        Wallet.Add(coins);
        Save.game.freespins += AmountOf(RewardType.Spin);
        if (fuel > 0) GameEnergyLogic.instance.AddFuel(fuel);
        record.Completed = true;
        record.SetCounters(TakenCount);
        ProgressManager.SaveAll();

        Delivery.Show(new Goods { Coins = coins, Fuel = fuel }, RewardColl.Owner);
        ControllerGlobal.SetTrigger(get_reward);
        ControllerBtn.SetTrigger(completed_on);
        Exit.Interactable = false;
        Utilities.instance.RunAfterTime(ExitLockSeconds, () => Exit.Interactable = true);

        int AmountOf(RewardType kind) => record.RT == kind ? record.revard : 0;
    }
}
