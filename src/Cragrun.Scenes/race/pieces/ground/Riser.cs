namespace Cragrun.Scenes;

/// <summary>A wedge that rises from the road to make a kicker for every car.</summary>
internal sealed class Riser(Declaration declared) : SetPiece(declared)
{
    /// <summary>Keeps the wedge's toe, and all of it while it is down, clear of the wheels.</summary>
    private const float Buried = 0.1f;

    private readonly float time = declared.Line.Size("time", 0.6f);
    private readonly float reach = declared.Line.Size("reach", 30);
    private readonly TransformChanging.enSound sound = declared.Line.Member("sound", TransformChanging.enSound.appear_2);

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        var (half, rise) = (Look.Width / 2, Look.Top + Buried);
        var wedge = root.Child("Wedge").At(0, -rise).OnLayer(Layers.Ground).Tagged(Tags.Ground);
        wedge.Add(new PolygonCollider { Points = [new(-half, -Buried), new(half, -Buried), new(half, Look.Top - Buried)] });
        Look.Stand(wedge);
        Approach(root, reach).Add(new TransformChanging
        {
            CollideLayers = Layers.Car,
            Target = wedge,
            FinishPos = root.Up * rise,
            _Time = time,
            StartSound = sound,
        });
    }
}
