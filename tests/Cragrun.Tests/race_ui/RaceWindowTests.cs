/*
 * Plays races through the windows that open over them: briefing, pause, revive, results and shop.
 * The tests click buttons by caption or press keys, then check the game state, the fuel, the texts
 * shown and the entries collected by Logged and Reported. Escape opens the pause from a race and
 * Enter resumes it, but a window on top can take those keys first. Save data is set in the prepare
 * callback, while changes to the running race are made on game.Manager afterwards. Three helpers
 * at the end read mission icons, count playing sounds and simulate leaving and returning to the
 * game window.
 */
using Cragrun.Game.QORA;
using static Cragrun.Game.GameManager;

namespace Cragrun.Tests;

public sealed class RaceWindowTests
{
    /// <summary>
    /// An answer that comes twice still pays three rockets once, and a failed video pays none; in
    /// each case the race has to start.
    /// </summary>
    [Theory]
    [InlineData(ChannelConduct.Obliging, 3)]
    [InlineData(ChannelConduct.AnsweringTwice, 3)]
    [InlineData(ChannelConduct.Failing, 0)]
    public void TheBoosterPaysAtMostOnceAndTheRaceFollows(ChannelConduct conduct, int rockets)
    {
        using var game = Play.Grid(1, 2).Wait(0.5);
        var before = game.Car.WeaponModule.barrel.Value;
        // The position is kept because the button may be gone after the first click. The other two
        // then land on the same spot, as an impatient player's would.
        var button = game.FindButton("WATCH")!.Owner.Box!.ScreenBounds.Center;
        game.Channel.Conduct = conduct;
        game.ClickAt(button).ClickAt(button).ClickAt(button).WaitUntil(() => game.Manager.isStarted);
        Assert.Equal(before + rockets, game.Car.WeaponModule.barrel.Value);
    }

    [Theory]
    [InlineData(Locations.Pompei, false, 2)]
    [InlineData(Locations.Nemesis, true, 0)]
    public void TheBriefingShowsTheBossOfItsLocationAndTheBoosterVideoIsLogged(int location, bool isTournament, int boss)
    {
        using var game = Play.Grid(location, 9).Wait(0.5);
        var canvas = Run.Current.Stage.Find<CanvasWindows>()!;
        var card = canvas.Briefing;
        Assert.Equal((location, SerializableClasses.LevelData.Mission.KillBoss), (canvas.CurrentLocation, canvas.CurrentRaceTipe));
        // The tournament has its own set of icons, and the set not in use must have no boss
        // switched on.
        var (shown, other) = isTournament ? (card.MissionImagesNEW, card.MissionImages) : (card.MissionImages, card.MissionImagesNEW);

        // Builds the expected list from the icons themselves, with true only at the index of the
        // boss, so a second visible boss fails too.
        Assert.Equal([.. shown.Boss.Select((_, index) => index == boss)], shown.Boss.Select(icon => icon.ActiveInScene));
        Assert.All(other.Boss, icon => Assert.False(icon.Active));
        // Locations count from one and pictures from zero.
        Assert.Equal([location - 1], card.LocationsImages.Index().Where(picture => picture.Item.Active).Select(picture => picture.Index));
        game.Click("WATCH").Wait(0.5);
        // The log and the report spell the same placement differently, and the log line has a
        // full-width colon, so both strings must match to the letter.
        Assert.Contains(game.Logged, entry => entry.Message == "SDKVideo：bonus_rockets");
        Assert.Contains(game.Reported("SDKVideo"), data => data.Contains("\"Bonus_Rockets\"", StringComparison.Ordinal));
    }

