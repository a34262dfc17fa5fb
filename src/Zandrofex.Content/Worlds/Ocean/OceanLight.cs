namespace Zandrofex.Content.Worlds;

/// <summary>The Ocean's times of day. Each read gives a fresh copy, which a stage may change.</summary>
public static class OceanLight
{
    public static readonly Colour SunsetClouds = Colour.Hex(0xFFC9B0);

    public static Lighting Noon => new()
    {
        Name = "Ocean noon",
        SunDirection = new Vector3(0.46f, -0.6f, 0.66f),
        Sun = new Colour(0.62f, 0.54f, 0.33f),
        SkyAmbient = new Colour(0.63f, 0.69f, 0.84f),
        GroundAmbient = new Colour(0.62f, 0.56f, 0.62f),
        SkyTop = Colour.Hex(0x2E96F5),
        FogStart = 38f,
        FogEnd = 330f,
    };

    public static Lighting Sunset => new()
    {
        Name = "Ocean sunset",
        SunDirection = new Vector3(0.72f, -0.42f, 0.5f),
        Sun = new Colour(0.78f, 0.45f, 0.16f),
        SkyAmbient = new Colour(0.58f, 0.52f, 0.76f),
        GroundAmbient = new Colour(0.52f, 0.38f, 0.52f),
        Rim = new Colour(0.3f, 0.17f, 0.12f),
        SkyTop = Colour.Hex(0x8A62C9),
        SkyHorizon = Colour.Hex(0xFFBE80),
        FogColour = Colour.Hex(0xFFBE80),
        FogStart = 35f,
        FogEnd = 340f,
    };

    public static Lighting Dusk => new()
    {
        Name = "Ocean dusk",
        SunDirection = new Vector3(0.7f, -0.36f, 0.6f),
        Sun = new Colour(0.6f, 0.34f, 0.24f),
        SkyAmbient = new Colour(0.5f, 0.48f, 0.78f),
        GroundAmbient = new Colour(0.42f, 0.34f, 0.56f),
        Rim = new Colour(0.3f, 0.17f, 0.2f),
        SkyTop = Colour.Hex(0x3A3591),
        SkyHorizon = Colour.Hex(0xF5836F),
        FogColour = Colour.Hex(0xC96F8A),
        FogStart = 35f,
        FogEnd = 300f,
        Stars = .6f,
    };
}
