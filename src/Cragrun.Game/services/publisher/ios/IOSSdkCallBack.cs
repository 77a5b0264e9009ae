/*
 * Turns the channel's text messages into calls and events for the game. Payment and gift results
 * are parsed as JSON and go straight to their handlers, while login, start-up and advert messages
 * are raised as events. StopGame and ResumeGame work as a pair around one saved clock scale, so a
 * repeated message of either kind changes nothing.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Cragrun.Game.Pellora;

/// <summary>Receives the messages of the iOS channel, each as one text.</summary>
public sealed class IOSSdkCallBack : Component
{
    private const string Yes = "1";

    public required IOnPayResult PayHandler;
    public required IOnGiftResult GiftHandler;
    public required ICommitOrder Committer;

    /// <summary>
    /// Null means not paused. A saved 0 still counts as paused, so a game already standing at scale
    /// 0 returns to 0.
    /// </summary>
    private float? scaleBeforePause;

    public event Action? VideoWatched;

    public event Action? InterstitialWatched;

    public event Action<bool>? LoginAnswered;

    public event Action<bool>? InitAnswered;

    public void OnPayResult(string message)
    {
        var result = JsonNode.Parse(message);
        var orderId = $"{result?["orderId"]}";
        // The order is committed only once the handler returns true. Success must read as 1: a
        // JSON true becomes "true" and counts as failure.
        if (PayHandler.OnPayResult($"{result?["success"]}" == Yes, $"{result?["productId"]}", orderId)) Committer.CommitOrder(orderId);
    }

    public void OnGiftResult(string message)
    {
        var result = JsonNode.Parse(message);
        // A missing count becomes 0; text that is not a whole number throws before the handler is
        // called.
        var count = int.Parse($"{result?["count"] ?? 0}", CultureInfo.InvariantCulture);
        GiftHandler.OnGiftResult($"{result?["success"]}" == Yes, count, $"{result?["propName"] ?? "none"}");
    }

    public void OnLoginIn(string message) => LoginAnswered?.Invoke(message == Yes);

    public void SDKInitSuccess(string message) => InitAnswered?.Invoke(message == Yes);

    public void VideoPlaybackComplete(string message) => VideoWatched?.Invoke();

    public void IntersPlaybackComplete(string message) => InterstitialWatched?.Invoke();

    public void StopGame(string message)
    {
        Log.Info("##Pellora StopGame");
        if (scaleBeforePause is not null) return;

        Log.Info("##Pellora IOS端暂停游戏");
        (scaleBeforePause, Clock.Scale) = (Clock.Scale, 0);
        Announce(isPause: true);
    }

    public void ResumeGame(string message)
    {
        Log.Info("##Pellora ResumeGame");
        if (scaleBeforePause is not { } scale) return;

        Log.Info("##Pellora IOS端恢复游戏");
        (scaleBeforePause, Clock.Scale) = (null, scale);
        Announce(isPause: false);
    }

    private static void Announce(bool isPause)
    {
        Run.Current.Mixer?.Volume = isPause ? 0 : 1;
        PelloraSdk.InvokeIOSPauseEvent(isPause);
    }
}
