namespace Cragrun.Tests;

/// <summary>What the player has. The cars are the numbers of those owned beside the first, such as "23".</summary>
internal readonly record struct Holdings(int Coins, int Fuel, string Cars = "", bool Unlimited = false)
{
    public static Holdings Now => new(
        Wallet.Coins,
        GameEnergyLogic.instance.Energy,
        string.Concat(Enumerable.Range(1, Game.Cars.Count - 1).Where(CarDealer.Owns)),
        Saves.Current.game.isInfinite);

    /// <summary>What a game would find that started on this one's disk now, as after a crash.</summary>
    public static Holdings OnDisk(Play game)
    {
        var disk = new MemoryStoreFile();
        disk.Write(game.Options.Disk.Contents);
        Holdings found;
        using (Play.Empty(game.Options with { Disk = disk })) found = Now;
        game.Run.Enter();
        return found;
    }

    /// <summary>Checks the save in memory and the one on disk.</summary>
    public void AreHeldIn(Play game)
    {
        Assert.Equal(this, Now);
        Assert.Equal(this, OnDisk(game));
    }

    public void Prepare()
    {
        Saves.Coins(Coins);
        Saves.Fuel(Fuel);
        foreach (var car in Cars) Saves.Current.game.boughtCars[car - '0'] = true;
        Saves.Current.game.isInfinite = Unlimited;
        ProgressManager.SaveAll();
    }
}
