namespace Cragrun.Game;

/// <summary>A wreck that the player's car crushes flat.</summary>
public sealed class CarDestroy : Component
{
    private const float CrushingSpeed = 5;

    /// <summary>Whether even the softest touch crushes it.</summary>
    public bool OnlyCarDestroy;

    public bool isCarDestroyed { get; private set; }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!isCarDestroyed && contact.Other.Owner.Tag == Tags.CarMainChild && (OnlyCarDestroy || contact.Speed > CrushingSpeed))
            Destruct();
    }

    private void Destruct()
    {
        isCarDestroyed = true;
        var body = Owner.Get<SpriteRenderer>();
        body.SpriteName = body.SpriteName[..^1] + "1";
        Owner.Get<Collider>().IsEnabled = false;
        if (Owner.Find<ObjectActor>() is { explosion: not Pool.Explosion.none } actor)
            Pool.Animate(actor.explosion, Owner.Position);

        Audio.PlayAsync("crash_car1");
    }
}
