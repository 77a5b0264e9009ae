namespace Cragrun.Engine;

/// <summary>A touch of two solid colliders, as seen from <paramref name="Own"/>.</summary>
/// <param name="RelativeVelocity">The other's velocity less our own, just before they met.</param>
/// <param name="Normal">Points from the other collider towards our own.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 RelativeVelocity, Vector2 Normal, ContactPoints Points)
{
    /// <summary>How hard the two met.</summary>
    public float Speed => RelativeVelocity.Length();

    public Vector2 Point => Points.First;

    internal Contact Mirrored => new(Other, Own, -RelativeVelocity, -Normal, Points);
}
