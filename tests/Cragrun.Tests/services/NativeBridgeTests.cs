/*
 * Checks both directions of the bridge between the game and the native platform. Outgoing calls
 * run from the Operations table into a bridge, which passes them to a recording Activity or, on
 * the desktop, to the log and the event bus. Incoming JSON goes to the U8SDKCallback receiver,
 * which raises a slot on U8SDKInterface.Instance. Every test starts its own game first; those that
 * use the Android bridge then set NativeActivity.Current before they make it.
 */
namespace Cragrun.Tests;

public sealed class NativeBridgeTests
{
    /// <summary>
    /// The key ties a row of Commands to its call. An operation added only here is still sent by
    /// the failure and desktop tests, but its code and payload go unchecked until Commands has a
    /// row for it too. The arguments are repeated in the expected payloads and log lines, so change
    /// them together.
    /// </summary>
    private static readonly Dictionary<string, Action<U8SDKInterface>> Operations = new()
    {
        ["Login"] = bridge => bridge.Login(),
        ["SwitchAccount"] = bridge => bridge.SwitchAccount(),
        ["Logout"] = bridge => bridge.Logout(),
        ["ShowBanner"] = bridge => bridge.ShowBanner("1"),
        ["HideBanner"] = bridge => bridge.HideBanner(),
        ["ShowSplash"] = bridge => bridge.ShowSplash(),
        ["ShowInters"] = bridge => bridge.ShowInters(),
        ["ShowReward"] = bridge => bridge.ShowReward(),
        ["showBigNative"] = bridge => bridge.showBigNative(),
        ["hideBigNative"] = bridge => bridge.hideBigNative(),
        ["checkBigNative"] = bridge => bridge.checkBigNative(),
        ["ShowHiddenVideo"] = bridge => bridge.ShowHiddenVideo(),
        ["Pay"] = bridge => bridge.Pay(600, "x", "y", "z"),
        ["SetPropDeliveredComplete"] = bridge => bridge.SetPropDeliveredComplete("order 7"),
        ["Gift"] = bridge => bridge.Gift("CODE 1"),
        ["Exit"] = bridge => bridge.Exit(),
        ["queryGameData"] = bridge => bridge.queryGameData("1.0.1"),
        ["setGameArchive"] = bridge => bridge.setGameArchive("2", "data"),
        ["getGameArchive"] = bridge => bridge.getGameArchive("2"),
        ["ClearGameArchive"] = bridge => bridge.ClearGameArchive("2"),
        ["Openforum"] = bridge => bridge.Openforum(),
        ["OpenMoreGame"] = bridge => bridge.OpenMoreGame(),
        ["UmCustomEvent"] = bridge => bridge.UmCustomEvent("Coin"),
        ["UmCustomEvents"] = bridge => bridge.UmCustomEvents("level", "5"),
        ["UmRegisterEvent"] = bridge => bridge.UmRegisterEvent("Start"),
        ["getBlockedWords"] = bridge => bridge.getBlockedWords("sb"),
        ["ShowFloatIcon"] = bridge => bridge.ShowFloatIcon(100.5f, 20),
        ["HideFloatIcon"] = bridge => bridge.HideFloatIcon(),
        ["ReportEvent"] = bridge => bridge.ReportEvent("""{"a":1}"""),
        ["SelectmutualPush"] = bridge => bridge.SelectmutualPush(SDKManager.PushStyle.GAME_EXIT),
        ["setUserProperty"] = bridge => bridge.setUserProperty("""{"k":"v"}"""),
    };

