namespace Zandrofex.Game.Weapons;

/// <summary>A pooled shot in flight. It drives its kind's hooks between its launch and its end.</summary>
public abstract partial class Projectile : Component
{
    public Callout? interceptedCallout;
    public SoundEffectDefinition? interceptedSound;

    /// <summary>A visual part, moved smoothly between the last two physics positions.</summary>
    public Transform? lerpPosition;

    [RunTime] public WeaponProjectileInfo projectileInfo;

    private Vector3 lastFixedPosition;
    private Vector3 fixedPosition;
    private float positionLerpTime;
    private bool registered;

    /// <summary>Its listeners last for one flight, as do those of <see cref="onDestroy"/>.</summary>
    public event Action<Projectile>? onIntercepted;
    public event Action<Projectile>? onDestroy;

    public Vector3 launchPosition { get; private set; }

    /// <summary>It has ended and is back in its pool.</summary>
    public bool destroyed { get; protected set; }

    /// <summary>Sets the tip that the revive screen shows should the shot that is now hitting the hero kill him.</summary>
    public static void SetProTipId(string id)
    {
        ContinueMenu.ProTipId = Hero.GetHero().OrNull()?.GamePlayState switch
        {
            HeroGamePlayState.RunNGun => "ID_TIP_DEATH_RUN_N_GUN",
            HeroGamePlayState.Vehicle => "ID_TIP_DEATH_VEHICLE",
            _ => id,
        };
    }

    /// <summary>The time that the shot still needs to reach its target.</summary>
    public virtual float GetInterceptionTime() => 0f;

    /// <summary>Starts an instance that already stands at the muzzle.</summary>
    public void Launched(WeaponProjectileInfo shot)
    {
        projectileInfo = shot;
        Enabled = true;
        destroyed = false;
        OnProjectileLaunched(shot);

        lastFixedPosition = fixedPosition = launchPosition = Transform.Position;
        positionLerpTime = 0f;
        lerpPosition.OrNull()?.Position = fixedPosition;
    }

    public void Intercepted(Vector3 position)
    {
        if (interceptedCallout.Exists())
            ObjectPoolManager.InstantiatePooled(interceptedCallout, position, Quaternion.Identity);
        if (interceptedSound.Exists())
            SoundEffectManager.Play(interceptedSound, SceneObject);
        OnIntercepted();
        onIntercepted?.Invoke(this);
    }

    public void DestroyMe()
    {
        if (destroyed)
            return;

        destroyed = true;
        onDestroy?.Invoke(this);
        ObjectPoolManager.SpeedPool(SceneObject);
        OnPooled();
        Enabled = false;
        onIntercepted = onDestroy = null;
    }

    public void OnEndOfLevelAutoPool() => DestroyMe();

    protected abstract void OnProjectileLaunched(WeaponProjectileInfo shot);

    protected virtual void OnIntercepted()
    {
    }

    protected virtual void OnProjectileFixedUpdate()
    {
    }

    protected virtual void OnProjectileUpdate()
    {
    }

    protected virtual void OnProjectileLateUpdate()
    {
    }

    protected virtual void OnPooled()
    {
    }

    protected virtual void OnLevelReset()
    {
        if (!SceneObject.ActiveSelf)
            return;

        DestroyMe();
        SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!registered)
            LevelController.onLevelReset += OnLevelReset;
        registered = true;
    }

    protected override void OnDestroy()
    {
        LevelController.onLevelReset -= OnLevelReset;
        registered = false;
    }

    protected sealed override void OnPhysicsStep()
    {
        if (destroyed)
            return;

        OnProjectileFixedUpdate();
        positionLerpTime = Time.FixedStep;
        lastFixedPosition = fixedPosition;
        fixedPosition = Transform.Position;
    }

    protected sealed override void OnUpdate()
    {
        if (!destroyed)
            OnProjectileUpdate();
    }

    protected sealed override void OnLateUpdate()
    {
        if (destroyed)
            return;

        OnProjectileLateUpdate();
        if (!lerpPosition.Exists())
            return;

        positionLerpTime = MathF.Clamp(positionLerpTime - Time.Delta, 0f, Time.FixedStep);
        lerpPosition.Position = Vector3.Lerp(fixedPosition, lastFixedPosition, MathF.InverseLerp(0f, Time.FixedStep, positionLerpTime));
    }
}
