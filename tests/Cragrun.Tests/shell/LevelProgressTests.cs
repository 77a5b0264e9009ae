namespace Cragrun.Tests;

public sealed class LevelProgressTests
{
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
        levels.Pack().Level().isComplete = true;

        Saves.Current.OpenNextLevel();
        Saves.Current.SetNextLevelAsCurrent();

        var open = from pack in Enumerable.Range(1, Locations.Count)
                   from slot in Enumerable.Range(1, Locations.LevelCount)
                   where levels.Pack(pack).Level(slot).isOpen
                   select $"{pack}.{slot}";
        Assert.Equal(opened, string.Join(' ', open));
        Assert.Equal(next, $"{levels.active_pack}.{levels.active_level}");
    }

    [Fact]
    public void AnUnfinishedLevelStaysActive()
    {
        using var game = Play.Empty();
        Saves.Current.SetNextLevelAsCurrent();
        Assert.Equal(1, Saves.Current.levels.active_level);
    }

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
        using var game = Play.Scene(SkinScenes.Gallery, () =>
        {
            Saves.Current.levels.Pack(4).Level(9).isMissionWin = true;
            Saves.Current.levels.Pack(2).Level(12).isOpen = true;
        });

        var levels = Saves.Current.levels;
        Assert.True(levels.Pack(6).isOpen && levels.Pack(6).Level(1).isOpen && levels.Pack(2).Level(13).isOpen);
    }
}
