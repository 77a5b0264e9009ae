namespace Cragrun.Game.Pellora;

/// <summary>A channel that takes analytics events.</summary>
public interface IShuShuDotEventCaller
{
    /// <summary>Reports an event of one field.</summary>
    void ShuShuDotEvent(string eventName, string? data, object? value);

    /// <summary>Reports an event of alternating keys and values.</summary>
    void ShuShuDotEvent(string eventName, IReadOnlyList<object?>? values);
}
