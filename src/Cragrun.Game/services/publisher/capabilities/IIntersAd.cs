namespace Cragrun.Game.Pellora;

/// <summary>A channel that shows interstitials.</summary>
public interface IIntersAd
{
    bool GetIntersFlag();

    void ShowInters(string? sceneName = null);
}
