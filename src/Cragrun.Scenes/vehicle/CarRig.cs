namespace Cragrun.Scenes;

/// <summary>Gives a drawn car its bodies and colliders. The suspension adds hubs, springs and masses when the car is set up.</summary>
public static class CarRig
{
    /// <summary>
    /// The driver sets the chassis's spin every frame, which damps the whole car by the chassis's share of its inertia.
    /// A small share lets the wheels pitch the car along the hills, and makes a flip wind up rather than snap.
    /// </summary>
    private const float ChassisGyration = 0.6f;

    /// <summary>The balance point lies this far above the axles, which is low enough not to rear up on a climb.</summary>
    private const float BalanceHeight = 0.3f;

    /// <summary>The engine easily overcomes this, but without it a car would coast at its turbo's speed for ever.</summary>
    private const float RollingDrag = 2.2f;

    private const float HullFriction = 0.15f;

    /// <summary>Every car rams with a round bumper, which rides up a ledge where a square one would catch.</summary>
    private const float BumperRadius = 0.5f;

    private const float BumperLead = 0.15f;

    /// <summary>The share of the hull's height, from the top, that counts as the roof.</summary>
    private const float RoofShare = 0.25f;

    public static void Player(SceneObject root, CarParts parts, Car2DController car)
    {
        PlayerChassis(root, parts);

        // The roof lies on the hull's top, so that a landing on it counts against both.
        var hull = parts.Model.Hull;
        var (bottom, top) = (hull.Min(point => point.Y), hull.Max(point => point.Y));
        var crown = hull.Where(point => point.Y > float.Lerp(top, bottom, RoofShare)).OrderBy(point => point.X).ToArray();
        PlayerPart(parts.Body, new PolygonCollider { Points = [.. crown, new(crown.Average(point => point.X), (top + bottom) / 2)] });

        var nose = hull.MaxBy(point => point.X);
        var bumper = new CircleCollider { Radius = BumperRadius, Offset = nose + new Vector2(BumperLead - BumperRadius, BumperRadius / 2) };
        PlayerPart(root.Child("Bumper"), bumper).Add(new RamTrigger { _car = car });
        foreach (var (ram, outline) in parts.Rams.Zip(parts.Model.Rams))
            PlayerPart(ram, new PolygonCollider { Points = outline }).Add(new RamTrigger { _car = car });
    }

    /// <summary>The hull and the wheels of a player's car, with nothing to ram with.</summary>
    public static void PlayerChassis(SceneObject root, CarParts parts) =>
        Chassis(root.Tagged(Tags.CarMain).OnLayer(Layers.MainCar), parts, Tags.CarMainChild, Layers.Car, Layers.Wheel);

    public static void Opponent(SceneObject root, CarParts parts) =>
        Chassis(root.Tagged(Tags.CarEnemy).OnLayer(Layers.EnemyCar), parts, Tags.CarEnemy, Layers.EnemyCar, Layers.EnemyCar);

    private static void Chassis(SceneObject root, CarParts parts, string tag, Layer hullLayer, Layer wheelLayer)
    {
        var places = parts.Model.Wheels;
        var axles = (places[0].Position + places[^1].Position) / 2;
        root.Add(new Body { CenterOfMass = axles + new Vector2(0, BalanceHeight), GyrationRadius = ChassisGyration });
        parts.Hull.Tagged(tag).OnLayer(hullLayer).Add(new PolygonCollider { Points = parts.Model.Hull, Material = new(HullFriction) });
        foreach (var (wheel, place) in parts.Wheels.Zip(places))
        {
            wheel.Tagged(tag).OnLayer(wheelLayer).Add(new Body { AngularDamping = RollingDrag });
            wheel.With(new CircleCollider { Radius = place.Radius }).Add<WheelComponent>();
        }
    }

    private static SceneObject PlayerPart(SceneObject part, Collider collider)
    {
        collider.Material = new PhysicsMaterial(HullFriction);
        return part.Tagged(Tags.CarMainChild).OnLayer(Layers.MainCar).With(collider);
    }
}
