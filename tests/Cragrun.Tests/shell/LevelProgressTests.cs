/*
 * Checks how progress moves through locations and levels: what a win opens, where play continues,
 * how far the player has come and how a level is labelled. Levels 1 to 9 of a location are its
 * numbered ones, and 10 to 13 are bonus levels. Tests set flags on Saves.Current.levels directly
 * or through Saves helpers, call the progress method, then read the flags, the active place or the
 * stored record back.
 */
namespace Cragrun.Tests;

public sealed class LevelProgressTests
{
    /// <summary>
    /// Winning level 9 opens the location's first bonus level and usually the next location: 2.9
    /// opens 2.10 and 3.1. From location 4 the next is 6, not 5, and play goes on with 4.10.
    /// Locations 5 and 6 open only their bonus level. Among the bonus levels, 3.12 opens 3.13 but
    /// play stays where it is.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "1.4", "1.4")]
    [InlineData(2, 9, "2.10 3.1", "3.1")]
    [InlineData(4, 9, "4.10 6.1", "4.10")]
    [InlineData(5, 9, "5.10", "5.10")]
    [InlineData(6, 9, "6.10", "6.10")]
    [InlineData(3, 12, "3.13", "3.12")]
    [InlineData(3, 13, "", "3.13")]
    public void AWinOpensWhatFollowsAndContinuingMovesOn(int location, int level, string opened, string next)
    {
        using var game = Play.Empty();
        var levels = Saves.Current.levels;
        levels.SetActive(location, level);
        // Moving on is refused for a level that is not complete, so the win has to be marked
        // first.
        levels.Pack().Level().isComplete = true;

        Saves.Current.OpenNextLevel();
        Saves.Current.SetNextLevelAsCurrent();

        // A fresh save has no level flagged as open, not even 1.1, so this list holds just what
        // the win opened.
        var open = from pack in Enumerable.Range(1, Locations.Count)
                   from slot in Enumerable.Range(1, Locations.LevelCount)
                   where levels.Pack(pack).Level(slot).isOpen
                   select $"{pack}.{slot}";
        Assert.Equal(opened, string.Join(' ', open));
        Assert.Equal(next, $"{levels.active_pack}.{levels.active_level}");
    }

    [Fact]
    public void AnUnfinishedLevelStaysActiveAndNothingIsWritten()
    {
        using var game = Play.Empty();
        var stored = Store.GetText("ProgressManager+Levels+p_levels");
        Saves.Current.levels.active_level = 4;
        Saves.Current.SetNextLevelAsCurrent();

        Assert.Equal(4, Saves.Current.levels.active_level);
        Assert.Equal(stored, Store.GetText("ProgressManager+Levels+p_levels"));
        Assert.Contains(game.Logged, entry => entry.Message == "Can't set active next level because current is not complete!");
    }

