/*
 * Presses the cheats of the developer bar as a user would and checks what they do to the save, the
 * open scene or the windows. The path is the same throughout: open the developer mode, show the
 * bar, press CUSTOM to open the cheats, then press one by its caption. Picking a cheat closes the
 * list, so CUSTOM comes again before the next. Results are read from the current save, from
 * running totals such as LevelTotals and Wallet, or from the Stage.
 */
namespace Cragrun.Tests;

public sealed class CheatsTests
{
    /// <summary>
    /// This is a property so that the current save is looked up at each use; a field would hold on
    /// to the save that was current when it was set.
    /// </summary>
    private static ProgressManager Save => Saves.Current;

    [Fact]
    public void Each_cheat_of_the_map_has_its_effect()
    {
        // The mail address is set up here so that the "Email" cheat has one to open. Outside a
        // race "Race Finish" must leave the level incomplete, which is why its check below is
        // negative.
        using var game = Play.Map(() => Links.instance.FeedbackMail = "team@example.org").EnterDeveloperMode();
        (string Cheat, Func<bool> Worked)[] cheats =
        [
            ("Email", () => game.OpenedAddresses is [{ Scheme: "mailto" }]),
            ("INterstitalONOFF", () => Save.settings.InterShowAllTime),
            ("DiscountCars", () => game.Run.Store.Has(CarDiscount.Key)),
            ("Defender", () => LevelTotals.Cups == 1 + 9),
            ("RHINO", () => CarDealer.Owns(Cars.Rhino)),
            ("all cars", () => Save.game.boughtCars.All(isOwned => isOwned)),
            ("5k coins", () => game.Hub._txtCoins.Text == "5000"),
            ("50k coins", () => Wallet.Coins == 55000),
            ("Energy On", () => GameEnergyLogic.instance.isDebug),
            ("Energy On", () => !GameEnergyLogic.instance.isDebug),
            ("Race Finish", () => !Save.levels.Pack().Level().isComplete),
            ("novideo", () => game.Run.Stage.Find<NoVideoAvailable>() is not null),
            ("cloud", () => game.Run.Stage.Find<CloudGameSave>() is not null),
            ("Add all start", () => LevelTotals.Stars == 54 && game.Run.Stage.SceneName == SceneNames.Loading),
            ("Add all cups", () => LevelTotals.Cups == 54),
            ("Add 1 Day", () => DailyBonus.isAvailable),
        ];

        // The order of the list matters, as the cheats act on one save in turn: 5000 coins and
        // then 50000 more make 55000, and the second "Energy On" undoes the first.
        foreach (var (cheat, worked) in cheats)
        {
            game.Click("CUSTOM").Click(cheat).Frame();
            Assert.True(worked(), cheat);
            // A cheat that reloads the scene needs time for the loading to end, or the next CUSTOM
            // would be pressed while it is under way.
            game.Wait(GameManager.instance.IsLoading ? 2 : 0);
        }
    }

    [Theory]
    [InlineData("Next", 8)]
    [InlineData("Next 5", 13)]
    [InlineData("All", 78)]
    public void Levels_open_from_the_active_one_and_past_the_boss(string cheat, int open)
    {
        using var game = Play.Map(() => Saves.Reach(Locations.Egypt, 7)).EnterDeveloperMode();

        // The map is already open, so waiting for it alone could be met before the reload begins.
        // Waiting for the loading scene first makes sure that the map found is the new one.
        game.Click("CUSTOM").Click("Levels").Click(cheat).WaitForScene(SceneNames.Loading).WaitForScene(SceneNames.Map);

        // Open levels are counted over the packs of every location, which are numbered from 1.
        // With level 7 active, "Next" brings the count to 8.
        Assert.Equal(open, Enumerable.Range(1, Locations.Count).SelectMany(LevelTotals.LevelsOf).Count(level => level.isOpen));
        // Opening levels must not move the player on from the active one.
        Assert.Equal((1, 7), (Save.levels.active_pack, Save.levels.active_level));
    }

