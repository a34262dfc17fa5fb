namespace Zandrofex.Game.Weapons;

public enum ImpactType
{
    Bullet,
    Explosion,
    Plasma,
    Lightning,
    Flame,
    Pin,
}

/// <summary>One impact of a shot on something.</summary>
public struct ImpactInfo
{
    public ImpactType type;
    public Vector3 direction;
    public float force;
    public Vector3 surfaceNormal;
    public Vector3 point;
    public float impactTime;

    /// <summary>How many things a penetrating shot had hit before this one.</summary>
    public int hitDepth;
    public WeaponProjectileInfo weaponProjectileInfo;

    public static ImpactInfo GetDefault()
    {
        var impact = new ImpactInfo();
        impact.Reset();
        return impact;
    }

    /// <summary>An impact that happens now, of the shot's own type and force.</summary>
    public static ImpactInfo Of(in WeaponProjectileInfo shot, Vector3 point, Vector3 surfaceNormal, Vector3 direction) => new()
    {
        type = shot.impactType,
        direction = direction,
        force = shot.impactForce,
        surfaceNormal = surfaceNormal,
        point = point,
        impactTime = Time.GameTime,
        weaponProjectileInfo = shot,
    };

    /// <summary>The shot keeps all but its id.</summary>
    public void Reset()
    {
        this = new ImpactInfo { direction = Vector3.Forward, surfaceNormal = Vector3.Up, weaponProjectileInfo = weaponProjectileInfo };
        weaponProjectileInfo.Initialise();
    }
}
