/*
 * Looks up a redeemed product name in a fixed table, grants its goods once per count, saves, and
 * only then updates the map if one is present.
 */
namespace Cragrun.Game.Pellora;

/// <summary>Grants and saves the goods of a redeemed gift code, and tells the player how it went.</summary>
public sealed class PelloraSdkGiftResult : IOnGiftResult
{
    private static readonly Dictionary<string, Goods> Gifts = new()
    {
        ["Moneytier1"] = Goods.SmallCoins,
        ["Moneytier2"] = Goods.MediumCoins,
        ["Moneytier3"] = Goods.LargeCoins,
        ["Moneytier4"] = Goods.HugeCoins,
        ["Moneytier5"] = Goods.Starter,
        ["NewPack"] = Goods.NewPack,
        ["UnlimitedFuel"] = Goods.UnlimitedFuel,
        ["CarAlian"] = Goods.Alien,
        ["CarDragon"] = Goods.Dragon,
        ["OpenAllLevel"] = Goods.AllLevels,
        ["Megapack"] = Goods.Megapack,
    };

    public void OnGiftResult(bool success, int count, string productName)
    {
        if (!success || !Gifts.TryGetValue(productName, out var goods))
        {
            DouYin.instance.ShowTip("兑换码已失效或不存在该兑换码!");
            return;
        }

        // Three Moneytier5 gifts add 6000 coins and 30 fuel. NewPack holds coins but also a car,
        // so it isn't a coin pack and is reported as GiftPackResult.
        for (var i = 0; i < count; i++) goods.Grant(goods.IsCoinPack ? "GiftCoinResult" : "GiftPackResult");
        ProgressManager.SaveAll();
        if (count > 0 && MapUIView.Current is { } hub) ShowOnMap(hub, goods, count);
        DouYin.instance.ShowTip("兑换成功!");
    }

    private static void ShowOnMap(MapUIView hub, Goods goods, int count)
    {
        hub.CountUp(goods, count);
        if (goods == Goods.AllLevels) LevelGalleryModel.Current?.RefreshLevelsIcon();
    }
}
