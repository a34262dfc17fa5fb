using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The lane, place and props of the beach on which the story begins and ends.</summary>
public static class BeachSets
{
    private const double DuneFall = 5;

    /// <summary>A bank of sand as high as a pier. It needs a <see cref="Shore"/> under it.</summary>
    public static Lane Dune => field ??= new((site, metres) => LaySand(site, metres, _ => 0), Beachcomb, HeroFootsteps.Sand);

    public static BathingHuts Huts { get; } = new();

    /// <summary>The island under the dune, from well behind the site to some 50 m beyond it.</summary>
    public static void Shore(Site site)
    {
        site.SandBar(4, -5, width: 96, depth: 19);
        foreach (var (x, z, width) in new[] { (-16.0, 44.0, 13.0), (21, 52, 15) })
        {
            site.SandBar(x, z, width, depth: 8);
            site.Draw(Coast.Bluff(site.Seed(), 6, 3.2), (x + 1, Sand, z + 2));
            site.Undergrowth(x - 4, x + 4, z - 1.5);
            site.Palm(x - 3, z, 6, -1.2);
            site.Palm(x + 4, z, 5, 1);
        }

        site.Skerry(-3.5, 13, .9);
        site.Gulls(4);
    }

    /// <summary>Lets the dune down to the shore where a pier takes over.</summary>
    public static void DuneEnd(Site site)
    {
        LaySand(site, DuneFall, along => (Sand - .05) * Pace.Smooth((float)along));
        site.Palm(-1, 2.6, 4.6, .9, foot: -.2);
    }

    /// <summary>Somebody has hung his towels out across the pier.</summary>
    public static void TowelLine(Site site) => site.Draw(m =>
    {
        m.Rod(DarkWood, (-.5, 0, -1.15), (-.5, 2.3, -1.15), .06);
        m.Rod(DarkWood, (.5, 0, 1.15), (.5, 2.3, 1.15), .06);
        m.Rod(Rope, (-.5, 2.2, -1.15), (.5, 2.2, 1.15), .025);
        m.Each(3, i => m.Add(Resort.Towel(new[] { Coral, Yellow, Purple }[i])).Scaled(.8, 2, .56).Turned(90, -66, 0).At((i - 1) * .32, 1.7, (i - 1) * .74));
    });

    private static void LaySand(Site site, double metres, Func<double, double> fall)
    {
        (double Z, double Y)[] section = [(-12, 0), (1.7, 0), (2.5, -.12), (3.6, Sand - .05)];
        site.Draw(m => m.Surface(OceanColours.Sand, (int)Math.Ceiling(metres), section.Length - 1, (u, v) =>
        {
            var (z, y) = section[(int)Math.Round(v * (section.Length - 1))];
            return (u * metres, Math.Max(y + fall(u), Sand - .05), z + .35 * Math.Sin((site.Origin.X + u * metres) * .6));
        }).Smoothed());
    }

    private static void Beachcomb(Site site, double metres) => site.Draw(m =>
    {
        for (var x = m.Between(0, 1); x < metres; x += m.Between(1.2, 2.6))
        {
            m.Add(Tropics.Tuft(m.Seed())).At(x, -.05, m.Between(1.7, 2.3));
            var find = m.Dice.Chance(.4f) ? m.Add(Resort.Starfish).Scaled(.6) : m.Dome(m.Dice.Chance(.5f) ? White : Pink, .08, sides: 6).Scaled(1, .6, 1);
            find.Turned(0, m.Within(180), 0).At(x + m.Within(.5), 0, m.Between(-3.5, -1));
        }
    });
}
