namespace Cragrun.Game.Pellora;

/// <summary>A channel that shows a banner.</summary>
public interface IBannerAd
{
    void ShowBanner(BannerType bannerType);

    void HideBanner();
}
