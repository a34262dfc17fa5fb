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

    public static Lighting Morning => new()
    {
        Name = "Ocean morning",
        SunDirection = new Vector3(-0.5f, -0.5f, 0.7f),
        Sun = new Colour(0.62f, 0.58f, 0.38f),
        SkyAmbient = new Colour(0.68f, 0.74f, 0.84f),
        GroundAmbient = new Colour(0.66f, 0.62f, 0.64f),
        SkyTop = Colour.Hex(0x5FB4F5),
        SkyHorizon = Colour.Hex(0xFFE9C9),
        FogColour = Colour.Hex(0xFFF1DC),
        FogStart = 36f,
        FogEnd = 125f,
    };

    public static Lighting Afternoon => new()
    {
        Name = "Ocean afternoon",
        SunDirection = new Vector3(0.62f, -0.5f, 0.6f),
        Sun = new Colour(0.72f, 0.58f, 0.28f),
        SkyAmbient = new Colour(0.65f, 0.68f, 0.8f),
        GroundAmbient = new Colour(0.6f, 0.5f, 0.54f),
        SkyTop = Colour.Hex(0x3FA9D9),
        SkyHorizon = Colour.Hex(0xFFE39A),
        FogColour = Colour.Hex(0xFFE3A8),
        FogStart = 38f,
        FogEnd = 320f,
    };

    public static Lighting Cave => new()
    {
        Name = "Ocean cave",
        SunDirection = new Vector3(0.3f, -0.6f, 0.74f),
        Sun = new Colour(0.62f, 0.42f, 0.26f),
        SkyAmbient = new Colour(0.62f, 0.64f, 0.8f),
        GroundAmbient = new Colour(0.46f, 0.58f, 0.72f),
        SkyTop = Colour.Hex(0x2E96F5),
        SkyHorizon = Colour.Hex(0xBFE6F7),
        FogColour = Colour.Hex(0x2F5FC0),
        FogStart = 30f,
        FogEnd = 90f,
    };

    public static Lighting Hold => new()
    {
        Name = "Ocean hold",
        SunDirection = new Vector3(0.2f, -0.75f, 0.6f),
        Sun = new Colour(0.66f, 0.56f, 0.3f),
        SkyAmbient = new Colour(0.68f, 0.66f, 0.74f),
        GroundAmbient = new Colour(0.6f, 0.52f, 0.52f),
        SkyTop = Colour.Hex(0x3FA9D9),
        SkyHorizon = Colour.Hex(0xFFE39A),
        FogColour = Colour.Hex(0xE8A060),
        FogStart = 30f,
        FogEnd = 100f,
    };

    public static Lighting Storm => new()
    {
        Name = "Ocean storm",
        SunDirection = new Vector3(0.4f, -0.65f, 0.6f),
        Sun = new Colour(0.42f, 0.42f, 0.34f),
        SkyAmbient = new Colour(0.58f, 0.64f, 0.76f),
        GroundAmbient = new Colour(0.4f, 0.46f, 0.56f),
        SkyTop = Colour.Hex(0x36486B),
        SkyHorizon = Colour.Hex(0x8FA9B8),
        FogColour = Colour.Hex(0x7F99AD),
        FogStart = 25f,
        FogEnd = 170f,
    };

    public static Lighting Flash => new()
    {
        Name = "Ocean flash",
        SunDirection = new Vector3(0.4f, -0.65f, 0.6f),
        Sun = new Colour(0.55f, 0.58f, 0.62f),
        SkyAmbient = new Colour(0.7f, 0.74f, 0.9f),
        GroundAmbient = new Colour(0.5f, 0.54f, 0.66f),
        SkyTop = Colour.Hex(0x8FA0D0),
        SkyHorizon = Colour.Hex(0xD5E0F5),
        FogColour = Colour.Hex(0xB9C8E6),
        FogStart = 25f,
        FogEnd = 170f,
    };

    public static Lighting Moonlight => new()
    {
        Name = "Ocean moonlight",
        SunDirection = new Vector3(-0.4f, -0.6f, 0.68f),
        Sun = new Colour(0.52f, 0.48f, 0.4f),
        SkyAmbient = new Colour(0.48f, 0.54f, 0.8f),
        GroundAmbient = new Colour(0.36f, 0.36f, 0.58f),
        SkyTop = Colour.Hex(0x141B5C),
        SkyHorizon = Colour.Hex(0x4A6FD0),
        FogColour = Colour.Hex(0x3C58B0),
        FogStart = 35f,
        FogEnd = 260f,
        Stars = 1f,
    };
}
