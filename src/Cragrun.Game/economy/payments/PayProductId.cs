using System.Globalization;

namespace Cragrun.Game;

/// <summary>The products that the publisher's payment sells. An id is the prefix, a kind and the price in yuan.</summary>
public static class PayProductId
{
    public const string Prefix = $"{InAppSettings.Publisher}.ios.";

    private static readonly Dictionary<string, Goods> Catalogue = new()
    {
        [Of("coin", 1)] = Goods.Starter,
        [Of("coin", 6)] = Goods.SmallCoins,
        [Of("coin", 12)] = Goods.MediumCoins,
        [Of("coin", 25)] = Goods.LargeCoins,
        [Of("coin", 50)] = Goods.HugeCoins,
        [Of("gas", 30)] = Goods.UnlimitedFuel,
        [Of("sale", 40)] = Goods.Alien,
        [Of("sale", 60)] = Goods.Dragon,
        [Of("sale", 88)] = Goods.Megapack,
        [Of("unlock", 30)] = Goods.AllLevels,
        [Of("pack", 12)] = Goods.NewPack,
        [Of("packdic", 6)] = Goods.NewPack,
    };

    public static string Of(string kind, int yuan) => $"{Prefix}{kind}.{yuan}";

    public static Goods? GoodsOf(string productId) => Catalogue.GetValueOrDefault(productId);

    /// <summary>The price of a product in the catalogue.</summary>
    public static int YuanOf(string productId) =>
        int.Parse(productId.AsSpan(productId.LastIndexOf('.') + 1), CultureInfo.InvariantCulture);
}
