using static Zandrofex.Content.Worlds.OceanColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Gathers a stretch of the Ocean, which runs along X with the sea at height 0, into a few draws.</summary>
public sealed class Seascape(int seed)
{
    /// <summary>How high the level top of a sand bar is above the water.</summary>
    public const double SandHeight = .35;

    private const double Horizon = 900;
    private const double AboveSea = .02;
    private const float BackdropChunk = 120f;
    private const float SurfChunk = 24f;

    private static readonly Gradient SeaByDepth = new((-6f, Deep), (4f, Lagoon), (45f, Lagoon), (90f, Deep));
    private static readonly double[] SeaRows = [-40, -6, 4, 45, 90, 200, Horizon];

    private readonly Model water = new(seed);
    private readonly Model sand = new(seed + 1);
    private readonly Model sky = new(seed + 2);

    /// <summary>Gives rings of one wavering shore, by how far out they lie and their height.</summary>
    private delegate Vector3[] Shore(double outwards, double y);

    /// <summary>Whatever stands near enough to cast a shadow.</summary>
    public Model Scenery { get; } = new(seed + 3);

    public Model Backdrop { get; } = new(seed + 4);

    /// <summary>Clouds are unlit, so a low sun must colour them by hand.</summary>
    public Colour CloudTint { get; init; } = Colour.White;

    /// <summary>Darkens the water in foul weather and at night.</summary>
    public Colour SeaTint { get; init; } = Colour.White;

    /// <summary>Lays the sea to the horizon, with far islands and clouds, for a camera that travels between two places on X.</summary>
    public void AddOpenSea(double fromX, double toX)
    {
        const double InSight = 170, IslandPitch = 85, CloudPitch = 44;
        var (left, right) = (fromX - Horizon, toX + Horizon);
        var rows = SeaRows.Length - 1;
        water.Surface(Deep, 1, rows, (u, v) => (double.Lerp(left, right, u), 0, SeaRows[(int)Math.Round(v * rows)]))
            .Tinted((at, _) => SeaByDepth.Evaluate(at.Z));
        for (var x = fromX - InSight; x < toX + InSight; x += IslandPitch * sky.Between(.7, 1.3))
            Backdrop.Add(Coast.FarIsland(sky.Seed(), sky.Between(35, 60), sky.Between(12, 22))).At(x, 0, sky.Between(170, 220));
        for (var x = fromX - InSight; x < toX + InSight; x += CloudPitch * sky.Between(.7, 1.3))
            sky.Add(Coast.Cloud(sky.Seed(), sky.Between(22, 40))).At(x, sky.Between(16, 38), sky.Between(280, 330));
        sky.All.Tinted((_, colour) => colour * CloudTint);
    }

    /// <summary>An island whose level top fills about that width and depth, with a wet edge, surf and shallows outside it.</summary>
    public void AddSandBar(double x, double z, double width, double depth)
    {
        var shore = ShoreOf(x, z, width, depth, points: 56);
        sand.Loft(Sand, [shore(1.1, .15), shore(.5, SandHeight * .85), shore(0, SandHeight)]).Even().Jittered(.01);
        sand.Loft(WetSand, [shore(2, -.05), shore(1.1, .15)], capped: false).Even();
        AddSurf(shore, waterLine: 1.75, reach: 5, AboveSea);
    }

    /// <summary>A boulder that stands in the sea.</summary>
    public void AddSkerry(double x, double z, double size)
    {
        Scenery.Add(Coast.Boulder(Scenery.Seed(), size)).At(x, 0, z);
        AddSurf(ShoreOf(x, z, size * 1.9, size * 1.2, points: 14), waterLine: 0, reach: 1.1, AboveSea * 2);
    }

    public void AddTo(SceneObject parent)
    {
        parent.AddScenery("Scenery", Scenery);
        parent.AddScenery("Sand", sand, Materials.Ground);
        parent.AddScenery("Backdrop", Backdrop, Materials.Backdrop, BackdropChunk);
        parent.AddScenery("Clouds", sky, Materials.Unlit, BackdropChunk);
        water.All.Tinted((_, colour) => colour * SeaTint);
        // The open sea is one piece to the horizon; the surf around each shore is cut off with it, so that surf out of view is not drawn.
        parent.AddScenery("Sea", water, Materials.Water, SurfChunk,
            finish: mesh => mesh.Uv.AddRange(mesh.Colours.Select(colour => new Vector2(1f - colour.A, 0f))));
    }

    // Until the mesh is made, the nearness to the shore is kept in the colour's opacity.
    private void AddSurf(Shore shore, double waterLine, double reach, double height)
    {
        const double Rise = .004;
        Vector3[][] rings = [shore(waterLine + reach, height), shore(waterLine, height + Rise), shore(waterLine - .5, height + Rise)];
        water.Loft(Shallows, rings, capped: false)
            .Tinted((at, shallows) => at.Y > height + Rise / 2 ? shallows.WithAlpha(0f) : SeaByDepth.Evaluate(at.Z)).Even();
    }

    private Shore ShoreOf(double x, double z, double width, double depth, int points)
    {
        var (slow, quick) = (sand.Between(0, Math.Tau), sand.Between(0, Math.Tau));
        return (outwards, y) =>
        [
            .. Enumerable.Range(0, points).Select(i =>
            {
                var angle = Math.Tau * i / points;
                var bulge = (1.06 + .06 * Math.Sin(angle * 3 + slow) + .04 * Math.Sin(angle * 7 + quick)) / 2;
                return new Xyz(x + Math.Sin(angle) * (width * bulge + outwards), y, z + Math.Cos(angle) * (depth * bulge + outwards)).Vector;
            }),
        ];
    }
}
