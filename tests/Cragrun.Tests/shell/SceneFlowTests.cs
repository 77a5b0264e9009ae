using static Cragrun.Game.GameManager;

namespace Cragrun.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void OnlyTheFirstStartAsksForConsent()
    {
        var machine = new PlayOptions();
        using (var game = Play.Scene(SceneNames.Consent, options: machine).Wait(1))
        {
            Assert.Null(game.FindButton("PRIVACY POLICY"));
            game.Click("NO").WaitForScene(SceneNames.Splash).WaitForScene(SceneNames.Title).Wait(1);
            Assert.True(Audio.isBackgroundMusicPlaying);
            Assert.Single(game.Reported("Novice_gudie"));
            Assert.Single(game.Reported("StartAPP_loading"));
        }

        using var again = Play.Scene(SceneNames.Consent, options: machine).WaitForScene(SceneNames.Title);
        Assert.Equal("0", Saves.Current.settings.GDPRads);
        Assert.Empty(again.Reported("Novice_gudie"));
    }

    [Fact]
    public void TheTitleLeadsANewPlayerToTheComicWithItsMusicStillPlaying()
    {
        using var game = Play.Scene(SceneNames.Title).WaitForScene(SceneNames.Comic);
        Assert.True(Audio.isBackgroundMusicPlaying);
    }

    [Fact]
    public void TheTitleLeadsAReturningPlayerToTheMap()
    {
        using var game = Play.Scene(SceneNames.Title, Saves.PastTutorials).WaitForScene(SceneNames.Loading);

        Assert.False(game.Shows("LEVEL"));
        game.WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void ReopeningTheConsentWindowNeitherRestartsTheGameNorPilesUpHandlers()
    {
        using var game = Play.Scene(SkinScenes.Gallery, () =>
        {
            Saves.PastTutorials();
            Play.WriteDataFile("settings/Links.xml", "<Links><PrivacyPolicy>https://example.com/privacy</PrivacyPolicy></Links>");
        });
        Stage.LoadAdditive(SceneNames.Splash);
        game.Click("YES");

        Stage.Find<GDPR_Controller>()!.ShowWindow();
        game.Click("PRIVACY POLICY").Click("NO").Wait(5);

        Assert.Equal((SkinScenes.Gallery, "0"), (Stage.SceneName, Saves.Current.settings.GDPRads));
        Assert.Single(game.OpenedAddresses);
    }

    [Theory]
    [InlineData(2, 4, "LEVEL 13", 17)]
    [InlineData(5, 3, "LEVEL 48", 55)]
    [InlineData(6, 3, "LEVEL 39", 68)]
    [InlineData(1, 10, null, 10)]
    public void ARaceLoadsThroughTheLoadingScene(int location, int level, string? number, int levelId)
    {
        using var game = Play.Scene(SkinScenes.Gallery, () => Saves.Reach(location, level));
        Clock.Scale = 0;

        instance.LoadLevel(SkinScenes.Gallery, showPreloader: true, isLevel: true);
        game.Wait(0.9);

        Assert.True(instance.IsLoading && game.Shows(Locations.Title(location)));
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
        game.Wait(0.5);
        var settings = Saves.Current.settings;
        settings.FixMoreScene = settings.OpenWindow = settings.OpenShopPremium = settings.OpenShopWhithGarage = true;

        instance.LoadLevel(SkinScenes.Gallery, showPreloader: false, isLevel: false);
        game.Wait(2);

        Assert.Equal(SkinScenes.Gallery, Stage.SceneName);
        Assert.False(settings.FixMoreScene || settings.OpenWindow || settings.OpenShopPremium || settings.OpenShopWhithGarage);
    }

    [Fact]
    public void PausingStopsTimeAndMusicUntilTheRaceIsResumed()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        instance.OnStateChange(gameState.Race);

        instance.OnStateChange(gameState.Pause);
        Assert.Equal((0, false), (Clock.Scale, Audio.isBackgroundMusicPlaying));

        instance.OnStateChange(instance.previousState);
        Assert.Equal((1, true, gameState.Race), (Clock.Scale, Audio.isBackgroundMusicPlaying, instance.currentState));
    }
}
