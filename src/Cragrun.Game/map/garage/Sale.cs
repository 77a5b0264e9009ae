namespace Cragrun.Game;

/// <summary>How an attempt to buy something for a car ends.</summary>
public enum Sale
{
    /// <summary>There is no such thing to buy, or no further level.</summary>
    NotOffered,
    TooDear,
    AlreadyOwned,
    Sold,
}

/// <summary>How the garages answer an attempt to buy.</summary>
public static class SaleAnswers
{
    /// <summary>A decal that the car now wears is as good as sold, whether or not it was bought before.</summary>
    public static Sale Worn(this Sale sale) => sale is Sale.AlreadyOwned ? Sale.Sold : sale;

    /// <summary>Answers a sale that did not happen: one too dear offers coins, and it or one already owned clicks.</summary>
    /// <returns>Whether it was sold.</returns>
    public static bool Answer(this Sale sale, Action offerCoins)
    {
        if (sale is Sale.TooDear) offerCoins();
        if (sale is Sale.TooDear or Sale.AlreadyOwned) PushBtn.OnClick();
        return sale is Sale.Sold;
    }
}
