/*
 * Lays out a scrapyard of fallen boosters, a capsule and loose parts. Two of the wrecks can be
 * stood on: Build gives each a plain box through Block, and the detailed model is erected over it.
 * The spots, boxes and models must agree in place and height. Small litter is scattered with the
 * model's own random values.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Where the rockets that did not work came down.</summary>
public sealed class RocketGraveyard : Place
{
    /// <summary>
    /// The radius of the booster that lies flat. Its top is therefore 2.4 above the ground, the
    /// height used for Hull, Tail and the box under them.
    /// </summary>
    private const double Girth = 1.2;

    public Spot Hull { get; } = new((7, Ground + 2 * Girth, 23));

    public Spot Tail { get; } = new((10, Ground + 2 * Girth, 23));

    public Spot Capsule { get; } = new((-5.4, Ground + 2.2, 22));

    public Spot Nozzle { get; } = Spot.RunTo((2.8, Ground, 18.5), (.5, Ground, 27), (2.8, Ground, 24));

    public Spot Sheets { get; } = Spot.BehindCover((9.6, Ground, 17));

    public Spot Dust { get; } = Spot.RunTo((6, Ground, 16), (16, Ground, 14.5));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Block((8.4, Ground, 23), (7, 2 * Girth, 2));
        // As high as the capsule's profile, 2.2, which is also the height of the Capsule spot.
        site.Block((-5.4, Ground, 22), (2.2, 2.2, 2.2));
        site.Erect(m =>
        {
            // Raised by its own radius so that it rests on the ground and does not sink into it.
            m.Add(MoonRocket.Booster(Cream, Rust, Girth, 10)).Turned(0, 180, 0).At(8, Girth, 23);
            m.Add(MoonRocket.Booster(White, Teal, 1.5, 12)).Turned(0, 0, -68).At(-1.5, 1.5, 34);
            m.Add(MoonRocket.Booster(Steel, Coral, 1.2, 10)).Turned(0, 20, -118).At(13, 2, 38);
            m.Lathe(Silver, 10, (2, 0), (2.05, .4), (1.1, 2.2)).Banded(Rust, 0, .4).At(-5.4, 0, 22);
            m.Cylinder(Navy, .35, .3).AlongZ().At(-5.4, 1.2, 20.4);
            m.Add(MoonRocket.Nozzle).Turned(0, 0, 10).At(.4, 0, 25);
            // The sheets stand at about x 8.8, 9.6 and 10.4, just in front of the Sheets spot, and
            // are its cover in place of a barrier.
            m.Each(3, i => m.Box(i == 1 ? Teal : Rust, .9, 1, .08).Turned(8, m.Within(15), m.Within(8)).At(8.8 + i * .8, .45, 16.1));
            // One tyre every 4 from x -8 to 12, each shifted a little sideways and set at a random
            // depth between 9 and 14.
            m.Each(6, i => m.Torus(Rubber, .4, .26).At(i * 4 - 8 + m.Within(1), .1, m.Between(9, 14)));
        });
        site.Wilderness(-14, 18, 27, 32);
    }
}