    [Fact]
    public void The_bar_stays_above_the_cheats_and_a_press_meanwhile_is_spent_by_their_closing()
    {
        using var game = Play.Map().EnterDeveloperMode();

        game.Click("CUSTOM").Click("CUSTOM").Click("RHINO").Frame();

        // The second CUSTOM press must not bring the list back once RHINO has closed it.
        Assert.Null(game.FindButton("all cars"));
        Assert.True(CarDealer.Owns(Cars.Rhino));
        // A single press opens the list again, so nothing was left pending from the extra one.
        game.Click("CUSTOM").Click("all cars");
        Assert.All(Save.game.boughtCars, Assert.True);
    }

    [Fact]
    public void The_cheats_fit_below_the_bar_and_their_long_names_keep_the_size_of_the_short_ones()
    {
        using var game = Play.Map().EnterDeveloperMode();
        game.Click("CUSTOM").Wait(0.5);

        // The frame of the list is three parents above a cheat's button.
        var frame = game.FindButton("Email")!.Owner.Parent!.Parent!.Parent!.Box!.ScreenBounds;
        // Y grows upwards, so Max.Y is the top edge. The upper 7.5% of the screen is kept for the
        // bar: on a screen 800 high, that is 60.
        Assert.InRange(frame.Max.Y, Screen.Bounds.Min.Y, Screen.Bounds.Max.Y - 0.075f * Screen.Bounds.Height);
        Assert.True(frame.Min.Y >= Screen.Bounds.Min.Y);
        // A caption shrunk to fit its button would be lower than a short one, so "Email" serves as
        // the measure for the long names.
        var height = TextHeight("Email");
        foreach (var cheat in new[] { "carTransforms.IndexOf(car)", "Local Notification in 10sec", "INterstitalONOFF" })
            Assert.Equal(height, TextHeight(cheat), 0.01f);

        // Single throws if the caption is absent or shown twice, so a wrong label cannot be
        // measured unnoticed.
        float TextHeight(string caption) => game.ShownLabels.Single(label => label.Text == caption).LocalBounds.Height;
    }

    [Theory]
    [InlineData(SceneNames.UpgradeShop, "5k coins", true)]
    [InlineData(SceneNames.UpgradeShop, "Add all start", false)]
    [InlineData(SceneNames.Menu, "Add 1 Day", true)]
    [InlineData(SceneNames.Menu, "50k coins", false)]
    public void A_cheat_reloads_only_the_scenes_that_show_what_it_changed(string scene, string cheat, bool reloads)
    {
        using var game = Play.Scene(scene, Saves.PastTutorials);
        DeveloperGesture.OpenDebug();

        game.Press(Key.F12).Click("CUSTOM").Click(cheat).Frame();

        // This is read one frame after the click, while a reload that the cheat started is still
        // under way.
        Assert.Equal(reloads, GameManager.instance.IsLoading);
    }

    [Fact]
    public void The_social_windows_open_in_the_scene_that_has_them()
    {
        using var game = Play.Scene(SceneNames.GalleryWindows, Saves.AtHome);
        var windows = game.Run.Stage.Find<GalleryCanvasViewWindows>()!;
        DeveloperGesture.OpenDebug();
        game.Press(Key.F12);

        foreach (var cheat in new[] { "Connection Success", "Connection Fail", "Beat Friend" }) game.Click("CUSTOM").Click(cheat);

        // The three windows are checked together at the end, so opening one must not close
        // another.
        Assert.True(windows.fb_ConnectionSuccess.Active && windows.fb_ConnectionFailed.Active && windows.fb_beatFriend.Active);
    }

    [Fact]
    public void A_race_can_be_cut_short()
    {
        using var game = Play.Race(1, 3);
        DeveloperGesture.OpenDebug();

        game.Press(Key.F12).Click("CUSTOM").Click("carTransforms.IndexOf(car)").Click("CUSTOM").Click("Race Finish").WaitForResults();

        // Just the fixed start of the message is compared, as the number after the arrow depends
        // on the race.
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("carTransforms.IndexOf(car) ==> ", StringComparison.Ordinal));
        // Cutting the race short counts as a full win: first place and the mission, saved for the
        // level that was being driven.
        Assert.True(game.Manager.isFinished && Save.levels.Pack(1).Level(3) is { isFirstPlace: true, isMissionWin: true });
    }
}
