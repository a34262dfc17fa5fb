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

    /// <summary>Grass-topped columns of rock, highest in the middle, with lower ones in front.</summary>
    public static Model Cliffs(int seed, double width, double height) => Model.Of(seed, m =>
    {
        var columns = Math.Max(2, (int)(width / height * 1.3));
        m.Each(columns, i =>
        {
            var share = (i + .5) / columns;
            var (x, tall) = ((share - .5) * width, height * (.5 + .5 * Math.Sin(share * Math.PI)) * m.Between(.8, 1.05));
            var wide = width / columns * 1.6;
            m.Add(Bluff(m.Seed(), wide, tall)).At(x, 0, m.Within(wide * .15));
            m.Add(Bluff(m.Seed(), wide * .62, tall * m.Between(.35, .62))).At(x + m.Within(wide * .35), 0, -wide * .5);
        });
    });

    /// <summary>One column of layered rock under a cap of turf, level on top so that things can stand on it.</summary>
    public static Model Bluff(int seed, double width, double height) => Model.Of(seed, m =>
    {
        const int Sides = 9;
        var bulges = Enumerable.Range(0, Sides).Select(_ => m.Between(.86, 1.1)).ToArray();
        var turf = Math.Min(.5, height * .12);
        Vector3[] Level(double y, double girth, double ragged) =>
        [
            .. new Ring(y, width * girth, width * girth * .85).Oval(Sides)
                .Select((p, i) => new Xyz(p.X * bulges[i], p.Y + m.Within(ragged), p.Z * bulges[i]).Vector),
        ];
        var seam = height * m.Between(.35, .55);
        m.Loft(Cliff, [Level(-.6, 1.08, 0), Level(seam, .98, turf), Level(seam + turf, .9, turf / 2), Level(height - turf, .87, 0)], capped: false)
            .Jittered(.06).Fading(Cliff.Shaded(1.14f));
        m.Loft(Grass, [Level(height - turf * 1.7, .87, turf * .8), Level(height - turf * .7, .95, turf / 4), Level(height, .84, 0)]).Jittered();
    });

    /// <summary>Green peaks for the backdrop.</summary>
    public static Model FarIsland(int seed, double width, double height) => Model.Of(seed, m =>
    {
        m.Rock(FarLand, width, height * .22, width * .5, sides: 9).Topped(Leaf);
        m.Each(4, i =>
        {
            var tall = height * (i == 0 ? 1 : m.Between(.4, .7));
            var peak = m.Rock(FarLand, width * .5, tall, width * .35, flatTop: .16);
            peak.Warped(p => p * new Vector3(1.15f - .6f * p.Y / (float)tall).WithY(1f)).At(i == 0 ? 0 : (i - 2.1) * width * .27, 0, m.Within(width * .1));
        });
    });

    public static Model Cloud(int seed, double width) => Model.Of(seed, m =>
    {
        const int Puffs = 6;
        m.Each(Puffs, i =>
        {
            var share = (i + .5) / Puffs;
            var radius = (.06 + .13 * Math.Sin(share * Math.PI)) * m.Between(.75, 1.15);
            m.Ball(CloudShade, radius, sides: 10).AlongZ().At((share - .5) * .9, radius * .45, m.Within(.06));
        }).Warped(p => p.WithY(MathF.Max(p.Y, p.Y * .15f))).Tinted((p, shade) => Colour.Lerp(shade, Colour.White, p.Y * 8f)).Scaled(width).Glowing();
    });
}
