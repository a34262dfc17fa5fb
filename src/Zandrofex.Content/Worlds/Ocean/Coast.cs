/*
 * Makes land and clouds from a seed, so that a seed and size give the same shape again. Cliffs
 * sets a row of crags and puts a smaller Bluff before each; Bluff lofts its rock and turf from
 * rings, and the others start from plain rocks or discs which are then bent and coloured.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The Ocean's land and clouds. What stands in the sea has its water line at height 0.</summary>
public static class Coast
{
    public static Model Boulder(int seed, double size = 1) => Model.Of(seed, m =>
    {
        m.Rock(Stone, size * 1.3, size * .85, size * 1.1);
        m.Rock(Stone, size * .7, size * .42, size * .6, sides: 6).Varied().At(size * (m.Dice.Chance(.5f) ? .7 : -.7), 0, -size * .25);
    });

    /// <summary>Grass-topped crags, highest in the middle, with lower ones in front.</summary>
    public static Model Cliffs(int seed, double width, double height) => Model.Of(seed, m =>
    {
        // At least two crags, and more as the range grows longer for its height: 30 by 10 gives
        // (int)3.6 = 3.
        var crags = Math.Max(2, (int)(width / height * 1.2));
        m.Each(crags, i =>
        {
            var share = (i + .5) / crags;
            // The sine lifts the middle. Three crags have shares 1/6, 1/2 and 5/6, which give
            // .725, 1 and .725 of the height before the random factor.
            var (x, tall) = ((share - .5) * width, height * (.45 + .55 * Math.Sin(share * Math.PI)) * m.Between(.8, 1.05));
            // Each crag is 1.6 times its share of the width, so neighbours overlap and leave no
            // gaps.
            var wide = width / crags * 1.6;
            m.Rock(Cliff, wide, tall, wide * .9, sides: 9, flatTop: .45).Topped(Grass, 48).At(x, 0, m.Within(wide * .1));
            m.Add(Bluff(m.Seed(), wide * .5, tall * m.Between(.35, .6))).At(x + m.Within(wide * .35), 0, -wide * .45);
        });
    });

    /// <summary>One column of layered rock under a cap of turf, level on top so that things can stand on it.</summary>
    public static Model Bluff(int seed, double width, double height) => Model.Of(seed, m =>
    {
        const int Sides = 9;
        // The array fixes one bulge for each side, which every ring then shares, so the bulges run
        // up the column. Left as a lazy query, it would draw new numbers for each ring.
        var bulges = Enumerable.Range(0, Sides).Select(_ => m.Between(.82, 1.12)).ToArray();
        var turf = Math.Min(.45, height * .1);
        Vector3[] Level(double y, double girth, double ragged) =>
        [
            .. new Ring(y, width * girth, width * girth * .85).Oval(Sides)
                .Select((p, i) => new Xyz(p.X * bulges[i], p.Y + m.Within(ragged), p.Z * bulges[i]).Vector),
        ];
        var seam = height * m.Between(.35, .55);
        // The rock starts at -.6, below the water line, and steps in from .98 to .88 above the
        // seam to make a ledge.
        Vector3[][] rock = [Level(-.6, 1.1, 0), Level(seam, .98, turf), Level(seam + turf, .88, turf / 2), Level(height - turf, .82, 0)];
        m.Loft(Cliff, rock, capped: false).Jittered(.06).Shaded(1.08);
        // The turf is wider than the rock beneath it, .87 against .82, so it hangs over. The last
        // ring has no raggedness, which keeps the top level.
        m.Loft(Grass, [Level(height - turf * 2, .835, turf), Level(height - turf * .7, .87, turf / 4), Level(height, .74, 0)]).Jittered()
            .Even();
    });

    /// <summary>Green peaks for the backdrop.</summary>
    public static Model FarIsland(int seed, double width, double height) => Model.Of(seed, m =>
    {
        m.Rock(DarkLeaf, width, height * .2, width * .5, sides: 9).Topped(Leaf);
        m.Each(4, i =>
        {
            var tall = height * (i == 0 ? 1 : m.Between(.4, .7));
            // The warp widens the foot to 1.25 and narrows the summit to .5, leaving heights
            // alone.
            m.Rock(FarLand, width * .42, tall, width * .35, sides: 8, flatTop: .16).Topped(Leaf, 58)
                .Warped(p => p * new Vector3(1.25f - .75f * p.Y / (float)tall).WithY(1f))
                .At(i == 0 ? 0 : (i - 2.1) * width * .27, 0, m.Within(width * .1));
        });
    });

    /// <summary>Flat, and seen only from -Z.</summary>
    public static Model Cloud(int seed, double width) => Model.Of(seed, m =>
    {
        const int Puffs = 6;
        // After the puffs are placed, whatever hangs below 0 is pressed to 15% of its depth, which
        // gives the cloud a nearly flat base.
        m.Each(Puffs, i =>
        {
            var share = (i + .5) / Puffs;
            var radius = (.06 + .13 * Math.Sin(share * Math.PI)) * m.Between(.75, 1.15);
            m.Spot(CloudShade, radius * 2, radius * 2, sides: 16).Turned(0, 180, 0).At((share - .5) * .9, radius * .45, m.Within(.06));
        }).Warped(p => p.WithY(MathF.Max(p.Y, p.Y * .15f)))
            .Tinted((p, shade) => Colour.Lerp(shade, Colour.White, p.Y * 8f)).Scaled(width).Glowing();
    });
}
