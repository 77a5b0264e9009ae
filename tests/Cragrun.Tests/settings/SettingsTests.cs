/*
 * Drives the settings window of the map scene and the purchase restore behind it. The window tests
 * click captions as a player would, then read the window's marks, the wallet and the save; where
 * saving at once matters, a second Play on the same options reads the state back while the first
 * is still open. The restore tests at the end open an empty Play and call NewSettingController
 * directly, comparing coins, cars and flags.
 */
using Cragrun.Game.Vellorin.DebugModule;
using static Cragrun.Game.InAppSettings;

namespace Cragrun.Tests;

public sealed class SettingsTests
{
    private static ProgressManager.Settings Saved => Saves.Current.settings;

    [Fact]
    public void Switches_take_a_double_click_as_one_and_survive_a_crash()
    {
        using var game = Play.Map().Click("settings");

        // A double click must leave each switch off, not turn it off and back on. Sound is then
        // switched on again, so the saved values differ and a mix-up would show.
        foreach (var setting in new[] { game.Settings.Music, game.Settings.Sound, game.Settings.Ghost })
            game.DoubleClick(setting.OffButton);
        game.Click("SOUND ON");

        Assert.Equal((false, true), (Audio.musicEnabled, Audio.soundEnabled));
        // The first game has been neither closed nor left, as in a crash, so only what was written
        // at each click can be read here.
        using var next = Play.Scene(SceneNames.Map, options: game.Options);
        Assert.Equal((false, true, false), (Saved.isMusic, Saved.isSound, Saved.isGhost));
    }

    [Theory]
    [InlineData(ControlScheme.LeftHanded, false, true, false)]
    [InlineData(ControlScheme.RightHanded, false, false, false)]
    [InlineData(ControlScheme.Tilt, true, true, false)]
    [InlineData(ControlScheme.Extra, false, false, true)]
    public void A_scheme_is_marked_alone_and_saved_at_once(ControlScheme scheme, bool tilt, bool left, bool extra)
    {
        // The extra scheme starts on, so choosing any of the other three has to clear it.
        using var game = Play.Map(() => Saved.isExtraControlls = true);

        game.Click("settings").Click("CONTROLS").Click($"{scheme}");

        Assert.Equal(scheme, Assert.Single(game.Settings.SchemeMarks, mark => mark.Value.Active).Key);
        using var next = Play.Scene(SceneNames.Map, options: game.Options);
        // Tilt is saved with isLeftHanded true as well, so the hand flag alone does not tell the
        // scheme; isTilt has to be read with it.
        Assert.Equal((tilt, left, extra), (Saved.isTilt, Saved.isLeftHanded, Saved.isExtraControlls));
    }

    [Fact]
    public void Every_language_can_be_chosen_and_the_window_reopens_on_its_first_tab()
    {
        using var game = Play.Map().Click("settings").Click("LANGUAGE");

        foreach (var code in game.Run.Texts.Languages.Select(language => language.Code))
        {
            game.Click(code).Wait(0.15);
            Assert.Equal(code, Assert.Single(game.Settings.LanguageMarks, mark => mark.Value.Active).Key);
            // Localize runs after the click and so gives the caption in the language just chosen,
            // which the open window must already show.
            Assert.Equal((code, "SETTINGS".Localize()), (game.Run.Store.GetText("currentlyLanguageCode"), game.Hub._txtBriefing.Text));
        }

        // The window was closed on the language tab, so General showing again proves that the last
        // tab is not remembered.
        game.Press(Key.Escape).Click("settings");
        Assert.Equal((true, false), (game.Settings.General.Pane.Active, game.Settings.Languages.Pane.Active));
    }

