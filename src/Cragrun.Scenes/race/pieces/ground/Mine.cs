/*
 * Builds a solid charge that hurts and breaks, with its art and fuse as children. The approach
 * trigger gets only the fuse, so nearing the mine concerns the sparks, while the damage waits for
 * contact with the charge.
 */
namespace Cragrun.Scenes;

/// <summary>A charge whose fuse sparks as the player nears, and that blows up under the car.</summary>
internal sealed class Mine(Declaration declared) : SetPiece(declared)
{
    private const float BumpHeight = 0.3f;

    private static readonly ParticleStyle Sparks = new("burner_flame")
    {
        Rate = 40,
        Life = (0.2f, 0.45f),
        Speed = (4, 9),
        Direction = (50, 130),
        Size = (0.3f, 0.6f),
        Gravity = 20,
        Palette = [Color.Hex("#ffe14a"), Color.Hex("#ff7a2a")],
    };

    private readonly int damage = declared.Line.Count("damage", 10);
    private readonly float reach = declared.Line.Size("reach", 30);

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        // VulcanoBang goes on before ObjectActor, the order that LooseHazard.Loose also keeps, so
        // that it hears of a contact before the charge can break.
        var charge = Part(root, "Charge").With(Mound(Look.Width, BumpHeight)).With(new Damager { damage = damage }).With(new VulcanoBang());
        charge.Add(new ObjectActor { Health = 1, CrashSound = ObjectActor.enCrashSound.crash_barrel });
        LayOnGround(Look, charge);

        var fuse = charge.Child("Fuse").At(0, Look.Top).With(new ParticleEmitter(Sparks) { SortingLayer = SortingLayers.Particles });
        Approach(root, reach).Add(new Explosion { ParticleObj = fuse });
    }
}
