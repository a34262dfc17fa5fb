/*
 * Plays outlines of climbs, drops and obstacles through TrialStage and checks where the hero ends
 * up and what it cost him. Finish presses the right key at each obstacle, so a test that wants a
 * mistake lets frames run without it first and calls it only to complete the stage.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;
using static Zandrofex.Tests.Content.TrialStage;

namespace Zandrofex.Tests.Content;

public class ClimbingTests
{
    [Fact]
    public void LaddersLedgesBlastsAndDropsLeadFromLaneToLaneUnharmed() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Catwalk)
            .Ladder(12).Ladder(2.5).Roll(LowPipe).Ledge(MissingPlates).Blast(gap: 8, rise: 2).Jump(BurningLeak).Drop(5).Blast(gap: 6, rise: -3).Podium());
        var start = hero.Transform.Position.Y;
        Finish(hero);
        Assert.True(hero.ArmourController.FullArmour);
        // Rises and drops are added with their signs: 12 + 2.5 + 2.7 + 2 - 5 - 3 makes 11.2, and
        // the podium's own height comes on top.
        Assert.Equal(start + 12 + 2.5 + 2.7 + 2 - 5 - 3 + WinnersPodium.Height, hero.Transform.Position.Y, tolerance: .2);
    });

    [Theory]
    [InlineData("Roll", true)]
    [InlineData("Ledge", true)]
    [InlineData("Flames", false)]
    public void AnObstacleThatIsIgnoredCostsArmourAndTheStageCanStillBeFinished(string obstacle, bool keepsVest) => Fresh.Run(() =>
    {
        var hero = Play(() =>
        {
            // Names other than Roll and Ledge take the last arm, which is how Flames becomes the
            // burning leak.
            var stage = Stage.In(OceanSetting.Noon(1), Catwalk).Ladder(4);
            (obstacle switch { "Roll" => stage.Roll(LowPipe), "Ledge" => stage.Ledge(MissingPlates), _ => stage.Jump(BurningLeak) }).Podium();
        });
        // No key is pressed until armour is lost. Calling Finish any earlier would answer the
        // obstacle, and nothing would be ignored.
        Frames.RunUntil(() => !hero.ArmourController.FullArmour, timeoutSeconds: 10);
        Finish(hero);
        Assert.Equal(keepsVest, hero.ArmourController.HasArmour);
    });

    [Fact]
    public void AHeroWhoDiesInAPitIsRevivedOnTheLaneBeforeIt() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Catwalk).Ladder(4).Ledge(MissingPlates).Podium());
        Frames.RunUntil(() => !hero.IsAlive, timeoutSeconds: 25);
        Frames.RunSeconds(1);
        // The revival is asked for directly, as for a hero who was dead; Finish then has to meet
        // the same ledge with its key.
        HeroMovementStateTrigger.TriggerCheckpoint(wasAlive: false);
        Finish(hero);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyLowGravityCarriesAJumpOverAChasm(bool isLow) => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, 6).Jump(Obstacle.Chasm((_, _) => { })).Podium());
        if (isLow)
            PhysicsManager.SetGravity(Vector3.Down * 6f, changeGravityRatio: true);
        // A given condition replaces Finish's own check for completion, so it is named here again.
        // Loss of armour ends the wait too, because a failed jump settles the heavy case without
        // the podium.
        Finish(hero, until: () => LevelController.SelectedLevelCompleted || !hero.ArmourController.FullArmour);
        Assert.Equal(isLow, hero.ArmourController.FullArmour);
    });

    [Fact]
    public void MoodAndGravityChangeAsHeRunsPast() => Fresh.Run(() =>
    {
        // The changes stand before the broken planks, so he has to clear that jump under a gravity
        // of 7.
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier)
            .Run(Pier, 8).Meanwhile(Mood(OceanLight.Dusk, seconds: 1), Gravity(7)).Jump(BrokenPlanks).Run(Pier, 10).Podium());
        // Read before he moves: without a starless noon the later check for dusk's stars would
        // prove nothing.
        Assert.Equal(0f, Lighting.Current.Stars);
        Finish(hero);
        Assert.Equal(OceanLight.Dusk.Stars, Lighting.Current.Stars, tolerance: .001);
        Assert.Equal(-7f, PhysicsWorld.Gravity.Y);
        Assert.True(hero.ArmourController.FullArmour);
    });
}
