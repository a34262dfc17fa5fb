using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The desert in one light: a lane a little above the sand, with mesas and the waiting rocket on the horizon.</summary>
public sealed class RocketbaseSetting(Lighting light, int seed) : Setting
{
    /// <summary>The height of the sand, measured from a lane that is not up a gantry.</summary>
    public const double Ground = -.6;

    private const double Horizon = 900;
    private const float BackdropChunk = 120f;

    /// <summary>How far above its usual height the first lane lies.</summary>
    public double Elevation { get; init; }

    /// <summary>The size of the rocket on the horizon, which grows from mission to mission. At 0 there is none.</summary>
    public double RocketScale { get; init; }

    public override double LaneHeight => Elevation - Ground;

    public override Model Scenery { get; } = new(seed);

    /// <summary>Whatever lies flat or closes off a room, and so casts no shadow.</summary>
    public Model Paving { get; } = new(seed + 1);

    protected override Lighting Light => light;

    public override AudioTheme MakeTheme() => Themes.Of(RocketbaseMusic.Theme, RocketbaseMusic.Ambience);

    public override void Complete(SceneObject stage, double length)
    {
        var plain = Model.Of(m => m.Surface(Sand, 1, 3, (u, v) => (double.Lerp(-Horizon, length + Horizon, u), 0, v * v * v * Horizon - 40)));
        stage.AddModel("Desert", plain, Materials.Ground);
        stage.AddScenery("Scenery", Scenery);
        stage.AddScenery("Paving", Paving, Materials.Ground);
        stage.AddScenery("Mesas", Mesas(length), Materials.Backdrop, BackdropChunk);
        // It stops short of the lane, so that a hero who misses a jump still falls.
        stage.AddChild("Sand", new Xyz(length / 2, -1, 32)).Add(new BoxCollider { Size = new Xyz(length + 60, 2, 60) });
        AddSkyline(stage.AddChild(nameof(Skyline)).Add<Skyline>().SceneObject);
    }

    private Model Mesas(double length) => Model.Of(seed, m =>
    {
        const double InSight = 150;
        for (var x = -InSight; x < length + InSight; x += m.Between(55, 95))
        {
            m.Add(Badlands.Mesa(m.Seed(), m.Between(26, 52), m.Between(9, 17))).At(x, 0, m.Between(230, 300));
            m.Add(Badlands.Mesa(m.Seed(), m.Between(6, 11), m.Between(8, 15))).At(x + m.Between(22, 40), 0, m.Between(170, 220));
            m.Rock(Sand.Shaded(.92f), m.Between(40, 60), m.Between(2, 4), 22, flatTop: .2).At(x + m.Within(20), 0, m.Between(120, 160));
        }
    });

    private static void AddBlowingSand(SceneObject skyline) => skyline.AddChild("Blowing sand", new Xyz(20, 0, 14)).Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Mesh, CastsShadows = false, Shape = ParticleShape.Dome, ShapeRadius = 9f,
        ParticleMesh = Model.Of(m => m.Blob(Palette.Cream, 1.6, .035, .035, sides: 4).Glowing()).ToMesh("Gust"),
        StartSize = (.5f, 1.4f), StartSpeed = 0f, StartLifetime = 1.6f, VelocityOverLife = Vector3.Left * 26f, Rate = 60f, Loop = true,
    });

    private void AddSkyline(SceneObject skyline)
    {
        if (light.FogEnd < 200f)
        {
            AddBlowingSand(skyline);
            return;
        }

        var glow = Colour.Lerp(light.SkyHorizon, Lamp, .75f);
        skyline.AddModel("Sky", Model.Of(seed, m =>
        {
            var (size, height) = light.Stars < 1f ? (84, 26) : (34, 62);
            m.Spot(glow, size, size, sides: 32).At(105, height + Elevation, -720);
            m.Each(9, i => m.Spot(Colour.Lerp(light.SkyHorizon, i % 2 == 0 ? light.SkyTop : glow, .4f), m.Between(90, 190), m.Between(3, 7), sides: 14)
                .At(i * 80 - 320 + m.Within(30), m.Between(30, 85) + Elevation, i - 700));
            m.All.Turned(0, 180, 0).Glowing();
        }), Materials.Unlit);
        if (RocketScale > 0)
            skyline.AddModel("Rocket", Model.Of(m => m.Add(MoonRocket.OnItsPad).Scaled(RocketScale)), Materials.Backdrop, (34, 0, 165));
    }
}
