/*
 * Plays the windows and services that adverts, ratings, follows, mail and cloud saves bring into a
 * running game. A test starts a scene or an empty game, triggers the feature through its entry
 * point or the event bus, passes time with Frames or Wait, clicks buttons by caption, and then
 * checks scene objects, the wallet and the save. Much of the state is static, such as
 * Links.instance and Saves.Current, so tests set it after the game has started and before the call
 * that reads it.
 */
namespace Cragrun.Tests;

public sealed class ServiceWindowTests
{
    [Fact]
    public void TheNoVideoPaneIsSingleAndClosesOnceUnderAHeldKey()
    {
        using var game = Play.Scene(SceneNames.Loading);
        var closed = new List<string>();
        NoVideoAvailable.Show(() => closed.Add("first"));
        // Showing the pane while it is open keeps one pane but replaces its callback, so only
        // "second" is heard on closing.
        NoVideoAvailable.Show(() => closed.Add("second"));

        // The key is held and not tapped: a pane that reacted on every frame of the hold would run
        // its callback more than once.
        game.Wait(0.5).Hold(Key.Escape).Wait(0.5);

        Assert.Equal(["second"], closed);
        Assert.False(Saves.Current.settings.OpenWindow);
        Assert.Null(Stage.Find<NoVideoAvailable>());
    }

    [Fact]
    public void TheNoVideoPaneOpensOverTheMapsPanesAndShowsItsWordsAFrameLater()
    {
        using var game = Play.Scene(SceneNames.Map, Saves.PastTutorials).Wait(0.5);

        NoVideoAvailable.Show();
        var pane = NoVideoAvailable.window!;
        Assert.Same(MapUIView.Current!._objParrentOverlay, pane.Owner.Parent);
        // The pane exists from the first frame, but its content is switched on only in the second.
        // The two asserts must therefore stay one frame apart and in this order.
        Assert.False(game.Frames(1).Run.Stage.Find<NoVideoAvailable>()!.content.Active);
        Assert.True(game.Frames(1).Run.Stage.Find<NoVideoAvailable>()!.content.Active);
        Assert.Same(pane.anim, NoVideoAvailable.anims);

        pane.Close();
        game.Wait(0.5);
        // The static reference is gone once the closing has had its half second, so a later Show
        // can't pick up the closed pane.
        Assert.Null(NoVideoAvailable.window);
    }

    [Fact]
    public void TheOlderAdvertLayerBringsItsLoaderAndReadsItsIdsFromTheDataFolder()
    {
        using var game = Play.Scene(SceneNames.Loading).Wait(0.5);
        Play.WriteDataFile("settings/AdsSettings.xml", "<AdsSettings><VungleIdAndroid>abc</VungleIdAndroid></AdsSettings>");
        // An id that the file leaves out reads as an empty string.
        Assert.Equal(("abc", ""), (AdsSettings.Instance.VungleIdAndroid, AdsSettings.Instance.VungleIdIOS));
        var wrapper = AdvertWrapper.instance;

        wrapper.Begin(wrapper.StartLoader());
        game.Frames(3);
        Assert.NotNull(Stage.FindNamed("LoaderCanvas"));
        wrapper.HideLoader();
        Assert.Null(Stage.FindNamed("LoaderCanvas"));

        var called = 0;
        wrapper.Begin(wrapper.StartLoader(() => called++, 5));
        // The loader is on the stage as soon as the coroutine begins, but the callback waits for a
        // later frame and then runs once.
        Assert.Equal(0, called);
        Assert.NotNull(Stage.FindNamed("LoaderCanvas"));
        game.Frames(2);
        Assert.Equal(1, called);

        // A video that never answers gives up after ten seconds of real time, with the loader gone and the game running.
        var given = 0;
        // The fourth argument is the callback that counts here: it runs when the wait below gives
        // up, and not on this call.
        wrapper.ShowBrantwickVideo(false, "", null, () => given++, null);
        wrapper.Begin(wrapper.StartLoader(null, 0));
        game.Frames(2);
        (Clock.Scale, AdvertWrapper.AdvertRevive) = (0, true);
        wrapper.Begin(wrapper.WaitForAdvertResponse());
        // Scaled time stands still at 0, so only a real-time wait can end. At 9.9 seconds nothing
        // has changed; 0.2 more makes 10.1, which passes the limit, runs the callback once, puts
        // the scale back to 1 and clears AdvertRevive.
        game.Wait(9.9);
        Assert.Equal((0, true), (given, Stage.FindNamed("LoaderCanvas") is not null));
        game.Wait(0.2);
        Assert.Equal((1, 1f, false, false), (given, Clock.Scale, AdvertWrapper.AdvertRevive, Stage.FindNamed("LoaderCanvas") is not null));
    }