    /// <summary>
    /// Each row holds the operation's key, the command code and the payload as one string. Several
    /// arguments are folded into that string in different ways: setGameArchive joins "2" and "data"
    /// with an underscore, UmCustomEvents joins "level" and "5" with a space, and Pay and
    /// ShowFloatIcon write JSON whose property order matters, since the text is compared whole.
    /// UmCustomEvent and UmCustomEvents share code 20, and SelectmutualPush sends its enum value as
    /// a number.
    /// </summary>
    public static TheoryData<string, int, string> Commands => new()
    {
        { "Login", 1, "" },
        { "SwitchAccount", 22, "" },
        { "Logout", 23, "" },
        { "ShowBanner", 4, "1" },
        { "HideBanner", 14, "" },
        { "ShowSplash", 11, "" },
        { "ShowInters", 3, "" },
        { "ShowReward", 5, "" },
        { "showBigNative", 19, "" },
        { "hideBigNative", 16, "" },
        { "checkBigNative", 17, "" },
        { "ShowHiddenVideo", 32, "" },
        { "Pay", 2, """{"Price":600,"ProductId":"x","ProductName":"y","ProductDesc":"z"}""" },
        { "SetPropDeliveredComplete", 7, "order 7" },
        { "Gift", 6, "CODE 1" },
        { "Exit", 8, "" },
        { "queryGameData", 12, "1.0.1" },
        { "setGameArchive", 25, "2_data" },
        { "getGameArchive", 26, "2" },
        { "ClearGameArchive", 31, "2" },
        { "Openforum", 13, "" },
        { "OpenMoreGame", 18, "" },
        { "UmCustomEvent", 20, "Coin" },
        { "UmCustomEvents", 20, "level 5" },
        { "UmRegisterEvent", 24, "Start" },
        { "getBlockedWords", 30, "sb" },
        { "ShowFloatIcon", 34, """{"PosX":100.5,"PosY":20}""" },
        { "HideFloatIcon", 35, "" },
        { "ReportEvent", 36, """{"a":1}""" },
        { "SelectmutualPush", 37, "2" },
        { "setUserProperty", 38, """{"k":"v"}""" },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void EachOperationIsOneCommandOfItsCodeAndPayload(string operation, int code, string payload)
    {
        using var game = Play.Empty();
        var activity = new Activity();
        // Must come before the bridge is made, because the bridge keeps the activity that is
        // current at its construction.
        NativeActivity.Current = activity;

        Operations[operation](new SDKInterfaceAndroid());

        // A one-element list also proves that the operation sent nothing besides this command.
        Assert.Equal([$"{NativeActivity.Command}({code}, {payload})"], activity.Calls);
    }

    [Fact]
    public void AFailingNativeSideIsLoggedAndReadsFalseOrZero()
    {
        using var game = Play.Empty();
        NativeActivity.Current = new Activity { Fails = true };
        var bridge = new SDKInterfaceAndroid();

        var flags = new[] { bridge.getIntersFlag(), bridge.getVideoFlag(), bridge.getBigNativeFlag(), bridge.getHiddenVideoFlag(), bridge.isSupportExit() };
        var channel = bridge.requestChannelValue();
        foreach (var send in Operations.Values)
            send(bridge);

        Assert.Equal(new bool[5], flags);
        Assert.Equal(0, channel);
        // Each failed call logs exactly one error, queries included: five flags, one channel query
        // and 31 operations make 37.
        Assert.Equal(5 + 1 + Operations.Count, game.Errors.Count());
    }

    [Fact]
    public void TheBridgeAsksTheQueriesByNameAndKeepsTheNativeSideItWasMadeWith()
    {
        using var game = Play.Empty();
        // Answers 3 to the channel query, true to the video flag and false to any other method, so
        // the two flags read below must differ.
        var activity = new Activity { Answer = method => method == NativeActivity.ChannelValue ? 3 : (object)(method == NativeActivity.VideoFlag) };
        NativeActivity.Current = activity;
        var bridge = new SDKInterfaceAndroid();
        // Swapped in after construction. If the bridge looked up the current activity on each
        // call, this one would throw and the answers would come back as false and 0.
        NativeActivity.Current = new Activity { Fails = true };

        var answers = (bridge.getVideoFlag(), bridge.getIntersFlag(), bridge.requestChannelValue());

        Assert.Equal((true, false, 3), answers);
        Assert.Equal(["getVideoFlag()", "getIntersFlag()", "requestChannelValue()"], activity.Calls);
    }

    [Fact]
    public void TheManagerSendsOnlyWhenTheChannelIsReadyAndAnnouncesTheReturnBeforeAVideo()
    {
        using var game = Play.Scene(SkinScenes.Gallery).Frames(2);
        var heard = new List<string>();
        // Channel commands and the bus event below go into the same list, so their relative order
        // can be asserted.
        game.Channel.CommandReceived += (code, payload) => heard.Add($"{code}:{payload}");
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, new Listener(heard));
        var manager = SDKManager.Instance;

        (game.Channel.IsVideoReady, game.Channel.IsInterstitialReady) = (false, false);
        // With neither advert ready, ShowReward reports false and nothing reaches the channel.
        // Login sends nothing either, since the player already counts as logged in; it only logs
        // that.
        Assert.False(manager.ShowReward());
        manager.ShowInters();
        manager.ShowHiddenVideo();
        manager.ShowBigNative();
        manager.Login();
        Assert.Empty(heard);
        Assert.Contains(game.Logged, entry => entry.Message == "玩家已经登录");

        (game.Channel.IsVideoReady, game.Channel.IsInterstitialReady) = (true, true);
        Assert.True(manager.ShowReward());
        manager.ShowInters();
        // Empty and null words are both sent as the payload "default".
        manager.getBlockedWords("");
        manager.getBlockedWords(null);
        manager.Logout();
        game.Frames(2);
        // After the logout no payment command is heard; the list ends with a Login.
        manager.Pay(600, "x", "y", "z");

        // ReturnGame comes before the rewarded video and appears once, so the interstitial doesn't
        // announce it.
        Assert.Equal(["ReturnGame", "ShowRewardedVideo:", "ShowInterVideo:", "getBlockedWords:default", "getBlockedWords:default", "onLogout:", "Login:"], heard);
    }

