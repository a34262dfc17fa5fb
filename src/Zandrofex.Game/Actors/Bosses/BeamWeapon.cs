/*
 * Drives the beam from beamBlend and beamVolume, which clips animate. Each update sets the camera
 * shake, casts along the back axis to find how far the beam reaches, stretches the model to that
 * length, and then adjusts sound and charge texture. The shake and the sound instance are held
 * from their first use until OnDisable lets them go, which is also how a death ends them, through
 * DisableBeam.
 */
namespace Zandrofex.Game.Actors;

/// <summary>The look, sound and shake of a laser beam along its object's back axis. The damage is its boss's affair.</summary>
public sealed class BeamWeapon : Component
{
    /// <summary>For clips to drive from 0 to 1. All five curves run over it.</summary>
    public float beamBlend;

    public Curve beamWidth = null!;
    public Curve beamLength = null!;
    public Curve chargeColourAlpha = null!;
    public Curve chargeScrollSpeed = null!;
    public Curve beamShake = null!;
    public Health? health;
    public int beamHitMask;
    public Transform beamLengthScaleDynamic = null!;
    public Transform beamScaleDynamic = null!;
    public Transform beamImpactTransform = null!;
    public Renderer chargeRenderer = null!;
    public SoundEffectDefinition? laserShootSoundEffect;

    /// <summary>The length of the beam's model.</summary>
    public float length = 1f;

    public float maxLength = 100f;

    /// <summary>For clips to drive.</summary>
    public float beamVolume;

    private const float Radius = 0.5f;
    private const float Overshoot = 3f;
    private const float ShakeFrequency = 7f;
    private const float ShakeFadeSeconds = 0.3f;

    private Colour beamColor = Colour.White;
    private Vector2 chargeScroll;
    private SoundEffectInstance? lastShootSoundInstance;
    private CameraShake.OneshotShake? cameraShake;

    public void DisableBeam() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        health?.onDeath += DisableBeam;
        // Only the hue of the tint is kept; its alpha is replaced from the curve in each update.
        beamColor = chargeRenderer.SharedMaterial.GetColour(ShaderProperty.TintColor).WithAlpha(0f);
    }

    protected override void OnUpdate()
    {
        // OnDisable clears the field, so the first update after enabling starts a new shake and
        // later ones only change its amplitude.
        cameraShake ??= HeroCamera.ShakeContinuous(0f, ShakeFrequency);
        cameraShake?.amplitude = beamShake.Evaluate(beamBlend);
        Stretch(Reach());
        Sound();
        chargeScroll.Y += chargeScrollSpeed.Evaluate(beamBlend) * Time.Delta;
        chargeRenderer.SharedMaterial.MainTextureOffset = chargeScroll;
        chargeRenderer.SharedMaterial.SetColour(ShaderProperty.TintColor, beamColor.WithAlpha(chargeColourAlpha.Evaluate(beamBlend)));
    }

    protected override void OnDisable()
    {
        ActorExtensions.StopAndRelease(ref lastShootSoundInstance);
        if (cameraShake is not null)
            HeroCamera.StopContinuousShake(cameraShake, ShakeFadeSeconds);
        cameraShake = null;
    }

    private float Reach()
    {
        var share = beamLength.Evaluate(beamBlend);
        // On a hit the beam runs 3 past the distance found, so that it ends inside the surface. At
        // distance 20 a share of 0.5 gives 11.5 and a share of 1 gives 23; at distance 99 the sum
        // of 102 is cut to a maxLength of 100. On a miss, 0.5 gives 50.
        return PhysicsWorld.SphereCast(new Ray(Transform.Position, -Transform.Forward), Radius, out var hit, maxLength, beamHitMask)
            ? MathF.Min(maxLength, MathF.Clamp01(share) * (hit.Distance + Overshoot))
            : share * maxLength;
    }

    private void Stretch(float reach)
    {
        var width = beamWidth.Evaluate(beamBlend);
        // The scale is relative to the model, so a reach of 10 with a model length of 2 gives 5.
        // The length must not be zero.
        beamLengthScaleDynamic.LocalScale = new Vector3(1f, 1f, reach / length);
        beamScaleDynamic.LocalScale = new Vector3(width, width, 1f);
        beamImpactTransform.Position = Transform.Position - Transform.Forward * reach;
        // The impact flickers between 0.7 and 1 times its size, about five times a second.
        beamImpactTransform.LocalScale = new Vector3(0.85f + 0.15f * MathF.Sin(30f * Time.GameTime));
    }

    private void Sound()
    {
        // Play starts only once the volume is above zero. After that the instance is kept even at
        // zero volume, and is started again only if it has ceased to exist.
        if (!lastShootSoundInstance.Exists() && beamVolume > 0f)
        {
            lastShootSoundInstance = SoundEffectManager.Play(laserShootSoundEffect);
            lastShootSoundInstance?.Reserve();
        }

        lastShootSoundInstance.OrNull()?.Volume = beamVolume;
    }
}
