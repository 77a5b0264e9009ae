/*
 * Exercises small services one at a time: the client event bus, the command manager's
 * subscription, the Escape exit check, global objects, the recording tips and the HTTP post. A
 * test opens a Play, drives the service through calls, key presses or frames, and then compares
 * recorded text, the log or the service's state. Listener, ExitingActivity and Probe keep a record
 * of what reached them, which lets the assertions check order and count as well as effect.
 */
namespace Cragrun.Tests;

public sealed class SmallServiceTests
{
    [Fact]
    public void TheBusCallsEachListenerOnceFromTheLastRegisteredWhateverTheyDoMeanwhile()
    {
        using var game = Play.Empty();
        var (bus, heard) = (EventManager.Instance, new List<string>());
        var (a, b, c) = (new Listener("a", heard), new Listener("b", heard), new Listener("c", heard));
        // Registering b twice must leave it on the list once: it is heard once per ShowVideo, and
        // its registration is logged once.
        foreach (var listener in new[] { a, b, c, b })
            bus.RegisterClientEventListener(ClientEventType.ShowVideo, listener);
        bus.RegisterClientEventListener(ClientEventType.ShowBanner, b);
        // The listener c removes itself in the middle of the first dispatch. Since c is called
        // first, b and a must still hear that same event, and only the second dispatch goes
        // without c.
        c.Heard = () => bus.UnRegisterClientEventListener(ClientEventType.ShowVideo, c);

        bus.DispatchClientEvent(ClientEventType.ShowVideo, 7);
        bus.DispatchClientEvent(ClientEventType.ShowVideo);
        bus.DispatchClientEvent(ClientEventType.ShowBanner);
        // Here a was registered for ShowVideo but not for ShowInter, so removing it, and then
        // dispatching to an empty list, must both pass without an effect.
        bus.UnRegisterClientEventListener(ClientEventType.ShowInter, a);
        bus.DispatchClientEvent(ClientEventType.ShowInter);

        Assert.Equal(["c ShowVideo 7", "b ShowVideo 7", "a ShowVideo 7", "b ShowVideo", "a ShowVideo", "b ShowBanner"], heard);
        Assert.Single(game.Logged, entry => entry.Message == "The listener(b) has been registered for Client Event(ShowVideo).");
    }

    [Fact]
    public void TheCommandManagerListensForTheReturnToTheGameWhileItLives()
    {
        using var game = Play.Empty();
        var manager = SDKManager.Instance;
        game.Frame();
        // The bus logs a registration only when the listener is new to that event, so counting
        // these lines tells a first registration from a repeated one.
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, manager);
        Assert.Single(game.Logged, entry => entry.Message.EndsWith("has been registered for Client Event(ReturnGame).", StringComparison.Ordinal));

        manager.Owner.Destroy();
        game.Frame();
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, manager);
        Assert.Single(game.Logged, entry => entry.Message.EndsWith("has been registered for Client Event(ReturnGame).", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeOpensTheChannelsOwnExitDialogOnlyWhenItHasOne(bool hasExit)
    {
        using var game = Play.Empty();
        var sent = new List<string>();
        NativeActivity.Current = new ExitingActivity(hasExit, sent);
        new SceneObject("Exit").Add<ExitBtnChecker>();

        game.Frame().Press(Key.Escape).Frame();

        // With hasExit false the checker must send no command, so the key press leaves the list
        // empty.
        Assert.Equal(hasExit ? ["receiveGameCommand 8"] : [], sent);
    }

    [Fact]
    public void AGlobalObjectIsMadeAndInitialisedOnceUntilTheManagerReleasesIt()
    {
        using var game = Play.Empty();
        var first = Probe.Instance;
        var kept = new SceneObject("Kept");
        GlobalObjectManager.Retain(kept);

        // Reading Instance a second time must return the probe already made; a second Init would
        // show as 2.
        Assert.Equal((1, true), (Probe.Instance.Inits, kept.SurvivesSceneChange));
        GlobalObjectManager.Release();
        game.Frame();

        // After the release the getter builds another probe. Inits belongs to the instance, so the
        // new one starts from 0 and again reaches 1.
        Assert.NotSame(first, Probe.Instance);
        Assert.Equal(1, Probe.Instance.Inits);
        Assert.False(kept.Exists());
    }

    [Fact]
    public void ARecordingOnThisChannelIsAlwaysTooShortAndCannotBeShared()
    {
        using var game = Play.Scene(SkinScenes.Gallery);
        var tips = DouYin.instance;
        tips.ShowDouYinBtn();

        tips.StartLuPing();
        Assert.Equal((true, tips.type.Recording), (tips.Record, tips.DouYinBtn.Sprite));
        game.Wait(5);
        // The second call ends the recording that the first began. Even after five seconds it
        // counts as too short, so the share window stays closed.
        tips.StartLuPing();

        Assert.Equal((false, tips.type.Idle, false), (tips.Record, tips.DouYinBtn.Sprite, tips.ShareUI.Active));
        Assert.True(game.Wait(0.5).Shows("录制时间过短,录屏失败".Localize()));

        (tips.ShareUI.Active, Clock.Scale) = (true, 0);
        // The share window is opened by hand with the clock stopped, because a recording here does
        // not open it. Sharing must close it and set the clock going again, although the share
        // itself fails.
        tips.ShareRecord();
        Assert.Equal((false, 1f), (tips.ShareUI.Active, Clock.Scale));
        game.Wait(0.5);
        Assert.True(game.Shows("分享录屏失败!".Localize()));
        Assert.False(game.Shows("录制时间过短,录屏失败".Localize()));
    }

    [Fact]
    public void APostReturnsTheAnswerOrNoneAfterAFailure()
    {
        using var game = Play.Empty();
        using var server = new LoopbackServer();
        server.Answer("report", LoopbackServer.Whole("答 ok"));

        Assert.Equal("答 ok", HttpUtil.Post(server.Address + "report", """{"a":1}""", timeOut: 5));
        // No answer was set up for this path, so the post fails: the caller gets null rather than
        // an exception, and the one error line in the log comes from here.
        Assert.Null(HttpUtil.Post(server.Address + "missing", "{}", timeOut: 5));
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("error : ", StringComparison.Ordinal));
    }

    private sealed class Listener(string name, List<string> heard) : IClientEventListener
    {
        public Action? Heard { get; set; }

        public void OnClientEventHandler(ClientEventType type, object[] param)
        {
            // Spreading the parameters into the list means an event without any leaves no trailing
            // space: "b ShowVideo" against "b ShowVideo 7".
            heard.Add(string.Join(' ', [name, $"{type}", .. param.Select(value => $"{value}")]));
            // Runs after the event is noted, so a listener that removes itself still appears in
            // the record.
            Heard?.Invoke();
        }

        public override string ToString() => name;
    }

    private sealed class ExitingActivity(bool hasExit, List<string> sent) : INativeActivity
    {
        public object? Call(string method, ReadOnlySpan<object> arguments)
        {
            if (method == NativeActivity.SupportsExit)
                return hasExit;
            if (method == NativeActivity.Command)
                sent.Add($"{method} {arguments[0]}");
            return null;
        }
    }

    private sealed class Probe : GlobalObject<Probe>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
