namespace Cragrun.Tests;

public sealed class GoodsFlightTests
{
    [Theory]
    [InlineData(640, 300, 1150, 690)]
    [InlineData(900, 500, 120, 690)]
    [InlineData(300, 650, 300, 40)]
    public void The_icons_fan_out_towards_their_counter_and_never_back_over_the_goods(float x, float y, float toX, float toY)
    {
        var (start, end) = (new Vector2(x, y), new Vector2(toX, toY));
        var bends = Enumerable.Range(0, 5).Select(index => GoodsFlight.Bend(start, end, (index + 0.5f) / 5, 200)).ToList();

        Assert.All(bends, bend => Assert.True(Vector2.Dot(bend - start, end - start) > 0.5f * 200 * (end - start).Length()));
        Assert.All(bends, bend => Assert.Equal(200, (bend - start).Length(), 0.01f));
        Assert.Equal(5, bends.Select(bend => (MathF.Round(bend.X), MathF.Round(bend.Y))).Distinct().Count());
    }
}