    [Fact]
    public void TheChallengesPauseCountsTheRunningRaceAndOffersNoRestart()
    {
        using var game = Play.Race(1, 3, prepare: () =>
        {
            // The kills challenge is stored in slot 0, the slot forDailyStart points to, with 4
            // kills already done.
            var settings = Saves.Current.settings;
            (settings.chalengesStart, settings.StartDailt, settings.forDailyStart, settings.StartMissionsKils) = (true, true, 0, true);
            settings.dailyChal[0] = new() { MT = ChallengesItem.MissionType.Kills, killEnemy = 4, kilkist = 10 };
        });
        // Two kills in this race on top of the 4 stored make the 6/10 expected below, though the
        // saved challenge has not been updated yet.
        game.Manager.enemiesKilled = 2;
        var interstitials = game.Reported("SDKInter").Count();
        var pause = Run.Current.Stage.Find<CanvasWindows>()!._newPauseController;
        // A different key is put in first, so the PAUSE found later must have been written by the
        // window when it opened.
        pause.Caption.Key = "RESUME";

        game.Click("pause").Wait(0.5);
        // The pause button asks for the interstitial, and so does the window as it opens.
        Assert.Equal(interstitials + 2, game.Reported("SDKInter").Count());

        Assert.Equal("6/10", pause.Card.chalngesssTEXTpause.Text);
        Assert.Contains("10", pause.Card.chalngesssTEXTpause2.Text, StringComparison.Ordinal);
        Assert.Equal((false, false), (pause.PauseRestert.Owner.Active, pause.PauseRestertADS.Owner.Active));
        Assert.False(pause.Card.CUPText.Owner.Parent!.Active || pause.Card.STARText.Owner.Parent!.Active);
        Assert.Equal(1, pause.CurrentLocation);
        // With neither restart button on offer, the restart background shrinks to half its size;
        // in the ordinary pause it keeps its full scale.
        Assert.Equal((Vector2.One / 2, "DAILY CHALLENGE", "PAUSE"), (pause.BgRestart.Scale, pause.LocationText.Key, pause.Caption.Key));
        Assert.False(pause.MissionImages.Coins.Parent!.Active);
    }

    /// <summary>
    /// The third tournament level is captioned with a running number, 48, while level 10 of
    /// location 6 gets E1 instead. The tournament swaps the plain restart button for the video one
    /// and takes its icons from the other set.
    /// </summary>
    [Theory]
    [InlineData(Locations.Nemesis, 3, "LEVEL 48 - NEMESIS", true)]
    [InlineData(6, 10, "LEVEL E1 - NECROPOLIS", false)]
    public void ThePauseNamesTheLevelAndItsLocationAndRestartsTheTournamentForAVideo(int location, int level, string caption, bool byVideo)
    {
        using var game = Play.Race(location, level).Press(Key.Escape).Wait(0.5);
        var pause = CanvasWindows.instance._newPauseController;
        Assert.Equal((caption, true), (pause.LocationText.Text, pause.LocationText.Owner.Active));
        Assert.Equal((!byVideo, byVideo), (pause.PauseRestert.Owner.Active, pause.PauseRestertADS.Owner.Active));
        Assert.Equal((Vector2.One, byVideo, !byVideo), (pause.BgRestart.Scale, Shows(pause.MissionImagesNEW), Shows(pause.MissionImages)));
        Assert.True(pause.CUPText.Owner.Parent!.Active && pause.STARText.Owner.Parent!.Active && !pause.ChalengsPause.Active);
    }

    [Fact]
    public void AMissionWithoutWordsOfItsOwnKeepsItsTextWithTheTargetPutIn()
    {
        using var game = Play.Race(1, 2);
        var card = CanvasWindows.instance._newPauseController.Card;
        // The star replaces the number in the text. Demolisher has no wording of its own, so the
        // text stays and 7.9 is cut to 7; Coins then replaces the whole text, whatever stood there
        // before.
        card.STARText.Text = "BREAK * THINGS";
        card.SetToDoTexts(new SerializableClasses.LevelData { mission = SerializableClasses.LevelData.Mission.Demolisher, target = 7.9f });
        Assert.Equal("BREAK 7 THINGS", card.STARText.Text);
        card.SetToDoTexts(new SerializableClasses.LevelData { mission = SerializableClasses.LevelData.Mission.Coins, target = 250 });
        Assert.Equal("COLLECT 250 COINS", card.STARText.Text);
    }

