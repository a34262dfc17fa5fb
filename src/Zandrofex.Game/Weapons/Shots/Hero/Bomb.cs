namespace Zandrofex.Game.Weapons;

/// <summary>A body thrown along the shot's ray, which goes off on any contact.</summary>
public sealed class Bomb : Projectile, IContactListener
{
    public float speed = 5f;
    public Body Rigidbody = null!;
    public float maxLifeTime = 10f;

    private float launchTime;

    public void OnContactEnter(Contact contact)
    {
        if (!destroyed)
            Detonate();
    }

    public void Detonate()
    {
        DetonateWarhead();
        DestroyMe();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        launchTime = Time.GameTime;
        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = shot.shotRay.Direction * speed;
        Rigidbody.AngularVelocity = Vector3.Zero;
        Face(Rigidbody.Velocity);
    }

    protected override void OnProjectileUpdate()
    {
        Face(Rigidbody.Velocity);
        if (Time.GameTime > launchTime + maxLifeTime)
            DestroyMe();
    }

    // A parked shot stays active, and would fall for ever.
    protected override void OnPooled() => Rigidbody.IsKinematic = true;
}
