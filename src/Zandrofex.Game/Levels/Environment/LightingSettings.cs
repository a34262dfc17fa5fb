/*
 * Pushes a level's ambient light, rim lights, shadow and fog into the shared Lighting.Current, the
 * LightingController and the global shader values. OnStart finds what the fog is measured from and
 * then writes the whole set once; after that OnUpdate renews only the fog distances, which follow
 * the hero. The distances last written are kept, so that frames with hardly any movement write
 * nothing. A light or shadow field changed later takes effect only when SetLightingParameters is
 * called again.
 */
namespace Zandrofex.Game.Levels;

/// <summary>A level's light and fog. The newest to be enabled replaces the one before.</summary>
public sealed class LightingSettings : Component
{
    private const float FogLead = 15f;
    private const float FogTolerance = 0.1f;

    /// <summary>The sun and sky that the other values work on. Without it they stay as the last level left them.</summary>
    public Lighting? daylight;

    public Colour ambientLight = Colour.White;
    public float ambientIntensity = 1f;
    public Colour shadowColor = Colour.Black;
    public float shadowStrength = 1f;
    public float shadowSharpness = 1f;
    public Texture rimLight = null!;
    public float rimLightStrength = 0.5f;
    public Texture heroRimLight = null!;
    public float heroRimLightStrength = 0.5f;
    public float heroLightStrength = 1f;
    public bool enableFog = true;
    public Colour fogColour = Colour.White;
    public float fogStartDistance = 100f;
    public float fogEndDistance = 500f;

    /// <summary>What the fog is measured from; by default the main camera.</summary>
    public string fogOriginObjectTag = "";

    /// <summary>Moves the fog back by the hero's distance, so that his surroundings stay clear.</summary>
    public bool userHeroFogOffset = true;

    private static readonly ShaderProperty FogStartProperty = "_FogStartDistance";
    private static readonly ShaderProperty FogInverseProperty = "_FogInverseDistance";

    private SceneObject? fogOriginObject;
    private Hero? hero;
    private float lastFogStart;
    private float lastFogEnd;

    public static LightingSettings? instance { get; private set; }

    public void SetLightingParameters()
    {
        // The writes below go to a clone, so the level's daylight keeps its own values; without a
        // daylight they change the lighting already in use.
        var light = Lighting.Current = daylight?.Clone() ?? Lighting.Current;
        light.FlatAmbient = LightingController.defaultAmbientLight = ambientLight;
        light.AmbientIntensity = ambientIntensity;
        light.Fog = enableFog;
        light.FogColour = fogColour;
        LightingController.BlendAmbientLight(ambientLight, null);

        ShaderGlobals.SetColour("_ShadowColor", shadowColor);
        ShaderGlobals.SetFloat("_ShadowStrength", shadowStrength);
        ShaderGlobals.SetFloat("_ShadowSharpness", shadowSharpness);
        ShaderGlobals.SetTexture("_RimLight", rimLight);
        ShaderGlobals.SetFloat("_RimLightStrength", rimLightStrength);
        ShaderGlobals.SetTexture("_HeroRimLight", heroRimLight);
        ShaderGlobals.SetFloat("_HeroRimLightStrength", heroRimLightStrength);
        ShaderGlobals.SetFloat("_HeroLightStrength", heroLightStrength);

        // No real distance is within the tolerance of infinity, so SetFogDistance cannot skip the
        // write that follows.
        lastFogStart = lastFogEnd = float.NegativeInfinity;
        SetFogDistance();
    }

    protected override void OnEnable()
    {
        if (instance.Exists() && instance != this)
            instance.SceneObject.Destroy();
        instance = this;
    }

    protected override void OnStart()
    {
        if (rimLight is null)
            Log.Error("No rim light texture set for level.");
        if (heroRimLight is null)
            Log.Error("No hero rim light texture set for level.");
        if (fogOriginObjectTag.Length > 0)
            fogOriginObject = CachedUniqueTagObjectMap.GetObject(fogOriginObjectTag);
        SetLightingParameters();
    }

    protected override void OnUpdate() => SetFogDistance();

    private void SetFogDistance()
    {
        // With the default distances and the hero 40 ahead, the offset is 40 - 15 = 25 and the fog
        // runs from 125 to 525; at depth 0 it is -15, which gives 85 to 485.
        var offset = HeroDepth() - FogLead;
        var (start, end) = (fogStartDistance + offset, fogEndDistance + offset);
        // Measured against the last values written, not the last frame, so a slow drift adds up
        // until it passes the tolerance.
        if (MathF.Abs(start - lastFogStart) <= FogTolerance && MathF.Abs(end - lastFogEnd) <= FogTolerance)
            return;

        Lighting.Current.FogStart = lastFogStart = start;
        Lighting.Current.FogEnd = lastFogEnd = end;
        ShaderGlobals.SetFloat(FogStartProperty, start);
        // An alpha of 1 over a span of 400 gives 0.0025. The floor of 1 keeps an end at or before
        // the start from dividing by zero or turning the sign.
        ShaderGlobals.SetFloat(FogInverseProperty, fogColour.A / MathF.Max(end - start, 1f));
    }

    private float HeroDepth()
    {
        if (!userHeroFogOffset)
            return 0f;

        hero = hero.OrNull() ?? Hero.GetHero();
        var origin = fogOriginObject.OrNull()?.Transform ?? Camera.Main?.Transform;
        // Only distance along the origin's forward direction counts. A hero behind the origin, or
        // a missing hero or origin, counts as 0.
        return hero.Exists() && origin is not null ? MathF.Max(Vector3.Dot(hero.Transform.Position - origin.Position, origin.Forward), 0f) : 0f;
    }
}
