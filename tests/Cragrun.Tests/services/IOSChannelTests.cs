/*
 * Drives the iOS side of the channel the way messages reach it, by calling the receiver's methods
 * with raw strings. The first test lets one recorder act as pay handler, gift handler and
 * committer, so a single list shows the order of the calls. The second takes the receiver that an
 * enabled channel makes for itself and follows a pause and a resume through the clock, the event
 * and the log.
 */
namespace Cragrun.Tests;

public sealed class IOSChannelTests
{
    [Fact]
    public void TheReceiverReadsPaymentsGiftsAndLoginsAndCommitsOnlyAPaidOrder()
    {
        using var game = Play.Scene(SceneNames.Loading);
        var heard = new Heard();
        var receiver = new SceneObject("Receiver").Add(new IOSSdkCallBack { PayHandler = heard, GiftHandler = heard, Committer = heard });
        receiver.LoginAnswered += success => heard.Lines.Add($"login {success}");
        receiver.InitAnswered += success => heard.Lines.Add($"init {success}");

        // Success is the string "1". The next payload says "true" and is heard as False, so order
        // 10 gets no commit line while order 9 does.
        receiver.OnPayResult("""{"success":"1","productId":"coins","orderId":"9"}""");
        receiver.OnPayResult("""{"success":"true","productId":"coins","orderId":"10"}""");
        receiver.OnGiftResult("""{"success":"1","propName":"Megapack","count":3}""");
        receiver.OnGiftResult("""{"success":"true"}""");
        receiver.OnLoginIn("1");
        receiver.SDKInitSuccess("0");

        Assert.Equal(
            ["pay True coins 9", "commit 9", "pay False coins 10", "gift True 3 Megapack", "gift False 0 none", "login True", "init False"],
            heard.Lines);
    }

    [Fact]
    public void TheChannelStopsTheGameOnceAndResumesItAtTheScaleItHad()
    {
        using var game = Play.Scene(SceneNames.Loading);
        var paused = new List<bool>();
        PelloraSdk.Instance.OnIOSPauseGameEvent += paused.Add;
        var heard = new Heard();
        var channel = new IOSSdkInstance(isEnable: true, heard, heard);
        var watched = new List<bool>();
        channel.VideoCallback = watched.Add;
        Assert.Null(new IOSSdkInstance(isEnable: false, heard, heard).Receiver);
        Assert.True(channel.Receiver!.Owner is { Name: "PELLORA_SDK_IOS_CALLBACK", SurvivesSceneChange: true });

        Clock.Scale = 0.5f;
        // The second stop arrives with the scale already at 0. Were it stored again, the resume
        // would bring back 0 and not 0.5.
        channel.Receiver.StopGame("");
        channel.Receiver.StopGame("");
        Assert.Equal(0, Clock.Scale);
        channel.Receiver.ResumeGame("");
        channel.Receiver.ResumeGame("");
        channel.Receiver.VideoPlaybackComplete("");

        Assert.Equal((0.5f, false, false), (Clock.Scale, channel.HasVideo(), channel.HasInters()));
        Assert.Equal([true, false], paused);
        Assert.Equal([true], watched);
        // A repeated call logs its own name but not the inner pause or resume line, which matches
        // the single true and single false in paused.
        Assert.Equal(
            ["##Pellora StopGame", "##Pellora IOS端暂停游戏", "##Pellora StopGame", "##Pellora ResumeGame", "##Pellora IOS端恢复游戏", "##Pellora ResumeGame"],
            game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("##Pellora", StringComparison.Ordinal)));
    }

    private sealed class Heard : IOnPayResult, IOnGiftResult, ICommitOrder
    {
        public List<string> Lines { get; } = [];

        public bool OnPayResult(bool success, string productId, string orderId)
        {
            Lines.Add($"pay {success} {productId} {orderId}");
            // Echoes the flag, so this handler never turns down a paid order.
            return success;
        }

        public void OnGiftResult(bool success, int count, string productName) => Lines.Add($"gift {success} {count} {productName}");

        public void CommitOrder(string orderId) => Lines.Add($"commit {orderId}");
    }
}
