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

        Assert.Equal([SendAndroid.Pay, SendAndroid.payOK, SendAndroid.Pay, SendAndroid.Gift], sent);
        Assert.Equal(("35", coins), (panel.CoinSum.Text, Saves.Current.game.currency));
        Assert.Equal(0, game.Click("Reset").Run.Stage.Find<PayPanel>()!.CoinCount);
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
        Assert.Null(game.Wait(10).Run.Stage.Find<TipsShow>());
    }

    [Fact]
    public void TheExampleStorePrefersACachedPriceAndNeverFinishesStarting()
    {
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

    private static List<SendAndroid> Overhear(Play game)
    {
        List<SendAndroid> sent = [];
        game.Channel.CommandReceived += (command, _) => sent.Add(command);
        return sent;
    }
}
