namespace Cragrun.Game;

/// <summary>What a race has won and pays. The default is a race that has not ended.</summary>
/// <param name="T_first">The level has its cup, from this race or an earlier one.</param>
/// <param name="T_missionWin">The level has its star, likewise.</param>
/// <param name="T_death">The player's car was destroyed and not revived.</param>
/// <param name="T_firstPlaceCoins">The bonus of the race that wins the cup.</param>
/// <param name="T_missionCoins">The reward of the race that wins the star.</param>
/// <param name="T_collCoins">The coins picked up on the track.</param>
/// <param name="T_enemiesCoins">The bonus for destroyed opponents.</param>
public readonly record struct RaceResult(
    bool T_first, bool T_missionWin, bool T_death, int T_firstPlaceCoins, int T_missionCoins, int T_collCoins, int T_enemiesCoins)
{
    private const int FirstPlacePerLocation = 60;
    private const int FirstPlacePerLevel = 9;
    private const int KillPerLocation = 6;
    private const int TournamentKill = 9;
    private const int BossLevelFactor = 20;
    private const int BonusLevelFactor = 3;
    private const int ChallengeKillDivisor = 3;

    public int T_total => Bonuses + TrackCoins;

    /// <summary>What winning the cup and the star pays.</summary>
    public int Bonuses => T_firstPlaceCoins + T_missionCoins;

    /// <summary>What the race itself pays: the coins picked up and the opponents destroyed.</summary>
    public int TrackCoins => T_collCoins + T_enemiesCoins;

    /// <summary>The level is won. Once it holds its cup or its star, that goes for every later race on it.</summary>
    public bool IsLevelWon => T_first || T_missionWin;

    /// <summary>The level is won and the player has lived to see it.</summary>
    public bool IsVictory => IsLevelWon && !T_death;

    /// <summary>The coins that the video on the results window adds.</summary>
    public int VideoBonus => (int)((float)T_total * PriceConfig.instance.timers.resultBonusPercents / 100);

    /// <summary>Scores a race on the active level that has just ended, against what the save held before it.</summary>
    public static RaceResult Of(RaceManager race)
    {
        var levels = ProgressManager.instance.levels;
        var (location, level, stored) = (levels.active_pack, levels.active_level, levels.Pack().Level());
        var isAlive = race.carTransforms.Contains(race.car);
        var winsCup = isAlive && race.position == 1 && !stored.isFirstPlace;
        var winsStar = isAlive && race.IsMissionMet && !stored.isMissionWin;
        var result = new RaceResult(
            T_first: winsCup || stored.isFirstPlace,
            T_missionWin: winsStar || stored.isMissionWin,
            T_death: !isAlive,
            T_firstPlaceCoins: winsCup ? location * (FirstPlacePerLocation + FirstPlacePerLevel * level) : 0,
            T_missionCoins: winsStar ? (int)race.levelData.reward : 0,
            T_collCoins: race.coins,
            T_enemiesCoins: race.enemiesKilled * CoinsPerKill(location, level));
        return ChallengeRace.IsOn
            ? result with { T_firstPlaceCoins = 0, T_missionCoins = 0, T_enemiesCoins = result.T_enemiesCoins / ChallengeKillDivisor }
            : result;
    }

    private static int CoinsPerKill(int location, int level) =>
        (location == Locations.Nemesis ? TournamentKill : KillPerLocation * location) * level switch
        {
            < Locations.BossLevel => 1,
            Locations.BossLevel => BossLevelFactor,
            _ => BonusLevelFactor,
        };
}
