using static Cragrun.Game.ProgressManager;
using static Cragrun.Game.SerializableClasses;

namespace Cragrun.Game;

/// <summary>One of the six parts of a car that are bought level by level.</summary>
/// <param name="Reason">What the analytics call a purchase of it.</param>
/// <param name="Label">What the older event log calls the part.</param>
/// <param name="Prices">Its prices, indexed by the level that they buy.</param>
/// <param name="Level">The level that a car has reached.</param>
/// <param name="Raise">Gives a car the next level, and fits it.</param>
public sealed record UpgradeRow(string Reason, string Label, Func<ShopData, int[]> Prices, Func<CarUpgrades, int> Level, Action<CarUpgrades> Raise)
{
    public static UpgradeRow Engine { get; } =
        new("EngineUpgrade", "engine", shop => shop.Engine, car => car.engineActLev, car => car.engineActLev++);

    public static UpgradeRow Nitro { get; } =
        new("NitroUpgrade", "nitro", shop => shop.Nitro, car => car.nitroActLev, car => car.nitroActLev++);

    public static UpgradeRow Armor { get; } =
        new("HealthUpgrade", "armor", shop => shop.Armor, car => car.armorActLev, car => car.armorActLev++);

    public static UpgradeRow Wheels { get; } =
        new("WheelsUpgrade", "wheels", shop => shop.Wheels, car => car.boughtWheels, car => car.activeWheel = ++car.boughtWheels);

    public static UpgradeRow Rockets { get; } =
        new("RocketsUpgrade", "rocket", shop => shop.Weapons, car => car.boughtWeapons, car => car.activeWeapon = ++car.boughtWeapons);

    public static UpgradeRow Absorbers { get; } =
        new("AbsorbUpgrade", "absorbers", shop => shop.Absorbers, car => car.boughtAbsorbers, car => car.activeAbsorber = ++car.boughtAbsorbers);

    public static IReadOnlyList<UpgradeRow> All { get; } = [Engine, Nitro, Armor, Wheels, Rockets, Absorbers];
}
