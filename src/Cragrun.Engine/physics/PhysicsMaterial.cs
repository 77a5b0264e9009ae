namespace Cragrun.Engine;

/// <summary>How a surface grips and bounces. Colliders may share one, and a change reaches their live contacts.</summary>
public sealed class PhysicsMaterial(float friction = PhysicsMaterial.DefaultFriction, float bounciness = PhysicsMaterial.DefaultBounciness)
{
    public const float DefaultFriction = 0.6f;
    public const float DefaultBounciness = 0.1f;

    /// <summary>Two surfaces grip with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = friction;

    /// <summary>What the material is called, for those who look for it; the physics does not read it.</summary>
    public string Name { get; init; } = "";

    /// <summary>Two surfaces bounce with the product of their values, so soft ground deadens a lively tyre.</summary>
    public float Bounciness { get; set; } = bounciness;
}
