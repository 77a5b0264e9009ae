/*
 * Checks how the language is chosen at start, stored for the next one and applied to labels. A
 * PlayOptions object stands for the machine: its disk outlives a game, so a second Play on it is a
 * restart. Within one game, a localizer keeps the table it took until Refresh is called.
 */
namespace Cragrun.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// A known stored code wins over the device and an unknown one is passed over. Otherwise the
    /// device language is matched, by its base language if need be: es-MX gives es and pt-PT gives
    /// pt-BR. An empty device name gives en-US, and one with no match gives zh-CN.
    /// </summary>
    [Theory]
    [InlineData("uk", "de-DE", "uk")]
    [InlineData("xx", "de-DE", "de-DE")]
    [InlineData(null, "es-MX", "es")]
    [InlineData(null, "pt-PT", "pt-BR")]
    [InlineData(null, "", "en-US")]
    [InlineData(null, "fi-FI", "zh-CN")]
    [InlineData(null, "no such thing", "zh-CN")]
    public void TheStartLanguageIsTheStoredOneOrTheNearestToTheDevice(string? stored, string device, string expected)
    {
        var machine = new PlayOptions { DeviceLanguage = device };
        if (stored is not null) machine.Disk.Contents.Texts[LocalizationManagerVKD.keyForSaving] = stored;

        using var game = Play.Scene(SceneNames.Consent, options: machine);

        // The start does not write its own choice: the stored text stays as it was, even the
        // unusable "xx".
        Assert.Equal((expected, stored ?? ""), (Texts.Current.Code, Store.GetText(LocalizationManagerVKD.keyForSaving)));
    }

    [Fact]
    public void SteppingPastTheLastLanguageStoresTheFirstForTheNextStart()
    {
        var machine = new PlayOptions();
        using (Play.Scene(SkinScenes.Gallery, options: machine))
        {
            var manager = LocalizationManagerVKD.instance;
            // A known code selects that language and an unknown one changes nothing. Without a
            // code the choice steps on, here from the last language round to the first; with apply
            // off it is only stored, so the current language stays the last.
            manager.SaveNextAvailableLanguage(Texts.Languages[^1].Code);
            manager.SaveNextAvailableLanguage("xx");
            manager.SaveNextAvailableLanguage(apply: false);
            Assert.Equal(Texts.Languages[^1], Texts.Current);
        }

        // The device now asks for German, which the stored choice has to override.
        using var restarted = Play.Scene(SceneNames.Consent, options: machine with { DeviceLanguage = "de-DE" });
        Assert.Equal(Texts.Languages[0], Texts.Current);
    }

    [Fact]
    public void ALabelWhoseTextIsNoKeyKeepsItsTextAndTheMissingKeyIsLogged()
    {
        using var game = Play.Empty();
        var (known, unknown) = (new Label { Text = "PAUSE" }, new Label { Text = "NO SUCH KEY 42" });
        var texts = new SceneObject("Texts");
        texts.Add(known);
        texts.Child("Other").Add(unknown);
        texts.Add(new interfacesLocalizator { textsToLocalize = [known, unknown] });
        game.Frame();

        Assert.Equal(("PAUSE".Localize(), "NO SUCH KEY 42"), (known.Text, unknown.Text));
        Assert.Contains(game.Logged, entry => entry.Message == "Localization data base isn't contains key \"NO SUCH KEY 42\"");
    }

    [Fact]
    public void TheRaceScreensLookUpTheTableTheyTookUntilTheyAreRefreshed()
    {
        using var game = Play.Empty();
        var manager = LocalizationManagerVKD.instance;
        manager.SaveNextAvailableLanguage("de-DE");
        var words = new SceneObject("Words").Add<interfacesLocalizator>();

        manager.SaveNextAvailableLanguage("fr-FR");
        // The manager has moved on to French while the component still answers from the German
        // table it took when it was added.
        Assert.Equal(("WEITER", "fr-FR"), (words.GetWord("RESUME"), manager.currentlyLanguageCode));
        words.Refresh();
        Assert.Equal("REPRENDRE", words.GetWord("RESUME"));
        Assert.Same(Texts.Table, words.database);
    }
}
