namespace Cragrun.Game;

/// <summary>The layers by which cars and level objects recognise each other.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);
    public static readonly Layer Ground = new(1);
    public static readonly Layer Car = new(2);
    public static readonly Layer MainCar = new(3);
    public static readonly Layer Wheel = new(4);
    public static readonly Layer Wheels = new(5);
    public static readonly Layer EnemyCar = new(6);
    public static readonly Layer DeadCar = new(7);
    public static readonly Layer NonCollision = new(8);
}
