namespace Cragrun.Scenes;

/// <summary>A location's stretch of the map. Points are in the pixels of its picture, whose road runs through the cells.</summary>
internal sealed record Island(int Location, Vector2[] Cells)
{
    public static readonly Vector2 Size = new(1280, 960);

    /// <summary>
    /// How far the map sits left of the middle of its scroll. A location is scrolled to by its fourth or fifth level, and this
    /// lands both with the island whole on the screen, from 4:3 to 21:9.
    /// </summary>
    public const float Lead = 20;

    private static readonly Vector2[] TwoBends =
    [
        new(120, 585), new(198, 498), new(302, 498), new(380, 585), new(458, 672), new(562, 672), new(640, 585),
        new(718, 498), new(822, 498), new(900, 585), new(978, 672), new(1082, 672), new(1160, 585),
    ];

    private static readonly Vector2[] WideBends =
    [
        new(120, 585), new(198, 515), new(294, 477), new(388, 514), new(466, 584), new(544, 654), new(640, 693),
        new(736, 654), new(814, 584), new(892, 514), new(986, 477), new(1082, 515), new(1160, 585),
    ];

    /// <summary>From left to right.</summary>
    public static IReadOnlyList<Island> All { get; } =
    [
        new(Locations.Egypt, TwoBends),
        new(Locations.Pompei, Mirrored(TwoBends)),
        new(Locations.Antarctica, WideBends),
        new(Locations.Transylvania, TwoBends),
        new(Locations.Necropolis, Mirrored(WideBends)),
        new(Locations.Nemesis, Mirrored(TwoBends)),
    ];

    public static Island Of(int location) => All[Locations.ShownOrder(location) - 1];

    /// <summary>Where a point of the picture lies, measured from the middle of the whole map.</summary>
    public Vector2 Place(Vector2 pixel) =>
        new((Locations.ShownOrder(Location) - 1 - Locations.Count / 2f) * Size.X + pixel.X - Lead, Size.Y / 2 - pixel.Y);

    public Vector2 Place(float x, float y) => Place(new Vector2(x, y));

    private static Vector2[] Mirrored(Vector2[] road) => [.. road.Select(point => point with { Y = 2 * road[0].Y - point.Y })];
}
