/*
 * Makes thunderstorm weather for a site. Strike only returns a cue: when that cue runs, it adds a
 * hidden bolt and plays the flash, thunder and return of the light in order. Rain acts at once,
 * adding an object with a Pacer and hanging a looping particle system from it.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Rain and lightning.</summary>
public static class SeaStorm
{
    /// <summary>A bolt far out to sea, and its flash, after which the storm's own light returns.</summary>
    public static Cue Strike(double x) => new CustomCue((script, site) =>
    {
        var bolt = site.AddObject("Lightning", (x, -site.Origin.Y, 85));
        bolt.AddModel("Bolt", Model.Of(m => m.Extrude(White, .1, 0, (0, 0), (2.6, 7.5), (1.2, 7.2), (4, 15), (2.6, 14.7), (5, 28), (2.6, 28),
            (.6, 13), (2, 13.3), (-.6, 5.8), (1, 6.1)).Glowing()), Materials.Unlit);
        // Hidden before the script plays, so that the bolt first shows at Reveal, along with the
        // flash.
        bolt.SetActive(false);
        script.Play(site, Cast.Reveal(bolt), Cast.Mood(OceanLight.Flash, seconds: .04), Cast.Sound(UISounds.Thunder), Cast.Pause(.16),
            Cast.Mood(OceanLight.Storm, seconds: .5), Cast.Pause(.2), Cast.Conceal(bolt));
    });

    /// <summary>Falls about the hero for so many metres.</summary>
    public static void Rain(Site site, double metres)
    {
        var cloud = site.AddObject("Rain");
        cloud.Add(new Pacer { lastX = (float)(site.Origin.X + metres) });
        // With 330 drops a second living 1.1 seconds, about 363 are alive at once, under the cap
        // of 400. A higher Rate or lifetime needs a higher MaxParticles.
        cloud.AddChild("Drops", new Xyz(9, 12, 3)).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit, Look = ParticleLook.Stretched, ParticleMesh = EffectShapes.Streak, CastsShadows = false,
            StartColour = OceanColours.CloudShade, Shape = ParticleShape.Box, BoxSize = new Vector3(26f, 10f, 14f), StartSpeed = 0f,
            StartSize = (.025f, .04f), StartLifetime = 1.1f, StretchSeconds = .03f, Gravity = 60f, Drag = 3f,
            ForceOverLife = Vector3.Left * 16f, Rate = 330f, MaxParticles = 400, Loop = true,
        });
    }
}
