/*
 * Fights the jungle boss on a bare stage and reads his body through the Tankasaurus component. One
 * test follows a bite from its warning to his death, the other holds fire on him and measures the
 * white flash. Both wait for the boss to reach a certain state before they act, since he is not
 * ready when the level has loaded.
 */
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
        // The jaws must be far off when the warning comes and near when it goes, which shows that
        // it marks the bite ahead of time.
        Assert.True(Vector3.Distance(jaws.Position, hero.Transform.Position) > 10f);
        var wasArmoured = hero.ArmourController.HasArmour;

        Frames.RunUntil(() => SceneObject.FindComponent<DangerShotWarning>() is null);
        Assert.True(Vector3.Distance(jaws.Position, hero.Transform.Position) < 4f);
        // Armour is compared with what he had before the bite, so an earlier loss does not count;
        // he has stayed in cover, as no input was sent.
        Assert.Equal((true, wasArmoured), (hero.IsAlive, hero.ArmourController.HasArmour));

        // Gives the head time to come up again after the bite, or there would be no height for it
        // to fall from.
        Frames.RunSeconds(2f);
        var raised = jaws.Position.Y;
        tiny.health!.ForceKill();
        Frames.RunSeconds(4f);
        Assert.True(jaws.Position.Y < raised - 1f, $"His jaws went from {raised} to {jaws.Position.Y}.");
    });

    /// <summary>Held fire keeps him white, each hit flashing him afresh; each hit hurts him, and the white goes with the fire.</summary>
    [Fact]
    public void HeldFireKeepsHimWhiteWhileEachHitHurtsAndTheWhiteEndsWithIt() => Fresh.Run(() =>
    {
        TrialStage.Play(() => Stage.In(new JungleSetting(JungleLand.Clearing, JungleLight.Noon, seed: 1), JungleSets.Trail)
            .Boss(JungleSets.Bones, (yard, _) => new Showdown(yard.Arena.Position) { Body = new Foe(Tiny.Tank, yard.Arena) })
            .End());
        // Shots before this moment would not hurt him, and the health check below would fail.
        Frames.RunUntil(() => SceneObject.FindComponent<Tankasaurus>() is { health.Invincible: false }, timeoutSeconds: 30);
        var tiny = SceneObject.FindComponent<Tankasaurus>()!;
        // Effects and targets are matched by the health they share, which leaves out those of
        // other actors.
        var flashes = SceneObject.FindComponents<DamageEffect>().Where(flash => flash.health == tiny.health).ToList();
        Assert.NotEmpty(flashes);
        // The strongest flash over his parts counts, so one white part is enough to call him
        // white.
        float White() => flashes.Max(flash => flash.Renderer.Block.GetFloat(Constants.ShaderProperties.DamageColourStrengthId));
        var target = SceneObject.FindComponents<Shootable>().First(part => part.Health == tiny.health).Transform;
        var camera = HeroCamera.Instance!.cameraNode;
        var (health, whiteFrames) = (tiny.health!.CurrentHealth, 0);
        for (var frame = 0; frame < 120 && tiny.health.IsAlive; frame++)
        {
            // Aimed afresh in each frame because he moves; a pointer left in place would soon
            // miss.
            InputFeed.MovePointer(camera.WorldToScreen(target.Position).XY);
            InputFeed.SetButton(MouseButton.Left, true);
            Frames.Run();
            whiteFrames += White() > 0.5f ? 1 : 0;
        }

        Assert.True(whiteFrames > 30, $"He was white in {whiteFrames} of 120 frames of fire.");
        Assert.True(tiny.health.CurrentHealth < health, "The hits that made him white did not hurt him.");
        InputFeed.SetButton(MouseButton.Left, false);
        // Half a second must be enough for the white to fade to exactly nothing.
        Frames.RunSeconds(0.5f);
        Assert.Equal(0f, White());
    });
}
