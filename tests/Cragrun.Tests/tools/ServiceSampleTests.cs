/*
 * Plays the service, shop and store sample scenes through their buttons and compares the commands
 * sent, the messages logged and the text shown. Overhear collects commands from the game's channel
 * once a scene has started, while Said reads the log from a remembered position. Where a test
 * needs an answer that no button gives, it opens the panel first and then calls the result
 * callbacks of U8SDKInterface directly.
 */
namespace Cragrun.Tests;

public sealed class ServiceSampleTests
{
    [Fact]
    public void TheAccountButtonsSendOnlyWhatMakesSense()
    {
        using var game = Play.Scene(ServiceSamples.ChannelDemo).Wait(1);
        var sent = Overhear(game);
        foreach (var button in new[] { "Log in", "Log out", "Log out", "Switch account", "Log in", "Switch account" })
            game.Click(button).Frames(2);
        // Six clicks send three commands. The result fits a session that starts logged in: the
        // first Log in, the second Log out and the Switch account after it change nothing and stay
        // silent.
        Assert.Equal([SendAndroid.onLogout, SendAndroid.Login, SendAndroid.switchAccount], sent);
        Assert.True(game.Shows("Account switching succeeded"));
    }

    [Fact]
    public void PaymentsAndGiftsOfGoldFillTheDemosCounterAndNotTheSave()
    {
        using var game = Play.Scene(ServiceSamples.ChannelDemo, () => Play.WriteDataFile("gift-codes.txt", "G golds 30")).Wait(1);
        var (sent, coins) = (Overhear(game), Saves.Current.game.currency);
        game.Click("Payments").Click("Redeem").Click("Buy 5 coins").Click("CONFIRM").Click("Buy 1 coin").Click("CANCEL").Wait(0.5);
        var panel = Stage.Find<PayPanel>()!;
        game.ClickAt(panel.GetGiftInputField.Owner.Position).Type("G").Click("Redeem").Frames(2);

        // The confirmed purchase sends Pay and payOK, the cancelled one Pay alone.
        Assert.Equal([SendAndroid.Pay, SendAndroid.payOK, SendAndroid.Pay, SendAndroid.Gift], sent);
        // 35 is the 5 coins bought plus the 30 golds of the code; the cancelled coin adds nothing,
        // and the save keeps the currency read before the clicks.
        Assert.Equal(("35", coins), (panel.CoinSum.Text, Saves.Current.game.currency));
        Assert.Equal(0, game.Click("Reset").Run.Stage.Find<PayPanel>()!.CoinCount);
    }

    [Fact]
    public void ResultsThatTheDemoDoesNotCountAreStillLoggedAndConfirmed()
    {
        using var game = Play.Scene(ServiceSamples.ChannelDemo).Wait(1);
        var sent = Overhear(game);
        game.Click("Payments").Click("Redeem");
        var (slots, from) = (U8SDKInterface.Instance, game.Logged.Count);

        slots.OnPayResult!(0, "Coin9", "o-9");
        slots.OnPayResult!(1, "Coin1", "o-1");
        slots.OnPayResult!(2, "Coin1", "o-2");
        slots.OnRedeemResult!(4, "Megapack", "success");
        slots.OnRedeemResult!(4, "golds", "fail");

        Assert.Equal([SendAndroid.payOK], sent);
        Assert.Equal(0, Stage.Find<PayPanel>()!.CoinCount);
        // Three payment results leave one success pair and one failure pair, so one of the codes 1
        // and 2 is passed over in silence. Coin9 is confirmed with payOK although the counter
        // stays at 0.
        Assert.Equal(["支付成功", "Payment successful", "支付失败", "Payment failed", "道具下放成功", "道具下放失败"], Said(game, from));
    }

    [Fact]
    public void TheOtherCommandsSendTheDemosFixedValuesAndLogTheirAnswers()
    {
        using var game = Play.Scene(ServiceSamples.ChannelDemo).Wait(1).Click("Other");
        var sent = new List<string>();
        game.Channel.CommandReceived += (code, payload) => sent.Add($"{code}:{payload}");
        // Eight clicks give seven commands: going by their order, Channel value is the one that
        // sends nothing.
        foreach (var button in new[] { "Resource address", "Write archive", "Clear archive", "Event", "Event with value", "Blocked words", "Channel value", "Cross-promotion" })
            game.Click(button);
        var (slots, from) = (U8SDKInterface.Instance, game.Logged.Count);

        slots.OnResourceResult!("u");
        slots.OnBlockedWordsResult!(true, false);

        Assert.Equal(
            ["queryGameData:1.0.1", "setGameArchive:1_存档的游戏数据/Game data to be archived", "ClearGameArchive:1", "UmCustomEvent:CustomEvent", "UmCustomEvent:Coin 100", "getBlockedWords:sb", "SelectmutualPush:0"],
            sent);
        Assert.Equal(
            ["url地址：u", "URL address:：u", "查询是否成功：True      是否包括敏感词：False", "Query results：True      Include sensitive words：False"],
            Said(game, from));
    }

    [Theory]
    [InlineData("""{"gameArchive":"abc"}""", "archived dataabc")]
    [InlineData("", "holds no archive")]
    public void AnArchiveAnswerIsRead(string answer, string shown)
    {
        using var game = Play.Scene(ServiceSamples.ChannelDemo).Click("Other").Click("Read archive");
        U8SDKInterface.Instance.OnGameArchiveResult!(answer);
        Assert.True(game.Shows(shown));
    }

    [Fact]
    public void TheOlderDemoLeadsThroughItsScenesAndItsTipHides()
    {
        using var game = Play.Scene(MainPanel.MainScene).Wait(1);
        Assert.True(game.Click("GoToADPanel").Click("ShowRewardVideo").Frames(2).Shows("激励视频播放成功"));
        Assert.True(game.Click("BackMainPanel").Click("GoToPayPanel").Click("Pay").Click("CONFIRM").Frames(2).Shows("支付成功"));
        Assert.True(game.Click("BackMainPanel").Click("GoToGiftPanel").Click("Gift").Frames(2).Shows("道具下放失败"));
        Assert.NotNull(Stage.Find<TipsShow>());
        // Ten seconds outlast the tip, which was still there just before.
        Assert.Null(game.Wait(10).Run.Stage.Find<TipsShow>());
    }

    [Fact]
    public void TheExampleStorePrefersACachedPriceAndNeverFinishesStarting()
    {
        // The price is stored before the scene starts, so the sample finds it there when it first
        // shows its products.
        using var game = Play.Scene("InAppGUIExample", () => Store.SetText($"{InAppSettings.Developer}.vkd.coinstier2", "€7"));
        Assert.True(game.Shows("null") && game.Shows("€7") && game.Shows("$2.99"));
        Assert.True(game.Click("Moneytier1").Wait(1).Shows("initializing"));
    }

    [Fact]
    public void TheShopBenchOpensTheWindow()
    {
        using var game = Play.Scene("mockLogicShop").Click("getFuel").Wait(0.5);
        Assert.True(Stage.Find<ShopWindowView>()!.MainPanel.Active);
    }

    // What the demo wrote since then, without the echo of the commands it sent.
    private static List<string> Said(Play game, int from) =>
        [.. game.Logged.Skip(from).Select(entry => entry.Message).Where(message => !message.StartsWith("> ", StringComparison.Ordinal))];

    private static List<SendAndroid> Overhear(Play game)
    {
        // The list is returned empty and fills as commands arrive, so it holds only what is sent
        // after this call.
        List<SendAndroid> sent = [];
        game.Channel.CommandReceived += (command, _) => sent.Add(command);
        return sent;
    }
}
