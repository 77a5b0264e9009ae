/*
 * Checks how a health module splits hits and healing between two parts, and when it reports death.
 * TwoParts builds the module, and tests then call ChangeHealth with an amount alone for a shared
 * change, or with a part's index first for a change to that part. The total is the sum of the
 * parts that are left, and a part that reaches zero becomes null in ElementHealth.
 */
namespace Cragrun.Tests;

/// <summary>A car's health shared over its parts, with no car around it.</summary>
public sealed class HealthModuleTests : IDisposable
{
    private readonly Play game = Play.Empty();

    /// <summary>
    /// Filled by the callback given to Init. xUnit makes a new instance for each test, so it starts
    /// empty.
    /// </summary>
    private readonly List<(byte Element, float Percent)> shown = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHitIsSharedAsItStartsAndAPartThatRunsOutTakesOnlyWhatItHad()
    {
        var health = TwoParts(each: 50);
        // 15 from each part: 50 - 15 = 35, and 70 in total.
        health.ChangeHealth(-30);
        Assert.Equal((70, 35, 35), (health.Value, health.ElementHealth[0]!.Value, health.ElementHealth[1]!.Value));

        health.ChangeHealth(0, -25);
        // The first hit left 10, so only 10 of these 25 are taken and the total falls to 35, not
        // 20.
        health.ChangeHealth(0, -25);
        Assert.Equal(35, health.Value);
        Assert.Null(health.ElementHealth[0]);
        Assert.Equal((0, 0f), shown[^1]);

        // The part that is gone takes no share of what follows.
        health.ChangeHealth(1, 10);
        // Part 1 stands at 45 after the healing and bears all 30 alone, which leaves 15.
        health.ChangeHealth(-30);
        Assert.Equal((15, 15), (health.Value, health.ElementHealth[1]!.Value));
    }

    [Fact]
    public void ASharedHitThatEndsOnePartStillGivesTheOtherOnlyItsShare()
    {
        var health = TwoParts(each: 50);
        health.ChangeHealth(0, -40);
        // The shares are 15 each, but part 0 has only 10. The missing 5 is not passed on, so part
        // 1 ends at 50 - 15 = 35.
        health.ChangeHealth(-30);
        Assert.Null(health.ElementHealth[0]);
        Assert.Equal((35, 35), (health.Value, health.ElementHealth[1]!.Value));
    }

    [Fact]
    public void HealingStopsAtEachPartsMaximum()
    {
        var health = TwoParts(each: 100);
        health.ChangeHealth(0, -10);
        // 90 + 30 is cut to 100, and the surplus does not go to the other part.
        health.ChangeHealth(0, 30);
        Assert.Equal((200, 100), (health.Value, health.ElementHealth[0]!.Value));
        health.ChangeHealth(-100);
        health.IncreaseHealth(100);
        Assert.Equal(200, health.Value);
    }

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, true)]
    public void TheCarDiesOnceBelowTheLastCrumbAndOnlyWhenSomeoneListens(bool listened, int deaths, bool alive)
    {
        var health = TwoParts(each: 50);
        var died = 0;
        if (listened)
            health.OnDieEvent += () => died++;
        // Leaves 0.06, which still counts as alive. The next hit leaves 0.04 and kills, and the
        // third must not report death again.
        health.ChangeHealth(-99.94f);
        Assert.Equal(0, died);
        health.ChangeHealth(-0.02f);
        health.ChangeHealth(-0.01f);
        Assert.Equal((deaths, alive), (died, health.Inited));
    }

    /// <summary>
    /// MaxValue holds for each part and is set before Init, so the total starts at twice that
    /// figure. The hull is handed over as well but adds nothing to the total.
    /// </summary>
    private Car2DHealthModuleBase TwoParts(float each)
    {
        var car = new SceneObject("Car");
        SceneObject[] parts = [car.Child("Body_0"), car.Child("Body_1"), car.Child(Car2DHealthModuleBase.HullName)];
        var health = new Car2DHealthModuleBase { MaxValue = each, Enabled = true };
        health.Init((element, percent) => shown.Add((element, percent)), parts, 1);
        return health;
    }
}