    [Fact]
    public void AWeeklyChallengeIsNamedByItsPeriodInThePause()
    {
        using var game = Play.Race(1, 3, prepare: () =>
        {
            var settings = Saves.Current.settings;
#pragma warning disable CS0618 // the weekly challenge's flag, out of date but still stored
            (settings.chalengesStart, settings.StartWeek, settings.StartMissionsCoin) = (true, true, true);
            settings.weekChal = new() { MT = ChallengesItem.MissionType.Coins, collectedCoins = 30, kilkist = 200 };
#pragma warning restore CS0618
        });
        // The 30 coins saved for the week and the 5 of this race add up to 35/200.
        game.Manager.coins = 5;
        game.Press(Key.Escape).Wait(0.5);
        var pause = CanvasWindows.instance._newPauseController;
        Assert.Equal(("WEEKLY CHALLENGE", "35/200"), (pause.LocationText.Key, pause.chalngesssTEXTpause.Text));
        Assert.Contains("200", pause.chalngesssTEXTpause2.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheCountdownRunsOnceAndWaitsThroughAPause()
    {
        using var game = Play.Grid(1, 2);
        game.Hud.OnButtonStartClick();
        // The second call must not start another countdown beside the first.
        game.Hud.OnButtonStartClick();
        var start = Clock.Time;
        // One second of the countdown passes before the pause and five during it. The total must
        // still be 3.75 s, so neither the clock nor the countdown may move while paused; a running
        // clock would give about 8.75.
        game.Wait(1).Click("pause").Wait(5);
        game.Hud.OnButtonPauseClick();
        game.Press(Key.Enter).WaitUntil(() => game.State == gameState.Race);
        Assert.Equal(3.75, Clock.Time - start, tolerance: 0.02);
        Assert.Null(game.FindButton("START"));
    }

    [Fact]
    public void APressClicksOnceAndTheMusicSoundsOnceThroughAPause()
    {
        using var game = Play.Grid(1, 2).Click("START");
        Assert.Equal(1, Sounding("btn_push"));
        game.WaitUntil(() => game.Manager.isStarted).Press(Key.Escape).Wait(1).Click("RESUME");
        // Sounding counts sources still playing, so a click played twice or music started again
        // beside itself would give 2.
        Assert.Equal((1, 1), (Sounding("btn_push"), Sounding("music_gameplay")));
    }

    [Fact]
    public void ThePlaceLabelsGoUnderThePauseWindowAndComeBackAfterIt()
    {
        using var game = Play.Race(1, 2).Wait(0.5);
        Assert.True(game.Shows("1st"));
        Assert.False(game.Press(Key.Escape).Wait(0.6).Shows("1st"));
        Assert.True(game.Click("RESUME").Wait(0.5).Shows("1st"));
    }

    [Fact]
    public void ACountdownThatStartsBeforeTheBriefingKeepsItShut()
    {
        using var game = Play.Race(1, 2).Press(Key.Escape).Click("RESTART").WaitForScene(SceneNames.Loading);
        game.WaitUntil(() => game.State == gameState.ToDoList).Press(Key.Escape);
        Assert.Equal(gameState.StartCounting, game.State);
        Assert.False(game.Wait(1).Shows("GET READY"));
    }

    /// <summary>
    /// The argument is evaluated first, so the race is resumed and wrecked before the focus
    /// changes. While the revive is on offer the state is still Race, and it must stay so instead
    /// of turning to Pause.
    /// </summary>
    [Fact]
    public void ComingBackToTheWindowPausesARaceButNotItsReviveOrItsResults()
    {
        using var game = Play.Race(1, 2);
        Assert.Equal(gameState.Pause, Refocus(game));
        Assert.Equal(gameState.Race, Refocus(game.Click("RESUME").Wreck()));
        Assert.Equal(gameState.Finish, Refocus(game.Wait(0.5).Click("close")));
    }

    [Fact]
    public void TheFirstWayOutWins()
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.Fuel(10)).Press(Key.Escape);
        // The button's position is taken before the first click, since the second is aimed at a
        // window that is already on its way out.
        var restart = game.Wait(0.5).FindButton("RESTART")!.Owner.Box!.ScreenBounds.Center;
        // The first click decides. The second click, the Enter that would resume and the call to
        // OnClickButtonCommonLeft must all do nothing, so the fuel drops once, from 10 to 5, and a
        // single start is reported.
        game.ClickAt(restart).ClickAt(restart).Press(Key.Enter);
        game.Hud.OnClickButtonCommonLeft();
        game.WaitForScene(SceneNames.Loading).WaitForScene(SceneNames.ActiveRace());
        Assert.Equal(5, GameEnergyLogic.instance.Energy);
        Assert.Equal("""{"Scene":"Again","Levelid":2,"Number":0}""", Assert.Single(game.Reported("Level_start")));
    }

