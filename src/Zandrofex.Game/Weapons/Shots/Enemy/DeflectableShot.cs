/*
 * Carries the shared rules of enemy bullets that the hero can deflect, while subclasses supply the
 * motion, the reach and the reactions. A flight starts with BeginFlight, which clears the last
 * flight's flags and starts the lifetime timer. It can then end by contact, by the danger test, by
 * Detonate or by running out of time. Being shot deflects the bullet, which keeps flying with a
 * new velocity and can no longer hurt the hero through the danger test.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>An enemy bullet, straight or arcing. A plain one hits by contact; a dangerous one tests the hero once, as it reaches him.</summary>
public abstract class DeflectableShot : EnemyProjectile, IContactListener
{
    public const float maxmimumLifetime = 10f;

    public float speed = 50f;

    /// <summary>How far ahead of the muzzle it starts.</summary>
    public float bulletLength = 1f;
    public bool deflectable = true;
    public bool ignoreCover;
    public bool dangerous;

    private float lifeTimeLeftTimer = TimerOff;
    private bool attemptedImpact;

    public bool Deflected { get; private set; }

    public bool detonated { get; protected set; }

    protected Vector3 velocity { get; set; }

    /// <summary>How near it must be to its aim point, and then to the hero's body, to put him to the test.</summary>
    protected abstract (float Aim, float Body) DangerReach { get; }

    public override float GetInterceptionTime() => InterceptionTimeAhead(speed);

    public abstract int GetTravelLayer();

    public override void OnImpact(ImpactResult result) => Deflect();

    /// <summary>Sends it back as the camera sees it: mirrored sideways, upwards, and with half its motion in depth.</summary>
    public void Deflect()
    {
        if (!deflectable || Deflected || destroyed)
            return;

        Deflected = true;
        Intercepted(Transform.Position);
        var view = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        // Works in the camera's own axes, then turns the result back to the world. With an
        // unrotated camera, (0, -3, 8) gives the direction (0, 3, 4), which is then scaled to the
        // old speed, so halving the depth does not slow the shot.
        var seen = Quaternion.Inverse(view) * velocity;
        velocity = view * new Vector3(-seen.X, MathF.Abs(seen.Y), seen.Z / 2f).Normalized * velocity.Length();
        Face(velocity);
        OnDeflected();
    }

    public virtual void Detonate()
    {
        DetonateWarhead();
        detonated = true;
        OnDetonate();
    }

    public void DangerBulletUpdate()
    {
        // The cheap tests come first. The attempt is used up only once both reaches are met, so a
        // shot near its aim point but not yet near the hero is tried again on the next call.
        if (!dangerous || destroyed || attemptedImpact || Vector3.Distance(Transform.Position, AimPoint) >= DangerReach.Aim)
            return;
        if (HeroWithin(DangerReach.Body) is not { } hero)
            return;

        attemptedImpact = true;
        // Kept apart from willImpact because a hero who escapes by dodging or by cover earns a
        // close shave, while one who is off screen or invulnerable, or whose shot was deflected,
        // does not.
        var exposed = !Deflected && hero.IsOnScreen && !hero.IsInvulnerable;
        var willImpact = exposed && !hero.IsDodging && (ignoreCover || !hero.InCover) && IsStillAimedAt(hero);
        hero.OnDangerBulletInProximity(this, willImpact);
        if (willImpact)
        {
            Hit(hero);
            return;
        }

        if (exposed)
            hero.CheckCloseShave(Transform.Position);
        OnDodged();
    }

    public override void UpdateTimedEvents()
    {
        base.UpdateTimedEvents();
        if (Expires(ref lifeTimeLeftTimer))
            DestroyMe();
    }

    public void OnContactEnter(Contact contact)
    {
        if (destroyed)
            return;

        var impact = ImpactInfo.Of(projectileInfo, contact.Point, contact.Normal, Transform.Forward);
        // The thing hit gets a copy marked as a bullet, with the closing speed as its force. This
        // comes before the layer test, so something the shot passes through still feels the hit.
        contact.Other.Get<Shootable>()?.Impact(impact with { type = ImpactType.Bullet, force = contact.RelativeVelocity.Length() });
        if (contact.Other.SceneObject.Layer == LayerManager.transparentFXLayer)
        {
            PassThrough();
            return;
        }

        var (place, rotation) = ExplosionPose(contact);
        DetonateWarhead(place, rotation);
        OnDetonate();
    }

    /// <summary>
    /// Without this the one danger test of an earlier flight would still count as used, and the
    /// lifetime would not run.
    /// </summary>
    protected void BeginFlight() => (Deflected, detonated, attemptedImpact, lifeTimeLeftTimer) = (false, false, false, maxmimumLifetime);

    protected abstract void OnDeflected();

    protected virtual void OnDetonate() => DestroyMe();

    protected virtual void OnDodged()
    {
    }

    protected virtual void PassThrough()
    {
    }

    /// <summary>Meets a suit that takes no harm.</summary>
    protected virtual void BounceOff(HeroArmourController armour)
    {
        Deflect();
        armour.ImpactEffect(Transform.Position, Transform.Rotation);
    }

    protected virtual (Vector3 Place, Quaternion Rotation) ExplosionPose(Contact contact) =>
        (contact.Point, Quaternion.LookRotation(contact.Normal));

    protected override void OnIntercepted()
    {
        if (dangerous)
            Objective.TriggerObjectiveEvent("DeflectedDangerShot", 1f);
    }

    private void Hit(Hero hero)
    {
        if (hero.ArmourController.Invincible)
        {
            // Returns without a strike or a blast. Deflect does nothing for a shot that is not
            // deflectable, but the armour still shows its effect.
            BounceOff(hero.ArmourController);
            return;
        }

        Strike(hero, "ID_TIP_DEATH_COVER_BULLET");
        DetonateWarheadUpwards();
        OnDetonate();
    }
}