    [Fact]
    public void TheDesktopBridgeLogsEachOperationAndPlaysThePlaceholderAdverts()
    {
        using var game = Play.Empty();
        var heard = new List<string>();
        foreach (var type in Enum.GetValues<ClientEventType>())
            EventManager.Instance.RegisterClientEventListener(type, new Listener(heard));
        // Drops the lines written while the game started, because the asserts below count and
        // index the log from its first entry.
        game.Logged.Clear();
        var bridge = new SDKInterfaceDefault();

        bridge.Login();
        // Read between the two calls, as the logout sets the flag back to false.
        var loggedIn = U8SDKCallback.InitCallback().IsLogin;
        bridge.Logout();
        // Login and Logout have already been sent above, and sending them again would upset the
        // line count. ReportEvent throws on this bridge and gets its own assert.
        foreach (var (name, send) in Operations.Where(operation => operation.Key is not ("Login" or "Logout" or "ReportEvent")))
            send(bridge);

        Assert.Equal((true, false), (loggedIn, U8SDKCallback.InitCallback().IsLogin));
        Assert.Equal([true, true, true, true, true], new[] { bridge.getIntersFlag(), bridge.getVideoFlag(), bridge.getBigNativeFlag(), bridge.getHiddenVideoFlag(), bridge.isSupportExit() });
        Assert.Equal(0, bridge.requestChannelValue());
        Assert.Throws<NotSupportedException>(() => bridge.ReportEvent("{}"));
        // The listener hears every event type, so this is the complete list for the run: the other
        // operations, such as ShowHiddenVideo and hideBigNative, announce nothing.
        Assert.Equal(["ShowBanner", "HideBanner", "ShowInter", "ShowVideo", "ShowBigNative"], heard);
        var lines = game.Logged.Select(entry => entry.Message).ToList();
        // ReportEvent throws and the channel query logs a line, so the total still equals the
        // number of operations: 30 sends plus one query make 31.
        Assert.Equal(Operations.Count, lines.Count);
        Assert.Equal(["登录/Login", "登出/Logout", "切换账号/SwitchAccount", "显示横幅/ShowBanner:1"], lines[..4]);
        Assert.Contains("支付/Pay==价格/Price600  产品Id/ProductId:x  产品名称/ProductName:y  产品描述/ProductDesc：z", lines);
        Assert.Contains("分发道具完成：order 7", lines);
        Assert.Contains("兑换礼品/Gift：CODE 1", lines);
        Assert.Contains("查询游戏数据/queryGameData：1.0.1", lines);
        Assert.Equal("渠道号/request Channel Value", lines[^1]);
    }

