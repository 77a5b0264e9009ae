namespace Cragrun.Tests;

public sealed class ShellSampleTests
{
    [Fact]
    public void TheSoundBoardStartsPausesAndStopsMusic()
    {
        using var game = Play.Scene("AudioManagerExample");

        game.Click("PlayBackgroundMusic");
        Assert.True(Audio.isBackgroundMusicPlaying);
        game.Click("PauseBackgoundMusic");
        Assert.False(Audio.isBackgroundMusicPlaying);
        game.Click("ResumeBackground").Click("StopBackgroundMusic");
        Assert.False(Audio.isBackgroundMusicPlaying);
    }

    [Theory]
    [InlineData("test_pool")]
    [InlineData("ParticlePoolExample")]
    public void EveryButtonOfAPoolSampleShowsSomething(string scene)
    {
        using var game = Play.Scene(scene).Frames(2);
        var pool = Stage.Find<PoolBase>()!.Owner;
        var buttons = game.ReachableButtons.Where(button => button.Owner.FindBelow<Label>()!.Text != "none").ToList();

        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            game.WaitUntil(() => pool.FindBelow<Visual>() is null).Click(button);
            Assert.NotNull(pool.FindBelow<Visual>());
        }
    }

    [Fact]
    public void ARecordIsSavedAndLoadedByItsType()
    {
        using var game = Play.Empty();
        var save = ProgressManager.instance;
        save.game.currency = 41;
        var text = SaverAndLoader.Save(typeof(ProgressManager.Game), save);

        save.game.currency = 0;
        SaverAndLoader.Load(typeof(ProgressManager.Game), save, text);

        Assert.Equal((41, ""), (save.game.currency, SaverAndLoader.Save(typeof(Uri), save)));
        var copy = (ProgressManager.Game)SaverAndLoader.XML.Deserialize(SaverAndLoader.XML.Serialize(save.game, typeof(ProgressManager.Game)), typeof(ProgressManager.Game));
        Assert.Equal(41, copy.currency);
    }

    [Fact]
    public void TheDebugModelIsAlwaysInUseAndSaysWhatItWasTold()
    {
        using var game = Play.Empty();
        var model = new SceneObject("Model").Add<DebugSceneModel>();
        model.isUse = false;

        Assert.True(model.isUse);
        Assert.Contains(game.Logged, entry => entry.Message == "used: False");
        Assert.Equal((true, "11.02.15"), (model.hasNewVersion, model.currentVersion));
    }
}
