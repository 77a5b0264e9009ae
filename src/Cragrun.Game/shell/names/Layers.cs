namespace Cragrun.Game;

/// <summary>The layers by which cars and level objects recognise each other.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);

    /// <summary>What wheels count as the track and shadows fall on.</summary>
    public static readonly Layer Ground = new(1);

    /// <summary>The hull of the player's car.</summary>
    public static readonly Layer Car = new(2);

    /// <summary>The rest of the player's car, but for its wheels.</summary>
    public static readonly Layer MainCar = new(3);

    /// <summary>The player's wheels.</summary>
    public static readonly Layer Wheel = new(4);

    public static readonly Layer Rocket = new(5);

    /// <summary>Every part of an opponent.</summary>
    public static readonly Layer EnemyCar = new(6);

    /// <summary>Parts that have fallen off a car.</summary>
    public static readonly Layer DeadCar = new(7);

    /// <summary>Touches nothing but the ground.</summary>
    public static readonly Layer NonCollision = new(8);

    /// <summary>The mechanisms and pickups of a track, which only the player's car meets.</summary>
    public static readonly Layer Hazard = new(12);

    /// <summary>A hazard that also lands on the ground.</summary>
    public static readonly Layer LooseHazard = new(13);

    /// <summary>The area in which a pond drags and splashes.</summary>
    public static readonly Layer Water = new(14);

    public static readonly LayerMask PlayerCar = Car | MainCar | Wheel;
}
