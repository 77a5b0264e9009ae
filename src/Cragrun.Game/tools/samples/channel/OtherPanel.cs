/*
 * Sends one command for each button and logs the answers that it listens for. Commands with an
 * answer to show set their bridge slot just before they are sent, so the reply reaches this panel
 * even if the slot was changed earlier. The three archive commands share one slot, one handler and
 * one version.
 */
using System.Text.Json;

namespace Cragrun.Game;

/// <summary>The channel's remaining commands: resources, the archive, events and the word filter.</summary>
public sealed class OtherPanel : ChannelDemoPanel
{
    private const string ArchiveVersion = "1";

    public required Button getQueryGameDateURL, setGameArchive, getGameArchive, clearGameArchive;
    public required Button UmCustomEvent, UmCustomEvents, getBlockedWords, requestChannelValue, selectmutualPush;

    protected override void OnStart()
    {
        getQueryGameDateURL.Clicked += AskForResources;
        // The archive's text is fixed here, so only the version is left for UseArchive to supply.
        setGameArchive.Clicked += () => UseArchive(version => Sdk.setGameArchive(version, "存档的游戏数据/Game data to be archived"));
        getGameArchive.Clicked += () => UseArchive(Sdk.getGameArchive);
        clearGameArchive.Clicked += () => UseArchive(Sdk.ClearGameArchive);
        UmCustomEvent.Clicked += () => Sdk.UmCustomEvent("CustomEvent");
        UmCustomEvents.Clicked += () => Sdk.UmCustomEvents("Coin", "100");
        getBlockedWords.Clicked += CheckWords;
        requestChannelValue.Clicked += () => Sdk.requestChannelValue();
        selectmutualPush.Clicked += () => Sdk.SelectmutualPush(SDKManager.PushStyle.GAME_CENTER);
    }

    private static void AskForResources()
    {
        // Assigned before the query goes out, so that an early answer is not missed.
        Bridge.OnResourceResult = msg => Tell($"url地址：{msg}", $"URL address:：{msg}");
        Sdk.QueryGameDate("1.0.1");
    }

    private static void CheckWords()
    {
        Bridge.OnBlockedWordsResult = (reqSuccess, isContain) => Tell(
            $"查询是否成功：{reqSuccess}      是否包括敏感词：{isContain}",
            $"Query results：{reqSuccess}      Include sensitive words：{isContain}");
        Sdk.getBlockedWords("sb");
    }

    private static void UseArchive(Action<string> command)
    {
        // Saving, reading and clearing all answer through this slot, so TellArchive may receive
        // replies of differing shapes.
        Bridge.OnGameArchiveResult = TellArchive;
        command(ArchiveVersion);
    }

    private static void TellArchive(string msg)
    {
        Tell($"游戏数据{msg}", $"Game data{msg}");
        try
        {
            // An answer such as {"gameArchive":"x"} logs x. Text that is not JSON, an object
            // without that property and a root that is no object each throw a different exception,
            // and all three end in the same error line.
            var archive = JsonElement.Parse(msg).GetProperty("gameArchive");
            Tell($"存档数据{archive}", $"archived data{archive}");
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error("The channel's answer holds no archive.");
        }
    }
}
