namespace Zandrofex.Platform.Physics;

/// <summary>
/// A component, enabled or not, that hears of contacts of its object's colliders or body. One of the two sides must be a free body.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact)
    {
    }

    /// <summary>At each later physics step, until the body falls asleep.</summary>
    void OnContactStay(Contact contact)
    {
    }

    /// <summary>Not when the contact ends because a collider was switched off or destroyed.</summary>
    void OnContactExit(Contact contact)
    {
    }
}
