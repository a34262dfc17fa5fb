namespace Zandrofex.Platform.Graphics;

/// <summary>The light, haze and sky of a place. It starts as noon by the sea.</summary>
public sealed class Lighting : Asset
{
    /// <summary>What cameras use unless they have their own.</summary>
    public static Lighting Current { get; set; } = new();

    /// <summary>Even light without haze or shadows, for models in menus.</summary>
    public static Lighting Studio { get; } = new()
    {
        Name = "Studio",
        SkyAmbient = new Colour(0.72f, 0.75f, 0.88f),
        GroundAmbient = new Colour(0.56f, 0.5f, 0.6f),
        Sun = new Colour(0.48f, 0.43f, 0.3f),
        SunDirection = new Vector3(0.45f, -0.55f, 0.7f),
        ShadowDistance = 0f,
        Fog = false,
    };

    /// <summary>The way that the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.5f, -0.72f, 0.48f);

    public Colour Sun { get; set; } = new(0.58f, 0.48f, 0.28f);

    /// <summary>The light from above, which is all that level ground gets in shadow.</summary>
    public Colour SkyAmbient { get; set; } = new(0.56f, 0.63f, 0.84f);

    public Colour GroundAmbient { get; set; } = new(0.56f, 0.47f, 0.56f);

    /// <summary>Multiplies all the light above, so white leaves it as it is. For tunnels, flashes and the like.</summary>
    public Colour FlatAmbient { get; set; } = Colour.White;

    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>Added to upright faces that turn away from the camera.</summary>
    public Colour Rim { get; set; } = new(0.16f, 0.17f, 0.2f);

    /// <summary>How far ahead of the camera shadows reach. 0 for none.</summary>
    public float ShadowDistance { get; set; } = 60f;

    public bool Fog { get; set; } = true;

    /// <summary>Its opacity scales how fast the haze thickens.</summary>
    public Colour FogColour { get; set; } = Colour.Hex(0xBFE6F7);

    public float FogStart { get; set; } = 45f;

    public float FogEnd { get; set; } = 330f;

    public Colour SkyTop { get; set; } = Colour.Hex(0x3A9DF2);

    public Colour SkyHorizon { get; set; } = Colour.Hex(0xBFE6F7);

    /// <summary>The degrees above the horizon at which the sky has its top colour.</summary>
    public float SkyHeight { get; set; } = 9f;

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; set; }

    public Lighting Clone() => (Lighting)MemberwiseClone();
}
