/*
 * Runs the rig each frame: OnUpdate samples the hero, damps the root towards its target, then
 * blends pivot, pan and field of view. The current rig is reached through the static Instance,
 * which is null when there is none. The podium sequence splits the picture between two cameras,
 * with the hero drawn by heroOnTopCamera over what cameraNode shows.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>A level's camera rig: its root follows the hero, a pivot turns, a pan node stands back, and the cameras hang below.</summary>
public sealed partial class HeroCamera : Component
{
    public const string HeroCameraDefaultState = "DefaultState";

    /// <summary>Sees what the main camera would without zoom and shake.</summary>
    public Camera aimCamera = null!;

    public Camera cameraNode = null!;

    /// <summary>Draws the hero alone, over a menu's background.</summary>
    public Camera heroOnTopCamera = null!;

    public int cameraCullingMask = Layers.Everything;
    public Animator animator = null!;
    public Transform dynamicPivot = null!;
    public Transform dynamicPan = null!;
    public CameraZoom cameraZoom = null!;
    public float aimCameraFovScale = 1f;
    public float maxPodiumModeBlend = 0.5f;

    internal const float WideAspect = 16f / 9f;

    private const float FollowSmoothing = 0.1f;
    private const float PodiumBlendRate = 2f;

    private static HeroCamera? instance;
    private static float fov = WideAspect;
    private static float inverseAspect = 1f;

    private Hero? hero;
    private Vector3 currentVelocity;
    private bool podiumMode;
    private float podiumModeBlend;

    /// <summary>
    /// OrNull turns a rig that no longer exists into a real null, so that callers can rely on the
    /// ?. operator.
    /// </summary>
    public static HeroCamera? Instance => instance.OrNull();

    /// <summary>A narrow screen widens the view, so that nothing at its sides is lost.</summary>
    public float AspectRatioFovFactor => MathF.LerpClamped(inverseAspect * WideAspect, 1f, podiumModeBlend);

    private static int heroMask => LayerMaskUtility.NamesToMask(Constants.Layers.Hero);

    private static int podiumBackgroundMask => LayerMaskUtility.NamesToMask(Constants.Layers.PodiumBackground);

    private static int podiumBackgroundAndHeroMask => podiumBackgroundMask | heroMask;

    private int noHeroMask => cameraCullingMask & ~heroMask;

    public static void StartPodiumSequence()
    {
        if (Instance is not { } rig)
            return;
        rig.podiumMode = true;
        // The hero leaves the main camera's mask, as the camera enabled next draws him.
        rig.cameraNode.CullingMask = rig.noHeroMask;
        rig.heroOnTopCamera.Enabled = true;
        PodiumMenuBackground.SpawnArmouryLights();
    }

    public static void EndPodiumSequence(bool includeHeroInBackground)
    {
        // From here the main camera shows the podium background instead of the level. The
        // podiumMode flag stays set, so OnUpdate keeps the hero's own camera on as long as the
        // main one is.
        Instance?.cameraNode.CullingMask = includeHeroInBackground ? podiumBackgroundAndHeroMask : podiumBackgroundMask;
        Instance?.heroOnTopCamera.CullingMask = heroMask;
    }

    /// <summary>Whether the player could shoot a point.</summary>
    public static bool TestLineOfSight(Vector3 testPoint) =>
        Instance is { } rig
            && !PhysicsWorld.Linecast(testPoint, rig.aimCamera.Transform.Position, out _, LayerManager.heroShootableLayerMask.layerMask);

    /// <summary>
    /// Aspects beyond 16:9 are capped, so a wider screen gets a factor of exactly 1 and never a
    /// narrower view.
    /// </summary>
    public void SetInverseAspect() => inverseAspect = 1f / MathF.Min(cameraNode.Aspect, WideAspect);

    protected override void OnCreate()
    {
        (instance, hero, snapNextCamera) = (this, Hero.GetHero(), true);
        SetInverseAspect();
        inverseFalloffDistance = 1f / falloffDistance;
        heroOnTopCamera.Enabled = false;
        cameraNode.CullingMask = cameraCullingMask;
    }

    protected override void OnUpdate()
    {
        // This runs before the early return below, so the hero's camera goes off together with the
        // main one.
        heroOnTopCamera.Enabled = cameraNode.Enabled && podiumMode;
        SetInverseAspect();
        if (!hero.Exists() || !cameraNode.Enabled)
            return;
        SampleHero();
        // The target comes before the blend, because finding it refreshes the lastSplineT from
        // which the blend takes its rotation.
        target = GetTargetPosition(targetCameraSettings, lastHeroSettings, isCut: false);
        Transform.Position = Vector3.SmoothDamp(Transform.Position, target, ref currentVelocity, FollowSmoothing, Time.Delta);
        BlendTargetDynmaicValues();
    }

    private void ApplyFieldOfView()
    {
        var degrees = AspectRatioFovFactor * fov;
        // The aim camera gets no zoom scale, so its rays do not shift as the scope narrows the
        // view.
        aimCamera.FieldOfView = aimCameraFovScale * degrees;
        cameraNode.FieldOfView = heroOnTopCamera.FieldOfView = degrees * cameraZoom.FOVScale;
    }
}
