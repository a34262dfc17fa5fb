/*
 * Turns a trigger pull into queued shots. Fire takes a round, bends the ray by the recoil, has
 * NextShot fill in a copy of the template in projectileInfo, and queues it; the rest of a burst
 * follows through ContinueBurst, either at once or by the DelayedFire routine. A change to the
 * damage, power or warhead fields reaches the shots only after RefreshShotTemplate has rebuilt the
 * template. StartSpray opens a new spray, whose shots are then numbered from 0.
 */
namespace Zandrofex.Game.Weapons;

public sealed partial class Weapon
{
    // Between these distances a shot's speed doubles, so that far targets are not hit late.
    private const float PlainSpeedRange = 20f;
    private const float DoubleSpeedRange = 70f;

    private static int staticSprayID;

    public Projectile? projectile;
    public Warhead? warhead;
    public SceneObject? warheadImpactEffect;
    public float warheadRadius;
    public float baseDamage = 1f;
    public float headshotDamageBonus;
    public int shotPower = 1;
    public bool armourPiercing;
    public float projectileSpeed = 50f;
    public float impactForce = 10f;
    public ImpactType impactType;
    public bool hurtsFriendly = true;
    public bool homing;

    /// <summary>Shots to a trigger pull.</summary>
    public int burst = 1;

    /// <summary>At 0 the whole burst leaves at once.</summary>
    public float burstShotInterval;
    public bool burstConsumesAmmo;
    public Transform? muzzel;
    public Transform? dualMuzzel;

    private readonly List<Transform> muzzles = new(2);
    private WeaponProjectileInfo projectileInfo;
    private int shotIndex;
    private int globalRoundIndex;
    private int sprayId;
    private int sprayProjectileIndex;

    /// <summary>Raised for each shot that is queued, those of a burst included.</summary>
    public event Action? onFire;

    /// <summary>
    /// The count is what the last read of Muzzel left in the list. With two guns active a burst of
    /// 2 is not bursting and one of 3 is.
    /// </summary>
    public bool Bursting => burst > muzzles.Count;

    public int BulletsInSpray => sprayProjectileIndex;

    /// <summary>The muzzle of the next shot. The two guns of a pair take turns.</summary>
    public Transform Muzzel
    {
        get
        {
            muzzles.Clear();
            if (muzzel.Exists() && PrimaryTriggerActive)
                muzzles.Add(muzzel);
            if (dualMuzzel.Exists() && SecondaryTriggerActive)
                muzzles.Add(dualMuzzel);
            // In a pair shotIndex 1 gives dualMuzzel and 2 gives muzzel. Fire raises it only for a
            // burst's first shot, so the later shots of the burst keep to the same gun.
            return muzzles.Count > 0 ? muzzles[shotIndex % muzzles.Count] : muzzel.OrNull() ?? Transform;
        }
    }

    public void StartSpray()
    {
        sprayId = ++staticSprayID;
        sprayProjectileIndex = 0;
    }

    /// <summary>Makes the shots from now on carry the weapon's present damage, power and warhead.</summary>
    public void RefreshShotTemplate() => projectileInfo = new WeaponProjectileInfo
    {
        warhead = warhead,
        warheadImpactEffect = warheadImpactEffect,
        radius = warheadRadius,
        shotPower = shotPower,
        armourPiercing = armourPiercing,
        impactForce = impactForce,
        impactType = impactType,
        weaponId = weaponId,
        isSeeker = homing,
        hurtsFriendly = hurtsFriendly,
        projectilePrefab = projectile,
        headshotDamageBonus = headshotDamageBonus,
        damage = baseDamage,
    };

    public void Fire(Ray ray, TargetingInfo targetingInfo, int burstIndex, int burstTotal)
    {
        // The first shot always costs a round, so without burstConsumesAmmo a burst of 3 takes one
        // round in all.
        var takesRound = burstIndex == 0 || burstConsumesAmmo;
        if ((takesRound && !HasAmmo()) || !projectile.Exists())
            return;
        if (takesRound)
            TakeRound();

        var shotRay = ApplyRecoil(ray, burstIndex);
        var range = Vector3.Distance(ray.Origin, targetingInfo.GetTargetingPosition(0f));
        var aim = targetingInfo.MoveTargetingPoint(shotRay.PointAt(range));
        // Added after this shot's ray is settled, so it tells only on later shots.
        recoil += recoilPercentPerBullet * MaxRecoil;
        if (burstIndex == 0)
            shotIndex++;

        QueueLaunch(NextShot(shotRay, aim, burstIndex));
        onFire?.Invoke();
        if (burstIndex + 1 < burstTotal)
            ContinueBurst(ray, aim, burstIndex, burstTotal);
        if (ammo <= 0)
            Objective.TriggerObjectiveEvent("WeaponClipEmpty", 1f);
    }

    public IEnumerator<Wait> DelayedFire(float delay, Ray ray, TargetingInfo targetingInfo, int burstIndex, int burstTotal)
    {
        var countdown = delay;
        while (burstIndex < burstTotal)
        {
            // At most one pass of the burst is fired per step. With a delay of 0.1 and frames of
            // 0.04 the countdown goes 0.06, 0.02, -0.02, and the third step fires.
            countdown -= Time.Delta;
            if (countdown <= 0f)
            {
                Fire(ray, targetingInfo, burstIndex++, burstTotal);
                countdown = delay;
            }

            yield return Wait.Frame;
        }
    }

    private void TakeRound()
    {
        globalRoundIndex++;
        if (!infiniteAmmo)
            ammo = Math.Max(0, ammo - (IsOneArmedPair ? 2 : 1));
    }

    private WeaponProjectileInfo NextShot(Ray shotRay, TargetingInfo aim, int burstIndex)
    {
        var muzzle = Muzzel;
        // Measured from the muzzle, not from the ray's origin. At 45 the speed factor is 1 + 25 /
        // 50 = 1.5, so a projectileSpeed of 50 becomes 75.
        var range = Vector3.Distance(muzzle.Position, aim.GetTargetingPosition(0f));
        // Run on the template before it is copied, so that the shot carries what it sets.
        projectileInfo.Initialise();
        return projectileInfo with
        {
            targetingInfo = aim,
            muzzel = muzzle,
            launchPosition = muzzle.Position,
            sprayId = sprayId,
            roundIndex = globalRoundIndex,
            palletIndex = burstIndex,
            speed = projectileSpeed * (1f + MathF.InverseLerp(PlainSpeedRange, DoubleSpeedRange, range)),
            shotRay = shotRay,
            sprayProjectileIndex = sprayProjectileIndex++,
        };
    }

    private void ContinueBurst(Ray ray, TargetingInfo aim, int burstIndex, int burstTotal)
    {
        // With an interval only the first shot starts the routine, which fires the rest itself;
        // their own calls here do nothing.
        if (burstShotInterval <= 0f)
            Fire(ray, aim, burstIndex + 1, burstTotal);
        else if (burstIndex == 0)
            StartRoutine(DelayedFire(burstShotInterval, ray, aim, 1, burstTotal));
    }
}
