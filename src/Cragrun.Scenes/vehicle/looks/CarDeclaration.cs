namespace Cragrun.Scenes;

/// <summary>A car as its content file gives it. Every point is [x, y] in the pixels of its drawing, so y runs down.</summary>
internal sealed record CarDeclaration(string Sprites, float[][] Wheels, float[][] Hull, float[] Exhaust)
{
    private const float PixelsPerUnit = 100;

    public float[][][] Rams { get; init; } = [];

    public float[]? Engine { get; init; }

    public float[]? Turbo { get; init; }

    public float[]? Weapon { get; init; }

    public bool Struts { get; init; } = true;

    public bool Boss { get; init; }

    public Pool.Scraps Flame { get; init; } = Pool.Scraps.scrap7;

    public CarModel ToModel() => new()
    {
        Sprites = Sprites,
        Wheels = [.. Wheels.Select(wheel => new WheelPlace(Point(wheel), wheel[2] / PixelsPerUnit))],
        Hull = Outline(Hull),
        Rams = [.. Rams.Select(Outline)],
        Exhaust = Point(Exhaust),
        EngineMount = Mount(Engine),
        TurboMount = Mount(Turbo),
        WeaponMount = Mount(Weapon),
        HasStruts = Struts,
        IsBoss = Boss,
        Flame = Flame,
    };

    private static Vector2 Point(float[] pixels) => new Vector2(pixels[0], -pixels[1]) / PixelsPerUnit;

    private static Vector2? Mount(float[]? pixels) => pixels is null ? null : Point(pixels);

    // Turning y over turns a clockwise drawing counter-clockwise only when it is also read backwards.
    private static Vector2[] Outline(float[][] pixels) => [.. pixels.Select(Point).Reverse()];
}
