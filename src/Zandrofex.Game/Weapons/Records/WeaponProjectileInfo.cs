namespace Zandrofex.Game.Weapons;

/// <summary>One shot, whoever fired it. It may outlive what it points to.</summary>
public struct WeaponProjectileInfo
{
    public TargetingInfo targetingInfo;
    public Projectile? projectilePrefab;
    public Warhead? warhead;
    public SceneObject? warheadImpactEffect;
    public Ray shotRay;
    public Vector3 launchPosition;
    public Transform? muzzel;
    public float damage;
    public float speed;

    /// <summary>Above 0 it replaces an explosion warhead's own.</summary>
    public float radius;
    public float impactForce;
    public ImpactType impactType;
    public WeaponId weaponId;

    /// <summary>Tells a <see cref="Health"/> that two impacts belong to one shot.</summary>
    public int projectileId;
    public bool isSeeker;
    public bool hurtsFriendly;
    public float headshotDamageBonus;
    public int sprayId;
    public int sprayProjectileIndex;
    public int roundIndex;
    public int palletIndex;

    /// <summary>How many hits a penetrating shot may make.</summary>
    public int shotPower;
    public bool armourPiercing;

    /// <summary>How many explosions were chained before this one.</summary>
    public int chainReaction;
    public int ricochetCount;
    public int hitCount;

    public WeaponProjectileInfo(WeaponProjectileInfo other) => this = other;

    /// <summary>The id of the next shot.</summary>
    public static int GlobalProjectileId { get; private set; }

    /// <summary>Makes this a new shot.</summary>
    public void Initialise() => projectileId = GlobalProjectileId++;
}
