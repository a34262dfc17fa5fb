namespace Zandrofex.Tests.Content;

public sealed class TinyTests
{
    [Fact]
    public void HisBiteIsMarkedAndSparesAHeroInCoverAndHisHeadFallsWhenHeDies() => Fresh.Run(() =>
    {
        var hero = TrialStage.Play(() => Stage.In(new JungleSetting(JungleLand.Clearing, JungleLight.Noon, seed: 1), JungleSets.Trail)
            .Boss(JungleSets.Bones, (yard, _) => new Showdown(yard.Arena.Position) { Body = new Foe(Tiny.Tank, yard.Arena) })
            .End());
        Frames.RunUntil(() => SceneObject.FindComponent<DangerShotWarning>() is not null, timeoutSeconds: 30);
        var tiny = SceneObject.FindComponent<Tankasaurus>()!;
        var jaws = tiny.biteTransform!;
        Assert.True(Vector3.Distance(jaws.Position, hero.Transform.Position) > 10f);
        var wasArmoured = hero.ArmourController.HasArmour;

        Frames.RunUntil(() => SceneObject.FindComponent<DangerShotWarning>() is null);
        Assert.True(Vector3.Distance(jaws.Position, hero.Transform.Position) < 4f);
        Assert.Equal((true, wasArmoured), (hero.IsAlive, hero.ArmourController.HasArmour));

        Frames.RunSeconds(2f);
        var raised = jaws.Position.Y;
        tiny.health!.ForceKill();
        Frames.RunSeconds(4f);
        Assert.True(jaws.Position.Y < raised - 1f, $"His jaws went from {raised} to {jaws.Position.Y}.");
    });
}
