/*
 * Edits the save's car records in place when the component starts, then saves them all. Part and
 * upgrade levels go through Raise, which never lowers one, so running it again keeps whatever the
 * player has bought beyond the minimum. Colours and ram skins are overwritten outright.
 */
namespace Cragrun.Game;

/// <summary>Raises the first five cars' upgrades to what they come with.</summary>
public sealed class CarsDefaultUpgrades : Component
{
    private const int PredatorLevel = 2;
    private const int DefenderLevel = 4;

    public static CarsDefaultUpgrades instance => Stage.SceneService<CarsDefaultUpgrades>("DarDefaults");

    /// <summary>The cars of the save that was last raised.</summary>
    public ProgressManager.CarUpgrades[] CarUpgrades { get; private set; } = [];

    public void UpdateSettings()
    {
        var cars = CarUpgrades = ProgressManager.instance.cars;
        // The range ends before index Cars.Rhino, so that car and those after it keep their
        // colour.
        foreach (var car in cars.AsSpan(..Cars.Rhino)) car.activeColor = ProgressManager.CarUpgrades.None;

        // Only the bought parts are raised here; engine, nitro and armor levels stay as saved.
        RaiseParts(cars[Cars.Predator], PredatorLevel);
        FitEverything(cars[Cars.Alien]);
        FitEverything(cars[Cars.Dragon]);

        var defender = cars[Cars.Defender];
        RaiseParts(defender, DefenderLevel);
        RaiseLevels(defender, DefenderLevel);
        Raise(ref defender.activeWheel, DefenderLevel);
        // Comes last so that the save holds every change above.
        ProgressManager.SaveAll();
    }

    protected override void OnStart() => UpdateSettings();

    private static void FitEverything(ProgressManager.CarUpgrades car)
    {
        RaiseParts(car, ProgressManager.CarUpgrades.MaxLevel);
        RaiseLevels(car, ProgressManager.CarUpgrades.MaxLevel);
        Array.Fill(car.ramSkiner, ProgressManager.CarUpgrades.RamFitted);
    }

    private static void RaiseParts(ProgressManager.CarUpgrades car, int least)
    {
        Raise(ref car.boughtWeapons, least);
        Raise(ref car.boughtWheels, least);
        Raise(ref car.boughtAbsorbers, least);
    }

    private static void RaiseLevels(ProgressManager.CarUpgrades car, int least)
    {
        Raise(ref car.engineActLev, least);
        Raise(ref car.nitroActLev, least);
        Raise(ref car.armorActLev, least);
    }

    /// <summary>
    /// With a least of 4, a level of 1 becomes 4 and a level of 6 stays 6.
    /// </summary>
    private static void Raise(ref int level, int least) => level = Math.Max(level, least);
}
