/*
 * Registers a catalog template for each player car, named from Car_Player_0 upwards, and one for
 * the rocket. A car is built in a fixed order: controller, look, rig, then start values, which
 * need the wheels in place.
 */
namespace Cragrun.Scenes;

/// <summary>The player's six cars and their rocket.</summary>
internal static class VehicleTemplates
{
    private const float RocketReach = 0.4f;

    public static void Register(Catalog catalog)
    {
        foreach (var car in Enumerable.Range(0, Cars.Count))
            catalog.Template($"Car_Player_{car}", root => PlayerCar(root, car));
        catalog.Template(Car2DWeaponModuleBase.RocketTemplate, Rocket);
    }

    private static void PlayerCar(SceneObject root, int number)
    {
        // The controller comes first because CarRig.Player hands it to the ram triggers on the
        // bumper and the ram pieces.
        var car = root.Add(new Car2DController { UseSprite = number == Cars.Rhino });
        CarRig.Player(root, CarLook.Player(root, number), car);

        // A showroom hangs the car on its springs without the rest of the set-up.
        car.Configure(Config.CarStartValues(number));
        car.TurboModule.barrel.Restore = true;
    }

    private static void Rocket(SceneObject rocket) => rocket.Inactive().OnLayer(Layers.Rocket)
        .With(new SpriteRenderer(Car2DWeaponModuleBase.FirstRocketSprite) { SortingLayer = SortingLayers.Particles, SortingOrder = 1 })
        .With(new Body { GravityScale = 0 })
        .With(new CircleCollider { Radius = RocketReach, IsTrigger = true })
        .With(new RocketScript());
}
