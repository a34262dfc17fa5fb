namespace Zandrofex.Game.Weapons;

/// <summary>Marks a danger shot with one clip: its charge part ends as the shot leaves, and its flight part as the shot arrives.</summary>
public sealed class DangerShotWarning : Component
{
    /// <summary>The distance from the camera at which the marker has scale 1.</summary>
    public const float baseScaleDistance = 25f;

    private const float SmallestScale = 0.01f;
    private const float LargestScale = 100f;
    private const float FlatDepth = 0.3f;
    private const float ShortestPhase = 0.01f;

    public SoundEffectDefinition? charge;
    public SoundEffectDefinition? launch;
    public Animator Animator = null!;
    public AnimationClip animationClip = null!;
    public float chargeTime = 0.8f;

    /// <summary>Faces along the line from the hero instead of along the camera's view.</summary>
    public bool targetHero;
    public bool disableInScreenshotMode;

    private Transform? followTransform;
    private Camera? cam;
    private float chargeDelay;
    private float timeUntilLaunch;
    private float timePlayed;

    public Projectile? projectile { get; private set; }

    public bool destroyed { get; private set; }

    /// <summary>Holds the first pose for <paramref name="delay"/>, then charges for <paramref name="timeTillLaunch"/>.</summary>
    public void StartDangerWarning(Transform muzzel, float timeTillLaunch, float delay)
    {
        cam = HeroCamera.Instance.OrNull()?.cameraNode;
        destroyed = false;
        if (disableInScreenshotMode && DebugZandrofex.ScreenshotMode)
            SceneObject.SetLayerRecursively(LayerManager.disabledLayer);

        SetFollowTransform(muzzel);
        PlayFrom(0f, speed: 0f);
        Animator.Update(0f);
        if (cam.Exists())
        {
            KeepSizeOnScreen(cam);
            Turn(cam);
        }

        (chargeDelay, timeUntilLaunch) = (delay, timeTillLaunch);
        if (delay <= 0f)
            StartCharge();
    }

    public void SetFollowTransform(Transform? follow)
    {
        followTransform = follow;
        if (follow.Exists())
            Transform.Position = follow.Position;
    }

    public void StartCharge()
    {
        chargeDelay = -1f;
        timePlayed = 0f;
        if (charge.Exists())
            SoundEffectManager.PlayUISound(charge);
        PlayFrom(0f, SpeedToFit(chargeTime, timeUntilLaunch));
    }

    public void SetProjectile(Projectile newProjectile)
    {
        projectile = newProjectile;
        projectile.onDestroy += OnProjectileDestroy;
        if (launch.Exists())
            SoundEffectManager.PlayUISound(launch);
        SetFollowTransform(projectile.lerpPosition.OrNull() ?? projectile.Transform);
        timePlayed = 0f;
        PaceFlight(projectile);
    }

    public void DestroyMe()
    {
        if (destroyed)
            return;

        destroyed = true;
        LetGo();
        ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnProjectileDestroy(Projectile p) => DestroyMe();

    public void OnEndOfLevelAutoPool() => DestroyMe();

    protected override void OnLateUpdate()
    {
        if (!cam.Exists())
        {
            DestroyMe();
            return;
        }

        if (chargeDelay > 0f && (chargeDelay -= Time.Delta) <= 0f)
            StartCharge();
        if (followTransform.Exists())
        {
            Transform.Position = followTransform.Position;
            Turn(cam);
        }

        if (projectile.Exists())
        {
            timePlayed += Time.Delta * Animator.Speed;
            PaceFlight(projectile);
        }
    }

    protected override void OnDisable() => LetGo();

    private static float SpeedToFit(float clipSeconds, float seconds) => seconds > ShortestPhase ? MathF.Max(clipSeconds, 0f) / seconds : 1f;

    private void PaceFlight(Projectile shot)
    {
        var reached = chargeTime + timePlayed;
        PlayFrom(reached, SpeedToFit(animationClip.Length - reached, shot.GetInterceptionTime()));
    }

    private void PlayFrom(float clipSeconds, float speed)
    {
        Animator.Speed = speed;
        Animator.Play(animationClip, 0, clipSeconds / animationClip.Length);
    }

    private void KeepSizeOnScreen(Camera camera)
    {
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var size = MathF.LerpClamped(SmallestScale, LargestScale, distance / baseScaleDistance / LargestScale);
        Transform.LocalScale = new Vector3(size, size, targetHero ? size : FlatDepth);
    }

    private void Turn(Camera camera) => Transform.Rotation = Quaternion.LookRotation(
        targetHero && Hero.GetHero().OrNull() is { } hero ? Transform.Position - hero.EnemyAimPosition : camera.Transform.Forward);

    private void LetGo()
    {
        projectile?.onDestroy -= OnProjectileDestroy;
        projectile = null;
        followTransform = null;
    }
}
