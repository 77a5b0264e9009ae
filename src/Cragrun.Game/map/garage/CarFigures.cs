namespace Cragrun.Game;

/// <summary>A car's strength with its present upgrades, in the small numbers that the player compares.</summary>
public sealed class CarFigures(int car)
{
    private const int SpeedPerPoint = 100;
    private const int TurboOffset = 90;
    private const int HealthPerPoint = 20;
    private const int DamagePerPoint = 10;
    private const int RamWeight = 2;

    private readonly SerializableClasses.CarsValues.StartData start = Config.CarStartValues(car);
    private readonly SerializableClasses.CarData table = Config.CarUpgradeValues(car);
    private readonly ProgressManager.CarUpgrades saved = ProgressManager.instance.cars[car];

    public int EngineChar => (int)UpgradeTable.AtLevel(table.Engine, saved.engineActLev, start._engine.MaxSpeed) / SpeedPerPoint;

    public int TurboChar => (int)UpgradeTable.AtLevel(table.Turbo, saved.nitroActLev, start._turbo.MaxValue) - TurboOffset;

    public int HealthChar => (int)UpgradeTable.AtLevel(table.Health, saved.armorActLev, start._health.BaseValue) / HealthPerPoint;

    public int RocketChar => (int)Salvo.dmg * (int)Salvo.number / DamagePerPoint;

    /// <summary>What the ram kits add. It is on a scale ten times as fine as the rockets', or no kit would move it.</summary>
    public int RamChar => (int)(table.RamOf(saved) * start.ramDefaultDamage * RamWeight);

    /// <summary>The sprite that shows the kind of rocket, as many times as a salvo holds it.</summary>
    public string RocketIcon => $"ulvek_garage_rocketIcon_{IdRocket}_{RocketCount}";

    /// <summary>The kind of rocket that the salvo's picture shows.</summary>
    public int IdRocket => (Pictured.spriteName ?? "").Where(char.IsAsciiDigit).Aggregate(0, (number, digit) => 10 * number + digit - '0');

    public int RocketCount => (int)Pictured.number;

    private SerializableClasses.CarData.Rocket StartSalvo =>
        start._rockets._Rocket is { } first ? new() { spriteName = first.spriteName, number = first.number, dmg = first.dmg } : new();

    private SerializableClasses.CarData.Rocket Salvo => UpgradeTable.AtLevel(table.Rockets, saved.activeWeapon, StartSalvo);

    private SerializableClasses.CarData.Rocket Pictured => Cars.ComesComplete(car) ? StartSalvo : Salvo;
}
