/*
 * Checks the order and pace in which the result screen counts up its coins: cup and star bonuses
 * first, then the rows for collected coins and head bounty, each adding to the total. Timings are
 * read from the running scene, and the last test starts SetCoins by hand to check single frames.
 */
using System.Globalization;

namespace Cragrun.Tests;

public sealed class ResultViewTests
{
    [Fact]
    public void The_cup_and_the_star_are_counted_before_the_rows()
    {
        // At 0.95 seconds the cup is up with its 500, but the total has not moved and the star is
        // still to come.
        using var game = Play.Scene(SceneNames.Results).Wait(0.95);
        var view = game.Run.Stage.Find<ResultView>()!;
        Assert.Equal((true, "500", false, "0"), (view.stars[0]!.IsLive, view.starsCoins[0]!.Text, view.stars[1]!.IsLive, view.total.Text));

        // 500 for the cup and 250 for the star make 750, while the collected row still reads 0.
        game.WaitUntil(() => view.total.Text == "750");
        Assert.Equal((true, "250", "0"), (view.stars[1]!.IsLive, view.starsCoins[1]!.Text, view.collectedCoins.Text));

        game.Wait(2);
        // 750 + 312 + 90 = 1152. The scoring sound has to stop once the rows are done.
        Assert.Equal(("312", "90", "1152"), (view.collectedCoins.Text, view.headBounty.Text, view.total.Text));
        Assert.False(Audio.IsSoundPlaying("game_finish_scoring"));
    }

    [Theory]
    [InlineData("REPLAY", true, "328")]
    [InlineData("DEFEAT", false, "37")]
    public void Without_a_bonus_the_rows_count_at_once_and_a_zero_is_written(string race, bool hasCup, string total)
    {
        using var game = Play.Scene(SceneNames.Results).Click(race).Wait(1.2);
        var view = game.Run.Stage.Find<ResultView>()!;
        // On a replay the cup is shown without its coins, so a live star does not imply a live
        // bonus label.
        Assert.Equal((hasCup, false, total), (view.stars[0]!.IsLive, view.starsCoins[0]!.IsLive, view.total.Text));

        view.Begin(view.SetCoins(0, 0, view.total, Color.White));
        Assert.Equal("0", view.total.Text);
        // The third slot is empty, so code walking through stars has to allow for null.
        Assert.Null(view.stars[2]);
    }

    /// <summary>
    /// The step is the target divided by 50, rounded down and at least 1. From 500 to 750 it is 750
    /// / 50 = 15, giving 515, and not a fiftieth of the difference. A target of 30 goes by ones,
    /// and 1010 moves by 20 and needs a 51st frame for the last 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1, "20")]
    [InlineData(0, 1000, 49, "980")]
    [InlineData(0, 1000, 50, "1000")]
    [InlineData(500, 750, 1, "515")]
    [InlineData(0, 30, 1, "1")]
    [InlineData(0, 30, 29, "29")]
    [InlineData(0, 30, 30, "30")]
    [InlineData(0, 1010, 51, "1010")]
    public void A_count_up_goes_in_fifty_steps_of_at_least_one_a_frame_each_and_ends_on_its_total(int from, int to, int frames, string shown)
    {
        // Waits until the scene's own counting is over, as it writes to the same label.
        using var game = Play.Scene(SceneNames.Results).Wait(6);
        var view = game.Run.Stage.Find<ResultView>()!;
        var label = view.collectedCoins;

        view.Begin(view.SetCoins(from, to, label, Color.White));
        // The starting value is written at once, before a frame has passed.
        Assert.Equal(from.ToString(CultureInfo.InvariantCulture), label.Text);
        Assert.Equal(shown, game.Frames(frames).Run.Stage.Find<ResultView>()!.collectedCoins.Text);
        // Sixty more frames must not carry the label past its target.
        Assert.Equal(to.ToString(CultureInfo.InvariantCulture), game.Frames(60).Run.Stage.Find<ResultView>()!.collectedCoins.Text);
    }
}
