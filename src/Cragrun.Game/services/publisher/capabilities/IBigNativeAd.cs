namespace Cragrun.Game.Pellora;

/// <summary>A channel that shows large native adverts.</summary>
public interface IBigNativeAd
{
    bool GetBigNativeFlag();

    void ShowBigNative();

    void HideBigNative();
}
