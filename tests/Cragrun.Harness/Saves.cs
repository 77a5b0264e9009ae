namespace Cragrun.Harness;

/// <summary>Steps that prepare the current run's save, for the <c>prepare</c> of <see cref="Play.Scene"/>.</summary>
public static class Saves
{
    /// <summary>The current run's save.</summary>
    public static ProgressManager Current => ProgressManager.instance;

    /// <summary>A player who has answered the consent question, been through both tutorials and collected today's bonus.</summary>
    public static void PastTutorials()
    {
        Current.settings.showGDPRads = true;
        Current.tutorial.p_tutorRace = Current.tutorial.p_tutorShop = 1;
        DailyBonus.Collect();
    }

    /// <summary>Past the tutorials, with every numbered level before this one won, and this one open and active.</summary>
    public static void Reach(int location, int level)
    {
        PastTutorials();
        var earlier = Enumerable.Range(1, Locations.Count).Where(other => Locations.ShownOrder(other) < Locations.ShownOrder(location));
        foreach (var won in earlier) WinLevels(won, Locations.BossLevel);
        WinLevels(location, level - 1);
        if (GalleryCanvasView.IsTournamentDue)
        {
            var tournament = Current.levels.Pack(Locations.Nemesis);
            tournament.isOpen = tournament.Level(1).isOpen = Current.game.TurnireShowed = true;
        }

        Current.levels.SetActive(location, level);
    }

    /// <summary>Every numbered level of every location won, the tournament's too, with coins to spend.</summary>
    public static void Finished()
    {
        Reach(Locations.Nemesis, Locations.BossLevel);
        WinLevels(Locations.Nemesis, Locations.BossLevel);
        Coins(50_000);
    }

    /// <summary>At the second level, with nothing due that would open by itself on the map.</summary>
    public static void AtHome()
    {
        Reach(Locations.Egypt, 2);
    }

    /// <summary>Makes the daily bonus due, on this day of the streak.</summary>
    public static void BonusDue(int day)
    {
        DailyBonus.lastCollectedDB = Clock.Now.AddDays(-1);
        Store.SetInt(DailyBonus.keyDaysRunning, day);
    }

    public static void Coins(int amount) => Current.game.currency = amount;

    /// <summary>Sets the fuel, whose next unit is a whole interval away.</summary>
    public static void Fuel(int amount)
    {
        (Current.game.energy, Current.game.lastAddedDate) = (amount, StoredTime.DayFirst.Now());
        GameEnergyLogic.Reset();
    }

    /// <summary>Owns a car and drives it.</summary>
    public static void Drive(int car)
    {
        Current.game.boughtCars[car] = true;
        Current.game.activeCar = Current.game.RealActiveCar = car;
    }

    /// <summary>Makes the next race one of a daily challenge to destroy opponents, which pays fuel.</summary>
    public static void RaceDailyKills(int done, int target)
    {
        var settings = Current.settings;
        settings.chalengesStart = settings.StartDailt = settings.StartMissionsKils = true;
        settings.dailyChal[0] = new()
        {
            MT = ChallengesItem.MissionType.Kills,
            RT = ChallengesItem.RewardType.Fuel,
            killEnemy = done,
            kilkist = target,
        };
    }

    private static void WinLevels(int location, int count)
    {
        var pack = Current.levels.Pack(location);
        pack.isOpen = pack.Level(count + 1).isOpen = true;
        foreach (var level in Enumerable.Range(1, count).Select(pack.Level))
            level.isOpen = level.isComplete = level.isFirstPlace = level.isMissionWin = true;
    }
}
