namespace Zandrofex.Game.Actors;

/// <summary>Keeps a free body where the level put it until something disturbs it.</summary>
public sealed class RigidbodySleep : Component
{
    public Body? Rigidbody;

    protected override void OnStart()
    {
        Rigidbody ??= this.Repaired("rigid body", Get<Body>());
        Rigidbody?.Sleep();
    }
}
