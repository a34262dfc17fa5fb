/*
 * Turns an enemy's prepare-shot event into a volley of queued shots and decides which of them are
 * dangerous. OnPrepareShot asks IsDangerShot about the volley's first shot, then QueueVolley picks
 * muzzles and launch times and may add further dangerous shots from a tally of its own. Nothing is
 * fired here: the entries wait in projectileQueue until OnUpdate finds them due. The volley tally
 * is kept across volleys, in a static field shared by launchers or in one of this launcher's own.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class EnemyBulletLauncher
{
    /// <summary>The chance that a prepare-shot event is answered at all.</summary>
    public float shotChance = 1f;

    /// <summary>Not drawn but added up: at 0.2, every fifth volley starts with a dangerous shot.</summary>
    public float dangerShotChance = 0.2f;

    public float dangerShotChanceWithHat = 0.4f;

    /// <summary>Added up over the shots of one volley; above 1, the shot is dangerous.</summary>
    public float dangerShotBurstChance;

    public float burstChanceReduction = 1f;
    public bool useGlobalDangerTally = true;
    public bool firstShotAlwaysDangerous;
    public MinMaxValue burst = new(1f, 1f);
    public float burstInterval = 0.2f;

    private const float DodgeTimeScale = 1.5f;
    private const float OverlapTolerance = 0.05f;

    /// <summary>
    /// Shared by the launchers that have useGlobalDangerTally set, so several enemies together
    /// reach the next dangerous volley sooner than one alone.
    /// </summary>
    private static float dangerChance;

    private float localDangerChance;
    /// <summary>
    /// The earliest time the next shot may leave. It outlives a volley, so a volley prepared too
    /// soon cannot overlap the one before.
    /// </summary>
    private float nextShotTime;
    private int burstShotIndex;
    private int volleyIndex;

    public event Action<EnemyBulletLauncher>? onChargingDangerShot;
    public event Action<EnemyBulletLauncher>? onChargingShot;

    private float VolleyDangerChance =>
        (enemy is { SpawnedWithHat: true } ? dangerShotChanceWithHat : dangerShotChance)
        * (ignoreScalingDifficulty ? 1f : DifficultyManager.EnemyDangerShotChanceScalar);

    public void OnPrepareShot(int index, bool isHarmless)
    {
        // A launcher without an enemy passes this test, as a boss has none.
        if (!HeroCamera.Instance.Exists() || enemy is { IsAlive: false } || DebugZandrofex.PGScreenshotMode)
            return;
        if ((weaponIndex != -1 && weaponIndex != index) || Rng.Value() > shotChance)
            return;
        if (GetHero() is not { GamePlayState: not HeroGamePlayState.Podium } hero)
            return;

        // Asking adds to the tally, so it is done once per volley and only after the tests above
        // have passed.
        var volleyDanger = IsDangerShot(!isHarmless);
        // GetMuzzle reads both indices, so they must be set before the volley is queued.
        burstShotIndex = 0;
        volleyIndex++;
        QueueVolley(hero, burst.RandomRangeInt(), volleyDanger, isHarmless);
        burstShotIndex = 0;
    }

    /// <summary>
    /// Not a mere query: unless it returns early, it moves the tally.
    /// </summary>
    public bool IsDangerShot(bool canSpawnDangerBullet)
    {
        if (!canSpawnDangerBullet || GetHero() is not { GamePlayState: not HeroGamePlayState.Podium } hero)
            return false;
        if (!ignoreScalingDifficulty && !TutorialManager.ShouldShootDangerBullet(hero))
            return false;

        var chance = VolleyDangerChance;
        if (firstShotAlwaysDangerous || chance >= 1f)
            return true;

        // The ref makes the sums below change the chosen field itself. At a chance of 0.4 the
        // tally goes 0.4, 0.8, 1.2: the third volley is dangerous and 0.2 is carried over, so the
        // fifth is the next.
        ref var tally = ref useGlobalDangerTally ? ref dangerChance : ref localDangerChance;
        tally += chance;
        if (tally < 1f)
            return false;
        tally -= 1f;
        return true;
    }

    /// <summary>An enemy killed before his dangerous shot leaves his share of the danger to the others.</summary>
    public void OnKilled()
    {
        if (!bulletLaunched && useGlobalDangerTally)
            dangerChance += VolleyDangerChance;
        ResetEnemyBulletLauncher();
    }

    private void QueueVolley(Hero hero, int count, bool volleyDanger, bool isHarmless)
    {
        var mustDodge = hero.CanJump || hero.CanRoll;
        // With a warning time of 0.4 and a hero who can jump or roll, shots wait 0.6 seconds.
        var warningTime = dangerWarningTime * (mustDodge ? DodgeTimeScale : 1f);
        var dangerQueued = false;
        var burstTally = 0f;
        for (var i = 0; i < count; i++)
        {
            if (GetMuzzle().OrNull() is not { } currentMuzzle || !CanLaunchProjectile(currentMuzzle))
                continue;

            // With a burst chance of 0.4 and a reduction of 1, the third shot brings the tally to
            // 1.2, and the fourth starts from 0.2 and reaches 0.6.
            if (burstTally > 1f)
                burstTally -= burstChanceReduction;
            // One dodge must be enough for a whole volley.
            burstTally = dangerQueued && mustDodge ? 0f : burstTally + dangerShotBurstChance;
            var burstDanger = !isHarmless && burstTally > 1f && TutorialManager.ShouldShootDangerBullet(hero);

            var stagger = burstInterval * i;
            var launchTime = Time.GameTime + warningTime + stagger;
            // Within a volley launchTime and nextShotTime should be equal, and the tolerance
            // absorbs rounding.
            if (launchTime < nextShotTime - OverlapTolerance)
            {
                i++;
                continue;
            }

            nextShotTime = launchTime + burstInterval;
            // The index counts queued shots, so if the first muzzle cannot fire, the volley's
            // danger passes to the next shot that is queued.
            var dangerous = burstDanger || (burstShotIndex == 0 && volleyDanger) || dangerProjectile == defaultProjectile;
            if (dangerous)
                QueueDangerShot(currentMuzzle, warningTime, stagger);
            else
                QueuePlainShot(currentMuzzle, launchTime);
            dangerQueued |= dangerous;
            burstShotIndex++;
        }
    }

    private void QueueDangerShot(Transform currentMuzzle, float warningTime, float stagger)
    {
        var launchTime = Time.GameTime + warningTime + stagger;
        TutorialManager.DangerShotLaunched(launchTime);
        var warning = ObjectPoolManager.InstantiatePooled(dangerShotWarning, currentMuzzle.Position, Quaternion.Identity);
        warning?.StartDangerWarning(currentMuzzle, warningTime, stagger);
        // LaunchDangerProjectile takes this down again when the shot comes due.
        enemy?.DangerBulletChargingCount += 1;
        projectileQueue.Enqueue(new ProjectileLaunchParameters(dangerShot: true, warning, currentMuzzle, launchTime));
        onChargingDangerShot?.Invoke(this);
    }

    private void QueuePlainShot(Transform currentMuzzle, float launchTime)
    {
        onChargingShot?.Invoke(this);
        projectileQueue.Enqueue(new ProjectileLaunchParameters(dangerShot: false, warning: null, currentMuzzle, launchTime));
    }
}
