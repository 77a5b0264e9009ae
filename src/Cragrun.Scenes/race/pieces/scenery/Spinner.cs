namespace Cragrun.Scenes;

/// <summary>Sails or a fan that turn behind the road.</summary>
internal sealed class Spinner(Declaration declared) : SetPiece(declared)
{
    private readonly float height = declared.Line.Size("height", 7);
    private readonly float speed = declared.Line.Number("speed", 1);

    protected override void Assemble(SceneObject root) => Look.Hold(root.Child("Sails").At(0, height).With(new Rotate { speed = speed }));
}
