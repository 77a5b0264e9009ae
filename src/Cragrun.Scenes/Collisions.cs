namespace Cragrun.Scenes;

/// <summary>Which of the game's layers pass through each other.</summary>
internal static class Collisions
{
    public static void Register(Catalog catalog)
    {
        var table = catalog.Collisions;

        // Wheels ride up into their own car's body, and opponents would otherwise queue behind the slowest.
        table.Ignore(Layers.Wheel, Layers.PlayerCar);
        table.Ignore(Layers.EnemyCar, Layers.EnemyCar);
        table.MeetOnly(Layers.DeadCar, Layers.Ground);
        table.MeetOnly(Layers.NonCollision, Layers.Ground);

        // Opponents start ahead, and would spring every trap before the player saw it.
        table.MeetOnly(Layers.Hazard, Layers.PlayerCar);
        table.MeetOnly(Layers.LooseHazard, Layers.PlayerCar | Layers.Ground);

        // Water drags at each collider in it. Sensing only the hull and the wheels, it slows a car the same with rams as without.
        table.Ignore(Layers.Water, Layers.MainCar);
    }
}
