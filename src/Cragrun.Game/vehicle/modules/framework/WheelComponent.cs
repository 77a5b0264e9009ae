namespace Cragrun.Game;

/// <summary>Reports what a wheel rests on.</summary>
public sealed class WheelComponent : Component
{
    /// <summary>A contact of the wheel; the flag says that it comes from a wheel.</summary>
    public delegate void WheelCollis(Contact coll, bool iswheel);

    /// <summary>Raised in every step for each point of a lasting contact.</summary>
    public event WheelCollis? WheelCollisEvent;

    protected override void OnContactStay(in Contact contact)
    {
        for (var point = 0; point < contact.Points.Count; point++)
            WheelCollisEvent?.Invoke(contact, true);
    }
}
