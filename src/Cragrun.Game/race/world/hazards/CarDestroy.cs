namespace Cragrun.Game;

/// <summary>A wreck that the player's car crushes flat.</summary>
public sealed class CarDestroy : Component
{
    private const float CrushingSpeed = 5;

    /// <summary>Whether even the softest touch crushes it.</summary>
    public bool OnlyCarDestroy;

    public bool isCarDestroyed { get; private set; }

    /// <summary>The picture, whose last character is switched to "1" when it breaks.</summary>
    public SpriteRenderer Body { get; private set; } = null!;

    /// <summary>The collider that goes when it breaks.</summary>
    public Collider Box { get; private set; } = null!;

    protected override void OnCreate() => (Body, Box) = (Owner.Get<SpriteRenderer>(), Owner.Get<Collider>());

    protected override void OnContactEnter(in Contact contact)
    {
        if (!isCarDestroyed && contact.Other.Owner.Tag == Tags.CarMainChild && (OnlyCarDestroy || contact.Speed > CrushingSpeed))
            Destruct();
    }

    private void Destruct()
    {
        isCarDestroyed = true;
        Body.SpriteName = Body.SpriteName[..^1] + "1";
        Box.IsEnabled = false;
        if (Owner.Find<ObjectActor>() is { explosion: not Pool.Explosion.none } actor)
            Pool.Animate(actor.explosion, Owner.Position);

        Audio.PlayAsync("crash_car1");
    }
}
