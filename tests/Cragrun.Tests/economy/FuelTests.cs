/*
 * Checks how the fuel tank spends, refills and remembers its clock, in a game whose calendar the
 * tests move by hand. Each test starts a scene on a prepared save, shifts the time and reads the
 * tank through its static instance. A race costs 5 units, one unit returns after three minutes,
 * and the plain maximum is 50.
 */
namespace Cragrun.Tests;

public sealed class FuelTests
{
    private static GameEnergyLogic Tank => GameEnergyLogic.instance;

    [Theory]
    [InlineData(60, true, 55)]
    [InlineData(40, true, 35)]
    [InlineData(5, true, 0)]
    [InlineData(4, false, 4)]
    public void ARaceTakesItsFuelOrNothing(int before, bool starts, int after)
    {
        using var game = Play.Scene(SkinScenes.Gallery, () => Saves.Fuel(before));

        // The tuple is evaluated left to right, so the check reads the tank before the race takes
        // its fuel; the other way round, a tank of 5 would already stand at 0.
        Assert.Equal((starts, starts), (Tank.isEnoughForRace, Tank.GetFuelForRace()));

        Assert.Equal(after, Tank.Energy);
    }

    /// <summary>
    /// 31.5 minutes hold ten whole intervals, so 10 becomes 20; a tank of 70, already over the
    /// maximum, is neither refilled nor cut.
    /// </summary>
    [Theory]
    [InlineData(10, 2.9, 10)]
    [InlineData(10, 31.5, 20)]
    [InlineData(48, 600_000, 50)]
    [InlineData(70, 600, 70)]
    public void FuelComesBackWhileTheGameIsClosedUpToTheMaximum(int before, double minutes, int after)
    {
        // Both runs share these options, so the second finds the save and the calendar of the
        // first.
        var machine = new PlayOptions();
        Play.Scene(SkinScenes.Gallery, () => Saves.Fuel(before), machine).Dispose();
        machine.Calendar.Now += TimeSpan.FromMinutes(minutes);

        using var game = Play.Scene(SkinScenes.Gallery, options: machine);

        Assert.Equal(after, Tank.Energy);
    }

    [Fact]
    public void TheClockStartsWithTheFirstRaceAndSurvivesBeingSetBack()
    {
        using var game = Play.Scene(SkinScenes.Gallery).Skip(TimeSpan.FromHours(1));
        Tank.GetFuelForRace();
        game.Wait(10.5);
        // 180 seconds less the 10.5 waited leave 169.5, shown as 02:49; the hour spent with a full
        // tank counts for nothing.
        Assert.Equal((45, "02:49"), (Tank.Energy, Tank.FuelTimer));
        Assert.Equal(2, Saves.Current.notifications.GetNotificationId("BarrelNotification"));

        game.Skip(TimeSpan.FromDays(-2)).Skip(TimeSpan.FromMinutes(3.1));

        Assert.Equal(46, Tank.Energy);
    }

    [Fact]
    public void AUnitComesOnlyAfterAWholeIntervalAndAStartBelowTheMaximumKeepsTheClock()
    {
        using var game = Play.Scene(SkinScenes.Gallery).Skip(TimeSpan.FromHours(1));
        Tank.GetFuelForRace();
        var started = Tank.lastAddedDate;

        // The frame lands exactly three minutes after the start: that is not yet more than an interval.
        game.Options.Calendar.Now += TimeSpan.FromMinutes(3) - TimeSpan.FromSeconds(1.0 / FrameClock.FramesPerSecond);
        game.Frame();
        Assert.Equal((45, "00:00"), (Tank.Energy, Tank.FuelTimer));
        game.Frame();
        Assert.Equal(46, Tank.Energy);

        var ticked = Tank.lastAddedDate;
        Assert.True(ticked > started);
        game.Frame();
        Tank.GetFuelForRace();
        // A tank of 46 is below the maximum, so this race leaves the running interval alone.
        Assert.Equal((41, ticked), (Tank.Energy, Tank.lastAddedDate));
    }

    [Fact]
    public void AOneUnitTickKeepsTheTankFullReminderWhereAGrantMovesIt()
    {
        using var game = Play.Scene(SkinScenes.Gallery).Skip(TimeSpan.FromHours(1));
        Tank.GetFuelForRace();
        Assert.Equal(49, Tank.AddFuel(4));
        game.Skip(TimeSpan.FromMinutes(3.1));
        // The tick from 49 to 50 leaves the id at 2, while the grant to 55 below turns it into -1.
        Assert.Equal((50, 2), (Tank.Energy, Saves.Current.notifications.GetNotificationId("BarrelNotification")));

        Assert.Equal(55, Tank.AddFuel(5));
        Assert.Equal(-1, Saves.Current.notifications.GetNotificationId("BarrelNotification"));
    }

    [Fact]
    public void ASocialIdRaisesTheMaximumAndTheDebugSwitchMakesRacesFreeButNotEnough()
    {
        using var game = Play.Scene(SkinScenes.Gallery, () => Saves.Fuel(0));
        Tank.isDebug = true;
        Assert.Equal((false, true, 0), (Tank.isEnoughForRace, Tank.GetFuelForRace(), Tank.Energy));

        Saves.Current.facebook.p_fb_id = "someone";
        Saves.Fuel(55);
        Assert.Equal((60, false, false), (Tank.GetMaximum(), Tank.IsFull, Tank.isDebug));
    }

    /// <summary>
    /// Two whole intervals lie between the stored clock and the start of the game, so 10 becomes
    /// 12, with or without the year.
    /// </summary>
    [Theory]
    [InlineData("", 50)]
    [InlineData("yesterday", 50)]
    [InlineData("2026.18.03 11:53:00", 12)]
    [InlineData("18.03 11:53:00", 12)]
    public void BothStoredFormsOfTheClockAreReadAndAnyOtherFillsTheTank(string clock, int fuel)
    {
        using var game = Play.Scene(SkinScenes.Gallery, () => (Saves.Current.game.energy, Saves.Current.game.lastAddedDate) = (10, clock));
        Assert.Equal(fuel, Tank.Energy);
    }
}
