/*
 * Handles the two ways an explosive ends, being shot down or detonating, and the warning beeps
 * until then. Subclasses call Arm to make it ready for a flight, and each projectile update runs
 * the timed events and then the beeps. Both endings set shotDown before any blast, which makes
 * OnImpact ignore further hits.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A grenade or missile: it beeps ever faster, and blows up to the hero's credit if he shoots it.</summary>
public abstract class DangerExplosive : EnemyProjectile
{
    public bool interceptible = true;
    public ChainReaction? chainReaction;
    public ClipOrDefinition warningBeep;
    public float warningBeepInterval = 0.5f;
    public float warningBeepIntervalSpeedUpPercent = 0.9f;

    private float currentWarningBeepInterval = 0.5f;
    private float nextWarningBeepTime;
    private bool shotDown;

    protected virtual float ShortestBeepInterval => 0f;

    public override void OnImpact(ImpactResult result)
    {
        // Its own blast finds it again before it is gone.
        if (!interceptible || shotDown || destroyed)
            return;

        shotDown = true;
        Intercepted(Transform.Position);
        if (projectileInfo.warhead.Exists() && chainReaction.Exists())
        {
            // Passes on the shot that hit, so the chain reaction carries that shot's data and not
            // this projectile's.
            chainReaction.projectileInfo = result.impactInfo.weaponProjectileInfo;
            chainReaction.DetonateNow();
        }

        DestroyMe();
    }

    public void Detonate()
    {
        shotDown = true;
        DetonateWarheadUpwards();
        DestroyMe();
    }

    public void ResetWarningBeep()
    {
        currentWarningBeepInterval = warningBeepInterval;
        nextWarningBeepTime = Time.GameTime + warningBeepInterval;
    }

    public void UpdateWarningBeep()
    {
        if (Time.GameTime < nextWarningBeepTime)
            return;

        // From 0.5 at a factor of 0.9 the gaps run 0.45, 0.405 and so on, down to the subclass's
        // floor.
        currentWarningBeepInterval = MathF.Max(currentWarningBeepInterval * warningBeepIntervalSpeedUpPercent, ShortestBeepInterval);
        // Counts from the time the beep was due, not from now, so a late frame does not shift the
        // rhythm.
        nextWarningBeepTime += currentWarningBeepInterval;
        if (warningBeep.IsSet)
            SoundEffectManager.PlayUISound(warningBeep);
    }

    protected void Arm()
    {
        shotDown = false;
        ResetWarningBeep();
    }

    protected override void OnProjectileUpdate()
    {
        UpdateTimedEvents();
        // The timed events may just have destroyed it.
        if (!destroyed)
            UpdateWarningBeep();
    }
}
