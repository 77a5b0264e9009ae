/*
 * Hangs a row of breakable rocks over the road and lists them all with one approach trigger, which
 * lets them go.
 */
namespace Cragrun.Scenes;

/// <summary>Rocks that wait unseen above the road and come down one after another, ahead of the player.</summary>
internal sealed class Rockfall(Declaration declared) : LooseHazard(declared, Breakable.Outline.Round, usualReach: 28)
{
    private static readonly Vector2 Stagger = new(6, 1);

    private readonly float height = declared.Line.Size("height", 22);
    private readonly int count = declared.Line.Count("count", 4);

    protected override void Assemble(SceneObject root)
    {
        var release = Approach(root, Reach).Add<AwakePhysIfCar>();
        for (var i = 0; i < count; i++)
        {
            var rock = Loose(root, height);
            // Holds the rock in the air until the trigger releases it.
            rock.IsKinematic = true;
            // Added to the position that Loose set: four rocks stand at 0, 6, 12 and 18 along the
            // road, each 1 higher than the last, so the farther ones land later.
            rock.Owner.With(new ResetCollider()).LocalPosition += Stagger * i;
            rock.Owner.Add(new ShowWhenLoose(rock, rock.Owner.FindBelow<SpriteRenderer>()!));
            release.KinematicObjects.Add(rock);
        }
    }
}
