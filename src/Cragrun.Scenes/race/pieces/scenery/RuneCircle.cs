namespace Cragrun.Scenes;

/// <summary>A ring that turns in sweeps behind the road.</summary>
internal sealed class RuneCircle(Declaration declared) : SetPiece(declared)
{
    private readonly float height = declared.Line.Size("height", 5);

    protected override void Assemble(SceneObject root)
    {
        var ring = root.Child("Ring").At(0, height);
        Look.Hold(ring);
        root.Add(new MagicCircle { Target = ring });
    }
}
