namespace Cragrun.Game;

/// <summary>What every screen does with a car that it puts on show.</summary>
public static class CarPreview
{
    private const float BodyMass = 175;
    private const float WheelMass = 125;
    private const float HopSpeed = 15;

    /// <summary>Makes a car and stands it with its wheels on a spot.</summary>
    public static Car2DController Park(int number, SceneObject spot)
    {
        var car = Templates.Spawn<Car2DController>($"Car_Player_{number}", spot);
        var treads = car.WheelsRigitbodies()
            .ConvertAll(wheel => car.Owner.ToLocal(wheel.Owner.Position) - new Vector2(0, wheel.Owner.Get<CircleCollider>().Radius));
        return car.At(-treads.Average(tread => tread.X), -treads.Min(tread => tread.Y));
    }

    /// <summary>Hangs a car on its springs and holds it on the spot.</summary>
    public static void Hang(Car2DController car)
    {
        (car.SuspensionModule.BodyMass, car.SuspensionModule.WheelMass) = (BodyMass, WheelMass);
        car.SuspensionModule.Init(car.Owner.Get<Body>(), car.WheelsRigitbodies());
        car.EngineModule.Init(car.WheelsRigitbodies(), car.Owner);
        car.EngineModule.Break(true);
    }

    /// <summary>Shows the upgrades that the player has bought for it.</summary>
    public static void Dress(Car2DController car, int number)
    {
        if (!Cars.ComesComplete(number)) car.SelectedSkin.Wear(ProgressManager.instance.cars[number]);
    }

    public static void Hop(Car2DController car)
    {
        var body = car.Owner.Get<Body>();
        body.Velocity = Vector2.Zero;
        body.AddImpulse(HopSpeed * body.Mass * new Vector2(Dice.Value, Dice.Value));
    }
}