    [Fact]
    public void TheAdvertStandInsShowWhatTheBusAnnouncesAndOnlyTheBannerHides()
    {
        using var game = Play.Scene(SceneNames.Loading).Wait(0.5);
        var root = new SceneObject("Adverts");
        var (banner, inter, video, bigNative) = (new SceneObject("Banner"), new SceneObject("Inter"), new SceneObject("Video"), new SceneObject("BigNative"));
        foreach (var placeholder in new[] { banner, inter, video, bigNative }) placeholder.Active = false;
        root.Add(new ADManager { banner = banner, inter = inter, video = video, bigNative = bigNative });
        game.Frames(1);
        var bus = EventManager.Instance;

        bus.DispatchClientEvent(ClientEventType.ShowBanner);
        bus.DispatchClientEvent(ClientEventType.ShowVideo);
        bus.DispatchClientEvent(ClientEventType.ShowVideo);
        // Neither the second ShowVideo nor ReturnGame switches the video off again: it is still
        // active in the assert below.
        bus.DispatchClientEvent(ClientEventType.ReturnGame);
        Assert.Equal((true, false, true, false), (banner.Active, inter.Active, video.Active, bigNative.Active));

        bus.DispatchClientEvent(ClientEventType.HideBanner);
        bus.DispatchClientEvent(ClientEventType.ShowInter);
        bus.DispatchClientEvent(ClientEventType.ShowBigNative);
        Assert.Equal((false, true, true, true), (banner.Active, inter.Active, video.Active, bigNative.Active));

        root.Destroy();
        game.Frames(1);
        // The manager is gone with its root, so the event must no longer reach the banner. The
        // banner isn't a child of that root, and the last assert confirms that it still exists;
        // otherwise the check before it would pass for the wrong reason.
        bus.DispatchClientEvent(ClientEventType.ShowBanner);
        Assert.False(banner.Exists() && banner.Active);
        Assert.True(banner.Exists());
    }

    [Fact]
    public void AnOlderVideoResumesTheMusicBeforeItCountsAsWatched()
    {
        using var game = Play.Scene(SceneNames.Title).Wait(0.5);
        Assert.True(Audio.isBackgroundMusicPlaying);
        // Silences the music first, so that finding it playing inside the callback proves it was
        // resumed before the callback ran.
        GameManager.PauseAllAudio();
        var heard = new List<(bool, bool)>();

        AdvertWrapper.instance.ShowBrantwickVideo(false, "", watched => heard.Add((watched, Audio.isBackgroundMusicPlaying)), null, null);

        // No frame passes between the call and this assert, so the callback has run within the
        // call itself.
        Assert.Equal([(true, true)], heard);
    }

    [Fact]
    public void TheLoadingScreensTitleStepsBackWhileAWindowIsOpenOverIt()
    {
        using var game = Play.Scene(SceneNames.Loading, () => Saves.Reach(Locations.Antarctica, 5)).Wait(0.5);
        Assert.True(game.Shows("ANTARCTICA"));

        NoVideoAvailable.Show();
        // Only the title's visibility changes: closing the pane with OK brings it back.
        Assert.False(game.Wait(0.5).Shows("ANTARCTICA"));

        game.Click("OK");
        Assert.True(game.Wait(0.5).Shows("ANTARCTICA"));
    }

