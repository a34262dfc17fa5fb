namespace Zandrofex.Game.Levels;

/// <summary>Drags the loose bodies that touch a piece of scenery along with the flowing world.</summary>
public sealed class EnvironmentTileCollision : Component, IContactListener
{
    private const float Grip = 6f;

    public void OnContactEnter(Contact contact) => OnContactStay(contact);

    public void OnContactStay(Contact contact)
    {
        if (contact.OtherBody is not { } body)
            return;

        var flow = GlobalSettings.GlobalMovement;
        var change = flow - body.Velocity - contact.Normal * flow.Length();
        body.AddForceAtPosition(change * Time.FixedStep * Grip, contact.Point, PushKind.VelocityChange);
    }
}
