namespace Cragrun.Game.Pellora;

/// <summary>A channel that redeems gift codes.</summary>
public interface IGift
{
    void Gift(string code);
}
