/*
 * Walks three routes through the settings: the window over the map with the developer cheats, the
 * older screen in its own scene, and both again with page addresses set. Each route starts its own
 * game, so the routes don't depend on each other's clicks. Within a route the game is shared, and
 * each picture starts from the state that the clicks before it left.
 */
namespace Cragrun.Playtest;

/// <summary>The settings window, the cheats behind it, and the older settings screen.</summary>
internal sealed class SettingsTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkWindow(tourist);
        WalkOlderScreen(tourist);
        WalkPageLinks(tourist);
    }

    private static void WalkWindow(Tourist tourist)
    {
        using var game = tourist.VisitMap();
        tourist.Snap(game.Click("settings").Click("GHOST OFF").Wait(0.5), "settings_general");
        tourist.Snap(game.Click("RESET GAME").Wait(0.5), "settings_reset");
        // Answers the reset question in the negative, so that the tabs are clicked with the
        // progress kept.
        game.Click("NO");
        // The tab's label doubles as the picture's name in lower case: "CONTROLS" gives
        // settings_controls.
        foreach (var tab in new[] { "CONTROLS", "LANGUAGE", "CREDITS" })
            tourist.Snap(game.Click(tab).Wait(0.5), $"settings_{tab.ToLowerInvariant()}");
        tourist.Snap(game.Click("GIFT CODE").Type("TURBO").Wait(0.5), "settings_gift");
        tourist.Snap(game.Press(Key.Escape).EnterDeveloperMode().Click("CUSTOM").Wait(0.3), "developer_cheats");
        // The pointer leaves the button it pressed, which would otherwise stand out as hovered.
        tourist.Snap(game.Click("Levels").MovePointer(Screen.Bounds.Center - new Vector2(500, 0)).Wait(0.3), "developer_cheats_levels");
    }

    private static void WalkOlderScreen(Tourist tourist)
    {
        using var game = tourist.Visit(OlderSettingsScene.Name);
        tourist.Snap(game.Click("SETTINGS").Click("Music").Click("RESET GAME").Wait(0.5), "older_settings");
        foreach (var page in new[] { "CONTROLS", "LANGUAGE", "CREDITS" })
        {
            tourist.Snap(game.Click(page).Wait(0.5), $"older_settings_{page.ToLowerInvariant()}");
            // Leaves the page just pictured, so that the next label is clicked from the screen
            // that lists them.
            game.Press(Key.Escape);
        }

        tourist.Snap(game.Click("RESTORE PURCHASES").Wait(0.5), "older_settings_restore");
    }

    // The links to the terms and the privacy policy show only where the game has their addresses.
    private static void WalkPageLinks(Tourist tourist)
    {
        // Passed to the visit as its preparation instead of being run after it, since the links
        // depend on the addresses being there.
        static void SetAddresses() => (Links.instance.TermsOfUse, Links.instance.PrivacyPolicy) = ("https://example.com/terms", "https://example.com/privacy");

        using (var game = tourist.VisitMap(SetAddresses))
            tourist.Snap(game.Click("settings").Wait(0.5), "settings_general_links");

        using (var game = tourist.Visit(OlderSettingsScene.Name, SetAddresses))
            tourist.Snap(game.Click("SETTINGS").Click("RESET GAME").Wait(0.5), "older_settings_links");
    }
}
