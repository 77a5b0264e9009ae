namespace Cragrun.Game;

/// <summary>Reports what a wheel rests on.</summary>
public sealed class WheelComponent : Component
{
    /// <summary>Raised in every step for each point of a lasting contact. The flag says that it comes from a wheel.</summary>
    public event Action<Contact, bool>? WheelCollisEvent;

    protected override void OnContactStay(in Contact contact)
    {
        for (var point = 0; point < contact.Points.Count; point++)
            WheelCollisEvent?.Invoke(contact, true);
    }
}
