namespace Cragrun.Game;

/// <summary>Turns each knock on a part of a car into damage, by the speed of the contact.</summary>
public class CarComponentDamage : Component
{
    private const float SpeedPerDamage = 5;
    private const float TournamentSpeedPerDamage = 3;

    private bool _isInit;
    private byte _index;

    /// <summary>The part's element number and the change of its health.</summary>
    public delegate void ElementDamageDelegate(byte index, float magnitude);

    /// <summary>The contact, and a flag saying whether it comes from a wheel.</summary>
    public delegate void CollisDelegate(Contact coll, bool isWheel);

    public event ElementDamageDelegate? ElementDamageEvent;

    public event CollisDelegate? CollisEvent;

    /// <summary>The speed of a knock that takes one point of health.</summary>
    protected virtual float SpeedPerPoint =>
        ProgressManager.instance.levels.active_pack == Locations.Nemesis ? TournamentSpeedPerDamage : SpeedPerDamage;

    public void Init(byte i) => (_index, _isInit) = (i, true);

    protected override void OnContactEnter(in Contact contact)
    {
        if (!_isInit || ElementDamageEvent is null)
            return;
        ElementDamageEvent(_index, -contact.Speed / SpeedPerPoint);
        CollisEvent?.Invoke(contact, false);
    }
}
