namespace Cragrun.Game;

/// <summary>Passes the knocks of a ram piece to its car, and shakes the camera on a hard one.</summary>
public sealed class RamTrigger : Component
{
    private const float ShakingSpeed = 25;

    private Car2DController? car;

    /// <summary>The car the piece belongs to; without one, the race's player car.</summary>
    public Car2DController? _car { get; init; }

    /// <summary>Set on the template; the knocks do not read it.</summary>
    public int step { get; init; }

    protected override void OnContactEnter(in Contact contact)
    {
        car ??= _car ?? RaceManager.instance?.carController;
        car?.onRamCollide(contact);
        if (contact.Speed > ShakingSpeed)
            CarFollow.instance?.Shake();
    }
}
