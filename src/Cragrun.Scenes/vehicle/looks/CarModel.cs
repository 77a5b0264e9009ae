namespace Cragrun.Scenes;

/// <summary>A car's geometry, in world units from its origin, and the names of its drawings.</summary>
public sealed record CarModel
{
    /// <summary>What the names of the car's own sprites begin with.</summary>
    public required string Sprites { get; init; }

    /// <summary>From the rear to the front.</summary>
    public required WheelPlace[] Wheels { get; init; }

    /// <summary>The body's convex outline, counter-clockwise.</summary>
    public required Vector2[] Hull { get; init; }

    /// <summary>The outline of each ram piece. Opponents have none.</summary>
    public required Vector2[][] Rams { get; init; }

    /// <summary>Where the turbo flame leaves.</summary>
    public required Vector2 Exhaust { get; init; }

    /// <summary>Where the shared equipment bolts on. A car that is drawn with its own has no mounts.</summary>
    public Vector2? EngineMount { get; init; }

    public Vector2? TurboMount { get; init; }

    public Vector2? WeaponMount { get; init; }

    public bool HasStruts { get; init; }

    public bool IsBoss { get; init; }

    /// <summary>An opponent's turbo flame.</summary>
    public Pool.Scraps Flame { get; init; }

    public static CarModel Player(int car) => Content.ReadJson<CarDeclaration[]>("cars/players.json")[car].ToModel();

    /// <summary>A location's opponents, by the character that the level table knows each by.</summary>
    public static Dictionary<char, CarModel> Opponents(int location) =>
        Content.ReadJson<Dictionary<char, CarDeclaration>>(OpponentsFile(location))
            .ToDictionary(one => one.Key, one => one.Value.ToModel());

    public static string OpponentsFile(int location) => $"cars/{Locations.Title(location).ToLowerInvariant()}.json";
}
