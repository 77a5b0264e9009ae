namespace Cragrun.Game.Pellora;

/// <summary>Forwards analytics events to the channel.</summary>
public sealed class ShuShu(IShuShuDotEventCaller? caller)
{
    public IShuShuDotEventCaller? Caller { get; } = caller;

    public void DotEvent(string eventName, IReadOnlyList<object?>? values) => Caller?.ShuShuDotEvent(eventName, values);

    /// <summary>An event of one field. An empty text counts as 1.</summary>
    public void DotEvent(string eventName, string? field, object? value) =>
        Caller?.ShuShuDotEvent(eventName, field, value is "" ? 1 : value);
}
