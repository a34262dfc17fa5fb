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

    public static Lighting Night => Of(sun: 0x4F70A0, above: 0x6A80C4, below: 0x5A5C9E, sky: 0x141B55, mist: 0x3570B0, clearTo: 125f, stars: 1f);

    public static Lighting Torchlit => Of(sun: 0xB0702E, above: 0x8F7F9A, below: 0x94625C, sky: 0x5A2C38, mist: 0x8A4238, clearTo: 105f);

    public static Lighting Cavern => Of(sun: 0x947850, above: 0x8091C7, below: 0x6E66A3, sky: 0x1C3566, mist: 0x2C7FA3, clearTo: 100f);

    private static Lighting Of(uint sun, uint above, uint below, uint sky, uint mist, float clearTo, float stars = 0f,
        [System.Runtime.CompilerServices.CallerMemberName] string name = "") => new()
        {
            Name = $"Jungle {name}", SunDirection = new Vector3(.5f, -.56f, .66f), Sun = Colour.Hex(sun), SkyAmbient = Colour.Hex(above),
            GroundAmbient = Colour.Hex(below), SkyTop = Colour.Hex(sky), SkyHorizon = Colour.Hex(mist), FogColour = Colour.Hex(mist),
            FogStart = 32f, FogEnd = clearTo, Stars = stars,
        };
}
