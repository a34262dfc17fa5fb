/*
 * Forwards static requests to the current rig's shake and overlays. Calls with a position first
 * scale the amplitude by distance, and a one-shot also by how far outside the aim camera's view it
 * happens. Continuous shakes hand back a reference, which the caller keeps to stop them.
 */
namespace Zandrofex.Game.Heroes;

// Shakes and overlays, for anybody to ask for. Without a camera nothing happens.
public sealed partial class HeroCamera
{
    public CameraShake cameraShake = null!;

    /// <summary>The strength of a shake over its share of <see cref="falloffDistance"/>.</summary>
    public Curve shakeDistanceFalloff = null!;

    public float falloffDistance = 100f;
    public DamageVignette damageVignette = null!;
    public ScreenFlashVignette screenFlashVignette = null!;

    private const float FeltBeyondScreen = 0.3f;

    /// <summary>
    /// OnCreate works this out once from falloffDistance; changing that later has no effect on the
    /// weights.
    /// </summary>
    private float inverseFalloffDistance = 1f;

    public static void Shake(float amplitude, float sample) => Instance?.cameraShake.Shake(amplitude, sample);

    public static void Shake(float amplitude, float sample, Vector3 position) => Shake(amplitude * DistanceWeight(position), sample);

    public static void ShakeOneshot(float amplitude, float frequency, float duration) =>
        Instance?.cameraShake.ShakeOneshot(amplitude, frequency, duration);

    public static void ShakeOneshot(float amplitude, float frequency, float duration, Vector3 position)
    {
        // The factor is turned into a weight: 0 gives 1, 0.15 gives 0.5 and 0.3 gives 0.
        var viewWeight = MathF.InverseLerp(FeltBeyondScreen, 0f, (Instance?.aimCamera).OutsideViewportFactor(position));
        ShakeOneshot(amplitude * viewWeight * DistanceWeight(position), frequency, duration);
    }

    public static CameraShake.OneshotShake? ShakeContinuous(float amplitude, float frequency) =>
        Instance?.cameraShake.StartShakeContinuous(amplitude, frequency);

    /// <summary>
    /// The distance is weighed just once, at the start; neither the rig's nor the source's later
    /// movement changes the amplitude.
    /// </summary>
    public static CameraShake.OneshotShake? ShakeContinuous(float amplitude, float frequency, Vector3 position) =>
        ShakeContinuous(amplitude * DistanceWeight(position), frequency);

    /// <summary>
    /// A null shake is accepted, so a caller may stop what never began or what found no camera.
    /// </summary>
    public static void StopContinuousShake(CameraShake.OneshotShake? shake, float fadeDuration)
    {
        if (shake is not null)
            Instance?.cameraShake.EndContinuousShake(shake, fadeDuration);
    }

    public static void StartDamageScreenEffect() => Instance?.damageVignette.StartEffect();

    public static void StartFlashScreenEffect() => Instance?.screenFlashVignette.StartEffect();

    /// <summary>
    /// Distance is measured from the rig's root, not from the camera that stands back from it. With
    /// a falloffDistance of 100, a shake 25 away reads the curve at 0.25.
    /// </summary>
    private static float DistanceWeight(Vector3 position) =>
        Instance is { } rig
            ? rig.shakeDistanceFalloff.Evaluate(Vector3.Distance(position, rig.Transform.Position) * rig.inverseFalloffDistance) : 0f;
}
