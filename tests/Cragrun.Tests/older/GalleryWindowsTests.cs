/*
 * Exercises the windows that open over the level gallery: briefing, missing cups, pack purchase,
 * tournament list, beaten friend and quitting. Arrive loads the scene with the Saves.AtHome
 * progress and waits a moment, and the Windows property then finds the view in the current stage.
 * Tests either click as a player would or call the view's Show methods directly, and afterwards
 * check panels, save and energy.
 */
using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Tests;

public sealed class GalleryWindowsTests
{
    /// <summary>
    /// Looked up on each use, so it follows the current scene; after a scene change it no longer
    /// finds this view.
    /// </summary>
    private static GalleryCanvasViewWindows Windows => Stage.Find<GalleryCanvasViewWindows>()!;

    [Fact]
    public void The_briefing_dims_what_is_won_takes_its_car_away_and_races_for_fuel()
    {
        using var game = Arrive();
        Saves.Fuel(8);
        // The cup of level 1 stays won while its star is taken back, so one briefing shows both
        // states: the cup dimmed to 0.5 and still, the star at full strength and animated.
        Saves.Current.levels.Pack(Locations.Egypt).Level(1).isMissionWin = false;

        game.Click("Level 1_1").Wait(1);
        // The car is kept in a local because closing the briefing destroys it, and the check below
        // has to ask that very object.
        var car = Windows.todoCar;
        Assert.Equal((0.5f, false), (Windows.CupAnim.Owner.Get<FadeGroup>().Alpha, Windows.CupAnim.IsEnabled));
        Assert.Equal((1f, true), (Windows.StarAnim.Owner.Get<FadeGroup>().Alpha, Windows.StarAnim.IsEnabled));
        Windows.SetMissionImage(Locations.Egypt, SerializableClasses.LevelData.Mission.KillBoss);
        // For Egypt the first boss icon is on and the second off, so the picture depends on the
        // location passed in.
        Assert.Equal([true, false], Windows.Card.MissionImages.Boss.Take(2).Select(icon => icon.Active));

        game.Press(Key.Escape).Wait(1);
        // Escape must be used up by the briefing; if it also reached the gallery, the quit
        // question would be showing.
        Assert.False(car.Exists() || game.Shows("QUIT?"));

        game.Click("Level 1_2").Click("RACE").WaitForScene(SceneNames.ActiveRace());
        Assert.Equal(2, Saves.Current.levels.active_level);
        // One race costs GetEachStart, taken from the 8 set above.
        Assert.Equal(8 - GameEnergyLogic.instance.GetEachStart(), GameEnergyLogic.instance.Energy);
    }

    [Fact]
    public void The_missing_cups_are_written_anew_each_time_and_a_purchase_opens_every_level()
    {
        using var game = Arrive().Click("Level 1_9").Wait(1);
        // Shows one less than needCupsWithBoss, because one cup already counts towards it.
        Assert.True(game.Shows($": {LevelGalleryModel.needCupsWithBoss(Locations.Egypt) - 1}."));

        // A second call with another number must replace the old text; appending to it would leave
        // the earlier number in place.
        Windows.ShowNoCups(7, "");
        Assert.True(game.Wait(0.5).Shows(": 7."));

        DebugFacade.Init();
        game.Press(Key.F12);
        game.Click("Buy").Click("Buy").Wait(0.5);
        // The window was opened from Egypt, so a level of Necropolis being open shows that the
        // purchase reaches beyond that location.
        Assert.True(game.Shows("CONGRATULATIONS!") && Saves.Current.levels.Pack(Locations.Necropolis).Level(9).isOpen);
    }

    [Fact]
    public void The_tournament_list_lends_the_defender_and_takes_no_fuel()
    {
        using var game = Arrive();
        // With an empty tank an ordinary race could not start, so reaching the track proves that
        // the tournament asks for no fuel.
        Saves.Fuel(0);

        game.Click("TOURNAMENT");
        // Button names count from 0 and levels from 1: the button named 2 starts level 3.
        Assert.Equal("2", Windows.TurnireLVLButtons[2].Owner.Name);
        game.Click(Windows.TurnireLVLButtons[2]).WaitForScene(SceneNames.ActiveRace());

        var save = Saves.Current;
        Assert.Equal((Locations.Nemesis, 3, Cars.Defender), (save.levels.active_pack, save.levels.active_level, save.game.activeCar));
    }

