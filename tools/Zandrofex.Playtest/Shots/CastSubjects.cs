/*
 * Stages short missions around chosen machines and props and photographs them as they play out.
 * Each subject holds an outline that Shoot turns into a scene registered under Ocean01, so the
 * mission begun next loads that stage. Shoot then steps the mission itself, taking a picture at
 * regular mission times and a last one when there is a result.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Playtest;

/// <summary>Machines and props on small stages, in the expert's hands.</summary>
internal sealed class CastSubjects : ISubjects
{
    private const float SecondsBetween = 1.5f;

    public string Family => "cast";

    public IEnumerable<Subject> All =>
    [
        new("Machines", studio => Shoot(studio, stage => stage.Cover(new AdmiralsBeachhead(), b =>
            [Biker.At(b.Parade.Beside(0, -2)), Gunship.Over(b.Parade), Bonus(Jet, b.Parade with { Position = (3, 3, 18) }), Bonus(Runner, b.Parade)]))),
        new("Breakables", studio => Shoot(studio, stage => stage.Cover(new AdmiralsBeachhead(), b =>
        [
            Treasure(b.Parade.Beside(-4)), Windows(b.Flank), Structure(Structures.Watchtower, b.Parade.Beside(5.5)),
            Hens(b.Parade.Beside(-2, -2), b.Parade.Beside(2, -2)), Gunner.At(b.Flank), Hurled(SpikedMine, b.Parade.Beside(-3)),
            Demolish(Structures.FuelTank, b.Parade, Gunner.At(b.Flank)),
        ]))),
        new("Roller", studio => Shoot(studio, stage => stage.Chased(
            Model.Of(m => m.Add(SpikedMine).Scaled(1.8)), course => course.Run(Pier, metres: 10).Jump(BrokenPlanks)))),
    ];

    /// <summary>
    /// The stage must be registered before Mission.Begin, which loads the scene by the same
    /// identity. Whatever the outline adds is followed by a short run and a podium, which give the
    /// mission its end.
    /// </summary>
    private static void Shoot(Studio studio, Func<Stage, Stage> outline)
    {
        SceneLoader.Register(SceneHelper.Index(Scene.Ocean01), SceneHelper.Name(Scene.Ocean01),
            () => outline(Stage.In(OceanSetting.Noon(seed: 1), Pier)).Run(Pier, metres: 4).Podium());
        using var mission = Mission.Begin(studio.Game, Scene.Ocean01);
        studio.Game.RunUntil(() => !LoadingController.IsLoading);
        // The first picture is due at 3 seconds, then 4.5, 6 and so on. Stepping sits in the loop
        // header so that the continue below still advances the mission; moved into the body after
        // it, the loop would hang.
        for (var due = 2f * SecondsBetween; mission.Result is null; mission.Step())
        {
            // The time is tested first, so the hero is not asked for before the first picture is
            // due, when he must exist.
            if (mission.Seconds < due || Hero.GetHero()!.GamePlayState == HeroGamePlayState.Podium)
                continue;
            studio.Snap($"{mission.Seconds:00.0}s");
            due += SecondsBetween;
        }

        studio.Snap(mission.Result.Result);
    }
}
