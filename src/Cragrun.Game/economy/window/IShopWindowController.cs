namespace Cragrun.Game;

/// <summary>What the coins-and-fuel window's buttons ask for.</summary>
public interface IShopWindowController
{
    void AddCoinsForVideo();

    void AddFuelForVideo();

    void OnCoinsButtonClick();

    void OnFuelButtonClick();

    void OnCloseButtonClick();

    void OnCloseVideoWindowButtonClick();

    /// <param name="index">The button's name: 1 for the video, 2 to 6 for the packs.</param>
    void OnBuyCoinsClick(string index);

    /// <param name="index">The button's name, which is its pack's number from 1.</param>
    void OnBuyFuelClick(string index);

    void OnBuyInfinityFuelClick();

    void SetInfinityIcon(bool b);
}
