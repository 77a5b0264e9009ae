using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Game;

/// <summary>The targets and rewards of the missions window.</summary>
public sealed class NewMissionsConfigs
{
    public const string ISNSettingsAssetName = "MissionsConfig";
    public const string ISNSettingsPath = "Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    public int CountCrystalToWeeklyMission;

    /// <summary>The coins of the weekly prize for a player who has its car already.</summary>
    public int RewardGoldWeeklyMissionAfterRhino;

    public Missions EasyMission = new();
    public Missions MediumMission = new();
    public Missions HardMission = new();

    public static NewMissionsConfigs instance => TuningAsset.Load<NewMissionsConfigs>(ISNSettingsAssetName);

    public Missions OfRow(int row) => row switch { 0 => EasyMission, 1 => MediumMission, _ => HardMission };

    /// <summary>What one daily row pays, and its target for each kind of goal.</summary>
    public sealed class Missions
    {
        public int RewardCrystal;
        public int RewartdGold;
        public int CountFlip;
        public int CountCup;
        public int CountCoins;
        public int CountDestroyEnemy;

        public int Target(MissionType goal) => goal switch
        {
            MissionType.Coins => CountCoins,
            MissionType.Flips => CountFlip,
            MissionType.Cubki => CountCup,
            MissionType.Kills => CountDestroyEnemy,
            _ => 0,
        };
    }
}
