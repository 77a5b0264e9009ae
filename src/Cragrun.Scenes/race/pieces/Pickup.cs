/*
 * Reads a kind and an amount from the kit line, then for each spot spawns the template named after
 * the kind and stores the amount in its Cost.
 */
namespace Cragrun.Scenes;

/// <summary>A pickup of one kind and amount, hovering where a car's body passes.</summary>
internal sealed class Pickup(Declaration declared) : Piece
{
    private const float Hover = 2;

    private readonly Boosts.enBoost kind = declared.Line.AsMember<Boosts.enBoost>(declared.Line.Value(1, "kind"));
    private readonly float amount = declared.Line.Size("amount", 1);

    public override bool IsObstacle => false;

    public override float Width => 3;

    public override float Height => 2.6f;

    /// <summary>
    /// Ground height is taken at the spot's centre only: ground at 5 and Up at 1 give 8.
    /// </summary>
    public override void Build(SceneObject group, Spot spot, HillCurve ground) =>
        Templates.Spawn<Boosts>(kind.ToString(), group).At(spot.X, ground.HeightAt(spot.X) + Hover + spot.Up).Cost = amount;
}