    [Fact]
    public void A_tab_pressed_again_changes_nothing_and_the_gesture_opens_the_developer_mode_once()
    {
        using var game = Play.Map().Click("settings").Click("RESET GAME");
        // Showing the pane that is already open must not reset it: the question about the reset
        // stays up.
        game.Settings.ShowGeneralPane();
        Assert.True(game.Settings._objResetGameYesNo.Active);
        game.Click("NO");

        // Exactly Threshold presses are not enough. The count outlives closing the window, so a
        // single press after reopening it is the one too many that opens the developer mode.
        for (var press = 0; press < DeveloperGesture.Threshold; press++) game.Click("GENERAL");
        Assert.Null(DebugFacade.CustomAction);
        game.Press(Key.Escape).Click("settings").Click("GENERAL");
        Assert.NotNull(DebugFacade.CustomAction);

        DebugFacade.CustomAction = null;
        // Clearing the action makes a second opening visible. A whole new round of Threshold + 1
        // presses must leave it null.
        for (var press = 0; press <= DeveloperGesture.Threshold; press++) game.Click("GENERAL");
        Assert.Null(DebugFacade.CustomAction);

        // A change of tab puts out the entries' highlights as well as the other tabs'; a tab already open changes nothing.
        var entries = new[] { game.Settings._animLicence, game.Settings._animPrivacyPolicy, game.Settings._animKeFu };
        foreach (var entry in entries) entry.SetBool(MapPane.is_ON, true);
        game.Click("GENERAL");
        Assert.All(entries, entry => Assert.True(entry.GetBool(MapPane.is_ON)));
        game.Click("CREDITS");
        Assert.All(entries, entry => Assert.False(entry.GetBool(MapPane.is_ON)));
        Assert.Equal([false, true], new[] { game.Settings._animGeneral, game.Settings._animCredits }.Select(tab => tab.GetBool(MapPane.is_ON)));
    }

    [Fact]
    public void A_gift_code_pays_once()
    {
        // The line pairs a code with a product. It has to be written during preparation, before
        // the code is entered.
        using var game = Play.Map(() => Play.WriteDataFile("gift-codes.txt", "TURBO Moneytier1"));

        game.Click("settings").Click("GIFT CODE").Type("TURBO").DoubleClick(game.Settings._btnGetGift).Wait(1);

        // Moneytier1 is worth 6000 coins, so a double click that paid twice would show 12000, both
        // in the wallet and in the hub's text.
        Assert.Equal((6000, "6000"), (Wallet.Coins, game.Hub._txtCoins.Text));
        Assert.True(game.Shows("兑换成功!".Localize()));
    }

    [Fact]
    public void The_reset_asks_first_and_then_forgets_everything()
    {
        using var game = Play.Map(() =>
        {
            Saves.Coins(900);
            Saves.Fuel(3);
        }).Click("settings");
        // Music and language are moved off their defaults first, so the later checks can tell a
        // real reset from settings that never changed.
        game.Click("MUSIC OFF").Click("LANGUAGE").Click("uk").Click("GENERAL");
        // The double click opens the question without answering it, and Escape closes only the
        // question: the window stays open and the coins remain.
        game.DoubleClick(game.Settings._btnResetGame).Wait(0.4).Press(Key.Escape).Wait(0.4);
        Assert.Equal((900, true), (Wallet.Coins, game.Settings.IsOpen));

        game.Click("RESET GAME").Click("YES").WaitForScene(SceneNames.Title);

        Assert.Equal((0, true, "en-US"), (Wallet.Coins, Audio.musicEnabled, game.Run.Texts.Current.Code));
        Assert.Equal(GameEnergyLogic.instance.GetMaximum(), GameEnergyLogic.instance.Energy);
        // Both parts must be false: the language choice is gone from the store, and the first
        // level is no longer complete.
        Assert.False(game.Run.Store.Has("currentlyLanguageCode") || Saves.Current.levels.Pack().Level(1).isComplete);
    }

