/*
 * Checks that the channel number answered by the native activity decides whether the game's
 * counsel is offered, and comes back unchanged as the channel name.
 */
namespace Cragrun.Tests;

public sealed class SubChannelTests
{
    [Theory]
    [InlineData(1182, false)]
    [InlineData(2037, false)]
    [InlineData(1000, true)]
    [InlineData(0, true)]
    [InlineData(4242, true)]
    public void TheCounselIsLeftOutOnlyOnTheTwoOverseasSubChannelsAndAnUnnamedOneStaysANumber(int channel, bool hasCounsel)
    {
        using var game = Play.Scene(SceneNames.Loading, () => NativeActivity.Current = new SubChannel(channel));

        // The "D" format prints the enum's number, so a value with no name, such as 4242, is
        // compared like the others.
        Assert.Equal((hasCounsel, $"{channel}"), (PelloraSdk.Instance.HasGameCounsel(), PelloraSdk.Instance.GetChannelName().ToString("D")));
    }

    private sealed class SubChannel(int channel) : INativeActivity
    {
        public object? Call(string method, ReadOnlySpan<object> arguments) => method == NativeActivity.ChannelValue ? channel : null;
    }
}
