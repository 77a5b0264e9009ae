namespace Cragrun.Scenes;

/// <summary>Something in the road that is gone at the player's touch.</summary>
internal sealed class Vanish(Declaration declared) : SetPiece(declared)
{
    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        var phantom = Part(root, "Phantom").With(new BoxCollider { IsTrigger = true, Size = Look.Size, Offset = new Vector2(0, Look.Height / 2) });
        Look.Stand(phantom.With(new DestroyIfCar()));
    }
}
