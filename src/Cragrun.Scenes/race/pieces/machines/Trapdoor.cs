namespace Cragrun.Scenes;

/// <summary>A deck over a hollow that gives way under the player, and sinks out of sight through the ground.</summary>
internal sealed class Trapdoor(Declaration declared) : SetPiece(declared)
{
    private const float Mass = 3000;
    private const float Weight = 0.4f;

    protected override float Footing(Spot spot, HillCurve ground) => spot.Level;

    protected override void Assemble(SceneObject root)
    {
        var deck = Part(root, "Deck").Tagged(Tags.Ground).With(new BoxCollider { Size = Look.Size, Offset = new Vector2(0, -Look.Height / 2) });
        Look.Hold(deck, up: 1);
        var body = deck.Add(new Body { IsKinematic = true, Mass = Mass, GravityScale = Weight });
        Approach(root, Look.Width / 2).Add(new ElevatorObj { rb2d = body });
    }
}
