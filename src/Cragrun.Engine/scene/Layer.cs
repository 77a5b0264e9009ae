namespace Cragrun.Engine;

/// <summary>One of 32 classes of object, which decide what collides, what a cast hits and what a camera shows.</summary>
public readonly record struct Layer(int Index)
{
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}
