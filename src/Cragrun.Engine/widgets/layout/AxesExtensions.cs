namespace Cragrun.Engine;

internal static class AxesExtensions
{
    public static bool Has(this Axes axes, Axes axis) => (axes & axis) != 0;

    /// <summary>1 along the chosen axes, 0 along the others.</summary>
    public static Vector2 Mask(this Axes axes) => new(axes.Has(Axes.Horizontal) ? 1 : 0, axes.Has(Axes.Vertical) ? 1 : 0);
}
