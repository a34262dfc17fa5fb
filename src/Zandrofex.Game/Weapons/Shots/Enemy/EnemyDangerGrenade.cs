/*
 * Throws a grenade on an arc that reaches the aim after flightTime and explodes
 * extraDetonationTime later. During flight each physics step looks for the hero nearby and offers
 * him the grenade; a catch destroys it without a blast. Otherwise the timer ends in DetonateHero,
 * which strikes him if he is in reach and exposed, then sets off the warhead.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Lands by the hero and blows up after a fixed time, unless he catches it or shoots it.</summary>
public sealed class EnemyDangerGrenade : DangerExplosive, IContactListener
{
    private const float WarningDelay = 0.5f;
    private const float Tumble = 10f;

    public float flightTime = 1.2f;
    public float extraDetonationTime = 0.5f;
    public float fullCollisionTime = 0.3f;

    /// <summary>The reach of the catch, and of the blast against the hero.</summary>
    public float checkRange = 2f;
    public ClipOrDefinition bounceSound;

    private float timeTillDetonationTimer = TimerOff;
    private float grenadeWarningTimer = TimerOff;
    private bool proximityWarning;

    protected override float ViewMargin => 0.2f;

    public override float GetInterceptionTime() => flightTime;

    public void OnContactEnter(Contact contact)
    {
        if (bounceSound.IsSet)
            SoundEffectManager.Play(bounceSound, SceneObject);
        // Multiplies by component, so the sideways motion goes and the vertical stays: (4, -6, 2)
        // becomes (0, -6, 0). The grenade thus remains about where it landed.
        Rigidbody.Velocity *= Vector3.Up;
    }

    public override void UpdateTimedEvents()
    {
        base.UpdateTimedEvents();
        if (!destroyed && Expires(ref timeTillDetonationTimer))
            DetonateHero();
        // DetonateHero may just have destroyed the grenade, so the flag is read again.
        if (!destroyed && Expires(ref grenadeWarningTimer))
            TriggerGrenadeWarning();
    }

    public void TriggerGrenadeWarning()
    {
        // The flag is set once a hero has been warned, so a call that finds no hero leaves the
        // warning open for a later one.
        if (proximityWarning || Hero.GetHero().OrNull() is not { } hero)
            return;

        proximityWarning = true;
        hero.GrenadeProximityWarning();
    }

    public void DetonateHero()
    {
        if (HeroWithin(checkRange) is { } hero)
        {
            // The hero is told of the blast whether or not it will hurt him; the strike needs all
            // of these conditions.
            var willImpact = hero is { IsOnScreen: true, IsInvulnerable: false, IsDodging: false } && IsStillAimedAt(hero);
            hero.OnDangerBulletInProximity(this, willImpact);
            if (willImpact)
                Strike(hero, "ID_TIP_DEATH_COVER_GRENADES");
        }

        Detonate();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        Arm();
        proximityWarning = false;
        grenadeWarningTimer = WarningDelay;
        timeTillDetonationTimer = flightTime + extraDetonationTime;

        var velocity = TrajectoryCalculator.GetLaunchVelocity(Transform.Position, AimPoint, flightTime) + shot.targetingInfo.initialVelocity;
        // With the defaults it collides after 1.2 - 0.3 = 0.9 s and explodes at 1.7 s.
        TakeOff(velocity, LayerManager.enemyDangerBulletLayer, collidesAfter: flightTime - fullCollisionTime);
        // Set after TakeOff, whose call to Steer zeroes the spin.
        Rigidbody.AngularVelocity = Rng.InsideUnitSphere() * Tumble;
    }

    protected override void OnProjectileFixedUpdate()
    {
        var velocity = Rigidbody.Velocity;
        // The reach grows by one step's travel: at 15 a second and 0.02 s, 2 becomes 2.3.
        if (HeroWithin(checkRange + velocity.Length() * Time.Delta) is { IsOnScreen: true } hero)
            OfferTo(hero);
        CheckFXCollision(projectileInfo, Rigidbody.Position, velocity.Normalized);
    }

    protected override void OnIntercepted() => Objective.TriggerObjectiveEvent("DeflectGrenade", 1f);

    private void OfferTo(Hero hero)
    {
        TriggerGrenadeWarning();
        // The warning is given even if he cannot catch it; the grenade then simply flies on.
        if (hero is not { IsOnScreen: true, IsGrenadeActive: false, CanThrowGrenade: true })
            return;

        hero.ActivateGrenade();
        DestroyMe();
    }
}