    [Fact]
    public void ARestartWithoutFuelOpensTheShopAndReportsNothing()
    {
        // Four is one short of the five a restart takes. The refusal must leave the fuel and the
        // paused race as they were, and neither a start nor a result may be reported.
        using var game = Play.Race(1, 2, prepare: () => Saves.Fuel(4)).Press(Key.Escape).Click("RESTART").Wait(2);
        Assert.Equal((gameState.Pause, 4), (game.State, GameEnergyLogic.instance.Energy));
        Assert.True(game.Shows("SHOP"));
        Assert.Empty(game.Reported("Level_start").Concat(game.Reported("Level_result")));
    }

    [Theory]
    [InlineData(gameState.Pause)]
    [InlineData(gameState.Finish)]
    public void TheShopOverAWindowKeepsItsKeysAndSellsTheFuelForARestart(gameState window)
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.Fuel(0));
        // The discard is there because C# does not allow a conditional expression as a statement
        // by itself.
        _ = window == gameState.Pause ? game.Press(Key.Escape) : game.CrossFinish().WaitForResults().Wait(4);
        // With no fuel, RESTART opens the shop. Enter and Escape then belong to the shop: Enter
        // must not act on the window beneath, and Escape closes only the shop, after the video has
        // paid out fuel.
        game.Click("RESTART").Wait(1).Press(Key.Enter).Click("WATCH").Wait(2).Press(Key.Escape).Wait(2);
        Assert.Equal((window, "1_2", false), (game.State, Stage.SceneName, game.Shows("SHOP")));

        // The same button now works, which shows that the fuel from the video covers a restart.
        game.Click("RESTART").WaitForScene(SceneNames.Loading);
    }

    [Fact]
    public void TheResultsStepBackWhileTheShopIsOpenOverThem()
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.Fuel(0)).CrossFinish().WaitForResults().Wait(4);
        Assert.True(game.Shows("LEVEL 2"));

        Assert.False(game.Click("RESTART").Wait(1).Shows("LEVEL 2"));
        Assert.True(game.Press(Key.Escape).Wait(1).Shows("LEVEL 2"));
    }

    [Fact]
    public void AChallengeRestartsForAVideoAndNoFuel()
    {
        using var game = Play.Race(1, 2, prepare: () => Saves.RaceDailyKills(done: 0, target: 5)).CrossFinish().WaitForResults();
        var fuel = GameEnergyLogic.instance.Energy;
        // Without a video the click is still reported and logged, but the player gets a tip and no
        // race starts. A challenge uses the same Restart_Nemesis placement as the tournament.
        game.Channel.IsVideoReady = false;
        Assert.True(game.Click("RESTART").Wait(0.5).Shows(RewardedVideo.NotReadyTip.Localize()));
        Assert.Empty(game.Reported("Level_start"));
        Assert.Equal("""{"action":"ClickBtn","scene":"Restart_Nemesis"}""", Assert.Single(game.Reported("SDKVideo")));
        Assert.Single(game.Logged, entry => entry.Message == "SDKVideo：restart_nemesis");

        game.Channel.IsVideoReady = true;
        game.Click("RESTART").WaitForScene(SceneNames.Loading);
        Assert.Equal(fuel, GameEnergyLogic.instance.Energy);
    }

    [Fact]
    public void InTheTournamentTheBoosterArrivesWithTheCarAndARestartTakesNoFuel()
    {
        // The car is read only once the race has started, because the booster is handed over with
        // the car and not at the click.
        float Rockets(Play game) => game.WaitUntil(() => game.Manager.isStarted).Car.WeaponModule.barrel.Value;
        using var game = Play.Grid(Locations.Nemesis, 1).Click("WATCH");
        // Tuple items are evaluated in order, so the race has started by the time the fuel is
        // read.
        var (boosted, fuel) = (Rockets(game), GameEnergyLogic.instance.Energy);
        // Closing the second briefing without the video gives a car with no booster, hence three
        // rockets fewer than on the first run.
        game.Press(Key.Escape).Click("RESTART").WaitForScene(SceneNames.Loading).WaitForScene(SceneNames.ActiveRace()).Click("close");
        Assert.Equal((boosted - 3, fuel), (Rockets(game), GameEnergyLogic.instance.Energy));
    }

    [Fact]
    public void LeavingFromThePauseKeepsTheActiveLevel()
    {
        using var game = Play.Race(1, 2).Wait(2.5).Press(Key.Escape).Click("LEVELS").WaitForScene(SceneNames.Map);
        Assert.Equal(2, Saves.Current.levels.active_level);
        // About 2.5 s of racing is reported as 3 whole seconds. The fragment leaves out the first
        // quote of its key because a raw string cannot begin with a quote right after its
        // delimiter.
        Assert.Contains("""Is_exception":1,"Iswin":false,"Duration":3,""", Assert.Single(game.Reported("Level_result")));
    }

    [Fact]
    public void AReviveIsOfferedOnce()
    {
        // The offer lasts five seconds: 2.72 s leaves 2.28, shown as 00:02:2, and 0.2 s more
        // leaves 2.08, shown as 00:02:0. The last figure is tenths, cut and not rounded.
        using var game = Play.Race(1, 2).Wreck().Wait(2.72);
        Assert.True(game.Shows("00:02:2"));
        Assert.True(game.Wait(0.2).Shows("00:02:0"));
        game.Press(Key.Enter).Wait(0.5);
        Assert.Equal((true, 1), (game.Manager.car.Active, QelSDK.instance.IsRevive));
        // The offer has been used, so the second wreck goes straight to Finish.
        Assert.Equal(gameState.Finish, game.Wait(3).Wreck().State);
    }

    /// <summary>
    /// Covers refusing, a video that fails, a video that is not ready, and letting the five seconds
    /// pass, for which the caption is null. Each way must count as one completed game, and the
    /// revive is logged whenever its button is clicked, even with no video ready.
    /// </summary>
    [Theory]
    [InlineData("close", true)]
    [InlineData("REVIVE", true)]
    [InlineData("REVIVE", false)]
    [InlineData(null, true)]
    public void AReviveThatIsDeclinedFailsOrRunsOutEndsTheRace(string? button, bool isVideoReady)
    {
        using var game = Play.Race(1, 2).Wreck();
        (game.Channel.Conduct, game.Channel.IsVideoReady) = (ChannelConduct.Failing, isVideoReady);
        _ = button is null ? game.Wait(5.1) : game.Click(button).Frames(3);
        Assert.Equal(gameState.Finish, game.State);
        Assert.True(game.WaitForResults().Wait(0.5).Shows("DEFEAT"));
        Assert.Equal(1, Saves.Current.game.completeGame);
        Assert.Equal(button == "REVIVE" ? 1 : 0, game.Logged.Count(entry => entry.Message == "SDKVideo：revive"));
    }

    /// <summary>
    /// Location 0 shows no picture at all, and a number past the last is held at 6, so 9 shows the
    /// sixth picture at index 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    [InlineData(9, 6)]
    public void TheBriefingShowsThePictureOfItsLocationAndClosesTheOlderWindows(int location, int shown)
    {
        using var game = Play.Grid(1, 2);
        var canvas = CanvasWindows.instance;
        canvas.Init(location, SerializableClasses.LevelData.Mission.Coins);
        canvas.SetLocationImage();
        Assert.Equal(shown, canvas.CurrentLocation);
        Assert.Equal(shown == 0 ? [] : [shown - 1], canvas.LocationsImages.Index().Where(image => image.Item.Active).Select(image => image.Index));

        // Both windows are opened by hand first, so that HideWindows has something to close.
        canvas.DefaultWindow.Active = canvas.ToDoWindow.Active = true;
        canvas.HideWindows();
        Assert.False(canvas.DefaultWindow.Active || canvas.ToDoWindow.Active);
    }

    /// <summary>
    /// Looks at each icon's own switch and not at its parents, so an icon counts even when the
    /// window around it is hidden.
    /// </summary>
    private static bool Shows(RaceMissionImages icons) =>
        new[] { icons.Coins, icons.Flips, icons.Kills, icons.Place, icons.Time, icons.Ram, icons.Obstacles }.Concat(icons.Boss).Any(icon => icon.Active);

    private static int Sounding(string name) =>
        AudioManager.instance.Owner.AllBelow<AudioSource>().Count(source => source.Clip.Name == name && source.IsPlaying);

    /// <summary>
    /// Loses and regains the focus, then runs one frame so that the game can react before its state
    /// is read.
    /// </summary>
    private static gameState Refocus(Play game)
    {
        game.Run.SetFocus(false);
        game.Run.SetFocus(true);
        return game.Frame().State;
    }
}
