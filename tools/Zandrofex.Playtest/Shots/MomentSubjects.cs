namespace Zandrofex.Playtest;

/// <summary>Brief moments of stages that the stage pictures fall between: splashes, screen flashes, a red vignette, shaking.</summary>
internal sealed class MomentSubjects : ISubjects
{
    private static readonly float[] Offsets = [.02f, .1f, .3f];

    public string Family => "moments";

    public IEnumerable<Subject> All =>
    [
        new("Blast", studio => Shoot(studio, Scene.Jungle02, () => SceneObject.FindComponent<DamageScreenEffect>() is not null)),
        new("Splashdown", studio => Shoot(studio, Scene.Beach02, () => SceneObject.FindComponent<EffectSpawner>() is not null)),
        new("Ignition", studio => Shoot(studio, Scene.RocketbaseBoss01, () => SceneObject.FindComponent<ContinuousCameraShakeEffect>() is not null)),
    ];

    private static void Shoot(Studio studio, Scene stage, Func<bool> happened)
    {
        using var mission = Mission.Begin(studio.Game, stage);
        while (mission.Result is null && !happened())
            mission.Step();
        var elapsed = 0f;
        foreach (var offset in Offsets)
        {
            studio.Game.RunSeconds(offset - elapsed);
            elapsed = offset;
            studio.Snap($"{offset:0.00}s");
        }
    }
}
