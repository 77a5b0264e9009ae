namespace Cragrun.Game;

/// <summary>Where an older screen puts a car on show.</summary>
/// <param name="Floor">The spot in the world that the car stands on.</param>
/// <param name="View">The widget that shows that spot.</param>
public sealed record CarStand(SceneObject Floor, SceneObject View)
{
    /// <summary>The scale is the view's, since the springs are tuned to the car's true size.</summary>
    public Car2DController SpawnCar(int carNum, float scale)
    {
        var car = CarPreview.Park(carNum, Floor);
        CarPreview.Hang(car);
        View.Scale = new Vector2(scale);
        return car;
    }

    /// <summary>A car that gravity leaves alone.</summary>
    public Car2DController SpawnModel(int carNum, float scale)
    {
        var car = SpawnCar(carNum, scale);
        foreach (var body in car.Owner.AllBelow<Body>()) body.IsKinematic = true;
        return car;
    }
}
