/*
 * Scores every impact on one enemy, raising objective events at once and offering callouts, of
 * which the base class keeps the best. A killing impact goes through JudgeKill, and impacts in the
 * frame of death also reach the multi-kill and headshot counts. In the late update the base class
 * claims, hands over or shows the callout, and then the headshot streak is settled. The tallies by
 * weapon are static and span all enemies, while the instance flags hold for one enemy until
 * OnReset.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Turns the ways in which an enemy is hit and killed into objective events and award callouts.</summary>
[ExecutionOrder(AfterTheShots)]
public sealed partial class EnemyAwards : KillAwards
{
    public Health health = null!;

    /// <summary>An extra objective event for a kill by hand grenade.</summary>
    public string grenadeDeathEvent = "";

    /// <summary>Weapons fire after each frame, and their kills must be judged in that same frame.</summary>
    internal const int AfterTheShots = 100;

    internal const int NoSpray = -1;

    private const int JuggleHits = 3;

    private static readonly MultiKill kills = new();
    private static int grenadeMultiKill;
    private static int shotgunMultiKill;
    private static int quadzookaMultiKill;

    private bool multiKillTracked;
    private bool pinnedAwarded;
    private int powerShotDeath;

    /// <summary>
    /// The handler is static and added once for the type, so the end of a combo clears the shared
    /// streaks once, however many enemies there are.
    /// </summary>
    static EnemyAwards() => ComboCounter.onComboOver += ResetStreaks;

    public Callout? quickDrawCallout => CalloutManager.QuickDrawCallout;

    public Callout? juggleCallout => CalloutManager.JuggleCallout;

    public Callout? pinnedCallout => CalloutManager.PinnedCallout;

    public override Callout[] multiKillCallouts => CalloutManager.MultiKillCallouts;

    public Callout[] powerShotCallouts => CalloutManager.PowerShotCallouts;

    public Callout[] chainKillCallouts => CalloutManager.ChainKillCallouts;

    public Callout[] headshotStreakCallouts => CalloutManager.HeadshotStreakCallouts;

    public Callout[] rapidKillCallouts => CalloutManager.RapidKillCallouts;

    protected override MultiKill Kills => kills;

    public override void OnImpact(ImpactResult result)
    {
        if (result.wasKilled)
            JudgeKill(result.impactInfo);
        if (result.victomType == VictomType.EnemyHead)
        {
            Raise("Headshot");
            CheckHeadshotStreak(result);
        }

        // Asks about the frame, not this impact: a further impact in the frame of death can still
        // count as a headshot, while multiKillTracked keeps the kill from being counted twice.
        if (health.DiedThisFrame)
        {
            TrackMultiKill(result.impactInfo.weaponProjectileInfo.weaponId);
            JudgeHeadshot(result);
        }

        // The count is matched exactly, so a count of 4 no longer earns the award.
        if (enemy is { touchedGround: false, juggleable: true, JuggleCount: JuggleHits })
        {
            Raise("Juggle");
            SetBestAward(juggleCallout);
        }
    }

    public override void OnReset()
    {
        base.OnReset();
        multiKillTracked = headShotCounted = pinnedAwarded = false;
        powerShotDeath = 0;
    }

    public void QuickDraw()
    {
        if (enemy.DangerBulletChargingCount > 0)
            SetBestAward(quickDrawCallout);
    }

    public override void ResetMultiKillVariables()
    {
        base.ResetMultiKillVariables();
        // The base class comes here when a run of kills has ended or its owner is disabled. The
        // tallies are judged only now, so three grenade kills raise one event, and zeroing them
        // keeps the next call from raising it again.
        RaiseIf(grenadeMultiKill >= 2, "KillMultiGrenade");
        RaiseIf(quadzookaMultiKill >= 2, "KillMultiQuadzooka");
        RaiseIf(shotgunMultiKill >= 2, "KillMultiShotgun");
        grenadeMultiKill = quadzookaMultiKill = shotgunMultiKill = 0;
    }

    protected override void GiveWayTo(KillAwards owner)
    {
        // A power shot is offered to the owner of the multi-kill, to appear at the owner's pending
        // position, instead of being dropped. This must come before the base call, which clears
        // bestAward.
        if (powerShotDeath > 0)
            owner.SetBestAward(bestAward, owner.bestAwardPositionPending);
        powerShotDeath = 0;
        base.GiveWayTo(owner);
    }

    protected override void OnUpdate()
    {
        // Stands before the early return, so that a headshot frame is opened whether or not the
        // enemy is pinned.
        headshotReset = false;
        if (!enemy.Pinned || pinnedAwarded)
            return;
        pinnedAwarded = true;
        SetBestAward(pinnedCallout);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        EndHeadshotFrame();
    }

    private static void Raise(string eventId) => Objective.TriggerObjectiveEvent(eventId, 1f);

    private static void RaiseIf(bool earned, string eventId)
    {
        if (earned)
            Raise(eventId);
    }

    private void JudgeKill(in ImpactInfo impact)
    {
        var weapon = impact.weaponProjectileInfo.weaponId;
        RaiseIf(impact.weaponProjectileInfo.impactType == ImpactType.Explosion, "KillExplosion");
        RaiseIf(weapon == WeaponId.BarrelExplosion, "BarrelKill");
        if (impact.weaponProjectileInfo.sprayId != NoSpray)
            ChainKill(impact);
        if (impact.hitDepth > 0)
        {
            Raise("Powershot");
            // Kept beyond this call so that GiveWayTo knows the kill was a power shot. A depth of
            // 1 takes callout 0.
            powerShotDeath = impact.hitDepth;
            SetBestAward(Step(powerShotCallouts, impact.hitDepth - 1), impact.point);
        }

        QuickDraw();
        RapidKill();
        RaiseIf(weapon is WeaponId.Grenade or WeaponId.GrenadeLauncher or WeaponId.GrenadeLauncherAutomatic or WeaponId.M4EliteGrenadeLauncher,
            "KillGrenade");
        RaiseIf(weapon == WeaponId.M4EliteGrenadeLauncher, "KillGrenadeM4Elite");
        RaiseIf(weapon == WeaponId.Grenade, grenadeDeathEvent);
    }

    private void TrackMultiKill(WeaponId weapon)
    {
        if (multiKillTracked)
            return;

        multiKillTracked = true;
        CountKill();
        switch (weapon)
        {
            case WeaponId.Grenade: grenadeMultiKill++; break;
            case WeaponId.Shotgun: shotgunMultiKill++; break;
            case WeaponId.BazookaQuad: quadzookaMultiKill++; break;
        }
    }
}
