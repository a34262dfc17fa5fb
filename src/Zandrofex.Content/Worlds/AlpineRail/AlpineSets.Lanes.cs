/*
 * Builds the lanes from two kinds of method: a Lay method makes the ground under the hero, and a
 * DressWith method fills the background behind it. Both work along x from 0 to metres and measure
 * heights from the lane, so the valley floor lies at site.Valley, which is negative when the lane
 * is above it. AddValley and AddBank hold what several lanes share. Sizes and places come from
 * random draws, so an extra draw changes those that follow from the same generator.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

// How the lanes are laid and dressed.
public static partial class AlpineSets
{
    private static void LayTrail(Site site, double metres)
    {
        AddValley(site, metres);
        AddBank(site, metres);
        // At least one post, since the spacing divides by the count. A stretch of 10 metres gets 5
        // posts, 2 metres apart.
        var posts = Math.Max(1, (int)(metres / 1.8));
        site.Draw(m =>
        {
            m.Box(TroddenSnow, metres, .02, 1.3).Shaded(.92).Even().At(metres / 2, .01, 0);
            // Two rails, at heights .2 and .44.
            m.Box(Wood, metres, .09, .06).At(metres / 2, .2, 1.45).Repeated(2, 0, .24, 0);
            m.Box(DarkWood, .13, .75, .13).Topped(Snow).At(.2, .2, 1.42).Repeated(posts, metres / posts, 0, 0);
            for (var x = m.Between(.3, 1); x < metres; x += m.Between(1.4, 2.6))
                m.Add(m.Dice.Chance(.3f) ? Mountains.Boulder(m.Seed(), .28) : Mountains.Drift(m.Seed(), m.Between(.7, 1.3))).At(x, -.04, -1.15);
        });
    }

    private static void LayStreet(Site site, double metres)
    {
        AddValley(site, metres);
        var slabs = Math.Max(1, (int)(metres / .9));
        site.Draw(m =>
        {
            // The foundation stands on the valley floor and ends at -.06, inside the slabs, which
            // reach from -.16 to 0, so no gap shows under them.
            m.Box(Granite, metres, -site.Valley, 2.5).Standing(metres / 2, site.Valley - .06, 0);
            // Three slabs lie side by side across the street. Whole-number division gives the
            // place along it and the remainder the row: slab 7 is in the third place, in the
            // middle row.
            m.Each(slabs * 3, i => m.Box(m.Dice.Chance(.2f) ? Snow : Masonry, metres / slabs - .05, .16, .82).Varied(.08)
                .At((i / 3 + .5) * metres / slabs, -.08, (i % 3 - 1) * .87));
        });
        site.Drifts(0, metres, -2.6, site.Valley);
    }

    private static void LayTrestle(Site site, double metres)
    {
        AddValley(site, metres);
        // Planks and bays are stretched to fill the metres exactly, and there is at least one of
        // each because both counts are divided by.
        var (planks, bays) = (Math.Max(1, (int)(metres / .55)), Math.Max(1, (int)(metres / 3)));
        site.Draw(m =>
        {
            m.Each(planks, i => m.Box(Wood, metres / planks - .04, .12, 2.4).Varied().At((i + .5) * metres / planks, -.06, 0));
            m.Box(DarkWood, metres, .28, .2).At(metres / 2, -.26, 1.1).MirroredZ();
            m.Box(Snow, metres, .12, .3).Even().At(metres / 2, .02, 1.1).MirroredZ();
            m.Add(Mountains.Icicles(m.Seed(), metres, .35)).At(0, -.38, -1.2);
            m.Group(() =>
            {
                // The posts reach from the valley floor up to -.15, which is within the beam under
                // the planks.
                m.Box(DarkWood, .24, -site.Valley, .24).Standing(.15, site.Valley - .15, 1.05).MirroredZ();
                // The brace rises to the top of the next bay. It starts at the valley floor but
                // never below -3, so over a gorge of 11 it does not run the whole height.
                m.Beam(Wood, (.15, Math.Max(site.Valley, -3), -1.05), (metres / bays, -.3, -1.05), .1, .16);
            }).Repeated(bays, metres / bays, 0, 0);
        });
    }

    private static void LayViaduct(Site site, double metres)
    {
        AddValley(site, metres);
        site.Draw(Railway.Arches(site.Seed(), metres, -site.Valley), (0, -.04, 0));
        site.Draw(Railway.Track(metres), (0, -.07, 0));
    }

    private static void LayVans(Site site, double metres)
    {
        Colour[] paints = [CoachRed, Blue, CoachRed, Needles, Orange];
        // Rounds to the nearest number of coaches and then fits the vans' length to the stretch,
        // so that they fill it with gaps of .3.
        var count = Math.Max(1, (int)Math.Round(metres / RollingStock.CoachLength));
        AddValley(site, metres);
        site.Draw(m =>
        {
            m.Add(Railway.Track(metres)).Repeated(2, 0, 0, 9);
            // Cutting off the fraction of a draw up to 4.99 gives 0 to 4, which stays inside the
            // five paints. A change to the paints needs a new limit.
            m.Each(count, i => m.Add(RollingStock.Van(paints[(int)m.Between(0, 4.99)], metres / count - .3))
                .At((i + .5) * metres / count, 0, 0));
            // All this is built up from the valley floor, so the walkway meets the lane only when
            // the lane runs at the height of the roofs.
            m.Box(Gunmetal, metres, .05, 1).At(metres / 2, RollingStock.Roof - .05, 0);
        }, site.Valley);
    }

    private static void LayGallery(Site site, double metres)
    {
        AddBank(site, metres);
        site.Draw(Railway.Track(metres), (0, -.03, 0));
        site.Draw(m =>
        {
            // It reaches past both ends, so that no sky shows at a gap or in a wide window.
            m.Box(DeepIce, metres + 44, 26, 1).Standing(metres / 2, site.Valley, CaveDepth + 5);
            for (var x = m.Between(0, 2); x < metres + 2; x += m.Between(3.5, 5.5))
            {
                // Adding the valley's depth to the height leaves the tops 7 to 15 above the lane,
                // however deep the floor lies.
                m.Rock(m.Dice.Chance(.5f) ? Ice : DeepIce, 7, m.Between(7, 15) - site.Valley, 5)
                    .At(x, site.Valley, CaveDepth + m.Between(0, 3));
                // Turned upside down, the cones hang from 9.6, with tips about 4.1 to 6.1 above
                // the lane.
                m.Cone(Ice, m.Between(.6, 1.2), m.Between(3.5, 5.5), sides: 5).Jittered().Turned(180, 0, 0).At(x, 9.6, m.Between(12, 30));
            }
        });
    }

    /// <summary>
    /// Groups what build adds and lifts it as one, so that build can measure from the ground up.
    /// </summary>
    private static void Draw(this Site site, Action<Model> build, double height) => site.Draw(m => m.Group(() => build(m)).At(0, height, 0));

    private static void AddBank(Site site, double metres) => site.Draw(m =>
    {
        m.Profile(Snow, metres, 0, (-1.75, -.5), (1.75, -.5), (1.55, -.12), (1.25, 0), (-1.25, 0), (-1.55, -.12)).Even().At(metres / 2, 0, 0);
        // The snow profile is .5 deep and already meets a floor at Yard. Only a floor deeper than
        // -.6 needs the wall, icicles and rocks below.
        if (site.Valley >= Yard - .1)
            return;

        // Reaches from the floor to the underside of the snow: 10.5 high for a valley at -11.
        m.Box(Granite, metres, Yard - site.Valley, 3.1).Standing(metres / 2, site.Valley, 0);
        m.Add(Mountains.Icicles(m.Seed(), metres)).At(0, Yard, -1.7);
        for (var x = 1.0; x < metres - .9; x += m.Between(1.4, 2.4))
            m.Rock(Granite, 2.4, (Yard - site.Valley) * m.Between(.75, .97), 1.6).Topped(Snow).At(x, site.Valley, -1.4);
    });

    /// <summary>
    /// The forests go into the backdrop, which stands on the valley floor by itself, while the
    /// drifts are placed from the lane and need the floor's height. InTheValley casts the setting,
    /// so these lanes work only in an AlpineSetting.
    /// </summary>
    private static void AddValley(Site site, double metres)
    {
        site.InTheValley(Mountains.Forest(site.Seed(), metres), 0, 62);
        site.InTheValley(Mountains.Forest(site.Seed(), metres), 0, 96);
        site.Drifts(0, metres, 6.4, site.Valley);
    }

    private static void DressWithPines(Site site, double metres)
    {
        const double Pitch = 12;
        site.Pines(0, metres, 33, site.Valley);
        site.Drifts(0, metres, 21, site.Valley);
        for (var x = Pitch / 2; x < metres; x += Pitch)
        {
            // A fifth of the valley's depth lowers the terraces a little with it: at -11 they lie
            // between -2.4 and -.8.
            Xyz top = (x, site.Between(-.2, 1.4) + site.Valley * .2, site.Between(25, 29));
            site.Snowfield(top, site.Between(4, 6), 4);
            // The pines' feet are sunk .2 into the snow of the terrace.
            site.Pines(x - 2.2, x + 2, top.Z, top.Y - .2);
        }
    }

    private static void DressWithChalets(Site site, double metres)
    {
        const double Pitch = 8;
        Colour[] shutters = [CoachRed, Teal, Blue, Green];
        site.Pines(0, metres, 36, site.Valley);
        for (var x = Pitch / 2; x < metres; x += Pitch)
        {
            site.Draw(Chalets.House(site.Seed(), shutters[(int)site.Between(0, 3.99)]), (x, site.Valley, site.Between(25, 30)),
                site.Between(-14, 14));
            site.Draw(Chalets.Lamp, (x + 3, site.Valley, 20));
        }
    }

    private static void DressWithSidings(Site site, double metres)
    {
        site.Draw(Railway.Track(metres), (0, site.Valley, 25));
        site.Pines(0, metres, 35, site.Valley);
        // A coach needs 3 metres left after its middle, so 30 metres get three, at 4, 12.6 and
        // 21.2.
        for (var x = 4.0; x < metres - 3; x += 8.6)
        {
            site.Draw(RollingStock.Coach(CoachRed), (x, site.Valley, 25));
            site.Draw(Railway.Signal, (x + 3, site.Valley, 21));
        }
    }

    private static void DressWithCrystals(Site site, double metres)
    {
        for (var x = 2.0; x < metres; x += site.Between(3, 5))
        {
            var glow = site.Between(0, 1) < .3 ? Pink : Crystal;
            // Depths up to 31 keep the crystals in front of the gallery's back rocks, which begin
            // at CaveDepth.
            site.Draw(Mountains.Crystals(site.Seed(), glow, site.Between(2, 5)), (x, site.Valley, site.Between(22, 31)));
        }
    }
}
