/*
 * Plays the game through its scene changes and checks what is shown, heard, saved, logged and
 * reported on the way. A test usually opens a scene with Play.Scene, passing a setup callback when
 * it needs a particular save, then moves time on with Wait, Frames, Click or WaitForScene. Results
 * are read partly from the returned game and partly from static state such as Saves.Current,
 * Audio, Stage and Clock, so the game is held in a using for as long as that state is read. The
 * static import supplies the bare instance and gameState names used to request loads and state
 * changes.
 */
using static Cragrun.Game.GameManager;

namespace Cragrun.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void OnlyTheFirstStartAsksForConsent()
    {
        // Both runs share these options, which is how the answer given in the first is still there
        // in the second.
        var machine = new PlayOptions();
        using (var game = Play.Scene(SceneNames.Consent, options: machine).Wait(1))
        {
            Assert.Null(game.FindButton("PRIVACY POLICY"));
            game.Click("NO").WaitForScene(SceneNames.Splash).WaitForScene(SceneNames.Title).Wait(1);
            Assert.True(Audio.isBackgroundMusicPlaying);
            Assert.Single(game.Reported("Novice_gudie"));
            Assert.Single(game.Reported("StartAPP_loading"));
        }

        // Nothing is clicked this time: the run opens on the consent scene and must reach the
        // title by itself, with the earlier "0" still saved.
        using var again = Play.Scene(SceneNames.Consent, options: machine).WaitForScene(SceneNames.Title);
        Assert.Equal("0", Saves.Current.settings.GDPRads);
        Assert.Empty(again.Reported("Novice_gudie"));
    }

    [Fact]
    public void TheAgeAnswerRefusesConsentEvenAfterAYesAndGoesOnToTheSplash()
    {
        using var game = Play.Empty();
        // A yes is recorded first, so the refusal checked at the end can only come from a later
        // write.
        GDPR_Controller.Record(GDPR_Controller.Agreed);

        new SceneObject("Age").Add<AgeController>();
        game.WaitForScene(SceneNames.Splash);

        Assert.Equal((true, GDPR_Controller.Refused), (Saves.Current.settings.showGDPRads, Saves.Current.settings.GDPRads));
    }

    [Fact]
    public void TheTitleLeadsANewPlayerToTheComicWithItsMusicStillPlaying()
    {
        using var game = Play.Scene(SceneNames.Title);
        var loads = new List<string>();
        // Subscribed once the title is open, so the list holds later loads only. Its single entry
        // shows that the comic is reached without passing through the loading scene.
        Stage.SceneLoaded += loads.Add;
        game.WaitForScene(SceneNames.Comic);

        Assert.True(Audio.isBackgroundMusicPlaying);
        Assert.Equal([SceneNames.Comic], loads);
    }

    [Fact]
    public void TheSplashsOwnWayToTheTitleWaitsUntilItIsLetGo()
    {
        using var game = Play.Scene(SceneNames.Splash);
        var splash = Stage.Find<SplashManager>()!;
        Assert.NotNull(splash.LogoBrantwickgames);
        // The routine is started by hand and must hold for three frames. Setting IsLoadRes then
        // releases it, and the 0.1 second limit shows that the flag, not a long timer, was holding
        // it.
        splash.Begin(splash.LoadMainMenu());
        game.Frames(3);
        Assert.Equal(SceneNames.Splash, Stage.SceneName);

        splash.IsLoadRes = true;
        game.WaitForScene(SceneNames.Title, seconds: 0.1);
    }

    [Fact]
    public void TheTitleLeadsAReturningPlayerToTheMap()
    {
        using var game = Play.Scene(SceneNames.Title, Saves.PastTutorials);
        // Raised beforehand so that finding it false in the loading scene proves the change of
        // scene cleared it.
        Saves.Current.settings.FixMoreScene = true;
        game.WaitForScene(SceneNames.Loading);

        Assert.False(game.Shows("LEVEL") || Audio.isBackgroundMusicPlaying || Saves.Current.settings.FixMoreScene);
        Assert.True(Audio.IsSoundPlaying("car_gas"));
        game.WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void StartingUpClearsTheWindowFlagsAndTiesTheLastBonusLevelToTheOneBefore()
    {
        using var game = Play.Scene(SkinScenes.Gallery, () =>
        {
            var settings = Saves.Current.settings;
            settings.OpenWindow = settings.OpenShopPremium = settings.OpenShopWhithGarage = true;
            Saves.Current.levels.Pack(3).Level(13).isOpen = true;
        });

        var (levels, after) = (Saves.Current.levels, Saves.Current.settings);
        Assert.False(after.OpenWindow || after.OpenShopPremium || after.OpenShopWhithGarage);
        Assert.False(levels.Pack(3).Level(13).isOpen);
        Assert.All(levels._pack, pack => Assert.NotNull(pack?._level[levels.active_level]));
        Assert.Contains(game.Logged, entry => entry.Message == "init IronSourceAdsWrapper");
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 2.999 gives 2, where rounding would give 3.
    /// </summary>
    [Theory]
    [InlineData(2.999f, 2)]
    [InlineData(3.0f, 3)]
    [InlineData(0.5f, 0)]
    public void TheLoadTimeIsReportedInWholeSeconds(float seconds, int reported) => Assert.Equal(reported, Analytics.WholeSeconds(seconds));

    [Fact]
    public void ReopeningTheConsentWindowNeitherRestartsTheGameNorPilesUpHandlers()
    {
        using var game = Play.Scene(SkinScenes.Gallery, () =>
        {
            Saves.PastTutorials();
            Play.WriteDataFile("settings/Links.xml", "<Links><PrivacyPolicy>https://example.com/privacy</PrivacyPolicy></Links>");
        });
        // An additive load leaves the gallery as the current scene, so the final scene check would
        // catch a restart that moved the game on.
        Stage.LoadAdditive(SceneNames.Splash);
        game.Click("YES");

        // The same controller is shown a second time. If that added its click handlers again, one
        // click on the policy button would open the address twice and Assert.Single would fail.
        Stage.Find<GDPR_Controller>()!.ShowWindow();
        game.Click("PRIVACY POLICY").Click("NO").Wait(5);

        Assert.Equal((SkinScenes.Gallery, "0"), (Stage.SceneName, Saves.Current.settings.GDPRads));
        Assert.Single(game.OpenedAddresses);
    }

    /// <summary>
    /// The expected ids fit 13 levels per location: location 5, level 3 gives 4 * 13 + 3 = 55. The
    /// labels fit 9 per location, with location 6 numbered before 5: 4 * 9 + 3 = 39 against 5 * 9 +
    /// 3 = 48. Level 10 of location 1 shows no number.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "LEVEL 13", 17)]
    [InlineData(5, 3, "LEVEL 48", 55)]
    [InlineData(6, 3, "LEVEL 39", 68)]
    [InlineData(1, 10, null, 10)]
    public void ARaceLoadsThroughTheLoadingScene(int location, int level, string? number, int levelId)
    {
        using var game = Play.Scene(SkinScenes.Gallery, () => Saves.Reach(location, level));
        // With game time stopped, the load has to run on unscaled time or it would never finish.
        Clock.Scale = 0;

        instance.LoadLevel(SkinScenes.Gallery, showPreloader: true, isLevel: true);
        game.Wait(0.9);

        Assert.True(instance.IsLoading && game.Shows(Locations.Title(location)));
        // SingleOrDefault gives null when no such label is shown and throws if there are two.
        Assert.Equal(number, game.ShownLabels.SingleOrDefault(label => label.Text.StartsWith("LEVEL"))?.Text);
        var backdrops = Stage.FindAll<Image>().Where(image => image.Owner.ActiveInScene && image.SpriteName.StartsWith("world_"));
        Assert.Equal([$"world_{location}_5", $"world_{location}_4"], backdrops.Select(image => image.SpriteName));
        Assert.Equal([$$"""{"Scene":"Main","Levelid":{{levelId}},"Number":0}"""], game.Reported("Level_start"));
        game.WaitForScene(SkinScenes.Gallery, seconds: 0.2);
        Assert.False(instance.IsLoading);
    }

    [Fact]
    public void ANewLoadCancelsThePendingOneAndNoPaneFlagOutlivesItsScene()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        instance.LoadLevel(SceneNames.Splash, showPreloader: true, isLevel: false);
        // Half a second leaves the first load pending. The two seconds after the second request
        // are long enough for it to land on the splash if it had not been cancelled.
        game.Wait(0.5);
        var settings = Saves.Current.settings;
        settings.FixMoreScene = settings.OpenWindow = settings.OpenShopPremium = settings.OpenShopWhithGarage = true;

        instance.LoadLevel(SkinScenes.Gallery, showPreloader: false, isLevel: false);
        game.Wait(2);

        Assert.Equal(SkinScenes.Gallery, Stage.SceneName);
        Assert.False(settings.FixMoreScene || settings.OpenWindow || settings.OpenShopPremium || settings.OpenShopWhithGarage);
    }

    /// <summary>
    /// Columns are the state left, the state entered, the track playing before, the track expected
    /// after, and the time scale. An empty track means silence. The scale is set to 0.5 before the
    /// change, so 0.5 means it was left alone and 1 means the new state set it.
    /// </summary>
    [Theory]
    [InlineData(gameState.StartCounting, gameState.Race, "preloader_tap_to_continue", "music_gameplay", 1)]
    [InlineData(gameState.Race, gameState.Levels, "", "music_interface", 0.5)]
    [InlineData(gameState.Race, gameState.Shop, "preloader_tap_to_continue", "preloader_tap_to_continue", 0.5)]
    [InlineData(gameState.Levels, gameState.CarSelect, "music_interface", "music_interface", 0.5)]
    [InlineData(gameState.Levels, gameState.ToDoList, "music_interface", "", 0.5)]
    [InlineData(gameState.Pause, gameState.StartCounting, "", "", 1)]
    [InlineData(gameState.Race, gameState.Finish, "music_gameplay", "", 0.5)]
    [InlineData(gameState.Levels, gameState.MainPreloader, "music_interface", "music_interface", 0.5)]
    public void EachStateSetsTheMusicTheTimeAndWritesTheSave(gameState from, gameState to, string playing, string music, float scale)
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        instance.OnStateChange(from);
        // Entering the first state may start music of its own, so it is stopped to let each row
        // begin from its named track.
        Audio.StopBackgroundMusic();
        if (playing != "")
            Audio.PlayBackgroundMusic(playing);
        (Clock.Scale, Saves.Current.game.currency) = (0.5f, 1234);
        Audio.Play("btn_push");

        instance.OnStateChange(to);
        game.Frame();

        // Only looping sources count as music. Joining the names makes two tracks playing at once
        // fail as well.
        var tracks = Stage.FindAll<AudioSource>().Where(source => source is { Loops: true, IsPlaying: true }).Select(source => source.Clip.Name);
        Assert.Equal(music, string.Join(' ', tracks));
        Assert.Equal((scale, to, from), (Clock.Scale, instance.currentState, instance.previousState));
        Assert.Equal(to is not gameState.Finish, Audio.IsSoundPlaying("btn_push"));
        Assert.Equal(to is gameState.Finish, Audio.IsSoundPlaying("game_finish_intro"));
        Assert.Contains("1234", Store.GetText("ProgressManager+Game+p_game"));
        Assert.Equal(to is gameState.MainPreloader, game.Logged.Any(entry => entry.Message == "wtf??!"));
    }

    [Fact]
    public void TheEarlierStateIsEnteredAgainAndARestoredProductIsKeptOnce()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        instance.OnStateChange(gameState.Levels);
        // PrevState is a request, not a state to stay in: Levels becomes current again, while
        // previousState keeps the PrevState value itself.
        instance.OnStateChange(gameState.PrevState);
        Assert.Equal((gameState.Levels, gameState.PrevState), (instance.currentState, instance.previousState));

        instance.OnRestoreSkuOrderDate("coin.6", "", "");
        // Changed between the two restores, so finding 4321 in the store shows that the repeat
        // still writes the save although it adds no second entry.
        Saves.Current.game.currency = 4321;
        instance.OnRestoreSkuOrderDate("coin.6", "", "");
        Assert.Equal(["coin.6"], Saves.Current.purchases.purchases);
        Assert.Contains("4321", Store.GetText("ProgressManager+Game+p_game"));
    }

    [Fact]
    public void TheMapLoadsThroughTheLoadingSceneWithNoNumberAndARaceStartedFromElsewhereIsNotReported()
    {
        using var game = Play.Scene(SkinScenes.Gallery, () => Saves.Reach(2, 4));
        instance.LoadLevel(SceneNames.Map, showPreloader: true, isLevel: false);
        game.WaitForScene(SceneNames.Loading);
        var title = Stage.FindNamed("Title")!;
        // The title grows from nothing: scale 0 on arrival, at most 0.5 after 0.1 seconds, and
        // full size by 0.5.
        Assert.Equal(0, title.Scale.X, 0.01f);
        game.Wait(0.1);
        Assert.InRange(title.Scale.X, 0, 0.5f);
        game.Wait(0.4);
        Assert.Equal(1, title.Scale.X, 0.01f);
        Assert.True(game.Shows(Locations.Title(2)));
        Assert.DoesNotContain(game.ShownLabels, label => label.Text.StartsWith("LEVEL"));

        // A value of 1 suppresses the Level_start report for this load and is back at 0
        // afterwards, so it does not carry over to the next race.
        QelSDK.instance.IsMainStart = 1;
        instance.LoadLevel(SkinScenes.Gallery, showPreloader: true, isLevel: true);
        game.Wait(0.5);
        Assert.Empty(game.Reported("Level_start"));
        Assert.Equal(0, QelSDK.instance.IsMainStart);
    }

    [Fact]
    public void PausingStopsTimeAndMusicUntilTheRaceIsResumed()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        instance.OnStateChange(gameState.Race);

        instance.OnStateChange(gameState.Pause);
        Assert.Equal((0, false), (Clock.Scale, Audio.isBackgroundMusicPlaying));

        // Resuming means entering previousState, which is Race here, and that restores both the
        // time scale and the music.
        instance.OnStateChange(instance.previousState);
        Assert.Equal((1, true, gameState.Race), (Clock.Scale, Audio.isBackgroundMusicPlaying, instance.currentState));
    }
}
