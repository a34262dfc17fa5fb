/*
 * Holds the weapon's settings, its ammo and its reload state, and prepares it at creation.
 * OnCreate derives the firing interval, recoil limits and part lists from the public fields, so
 * modifiers have to change those fields beforehand. A reload runs from StartReload to either
 * CancelReload, which leaves the ammo alone, or EndReload, which fills it and clears the spray
 * count and recoil. The caller times the reload, as nothing here counts it down.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Turns trigger input into shots. Its holder calls one trigger operation and <see cref="WeaponLateUpdate"/> each frame.</summary>
public sealed partial class Weapon : Component
{
    private const int MostPooledProjectiles = 20;
    private const int PooledMuzzleEffects = 5;

    public WeaponId weaponId;
    public int ammoMax = 30;
    public bool infiniteAmmo;
    public ReloadType reloadType;
    public bool completeCooldownOnReload;
    public bool reloadWarning = true;
    public ClipOrDefinition reload;

    // The weapon only carries these, for the hero who holds it.
    public float reloadSpeed = 1f;
    public AnimationClip? reloadAnimation;
    public bool automatic;
    public bool foreshortenAiming;
    public float autoAimScalar = 1f;
    public float autoAimAddition;
    public float ScopeZoom = 1f;
    public float ScopeTime = 1f;
    public bool ScopeCanMove = true;
    public bool instantDescope;
    public bool heroTime;
    public float heroAnimationRecoilScalar = 1f;
    public HeroWeaponAnimationType heroWeaponAnimationType;
    public float adjustAimAngle;
    public bool lookAtTarget = true;
    public Renderer[] renderers = [];
    public Texture? muzzleFlashHeroLight;

    // And these for the menus that show it.
    public Vector3 uiPositionOffset;
    public Vector3 uiRotationOffset;
    public Vector3 uiScale = Vector3.One;
    public Mesh? uiMesh;

    /// <summary>Before creation it is the number of projectiles to have ready.</summary>
    public int ammo;

    /// <summary>For subscribers; the weapon itself never raises it.</summary>
    public Action? onDestroy;

    private bool reloading;

    public event Action? onReloadingChanged;
    public event Action? onReloadComplete;

    public int Ammo => ammo;

    public bool Reloading
    {
        get => reloading;
        set
        {
            // Subscribers hear only real changes, so cancelling when no reload is running raises
            // nothing.
            if (reloading == value)
                return;

            reloading = value;
            onReloadingChanged?.Invoke();
        }
    }

    public bool HasAmmo() => ammo > 0 || infiniteAmmo;

    public bool CanReload() => ammo < ammoMax;

    public void StartReload() => Reloading = true;

    public void CancelReload() => Reloading = false;

    public void EndReload()
    {
        if (reload.IsSet)
            SoundEffectManager.Play(reload, Muzzel.SceneObject);
        // onReloadingChanged is raised here, while ammo still has its old value. Subscribers that
        // need the new count should use onReloadComplete.
        Reloading = false;
        sustainedFireCount = 0;
        if (completeCooldownOnReload)
            warmUp = 0f;
        // A single shell adds one round and stops at the limit: with ammoMax 30, 29 becomes 30 and
        // 30 stays 30.
        ammo = reloadType == ReloadType.Clip ? ammoMax : Math.Clamp(ammo + 1, 0, ammoMax);
        recoil = 0f;
        SetActive(hideWhenEmpty, true);
        onReloadComplete?.Invoke();
    }

    public void PlaySound(ClipOrDefinition sound)
    {
        if (sound.IsSet)
            SoundEffectManager.Play(sound, SceneObject);
    }

    protected override void OnCreate()
    {
        // Has to run before ammo is set to ammoMax below, since ammo still holds the wanted pool
        // size. A value of 50 is cut to 20.
        if (projectile.Exists())
            ObjectPoolManager.PreAllocatePool(projectile.SceneObject, Math.Min(ammo, MostPooledProjectiles), cleanUpOnLevelEnd: true);
        if (fireEffect.Exists())
            ObjectPoolManager.PreAllocatePool(fireEffect, PooledMuzzleEffects, cleanUpOnLevelEnd: true);

        // A rate of 0 would make the interval infinite, so it is taken as one shot a second.
        if (bulletsPerSecond == 0f)
            bulletsPerSecond = 1f;
        fireInterval = 1f / bulletsPerSecond;
        Reloading = false;
        ammo = ammoMax;
        // Needs the fireInterval set above, which is part of MaxRecoil.
        SetUpRecoil();
        GatherParts();
        ShowAiming(false);
        RefreshShotTemplate();
    }

    /// <summary>
    /// The warm-up sound loops and won't end by itself.
    /// </summary>
    protected override void OnDestroy() => StopWarmUpSound();

    /// <summary>
    /// Accepts a part that is null or already destroyed and then does nothing.
    /// </summary>
    private static void SetActive(Transform? part, bool active) => part.OrNull()?.SceneObject.SetActive(active);
}
