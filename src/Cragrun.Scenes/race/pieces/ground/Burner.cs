/*
 * Lays the vent's art on the road and builds one Flame part that carries both the hurting mound
 * and the fire. The approach trigger holds that part as the ParticleObj of its StartBurner, so
 * damage and fire are handed over together.
 */
namespace Cragrun.Scenes;

/// <summary>A vent that bursts into flame as the player nears, and then burns the wheels.</summary>
internal sealed class Burner(Declaration declared) : SetPiece(declared)
{
    private const float BedHeight = 0.15f;

    private static readonly ParticleStyle Fire = new("burner_flame")
    {
        Rate = 45,
        Life = (0.35f, 0.6f),
        Speed = (7, 12),
        Direction = (84, 96),
        Size = (1.6f, 2.4f),
        Rotation = (-15, 15),
        SizeOverLife = [0.6f, 1, 0.8f, 0.2f],
    };

    private readonly int damage = declared.Line.Count("damage", 4);
    private readonly float reach = declared.Line.Size("reach", 26);
    private readonly Color colour = declared.Line.AsColor(declared.Line.Option("colour") ?? "#ff9a2a");

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        LayOnGround(Look, root);
        // The copy leaves the shared Fire style as it is, so each burner can have its own width
        // and colour.
        var fire = Fire with
        {
            Area = new Vector2(Look.Width / 2, 0),
            ColorOverLife = [Color.Lerp(colour, Color.White, 0.6f), colour, colour * colour],
        };
        // A look 4 wide gives a flat top from -1 to 1 and feet at 1 + 0.15 / 0.4 = 1.375 on either
        // side.
        var flame = Part(root, "Flame").With(Mound(Look.Width, BedHeight)).With(new Damager { damage = damage });
        flame.Child("Fire").At(0, Look.Top).Add(new ParticleEmitter(fire) { SortingLayer = SortingLayers.Water });
        Approach(root, reach).Add(new StartBurner { ParticleObj = flame });
    }
}
