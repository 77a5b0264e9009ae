/*
 * Stands a look on a kinematic foot and hands that body to a RockingTransform on the root.
 */
namespace Cragrun.Scenes;

/// <summary>Something that rocks about its foot behind the road.</summary>
internal sealed class Rocker(Declaration declared) : SetPiece(declared)
{
    private readonly float tilt = declared.Line.Size("tilt", 16);
    private readonly float speed = declared.Line.Size("speed", 14);

    protected override void Assemble(SceneObject root)
    {
        // Starts half the tilt to one side, at -8 degrees for the usual 16.
        var foot = root.Child("Foot").Turned(-tilt / 2);
        Look.Stand(foot, SortingLayers.Decor, order: 1);
        root.Add(new RockingTransform { Body = foot.Add(new Body { IsKinematic = true }), Tilt = tilt, Speed = speed });
    }
}
