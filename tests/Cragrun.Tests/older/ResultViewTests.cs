namespace Cragrun.Tests;

public sealed class ResultViewTests
{
    [Fact]
    public void The_cup_and_the_star_are_counted_before_the_rows()
    {
        using var game = Play.Scene(SceneNames.Results).Wait(0.95);
        var view = game.Run.Stage.Find<ResultView>()!;
        Assert.Equal((true, "500", false, "0"), (view.stars[0].IsLive, view.starsCoins[0].Text, view.stars[1].IsLive, view.total.Text));

        game.WaitUntil(() => view.total.Text == "750");
        Assert.Equal((true, "250", "0"), (view.stars[1].IsLive, view.starsCoins[1].Text, view.collectedCoins.Text));

        game.Wait(2);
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
        Assert.Equal((hasCup, false, total), (view.stars[0].IsLive, view.starsCoins[0].IsLive, view.total.Text));

        view.Begin(view.SetCoins(0, 0, view.total, Color.White));
        Assert.Equal("0", view.total.Text);
    }
}
