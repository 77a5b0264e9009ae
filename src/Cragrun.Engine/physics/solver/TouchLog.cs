using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>
/// Notes which pairs of colliders touch during a step and tells their components afterwards, when the world may be changed again.
/// A pair is one touch however many pieces its shapes have, so rolling from one stretch of a hill to the next begins nothing.
/// </summary>
internal sealed class TouchLog(RunLog log)
{
    /// <summary>Solids that part for fewer steps than this are still in the same touch, so a scrape is not a hail of knocks.</summary>
    private const int LongestGap = 12;

    private readonly List<Touch> touches = [];
    private readonly List<Component> listeners = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void NoteContact(SolverContact contact)
    {
        var (first, second) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var normal, out var points);
        var seen = new Contact(
            first.Collider(),
            second.Collider(),
            (second.Body.LinearVelocity - first.Body.LinearVelocity).ToEngine(),
            -normal.ToEngine(),
            new ContactPoints(contact.Manifold.PointCount, points[0].ToEngine(), points[1].ToEngine()));
        Note(seen, isTrigger: false);
    }

    public void NoteLastingContacts(World world)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching && contact.Enabled)
                NoteContact(contact);
        }
    }

    public void NoteOverlap(Collider trigger, Collider other) =>
        Note(new Contact(trigger, other, default, default, default), isTrigger: true);

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var phase = !touch.Seen ? Phase.Exit : touch.IsNew ? Phase.Enter : Phase.Stay;

            // Both sides hear of a touch even when the first answers by vanishing.
            if (phase == Phase.Exit || (touch.Contact.Own.IsLive && touch.Contact.Other.IsLive))
            {
                Tell(touch.Contact, touch.IsTrigger, phase);
                Tell(touch.Contact.Mirrored, touch.IsTrigger, phase);
            }
            var gap = touch.Seen ? 0 : touch.Gap + 1;
            if (touch.Seen || (!touch.IsTrigger && gap < LongestGap))
                touches[kept++] = touch with { Seen = false, IsNew = false, Gap = gap };
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    private void Note(in Contact contact, bool isTrigger)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.IsTrigger != isTrigger || !touch.Joins(contact.Own, contact.Other))
                continue;

            // The first sighting in a step holds the speed of the impact.
            if (!touch.Seen)
                touch = touch with { Contact = contact, Seen = true };
            return;
        }
        touches.Add(new Touch(contact, isTrigger, IsNew: true, Seen: true));
    }

    private void Tell(in Contact contact, bool isTrigger, Phase phase)
    {
        var own = contact.Own;
        listeners.Clear();
        listeners.AddRange(own.Owner.Components);
        if (own.Body is { } body && body.Owner != own.Owner)
            listeners.AddRange(body.Owner.Components);
        foreach (var listener in listeners)
        {
            try
            {
                if (listener.IsLive)
                    Call(listener, contact, isTrigger, phase);
            }
            catch (Exception error)
            {
                log.Exception(error);
            }
        }
    }

    private static void Call(Component listener, in Contact contact, bool isTrigger, Phase phase)
    {
        switch (isTrigger, phase)
        {
            case (false, Phase.Enter):
                listener.OnContactEnter(contact);
                break;
            case (false, Phase.Stay):
                listener.OnContactStay(contact);
                break;
            case (true, Phase.Enter):
                listener.OnTriggerEnter(contact.Other);
                break;
            case (true, Phase.Stay):
                listener.OnTriggerStay(contact.Other);
                break;
            case (true, Phase.Exit):
                listener.OnTriggerExit(contact.Other);
                break;
        }
    }

    private readonly record struct Touch(Contact Contact, bool IsTrigger, bool IsNew, bool Seen, int Gap = 0)
    {
        public bool Joins(Collider a, Collider b) => (Contact.Own == a && Contact.Other == b) || (Contact.Own == b && Contact.Other == a);
    }
}
