/*
 * Describes the light of each hour and weather by its sun, sky light and two sky colours, and lets
 * Of derive the rest. The sun's direction is the same in all of them, so shadows fall alike at any
 * hour.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The mountains' hours and weathers. Each read gives a fresh copy.</summary>
public static class AlpineLight
{
    public static Lighting Morning => Of(sun: new(.58f, .47f, .24f), sky: new(.63f, .7f, .87f), top: 0x2A7FEA, horizon: 0xC4E4FF);
    public static Lighting Dawn => Of(sun: new(.68f, .5f, .2f), sky: new(.62f, .64f, .84f), top: 0x62AEE0, horizon: 0xFFE3A6);
    public static Lighting Overcast => Of(sun: new(.36f, .33f, .24f), sky: new(.72f, .77f, .87f), top: 0x7C98C4, horizon: 0xD5E0F0,
        sight: 260f);
    public static Lighting Alpenglow => Of(sun: new(.7f, .44f, .18f), sky: new(.6f, .62f, .82f), top: 0x7460CC, horizon: 0xFFB3A8);
    public static Lighting Night => Of(sun: new(.5f, .48f, .34f), sky: new(.54f, .6f, .8f), top: 0x0F1850, horizon: 0x3562B4, stars: 1f);
    public static Lighting Afterglow => Of(sun: new(.7f, .5f, .26f), sky: new(.62f, .64f, .82f), top: 0x27307F, horizon: 0xF7A37C, stars: .7f);
    public static Lighting Tunnel => Of(sun: new(.7f, .5f, .2f), sky: new(.62f, .56f, .64f), top: 0x1B1430, horizon: 0x4A3050, sight: 150f);
    public static Lighting Cavern => Of(sun: new(.44f, .48f, .36f), sky: new(.62f, .64f, .84f), top: 0x141E58, horizon: 0x2A5CB0, sight: 150f);
    public static Lighting Blizzard => Of(sun: new(.2f, .2f, .18f), sky: new(.76f, .82f, .92f), top: 0x93A7CB, horizon: 0xC9D7EC, sight: 88f);

    /// <summary>
    /// Fog takes the colour of the horizon, so that far things fade into the sky without an edge.
    /// It begins at a quarter of the sight but no further than 40: a sight of 430 gives 40, the
    /// tunnel's 150 gives 37.5 and the blizzard's 88 gives 22.
    /// </summary>
    private static Lighting Of(Colour sun, Colour sky, uint top, uint horizon, float sight = 430f, float stars = 0f) => new()
    {
        Name = "Alpine", SunDirection = new Vector3(.56f, -.54f, .62f), Sun = sun, SkyAmbient = sky, GroundAmbient = sky.Shaded(.88f),
        SkyTop = Colour.Hex(top), SkyHorizon = Colour.Hex(horizon), FogColour = Colour.Hex(horizon),
        FogStart = MathF.Min(40f, sight / 4f), FogEnd = sight, Stars = stars,
    };
}
