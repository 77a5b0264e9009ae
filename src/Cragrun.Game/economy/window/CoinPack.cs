using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>A pack of coins as it is tuned: its product, its coins, and how much better a buy it is than the first.</summary>
public sealed record CoinPack(Purchases Product, int Coins, string? Benefit = null)
{
    /// <summary>The price text that the tuning gives the pack.</summary>
    public string? DefaultPrice => Product switch
    {
        Purchases.Moneytier1 => PriceConfig.instance.currency.coinsPack2DefaultPrice,
        Purchases.Moneytier2 => PriceConfig.instance.currency.coinsPack3DefaultPrice,
        Purchases.Moneytier3 => PriceConfig.instance.currency.coinsPack4DefaultPrice,
        Purchases.Moneytier4 => PriceConfig.instance.currency.coinsPack5DefaultPrice,
        _ => PriceConfig.instance.currency.coinsPack6DefaultPrice,
    };

    /// <summary>The money tiers 1 to 5.</summary>
    public static IReadOnlyList<CoinPack> All
    {
        get
        {
            var tuning = PriceConfig.instance.currency;
            return
            [
                new(Purchases.Moneytier1, tuning.coinsPack2),
                new(Purchases.Moneytier2, tuning.coinsPack3, tuning.coinsPack3Benefit),
                new(Purchases.Moneytier3, tuning.coinsPack4, tuning.coinsPack4Benefit),
                new(Purchases.Moneytier4, tuning.coinsPack5, tuning.coinsPack5Benefit),
                new(Purchases.Moneytier5, tuning.coinsPack6),
            ];
        }
    }
}
