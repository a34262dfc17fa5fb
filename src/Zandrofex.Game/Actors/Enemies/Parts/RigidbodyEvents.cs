namespace Zandrofex.Game.Actors;

/// <summary>Passes a body's contacts on to components elsewhere in its tree.</summary>
public sealed class RigidbodyEvents : Component, IContactListener
{
    public event Action<Contact>? onCollisionEnter;

    public void OnContactEnter(Contact contact) => onCollisionEnter?.Invoke(contact);
}
