namespace Cragrun.Game;

// The rules that open levels and locations and move the active level on.
public sealed partial class ProgressManager
{
    /// <summary>Opens what winning the active level earns, and saves.</summary>
    public void OpenNextLevel()
    {
        var (pack, level) = (levels.active_pack, levels.active_level);
        if (level < Locations.LevelCount) levels.Pack().Level(level + 1).isOpen = true;
        if (level == Locations.BossLevel && Locations.OpenedByBossOf(pack) is { } next) OpenLocation(next, lastLevel: 1);
        SaveAll();
    }

    /// <summary>Makes the level after a completed one active, and saves.</summary>
    public void SetNextLevelAsCurrent()
    {
        var (pack, level) = (levels.active_pack, levels.active_level);
        if (!levels.Pack().Level().isComplete)
        {
            Log.Warning("Can't set active next level because current is not complete!");
            return;
        }

        if (level == Locations.BossLevel && pack < Locations.Transylvania) levels.SetActive(pack + 1, 1);
        else if (level < Locations.LevelCount - 1) levels.SetActive(pack, level + 1);
        SaveAll();
    }

    public void OpenAllLevels() => OpenAllLevels(Locations.Count, Locations.LevelCount);

    /// <summary>Opens the first levels of the first locations, as a purchase.</summary>
    public void OpenAllLevels(int lastLocation, int lastLevel)
    {
        for (var location = 1; location <= lastLocation; location++) OpenLocation(location, lastLevel);
        RecordUnlockPurchase();
    }

    /// <summary>Opens one location with all its levels, as a purchase.</summary>
    public void OpenLevelsLoc(int Loc)
    {
        OpenLocation(Loc, Locations.LevelCount);
        RecordUnlockPurchase();
    }

    /// <summary>Opens the last location for a save that has beaten the boss before it.</summary>
    public void CheakNewLoc6()
    {
        var boss = levels.Pack(Locations.Transylvania).Level(Locations.BossLevel);
        if (boss.isComplete || boss.isFirstPlace || boss.isMissionWin) OpenLocation(Locations.Necropolis, lastLevel: 1);
    }

    private void OpenLocation(int location, int lastLevel)
    {
        var pack = levels.Pack(location);
        pack.isOpen = true;
        for (var level = 1; level <= lastLevel; level++) pack.Level(level).isOpen = true;
    }

    private void RecordUnlockPurchase()
    {
        review.atLeastOnePurchase = true;
        review.purchasedUnlockAllLevels = true;
        SaveField(nameof(p_levels));
        SaveField(nameof(p_review));
    }
}
