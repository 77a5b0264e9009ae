namespace Cragrun.Scenes;

/// <summary>What props and loose hazards have in common: a light body that breaks, and may hurt.</summary>
internal sealed class Breakable(Declaration declared, Breakable.Outline usualShape, int usualDamage)
{
    /// <summary>How much of a sprite's box is solid; the rest is its outline and margin.</summary>
    private const float Solid = 0.94f;

    private const float ConeTop = 0.4f;
    private const float ShadowWidth = 3.2f;
    private const int Flats = 8;

    private readonly Outline shape = declared.Line.Member("shape", usualShape);
    private readonly int health = declared.Line.Count("health", usualDamage > 0 ? 4 : 12);
    private readonly float mass = declared.Line.Size("mass", 12);
    private readonly int damage = (int)declared.Line.Number("damage", usualDamage);
    private readonly Pool.Scraps debris = declared.Line.Member("debris", Pool.Scraps.none);
    private readonly int pieces = declared.Line.Count("pieces", 8);
    private readonly Pool.Explosion effect = declared.Line.Member("effect", Pool.Explosion.expl1);
    private readonly ObjectActor.enCollSound hit = declared.Line.Member("hit", ObjectActor.enCollSound.col_wood);
    private readonly ObjectActor.enCrashSound crash = declared.Line.Member("crash", ObjectActor.enCrashSound.crash_box);

    public enum Outline
    {
        Box,
        Round,
        Cone,
    }

    public Figure Look { get; } = declared.Look();

    public Vector2 Size => shape == Outline.Round ? new Vector2(Look.Height * Solid) : Look.Size * Solid;

    /// <summary>Makes one, centred on the object. A round one that is not meant to roll gets flats to rest on.</summary>
    public Body Build(SceneObject thing, bool rolls)
    {
        Look.Hold(thing);
        thing.Add(Collider(rolls));

        // Before the part that breaks, after which the object hears of no more contacts.
        if (damage > 0)
            thing.Add(new Damager { damage = damage });

        thing.Add(new ObjectActor
        {
            Health = health,
            isCrushCheck = true,
            scrap = debris,
            amountScraps = pieces,
            explosion = effect,
            CollisionSound = hit,
            CrashSound = crash,
            ShadowSize = Size.X / ShadowWidth,
        });
        return thing.Add(new Body { Mass = mass });
    }

    private static Vector2 Corner(int index, float radius) =>
        Maths.Direction((index + 0.5f) * 360 / Flats) * radius / MathF.Cos(MathF.PI / Flats);

    private Collider Collider(bool rolls)
    {
        var half = Size / 2;
        return shape switch
        {
            Outline.Round when rolls => new CircleCollider { Radius = half.Y },
            Outline.Round => new PolygonCollider { Points = [.. Enumerable.Range(0, Flats).Select(i => Corner(i, half.Y))] },
            Outline.Cone => new PolygonCollider
            {
                Points = [-half, half with { Y = -half.Y }, half with { X = half.X * ConeTop }, half with { X = -half.X * ConeTop }],
            },
            _ => new BoxCollider { Size = Size },
        };
    }
}
