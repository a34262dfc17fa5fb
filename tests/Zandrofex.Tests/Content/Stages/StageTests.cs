using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Tests.Content;

public class StageTests
{
    [Fact]
    public void AStageLeadsTheHeroThroughItsFightsToThePodium() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Run(Pier, metres: 20, Gunner.On(Dinghy))
            .Cover(Village, v => [Rescue(v.Cliff, Gunner.At(v.Crates), Rescue(v.Square, Gunner.At(v.LeftPorch)))])
            .Podium());

        Frames.RunUntil(() => hero.InCover, timeoutSeconds: 15);
        Frames.RunUntil(() =>
        {
            SceneObject.FindComponents<SequencedEnemy>().ForEach(step => step.LiveEnemy?.health.ForceKill());
            return LevelController.SelectedLevelCompleted;
        }, timeoutSeconds: 25);
        Assert.Equal(2, StatCounter.GetStatCounter(StatID.LevelRescuedHostages).IntValue);
        Assert.Equal(HeroGamePlayState.Podium, hero.GamePlayState);
    });

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void AMissedGapCostsArmourAndAnotherTryWhichAJumpNearTheMarkClears(float offMark) => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, metres: 5).Jump(BrokenPlanks).Podium());
        var gap = SceneObject.FindComponent<PathObstacle>()!;
        Frames.RunUntil(() => !hero.ArmourController.FullArmour);
        Frames.RunUntil(() => hero.Transform.Position.X < gap.TakeOffX - 4f);

        Frames.RunUntil(() => hero.Transform.Position.X >= gap.TakeOffX + offMark);
        InputFeed.Tap(Key.W);
        Frames.RunUntil(() => hero.Transform.Position.X > gap.Span.Max.X + 5f, timeoutSeconds: 3);
    });

    [Fact]
    public void AFightThatCannotBeSeenOrWonInTimeIsReported() => Fresh.Run(() =>
    {
        Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Cover(Village, v => [Gunner.At(v.RightPorch.Beside(4)), .. Enumerable.Repeat(Wave(Gunner.At(v.Cliff), Gunner.At(v.Cliff)), 7)])
            .Podium());
        Logged.ExpectError("out of the picture");
        Logged.ExpectError("share a spot");
        Logged.ExpectError("too many");
    });

    private static Hero Play(Action outline)
    {
        WholeGame.StartManagers();
        SceneLoader.Register(100, "Trial", outline);
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        UIFlowController.StartLevel("Trial", "");
        Frames.RunUntil(() => Hero.GetHero() is not null && !LoadingController.IsLoading);
        return Hero.GetHero()!;
    }
}
