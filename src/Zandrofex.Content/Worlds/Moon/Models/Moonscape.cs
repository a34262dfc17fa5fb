/*
 * Makes rocky lunar ground and the repeating outdoor scenes laid on it. The callbacks of Plain,
 * Outskirts and Quarry each call DrawForeground for the near ground, then set larger things
 * further off, choosing some by bay number. Craters, boulders, ridges and crystals are separate
 * seeded models placed with At, and the seeds for those in a scene come from the scene's own
 * model.
 */
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Craters, boulders, crystals and hills. Each stands on its origin.</summary>
public static class Moonscape
{
    public static Surroundings Plain { get; } = new((m, bay) =>
    {
        DrawForeground(m);
        m.Add(Crater(m.Seed(), m.Between(3, 6))).At(m.Between(0, 8), 0, m.Between(38, 58));
        m.Add(Boulder(m.Seed(), m.Between(1.5, 3))).At(m.Between(0, 8), 0, m.Between(33, 50));
        // A ridge can be wider than the 8 m bay, so it is placed in one bay of three.
        if (bay % 3 == 0)
            m.Add(Ridge(m.Seed(), m.Between(14, 24), m.Between(3, 6))).At(4, 0, m.Between(70, 105));
    });

    /// <summary>The plain, with the domes and masts of the base along its horizon.</summary>
    public static Surroundings Outskirts { get; } = new((m, bay) =>
    {
        DrawForeground(m);
        // Four bays make a cycle. Domes fall on multiples of 4 and change colour in turn: cyan at
        // 0 and 8, magenta at 4 and 12.
        var building = (bay % 4) switch
        {
            0 => MoonBase.GlassDome(m.Between(4, 6.5), bay % 8 == 0 ? Cyan : Magenta),
            1 => MoonBase.Mast(m.Between(6, 10)),
            2 => MoonBase.Habitat(7, Amber),
            _ => MoonBase.Dish(2.2),
        };
        m.Add(building).At(4, 0, m.Between(56, 74));
        // As long as the bay and centred in it, so the walkways join into one line.
        m.Add(MoonBase.Walkway(8)).At(4, 0, 54);
    });

    /// <summary>A quarry wall, shot through with sun crystals.</summary>
    public static Surroundings Quarry { get; } = new((m, bay) =>
    {
        DrawForeground(m);
        // At 13 wide in an 8 m bay, the rocks overlap their neighbours and leave no gap in the
        // wall.
        m.Rock(Basalt, 13, m.Between(3.5, 8), 9, flatTop: .6).Topped(Mare).At(4, 0, m.Between(41, 46));
        m.Add(Crystals(m.Seed(), m.Between(2.5, 5.5), bay % 3 == 0 ? Magenta : Amber)).At(m.Between(0, 8), 0, m.Between(34, 37));
        m.Add(Crystals(m.Seed(), .8, bay % 2 == 0 ? Magenta : Amber)).At(m.Between(0, 8), 0, m.Between(3.5, 7));
    });

    public static Model Crater(int seed, double radius) => Model.Of(seed, m =>
    {
        // The paint tests use heights and distances for a radius of 1, so scaling must come last.
        // They apply in order: the floor passes the Mare test as well, and Basalt then covers it.
        // The outer slope ends at 1.3, so a crater of radius 6 is 7.8 from centre to foot, with a
        // rim 1.2 high.
        m.Lathe(Regolith, 11, (1.3, 0), (1, .2), (.88, .2), (.62, .015), (0, .015))
            .Painted(Ceramic, (at, _) => at.Y > .19f).Painted(Mare, (at, _) => at.Y < .19f && at.Length() < .9f)
            .Painted(Basalt, (at, _) => at.Y < .05f).Jittered().Even().Turned(0, m.Between(0, 360), 0).Scaled(radius);
    });

    public static Model Boulder(int seed, double size) => Model.Of(seed, m =>
        m.Rock(Mare, size, size * m.Between(.5, .8), size * .9, sides: 5).Topped(Regolith));

    /// <summary>
    /// For a width of 20 the rocks are 11 wide at -6, 0 and 6. They overlap into one ridge that
    /// reaches 11.5 either way, somewhat beyond the width asked for.
    /// </summary>
    public static Model Ridge(int seed, double width, double height) => Model.Of(seed, m => m.Each(3, i =>
        m.Rock(Mare, width * .55, height * m.Between(.55, 1), width * .4, sides: 6, flatTop: .2).Topped(Regolith, 50)
            .At((i - 1) * width * .3, 0, m.Within(2))));

    /// <summary>
    /// The first shard is the tallest and nearly upright. The other three lean out 22 to 42
    /// degrees, about 120 degrees apart, each up to 30 off its place.
    /// </summary>
    public static Model Crystals(int seed, double height, Colour glow) => Model.Of(seed, m => m.Each(4, i =>
        m.Lathe(glow.Shaded(.7f), 5, (.1, 0), (.15, .72), (0, 1)).Fading(Colour.Lerp(glow, Colour.White, .5f)).Jittered(.14).Glowing()
            .Scaled(height * (i == 0 ? 1 : m.Between(.4, .7))).Turned(i == 0 ? 6 : m.Between(22, 42), i * 120 + m.Within(30), 0)));

    public static Model Highlands(int seed, double fromX, double toX) => Model.Of(seed, m =>
    {
        // Steps of 16 to 28 stay below the narrowest rock, 34, so the hills always overlap. Rocks
        // are centred on x and can reach up to 26 beyond either end; an empty range draws none.
        for (var x = fromX; x < toX; x += m.Between(16, 28))
        {
            m.Rock(Mare, m.Between(34, 52), m.Between(3.5, 9), 22, sides: 6, flatTop: .12).Topped(Regolith, 26)
                .At(x, 0, m.Between(128, 142));
        }
    });

    /// <summary>Low enough to hide nobody.</summary>
    public static void DrawForeground(Model m)
    {
        m.Add(Crater(m.Seed(), m.Between(.7, 1.5))).At(m.Between(1, 7), 0, m.Between(4.5, 10));
        m.Add(Crater(m.Seed(), m.Between(.8, 1.6))).At(m.Between(1, 7), 0, m.Between(12, 30));
        // Boulder makes its height at most .8 of its size, so this one stays within .8 m.
        m.Add(Boulder(m.Seed(), m.Between(.5, 1))).At(m.Between(0, 8), 0, m.Between(3, 12));
        m.Add(Boulder(m.Seed(), m.Between(.3, .7))).At(m.Between(0, 8), 0, m.Between(8, 16));
        m.Cylinder(Colour.Lerp(Regolith, Mare, .45f), m.Between(2, 3.6), .01, sides: 9).Even().At(4, .005, m.Between(7, 32));
    }
}
