namespace Cragrun.Game.Pellora;

/// <summary>A subscription, with its end in milliseconds since 1970.</summary>
public sealed record SubscribeState(string productId, long expireTime, bool expireValid)
{
    public DateTime GetExpireDateTime() => Clock.ToLocal(DateTime.UnixEpoch.AddMilliseconds(expireTime));
}

/// <summary>The answer to a request for the player's subscriptions.</summary>
public delegate void RequestSubscribeStatesResult(bool success, IReadOnlyList<SubscribeState> states);
