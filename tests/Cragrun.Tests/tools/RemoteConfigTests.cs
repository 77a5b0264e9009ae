/*
 * Drives the debug configuration screen against a loopback HTTP server, to check when a downloaded
 * table is used, refused or left alone. The constructor points the shared settings at the server
 * before a scene loads; the tests then announce names, prepare answers, open the scene through
 * Open and wait for the loader to go idle. Dispose closes the game before the server it may still
 * be talking to.
 */
namespace Cragrun.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private const string Table = "ShopPricesCar0.xml";
    private const string Levels = "LevelData.xml";

    private readonly LoopbackServer server = new();
    private readonly Play game = Play.Empty();

    public RemoteConfigTests() => ConfigSettings.Instance.httpAddress = server.Address;

    private static string CachedLevels => Path.Combine(App.DataFolder, Levels);

    private static DebugSceneView View => Stage.Find<DebugSceneView>()!;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AFetchedTableTakesThePackagedOnesPlaceUntilTheCacheIsCleared()
    {
        var levels = Config.Levels();
        levels.Level(1, 1).target = 777;
        server.Announce(Levels);
        server.Answer(Levels, LoopbackServer.Whole(XML.Serialize(levels)));

        Open().Click("useCache").Click("Load all").WaitForOutside(() => !View.loader.Active);
        // 777 can only come from the server, so reading it back through Config shows that the
        // cached copy wins over the packaged table.
        Assert.Equal(777, Config.Levels().Level(1, 1).target);
        Assert.Null(game.FindButton("Load"));

        game.Click("Clear");
        Assert.NotEqual(777, Config.Levels().Level(1, 1).target);
    }

    /// <summary>
    /// Each answer fails in its own way: an error status with a body, 900 bytes promised but 4
    /// sent, XML cut off before its closing tags, and a success with no body at all.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Broken\r\nContent-Length: 4\r\n\r\n<a/>")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\n<a/>")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<GameData><packs>")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n")]
    public void AFailedTransferKeepsTheGoodTableAndCanBeTriedAgain(string response)
    {
        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllText(CachedLevels, "<good/>");
        server.Announce(Levels);
        server.Answer(Levels, response);

        Open().Click("Load").WaitForOutside(() => !View.loader.Active);

        Assert.Equal("<good/>", File.ReadAllText(CachedLevels));
        Assert.Single(game.Errors);
        Assert.NotNull(game.FindButton("Load"));
    }

    [Theory]
    [InlineData("../LevelData.xml")]
    [InlineData("settings/Links.xml")]
    [InlineData("..\\LevelData.xml")]
    [InlineData("save.json")]
    public void NamesThatAreNotBareTablesAreRefused(string name)
    {
        server.Announce(name, Table);
        server.Answer(name, LoopbackServer.Whole("<a/>"));
        var config = new DebugConfig();
        bool? fetched = null;

        var listing = Open().Run.Stage.Find<DebugSceneModel>()!.Begin(config.Init());
        game.WaitForOutside(() => !listing.IsRunning);
        // The update is asked for by name, past the filtered listing, so the refusal has to hold
        // in the fetch itself too.
        View.Begin(config.UpdateFile(name, result => fetched = result));

        Assert.Equal([Table], config.serverConfigs.allConfigs.Select(entry => entry.fileName));
        Assert.False(fetched);
    }

    [Fact]
    public void TheDownloadSampleLogsWhatArrivedAndFetchesNothingWithoutAnAddress()
    {
        server.Answer(Levels, LoopbackServer.Whole("hello"));
        game.Load("DownloadManagerExample").Click("Start").WaitForOutside(() => game.Logged.Exists(entry => entry.Message == "Downloaded = hello"));
        // The downloader is gone a frame after its text was logged.
        Assert.Null(game.Frame().Run.Stage.Find<DownloadManager>());

        ConfigSettings.Instance.httpAddress = "";
        game.Click("Start").Frame();
        // Opening the configuration screen adds the second error, after the one from Start.
        Open();
        Assert.Equal(["There is no address to download from.", "Network is not reachable"], game.Errors);
    }

    private Play Open() => game.Load(ConfigDebugScene.Name).WaitForOutside(() => !View.loader.Active);
}
