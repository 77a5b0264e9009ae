namespace Cragrun.Game;

/// <summary>Turns a body once when the player's car enters the area.</summary>
public sealed class CircleRotatorPlayer : BodyTurner
{
    private bool rotated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (rotated || !other.Owner.IsPlayerCar())
            return;

        rotated = true;
        Begin(Turn(Tilt));
    }
}
