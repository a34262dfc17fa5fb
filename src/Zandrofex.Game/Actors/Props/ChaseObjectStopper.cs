namespace Zandrofex.Game.Actors;

/// <summary>Ends the chase of whatever rolls into it.</summary>
public sealed class ChaseObjectStopper : Component, IContactListener
{
    public void OnContactEnter(Contact contact) => contact.OtherObject.GetInParent<ChaseObject>()?.StopChase();
}
