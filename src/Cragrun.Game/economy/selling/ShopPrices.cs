using System.Globalization;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>Reads the store's price texts. One that cannot be read gives no price, and its product is not for sale.</summary>
public static class ShopPrices
{
    private const char YuanSign = '￥';

    public static int? InCoins(Purchases product) => WholeNumber(InAppManager.instance.GetPrice(product));

    public static int? InYuan(Purchases product) =>
        InAppManager.instance.GetPrice(product)?.Split(YuanSign) is [_, var amount] ? WholeNumber(amount) : null;

    public static int? WholeNumber(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
