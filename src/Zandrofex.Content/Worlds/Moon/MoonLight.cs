/*
 * Builds the lighting for each mood of the Moon. The properties pass four colours to one private
 * method, which adds the sun's direction, rim light, fog distances and stars that the moods have
 * in common. Each read makes a new Lighting, so two reads of one mood give separate objects.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The Moon's moods. The sky is never quite black at the horizon, so that an ink line still shows against it.</summary>
public static class MoonLight
{
    public static Lighting Day => Mood("Moon day", sun: 0x8F8770, sky: 0x8C92BE, ground: 0x85809F, horizon: 0x262A66);

    public static Lighting Earthshine => Mood("Earthshine", sun: 0x7C8A80, sky: 0x7490CC, ground: 0x8480B0, horizon: 0x14519A);

    public static Lighting FarSide => Mood("Far side", sun: 0xA88460, sky: 0x8478C8, ground: 0xB088B0, horizon: 0x4A1F7E);

    public static Lighting Sunrise => Mood("Moon sunrise", sun: 0xC88648, sky: 0x8C78B4, ground: 0x8C6C94, horizon: 0x9C3468);

    public static Lighting Indoors => Mood("Moon base", sun: 0x77725F, sky: 0xA8B2D4, ground: 0xA09CB8, horizon: 0x262A66);

    public static Lighting RedAlert => Mood("Red alert", sun: 0x9A5646, sky: 0xC07C94, ground: 0xB06478, horizon: 0x5A1640);

    public static Lighting Bedtime => Mood("Bedtime", sun: 0x94784E, sky: 0x9C8CD0, ground: 0xA884B0, horizon: 0x32226E);

    public static Lighting Orbit => Mood("Orbit", sun: 0x948C74, sky: 0x8C96C8, ground: 0x7C9CD8, horizon: 0x141846);

    /// <summary>
    /// The horizon colour serves the fog too, so distant ground fades into the sky behind it
    /// without an edge. Fog begins at 45 and is full at 340, and the top of the sky is the same in
    /// every mood.
    /// </summary>
    private static Lighting Mood(string name, uint sun, uint sky, uint ground, uint horizon) => new()
    {
        Name = name,
        SunDirection = new Vector3(.62f, -.5f, .6f),
        Sun = Colour.Hex(sun),
        SkyAmbient = Colour.Hex(sky),
        GroundAmbient = Colour.Hex(ground),
        Rim = new Colour(.2f, .3f, .38f),
        SkyTop = Colour.Hex(0x07061A),
        SkyHorizon = Colour.Hex(horizon),
        SkyHeight = 8f,
        FogColour = Colour.Hex(horizon),
        FogStart = 45f,
        FogEnd = 340f,
        Stars = 1f,
    };
}