    [Fact]
    public void The_tournament_list_marks_a_won_level_with_what_it_won()
    {
        using var game = Arrive();
        var won = Saves.Current.levels.Pack(Locations.Nemesis).Level(2);
        (won.isComplete, won.isFirstPlace) = (true, true);

        game.Click("TOURNAMENT").Wait(0.5);
        // Gathers for each button the sprite names of the images that are active in the scene;
        // hidden images lie below the same button and must not count.
        var shown = Windows.TurnireLVLButtons.Select(button => button.Owner.AllBelow<Image>()
            .Where(image => image.Owner.ActiveInScene).Select(image => image.SpriteName).ToHashSet()).ToArray();
        Assert.Contains("map_cell_race_done", shown[1]);
        Assert.Contains("icon_cup", shown[1]);
        Assert.DoesNotContain("icon_star", shown[1]);
        // Index 1 is level 2, the one that was won. No other button may carry a cup.
        Assert.All(shown.Where((_, index) => index != 1), sprites => Assert.DoesNotContain("icon_cup", sprites));
        Assert.Contains("map_cell_race_open", shown[0]);
    }

    [Fact]
    public void Escape_offers_to_quit_and_the_garage_button_leads_to_the_cars()
    {
        using var game = Arrive();

        // The quit question has to be answered first, as it lies over the garage button.
        game.Press(Key.Escape).Click("NO").Click("GARAGE").WaitForScene(SceneNames.CarSelect);
    }

    [Fact]
    public void Each_button_is_bound_once_by_the_view_and_a_missing_one_is_logged()
    {
        using var game = Arrive().Click("TOURNAMENT");
        Assert.True(Windows.fortuneTimer!.IsEnabled);
        Assert.True(Windows.TurniresPanel.Active);
        game.Click(Windows.TurnireExitButton!);
        Assert.False(Windows.TurniresPanel.Active);

        // Each entry pairs a way to open a panel with the button that must close it, so a button
        // bound to the wrong panel fails here.
        foreach (var (show, panel, close) in new (Action, SceneObject, Button?)[]
        {
            (() => Windows.ShowBuyPack("1"), Windows.BuyPackPanel, Windows.CloseBuyPackButton),
            (() => Windows.ShowNoCups(3, "1"), Windows.NoCupsPanel, Windows.CloseNoCupsButton),
            (Windows.ShowCongrats, Windows.CongratsPanel, Windows.CloseCongratsButton),
        })
        {
            show();
            game.Wait(0.5).Click(close!);
            Assert.False(panel.Active);
        }

        // Sets the baseline of no missing references. The two removals below must then bring the
        // count to exactly one and two.
        Assert.DoesNotContain(game.Logged, entry => entry.Message == GalleryCanvasViewWindows.MissingReference);
        Windows.CloseCongratsButton = null;
        // Binding again reports the button just removed and carries on with the others.
        Windows.AttachButtons();
        Assert.Single(game.Logged, entry => entry.Message == GalleryCanvasViewWindows.MissingReference);
        Windows.NoCupsBuyButton = null!;
        // This button is looked at when its window is shown, so the second message comes from
        // ShowNoCups and not from AttachButtons.
        Windows.ShowNoCups(2, "1");
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == GalleryCanvasViewWindows.MissingReference));

        // The bar's counters open the coins-and-fuel window on their own page.
        foreach (var isCoins in new[] { false, true })
        {
            GalleryCanvasViewWindows.btnShopClick2(isCoins);
            Assert.Equal(isCoins, game.Wait(0.5).Run.Stage.Find<ShopWindowView>()!.isCoins);
        }

        Windows.BackButton!.Click();
        game.WaitForScene(SceneNames.Menu);
    }

    /// <summary>
    /// 205 is shown as 14 and 103 as 3, while 7 and 4 appear unchanged. A value with no level to
    /// show, such as 501 or 0, on either side keeps the window closed.
    /// </summary>
    [Theory]
    [InlineData(205, 103, "14 3")]
    [InlineData(7, 4, "7 4")]
    [InlineData(501, 103, null)]
    [InlineData(205, 0, null)]
    public void A_beaten_friend_is_shown_by_level_numbers_until_the_share_times_out(int mine, int theirs, string? shown)
    {
        using var game = Arrive();

        Windows.ShowBeatWindow(Art.Get("car_icon_0"), Art.Get("car_icon_1"), mine, theirs);

        Assert.Equal(shown, Windows.fb_beatFriend.Active ? $"{Windows.fb_me.Level.Text} {Windows.fb_friend.Level.Text}" : null);
        // After SHARE both the window and the loading sign must go away by themselves within 6
        // seconds, so an unanswered share cannot block the gallery.
        if (shown is not null) game.Click("SHARE").WaitUntil(() => !Windows.fb_beatFriend.Active && !Windows.loadingObj.Active, seconds: 6);
    }

    private static Play Arrive() => Play.Scene(SceneNames.GalleryWindows, Saves.AtHome).Wait(0.2);
}
