namespace Cragrun.Game;

// The kinds of goal, reward and period that a challenge can have.
public sealed partial class ChallengesItem
{
    /// <summary>What a challenge counts. <c>Cubki</c> is first places.</summary>
    public enum MissionType { Coins, Flips, Cubki, Kills }

    public enum RewardType { Coin, Fuel, Spin }

    public enum ChallengsType { Day, Week, Month }
}
