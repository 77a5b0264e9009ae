namespace Cragrun.Scenes;

/// <summary>A wreck that the player's car crushes flat.</summary>
internal sealed class Wreck : SetPiece
{
    private const float BumpHeight = 0.4f;

    private readonly Pool.Explosion effect;

    public Wreck(Declaration declared)
        : base(declared, declared.Look("0"))
    {
        effect = declared.Line.Member("effect", Pool.Explosion.expl1);

        // Asked for now, so that its absence is reported with the line and not in mid-race.
        declared.Look("1");
    }

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        var wreck = Look.Stand(root).Owner.OnLayer(Layers.Hazard);
        wreck.Add(Mound(2 * Look.Width / Look.Scale, BumpHeight / Look.Scale));
        wreck.With(new CarDestroy { OnlyCarDestroy = true }).Add(new ObjectActor { Health = 0, explosion = effect });
    }
}
