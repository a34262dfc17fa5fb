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

    // The gap, as a share of the picture's height, that the marker keeps from the HUD's rows and from the sides.
    private const float Gap = 0.01f;

    private readonly List<Renderer> parts = [];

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
    private Vector3 fullSize = Vector3.One;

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
            KeepInSight(cam);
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

        KeepInSight(cam);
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
        Transform.LocalScale = fullSize = new Vector3(size, size, targetHero ? size : FlatDepth);
    }

    /// <summary>
    /// Moves the marker, as drawn this frame, into the part of the screen that the HUD leaves open (<see cref="HudArea"/>), at the
    /// same depth, made smaller where it would not fit there. A gun just off the top of the screen had its marker there too, cut
    /// by the edge and hidden by the pause button and the score.
    /// </summary>
    private void KeepInSight(Camera camera)
    {
        // Sized once, at the gun, so it grows as its shot comes in: drawn in each frame at that size where it fits.
        Transform.LocalScale = fullSize;
        var at = camera.WorldToViewport(Transform.Position);
        if (at.Z <= camera.Near || DrawnArea(camera) is not { } drawn)
        {
            // A shot that missed Bo going by the lens: drawn through the near plane, its marker filled the picture.
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        var (open, gapX) = (HudArea.Open, Gap / camera.Aspect);
        var (low, high) = (open.Min + new Vector2(gapX, Gap), open.Max - new Vector2(gapX, Gap));

        // One too big for the open part, a shot that missed Bo flying on past the camera with a marker sized for the gun far off,
        // is drawn as big as fits, about the same point. Left where it was, its ring and arrows, several times their size, lay
        // over the HUD's magazine and cut by the window's edge, or over the top half of the screen and Bo.
        var fit = MathF.Min((high.X - low.X) / drawn.Width, (high.Y - low.Y) / drawn.Height);
        if (fit < 1f)
        {
            Transform.LocalScale = fullSize * fit;
            drawn = Rect.Between(at.XY + (drawn.Min - at.XY) * fit, at.XY + (drawn.Max - at.XY) * fit);
        }

        var shift = new Vector2(Push(drawn.Min.X, drawn.Max.X, low.X, high.X), Push(drawn.Min.Y, drawn.Max.Y, low.Y, high.Y));
        if (shift != Vector2.Zero)
            Transform.Position = camera.ViewportToWorld(at + new Vector3(shift, 0f));
    }

    // How far a span that fits the open one must move to lie within it.
    private static float Push(float min, float max, float low, float high) => min < low ? low - min : max > high ? high - max : 0f;

    /// <summary>
    /// The viewport's rectangle round what the marker draws now, or none when it draws nothing, or when a part of it reaches the
    /// camera's near plane, so that where it is drawn cannot be told.
    /// </summary>
    private Rect? DrawnArea(Camera camera)
    {
        if (parts.Count == 0)
            SceneObject.CollectInChildren(parts, includeInactive: true);
        Rect? drawn = null;
        foreach (var part in parts)
        {
            if (!part.Enabled || !part.SceneObject.ActiveInHierarchy)
                continue;

            // The mesh's own box, which stays tight as the arrows spin.
            var toWorld = part.Space == MeshSpace.Local ? part.Transform.LocalToWorld : Matrix4x4.Identity;
            if (HudArea.Seen(part.MeshBounds, toWorld, camera) is not { } seen)
                return null;
            drawn = drawn?.Including(seen) ?? seen;
        }

        return drawn;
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