    [Fact]
    public void TheRatingWindowReturnsAfterLaterAndNeverAfterARating()
    {
        using var game = Play.Scene(SceneNames.Loading);
        Links.instance.StorePage = "https://example.com/store";

        AskForRating();
        // The result is null only if neither button is found, so this one assert covers both.
        Assert.Null(game.FindButton("RATE") ?? game.FindButton("CONTACT US"));
        game.Click("LATER");

        AskForRating();
        var window = Stage.Find<RateUsDoubleWindow>()!;
        // The veil lies over the rate button at half opacity while it is locked. Choosing a star
        // clears it to 0 and unlocks the button.
        var veil = window.btnRate.Owner.FindChild("Art")!.FindChild("Trans")!.Get<Image>();
        Assert.Equal((0.5f, false), (veil.Color.A, window.btnRate.Interactable));
        game.Click("Star3");
        // Choosing the third star also lights those before it and leaves the last two off.
        Assert.Equal([true, true, true, false, false], window.stars.Select(star => star.IsOn));
        Assert.Equal((0f, true), (veil.Color.A, window.btnRate.Interactable));
        game.Click("RATE");

        AskForRating();
        Assert.Null(Stage.Find<RateUsDoubleWindow>());
        Assert.Single(game.OpenedAddresses);

        void AskForRating()
        {
            // Set again before every request, so the window's absence after the rating can't be
            // put down to a missing flag.
            RateUs.previousSuccessLevelAndFirstWin = true;
            RateUs.RateApp();
            game.Wait(0.5);
        }
    }

    [Fact]
    public void FollowingANetworkPaysOnce()
    {
        using var game = Play.Scene(SceneNames.Map, Saves.PastTutorials);
        Links.instance.YouTube = "https://example.com/videos";
        var pane = Templates.Spawn<SubscribeController>(SubscribeController.Template, MapUIView.Current!._objParrentOverlay);
        Assert.False(pane._btnShow.Owner.Active);
        pane.Show();

        game.Click("FOLLOW").Click("FOLLOW").Wait(2);

        // Both clicks open the address, so the count is 2, but the coins equal a single prize.
        Assert.Equal((pane.YouTube.Prize, 2), (Wallet.Coins, game.OpenedAddresses.Count));
        Assert.Null(game.FindButton("FOLLOW"));
        // Escape closes the pane and makes the map the main view again.
        game.Press(Key.Escape);
        Assert.True(MapUIView.Current.IsMain && !pane._gameObj.Active);
    }

