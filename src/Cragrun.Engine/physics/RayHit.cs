namespace Cragrun.Engine;

/// <summary>Where a cast first meets a solid collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
