/*
 * Moves one particle forward in time steps; it is a mutable struct, so advance it by reference or
 * the change stays in a copy.
 */
namespace Cragrun.Engine;

/// <summary>One particle in flight.</summary>
internal record struct Particle(Sprite Sprite, Color Tint, float Life, float Size, float Spin)
{
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public float Rotation { get; set; }

    public float Age { get; private set; }

    public readonly bool IsDead => Age >= Life;

    public readonly float Progress => Age / Life;

    public void Advance(ParticleStyle style, float seconds)
    {
        Age += seconds;
        // Dividing keeps strong drag from reversing the motion: drag 2 over 0.5 seconds halves the
        // velocity.
        Velocity = (Velocity - Vector2.UnitY * style.Gravity * seconds) / (1 + style.Drag * seconds);
        Position += Velocity * seconds;
        Rotation = style.FacesMotion ? Velocity.Angle() : Rotation + Spin * seconds;
    }
}
