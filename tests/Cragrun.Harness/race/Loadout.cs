namespace Cragrun.Harness;

/// <summary>A car with every row of the garage at one level. From the second level on, each level also fits a ram piece.</summary>
public sealed record Loadout(int Car = Cars.Starter, int Upgrades = 0)
{
    /// <summary>The rows of the car that the tournament lends, as the map raises them before any race.</summary>
    private const int LentUpgrades = 4;

    /// <summary>What a player who spends as they go drives at a level: the starter, complete by the last boss, or the lent car.</summary>
    public static Loadout EarnedBy(int location, int level)
    {
        if (location == Locations.Nemesis)
            return new Loadout(Cars.Defender, LentUpgrades);

        const int campaignLength = (Locations.Count - 1) * Locations.BossLevel;
        var played = (Locations.ShownOrder(location) - 1) * Locations.BossLevel + Math.Min(level, Locations.BossLevel);
        return new Loadout(Cars.Starter, (int)Math.Round((double)played * ProgressManager.CarUpgrades.MaxLevel / campaignLength));
    }

    /// <summary>Writes this into the current run's save.</summary>
    public void Equip()
    {
        Saves.Drive(Car);
        var saved = Saves.Current.Car;
        saved.armorActLev = saved.engineActLev = saved.nitroActLev = Upgrades;
        saved.activeWheel = saved.boughtWheels = saved.activeAbsorber = saved.boughtAbsorbers = Upgrades;
        saved.activeWeapon = saved.boughtWeapons = Upgrades;
        saved.ramSkiner.AsSpan(0, Math.Clamp(Upgrades - 1, 0, saved.ramSkiner.Length)).Fill(1);
    }

    public override string ToString() => $"car {Car}+{Upgrades}";
}
