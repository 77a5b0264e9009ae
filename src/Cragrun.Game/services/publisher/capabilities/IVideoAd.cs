namespace Cragrun.Game.Pellora;

/// <summary>A channel that shows rewarded videos.</summary>
public interface IVideoAd
{
    bool GetVideoFlag();

    void ShowVideo(string? sceneName = null);
}
