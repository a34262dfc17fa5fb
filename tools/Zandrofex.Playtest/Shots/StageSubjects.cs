namespace Zandrofex.Playtest;

/// <summary>The stages in the expert's hands, each at moments spread from its start to its end.</summary>
internal sealed class StageSubjects : ISubjects
{
    private const float FirstSeconds = 2.5f;
    private const float SecondsBetween = 7f;
    private const float SecondsBetweenInStory = 2.4f;

    // A picture waits this long for something to happen in it.
    private const float Patience = 2f;

    public string Family => "stages";

    public IEnumerable<Subject> All => LevelScenes.All.Select(stage => new Subject($"{stage}", studio => Shoot(studio, stage)));

    private static void Shoot(Studio studio, Scene stage)
    {
        using var mission = Mission.Begin(studio.Game, stage);
        studio.Game.RunUntil(() => !LoadingController.IsLoading);
        for (var due = FirstSeconds; mission.Result is null; mission.Step())
        {
            if (mission.Seconds < due || (mission.Seconds < due + Patience && Hero.GetHero() is not { IsShooting: true }))
                continue;
            studio.Snap($"{mission.Seconds:000}s");
            due += LevelController.CurrentLevel is { levelType: LevelType.Mission } ? SecondsBetween : SecondsBetweenInStory;
        }

        studio.Snap(mission.Result.Result);
    }
}
