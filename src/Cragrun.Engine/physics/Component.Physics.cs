namespace Cragrun.Engine;

// These handlers run after the physics step, on the collider's object and on the object of the body that carries it.
public abstract partial class Component
{
    /// <summary>A solid collider has begun to touch another.</summary>
    protected internal virtual void OnContactEnter(in Contact contact)
    {
    }

    /// <summary>Runs after every later step for as long as the two touch.</summary>
    protected internal virtual void OnContactStay(in Contact contact)
    {
    }

    /// <summary>A solid collider has entered a trigger. Both sides are told, each of the other.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs after every later step for as long as the two overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }
}
