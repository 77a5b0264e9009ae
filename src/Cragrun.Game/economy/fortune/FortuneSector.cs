using System.Globalization;

namespace Cragrun.Game;

/// <summary>One sector of the fortune wheel, and its prize.</summary>
public sealed class FortuneSector : Component
{
    /// <summary>The child that shows the sector's own prize.</summary>
    public const string OwnFace = "1";

    /// <summary>The child that the discount sector shows while it pays coins instead.</summary>
    public const string CoinFace = "2";

    /// <summary>The first is the highlight of a won sector, the second that of its coin face.</summary>
    public List<SceneObject> imageToActivate = [];
    public SectorType sectorType;

    /// <summary>Coins, units of fuel or per cent.</summary>
    public int amount;

    private string shownFace = OwnFace;

    public enum SectorType { Coins, Fuel, Discount }

    public Sprite? Picture => Owner.FindChild(shownFace)?.FindBelow<Image>()?.Sprite;

    public string AmountText => sectorType == SectorType.Discount ? $"-{amount}%" : amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>What is handed over for this sector. A discount is not among it, nor fuel that the player has no use for.</summary>
    public Goods Prize => sectorType switch
    {
        SectorType.Coins => new Goods { Coins = amount },
        SectorType.Fuel when !ProgressManager.instance.game.isInfinite => new Goods { Fuel = amount },
        _ => new Goods(),
    };

    public void Highlight(bool isWon) => imageToActivate.FirstOrDefault()?.Active = isWon;

    public void TurnIntoCoins(int coins)
    {
        Owner.FindChild(OwnFace)?.Active = false;
        Owner.FindChild(CoinFace)?.Active = true;
        (sectorType, amount, shownFace) = (SectorType.Coins, coins, CoinFace);
        if (imageToActivate.Count > 1) imageToActivate = [imageToActivate[1]];
    }
}
