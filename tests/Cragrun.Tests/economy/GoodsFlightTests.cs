/*
 * Checks the curved path on which icons fly from the goods to a counter: where its bend lies and
 * how quickly an icon covers the distance.
 */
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

        // A dot product is the cosine times both lengths, so a value above half of their product
        // keeps the bend within 60 degrees of the straight way.
        Assert.All(bends, bend => Assert.True(Vector2.Dot(bend - start, end - start) > 0.5f * 200 * (end - start).Length()));
        Assert.All(bends, bend => Assert.Equal(200, (bend - start).Length(), 0.01f));
        Assert.Equal(5, bends.Select(bend => (MathF.Round(bend.X), MathF.Round(bend.Y))).Distinct().Count());
    }

    [Fact]
    public void An_icon_leaves_the_goods_at_once_and_slows_only_near_its_counter()
    {
        var (start, end) = (new Vector2(640, 320), new Vector2(1150, 35));
        var bend = GoodsFlight.Bend(start, end, 0.5f, 220);
        // An even pace would give 0.2 at t = 0.2, so a share above 0.25 shows the early lead.
        var share = (float t) => Vector2.Distance(start, GoodsFlight.At(start, bend, end, t)) / Vector2.Distance(start, end);

        Assert.True(share(0.2f) > 0.25f, $"a fifth of the way through, it is {share(0.2f):P0} of the way");
        Assert.True(share(0.9f) > 0.97f && share(1) > 0.999f);
    }
}
