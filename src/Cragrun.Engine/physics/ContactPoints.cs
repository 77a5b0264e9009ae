namespace Cragrun.Engine;

/// <summary>The one or two world points at which two colliders touch.</summary>
public readonly record struct ContactPoints(int Count, Vector2 First, Vector2 Second)
{
    public Vector2 this[int index] => index == 0 ? First : Second;
}
