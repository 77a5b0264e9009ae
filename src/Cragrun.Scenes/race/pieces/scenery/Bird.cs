/*
 * Hangs a trigger circle and the bird's look at a set height, and leaves the flight, fall and
 * sound to a BirdScript.
 */
namespace Cragrun.Scenes;

/// <summary>A bird that flies at the player once it is in view.</summary>
internal sealed class Bird(Declaration declared) : SetPiece(declared)
{
    private static readonly Vector2 Tumble = new(0.25f, -0.12f);

    private readonly float height = declared.Line.Size("height", 5);
    private readonly float speed = declared.Line.Number("speed", 6);
    private readonly string sound = declared.Line.Option("sound") ?? "bird_crow";

    protected override void Assemble(SceneObject root)
    {
        var bird = Part(root, "Bird").At(0, height).With(new CircleCollider { IsTrigger = true, Radius = Look.Height / 2 });
        Look.Hold(bird);
        // The declared speed is per second but the script gets a distance per frame, negative so
        // that the bird flies left.
        bird.Add(new BirdScript { Speed = new Vector2(-speed * FrameClock.FrameLength, 0), FallSpeed = Tumble, Sound = sound });
    }
}
