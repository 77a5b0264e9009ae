namespace Cragrun.Engine;

/// <summary>A choice of the two directions.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
