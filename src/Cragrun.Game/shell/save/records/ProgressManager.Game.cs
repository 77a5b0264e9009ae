namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>Coins, fuel, cars and counters of the player.</summary>
    public sealed class Game
    {
        public const int newSize = Cars.Count;

        public bool foundProgress = true;
        public bool LoginToGP;

        /// <summary>The end of the seasonal event.</summary>
        public DateTime EsterEndTime = new(2019, 1, 14);

        public int startGame;
        public int completeGame;

        /// <summary>Races lost in a row.</summary>
        public int losePodryad;

        public bool loseBoss;
        public int freespins;
        public bool useBoosterVideo;
        public bool ShowIterstitial;

        /// <summary>The player's own choice of car, given back after a tournament race.</summary>
        public int RealActiveCar;

        public int activeCar;

        /// <summary>The index of the next limited offer's picture.</summary>
        public int forLimited;

        public int activeTurnireCar;

        /// <summary>Coins.</summary>
        public int currency;

        public bool buy3gold;

        /// <summary>Fuel.</summary>
        public int energy;

        public bool activeLevelSelected;

        /// <summary>Fuel is unlimited.</summary>
        public bool isInfinite;

        /// <summary>When fuel last regenerated.</summary>
        public string lastAddedDate = "";

        public bool TurnireShowed;
        public bool BonusCarAdded;
        public bool gameCenterCheckedCloudSave;
        public bool[] boughtCars = StarterCarOnly();
        public Statistics statistics = new();

        /// <summary>Gives a save of an older version one ownership flag for each car.</summary>
        public void CheckUpdate()
        {
            if (boughtCars.Length == newSize) return;

            Array.Resize(ref boughtCars, newSize);
            instance.SaveField(nameof(p_game));
        }

        internal void Repair()
        {
            if (boughtCars is null or []) boughtCars = StarterCarOnly();
            boughtCars[0] = true;
            RealActiveCar = Repairs.WithinOrFirst(RealActiveCar, 0, Cars.Count - 1);
            if (activeCar is < 0 or >= Cars.Count) activeCar = RealActiveCar;
            currency = Math.Max(currency, 0);
            energy = Math.Max(energy, 0);
            freespins = Math.Max(freespins, 0);
            forLimited = Math.Max(forLimited, 0);
            lastAddedDate ??= "";
            statistics ??= new();
        }

        private static bool[] StarterCarOnly() => [true, false, false, false, false, false];
    }

    /// <summary>What the player has done in all races together.</summary>
    public sealed class Statistics
    {
        public int killsByRocket;
        public int flipsDone;
        public bool tournamentWon;
        public int coinsEarned;
        public int killsByRam;
        public int totalKills;
    }
}
