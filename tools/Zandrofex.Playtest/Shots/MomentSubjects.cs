/*
 * Plays a stage step by step until a given sign of the wanted moment appears, then takes three
 * pictures in quick succession. Each subject in All hands Shoot a stage and a test; four of the
 * five tests look for a component in the scene, and the last goes by the mission's time.
 */
namespace Zandrofex.Playtest;

/// <summary>Brief moments of stages that the stage pictures fall between: splashes, screen flashes, a red vignette, shaking, a room lit by an explosion, smoke on the wind.</summary>
internal sealed class MomentSubjects : ISubjects
{
    private static readonly float[] Offsets = [.02f, .1f, .3f];

    public string Family => "moments";

    public IEnumerable<Subject> All =>
    [
        new("Blast", studio => Shoot(studio, Scene.Jungle02, _ => SceneObject.FindComponent<DamageScreenEffect>() is not null)),
        new("Splashdown", studio => Shoot(studio, Scene.Beach02, _ => SceneObject.FindComponent<EffectSpawner>() is not null)),
        new("Ignition", studio => Shoot(studio, Scene.RocketbaseBoss01, _ => SceneObject.FindComponent<ContinuousCameraShakeEffect>() is not null)),
        new("Indoors", studio => Shoot(studio, Scene.Moon05, _ => SceneObject.FindComponent<InteriorLightingEffect>() is { color.R: > .5f }, apart: .2f)),
        new("Slipstream", studio => Shoot(studio, Scene.Ocean09, mission => mission.Seconds > 3.3f, apart: .25f)),
    ];

    private static void Shoot(Studio studio, Scene stage, Func<Mission, bool> happened, float apart = 0f)
    {
        using var mission = Mission.Begin(studio.Game, stage);
        // The mission can end before the sign appears; the loop stops then too, and the pictures
        // are still taken.
        while (mission.Result is null && !happened(mission))
            mission.Step();
        var elapsed = 0f;
        foreach (var (index, offset) in Offsets.Index())
        {
            // Due times count from the end of the loop above, so the game runs only by the
            // difference. With apart at .25 they are 0.02, 0.35 and 0.80 seconds.
            var due = offset + index * apart;
            studio.Game.RunSeconds(due - elapsed);
            elapsed = due;
            studio.Snap($"{due:0.00}s");
        }
    }
}
