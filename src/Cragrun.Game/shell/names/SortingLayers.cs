/*
 * Names the sorting layers as string constants and lists them from the farthest back, Parallax, to
 * the nearest, Foreground.
 */
namespace Cragrun.Game;

/// <summary>The planes that the world is drawn in.</summary>
public static class SortingLayers
{
    public const string Parallax = "Parallax";
    public const string DecorFar = "Decor_Far";
    public const string Decor = "Decor";
    public const string Default = Visual.DefaultSortingLayer;
    public const string Cars = "Cars";
    public const string Water = "Water";
    public const string Ground = "Ground";
    public const string Shadows = "Shadows";
    public const string Particles = "Particles";
    public const string Foreground = "Foreground";

    /// <summary>
    /// Each read builds a new array, so a caller's change to one stays out of the next.
    /// </summary>
    public static string[] BackToFront => [Parallax, DecorFar, Decor, Default, Cars, Water, Ground, Shadows, Particles, Foreground];
}
