namespace Cragrun.Game;

/// <summary>Changes the player's coins, and reports what is earned or spent. The caller saves, together with the goods.</summary>
public static class Wallet
{
    public static int Coins => ProgressManager.instance.game.currency;

    public static void Earn(int amount, string reason)
    {
        PelloraSdk.Instance.DoEventMultiple("Gold_get", "Gold_change_before", Coins, "Gold_get_amount", amount, "Reason", reason);
        Add(amount);
    }

    /// <summary>Changes the coins without a report, for the gains and charges that are not counted as earned or spent.</summary>
    public static void Add(int amount) => ProgressManager.instance.game.currency = int.CreateSaturating((long)Coins + amount);

    /// <summary>Takes the price, reporting it as spent for the reason given, and as the text given when the price was written so.</summary>
    /// <returns>False when the coins do not cover the price; nothing is taken then.</returns>
    public static bool TrySpend(int price, string reason, string? priceText = null)
    {
        if (price < 0 || price > Coins) return false;

        PelloraSdk.Instance.DoEventMultiple(
            "Gold_consume", "Gold_change_before", Coins, "Gold_consume_amount", (object?)priceText ?? price, "Reason", reason);
        ProgressManager.instance.game.currency -= price;
        return true;
    }

    /// <summary>Takes the price without reporting it, for the offers whose coins are not counted as spent.</summary>
    /// <returns>False when the coins do not cover the price; nothing is taken then.</returns>
    public static bool TryPay(int price)
    {
        if (price < 0 || price > Coins) return false;

        ProgressManager.instance.game.currency -= price;
        return true;
    }
}
