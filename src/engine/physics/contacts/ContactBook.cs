/*
 * Gathers the pairs of colliders found touching during a physics step and turns the difference
 * from the step before into events. Touch collects pairs in any order, then Deliver closes the
 * step: it compares the current set with the earlier one, tells the objects on both sides, and
 * swaps the two. Touching reads the earlier set, so its answers stay the same until the next
 * Deliver.
 */
namespace Curlquest.Engine;

/// <summary>Remembers which colliders touched at the last step, and tells their components what has changed.</summary>
internal sealed class ContactBook
{
    private const int Capacity = 1024;

    private List<Contact> _now = new(Capacity);
    private List<Contact> _before = new(Capacity);
    private HashSet<ContactKey> _nowKeys = new(Capacity);
    private HashSet<ContactKey> _beforeKeys = new(Capacity);

    /// <summary>Whether the two overlapped as triggers at the last step.</summary>
    public bool Touching(Collider a, Collider b) => _beforeKeys.Contains(ContactKey.Of(a, b, solid: false));

    public void Touch(Collider a, Collider b, bool solid)
    {
        var key = ContactKey.Of(a, b, solid);
        // The set drops a repeated pair, as when two moving bodies both list the contact between
        // them.
        if (_nowKeys.Add(key))
            _now.Add(new Contact(a, b, key));
    }

    public void Deliver()
    {
        foreach (var contact in _now)
        {
            // A solid pair is told only on its first step, yet is recorded on every one, so
            // lasting contact is not announced again.
            var isNew = !_beforeKeys.Contains(contact.Key);
            if (!contact.Key.Solid)
                Deliver(contact, isNew ? ContactEvent.TriggerEnter : ContactEvent.TriggerStay);
            else if (isNew)
                Deliver(contact, ContactEvent.CollisionEnter);
        }

        foreach (var contact in _before)
        {
            if (!contact.Key.Solid && !_nowKeys.Contains(contact.Key))
                Deliver(contact, ContactEvent.TriggerExit);
        }

        (_now, _before) = (_before, _now);
        (_nowKeys, _beforeKeys) = (_beforeKeys, _nowKeys);
        // After the swap these are the older collections, emptied here so that their storage is
        // reused.
        _now.Clear();
        _nowKeys.Clear();
    }

    private static void Deliver(Contact contact, ContactEvent what)
    {
        // Either may have been disabled since: by an earlier contact of this step, or for an exit at any time.
        if (contact.Key != ContactKey.Of(contact.A, contact.B, contact.Key.Solid))
            return;

        Tell(contact.A, contact.B, what);
        Tell(contact.B, contact.A, what);
    }

    private static void Tell(Collider collider, Collider other, ContactEvent what)
    {
        Tell(collider.Object, other, what);
        // The body may sit on another object than the collider; when it is the same one, it must
        // not hear twice.
        if (collider.Owner?.Body.Object is { } carrier && carrier != collider.Object)
            Tell(carrier, other, what);
    }

    private static void Tell(SceneObject listener, Collider other, ContactEvent what)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
            components[i].Hear(what, other);
    }

    private readonly record struct Contact(Collider A, Collider B, ContactKey Key);

    private readonly record struct ContactKey(int Low, int High, bool Solid)
    {
        /// <summary>
        /// Sorting the ids makes the key the same from either side: 7 and 3 give Low 3 and High 7
        /// both ways.
        /// </summary>
        public static ContactKey Of(Collider a, Collider b, bool solid) =>
            new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), solid);
    }
}
