using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What lies under and behind a stage of the Jungle.</summary>
public enum JungleLand
{
    Forest,
    /// <summary>Open ground before low woods, with the sky and pyramids in view.</summary>
    Clearing,
    River,
    /// <summary>The lane is high above the treetops, opposite a wall of waterfalls.</summary>
    Gorge,
}

/// <summary>The Jungle in one land and light. Its ground or water is at height 0, and woods grow behind the lanes that ask for them.</summary>
public sealed partial class JungleSetting(JungleLand land, Lighting light, int seed) : Setting
{
    /// <summary>The height of the ground or water of any land but the gorge, measured from the first lane.</summary>
    public const double Lowland = -.8;

    /// <summary>The height of a place's ground, measured from its lane.</summary>
    public const double Turf = -.4;

    private const double GorgeDepth = 9;

    private readonly List<(double From, double To)> wooded = [];

    public override double LaneHeight => land == JungleLand.Gorge ? GorgeDepth : -Lowland;

    public override Model Scenery { get; } = new(seed);

    /// <summary>What casts no shadow, but takes them.</summary>
    public Model Floor { get; } = new(seed + 1);

    public Model Backdrop { get; } = new(seed + 2);

    /// <summary>Rows of the woods that the picture can do without.</summary>
    private Model BackdropDetail { get; } = new();

    /// <summary>Makes rain or fireflies that keep with the hero.</summary>
    public Func<ParticleSystem>? Weather { get; init; }

    protected override Lighting Light => light;

    private bool IsWet => land is JungleLand.River or JungleLand.Gorge;

    public override AudioTheme MakeTheme() => Themes.Of(JungleMusic.Theme, JungleMusic.Wildlife);

    /// <summary>Rides and interiors bring their own scenery, so woods stand only behind the stretches that are named here.</summary>
    public void AddWoods(double fromX, double toX) => wooded.Add((fromX, toX));

    public override void Complete(SceneObject stage, double length)
    {
        PlantWoods(length);
        RaiseMountains(length);
        AddGround(stage, length);
        stage.AddScenery("Scenery", Scenery);
        stage.AddScenery("Floor", Floor, Materials.Ground);
        stage.AddScenery("Backdrop", Backdrop, Materials.Backdrop);
        stage.AddScenery("Backdrop detail", BackdropDetail, Materials.Backdrop, detail: true);
        if (Weather is null)
            return;

        var cloud = stage.AddChild("Weather", new Xyz(0, LaneHeight, 0));
        cloud.Add(new Pacer { lastX = (float)length });
        cloud.AddChild("Particles", new Xyz(7, 2, 6)).Add(Weather());
    }

    private void AddGround(SceneObject stage, double length)
    {
        const double Horizon = 400, Depth = 6, Reach = 60;
        double[] rows = [-30, 0, 14, 50, Horizon];
        var shades = IsWet ? new Gradient((0f, Pool), (14f, Jade), (50f, Jade)) : new Gradient((0f, Emerald), (14f, Moss), (50f, Emerald));
        var mesh = Model.Of(m => m.Surface(White, 1, rows.Length - 1,
            (u, v) => (double.Lerp(-Horizon, length + Horizon, u), 0, rows[(int)Math.Round(v * (rows.Length - 1))]))
            .Tinted((at, _) => shades.Evaluate(at.Z))).ToMesh("Ground");
        mesh.Uv.AddRange(mesh.Positions.Select(_ => Vector2.Zero));
        stage.AddMesh(mesh, IsWet ? Materials.Water : Materials.Ground);

        // It begins behind the lane, so that a hero who misses a jump falls on.
        var below = stage.AddChild("Below", new Xyz(length / 2, -Depth / 2, Reach / 2 + 2));
        var box = below.Add(new BoxCollider { IsTrigger = IsWet, Size = new Xyz(length + Reach, Depth, Reach) });
        if (!IsWet)
            return;

        below.Layer = Layers.IndexOf(Constants.Layers.TransparentFX);
        below.Add(new WaterVolume { waterVolume = box, splashEffect = Fx.Splash.SceneObject });
    }
}
