/*
 * Registers the race's background template and one decor template per location. The background
 * template also fills the shared list of moods before it builds its scrolling layers and planet.
 */
namespace Cragrun.Scenes;

/// <summary>The race's background, and each location's strip of far decor.</summary>
internal static class ParallaxTemplates
{
    private const float DecorHorizon = -3.2f;
    private const float DecorGap = 43;
    private const float DecorScale = 0.7f;

    /// <summary>From the nearest land to the sky.</summary>
    private static readonly float[] LayerSpeeds = [7, 3.4f, 1.4f, 0.6f, 0];

    /// <summary>The decor stands on the horizon, which keeps its height on the screen.</summary>
    private static readonly Vector2 DecorLag = new(3.8f, 0);

    private static readonly Vector2 PlanetPlace = new(8, 4.5f);

    public static void Register(Catalog catalog)
    {
        catalog.Template("Parallax", Background);
        foreach (var location in Enumerable.Range(1, Locations.Count))
            catalog.Template($"decor_{location}", strip => DecorStrip(strip, Kit.NameOf(location)));
    }

    private static void Background(SceneObject root)
    {
        // The list is shared, so loading starts after what it already holds: with two entries it
        // begins at location 3, and once full it adds nothing. Location n thus belongs at index n
        // - 1.
        var moods = CollorForParallax.instance.Location;
        for (var location = moods.Count + 1; location <= Locations.Count; location++)
            moods.Add(Kit.Load(location).Moods);

        root.Add(new ParallaxSystem
        {
            DecorSpeed = DecorLag,
            ParallaxParts = [.. LayerSpeeds.Select((speed, i) => new ParallaxSystem.ParallaxPart(i + 1, new Vector2(speed, 0), root.Child("Layer").Add<ScrollingLayer>()))],
            Planet = root.Child("Planet").At(PlanetPlace).Add(new SpriteRenderer { Sprite = Art.Find("nemesis_planet") }),
        });
    }

    private static void DecorStrip(SceneObject strip, string location)
    {
        // Pictures are numbered from 1 and the first missing number ends the strip, so a gap hides
        // all later ones. Each stands in the middle of its 43-unit slot: 21.5, 64.5, 107.5 and so
        // on.
        for (var number = 1; Art.Find($"{location}_drift_{number}") is { } sprite; number++)
            strip.Child(sprite.Name).At(number * DecorGap - DecorGap / 2, DecorHorizon).Scaled(DecorScale).Add(new SpriteRenderer { Sprite = sprite });
    }
}