    /// <summary>
    /// In the first row location 3 is closed, so the open location 4 is not reached and the answer
    /// is 2. Open locations 5 and 6 do not take the answer past 4. Level 1 counts without a flag,
    /// and with levels 2 to 9 all open the answer is 5.
    /// </summary>
    [Theory]
    [InlineData("2 4", "", 2, 1)]
    [InlineData("2 3 4 5 6", "2 3 4", 4, 4)]
    [InlineData("2 3", "2", 3, 2)]
    [InlineData("3 4", "2 3 4 5 6 7 8 9", 1, 5)]
    public void TheFurthestOpenPlaceStopsAtTheFirstGap(string locations, string levelsOpen, byte lastPack, byte lastLevel)
    {
        using var game = Play.Empty();
        var levels = Saves.Current.levels;
        foreach (var location in locations.Split())
            levels.Pack(int.Parse(location)).isOpen = true;
        foreach (var level in levelsOpen.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            levels.Pack(lastPack).Level(int.Parse(level)).isOpen = true;

        Assert.Equal((lastPack, lastLevel), (levels.GetLastAvailablePack(), levels.GetLastAvailableLevelInPack(lastPack)));
    }

    [Fact]
    public void TheFirstLocationIsAlwaysOpen()
    {
        using var game = Play.Empty();
        var levels = Saves.Current.levels;
        // Index 1 is location 1, as index 0 of the array is not used for a location. Even a record
        // that says closed is reported as open.
        levels._pack[1] = new ProgressManager.PackInfo { isOpen = false };
        Assert.True(levels.Pack(1).isOpen);
    }

    [Theory]
    [InlineData(3, "3")]
    [InlineData(0, "1 2 3 4 5 6")]
    public void BuyingLevelsOpensWholeLocationsAndCountsAsAPurchase(int location, string opened)
    {
        using var game = Play.Empty();
        if (location == 0)
            Saves.Current.OpenAllLevels();
        else
            Saves.Current.OpenLevelsLoc(location);

        var levels = Saves.Current.levels;
        var whole = Enumerable.Range(1, Locations.Count)
            .Where(pack => pack != 1 || location == 0)
            .Where(pack => levels.Pack(pack).isOpen && Enumerable.Range(1, Locations.LevelCount).All(slot => levels.Pack(pack).Level(slot).isOpen));
        Assert.Equal(opened, string.Join(' ', whole));
        // Both flags are set even when a single location is bought, and they reach the store
        // without a save by the test.
        Assert.True(Saves.Current.review is { atLeastOnePurchase: true, purchasedUnlockAllLevels: true });
        Assert.Contains("purchasedUnlockAllLevels>true", Store.GetText("ProgressManager+Review+p_review"));
    }

    /// <summary>
    /// The label counts nine levels to a location, so 3.4 is 2 x 9 + 4 = 22. A location open to
    /// level 9 gives slot 5 but a label that counts all nine, as 2.9 gives 18. With Nemesis closed,
    /// having reached 6.2 still leads back to location 4 and label 36.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, "1")]
    [InlineData(3, 4, 3, 4, "22")]
    [InlineData(2, 9, 2, 5, "18")]
    [InlineData(6, 2, 4, 5, "36")]
    public void TheFurthestLevelIsFound(int location, int level, byte lastPack, byte lastLevel, string label)
    {
        using var game = Play.Empty();
        Saves.Reach(location, level);
        Saves.Current.levels.Pack(Locations.Nemesis).isOpen = false;

        Saves.Current.levels.SetActiveLastAvailable(out var pack, out var slot);

        Assert.Equal((lastPack, lastLevel, label), (pack, slot, Utilities.LastAvailableLevelGlobalString()));
    }

    /// <summary>
    /// A numbered level is (location - 1) x 9 + level, so 6.1 is 46. A bonus level takes its
    /// location's letter and its level less 9, so 2.12 is B3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(4, 9, "36")]
    [InlineData(6, 1, "46")]
    [InlineData(1, 10, "A1")]
    [InlineData(2, 12, "B3")]
    [InlineData(5, 13, "E4")]
    public void TheActiveLevelIsNumberedOnOrLetteredAsABonus(int location, int level, string label)
    {
        using var game = Play.Empty();
        Saves.Current.levels.SetActive(location, level);
        Assert.Equal(label, Utilities.ActiveLevelNumberGlobalString());
    }

    [Fact]
    public void StartingUpOpensTheLastLocationAndTheLastBonusLevelWhenEarned()
    {
        // The flags are set in the setup step, so it is the start of the game that has to open
        // location 6 after the win at 4.9, and bonus level 13 next to the open 12.
        using var game = Play.Scene(SkinScenes.Gallery, () =>
        {
            Saves.Current.levels.Pack(4).Level(9).isMissionWin = true;
            Saves.Current.levels.Pack(2).Level(12).isOpen = true;
        });

        var levels = Saves.Current.levels;
        Assert.True(levels.Pack(6).isOpen && levels.Pack(6).Level(1).isOpen && levels.Pack(2).Level(13).isOpen);
    }
}
