/*
 * Keeps the ambient colour and the interior flashes in static state, which other code changes
 * through BlendAmbientLight and StartInteriorLightingEffect. OnUpdate works out the blend from the
 * time since it began, adds the flashes and writes the sum to the scene's lighting. AmbientLight
 * itself stays free of flashes, so a new blend never starts from one.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Blends the ambient light on cue, and adds the flashes that light up an interior.</summary>
public sealed class LightingController : Component
{
    private static readonly List<LightingEffect> interiorLightingEffects = new(10);
    private static Colour ambientLightTarget = Colour.White;
    private static Colour startBlendColour = Colour.White;
    private static float startBlendTime;
    private static Curve? ambientBlendCurve;

    /// <summary>
    /// Applied by OnStart; setting it later does not change the light by itself.
    /// </summary>
    public static Colour defaultAmbientLight { get; set; } = Colour.White;

    /// <summary>Without the flashes.</summary>
    public static Colour AmbientLight { get; set; } = Colour.White;

    public static bool InteriorLightingEffectsEnabled { get; set; }

    /// <summary>The curve gives the weight over seconds. Without one the colour applies at once.</summary>
    public static void BlendAmbientLight(Colour newAmbient, Curve? blendCurve)
    {
        ambientBlendCurve = blendCurve is { Length: > 0f } ? blendCurve : null;
        if (ambientBlendCurve is null)
            AmbientLight = newAmbient;
        startBlendTime = Time.GameTime;
        // Starting from the present colour lets a new blend interrupt an unfinished one without a
        // jump.
        startBlendColour = AmbientLight;
        ambientLightTarget = newAmbient;
    }

    public static void StartInteriorLightingEffect(Colour colour, Curve brightness)
    {
        // While the switch is off a flash is dropped, not kept for later. Turning it off does not
        // end flashes already running.
        if (InteriorLightingEffectsEnabled)
            interiorLightingEffects.Add(new LightingEffect(colour, Time.GameTime, brightness));
    }

    protected override void OnCreate() => LevelController.onLevelStart += LeaveInterior;

    protected override void OnStart() => BlendAmbientLight(defaultAmbientLight, null);

    /// <summary>
    /// The event is static and outlives this object, so without this each new controller would
    /// leave another handler behind.
    /// </summary>
    protected override void OnDestroy() => LevelController.onLevelStart -= LeaveInterior;

    protected override void OnUpdate()
    {
        var elapsed = Time.GameTime - startBlendTime;
        // A null curve makes the comparison false and gives the target. With a length of 2, a
        // weight of 0.25 at 0.5 seconds gives a quarter of the way.
        AmbientLight = elapsed < ambientBlendCurve?.Length
            ? Colour.Lerp(startBlendColour, ambientLightTarget, ambientBlendCurve.Evaluate(elapsed))
            : ambientLightTarget;
        Lighting.Current.FlatAmbient = AmbientLight + AdditionalLight();
    }

    /// <summary>Every mission starts outdoors, whatever the last one left behind.</summary>
    private static void LeaveInterior()
    {
        InteriorLightingEffectsEnabled = false;
        interiorLightingEffects.Clear();
    }

    /// <summary>The brightest flash in each channel.</summary>
    private static Colour AdditionalLight()
    {
        var additionalLight = Vector4.Zero;
        for (var i = interiorLightingEffects.Count - 1; i >= 0; i--)
        {
            var (colour, startTime, brightness) = interiorLightingEffects[i];
            var age = Time.GameTime - startTime;
            // Finished flashes are removed here, which is why the loop runs backwards. Flashes of
            // (0.6, 0, 0) and (0.2, 0.5, 0) combine to (0.6, 0.5, 0).
            if (age > brightness.Length)
                interiorLightingEffects.RemoveAt(i);
            else
                additionalLight = Vector4.Max(additionalLight, colour.ToVector4() * brightness.Evaluate(age));
        }

        // Zero alpha leaves the ambient colour's own alpha unchanged in the sum.
        return Colour.From(additionalLight).WithAlpha(0f);
    }

    private readonly record struct LightingEffect(Colour colour, float startTime, Curve brightness);
}
