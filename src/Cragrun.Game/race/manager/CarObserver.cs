namespace Cragrun.Game;

/// <summary>Notices the player's flips, by how far the car has turned since it last touched something.</summary>
public sealed class CarObserver : Component
{
    /// <summary>A percentage of the turbo's capacity.</summary>
    public const int NitroForBackFlip = 40;

    /// <inheritdoc cref="NitroForBackFlip"/>
    public const int NitroForFrontFlip = 75;

    public const float FlipDegrees = 300;

    /// <summary>From this far round, a flip survives touching down.</summary>
    private const float CommittedDegrees = 255;

    public delegate void OnFlipDelegate(int dir);

    /// <summary>Raised for each flip with the new <see cref="FlipCountWithDir"/>.</summary>
    public event OnFlipDelegate? OnFlipevent;

    /// <summary>Flips in a row with no knock on the body: positive for front flips, negative for back flips.</summary>
    public int FlipCountWithDir { get; private set; }

    /// <summary>The flip routine goes on while this is set.</summary>
    public bool CheckFlip { get; private set; }

    /// <summary>Degrees turned clockwise towards the next flip.</summary>
    public float rotAccum { get; private set; }

    protected override void OnStart()
    {
        foreach (var part in Owner.AllBelow<CarComponentDamage>())
            part.CollisEvent += Contact;
        foreach (var wheel in Owner.AllBelow<WheelComponent>())
            wheel.WheelCollisEvent += Contact;
    }

    protected override void OnEnable()
    {
        CheckFlip = true;
        Begin(FlipCheck());
    }

    // The car's root hears of the knocks on every part of its body.
    protected override void OnContactEnter(in Contact contact) => Contact(contact, isWheel: false);

    public void Contact(Contact colis, bool isWheel)
    {
        if (colis.Other.Owner.Layer == Layers.EnemyCar)
            return;
        if (!isWheel)
            FlipCountWithDir = 0;
        if (Math.Abs(rotAccum) < CommittedDegrees)
            rotAccum = 0;
    }

    /// <summary>Adds up the turn of every physics step.</summary>
    private IEnumerator<Wait> FlipCheck()
    {
        var prev = Angle;
        yield return Wait.PhysicsStep;
        while (true)
        {
            // A step that carries the angle across 0/360 adds nothing, so a whole turn counts a little short of 360.
            var diff = Angle - prev;
            if (Math.Abs(diff) < 180)
                rotAccum -= diff;
            if (Math.Abs(rotAccum) >= FlipDegrees)
                CountFlip(rotAccum >= 0 ? 1 : -1);
            if (!CheckFlip)
                yield break;
            prev = Angle;
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The car's angle from 0 up to 360.</summary>
    private float Angle => Maths.Repeat(Owner.Rotation, 360);

    private void CountFlip(int direction)
    {
        FlipCountWithDir = Math.Sign(FlipCountWithDir) == direction ? FlipCountWithDir + direction : direction;
        Log.Warning(FormattableString.Invariant($"{FlipCountWithDir}"));
        OnFlipevent?.Invoke(FlipCountWithDir);
        rotAccum = 0;
    }
}
