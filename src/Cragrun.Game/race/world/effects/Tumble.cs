namespace Cragrun.Game;

/// <summary>
/// Sets a prop turning over once it has been thrown clear into the air. A prop flung up by the ones that break under it
/// leaves with hardly a twist, and one that rises and falls upright looks as if it were hanging there.
/// </summary>
public sealed class Tumble(Body body) : Component
{
    /// <summary>Units a second upwards; a car that only bumps a prop along the road lifts it more slowly.</summary>
    private const float ThrowSpeed = 5;

    /// <summary>Degrees a second: three quarters of a turn, so that a short flight still shows it.</summary>
    private const float Spin = 270;

    private bool touching;

    protected override void OnPhysicsStep()
    {
        var isThrown = !touching && body.Velocity.Y >= ThrowSpeed && MathF.Abs(body.AngularVelocity) < Spin;
        touching = false;

        // It rolls over the way it flies, as if its foot had caught.
        if (isThrown)
            body.AngularVelocity = body.Velocity.X >= 0 ? -Spin : Spin;
    }

    // Whatever it still touches would be shoved aside by the turn.
    protected override void OnContactEnter(in Contact contact) => touching = true;

    protected override void OnContactStay(in Contact contact) => touching = true;
}
