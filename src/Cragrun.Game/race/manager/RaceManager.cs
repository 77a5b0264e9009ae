using static Cragrun.Game.GameCenterWrapper;
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>The controller of a race scene. This file holds the counters, and the events that the interface and the camera follow.</summary>
public sealed partial class RaceManager : RaceManagerBase
{
    public const string KillMessage = "击败";
    public const string BossKillMessage = " 击败 首领";
    public const string FlipMessage = "空翻";

    public delegate void ShowResult();

    public delegate void ShowToDoList();

    public delegate void UpdateMissionProgress();

    public delegate void UpdatePositionProgress();

    public delegate void UpdateCoinLabel(int cost);

    public delegate void ShowBonusMessage(string msg, InterfaceView.AnimStyle animStyle);

    public delegate void ShowTutorialD(TutorialType type);

    public delegate void EnemyKilled();

    /// <summary>The race ended two seconds ago, and its reward has been worked out.</summary>
    public event ShowResult? onShowResult;

    public event ShowToDoList? onShowToDoList;

    public event UpdateMissionProgress? OnMissionProgressUpdate;

    public event UpdatePositionProgress? OnPositionProgressUpdate;

    /// <summary>Carries the race's new coin count.</summary>
    public event UpdateCoinLabel? UpdateCoinLAbelEvent;

    public event ShowBonusMessage? OnShowBonusMessage;

    /// <summary>Raised with the time scale at 0, which the listener undoes when its lesson is over.</summary>
    public event ShowTutorialD? onShowTutorial;

    /// <summary>An opponent other than a boss has been destroyed.</summary>
    public event EnemyKilled? onEnemyKilledEvent;

    public static RaceManager? instance => Stage.Single<RaceManager>();

    public int coins { get; set; }

    public int enemiesKilled { get; set; }

    public int enemiesRammed { get; set; }

    public int obstaclesCrashed { get; set; }

    public int flipsCount { get; set; }

    /// <summary>The seconds that a time mission allows.</summary>
    public float totalTime { get; set; }

    /// <summary>What is left of <see cref="totalTime"/>; negative once it has run out.</summary>
    public float TimeLeft => totalTime - timeElapsed;

    /// <summary>Whether the level's mission is met as things stand.</summary>
    public bool IsMissionMet => levelData.mission switch
    {
        Mission.Time => timeElapsed <= totalTime,
        Mission.Place => position <= levelData.target,
        _ => MissionCount >= levelData.target,
    };

    /// <summary>The counter that the level's mission sets a target for, if it has one.</summary>
    public int? MissionCount => levelData.mission switch
    {
        Mission.Coins => coins,
        Mission.Kills or Mission.KillBoss => enemiesKilled,
        Mission.Flips => flipsCount,
        Mission.Place => position,
        Mission.Ram => enemiesRammed,
        Mission.Obstacles => obstaclesCrashed,
        _ => null,
    };

    private static ProgressManager Progress => ProgressManager.instance;

    /// <summary>Sets the coin count to a new total.</summary>
    public void OnCoinsAdd(int count)
    {
        coins = count;
        if (Progress.settings.chalengesStart)
            return;
        UpdateCoinLAbelEvent?.Invoke(coins);
        OnMissionProgressUpdateInvoke();
    }

    public void OnTimeAdd(float seconds)
    {
        totalTime += seconds;
        OnMissionProgressUpdateInvoke();
    }

    /// <summary>Rewards a flip; <paramref name="dir"/> is positive for a front flip.</summary>
    public void OnFlipAdd(int dir)
    {
        flipsCount++;
        var reward = dir > 0 ? CarObserver.NitroForFrontFlip : CarObserver.NitroForBackFlip;
        BoostsPool.AddBoost(Boosts.enBoost.Nitro, reward, true, car.Position);
        Announce(FlipMessage, InterfaceView.AnimStyle.BonusMessageAnim);

        var flipsDone = ++Progress.game.statistics.flipsDone;
        AchievementUpdate(AchievementType.FLIPPER, flipsDone);
        AchievementUpdate(AchievementType.ACE, flipsDone);
    }

    public void OnEnemyKill()
    {
        enemiesKilled++;
        Announce(KillMessage, InterfaceView.AnimStyle.BonusMessageAnim2);
        onEnemyKilledEvent?.Invoke();
        Progress.game.statistics.totalKills++;
        LeaderboardKillsSubmit(Progress.game.statistics.totalKills);
    }

    public void OnBossKilled()
    {
        enemiesKilled++;
        Announce(BossKillMessage, InterfaceView.AnimStyle.BonusMessageAnim2);
        if (BossAchievement(Progress.levels.active_pack) is { } achievement)
            AchievementUpdate(achievement, 1);
    }

    /// <summary>Takes a destroyed opponent out of the places.</summary>
    public void OnAIDie(SceneObject t) => carTransforms.Remove(t);

    public void OnMissionProgressUpdateInvoke() => OnMissionProgressUpdate?.Invoke();

    /// <summary>Asks the interface for the level's briefing.</summary>
    public void OnShowToDoListInvoke() => onShowToDoList?.Invoke();

    /// <summary>Stops time for a lesson, provided that there is a tutorial to show it.</summary>
    public void ShowTutorial(TutorialType type_t)
    {
        if (onShowTutorial is null)
            return;
        Clock.Scale = 0;
        onShowTutorial(type_t);
    }

    protected override void OnPositionChanged()
    {
        base.OnPositionChanged();
        OnMissionProgressUpdateInvoke();
        OnPositionProgressUpdate?.Invoke();
    }

    private static AchievementType? BossAchievement(int location) => location switch
    {
        Locations.Egypt => AchievementType.STRONGMAN,
        Locations.Pompei => AchievementType.VALIANT,
        Locations.Antarctica => AchievementType.UNSTOPPABLE,
        Locations.Transylvania => AchievementType.DECUMAN,
        Locations.Nemesis => AchievementType.JUGGERNAUT,
        _ => null,
    };

    private void Announce(string message, InterfaceView.AnimStyle style)
    {
        OnMissionProgressUpdateInvoke();
        OnShowBonusMessage?.Invoke(message, style);
    }
}
