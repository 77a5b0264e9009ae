/*
 * Checks line breaking, font coverage and centring with the game's own fonts, loaded once for the
 * class. Cases give their width limit as another text, which Lay first measures without a limit,
 * so they hold whatever the glyphs measure.
 */
namespace Cragrun.Tests;

public class TypesetterTests
{
    private static readonly Typesetter Fonts = Typesetter.Load(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    /// <summary>
    /// An empty line counts, so two line feeds give three lines. A word with no inner capital stays
    /// whole even when too wide. In the last case the full stop may not begin a line, so the
    /// character before it moves down too, which makes three lines.
    /// </summary>
    [Theory]
    [InlineData("", "", 1)]
    [InlineData("ONE TWO ONE TWO", "ONE TWO", 2)]
    [InlineData("ONE\n\nTWO", "ONE TWO", 3)]
    [InlineData("UNBREAKABLE", "UN", 1)]
    [InlineData("PlayBackgroundMusic", "PlayBackground", 2)]
    [InlineData("StopBackgroundMusic", "Stop", 3)]
    [InlineData("list.IndexOf(item)", "list.Index", 1)]
    [InlineData("getCoins", "getCoin", 1)]
    [InlineData("沙漠沙漠沙漠", "沙漠沙", 2)]
    [InlineData("沙漠沙。漠沙", "沙漠沙", 3)]
    public void Lines_break_at_spaces_between_ideographs_and_inside_overlong_names_before_capitals(string text, string asWideAs, int lines) =>
        Assert.Equal(lines, Lay(text, Lay(asWideAs, float.PositiveInfinity).Size.X).LineCount);

    [Theory]
    [InlineData("如果显示广告，可以为你个性化推荐吗？", "如果显示广告，可以为你个性化推荐")]
    [InlineData("広告をパーソナライズしてもよいですか？", "広告をパーソナライ")]
    [InlineData("回答はこのコンピューターのセーブに保存されます。", "回答はこのコンピューターのセーブに保存されま")]
    [InlineData("SPIELE MIT FREUNDEN ZUSAMMEN", "SPIELE MIT FREUNDEN ZUSAM")]
    public void No_line_starts_with_closing_marks_splits_a_katakana_word_or_leaves_a_widow(string text, string asWideAs)
    {
        var lines = LinesOf(Lay(text, Lay(asWideAs, float.PositiveInfinity).Size.X));

        // With one line the checks below would prove nothing about breaks.
        Assert.True(lines.Count > 1);
        Assert.All(lines, line => Assert.DoesNotContain(line[0], "？。ーズ"));
        // The last line needs at least a third of the longest line's characters: 6 when that has
        // 16.
        Assert.True(lines[^1].Length * 3 >= lines.Max(line => line.Length), string.Join(" / ", lines));
    }

    [Fact]
    public void Japanese_breaks_where_a_word_meets_the_next_rather_than_inside_kanji_or_kana()
    {
        var text = "このバージョンは広告を表示せず、あなたの情報をどこにも送りません。";
        // The width has room for one more character, but breaking there would split 情報, so the
        // line ends before it.
        var lines = LinesOf(Lay(text, Lay("このバージョンは広告を表示せず、あなたの情", float.PositiveInfinity).Size.X));

        Assert.Equal(["このバージョンは広告を表示せず、あなたの", "情報をどこにも送りません。"], lines);
    }

    [Fact]
    public void The_fonts_cover_every_script_of_the_game() =>
        Assert.All("ãçñßåłżİığşЖёґїє设置繁體ゲームの한국어".EnumerateRunes(), rune => Assert.True(Fonts.CanShow(rune)));

    [Fact]
    public void A_price_in_yuan_is_set_as_tight_as_its_digits() =>
        Assert.Equal(Lay("¥30", float.PositiveInfinity).Size.X, Lay("￥30", float.PositiveInfinity).Size.X);

    [Fact]
    public void Capitals_sit_on_the_centre()
    {
        var list = new DrawList();
        list.Text(Lay("HEH", float.PositiveInfinity), Vector2.Zero, new TextPaint(Color.White, Color.White, Color.Black));
        var corners = list.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // Half the sum of the least and greatest corners is the middle of the drawn shape, which
        // may lie at most 1 from the origin.
        Assert.InRange((corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)).Length() / 2, 0, 1);
    }

    private static List<string> LinesOf(TextBlock block) => [.. block.Lines];

    private static TextBlock Lay(string text, float width) => Fonts.Layout(text, fontSize: 40, width, TextAlign.Center);
}
