namespace Cragrun.Game;

/// <summary>The records of the configuration tables, which <see cref="Config"/> loads.</summary>
public static partial class SerializableClasses
{
    /// <summary>The level table.</summary>
    public sealed class GameData
    {
        public List<PackData> packs = [];

        /// <summary>The entry of a location and a level, both counted from 1.</summary>
        public LevelData Level(int location, int level) =>
            packs.ElementAtOrDefault(location - 1)?.levels.ElementAtOrDefault(level - 1)
            ?? throw new ContentException($"The level table has no level {level} in location {location}.");
    }

    /// <summary>The levels of one location, in order.</summary>
    public sealed class PackData
    {
        public List<LevelData> levels = [];
    }

    /// <summary>One level's race set-up.</summary>
    public sealed class LevelData
    {
        /// <summary>The number of the track within its location.</summary>
        public int baseLevel;

        /// <summary>Which optional objects stay on the track: 1 none, 2 the medium ones, otherwise all.</summary>
        public int difficulty;

        public Mission mission;
        public float target;

        /// <summary>Coins paid with the level's first star.</summary>
        public float reward;

        /// <summary>The opponents, such as "1_2,3_1": each a model, a separator and a strength.</summary>
        public string enemies = "";

        /// <summary>The gap between opponents at the start.</summary>
        public float enemies_delta;

        public LevelData() { }

        public LevelData(int baseLevel, int difficulty, Mission mission, float tagret, float reward, string enemies, float enemies_delta)
        {
            this.baseLevel = baseLevel;
            this.difficulty = difficulty;
            this.mission = mission;
            target = tagret;
            this.reward = reward;
            this.enemies = enemies;
            this.enemies_delta = enemies_delta;
        }

        public enum Mission { Coins, Kills, Flips, Time, KillBoss, Demolisher, Place, Ram, Obstacles }
    }
}
