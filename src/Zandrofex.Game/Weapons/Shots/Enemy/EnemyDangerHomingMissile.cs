/*
 * Steers a rocket at constant speed towards a point ahead of the hero. Launch picks the speed and
 * a turning rate from the distance and the angle to be turned. Each physics step then works out
 * the lead, rescales the model, turns the heading by a limited angle and tests whether the hero is
 * in reach. A hit ends in Reach, while a hero who is missing or out of play makes it detonate at
 * once.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A rocket that turns after the hero. Cover is no help against it: he must dodge it or shoot it down.</summary>
public sealed class EnemyDangerHomingMissile : DangerExplosive
{
    public const float baseScaleDistance = 20f;

    private const float GrowthAtBaseDistance = 0.2f;
    private const float TurningShareOfFlight = 0.4f;
    private const float LongestLead = 1.5f;
    private const float OnTopDepth = 0.1f;

    public float speed = 10f;

    /// <summary>In degrees a second. Each launch works out its own.</summary>
    public float homingRotationSpeed = 180f;

    private float actualSpeed = 10f;
    private Renderer? onTopRenderer;

    protected override float ViewMargin => 0.1f;

    /// <summary>
    /// Unlike the base test, a missing camera counts as out of view, so the next view check
    /// destroys the missile.
    /// </summary>
    protected override bool IsOutOfView => !cam.Exists() || base.IsOutOfView;

    protected override float ShortestBeepInterval => 0.2f;

    public override float GetInterceptionTime() =>
        projectileInfo.targetingInfo.GetInterceptionTime(Transform.Position, (AimPoint - Transform.Position).Normalized * actualSpeed);

    public override void DetectCollisions()
    {
        base.DetectCollisions();
        // Comes after the base call because the depth is chosen by the layer which that call
        // restores.
        SetRenderDepth();
    }

    public void SetRenderDepth() =>
        onTopRenderer.OrNull()?.Block.SetFloat(Constants.ShaderProperties.DepthScaleId, SceneObject.Layer == defaultLayer ? OnTopDepth : 1f);

    protected override void OnCreate()
    {
        base.OnCreate();
        onTopRenderer = GetInChildren<Renderer>();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        Arm();
        var toTarget = AimPoint - Transform.Position;
        var heading = (shot.muzzel.OrNull() ?? Transform).Forward;
        // Lifts the heading to at least the slope towards the aim; a muzzle that points higher
        // keeps its own slope.
        heading = heading.WithY(MathF.Max(heading.Y, toTarget.Normalized.Y)).Normalized;
        // Speed grows with distance: at 30, midway between 10 and 50, the factor is 1.25.
        actualSpeed = speed * float.Lerp(1f, 1.5f, MathF.InverseLerp(10f, 50f, toTarget.Length()));

        var flight = toTarget.Length() / actualSpeed;
        // The turn is to be done within 40% of the flight: 90 degrees over a 3 s flight gives 90 /
        // 1.2 = 75 a second. A zero flight keeps the old rate and avoids dividing by zero.
        if (flight > 0f)
            homingRotationSpeed = Vector3.Angle(heading, toTarget) / (TurningShareOfFlight * flight);
        TakeOff(heading * actualSpeed, LayerManager.enemyBulletTravelLayer, collidesAfter: MathF.Min(flight * 0.1f, 0.1f));
        SetRenderDepth();
    }

    protected override void OnProjectileFixedUpdate()
    {
        if (Hero.GetHero().OrNull() is not { NonInteractable: false, GamePlayState: not HeroGamePlayState.Podium } hero)
        {
            Detonate();
            return;
        }

        // The lead is level and capped: a hero running at 4 is led by at most 6.
        var lead = projectileInfo.targetingInfo.GetCurrentTargetVelocity().WithY(0f) * MathF.Min(GetInterceptionTime(), LongestLead);
        var toTarget = hero.EnemyAimPosition + lead - Transform.Position;
        // Drawn larger when far off, 1.2 times at 20 and 1.4 times at 40, and shrinks as it closes
        // in.
        Transform.LocalScale = new Vector3(1f + GrowthAtBaseDistance * toTarget.Length() / baseScaleDistance);

        // Twice as fast while the hero moves: 75 degrees a second over 0.02 s is 1.5 degrees, or
        // 3.
        var turn = homingRotationSpeed * MathF.DegToRad * Time.Delta * (hero.Speed > 0f ? 2f : 1f);
        var heading = Vector3.RotateTowards(Rigidbody.Velocity, toTarget, turn, 0f).Normalized;
        Steer(heading * actualSpeed);

        var reach = sphereCollider.Radius + actualSpeed * Time.Delta;
        // A dodging hero is not reached, so the missile flies on past him.
        if (toTarget.Length() < reach && HeroWithin(reach) is { IsDodging: false })
            Reach(hero);
        CheckFXCollision(projectileInfo, Rigidbody.Position, heading);
    }

    private void Reach(Hero hero)
    {
        var willImpact = !hero.IsInvulnerable;
        hero.OnDangerBulletInProximity(this, willImpact);
        if (willImpact)
            Strike(hero, "ID_TIP_DEATH_COVER_MISSILE");
        Detonate();
    }
}
