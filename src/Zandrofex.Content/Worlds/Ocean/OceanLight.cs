/*
 * Describes the light, sky and fog for each time of day or place in the ocean world. Every
 * property hands its values to Of, which builds a new Lighting, names it after the property and
 * sets the optional colours only when they were given. Nothing is cached, so a caller should keep
 * the copy it changes: reading the property again returns the unchanged values.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>The Ocean's times of day. Each read gives a fresh copy, which a stage may change.</summary>
public static class OceanLight
{
    public static readonly Colour SunsetClouds = Colour.Hex(0xFFC9B0);

    /// <summary>
    /// Gives no horizon, mist or rim, so those three stay as Lighting sets them.
    /// </summary>
    public static Lighting Noon => Of((.46f, -.6f, .66f), sun: (.62f, .54f, .33f), above: (.63f, .69f, .84f), below: (.62f, .56f, .62f),
        sky: 0x2E96F5, fog: (38f, 330f));

    /// <summary>
    /// Horizon and mist are the same colour, so distant things fade into the sky without a visible
    /// edge.
    /// </summary>
    public static Lighting Sunset => Of((.72f, -.42f, .5f), sun: (.78f, .45f, .16f), above: (.58f, .52f, .76f), below: (.52f, .38f, .52f),
        sky: 0x8A62C9, horizon: 0xFFBE80, mist: 0xFFBE80, fog: (35f, 340f), rim: (.3f, .17f, .12f));

    public static Lighting Dusk => Of((.7f, -.36f, .6f), sun: (.6f, .34f, .24f), above: (.5f, .48f, .78f), below: (.42f, .34f, .56f),
        sky: 0x3A3591, horizon: 0xF5836F, mist: 0xC96F8A, fog: (35f, 300f), rim: (.3f, .17f, .2f), stars: .6f);

    public static Lighting Morning => Of((-.5f, -.5f, .7f), sun: (.62f, .58f, .38f), above: (.68f, .74f, .84f), below: (.66f, .62f, .64f),
        sky: 0x5FB4F5, horizon: 0xFFE9C9, mist: 0xFFF1DC, fog: (36f, 125f));

    public static Lighting Afternoon => Of((.62f, -.5f, .6f), sun: (.72f, .58f, .28f), above: (.65f, .68f, .8f), below: (.6f, .5f, .54f),
        sky: 0x3FA9D9, horizon: 0xFFE39A, mist: 0xFFE3A8, fog: (38f, 320f));

    /// <summary>
    /// Fog ends at 90, far nearer than in the open air, and its blue is much darker than the
    /// horizon.
    /// </summary>
    public static Lighting Cave => Of((.3f, -.6f, .74f), sun: (.62f, .42f, .26f), above: (.62f, .64f, .8f), below: (.46f, .58f, .72f),
        sky: 0x2E96F5, horizon: 0xBFE6F7, mist: 0x2F5FC0, fog: (30f, 90f));

    public static Lighting Hold => Of((.2f, -.75f, .6f), sun: (.66f, .56f, .3f), above: (.68f, .66f, .74f), below: (.6f, .52f, .52f),
        sky: 0x3FA9D9, horizon: 0xFFE39A, mist: 0xE8A060, fog: (30f, 100f));

    public static Lighting Storm => Of((.4f, -.65f, .6f), sun: (.42f, .42f, .34f), above: (.58f, .64f, .76f), below: (.4f, .46f, .56f),
        sky: 0x36486B, horizon: 0x8FA9B8, mist: 0x7F99AD, fog: (25f, 170f));

    /// <summary>
    /// Direction and fog distances equal those of Storm, so switching between the two changes
    /// colours only, and shadows and haze stay put. Keep them in step.
    /// </summary>
    public static Lighting Flash => Of((.4f, -.65f, .6f), sun: (.55f, .58f, .62f), above: (.7f, .74f, .9f), below: (.5f, .54f, .66f),
        sky: 0x8FA0D0, horizon: 0xD5E0F5, mist: 0xB9C8E6, fog: (25f, 170f));

    public static Lighting Moonlight => Of((-.4f, -.6f, .68f), sun: (.52f, .48f, .4f), above: (.48f, .54f, .8f), below: (.36f, .36f, .58f),
        sky: 0x141B5C, horizon: 0x4A6FD0, mist: 0x3C58B0, fog: (35f, 260f), stars: 1f);

    /// <summary>What a light leaves out, the horizon, the haze's colour and the rim, keeps the engine's own.</summary>
    private static Lighting Of((float X, float Y, float Z) towards, (float R, float G, float B) sun, (float R, float G, float B) above,
        (float R, float G, float B) below, uint sky, (float Start, float End) fog, uint? horizon = null, uint? mist = null,
        (float R, float G, float B)? rim = null, float stars = 0f, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        // The compiler fills in the name from the calling property, so Noon becomes "Ocean noon".
        // A call made through another helper would carry that helper's name instead.
        var light = new Lighting
        {
            Name = $"Ocean {name.ToLowerInvariant()}",
            SunDirection = new Vector3(towards.X, towards.Y, towards.Z),
            Sun = new Colour(sun.R, sun.G, sun.B),
            SkyAmbient = new Colour(above.R, above.G, above.B),
            GroundAmbient = new Colour(below.R, below.G, below.B),
            SkyTop = Colour.Hex(sky),
            FogStart = fog.Start,
            FogEnd = fog.End,
            Stars = stars,
        };
        // Null means not given and leaves the default alone. These are set after construction
        // because an initialiser would have to assign something in every case.
        if (horizon is { } far)
            light.SkyHorizon = Colour.Hex(far);
        if (mist is { } haze)
            light.FogColour = Colour.Hex(haze);
        if (rim is { } edge)
            light.Rim = new Colour(edge.R, edge.G, edge.B);
        return light;
    }
}
