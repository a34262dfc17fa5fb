namespace Zandrofex.Game.Presentation;

/// <summary>Has its camera draw fewer pixels while frames take too long. It drops at once, and climbs back after a steady second.</summary>
public sealed class DynamicResolution : Component
{
    private const float NeverScaledFrom = 0.99f;
    private const int HighestSlowTarget = 44;
    private const float BatterySaverScale = 0.8f;
    private const float SecondsBeforeRise = 1f;

    private static readonly List<DynamicResolution> dynamicCameras = [];

    /// <summary>The seconds that a frame may take when the game aims at 30 frames a second.</summary>
    public float frameRateTarget30 = 0.04f;

    public float frameRateTarget60 = 0.02f;

    private Camera cam = null!;
    private float resolutionScale = 1f;
    private float lastResolutionScale = 1f;
    private float timer;

    /// <summary>No other running dynamic camera draws after this one.</summary>
    public bool IsLastCamera() => !dynamicCameras.Exists(other => other.IsActiveAndEnabled && other.cam.Depth > cam.Depth);

    protected override void OnCreate() => cam = Require<Camera>();

    protected override void OnStart()
    {
        dynamicCameras.Add(this);
        resolutionScale = 1f;
    }

    protected override void OnUpdate()
    {
        var floor = Quality.Current.ResolutionFactor;
        if (floor < NeverScaledFrom && Time.Delta > 0f && !LoadingController.IsLoading)
        {
            Track(floor);
            Settle(floor);
        }

        cam.RenderScale = floor < NeverScaledFrom ? lastResolutionScale : 1f;
    }

    protected override void OnDisable() => cam.RenderScale = 1f;

    protected override void OnDestroy() => dynamicCameras.Remove(this);

    private void Track(float floor)
    {
        var budget = App.TargetFrameRate <= HighestSlowTarget ? frameRateTarget30 : frameRateTarget60;
        var affordable = budget / Time.SmoothRealDelta;
        resolutionScale = MathF.Clamp(MathF.Min(affordable, resolutionScale + Time.RealDelta), floor, 1f);
    }

    private void Settle(float floor)
    {
        var tenths = MathF.Floor(resolutionScale * 10f) * 0.1f;
        if (QualitySettingsManager.BatterySaver)
            tenths = MathF.Min(tenths, BatterySaverScale);

        timer += Time.RealDelta;
        if (tenths < lastResolutionScale || timer > SecondsBeforeRise || floor > lastResolutionScale)
            (lastResolutionScale, timer) = (tenths, 0f);
    }
}
