namespace Cragrun.Tests;

public sealed class ReservoirTests
{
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
}
