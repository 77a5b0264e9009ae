namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>Where the player is in the world, and what is open and won.</summary>
    public sealed class Levels
    {
        public const string dateFormat = Retention.dateFormat;
        public const int newSize = Locations.Count + 1;

        // Once every numbered level of a location is open, the map settles on the middle one.
        private const byte MiddleLevel = 5;

        public Retention[] retention = [];

        /// <summary>The current race is a tournament race with the lent car.</summary>
        public bool isTurnire;

        public byte active_pack = 1;
        public byte active_level = 1;
        public int total_starts;
        public int animatedCups;

        /// <summary>Indexed by location number, and filled on demand: read it through <see cref="Pack(int)"/>.</summary>
        public PackInfo?[] _pack = new PackInfo?[newSize];

        /// <summary>Gives a save of an older version one slot for each location.</summary>
        public void CheckUpdate()
        {
            if (_pack.Length == newSize) return;

            Array.Resize(ref _pack, newSize);
            instance.SaveField(nameof(p_levels));
        }

        /// <summary>The record of the active location.</summary>
        public PackInfo Pack() => Pack(active_pack);

        public PackInfo Pack(int p)
        {
            CheckUpdate();
            var pack = _pack[p] ??= new PackInfo();
            if (p == Locations.Egypt) pack.isOpen = true;
            return pack;
        }

        /// <summary>Whether the active level is the very first of the game.</summary>
        public bool IsFirstLevel() => active_pack == Locations.Egypt && active_level == 1;

        public void SetActive(int location, int level) => (active_pack, active_level) = ((byte)location, (byte)level);

        /// <summary>The last of the first four locations that is open with none closed before it.</summary>
        public byte GetLastAvailablePack()
        {
            byte pack = Locations.Egypt;
            while (pack < Locations.Transylvania && Pack(pack + 1).isOpen) pack++;
            return pack;
        }

        /// <summary>The level before a location's first closed numbered level.</summary>
        public byte GetLastAvailableLevelInPack(int pack)
        {
            for (byte level = 1; level < Locations.BossLevel; level++)
            {
                if (!Pack(pack).Level(level + 1).isOpen) return level;
            }

            return MiddleLevel;
        }

        /// <summary>Gives the furthest open level; storing it is up to the caller.</summary>
        public void SetActiveLastAvailable(out byte pack, out byte level)
        {
            pack = GetLastAvailablePack();
            level = GetLastAvailableLevelInPack(pack);
        }

        internal void Repair()
        {
            SetActive(Repairs.WithinOrFirst(active_pack, 1, Locations.Count), Repairs.WithinOrFirst(active_level, 1, Locations.LevelCount));
            retention = Repairs.WithoutGaps(retention);
            _pack ??= new PackInfo?[newSize];
            foreach (var pack in _pack) pack?.Repair();
        }
    }

    /// <summary>The progress in one location.</summary>
    public sealed class PackInfo
    {
        public const int newSize = 15;

        public bool isOpen;
        public bool packAnimed;

        /// <summary>Indexed by level number, and filled on demand: read it through <see cref="Level(int)"/>.</summary>
        public LevelInfo?[] _level = new LevelInfo?[newSize];

        /// <summary>Gives a save of an older version one slot for each level.</summary>
        public void CheckUpdate()
        {
            if (_level.Length == newSize) return;

            Array.Resize(ref _level, newSize);
            instance.SaveField(nameof(p_levels));
        }

        /// <summary>This location's record of the active level number.</summary>
        public LevelInfo Level() => Level(instance.levels.active_level);

        public LevelInfo Level(int i)
        {
            CheckUpdate();
            return _level[i] ??= new LevelInfo();
        }

        internal void Repair() => _level ??= new LevelInfo?[newSize];
    }

    /// <summary>The progress on one level.</summary>
    public sealed class LevelInfo
    {
        public bool isOpen;
        public bool isComplete;

        /// <summary>The star is won.</summary>
        public bool isMissionWin;

        /// <summary>The cup is won.</summary>
        public bool isFirstPlace;

        public bool isMissionAnimated;
        public bool isFirstPlaceAnimated;
        public bool backgroundAnimed;
    }
}
