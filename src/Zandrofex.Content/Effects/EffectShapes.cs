using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Effects;

/// <summary>The meshes that particles and flashes are made of, each about one unit across. Flat ones face -Z.</summary>
public static class EffectShapes
{
    /// <summary>Flies along +X.</summary>
    public static Mesh Streak => field ??= Flat(m => m.Decal(Colour.White, (.5, 0), (-.3, .5), (-.5, 0), (-.3, -.5)));

    public static Mesh Twinkle => field ??= Flat(m => m.Decal(Colour.White, Outline.Star(4, .5, .13)));

    /// <summary>The jagged star of a hit in a comic.</summary>
    public static Mesh Bang => field ??= Flat(m =>
    {
        m.Decal(Flame, Jagged(7, .24));
        m.Decal(Colour.White, Jagged(7, .27)).Scaled(.62).At(0, 0, .05);
    });

    /// <summary>The hotter layers lie well in front, so that overlapping puffs run together into one flame with one core.</summary>
    public static Mesh Blaze => field ??= Flat(m =>
    {
        (Colour Colour, double Size)[] layers = [(Ember, 1), (Flame, .64), (FireCore, .3)];
        m.Each(layers.Length, i => m.Decal(layers[i].Colour, Billows).Scaled(layers[i].Size).At(0, 0, i * .5));
    });

    public static Mesh Ring => field ??=
        Model.Of(m => m.Torus(Colour.White, .47, .035, sides: 18, tubeSides: 3).AlongZ().Even()).ToMesh("Ring");

    public static Mesh Puff => field ??= Model.Of(m => m.Ball(Colour.White, .5, sides: 7)).ToMesh("Puff");

    public static Mesh Chunk => field ??= Model.Of(m => m.Lathe(Colour.White, 4, (0, -.5), (.5, -.1), (.3, .4))).ToMesh("Chunk");

    public static Mesh Sliver => field ??=
        Model.Of(m => m.Lathe(Colour.White, 4, (.12, -.5), (.14, .2), (0, .5)).Scaled(1, 1, .4)).ToMesh("Sliver");

    public static Mesh Casing => field ??= Model.Of(m => m.Cylinder(Gold, .22, 1, sides: 5)).ToMesh("Casing");

    /// <summary>Leaves the origin along +Z.</summary>
    public static Mesh MuzzleFlame => field ??= Model.Of(m =>
    {
        m.Lathe(FireCore, 5, (0, 0), (.17, .2), (0, 1)).Fading(Orange);
        m.Cone(Flame, .085, .42, sides: 4).Fading(Ember).Turned(62, 0, 0).At(0, .06, 0).Around(5);
        m.All.AlongZ().Glowing();
    }).ToMesh("Muzzle flame");

    private static (double X, double Y)[] Billows =>
        [.. Outline.Star(10, .5, .5).Select((point, i) => i % 4 == 0 ? (point.X * .82, point.Y * .82) : point)];

    private static (double X, double Y)[] Jagged(int points, double inner) =>
        [.. Outline.Star(points, .5, inner).Select((point, i) => i % 6 == 2 ? (point.X * .74, point.Y * .74) : point)];

    private static Mesh Flat(Action<Model> draw) => Model.Of(m => m.Group(() => draw(m)).Turned(0, 180, 0)).ToMesh();
}