    [Fact]
    public void Each_entry_leads_somewhere_or_is_hidden()
    {
        using var game = Play.Map(() => Links.instance.TermsOfUse = "https://example.org/terms").Click("settings").Click("TERMS OF USE");
        Assert.Equal("https://example.org/terms", $"{Assert.Single(game.OpenedAddresses)}");
        // These entries have nothing to lead to here and must be hidden, unlike the terms, whose
        // address was set during preparation.
        Assert.DoesNotContain([game.Settings._btnPrivacyPolicy, game.Settings._btnKeFu, game.Settings.LianXi], entry => entry.IsLive);

        // The store has nothing behind it, and never answers a restore.
        Assert.False(game.Click("RESTORE PURCHASES").Wait(1).Shows("no purchases"));
        game.Click("YOUR PRIVACY").Click("NO").Wait(0.5);
        Assert.Equal(GDPR_Controller.Refused, Saved.GDPRads);
        game.Click("YOUR PRIVACY").Click("YES");
        Assert.Equal(GDPR_Controller.Agreed, Saved.GDPRads);
        // The question was opened twice, and the second opening must not leave another controller
        // in the stage.
        Assert.Single(game.Run.Stage.FindAll<GDPR_Controller>());
    }

    /// <summary>
    /// Rows give the total after two restores. Moneytier2 pays 15100 each time, but only with a
    /// receipt; DiscountCoin pays 36500 once; Megapack pays its coins both times, yet its cars are
    /// owned only once. A count of 1 car is what a new save already holds.
    /// </summary>
    [Theory]
    [InlineData(Purchases.Moneytier2, true, 2 * 15100, 1)]
    [InlineData(Purchases.Moneytier2, false, 0, 1)]
    [InlineData(Purchases.Moneytier5, true, 0, 1)]
    [InlineData(Purchases.DiscountCoin, false, 36500, 1)]
    [InlineData(Purchases.Megapack, false, 2 * 36500, 3)]
    [InlineData(Purchases.Startpack, false, 0, 2)]
    public void Restoring_a_product_twice_grants(Purchases product, bool hasReceipt, int coins, int cars)
    {
        using var game = Play.Empty();

        NewSettingController.RestoreProduct(InAppSettings.instance.GetSKU(product)!, hasReceipt);
        NewSettingController.RestoreProduct(InAppSettings.instance.GetSKU(product)!, hasReceipt);

        Assert.Equal((coins, cars), (Wallet.Coins, Saves.Current.game.boughtCars.Count(isOwned => isOwned)));
    }

    /// <summary>
    /// The amounts do not rise with the tier: the fifth pays less than the first. The sixth pays
    /// nothing, and only the fourth row sets buy3gold.
    /// </summary>
    [Theory]
    [InlineData(1, 6000, false)]
    [InlineData(3, 36500, false)]
    [InlineData(4, 100000, true)]
    [InlineData(5, 2000, false)]
    [InlineData(6, 0, false)]
    public void A_coin_tier_pays_its_pack_and_the_fourth_marks_the_big_purchase(int tier, int coins, bool buy3gold)
    {
        using var game = Play.Empty();

        NewSettingController.OnMoneytierBought(tier);

        Assert.Equal((coins, buy3gold), (Wallet.Coins, Saves.Current.game.buy3gold));
    }

    [Fact]
    public void A_product_id_that_two_products_share_restores_the_one_listed_first()
    {
        using var game = Play.Empty();
        // Gives two products the same id. The lookup must stop at UnlimitedFuel, so fuel becomes
        // infinite and the tier's 6000 coins are not paid.
        InAppSettings.instance.UnlimitedFuel = InAppSettings.instance.Moneytier1;

        NewSettingController.RestoreProduct(InAppSettings.instance.Moneytier1, hasRecept: true);

        Assert.Equal((0, true), (Wallet.Coins, Saves.Current.game.isInfinite));
    }

    [Theory]
    [InlineData(Purchases.Moneytier2, true)]
    [InlineData(Purchases.DiscountCoin, false)]
    [InlineData(Purchases.Megapack, false)]
    public void A_restore_on_a_full_purse_stops_at_the_most_coins_and_reports_no_gain(Purchases product, bool hasReceipt)
    {
        using var game = Play.Empty();
        // Leaves room for 10 coins. Adding 15100 or 36500 without a limit would wrap the int round
        // to a negative balance.
        Saves.Coins(int.MaxValue - 10);

        NewSettingController.RestoreProduct(InAppSettings.instance.GetSKU(product)!, hasReceipt);

        Assert.Equal(int.MaxValue, Wallet.Coins);
        Assert.Empty(game.Reported("Gold_get"));
    }
}
