/*
 * Plays short races through the Play harness and checks the HUD: control buttons, bonus messages,
 * the mission label, the clock text, the start countdown and the indicators. Apart from the clock
 * conversions, a test builds a game with Play.Race or Play.Grid, moves it on with Wait, Frame or
 * Frames, then compares labels, button states and car fields. The harness calls return the game,
 * so one line often holds several steps, and they run from left to right before the value at the
 * end is read. Waits add up within a test, so changing one shifts the moment at which the later
 * checks look.
 */
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The rows cover tilt, left-handed and extra controls; turbo and rockets must answer the mouse
    /// in each of them, while the turn buttons exist only without tilt.
    /// </summary>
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
        // Both levels are read before any press, because the turbo drains while held and the
        // rocket takes one from its barrel.
        var (turbo, rockets) = (game.Turbo, game.Car.WeaponModule.barrel.Value);
        game.PointerDown(game.FindButton("Turbo")!).Wait(0.3).PointerUp();
        Assert.True(game.Turbo < turbo && !game.Car.turboUse);
        game.PointerDown(game.FindButton("Rocket")!).Wait(0.5).PointerUp();
        Assert.Equal($"{rockets - 1}", LablesControll.instance!.RocketsLable.Text);

        Assert.Equal(tilt, game.FindButton("Left") is null);
        if (tilt)
            return;
        // PointerDown runs before rotationUse is read, so each line sees the effect of its own
        // press: -1 for left, 1 for right, 0 once nothing is held.
        Assert.Equal(-1, game.PointerDown(game.FindButton("Left")!).Car.rotationUse);
        Assert.Equal(1, game.PointerUp().PointerDown(game.FindButton("Right")!).Car.rotationUse);
        Assert.Equal(0, game.PointerUp().Car.rotationUse);
    }

    [Fact]
    public void APressRestingOnTheEmptyTurboTakesHoldWhenItIsRefilled()
    {
        using var game = Play.Race(1, 2);
        // The frame after emptying the barrel lets the button notice it before the press lands.
        // The pointer is not lifted again, so the turbo that starts after the refill can only come
        // from the press already resting there.
        game.Car.TurboModule.barrel.Value = 0;
        Assert.False(game.Frame().PointerDown(game.FindButton("Turbo")!).Car.turboUse);
        game.Car.TurboModule.Increase(50);
        Assert.True(game.Frame().Car.turboUse);
    }

    [Fact]
    public void AControlLetGoDuringThePauseDoesNotStick()
    {
        using var game = Play.Race(1, 2);
        // The release falls between Escape and Enter, while the race is paused. If the button
        // missed it, turboUse would still be true two frames after resuming.
        game.PointerDown(game.FindButton("Turbo")!).Press(Key.Escape).PointerUp().Wait(0.5).Press(Key.Enter).Frames(2);
        Assert.Equal((GameManager.gameState.Race, false), (game.State, game.Car.turboUse));
    }

    [Fact]
    public void MessagesThatWaitTheirTurnAreAllShown()
    {
        using var game = Play.Race(1, 2);
        foreach (var text in new[] { "first", "second", "third" })
            game.Hud.view.SetBonusMessage(text, InterfaceView.AnimStyle.BonusMessageAnim);
        // Three messages are set in the same frame. At 0.5 s only the first shows; at 1.5 s the
        // second and third show together, so waiting messages do not each take a further turn of
        // their own.
        Assert.True(game.Wait(0.5).Shows("first") && !game.Shows("second"));
        Assert.True(game.Wait(1).Shows("second") && game.Shows("third") && !game.Shows("first"));
    }

    [Fact]
    public void ATimeMissionCountsDownAndTurnsRedOnlyWhenItHasRunOut()
    {
        // FindIndex counts from zero and levels count from one, hence the 1 added to the index of
        // the first timed level.
        using var game = Play.Race(1, 2, prepare: () => Saves.Reach(1, 1 + Config.Levels().packs[0].levels.FindIndex(IsTimed)));
        // With 3 s in all, 0.5 s leaves 2.5, which reads 00:02. After 2.6 s some 0.4 is left,
        // which already reads 00:00 but stays white. After 3.2 s the time is really over and the
        // same text turns to the Missed colour.
        game.Manager.totalTime = 3;
        var label = game.Hud.view.MissionProgressLabel;
        Assert.Equal("00:02", game.Wait(0.5).Hud.view.MissionProgressLabel.Text);
        game.Wait(2.1);
        Assert.Equal(("00:00", Color.White), (label.Text, label.Color));
        game.Wait(0.6);
        Assert.Equal(("00:00", InterfaceModel.Missed), (label.Text, label.Color));

        static bool IsTimed(SerializableClasses.LevelData level) => level.mission == SerializableClasses.LevelData.Mission.Time;
    }

    /// <summary>
    /// Fractions are dropped, not rounded, so 59.99 stays 00:59, and minutes run past 59 with no
    /// hours, so 3600 reads 60:00. The overload taking whole seconds must agree with the one taking
    /// minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(83.7f, "01:23")]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(125.5f, "02:05")]
    [InlineData(3600f, "60:00")]
    public void TheClockReadsWholeMinutesAndSeconds(float seconds, string shown)
    {
        Assert.Equal(shown, InterfaceModel.FormatedTimeString(InterfaceModel.GetMinutes(seconds), InterfaceModel.GetSeconds(seconds)));
        Assert.Equal(shown, InterfaceModel.FormatedTimeString((int)seconds));
    }

    /// <summary>
    /// The target is shown as a whole number but compared in full: 2.5 reads as 2 and is met by 3.
    /// A place is met when it is no greater than the target, so first place fails a target of 0.
    /// Demolisher has no counter here, so its text is empty and its colour is left alone.
    /// </summary>
    [Theory]
    [InlineData(Mission.Coins, 5, 3, "3/5", false)]
    [InlineData(Mission.Coins, 5, 5, "5/5", true)]
    [InlineData(Mission.Obstacles, 2.5f, 3, "3/2", true)]
    [InlineData(Mission.Place, 1, 0, "1/1", true)]
    [InlineData(Mission.Place, 0, 0, "1/0", false)]
    [InlineData(Mission.Demolisher, 5, 9, "", false)]
    public void TheMissionLabelTurnsGreenAtItsTargetAndAPlaceTurnsWhiteWhenLost(Mission mission, float target, int count, string text, bool isMet)
    {
        using var game = Play.Race(1, 2);
        // The mission is changed on the running race, and three counters get the same number so
        // that one count serves whichever of them the mission reads. A place comes from the car's
        // position instead, so the car is moved 30 units ahead to hold first.
        var race = game.Manager;
        (race.levelData.mission, race.levelData.target) = (mission, target);
        (race.coins, race.obstaclesCrashed, race.enemiesKilled) = (count, count, count);
        if (mission == Mission.Place)
            race.car.Position += Vector2.UnitX * 30;
        var label = game.Frames(2).Hud.view.MissionProgressLabel;

        // A count below its target leaves whatever colour the label had; a place always says whether it is held.
        label.Color = InterfaceModel.Missed;
        game.Hud.SetMissionProgressBar();
        var unmet = mission == Mission.Place ? Color.White : InterfaceModel.Missed;
        Assert.Equal((text, isMet ? InterfaceModel.Met : unmet), (label.Text, label.Color));
    }

    [Fact]
    public void TheCountdownShowsItsThreeNumbersInTurnThenGo()
    {
        using var game = Play.Grid(1, 2);
        var view = game.Hud.view;
        game.Hud.OnButtonStartClick();
        // Gives the indexes of the numbers visible at the moment of the call, so a wrong number
        // and two at once both fail the comparison.
        int[] Shown() => [.. view.CountSprite.Index().Where(number => number.Item.ActiveInScene).Select(number => number.Index)];

        Assert.Equal([0], Shown());
        // The waits add up from the start click: the second number is up at 1.2 s, the third at
        // 2.05 and Go at 2.8. At 3.65 s the state is still StartCounting and at 3.85 it is Race,
        // which puts the end of the countdown between the two.
        game.Wait(1.2);
        Assert.Equal([1], Shown());
        game.Wait(0.85);
        Assert.Equal([2], Shown());
        Assert.False(view.GoSprite.Owner.Active);
        game.Wait(0.75);
        Assert.Empty(Shown());
        Assert.True(view.GoSprite.Owner.Active && QelSDK.instance.GameStart);
        Assert.Equal(GameManager.gameState.StartCounting, game.Wait(0.85).State);
        Assert.Equal(GameManager.gameState.Race, game.Wait(0.2).State);
        Assert.False(view.GoSprite.Owner.Active || view.StartCountPanel.Owner.Active);
    }

    [Fact]
    public void FortyMessagesShowAtOnceAndTheFortyFirstIsDropped()
    {
        using var game = Play.Race(1, 2);
        // The loop runs to 40 inclusive, so it sends 41 messages, cheer 0 to cheer 40, and only
        // the last finds no label.
        for (var i = 0; i <= 40; i++)
            game.Hud.view.SetBonusMessage($"cheer {i}", InterfaceView.AnimStyle.BonusMessageAnim);
        Assert.Single(game.Logged, entry => entry.Message == "No free labels!!!");
        Assert.True(game.Wait(1.05).Shows("cheer 1") && !game.Shows("cheer 40"));
        // Counts labels by their text whether or not they are visible, so this is the number of
        // labels handed out.
        Assert.Equal(40, game.Hud.view.massagesParent.AllBelow<Label>().Count(label => label.Text.StartsWith("cheer", StringComparison.Ordinal)));

        // The first label is free once it has been shown, and the next message waits for a second behind those still showing.
        game.Wait(0.2).Hud.view.SetBonusMessage("again", InterfaceView.AnimStyle.BonusMessageAnim2);
        // Still only the line logged for cheer 40, which shows that this message did get a label.
        Assert.Single(game.Logged, entry => entry.Message == "No free labels!!!");
        Assert.False(game.Wait(0.9).Shows("again"));
        Assert.True(game.Wait(0.2).Shows("again"));
    }

    /// <summary>
    /// The seconds are how long the picture stays up for each style. The value 7, cast to the enum,
    /// stands for a style without a picture, and then no child may be added.
    /// </summary>
    [Theory]
    [InlineData("ko", InterfaceView.AnimStyle.BonusMessageAnim, 3.5)]
    [InlineData("ja-JP", InterfaceView.AnimStyle.BonusMessageAnim2, 5.5)]
    [InlineData("ja-JP", (InterfaceView.AnimStyle)7, 0)]
    public void InKoreanAndJapaneseACheerIsAPictureThatIsPutAwayInTime(string language, InterfaceView.AnimStyle style, double seconds)
    {
        using var game = Play.Race(1, 2);
        game.Run.Texts.Current = game.Run.Texts.FindLanguage(language)!;
        var messages = game.Hud.view.massagesParent;
        var before = messages.Children.Count;
        game.Hud.view.SetBonusMessage("击败", style);
        Assert.Equal(seconds > 0 ? 1 : 0, messages.Children.Count - before);
        if (seconds == 0)
            return;

        var picture = messages.Children[^1];
        // The SceneName test is there to let the wait run inside the expression: the left operand
        // is evaluated first, so the picture is read only after the time has passed. The two waits
        // straddle the moment it is put away, for example 3.4 s and 3.6 s.
        Assert.True(game.Wait(seconds - 0.1).Run.Stage.SceneName is not null && picture.Exists() && picture.Active);
        Assert.False(game.Wait(0.2).Run.Stage.SceneName is null || picture.Active);
        // The picture is switched off but neither destroyed nor taken from its parent.
        Assert.True(picture.Exists());
        Assert.Contains(picture, messages.Children);
        Assert.False(game.Shows("击败"));
    }

    [Fact]
    public void RocketButtonsFollowTheirReservoirOneAFrameAndAHeldPressFiresOnce()
    {
        using var game = Play.Race(1, 2);
        var rockets = game.Run.Stage.Single<ControllsMessenger>()!.buttonsRocket;
        var barrel = game.Car.WeaponModule.barrel;
        int DisabledAfter(int frames)
        {
            game.Frames(frames);
            return rockets.Count(button => !button._enabled);
        }

        barrel.Value = 0.5f;
        // The list is evaluated in order, so the frames add up to 1, 2 and 7. Half a rocket is not
        // enough to fire, and the four buttons go out one a frame; three rockets bring all four
        // back at the same pace.
        Assert.Equal([1, 2, 4], [DisabledAfter(1), DisabledAfter(1), DisabledAfter(5)]);
        barrel.Value = 3;
        Assert.Equal([3, 2, 0], [DisabledAfter(1), DisabledAfter(1), DisabledAfter(5)]);

        // A whole second of holding takes one rocket, 3 to 2. The second takes a release and a new
        // press, even one lasting a single frame.
        game.PointerDown(game.FindButton("Rocket")!).Wait(1);
        Assert.Equal(2, barrel.Value);
        game.PointerUp().PointerDown(game.FindButton("Rocket")!).Frame().PointerUp();
        Assert.Equal(1, barrel.Value);
    }

    [Fact]
    public void RivalsPlaceLabelsKeepOffEveryControlButton()
    {
        // A label pinned to the screen's edge at a low car's height would slide under a thumb's button, which cuts it.
        using var game = Play.Race(1, 2);
        var buttons = game.Run.Stage.FindAll<IGUIControllsButton>();
        // Assert.All passes on an empty list, so without this check a stage with no buttons would
        // pass.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.NotNull(button.Image!.Owner.Find<ClearOfPlaceLabels>()));
    }

    /// <summary>
    /// Running dry does not break a press that is already held: the button stays Pressed and the
    /// turbo on. Only the release lets it become Disabled, whereas a press begun on an empty barrel
    /// has no effect until the refill.
    /// </summary>
    [Fact]
    public void ATurboHeldAsItRunsOutStaysOnUntilLetGo()
    {
        using var game = Play.Race(1, 2);
        var turbo = game.FindButton("Turbo")!.Owner.Get<IGUIControllsButton>();
        game.PointerDown(game.FindButton("Turbo")!);
        game.Car.TurboModule.barrel.Value = 0;
        game.Frames(2);
        Assert.Equal((IGUIControllsButton.State.Pressed, true), (turbo.state, game.Car.turboUse));
        game.PointerUp().Frame();
        Assert.Equal((IGUIControllsButton.State.Disabled, false), (turbo.state, game.Car.turboUse));
    }

    [Fact]
    public void ARotationButtonTurnsByItsNameAndAnyReleaseStopsTheTurn()
    {
        using var game = Play.Race(1, 2);
        var left = game.FindButton("Left")!.Owner.Get<IGUIControllsButton>();
        // A name that is neither side leaves rotationUse at the 0.5 set by hand, while the release
        // clears it whatever the name. Renamed to Right, the former left button turns right, so
        // the name is read at the press and not kept from the start.
        left.Owner.Name = "Spin";
        game.Car.rotationUse = 0.5f;
        left.onPress();
        Assert.Equal(0.5f, game.Car.rotationUse);
        left.onRelease();
        Assert.Equal(0, game.Car.rotationUse);

        left.Owner.Name = "Right";
        left.onPress();
        Assert.Equal(1, game.Car.rotationUse);
    }

    [Fact]
    public void TheIndicatorsShowWhatTheCarPushes()
    {
        using var game = Play.Race(1, 2);
        var indicators = LablesControll.instance!;
        indicators.ChangeHealthLable(0.25f);
        indicators.ChangeHTurboLable(0.75f);
        // The rocket label shows whole rockets only, so 2.9 reads as 2.
        indicators.ChangeRocketsLable(2.9f);
        Assert.Equal((0.25f, 0.75f, "2"), (indicators.HealthSlider.FillAmount, indicators.TurboSlider.FillAmount, indicators.RocketsLable.Text));
    }
}
