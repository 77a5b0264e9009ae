/*
 * Checks the shipped texts and sounds for gaps: language tables against the English one, captions
 * in the scenes against the same table, and sound names from code and tracks against the sound
 * table and its clips. The content files and the English table are loaded once, shared by the
 * tests and just read. The fallback test works on a small temporary folder of its own instead.
 * Most checks gather names into sets and take differences, so a failure lists the offending names.
 */
using System.Text;
using System.Text.RegularExpressions;
using Cragrun.Game.QORA;

namespace Cragrun.Tests;

public sealed partial class TextTableTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and Table reads Files, so this
    /// field has to stay above English.
    /// </summary>
    private static readonly ContentFiles Files = new(ContentFiles.ShippedFolder);
    private static readonly Dictionary<string, string> English = Table("en-US")!;

    public static TheoryData<string> Codes => [.. new TextTables(Files).Languages.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_its_flag_and_a_table_that_holds_every_key_with_its_placeholders_in_letters_the_heavy_fonts_draw(string code)
    {
        Assert.True(Files.Art.Find(code) is not null, $"\"{code}\" has no flag in art/ui/flags.svg");

        // A language with no table shows in English.
        if (Table(code) is not { } table)
            return;

        // Every region's ideographic face is cut to the characters of all the tables, as a language's own name shows in any other.
        var faces = new TextTables(Files).Languages.Select(Files.TypesetterFor).Distinct().ToList();

        // One difference finds keys that English lacks, the next finds keys that the translation
        // lacks; together they demand equal sets.
        Assert.Empty(table.Keys.Except(English.Keys));
        Assert.Empty(English.Keys.Except(table.Keys));
        foreach (var (key, text) in table)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"\"{key}\" is blank");
            // Run lengths are compared in sorted order, so a translation may move its
            // placeholders: "LEVEL ** - *" and "* - LEVEL **" both give "1,2".
            Assert.True(Placeholders(English[key]) == Placeholders(text), $"\"{text}\" has other placeholders than \"{English[key]}\"");
            // A character counts as missing when even one face cannot draw it. Runes keep a
            // surrogate pair together as one character.
            var missing = text.EnumerateRunes().Where(rune => faces.Any(face => !face.DrawsHeavy(rune))).Select(rune => $"U+{rune.Value:X4}");
            Assert.True(!missing.Any(), $"\"{text}\" has no heavy glyph for {string.Join(" ", missing)}; cut the faces anew");
        }
    }

    [Fact]
    public void Every_caption_on_every_screen_is_in_the_english_table()
    {
        var unknown = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var scene in GameCatalog.Create().SceneNames)
        {
            using var game = Play.Scene(scene);
            // Inactive objects are searched too, as a window that is closed when the scene opens
            // has captions as well.
            foreach (var label in game.Run.Stage.Roots.SelectMany(root => root.AllBelow<Label>(includeInactive: true)))
            {
                if (label.Key is { Length: > 0 } key && !English.ContainsKey(key))
                    unknown.Add($"{scene}: \"{key}\"");
            }
        }

        Assert.True(unknown.Count == 0, string.Join("\n", unknown));
    }

    [Fact]
    public void A_key_that_the_current_table_lacks_shows_in_english_and_one_that_no_table_has_shows_as_it_is()
    {
        // The folder is deleted in the finally block, so a failed assertion leaves nothing behind.
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "text"));
            // The real language list is copied so that FindLanguage knows "de-DE"; the tables
            // beside it are cut down to the cases under test.
            File.Copy(Files.FullPath("text/languages.json"), Path.Combine(folder, "text", "languages.json"));
            File.WriteAllText(Path.Combine(folder, "text", "en-US.json"), """{ "GO!": "GO!", "免费": "FREE" }""");
            File.WriteAllText(Path.Combine(folder, "text", "de-DE.json"), """{ "GO!": "LOS!" }""");
            var texts = new TextTables(new ContentFiles(folder));
            texts.Current = texts.FindLanguage("de-DE")!;

            // One key is in both tables, one is in English alone and one is in neither, in that
            // order.
            Assert.Equal(("LOS!", "FREE", "NOWHERE"), (texts.Get("GO!"), texts.Get("免费"), texts.Get("NOWHERE")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Every_sound_that_the_game_or_a_track_asks_for_is_in_the_sound_table_and_has_its_clip()
    {
        var clips = Files.Sounds.Paths;
        // Rows whose clip is absent are dropped here, so the final difference reports a name that
        // has no row as well as one that has a row but no clip.
        var table = XML.Deserialize<AudioSerialization>(Files.ReadText(AudioSerialization.ContentPath)).files
            .Where(row => clips.Contains(row.fullPath + row.fileName))
            .Select(row => row.fileName);
        var fromCode = SoundNames.In(typeof(Audio).Assembly, typeof(SkinWindow).Assembly);
        var fromTracks = Directory.EnumerateFiles(Files.FullPath("tracks"), "*.kit", SearchOption.AllDirectories)
            .SelectMany(kit => SoundOption().Matches(File.ReadAllText(kit)).Select(found => found.Groups[1].Value));

        // A plain literal, one passed on by a method and by fields, a constant, and an enumeration of a hazard.
        Assert.Superset(new HashSet<string> { "btn_push", "bns_money", "bird_crow", "game_finish_scoring", "exp_volcano" }, fromCode);

        // The pilot's cries are numbered as they are played.
        Assert.Empty(fromCode.Concat(fromTracks).Concat(["game_pilot0", "game_pilot1"]).Distinct().Except(table));
    }

    /// <summary>
    /// Null means that the language has no table file; the caller decides what that means.
    /// </summary>
    private static Dictionary<string, string>? Table(string code) =>
        Files.Has($"text/{code}.json") ? Files.ReadJson<Dictionary<string, string>>($"text/{code}.json") : null;

    // A run of stars stands for a number or a name; "LEVEL ** - *" holds two.
    private static string Placeholders(string text) => string.Join(",", Stars().Matches(text).Select(found => found.Length).Order());

    /// <summary>
    /// The match is greedy, so "**" is one placeholder of length 2, not two of length 1.
    /// </summary>
    [GeneratedRegex(@"\*+")]
    private static partial Regex Stars();

    /// <summary>
    /// Group 1 is the bare name: "crash=exp_volcano" gives "exp_volcano". The word boundary keeps a
    /// longer option that merely ends in one of these words from matching.
    /// </summary>
    [GeneratedRegex(@"\b(?:hit|crash|sound)=([A-Za-z_0-9]+)")]
    private static partial Regex SoundOption();
}
