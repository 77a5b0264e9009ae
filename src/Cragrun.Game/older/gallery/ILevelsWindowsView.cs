namespace Cragrun.Game;

/// <summary>What a gallery's controller asks of the windows over it.</summary>
public interface ILevelsWindowsView
{
    void Init(ILevelsController cont);

    void SetCupsStar(string cupsText, string starText);

    void ShowBuyPack(string price);

    void ShowNoCups(int needCups, string price);

    void ShowCongrats();

    void ShowTurnireOpened();
}
