namespace Cragrun.Game;

/// <summary>What the gallery's views ask of its controller.</summary>
public interface ILevelsController
{
    void OnBackClick();

    void OnLevelClick(int pack, int level);

    void OnPurchaseClick();
}
