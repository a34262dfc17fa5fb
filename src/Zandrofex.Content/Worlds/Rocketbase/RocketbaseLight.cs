/*
 * Gives the Rocket Base's lighting for each time of day and kind of place. Each property hands its
 * colours to Of, which fills in what they share: the sun's direction, the rim light and the fog
 * distances. A new Lighting is made on each read, so a caller can change its own without touching
 * another's.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The last day before the launch, from afternoon to night. Each read gives a fresh copy.</summary>
public static class RocketbaseLight
{
    public static Lighting Afternoon => Of("afternoon", sun: new(.6f, .5f, .3f), shade: new(.62f, .64f, .8f), top: 0x2FA9CF, horizon: 0xFFE6B0);

    public static Lighting Golden => Of("golden hour", sun: new(.7f, .55f, .24f), shade: new(.6f, .6f, .76f), top: 0x5F86D0, horizon: 0xFFCB70);

    public static Lighting Sunset => Of("sunset", sun: new(.72f, .54f, .28f), shade: new(.62f, .58f, .76f), top: 0xB5479A, horizon: 0xFFA24F);

    public static Lighting Dusk =>
        Of("dusk", sun: new(.64f, .52f, .32f), shade: new(.55f, .57f, .8f), top: 0x43308F, horizon: 0xFF7F66, stars: .5f);

    /// <summary>Under the floodlights.</summary>
    public static Lighting Night =>
        Of("night", sun: new(.56f, .54f, .5f), shade: new(.46f, .5f, .92f), top: 0x141850, horizon: 0x6A58B5, stars: 1f);

    /// <summary>
    /// Only the colours make it an interior; the sun's direction and the fog distances are the same
    /// as outdoors.
    /// </summary>
    public static Lighting Indoors => Of("indoors", sun: new(.42f, .42f, .36f), shade: new(.64f, .7f, .82f), top: 0x43308F, horizon: 0xC9A8B8);

    public static Lighting EdgeOfSpace =>
        Of("edge of space", sun: new(.6f, .55f, .45f), shade: new(.5f, .55f, .8f), top: 0x080A2A, horizon: 0x2F6FE0, stars: 1f);

    public static Lighting DustStorm
    {
        // The fog distances are not parameters of Of, so they are changed on the new copy. Fog
        // starts at 22 and is full at 120, against 42 and 480 elsewhere.
        get
        {
            var storm = Of("dust storm", sun: new(.46f, .36f, .2f), shade: new(.72f, .62f, .62f), top: 0xD98248, horizon: 0xF2B574);
            (storm.FogStart, storm.FogEnd) = (22f, 120f);
            return storm;
        }
    }

    /// <summary>
    /// The ground light is the sky's shade with less green and blue, which warms it: (.62, .64, .8)
    /// becomes about (.62, .52, .58). The horizon colour is also the fog's, so that distant things
    /// fade into the sky without an edge. Leaving out stars gives none.
    /// </summary>
    private static Lighting Of(string name, Colour sun, Colour shade, uint top, uint horizon, float stars = 0f) => new()
    {
        Name = $"Desert {name}",
        SunDirection = new Vector3(-.55f, -.5f, .66f),
        Sun = sun,
        SkyAmbient = shade,
        GroundAmbient = new Colour(shade.R, shade.G * .82f, shade.B * .72f),
        Rim = new Colour(.26f, .17f, .14f),
        SkyTop = Colour.Hex(top),
        SkyHorizon = Colour.Hex(horizon),
        FogColour = Colour.Hex(horizon),
        FogStart = 42f,
        FogEnd = 480f,
        Stars = stars,
    };
}
