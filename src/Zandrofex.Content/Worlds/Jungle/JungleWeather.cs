/*
 * Builds a new particle system and mesh on each call, for slanting rain or for drifting specks
 * that differ only in the colour and size handed to Motes.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What fills the air about the hero.</summary>
public static class JungleWeather
{
    /// <summary>
    /// Drops start at rest and move by VelocityOverLife alone: 3 sideways for 15 down slants about
    /// 11 degrees, which the mesh's 12-degree turn follows.
    /// </summary>
    public static ParticleSystem Rain() => new()
    {
        SharedMaterial = Materials.Unlit, CastsShadows = false, Loop = true, Rate = 1100f, StartLifetime = .3f, StartSpeed = 0f,
        ParticleMesh = Model.Of(m => m.Spot(Spray, .02, .78, sides: 4).Turned(0, 180, 0).Turned(0, 0, -12)).ToMesh("Raindrop"),
        Shape = ParticleShape.Box, BoxSize = new Vector3(22f, 30f, 14f), StartSize = (.7f, 1.2f), VelocityOverLife = new Vector3(-3f, -15f, 0f),
    };

    public static ParticleSystem Fireflies() => Motes(Yellow, size: .14f);

    public static ParticleSystem Pollen() => Motes(FireCore, size: .05f);

    /// <summary>
    /// The size curve is zero at both ends, so a mote swells in and shrinks away instead of
    /// popping.
    /// </summary>
    private static ParticleSystem Motes(Colour colour, float size) => new()
    {
        SharedMaterial = Materials.Unlit, CastsShadows = false, Loop = true, Rate = 60f, StartLifetime = (2f, 3.5f), StartSpeed = (.1f, .4f),
        ParticleMesh = Model.Of(m => m.Spot(White, 1, 1, sides: 6).Turned(0, 180, 0)).ToMesh("Mote"), StartColour = colour,
        Shape = ParticleShape.Box, BoxSize = new Vector3(40f, 5f, 12f), StartSize = (size * .6f, size),
        SizeOverLife = Curve.Smooth((0f, 0f), (.3f, 1f), (.7f, 1f), (1f, 0f)),
    };
}
