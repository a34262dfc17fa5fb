/*
 * Builds a pool under a cliff with two waterfalls, and small rock ledges for the spots. Build lays
 * the ground and water, raises the cliffs and ledges, and calls Pour once for each fall. The cliff
 * heights are repeated as literals in the thickets, lianas and falls, so a change to one has to be
 * carried through.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Two waterfalls that pour past mossy ledges into a pool.</summary>
public sealed class TwinFalls : Place
{
    public Spot LeftLedge { get; } = new((-6.4, 1.5, 22));
    public Spot Middle { get; } = new((3.2, 2.5, 25.5));
    public Spot RightLedge { get; } = new((11.4, 1.2, 22));
    public Spot SteppingStone { get; } = new((.6, Turf + .3, 18));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Bank { get; } = Spot.RunTo((7.2, Turf, 16.4), (17, Turf, 16.6));

    public Spot Sky { get; } = new((7, 2.4, 19));

    public override void Build(Site site)
    {
        site.StoneShelter();
        site.Plateau((3, Turf, 23), 29, 17);
        // Scaled to 10 by 6 about z 23.5, the water ends at z 29.5, where the front of the tall
        // cliff stands.
        site.Pave(m => m.Cylinder(Jade, 1, .04, sides: 15).Glowing().Scaled(10, 1, 6).At(2, Turf, 23.5));
        site.Plateau((3, 7, 33), 13, 7);
        site.Plateau((-8, 4.6, 31), 8, 6);
        site.Plateau((14, 5.4, 31), 8, 6);
        site.Plateau(SteppingStone.Position, 1.6, 1.2);
        foreach (var ledge in (Spot[])[LeftLedge, Middle, RightLedge])
        {
            site.Plateau(ledge.Position, 3.2, 2.4);
            site.Draw(Rainforest.Plant(site.Seed(), .9), ledge.Position + (-1.5, 0, .6));
        }

        Pour(site, x: -1.2);
        Pour(site, x: 7.4);
        // These rows grow on the side cliffs, so 4.6 and 5.4 must match the tops given above.
        site.Thickets(-11, -4, 4.6, 29, size: 1.8);
        site.Thickets(11, 18, 5.4, 29, size: 1.8);
        site.Thickets(-10, 16, Turf, 14.8, size: .55);
        site.Draw(m => m.Each(9, i => m.Add(Rainforest.Liana(m.Seed(), m.Between(1.5, 3))).At(i * 1.5 - 3, 7, 28.8)));
    }

    /// <summary>
    /// Draws the sheet of water and adds loose foam in front of it. Foam starts at rest and falls ½
    /// * 10 * 1.2² = 7.2 in its lifetime, from 6.8 to about -.4; a taller fall needs a longer life.
    /// </summary>
    private static void Pour(Site site, double x)
    {
        site.Draw(Rainforest.Cascade(site.Seed(), 3.2, 7.5), (x, Turf, 28.4));
        site.AddObject("Falling water", (x, 6.8, 28)).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit, ParticleMesh = Model.Of(m => m.Blob(White, .16, 1.3, .1, sides: 4).Even()).ToMesh("Foam"),
            CastsShadows = false, Shape = ParticleShape.Box, BoxSize = new Vector3(3f, .2f, .1f), StartSpeed = 0f, StartSize = (.6f, 1.2f),
            StartLifetime = 1.2f, Gravity = 10f, Rate = 26f, Loop = true,
        });
    }
}
