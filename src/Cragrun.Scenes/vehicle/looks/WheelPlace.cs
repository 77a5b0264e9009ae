namespace Cragrun.Scenes;

/// <summary>Where a wheel rests, from the car's origin, and its radius.</summary>
public readonly record struct WheelPlace(Vector2 Position, float Radius);
