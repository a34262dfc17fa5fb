using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The mountains in one weather: a level valley floor at height 0, with peaks all along it.</summary>
/// <param name="laneHeight">Above the valley floor, where the stage begins.</param>
public sealed class AlpineSetting(Lighting light, int seed, double laneHeight = -AlpineSetting.Yard) : Setting
{
    /// <summary>The ground of a place, measured from the lane.</summary>
    public const double Yard = -.5;

    /// <summary>From the valley floor to a viaduct's rails or a cable car.</summary>
    public const double Gorge = 11;

    private const float BackdropChunk = 60f;

    public Colour Floor { get; init; } = Snow;
    public float FlakesASecond { get; init; } = 110f;
    public float Wind { get; init; } = 1f;
    public bool HasAurora { get; init; }

    public Model Backdrop { get; } = new(seed + 1);
    public override Model Scenery { get; } = new(seed);
    public override double LaneHeight => laneHeight;
    protected override Lighting Light => light;

    public override AudioTheme MakeTheme() => Themes.Of(AlpineMusic.Theme, AlpineMusic.Ambience);

    public override void Complete(SceneObject stage, double length)
    {
        const double Horizon = 700, InSight = 150;
        var sky = new Model(seed + 2);
        // Lower peaks leave room for the northern lights.
        var relief = HasAurora ? .6 : 1;
        for (var x = -InSight; x < length + InSight; x += sky.Between(34, 50))
        {
            Backdrop.Add(Mountains.Peak(sky.Seed(), sky.Between(75, 100), (laneHeight + sky.Between(19, 33)) * relief))
                .At(x, 0, sky.Between(220, 270));
            Backdrop.Add(Mountains.Peak(sky.Seed(), sky.Between(50, 70), (laneHeight + sky.Between(7, 13)) * .8 * relief))
                .At(x + 20, 0, sky.Between(150, 175));
            if (HasAurora)
                sky.Add(Mountains.Aurora(sky.Seed())).At(x, laneHeight + sky.Between(12, 22), sky.Between(320, 360));
        }

        stage.AddModel("Valley", Model.Of(m => m.Surface(Floor, 1, 1,
            (u, v) => (double.Lerp(-Horizon, length + Horizon, u), 0, v * Horizon - 40))
            .Even()), Materials.Ground);
        stage.AddScenery("Scenery", Scenery);
        stage.AddScenery("Backdrop", Backdrop, Materials.Backdrop, BackdropChunk);
        stage.AddScenery("Aurora", sky, Materials.Additive, BackdropChunk);
        if (FlakesASecond > 0f)
            Snowfall.AddTo(stage, FlakesASecond, Wind);
    }
}
