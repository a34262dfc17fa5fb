/*
 * Describes the light of each hour, weather and interior as five colours and a distance at which
 * the fog closes. Each property hands these to Of, which adds what they all share, the sun's
 * direction and the start of the fog, and names the result after the property that called it.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The Jungle's hours, weathers and interiors. Each read gives a fresh copy.</summary>
public static class JungleLight
{
    public static Lighting Morning => Of(sun: 0xA08F52, above: 0x9BB4BE, below: 0x849A88, sky: 0x8FDCC8, mist: 0xD6F2BE, clearTo: 135f);

    public static Lighting Noon => Of(sun: 0xA38D55, above: 0xA3B3D1, below: 0x969690, sky: 0x35A4F0, mist: 0xC4F0E6, clearTo: 250f);

    public static Lighting Dawn => Of(sun: 0xB07C5A, above: 0xA3A3CC, below: 0x8F869E, sky: 0x7FB2EE, mist: 0xFFD9CC, clearTo: 170f);

    public static Lighting Golden => Of(sun: 0xC78C38, above: 0x9C9CA8, below: 0x8C7C78, sky: 0xF5B45A, mist: 0xFFE9A0, clearTo: 180f);

    public static Lighting Embers => Of(sun: 0xC7753D, above: 0x9A8CB0, below: 0x8A6E82, sky: 0xA8407A, mist: 0xFF9E6B, clearTo: 170f);

    public static Lighting Storm => Of(sun: 0x626E6E, above: 0x93A8BD, below: 0x75859A, sky: 0x3F5870, mist: 0x93B3B8, clearTo: 125f);

    public static Lighting Night => Of(sun: 0x7C8A9C, above: 0x7486CC, below: 0x6666AD, sky: 0x141B55, mist: 0x3F7FD0, clearTo: 100f, stars: 1f);

    public static Lighting Torchlit => Of(sun: 0xA88448, above: 0x8F94B3, below: 0x8C7880, sky: 0x1C4A5A, mist: 0x1F7385, clearTo: 68f);

    public static Lighting Cavern => Of(sun: 0x947850, above: 0x8AA6A0, below: 0x76688A, sky: 0x163F45, mist: 0x2A8A80, clearTo: 100f);

    /// <summary>
    /// The mist colours both the horizon and the fog, so that far things fade into the sky behind
    /// them without a seam. Fog starts at 32 for all, so clearTo must stay above that; the closest
    /// is Torchlit's 68. Morning comes out named "Jungle Morning".
    /// </summary>
    private static Lighting Of(uint sun, uint above, uint below, uint sky, uint mist, float clearTo, float stars = 0f,
        [System.Runtime.CompilerServices.CallerMemberName] string name = "") => new()
        {
            Name = $"Jungle {name}", SunDirection = new Vector3(.5f, -.56f, .66f), Sun = Colour.Hex(sun), SkyAmbient = Colour.Hex(above),
            GroundAmbient = Colour.Hex(below), SkyTop = Colour.Hex(sky), SkyHorizon = Colour.Hex(mist), FogColour = Colour.Hex(mist),
            FogStart = 32f, FogEnd = clearTo, Stars = stars,
        };
}
