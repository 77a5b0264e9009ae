namespace Cragrun.Engine;

/// <summary>How a drawing combines with what lies under it.</summary>
public enum Blend
{
    Alpha,
    Additive,
}
