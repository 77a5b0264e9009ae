namespace Cragrun.Game;

/// <summary>Passes the knocks of a ram piece to its car, and shakes the camera on a hard one.</summary>
public sealed class RamTrigger : Component
{
    private const float ShakingSpeed = 25;

    public required Car2DController _car { get; init; }

    protected override void OnContactEnter(in Contact contact)
    {
        _car.onRamCollide(contact);
        if (contact.Speed > ShakingSpeed)
            CarFollow.instance?.Shake();
    }
}
