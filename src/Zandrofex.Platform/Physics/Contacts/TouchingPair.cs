/*
 * A pair is a snapshot taken when the touch is found: it fixes the gap, the relative velocity, the
 * trigger state and both lives. ContactFinder stores it under an order-free key and later calls
 * Announce, which drops it if either life has changed. Otherwise each side gets its own mirrored
 * Contact, passed to the components of its collider's object and of its body's object, and Tell
 * picks the listener method.
 */
namespace Zandrofex.Platform.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch in a physics step. The gap is that of the first from the second.</summary>
internal readonly struct TouchingPair(ColliderEntry first, ColliderEntry second, Gap gap)
{
    /// <summary>
    /// If the first had Life 3 here and is then withdrawn, it has 4, and the pair is no longer
    /// current.
    /// </summary>
    private readonly (int, int) lives = (first.Life, second.Life);
    /// <summary>
    /// Taken before the solver runs, as it changes the velocities; a side without a body counts as
    /// still.
    /// </summary>
    private readonly Vector3 relativeVelocity = (second.Body?.Velocity ?? Vector3.Zero) - (first.Body?.Velocity ?? Vector3.Zero);

    public ColliderEntry First => first;

    public ColliderEntry Second => second;

    public Gap Gap => gap;

    /// <summary>
    /// Kept as found, so that Record can notice when a pair has changed between trigger and solid.
    /// </summary>
    public bool IsTrigger { get; } = first.Collider.IsTrigger || second.Collider.IsTrigger;

    /// <summary>False once either collider has left the world, however briefly.</summary>
    public bool IsCurrent => lives == (first.Life, second.Life);

    public (int, int) Key => KeyOf(first, second);

    /// <summary>
    /// Ids 7 and 3 give (3, 7) in either order, so a pair has one key whichever side finds it.
    /// </summary>
    public static (int, int) KeyOf(ColliderEntry one, ColliderEntry other) =>
        (Math.Min(one.Collider.InstanceId, other.Collider.InstanceId), Math.Max(one.Collider.InstanceId, other.Collider.InstanceId));

    public void Announce(ContactPhase phase)
    {
        // An earlier listener may have taken one of them away, as a shot that has already hit something else.
        if (!IsCurrent)
            return;
        Announce(phase, first.Body, new Contact(first.Collider, second.Collider, gap.Point, gap.Normal, relativeVelocity));
        // The gap's normal points toward the first collider, so the second side needs both vectors
        // turned round.
        Announce(phase, second.Body, new Contact(second.Collider, first.Collider, gap.Point, -gap.Normal, -relativeVelocity));
    }

    private void Announce(ContactPhase phase, Body? body, in Contact contact)
    {
        using var receivers = ScratchList<Component>.Rent();
        // Copied, since a listener may add or remove components while the loop runs.
        receivers.Items.AddRange(contact.Own.SceneObject.Components);
        // Without the second test, components beside both collider and body would hear of the
        // contact twice.
        if (body is not null && body.SceneObject != contact.Own.SceneObject)
            receivers.Items.AddRange(body.SceneObject.Components);
        foreach (var receiver in receivers.Items)
        {
            try
            {
                // Asked again for each receiver, because the one before may have destroyed or
                // switched off something.
                if (receiver.Exists() && receiver.SceneObject.ActiveInHierarchy && contact.Other.Exists())
                    Tell(receiver, phase, contact);
            }
            catch (Exception failure)
            {
                // One listener's failure is logged and does not keep the others from being told.
                Log.Exception(failure, receiver);
            }
        }
    }

    private void Tell(Component receiver, ContactPhase phase, in Contact contact)
    {
        // Components that implement neither interface match no case and are passed over.
        switch (IsTrigger, phase, receiver)
        {
            case (true, ContactPhase.Enter, ITriggerListener listener): listener.OnTriggerEnter(contact.Other); break;
            case (true, ContactPhase.Stay, ITriggerListener listener): listener.OnTriggerStay(contact.Other); break;
            case (true, ContactPhase.Exit, ITriggerListener listener): listener.OnTriggerExit(contact.Other); break;
            case (false, ContactPhase.Enter, IContactListener listener): listener.OnContactEnter(contact); break;
            case (false, ContactPhase.Stay, IContactListener listener): listener.OnContactStay(contact); break;
            case (false, ContactPhase.Exit, IContactListener listener): listener.OnContactExit(contact); break;
        }
    }
}
