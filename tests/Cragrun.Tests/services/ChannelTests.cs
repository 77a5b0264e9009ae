/*
 * Tests the way from the game through the SDK facade to the channel and back: videos, payments,
 * gift codes, login, analytics, web requests and toasts. Requests go out through Sdk or QelSDK and
 * are recorded in commands; replies come from the simulated channel according to its Conduct, or
 * are fed in by Answer. A test that supplies its own reply sets the conduct to Silent first, so
 * that the channel does not answer as well. Replies take effect on later frames, so most tests
 * step the game before they look at the result.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Cragrun.Tests;

public sealed class ChannelTests : IDisposable
{
    private static readonly string CoinPack = PayProductId.Of("coin", 6);
    /// <summary>
    /// The shape of a paid order: payResult is a text, and "0" stands for success.
    /// </summary>
    private static readonly string PaidOrder = $$"""{"payResult":"0","productId":"{{CoinPack}}","orderId":"7"}""";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own play and its own
    /// list of commands.
    /// </summary>
    private readonly Play game = Play.Scene(SkinScenes.Gallery).Frames(2);
    private readonly List<(SendAndroid Code, string Payload)> commands = [];

    /// <summary>
    /// Field initialisers run before the constructor, so whatever is sent during the first two
    /// frames is not recorded, and tests can compare the whole list.
    /// </summary>
    public ChannelTests() => game.Channel.CommandReceived += (code, payload) => commands.Add((code, payload));

    /// <summary>
    /// Read anew on each use, so after SetInstanceNull it gives a new instance.
    /// </summary>
    private static PelloraSdk Sdk => PelloraSdk.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ChannelConduct.Obliging, "grant")]
    [InlineData(ChannelConduct.AnsweringTwice, "grant")]
    [InlineData(ChannelConduct.Failing, "fail")]
    [InlineData(ChannelConduct.Silent, "")]
    public void AVideoGivesAtMostOneResultAFrameLater(ChannelConduct conduct, string expected)
    {
        game.Channel.Conduct = conduct;
        var results = "";

        // The callbacks must not run inside the call itself: the text is still empty straight
        // after it, and the answer shows up in the frames that follow.
        RewardedVideo.Watch("Revive", () => results += "grant", () => results += "fail");
        Assert.Empty(results);
        game.Frames(3);

        Assert.Equal(expected, results);
        // A granted video reports one event more than one that failed or was never answered.
        Assert.Equal(expected == "grant" ? 3 : 2, game.Reported("SDKVideo").Count());
    }

    [Fact]
    public void AVideoThatIsReplacedOrNotReadyFails()
    {
        var results = new List<string>();
        game.Channel.Conduct = ChannelConduct.Silent;
        // The silent channel leaves A waiting. Asking for B ends A as failed, and B fails in turn
        // because no video is ready.
        Sdk.ShowVideo("A", () => results.Add("A watched"), () => results.Add("A failed"));
        game.Channel.IsVideoReady = false;
        Sdk.ShowVideo("B", () => results.Add("B watched"), () => results.Add("B failed"));

        // Watch turns the request down by returning false and calls neither callback, which is why
        // C is missing from the results.
        Assert.False(RewardedVideo.Watch("C", () => results.Add("C watched"), () => results.Add("C failed")));

        Assert.Equal(["A failed", "B failed"], results);
        // The tip has to come and go while game time stands still: it is there after 1 second and
        // gone after 3.
        Clock.Scale = 0;
        Assert.True(game.Wait(1).Shows(RewardedVideo.NotReadyTip.Localize()));
        Assert.False(game.Wait(2).Shows(RewardedVideo.NotReadyTip.Localize()));
    }

    [Theory]
    [InlineData(ChannelConduct.Obliging)]
    [InlineData(ChannelConduct.AnsweringTwice)]
    public void APaymentIsGrantedOnceAndOnDiskBeforeItsDeliveryIsConfirmed(ChannelConduct conduct)
    {
        var (completions, savedAtConfirmation) = (0, "");
        game.Channel.Conduct = conduct;
        // Overwritten at each command, so after payOK, the last one, it holds what was on disk at
        // the moment of confirmation.
        game.Channel.CommandReceived += (_, _) => savedAtConfirmation = string.Concat(game.Options.Disk.Contents.Texts.Values);
        QelSDK.instance.PayCallBack = () => completions++;

        Sdk.Pay(6, CoinPack, "Coins", "Many");
        game.Click("CONFIRM").Frames(3);

        Assert.Equal($$"""{"Price":6,"ProductId":"{{CoinPack}}","ProductName":"Coins","ProductDesc":"Many"}""", commands[0].Payload);
        Assert.Equal((SendAndroid.payOK, "offline-1"), commands[^1]);
        Assert.Contains("<currency>6000</currency>", savedAtConfirmation);
        // Even when the channel answers twice, the coins are added once and the callback runs
        // once. The purchase also sets the key that turns interstitials off.
        Assert.Equal((6000, 1, 1), (Wallet.Coins, completions, Store.GetInt(QelSDK.AdsRemoveKey)));
    }

    [Theory]
    [InlineData("coin", 6, 6000, "PayCoinResult")]
    [InlineData("sale", 88, 36500, "PayPackResult")]
    [InlineData("pack", 12, 2500, "PayPackResult")]
    public void APaymentReportsItsCoinsByTheirKind(string kind, int yuan, int coins, string reason)
    {
        Sdk.Pay(yuan, PayProductId.Of(kind, yuan), "", "");
        game.Click("CONFIRM").Frames(3);

        Assert.Equal(
            [$$"""{"Gold_change_before":0,"Gold_get_amount":{{coins}},"Reason":"{{reason}}"}"""], game.Reported("Gold_get"));
    }

    /// <summary>
    /// The second row is paid for, but its product is unknown. Nothing can be granted, so no payOK
    /// may go out either.
    /// </summary>
    [Theory]
    [InlineData("coin", "CANCEL")]
    [InlineData("unknown", "CONFIRM")]
    public void APaymentThatIsCancelledOrUnknownIsNeitherGrantedNorConfirmed(string kind, string button)
    {
        QelSDK.instance.PayCallBack = () => Assert.Fail("Nothing was bought.");

        Sdk.Pay(6, PayProductId.Of(kind, 6), "Coins", "");
        game.Click(button).Frames(3);

        Assert.Equal([SendAndroid.Pay], commands.Select(command => command.Code));
        Assert.Equal((0, 0), (Wallet.Coins, Store.GetInt(QelSDK.AdsRemoveKey)));
        Assert.Null(game.FindButton(button));
    }

    [Fact]
    public void AnOrderStaysUnconfirmedUntilItsGoodsReachTheDisk()
    {
        // While the disk is full, the goods cannot be saved and the order must stay open. The
        // channel then sends the same order again, and this time it is saved and confirmed; the
        // 6000 on disk shows that the first attempt left no coins behind.
        game.Options.Disk.IsFull = true;
        Answer(FromAndroid.PayResult, PaidOrder);
        Assert.Empty(commands);

        game.Options.Disk.IsFull = false;
        Answer(FromAndroid.PayResult, PaidOrder);

        Assert.Equal([(SendAndroid.payOK, "7")], commands);
        Assert.Contains("<currency>6000</currency>", string.Concat(game.Options.Disk.Contents.Texts.Values));
    }

    [Fact]
    public void AnOrderThatNobodyHandlesIsNotConfirmed()
    {
        // Setting up this instance replaces the handlers of the running game, so the paid order
        // finds no one to deliver it.
        new QelSdkInstance(isEnable: true).InitializeSdk(_ => { }, payResult: null, giftResult: null);
        Answer(FromAndroid.PayResult, PaidOrder);
        Assert.Empty(commands);
    }

    [Fact]
    public void EscapeCancelsAPaymentAndSendsNoExitCommand()
    {
        // The checker also listens for Escape. The payment card must take the key first, or an
        // exit command would join Pay in the list.
        new SceneObject("Exit").Add<ExitBtnChecker>();
        Sdk.Pay(6, CoinPack, "Coins", "");

        game.Wait(0.5).Press(Key.Escape).Wait(0.5);

        Assert.Null(Stage.Find<PaymentCard>());
        Assert.Equal([SendAndroid.Pay], commands.Select(command => command.Code));
    }

    [Fact]
    public void AGiftCodeWorksOnceEvenAfterAReset()
    {
        // A line holds a code, a product and a count, and a line that begins with # is a comment.
        // NOTHING grants a count of 0 and is refused like an unknown code.
        Play.WriteDataFile("gift-codes.txt", "# Codes for the launch\nWELCOME Moneytier5 3\nNOTHING Megapack 0\n");
        game.Channel.Conduct = ChannelConduct.AnsweringTwice;

        Sdk.Gift("WELCOME");
        Assert.True(game.Wait(0.5).Shows("兑换成功!".Localize()));
        Assert.Equal((6000, 80), (Wallet.Coins, GameEnergyLogic.instance.Energy));

        // The reset empties the wallet but not the memory of used codes, so WELCOME is refused the
        // second time.
        Saves.Current.Reset();
        foreach (var refused in new[] { "WELCOME", "#", "", "OTHER", "NOTHING" })
        {
            Sdk.Gift(refused);
            Assert.True(game.Wait(0.5).Shows("兑换码已失效或不存在该兑换码!".Localize()));
        }

        Assert.Equal(0, Wallet.Coins);
    }

    [Fact]
    public void AFailedLoginIsRetriedUntilItSucceedsAndAPaymentWaitsForIt()
    {
        SDKManager.Instance.Logout();
        // The two frames run first and let the logout settle; only then is the channel told to
        // fail, and the list is cleared of what was sent until now.
        game.Frames(2).Channel.Conduct = ChannelConduct.Failing;
        commands.Clear();

        Sdk.Pay(6, CoinPack, "Coins", "");
        Assert.True(game.Wait(0.5).Shows("登录失败,3秒后重试！".Localize()));
        // After 2.95 seconds in all there is still one login, and after 3.5 the second has been
        // sent, which brackets the delay of 3 seconds.
        game.Wait(2.45);
        Assert.Single(commands);
        // The wait comes before the assignment, so the second login still fails. The third is the
        // one that succeeds.
        game.Wait(0.55).Channel.Conduct = ChannelConduct.Obliging;
        Assert.Equal(2, commands.Count);
        game.Wait(10);

        // The list holds three logins and no Pay command, although the payment was asked for
        // first.
        Assert.Equal([SendAndroid.Login, SendAndroid.Login, SendAndroid.Login], commands.Select(command => command.Code));
        Assert.True(U8SDKCallback.InitCallback().IsLogin);
    }

    /// <summary>
    /// Broken in different ways: no JSON at all, not an object, a missing msg, a type that is not a
    /// number or does not fit an int, and bodies whose fields have the wrong kind. For example,
    /// payResult is a number here, where a paid order has a text.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[7]")]
    [InlineData("""{"type":9}""")]
    [InlineData("""{"type":"nine","msg":""}""")]
    [InlineData("""{"type":99999999999,"msg":""}""")]
    [InlineData("""{"type":5,"msg":"{\"payResult\":0}"}""")]
    [InlineData("""{"type":6,"msg":"{\"propNumber\":\"1\",\"propType\":\"Megapack\",\"msg\":\"success\"}"}""")]
    [InlineData("""{"type":13,"msg":"true_perhaps"}""")]
    public void AMalformedMessageIsLoggedAndChangesNothing(string message)
    {
        game.Channel.Conduct = ChannelConduct.Silent;
        // Leaves a gift request open, so that a gift answer has something it could wrongly fulfil.
        // The disk writes are counted afterwards, which keeps those of the setup out.
        Sdk.Gift("PENDING");
        var writes = game.Options.Disk.Writes;

        U8SDKCallback.InitCallback().recieveMessageFromAndroid(message);

        Assert.Single(game.Frame().Errors);
        Assert.Equal((true, writes), (U8SDKCallback.InitCallback().IsLogin, game.Options.Disk.Writes));
    }

    [Fact]
    public void AnalyticsKeepTheirTypesAndOrderAndABrokenEventIsDropped()
    {
        // A null value drops the whole event and logs the single error.
        Sdk.DoEventMultiple("Probe", "a", null);
        // The second "a" replaces the value but keeps the first one's position, and "odd", which
        // has no value, is left out. A float is written as a number, a double as text.
        Sdk.DoEventMultiple("Probe", "a", 1, "b", 2f, "c", true, "d", "币", "e", 1.5, "a", 1.5f, "odd");

        Assert.Single(game.Errors);
        Assert.Equal(["""{"a":1.5,"b":2.0,"c":true,"d":"\u5E01","e":"1.5"}"""], game.Reported("Probe"));
    }

    [Fact]
    public void InterstitialsStopAfterAnyPurchase()
    {
        game.Channel.IsInterstitialReady = true;
        QelSDK.instance.ShowInters("Pause");
        Store.SetInt(QelSDK.AdsRemoveKey, 1);
        QelSDK.instance.ShowInters("GameOver");

        Assert.Equal([(SendAndroid.ShowInterVideo, "")], commands);
        // Both reports belong to the first call, its Get and its Play. After the purchase not even
        // the Get is sent.
        Assert.Equal(2, game.Reported("SDKInter").Count());
    }

    [Fact]
    public void AnInterstitialIsAskedForEachTimeAndPlaysOnlyWhenReadyAfterItsDelayInGameTime()
    {
        // None is ready, so the request is reported but nothing is played.
        QelSDK.instance.ShowInters("Pause");
        Assert.Equal(["""{"action":"Get","scene":"Pause"}"""], game.Reported("SDKInter"));

        game.Channel.IsInterstitialReady = true;
        // At scale 0 the delay does not run down: after 2 seconds there is still just the first
        // report. At scale 1 both calls come due within 0.6 seconds.
        Clock.Scale = 0;
        QelSDK.instance.InvokeInters("Spin", 0.5f);
        QelSDK.instance.InvokeInters("Spin", 0.5f);
        Assert.Single(game.Wait(2).Reported("SDKInter"));
        Clock.Scale = 1;
        game.Wait(0.6);

        string[] spin = ["""{"action":"Get","scene":"Spin"}""", """{"action":"Play","scene":"Spin"}"""];
        Assert.Equal(["""{"action":"Get","scene":"Pause"}""", .. spin, .. spin], game.Reported("SDKInter"));
        Assert.Equal([(SendAndroid.ShowInterVideo, ""), (SendAndroid.ShowInterVideo, "")], commands);
    }

    [Fact]
    public void TheDeviceLookupFindsOnlyAFileThatThePublisherHas()
    {
        using var server = new LoopbackServer();
        Links.instance.DeviceFolder = server.Address;
        // The file is named after the machine, escaped because the name becomes part of a web
        // address.
        server.Answer($"{Uri.EscapeDataString(Environment.MachineName)}.txt", LoopbackServer.Whole("known"));
        QelSDK.instance.GetIdName();
        // The request goes over a real socket, so the test waits for the outcome and not for a
        // number of frames.
        game.WaitForOutside(() => QelSDK.instance.Find);

        // The server has no answer under this folder, so the lookup must turn Find back to false
        // and not keep the earlier success.
        Links.instance.DeviceFolder = server.Address + "elsewhere/";
        QelSDK.instance.GetIdName();
        game.WaitForOutside(() => !QelSDK.instance.Find);
        Assert.False(QelSDK.instance.Find);
    }

    [Fact]
    public void SwitchedOffTheFacadeAnswersByItself()
    {
        // With the facade off, a video counts as watched at once, so what depends on one stays
        // within reach. A payment does nothing, and no command is sent in either case.
        var (offline, watched) = (new SceneObject("Off").Add(new PelloraSdk(isEnable: false)), false);

        offline.ShowVideo("Revive", () => watched = true);
        offline.Pay(6, CoinPack, "Coins", "");

        Assert.Equal((true, false, ChannelName.Unknown), (watched, offline.CanGift(), offline.GetChannelName()));
        Assert.Equal((true, false), (offline.HasVideo(), offline.HasInters()));
        Assert.Empty(commands);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData("", false)]
    public void OnlyAVideoAnswerOfOneCountsAsWatched(string answer, bool watched)
    {
        game.Channel.Conduct = ChannelConduct.Silent;
        var heard = new List<bool>();
        Sdk.ShowVideo("Revive", () => heard.Add(true), () => heard.Add(false));

        // Anything but "1" calls the failure callback, even "true" and an empty text, so the
        // caller gets an answer in each case.
        Answer(FromAndroid.onResult, answer);

        Assert.Equal([watched], heard);
    }

    [Fact]
    public void APaymentRefusedOrAGiftFailedReachesItsHandlerAsTheChannelSaidIt()
    {
        game.Channel.Conduct = ChannelConduct.Silent;
        // These handlers take the place of the game's own and write down exactly what the channel
        // passes on.
        var handlers = new Handlers();
        var channel = new QelSdkInstance(isEnable: true);
        channel.InitializeSdk(_ => { }, handlers, handlers);
        // Asked twice, because two gift answers follow below.
        channel.Gift("CODE");
        channel.Gift("CODE");

        Answer(FromAndroid.PayResult, $$"""{"payResult":"1","productId":"{{CoinPack}}","orderId":"7"}""");
        Answer(FromAndroid.PayResult, $$"""{"payResult":"2","productId":"{{CoinPack}}","orderId":"8"}""");
        Answer(FromAndroid.onRedeemResult, """{"propNumber":3,"propType":"Megapack","msg":"fail"}""");
        Answer(FromAndroid.onRedeemResult, """{"propNumber":1,"propType":"NewPack","msg":"Success"}""");

        // Two refused payments give a single pay entry, and its order id is empty although the
        // answers carried one. "Success" with a capital letter is passed on as a failure.
        Assert.Equal([$"pay False {CoinPack} ''", "gift False 3 Megapack", "gift False 1 NewPack"], handlers.Heard);
        Assert.DoesNotContain(commands, command => command.Code == SendAndroid.payOK);
    }

    [Fact]
    public void TheChannelIsMadeByItsClassNameAndAWrongNameSaysWhatIsMissing()
    {
        Assert.IsType<QelSdkInstance>(SdkClasses.CreateSdkInstance<IQelSdk>(PelloraSdk.QEL_SDK_CLASS_NAME, isEnable: true));
        // This class exists but is no IQelSdk, so the cast fails with a message that names both.
        // The Google class cannot be found at all, which is a different exception.
        var wrong = Assert.Throws<InvalidCastException>(() => SdkClasses.CreateInstance<IQelSdk>(PelloraSdk.PAY_RESULT_CLASS_NAME));
        Assert.Equal("Pellora.PelloraSdkPayResult 不可转为 IQelSdk,请检查是否引入Pellora.PelloraSdkPayResult", wrong.Message);
        Assert.Throws<TypeLoadException>(() => SdkClasses.CreateInstance<IQelSdk>(PelloraSdk.GOOGLE_SDK_CLASS_NAME));

        var first = Sdk;
        // Clearing the instance makes none in its place; the next read of Sdk does.
        PelloraSdk.SetInstanceNull();
        Assert.False(PelloraSdk.HasInstance);
        Assert.NotSame(first, Sdk);
        Assert.True(PelloraSdk.HasInstance);
    }

    [Fact]
    public void TheFacadesWebRequestsReadPastCachesSayTheyAreJsonAndGiveNothingAfterAFailure()
    {
        using var server = new LoopbackServer();
        server.Answer("config.json", LoopbackServer.Whole("""{"a":1,"b":"x"}"""));
        server.Answer("post", LoopbackServer.Whole("taken"));
        Dictionary<string, JsonElement>? found = null;
        Dictionary<string, JsonElement>? missing = null;
        // The starting text tells "no answer yet" from null, which is the real answer after a
        // failed post.
        var posted = "unanswered";
        string? failed = "unanswered";

        Sdk.LoadCdnConfig(server.Address + "config.json", config => found = config, timeOut: 10);
        Sdk.LoadCdnConfig(server.Address + "nothing", config => missing = config, timeOut: 10);
        Sdk.HttpPost(server.Address + "post", """{"k":1}""", answer => posted = answer!, timeOut: 10);
        Sdk.HttpPost(server.Address + "nothing", "{}", answer => failed = answer, timeOut: 10);
        game.WaitForOutside(() => found is not null && missing is not null && posted != "unanswered" && failed != "unanswered");

        // A failed config load gives an empty dictionary and not null, while a failed post gives
        // null.
        Assert.Equal((1, "x", 0), (found!["a"].GetInt32(), found["b"].GetString(), missing!.Count));
        Assert.Equal(("taken", null), (posted, failed));
        // The query is a number of nine or more digits, which makes the address differ from a
        // cached one.
        Assert.Contains(server.Requests, line => Regex.IsMatch(line, @"^GET /config\.json\?=\d{9,} "));
        Assert.Contains("Content-Type: application/json;charset=utf-8", server.Requests);
        // The requests may finish in any order, so the messages are sorted before they are
        // compared.
        Assert.Equal(
            ["[Pellora] load config done", "[Pellora] load config error"],
            game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("[Pellora] load", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void TheOperationsOfOtherChannelsGiveTheirFixedAnswers()
    {
        // Three outcomes can be told apart: -1 if the callback never ran, -2 if it reported
        // failure, and a count on success. The answers are read straight after the calls, so they
        // have to come at once.
        var (products, states, shortcut, remote) = (-1, -1, false, "unanswered");
        Sdk.RequestProductInfo((success, infos) => products = success ? infos.Count : -2);
        Sdk.RequestSubscribeStates((success, found) => states = success ? found.Count : -2, requestNew: true);
        Sdk.CreateShortcut(() => shortcut = true, null);
        Sdk.RequestRemoteConfig(config => remote = config, 5);

        Assert.Equal((0, 0, false, ""), (products, states, shortcut, remote));
        Assert.Equal("1.0.0.221107_a1000_r", Sdk.GetVersionCode());
        Assert.Equal((false, false, true, 0f, false), (Sdk.CanRecord(), Sdk.StartRecord(), Sdk.StopRecord(), Sdk.GetRecordDuration(), Sdk.CanShareRecord()));
        Assert.Equal(("", DeviceType.UnKnown, false, false), (Sdk.GetNetWorkCountryIso(), Sdk.GetDeviceType(), Sdk.IsSupportShortcut(), Sdk.HasCustomerService()));
        var failed = false;
        Sdk.OpenCustomerService(() => Assert.Fail("There is no customer service."), () => failed = true);
        Assert.True(failed);
    }

    [Fact]
    public void AToastGrowsInStaysFadesOutAndHidesOnScaledTime()
    {
        Clock.Scale = 1;
        var toast = Sdk.GetToast()!;
        // A facade that is switched off shows nothing and returns -1, while the live one numbers
        // its toasts from 1.
        Assert.Equal(-1, new SceneObject("Off").Add(new PelloraSdk(isEnable: false)).ShowToast("A", false, 1));

        Assert.Equal(1, Sdk.ShowToast("A", blocksRaycasts: true, duration: 1));
        // 6 frames are 0.1 s, two thirds of the 0.15 s in which a toast grows and fades in, hence
        // 0.667.
        game.Frames(6);
        Assert.Equal((0.667f, 0.667f, true), Look());

        // The second toast replaces the first and starts again from nothing: 3 frames are 0.05 s,
        // or a third. Its own setting for blocking clicks applies at once.
        Assert.Equal(2, Sdk.ShowToast("B", blocksRaycasts: false, duration: 1));
        game.Frames(3);
        Assert.Equal((0.333f, 0.333f, false), Look());
        Clock.Scale = 0;
        // With the scale at 0 the toast stands still, however many frames pass.
        game.Frames(30);
        Assert.Equal((0.333f, 0.333f), (Look().Alpha, Look().Scale));

        // Frames of 1/60 s: at 0.167 s it is whole, at 1.4 s half faded, at 1.633 s nearly gone and after 1.65 s hidden.
        Clock.Scale = 1;
        game.Frames(7);
        Assert.Equal((1f, 1f), (Look().Alpha, Look().Scale));
        // The toast is whole at 0.15 s, stays for 1 s and fades for 0.5 s. At 1.4 s a quarter
        // second of 1.65 is left, which is half of the fade; the scale stays at 1 throughout.
        game.Frames(74);
        Assert.Equal((0.5f, 1f), (Look().Alpha, Look().Scale));
        game.Frames(14);
        Assert.True(toast.IsShow);
        game.Frames(2);
        Assert.Equal((0f, false, false), (Look().Alpha, Look().Blocks, toast.IsShow));

        (float Alpha, float Scale, bool Blocks) Look() =>
            (MathF.Round(toast.CanvasGroup.Alpha, 3), MathF.Round(toast.RectToast.Scale.X, 3), toast.CanvasGroup.BlocksPointer);
    }

    /// <summary>
    /// Feeds in a reply as if the channel had sent it, then runs one frame so that it can take
    /// effect.
    /// </summary>
    private void Answer(FromAndroid type, string msg)
    {
        U8SDKCallback.InitCallback().Dowork(type, msg);
        game.Frame();
    }

    /// <summary>
    /// Records the answers in the order they arrive, payments and gifts in one list. The quotes
    /// round the order id make an empty one visible.
    /// </summary>
    private sealed class Handlers : IOnPayResult, IOnGiftResult
    {
        public List<string> Heard { get; } = [];

        public bool OnPayResult(bool success, string productId, string orderId)
        {
            Heard.Add($"pay {success} {productId} '{orderId}'");
            return success;
        }

        public void OnGiftResult(bool success, int count, string productName) => Heard.Add($"gift {success} {count} {productName}");
    }
}