    [Fact]
    public void TheFeedbackMailReachesAllItsRecipientsWithItsSubjectEscaped()
    {
        using var game = Play.Empty();
        Links.instance.FeedbackMail = "one@example.com, two@example.com";
        App.GraphicsDeviceName = "Probe GPU 2";

        SendMail.EmailUs("a b+c", "");

        var link = Assert.Single(game.OpenedAddresses).AbsoluteUri;
        // The first address becomes the recipient and the second goes to cc. In the subject the
        // space turns into %20 and the plus into %2B. The body opens with five line breaks and a
        // rule of 39 dashes.
        Assert.Matches(@"^mailto:one@example\.com\?subject=a%20b%2Bc&cc=two@example\.com&body=(%0A){5}-{39}%0A", link);
        // The 6 skips the length of "&body=", which leaves only the escaped body to decode.
        var body = Uri.UnescapeDataString(link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.Equal($"\n\n\n\n\n{new string('-', 39)}\n{App.DeviceModel}\nProbe GPU 2\n{App.OperatingSystem}\n", body);
    }

    [Fact]
    public void ACloudCopyIsOfferedOnTheMapAndReplacesTheSave()
    {
        using var game = Play.Scene(SkinScenes.Gallery).Frames(2);
        // The copy differs from the current save in coins and energy, so the final values can only
        // have come from it.
        var copy = GameCenterWrapper.CloudProgress.Of(Saves.Current) with
        {
            game = new() { currency = 900, energy = 70 },
            settings = new() { FixMoreScene = true },
        };
        GameCenterWrapper.OfferCloudCopy(copy, level: 12, coins: 900);
        // Offered away from the map, the pane stays back even after a second; the change to Levels
        // below brings it up.
        Assert.Null(game.Wait(1).FindButton("YES"));

        GameManager.instance.OnStateChange(GameManager.gameState.Levels);
        game.Click("YES").WaitForScene(SceneNames.Loading).WaitForScene(SkinScenes.Gallery);

        Assert.Equal((900, 70), (Wallet.Coins, GameEnergyLogic.instance.Energy));
        // FixMoreScene ends as false although the copy had it true, so accepting clears the flag.
        Assert.Equal((true, false), (Saves.Current.game.gameCenterCheckedCloudSave, Saves.Current.settings.FixMoreScene));
    }

    /// <summary>
    /// The offered copy answered with YES is left to the test above. In these three rows nothing is
    /// taken, either because there is no copy or because the answer is NO, so the 500 coins must
    /// survive.
    /// </summary>
    [Theory]
    [InlineData(false, "YES")]
    [InlineData(false, "NO")]
    [InlineData(true, "NO")]
    public void TheCloudPaneCountsAsAnsweredOnceShownAndReplacesNothingUnlessACopyIsTaken(bool offered, string answer)
    {
        using var game = Play.Scene(SkinScenes.Gallery).Frames(2);
        var save = Saves.Current;
        (save.game.currency, save.settings.OpenWindow) = (500, true);
        if (offered)
            GameCenterWrapper.OfferCloudCopy(GameCenterWrapper.CloudProgress.Of(save) with { game = new() { currency = 900 } }, 12, 900);
        else
            GameCenterWrapper.ShowCloudProgress();
        // Shown from the cheats, the pane opens at once and waits for the map; offered, it opens on the map.
        Assert.Equal((offered, "", false), (save.settings.OpenWindow, CloudGameSave.instance?.levelNum ?? "", save.game.gameCenterCheckedCloudSave));
        // Reaching the map is what marks the save as checked: the flag is false just before this
        // call and true once the pane has been shown.
        GameManager.instance.OnStateChange(GameManager.gameState.Levels);
        game.Wait(0.5);
        var pane = CloudGameSave.instance!;
        var shown = offered ? "12" : "0";
        // Without a copy the pane shows "0" for both the level and the coins.
        Assert.Equal((shown, shown, offered ? "900" : "0"), (pane.levelNum, pane.txtLevel.Text, pane.txtCoins.Text));
        Assert.True(save.game.gameCenterCheckedCloudSave);

        // Set while the pane is open, so its final value tells the answers apart: YES clears it
        // even with no copy to take, and NO leaves it alone.
        save.settings.FixMoreScene = true;
        game.Click(answer).Wait(1);

        Assert.Equal((500, true, SkinScenes.Gallery), (Wallet.Coins, Saves.Current.game.gameCenterCheckedCloudSave, Stage.SceneName));
        Assert.Equal(answer == "NO", save.settings.FixMoreScene);
        Assert.Null(Stage.Find<CloudGameSave>());
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("ru-RU")]
    public void TheRatingWindowsAnswersShareOneTypeSize(string language)
    {
        using var game = Play.Scene(SceneNames.Loading, options: new PlayOptions { DeviceLanguage = language });
        (Links.instance.StorePage, Links.instance.FeedbackMail) = ("https://example.com/store", "team@example.com");
        RateUs.previousSuccessLevelAndFirstWin = true;
        RateUs.RateApp();
        game.Wait(0.5);

        // Goes up from the mail button to the parent that holds the answers and collects the
        // labels below it, four in all.
        var answers = Stage.Find<RateUsDoubleWindow>()!.btnMail!.Owner.Parent!.AllBelow<Label>();
        Assert.Equal(4, answers.Count);
        Assert.NotNull(Assert.Single(answers.Select(label => label.Sizes).Distinct()));
        Assert.All(answers, label => Assert.False(label.Overflows, label.Text));

        // One size: a caption that takes two lines is twice as tall as one that takes one.
        var line = answers.Min(label => label.LocalBounds.Height);
        // Height divided by the smallest height must lie within 0.05 of a whole number. A ratio of
        // 2.03 passes as two lines, while 1.5 rounds to 2, misses by 0.5 and betrays a different
        // type size.
        Assert.All(answers, label => Assert.Equal(MathF.Round(label.LocalBounds.Height / line), label.LocalBounds.Height / line, 0.05f));
    }

    /// <summary>
    /// Counted from noon, 11 hours later is 23:00 on the same date and 13 hours later is 01:00 on
    /// the next. Thirty hours back is 06:00 on the day before, which is a different date but not a
    /// later one, so it doesn't count as new.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(-30, false)]
    public void TheDailyVideoItemReturnsOnALaterDate(int hoursAfterNoon, bool isNewDay)
    {
        // Both games run on this one options object, so the second meets what the first left
        // behind. The first must be disposed before the calendar moves, or it would live through
        // the change of date itself.
        var machine = new PlayOptions();
        Play.Scene(SkinScenes.Gallery, options: machine).Dispose();
        machine.Calendar.Now += TimeSpan.FromHours(hoursAfterNoon);

        using var game = Play.Scene(SkinScenes.Gallery, options: machine);

        Assert.Equal(isNewDay, QelSDK.instance.NewDay);
    }
}
