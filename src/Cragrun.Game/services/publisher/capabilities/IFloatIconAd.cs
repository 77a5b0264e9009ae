namespace Cragrun.Game.Pellora;

/// <summary>A channel that shows a floating icon advert.</summary>
public interface IFloatIconAd
{
    void ShowFloatIcon(float posX, float posY);

    void HideFloatIcon();
}