    /// <summary>
    /// Pairs a raw message with the slot call it should cause; an empty second value means that no
    /// slot is raised. Type and msg may each be a JSON string or a number, as the first two rows
    /// show. Types 4 and 11 raise nothing here, nor do -1 and 14. Some payloads are JSON inside a
    /// string, while type 12 hands its text on untouched. Type 13 splits "TRUE_false" at the
    /// underscore and ignores case, giving True and False, yet type 8 passes "a_b {c}" on whole.
    /// </summary>
    public static TheoryData<string, string> Messages => new()
    {
        { """{"type":"7","msg":"1"}""", "OnRewardVideo 1" },
        { """{"type":7,"msg":1}""", "OnRewardVideo 1" },
        { """{"type":4,"msg":"1"}""", "" },
        { """{"type":11,"msg":"{}"}""", "" },
        { """{"type":-1,"msg":""}""", "" },
        { """{"type":14,"msg":""}""", "" },
        { """{"type":0,"msg":""}""", "OnInitSDKSuccessful" },
        { """{"type":1,"msg":""}""", "OnInitSDKFail" },
        { """{"type":2,"msg":"u-9"}""", "OnLoginSuccess" },
        { """{"type":3,"msg":""}""", "OnLoginFail" },
        { """{"type":5,"msg":"{\"payResult\":\"0\",\"productId\":\"p\",\"orderId\":\"o\"}"}""", "OnPayResult 0 p o" },
        { """{"type":5,"msg":"{\"payResult\":1,\"productId\":\"p\",\"orderId\":\"o\"}"}""", "OnPayResult 1 p o" },
        { """{"type":6,"msg":"{\"propNumber\":3,\"propType\":\"golds\",\"msg\":\"success\"}"}""", "OnRedeemResult 3 golds success" },
        { """{"type":8,"msg":"a_b {c}"}""", "OnResourceResult a_b {c}" },
        { """{"type":9,"msg":""}""", "OnLoginOut" },
        { """{"type":10,"msg":""}""", "OnSwitchAccount" },
        { """{"type":12,"msg":"{\"gameArchive\":1}"}""", "OnGameArchiveResult {\"gameArchive\":1}" },
        { """{"type":13,"msg":"TRUE_false"}""", "OnBlockedWordsResult True False" },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void EachMessageRaisesTheSlotOfItsType(string message, string raised)
    {
        using var game = Play.Empty();
        var heard = new List<string>();
        var slots = U8SDKInterface.Instance;
        // Every slot gets a recorder, so a message that raised a wrong or an additional slot would
        // show up in the list.
        slots.OnInitSDKSuccessful = () => heard.Add("OnInitSDKSuccessful");
        slots.OnInitSDKFail = () => heard.Add("OnInitSDKFail");
        slots.OnLoginSuccess = () => heard.Add("OnLoginSuccess");
        slots.OnLoginFail = () => heard.Add("OnLoginFail");
        slots.OnLoginOut = () => heard.Add("OnLoginOut");
        slots.OnSwitchAccount = () => heard.Add("OnSwitchAccount");
        slots.OnRewardVideo = code => heard.Add($"OnRewardVideo {code}");
        slots.OnPayResult = (code, productId, orderId) => heard.Add($"OnPayResult {code} {productId} {orderId}");
        slots.OnRedeemResult = (propNumber, propType, msg) => heard.Add($"OnRedeemResult {propNumber} {propType} {msg}");
        slots.OnResourceResult = msg => heard.Add($"OnResourceResult {msg}");
        slots.OnGameArchiveResult = msg => heard.Add($"OnGameArchiveResult {msg}");
        slots.OnBlockedWordsResult = (reqSuccess, isContain) => heard.Add($"OnBlockedWordsResult {reqSuccess} {isContain}");

        U8SDKCallback.InitCallback().recieveMessageFromAndroid(message);

        string[] expected = raised == "" ? [] : [raised];
        Assert.Equal(expected, heard);
        // Messages that raise no slot must pass without an error in the log, not just without a
        // call.
        Assert.Empty(game.Errors);
        // Of all the rows, only the login success leaves the receiver logged in.
        Assert.Equal(raised == "OnLoginSuccess", U8SDKCallback.InitCallback().IsLogin);
    }

    [Fact]
    public void ALoginThatNoOneHearsKeepsTheUserIdButDoesNotCount()
    {
        using var game = Play.Empty();
        var receiver = U8SDKCallback.InitCallback();
        var heard = new List<string>();
        // A slot holds one handler: assigning replaces the previous one and null leaves none.
        // Neither "first" nor "second" is heard later, which would fail if assignments added up.
        U8SDKInterface.Instance.OnLoginSuccess = () => heard.Add("first");
        U8SDKInterface.Instance.OnLoginSuccess = () => heard.Add("second");
        U8SDKInterface.Instance.OnLoginSuccess = null;

        receiver.Dowork(FromAndroid.LoginSuccess, "u-1");
        // The user id is stored even though no handler is set, while IsLogin stays false.
        Assert.Equal((false, "u-1"), (receiver.IsLogin, SDKManager.Instance.GetUid));

        // Reads the flag from inside the handler. It is still False there, so the receiver sets it
        // only after the slot has run, and a handler can't rely on it.
        U8SDKInterface.Instance.OnLoginSuccess = () => heard.Add($"last, logged in: {receiver.IsLogin}");
        receiver.Dowork(FromAndroid.LoginSuccess, "u-2");

        Assert.Equal((true, "u-2"), (receiver.IsLogin, SDKManager.Instance.GetUid));
        Assert.Equal(["last, logged in: False"], heard);
        Assert.Contains(game.Logged, entry => entry.Message == "uid为u-2");
        // Repeated calls to InitCallback return the same receiver, so the login state read through
        // it is shared.
        Assert.Same(receiver, U8SDKCallback.InitCallback());
        Assert.Equal("QelReceive", receiver.Owner.Name);
    }

    private sealed class Activity : INativeActivity
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        public Func<string, object>? Answer { get; init; }

        /// <summary>
        /// Records a call as "method(a, b)", the form the expected strings use. A failing activity
        /// throws before it records anything. Without an Answer, or when Answer gives null, the
        /// channel query gets the integer 0 and every other method gets false, so each query
        /// receives a value of its own kind.
        /// </summary>
        public object? Call(string method, ReadOnlySpan<object> arguments)
        {
            if (Fails)
                throw new InvalidOperationException("No activity.");
            Calls.Add($"{method}({string.Join(", ", arguments.ToArray())})");
            return Answer?.Invoke(method) ?? (method == NativeActivity.ChannelValue ? 0 : false);
        }
    }

    private sealed class Listener(List<string> heard) : IClientEventListener
    {
        /// <summary>
        /// Writes only the event's type, so param isn't covered by these tests.
        /// </summary>
        public void OnClientEventHandler(ClientEventType type, object[] param) => heard.Add($"{type}");
    }
}
