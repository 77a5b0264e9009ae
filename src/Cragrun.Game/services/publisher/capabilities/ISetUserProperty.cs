namespace Cragrun.Game.Pellora;

/// <summary>A channel that keeps facts about the player, given as alternating keys and values.</summary>
public interface ISetUserProperty
{
    void SetUserProperty(IReadOnlyList<object?>? data);
}
