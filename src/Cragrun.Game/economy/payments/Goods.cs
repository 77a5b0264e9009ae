namespace Cragrun.Game;

/// <summary>What a product, a gift or a reward holds.</summary>
public sealed record Goods
{
    public const string NewPackKey = "NewPack";

    public static Goods Starter { get; } = new() { Coins = 2000, Fuel = 10 };

    public static Goods SmallCoins { get; } = new() { Coins = 6000 };

    public static Goods MediumCoins { get; } = new() { Coins = 15100 };

    public static Goods LargeCoins { get; } = new() { Coins = 36500 };

    public static Goods HugeCoins { get; } = new() { Coins = 100000 };

    public static Goods UnlimitedFuel { get; } = new() { IsUnlimitedFuel = true };

    public static Goods Alien { get; } = new() { CarNumbers = [Cars.Alien] };

    public static Goods Dragon { get; } = new() { CarNumbers = [Cars.Dragon] };

    public static Goods Megapack { get; } = LargeCoins with { CarNumbers = [Cars.Alien, Cars.Dragon] };

    public static Goods AllLevels { get; } = new() { Perk = () => ProgressManager.instance.OpenAllLevels() };

    public static Goods NewPack { get; } =
        new() { Coins = 2500, Fuel = 40, CarNumbers = [Cars.Rhino], Perk = () => Store.SetInt(NewPackKey, 1) };

    public int Coins { get; init; }

    public int Fuel { get; init; }

    public bool IsUnlimitedFuel { get; init; }

    public IReadOnlyList<int> CarNumbers { get; init; } = [];

    /// <summary>Whatever else comes with it.</summary>
    public Action? Perk { get; init; }

    /// <summary>Coins with no car beside them.</summary>
    public bool IsCoinPack => Coins > 0 && CarNumbers.Count == 0;

    public bool HasFuel => Fuel > 0 || IsUnlimitedFuel;

    /// <summary>Hands the goods to the player. The caller saves.</summary>
    /// <param name="coinReason">Why the coins are reported as earned; null adds them without a report.</param>
    public void Grant(string? coinReason)
    {
        if (Coins > 0 && coinReason is null) Wallet.Add(Coins);
        else if (Coins > 0) Wallet.Earn(Coins, coinReason!);
        if (Fuel > 0) GameEnergyLogic.instance.AddFuel(Fuel);
        if (IsUnlimitedFuel) ProgressManager.instance.game.isInfinite = true;
        foreach (var car in CarNumbers) ProgressManager.instance.game.boughtCars[car] = true;
        Perk?.Invoke();
    }
}
