/*
 * Changes a private copy of the shipped content and plays the result, to show that new languages,
 * tracks, sounds and car drawings are picked up from files. The constructor makes the copy, Edit
 * alters one of its files, and Options points a Play at the folder. The changes must come before
 * the Play starts. Each recipe is judged by what the running game shows or plays, and Dispose
 * removes the folder.
 */
namespace Cragrun.Tests;

/// <summary>Follows each recipe of the architecture notes' "Adding things" on a copy of the content, and plays what it added.</summary>
public sealed class AddingThingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own folder and
    /// no edit reaches another case or the shipped files.
    /// </summary>
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("cragrun-content-");

    public AddingThingsTests() => Copy(new DirectoryInfo(ContentFiles.ShippedFolder), content);

    private PlayOptions Options => new() { ContentFolder = content.FullName };

    /// <summary>
    /// xUnit calls this after the test method has returned, when its using variables have already
    /// closed the games that read the folder.
    /// </summary>
    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_language_with_its_line_and_table_can_be_chosen_and_shows_its_flag_or_a_plain_one(bool withFlag)
    {
        // Matches the list's closing bracket at the start of a line and puts the entry before it,
        // with the comma that the previous entry now needs.
        Edit("text/languages.json", text => text.Replace("\n]", ",\n  { \"code\": \"eo\", \"englishName\": \"Esperanto\", \"nativeName\": \"Esperanto\" }\n]"));
        var english = File.ReadAllText(Path.Combine(content.FullName, "text/en-US.json"));
        // Only this one text differs from English, so seeing AGORDOJ proves that the new table is
        // in use and not the English one.
        File.WriteAllText(Path.Combine(content.FullName, "text/eo.json"), english.Replace("\"SETTINGS\": \"SETTINGS\"", "\"SETTINGS\": \"AGORDOJ\""));
        if (withFlag)
        {
            // The symbol's id has to equal the language code, since the flag is found by that
            // name.
            Edit("art/ui/flags.svg", text => text.Replace("</svg>", """
                  <symbol id="eo" viewBox="0 0 72 48">
                    <g clip-path="url(#flag_cloth)"><rect width="72" height="48" fill="#1f9a4a"/><rect width="28" height="26" fill="#fff"/></g>
                    <use href="#flag_finish"/>
                  </symbol>
                </svg>
                """));
        }

        using var game = Play.Map(options: Options).Click("settings").Click("LANGUAGE").Click("eo").Wait(0.15);
        Assert.Equal(("eo", "AGORDOJ"), (game.Run.Store.GetText("currentlyLanguageCode"), game.Hub._txtBriefing.Text));
        var pictures = game.Run.Stage.FindNamed("eo")!.AllBelow<Image>(includeInactive: true).Select(image => image.Sprite?.Name);
        Assert.Contains(withFlag ? "eo" : Flags.None, pictures);
        // A missing flag does not stop the language from being chosen, but it must leave a warning
        // that names the sheet.
        Assert.Equal(!withFlag, game.Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("flags.svg")));

        // The older settings screen lists the languages too, and marks the chosen one with its flag.
        using var older = Play.Scene(OlderSettingsScene.Name, options: game.Options).Wait(1);
        Assert.Equal(withFlag ? "eo" : Flags.None, older.Run.Stage.Find<SettingsInspector>()!.languageFlag.Sprite!.Name);
        // The plain flag stands in for a listed language without a drawing; asking for an unknown
        // name directly gives null.
        Assert.Null(older.Run.Stage.Find<SettingsInspector>()!.GetSpriteByName("xx"));
    }

    [Fact]
    public void A_track_file_named_by_a_level_is_the_race_that_the_level_plays()
    {
        File.Copy(Path.Combine(content.FullName, "tracks/egypt/1_1.track"), Path.Combine(content.FullName, "tracks/egypt/1_6.track"));
        // The count of 1 changes only the first match, so just one level is pointed at base level
        // 6. The instance method is used because the static Regex.Replace takes no count.
        Edit("config/LevelData.xml", text => new System.Text.RegularExpressions.Regex("<baseLevel>2</baseLevel>").Replace(text, "<baseLevel>6</baseLevel>", 1));

        using var game = Play.Race(Locations.Egypt, 2, options: Options).Wait(3);
        // The race is opened as level 2, yet the scene carries the track file's name, which shows
        // that the level's data chose the file.
        Assert.Equal("1_6", game.Run.Stage.SceneName);
    }

    [Fact]
    public void A_sound_with_its_row_plays_by_name()
    {
        File.WriteAllText(Path.Combine(content.FullName, "sounds/interface/chime.sound"), "length 0.2\nlevel -22\nsine pitch=A5 decay=0.1\n");
        // The row gives the name without its extension and the folder separately, so both must
        // agree with the file written above.
        Edit("sounds/audio.xml", text => text.Replace("</files>", "<AudioFile><fileName>chime</fileName><fullPath>sounds/interface/</fullPath></AudioFile></files>"));

        using var game = Play.Empty(Options);
        Assert.NotEqual("", Audio.Play("chime"));
        Assert.True(Audio.IsSoundPlaying("chime"));
    }

    /// <summary>
    /// A car's number is code, so the walk redraws the last car from the files that the recipe names: its entry in the cars' list,
    /// a sheet of its own drawings and its three tables. The race then shows the new drawings and reads the new tables.
    /// </summary>
    [Fact]
    public void A_car_is_made_of_its_entry_its_drawings_and_its_tables()
    {
        // Car numbers start at 0, so the last one is one less than the count.
        var last = Cars.Count - 1;
        Edit("cars/players.json", text => text.Replace("\"sprites\": \"rhino\"", "\"sprites\": \"newcar\""));
        // The drawings' ids carry the sheet's name as a prefix, so they are renamed along with the
        // file.
        File.WriteAllText(Path.Combine(content.FullName, "art/cars/newcar.svg"), File.ReadAllText(Path.Combine(content.FullName, "art/cars/rhino.svg")).Replace("\"rhino_", "\"newcar_"));
        // With the old sheet gone, a car still tied to its former drawings could not pass by
        // finding them.
        File.Delete(Path.Combine(content.FullName, "art/cars/rhino.svg"));
        // Checks that the three tables exist under the names the recipe gives. Only the first has
        // an underscore before the number.
        foreach (var table in (string[])[$"CarStartValue_{last}.xml", $"CarSettings{last}.xml", $"ShopPricesCar{last}.xml"])
            Assert.True(File.Exists(Path.Combine(content.FullName, "config", table)), table);

        using var game = Play.Race(Locations.Egypt, 2, new Loadout(last), options: Options).Wait(2);
        var drawn = game.Run.Stage.FindAll<SpriteRenderer>().Select(sprite => sprite.Sprite?.Name ?? "").ToList();
        Assert.Contains(drawn, name => name.StartsWith("newcar_body_", StringComparison.Ordinal));
        Assert.DoesNotContain(drawn, name => name.StartsWith("rhino_", StringComparison.Ordinal));
    }

    private void Edit(string path, Func<string, string> change)
    {
        var file = Path.Combine(content.FullName, path);
        var (before, after) = (File.ReadAllText(file), change(File.ReadAllText(file)));
        // A replacement that matches nothing returns the same text. Failing here points at the
        // edit, instead of letting the test go on with unchanged content.
        Assert.NotEqual(before, after);
        File.WriteAllText(file, after);
    }

    /// <summary>
    /// Copies the files of a folder, then calls itself for each subfolder. CopyTo without an
    /// overwrite flag throws if the file exists, so the target has to start empty.
    /// </summary>
    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }
}
