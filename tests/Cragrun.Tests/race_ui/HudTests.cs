namespace Cragrun.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, false, false)]
    public void EveryLayoutDrivesTheCarByMouse(bool tilt, bool left, bool extra)
    {
        using var game = Play.Race(1, 2, prepare: () =>
        {
            var settings = Saves.Current.settings;
            (settings.isTilt, settings.isLeftHanded, settings.isExtraControlls) = (tilt, left, extra);
        });
        var (turbo, rockets) = (game.Turbo, game.Car.WeaponModule.barrel.Value);
        game.PointerDown(game.FindButton("Turbo")!).Wait(0.3).PointerUp();
        Assert.True(game.Turbo < turbo && !game.Car.turboUse);
        game.PointerDown(game.FindButton("Rocket")!).Wait(0.5).PointerUp();
        Assert.Equal($"{rockets - 1}", LablesControll.instance!.RocketsLable.Text);

        Assert.Equal(tilt, game.FindButton("Left") is null);
        if (tilt)
            return;
        Assert.Equal(-1, game.PointerDown(game.FindButton("Left")!).Car.rotationUse);
        Assert.Equal(1, game.PointerUp().PointerDown(game.FindButton("Right")!).Car.rotationUse);
        Assert.Equal(0, game.PointerUp().Car.rotationUse);
    }

    [Fact]
    public void APressRestingOnTheEmptyTurboTakesHoldWhenItIsRefilled()
    {
        using var game = Play.Race(1, 2);
        game.Car.TurboModule.barrel.Value = 0;
        Assert.False(game.Frame().PointerDown(game.FindButton("Turbo")!).Car.turboUse);
        game.Car.TurboModule.Increase(50);
        Assert.True(game.Frame().Car.turboUse);
    }

    [Fact]
    public void AControlLetGoDuringThePauseDoesNotStick()
    {
        using var game = Play.Race(1, 2);
        game.PointerDown(game.FindButton("Turbo")!).Press(Key.Escape).PointerUp().Wait(0.5).Press(Key.Enter).Frames(2);
        Assert.Equal((GameManager.gameState.Race, false), (game.State, game.Car.turboUse));
    }

    [Fact]
    public void MessagesThatWaitTheirTurnAreAllShown()
    {
        using var game = Play.Race(1, 2);
        foreach (var text in new[] { "first", "second", "third" })
            game.Hud.view.SetBonusMessage(text, InterfaceView.AnimStyle.BonusMessageAnim);
        Assert.True(game.Wait(0.5).Shows("first") && !game.Shows("second"));
        Assert.True(game.Wait(1).Shows("second") && game.Shows("third") && !game.Shows("first"));
    }

    [Fact]
    public void ATimeMissionCountsDownAndTurnsRedOnlyWhenItHasRunOut()
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.Reach(1, 1 + Config.Levels().packs[0].levels.FindIndex(IsTimed)));
        game.Manager.totalTime = 3;
        var label = game.Hud.view.MissionProgressLabel;
        Assert.Equal("00:02", game.Wait(0.5).Hud.view.MissionProgressLabel.Text);
        game.Wait(2.1);
        Assert.Equal(("00:00", Color.White), (label.Text, label.Color));
        game.Wait(0.6);
        Assert.Equal(("00:00", InterfaceModel.Missed), (label.Text, label.Color));

        static bool IsTimed(SerializableClasses.LevelData level) => level.mission == SerializableClasses.LevelData.Mission.Time;
    }
}
