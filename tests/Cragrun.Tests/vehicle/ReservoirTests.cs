/*
 * Checks one step of a Reservoir's draining or refilling, and how Toughen changes its limits, with
 * a fresh Reservoir for each row.
 */
namespace Cragrun.Tests;

public sealed class ReservoirTests
{
    /// <summary>
    /// The drain of 3 is taken whole, not scaled by the half second, and stops at 0. Refilling from
    /// 5 adds 10 / 10 * 0.5 and gives 5.5; it stops at MaxValue, and a RestoreTime of 0 fills it at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(true, true, 10, 5, 2)]
    [InlineData(true, false, 10, 1, 0)]
    [InlineData(false, true, 10, 5, 5.5f)]
    [InlineData(false, true, 10, 9.9f, 10)]
    [InlineData(false, true, 0, 5, 10)]
    [InlineData(false, false, 10, 5, 5)]
    public void InUseItOnlyDrainsAndOtherwiseRefillsByTheSecondIfAtAll(bool inUse, bool restore, float restoreTime, float value, float after)
    {
        var reservoir = new Reservoir { MaxValue = 10, Value = value, Restore = restore, RestoreTime = restoreTime, isUse = inUse };

        reservoir.Advance(seconds: 0.5f, drain: 3);

        Assert.Equal(after, reservoir.Value, tolerance: 1e-5f);
    }

    /// <summary>
    /// Difficulties 0 and 3 leave the three values as they were; 1 cuts UsageValue to 11, while 2
    /// keeps it at 20.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 11, 8)]
    [InlineData(2, 12, 20, 8)]
    [InlineData(0, 10, 20, 10)]
    [InlineData(3, 10, 20, 10)]
    public void AHarderOpponentHoldsMoreAndRefillsSooner(int difficulty, float capacity, float usage, float restoreTime)
    {
        var reservoir = new Reservoir { MaxValue = 10, UsageValue = 20, Restore = true, RestoreTime = 10 };

        reservoir.Toughen(difficulty);

        Assert.Equal((capacity, usage, restoreTime), (reservoir.MaxValue, reservoir.UsageValue, reservoir.RestoreTime), Close);
    }

    private static readonly IEqualityComparer<(float, float, float)> Close = EqualityComparer<(float, float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 1e-4f && Math.Abs(a.Item2 - b.Item2) < 1e-4f && Math.Abs(a.Item3 - b.Item3) < 1e-4f);
}
