using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The Moon in one mood: a plain of dust under the stars, on which each lane brings its own <see cref="Surroundings"/>.</summary>
public sealed class MoonSetting(Lighting light, int seed) : Setting
{
    /// <summary>The height of the dust, and of the floors of halls, measured from the lane.</summary>
    public const double Soil = -.9;

    public const double LowGravity = 6;

    /// <summary>Beyond the ends of a stage, as far as the widest window sees.</summary>
    private const double Margin = 64;

    /// <summary>A break in the lane that is longer than this is a ride, which brings its own scenery.</summary>
    private const double LongestGap = 20;

    private readonly List<(double From, double To, Surroundings What)> stretches = [];

    /// <summary>The base makes its own gravity.</summary>
    public double Pull { get; init; } = 18;

    /// <summary>Where the Earth hangs, measured from the hero, and its radius. The far side has none.</summary>
    public (double X, double Y, double Radius)? Earth { get; init; } = (40, 17, 12);

    /// <summary>There is no ground, only the curve of the Moon far below.</summary>
    public bool InOrbit { get; init; }

    public override double LaneHeight => -Soil;

    public override Vector3 Gravity => Vector3.Down * (float)Pull;

    public override Model Scenery { get; } = new(seed);

    protected override Lighting Light => light;

    public override AudioTheme MakeTheme() => Themes.Of(MoonMusic.Theme, MoonMusic.Hum);

    public void Surround(double fromX, double metres, Surroundings what) => stretches.Add((fromX, fromX + metres, what));

    public override void Complete(SceneObject stage, double length)
    {
        stage.AddScenery("Scenery", Scenery);
        AddSky(stage);
        if (InOrbit)
            return;

        stage.AddScenery("Surroundings", Model.Of(seed, m => DrawSurroundings(m, length)), Materials.Ground, chunkLength: 16f);
        stage.AddScenery("Highlands", Moonscape.Highlands(seed, -2 * Margin, length + 2 * Margin), Materials.Backdrop, chunkLength: 64f);
        stage.AddModel("Plain", Model.Of(m => m.Surface(Regolith, 12, 6,
            (u, v) => (u * (length + 4 * Margin) - 2 * Margin, 0, v * v * 150 - 14)).Even()), Materials.Ground);
        stage.AddChild("Dust", new Xyz(length / 2, -1, 32)).Add(new BoxCollider { Size = new Xyz(length + Margin, 2, 60) });
    }

    private void AddSky(SceneObject stage)
    {
        const double Distance = 230;
        var sky = stage.AddChild("Sky");
        sky.Add(new Pacer { lastX = float.MaxValue });
        if (Earth is var (x, y, radius))
            sky.AddModel("Earth", Heavens.Earth(radius), Materials.Unlit, (x, y, Distance));
        if (InOrbit)
            sky.AddModel("Moon", Heavens.MoonBelow, Materials.Unlit, (-30, -12, Distance - 60));
    }

    private void DrawSurroundings(Model m, double length)
    {
        Surroundings? before = null;
        for (var x = -Margin; x < length + Margin; x += Surroundings.Pitch)
        {
            var here = SurroundingsAt(x + Surroundings.Pitch / 2);
            if (here is not null)
                m.Group(() => here.Draw(m, (int)((x + Margin) / Surroundings.Pitch))).At(x, 0, 0);
            if (x > -Margin && here != before && (here is { Indoors: true } || before is { Indoors: true }))
                m.Add(MoonHalls.Bulkhead).At(x, 0, 0);
            before = here;
        }
    }

    private Surroundings? SurroundingsAt(double x)
    {
        if (stretches.Count == 0)
            return null;
        var index = stretches.FindLastIndex(stretch => stretch.From <= x);
        if (index < 0)
            return stretches[0].From < 0 ? stretches[0].What : null;
        var isRide = index < stretches.Count - 1 && stretches[index + 1].From - stretches[index].To > LongestGap;
        return isRide && x > stretches[index].To + LongestGap / 2 ? null : stretches[index].What;
    }
}
