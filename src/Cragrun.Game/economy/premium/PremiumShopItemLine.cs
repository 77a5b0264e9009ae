namespace Cragrun.Game;

/// <summary>A row of the premium shop. Coins and fuel come three to a row, special offers one or two.</summary>
public sealed class PremiumShopItemLine : Component
{
    public const int Height = 220;
    public const int MostCells = 3;

    public required PremiumShopItem Item1;
    public PremiumShopItem? Item2;
    public PremiumShopItem? Item3;

    public IEnumerable<PremiumShopItem> Items => new[] { Item1, Item2, Item3 }.OfType<PremiumShopItem>();

    public static string Template(int cells) => $"shopLine_{cells}";
}
