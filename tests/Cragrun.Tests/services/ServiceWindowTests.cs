namespace Cragrun.Tests;

public sealed class ServiceWindowTests
{
    [Fact]
    public void The_no_video_pane_is_single_and_closes_once_under_a_held_key()
    {
        using var game = Play.Scene(SceneNames.Loading);
        var closed = new List<string>();
        NoVideoAvailable.Show(() => closed.Add("first"));
        NoVideoAvailable.Show(() => closed.Add("second"));

        game.Wait(0.5).Hold(Key.Escape).Wait(0.5);

        Assert.Equal(["second"], closed);
        Assert.False(Saves.Current.settings.OpenWindow);
        Assert.Null(Stage.Find<NoVideoAvailable>());
    }

    [Fact]
    public void The_rating_window_returns_after_later_and_never_after_a_rating()
    {
        using var game = Play.Scene(SceneNames.Loading);
        Links.instance.StorePage = "https://example.com/store";

        AskForRating();
        Assert.Null(game.FindButton("RATE") ?? game.FindButton("mail"));
        game.Click("LATER");

        AskForRating();
        game.Click("Star3");
        Assert.Equal([true, true, true, false, false], Stage.Find<RateUsDoubleWindow>()!.stars.Select(star => star.IsOn));
        game.Click("RATE");

        AskForRating();
        Assert.Null(Stage.Find<RateUsDoubleWindow>());
        Assert.Single(game.OpenedAddresses);

        void AskForRating()
        {
            RateUs.previousSuccessLevelAndFirstWin = true;
            RateUs.RateApp();
            game.Wait(0.5);
        }
    }

    [Fact]
    public void Following_a_network_pays_once()
    {
        using var game = Play.Scene(SceneNames.Map, Saves.PastTutorials);
        Links.instance.YouTube = "https://example.com/videos";
        var pane = Templates.Spawn<SubscribeController>(SubscribeController.Template, MapUIView.Current!._objParrentOverlay);
        pane.Show();

        game.Click("FOLLOW").Click("FOLLOW").Wait(2);

        Assert.Equal((pane.YouTube.Prize, 2), (Wallet.Coins, game.OpenedAddresses.Count));
        Assert.Null(game.FindButton("FOLLOW"));
        game.Press(Key.Escape);
        Assert.True(MapUIView.Current.IsMain && !pane._gameObj.Active);
    }

    [Fact]
    public void The_feedback_mail_reaches_all_its_recipients_with_its_subject_escaped()
    {
        using var game = Play.Empty();
        Links.instance.FeedbackMail = "one@example.com, two@example.com";

        SendMail.EmailUs("a b+c", "");

        var link = Assert.Single(game.OpenedAddresses).AbsoluteUri;
        Assert.Matches(@"^mailto:one@example\.com\?subject=a%20b%2Bc&cc=two@example\.com&body=(%0A){5}-{39}%0A", link);
    }

    [Fact]
    public void A_cloud_copy_is_offered_on_the_map_and_replaces_the_save()
    {
        using var game = Play.Scene(SkinScenes.Gallery).Frames(2);
        var copy = GameCenterWrapper.CloudProgress.Of(Saves.Current) with { game = new ProgressManager.Game { currency = 900 } };
        GameCenterWrapper.OfferCloudCopy(copy, level: 12, coins: 900);
        Assert.Null(game.Wait(1).FindButton("YES"));

        GameManager.instance.OnStateChange(GameManager.gameState.Levels);
        game.Click("YES").WaitForScene(SceneNames.Loading).WaitForScene(SkinScenes.Gallery);

        Assert.Equal(900, Wallet.Coins);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(-30, false)]
    public void The_daily_video_item_returns_on_a_later_date(int hoursAfterNoon, bool isNewDay)
    {
        var machine = new PlayOptions();
        Play.Scene(SkinScenes.Gallery, options: machine).Dispose();
        machine.Calendar.Now += TimeSpan.FromHours(hoursAfterNoon);

        using var game = Play.Scene(SkinScenes.Gallery, options: machine);

        Assert.Equal(isNewDay, QelSDK.instance.NewDay);
    }
}
