namespace Cragrun.Game;

/// <summary>How a turbo's push reaches a car.</summary>
internal static class ForceModeExtensions
{
    /// <summary>Gives every body the same acceleration, so that the car's shape does not bend.</summary>
    public static void Accelerate(this ForceMode mode, List<Body> bodies, Vector2 push)
    {
        foreach (var body in bodies)
        {
            if (mode == ForceMode.Impulse)
                body.AddImpulse(push * body.Mass);
            else
                body.AddForce(push * body.Mass);
        }
    }
}
