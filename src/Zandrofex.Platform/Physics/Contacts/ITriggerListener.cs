namespace Zandrofex.Platform.Physics;

/// <summary>
/// A component, enabled or not, on a trigger or on what enters one. One of the two sides must have a body or be a mover.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>At each later physics step.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not when a collider was switched off or destroyed; switched on again, it enters anew.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
