/*
 * Plays single cues from the stage cast against a real hero: hurled mines, a window, a hijacked
 * rider and a bonus target. Fight builds a one-cover stage on the pier, starts it and hands back
 * the hero once he is in cover; each test then drives mouse input and frames, and reads armour,
 * health, position or counters.
 */
using static Zandrofex.Content.Stages.Cast;

namespace Zandrofex.Tests.Content;

public class CastTests
{
    [Fact]
    public void AMineThatIsNotShotHurtsOnlyAHeroWhoIsUp() => Fresh.Run(() =>
    {
        // The second mine comes a second after the first, so one can land while he is down and the
        // other once he is up.
        var hero = Fight(b => [Hurled(SpikedMine, b.Parade), Hurled(SpikedMine, b.Parade).After(1), Pause(9)]);
        Frames.RunUntil(() => SceneObject.FindComponent<DangerProp>() is not null);
        Frames.RunSeconds(3);
        Assert.True(hero.ArmourController.FullArmour);

        // Until here no button was touched, so he stayed down. Holding the left button brings him
        // up to shoot, with the pointer in a corner so that his fire leaves the mine alone.
        Frames.RunSeconds(2.6f);
        InputFeed.MovePointer(Display.Size * .9f);
        InputFeed.SetButton(MouseButton.Left, true);
        Frames.RunUntil(() => !hero.ArmourController.FullArmour, timeoutSeconds: 2);
    });

    [Fact]
    public void ShotsSmashAWindow() => Fresh.Run(() =>
    {
        Fight(b => [Windows(b.Parade), Pause(9)]);
        var window = SceneObject.FindComponent<SmashableWindow>()!;
        Frames.RunSeconds(1.5f);
        for (var i = 0; i < 3; i++)
        {
            // The viewport point is a fraction of the screen, so it is scaled by the display size
            // to give the pixel to click.
            InputFeed.Click(HeroCamera.Instance!.cameraNode.WorldToViewport(window.Transform.Position).XY * Display.Size);
            Frames.RunSeconds(.8f);
        }

        Assert.Equal(0, window.health);
    });

    [Fact]
    public void AHijackedRiderIsKickedOffTheLane() => Fresh.Run(() =>
    {
        var hero = Fight(_ => [Pause(9)]);
        var bike = Motorcycles.Template.Instantiate(new Vector3(0f, 5f, 0f), Quaternion.Identity).GetInChildren<Motorcycle>()!;
        var rider = EnemyVehicles.SeatHijackedRider(bike);
        rider.OnMounted(hero);
        Frames.RunSeconds(1);
        // The bike stands at a height of 5, so a rider below that and behind the lane's middle has
        // left both.
        Assert.True(rider.Transform.Position is { Z: < -.5f, Y: < 5f });
    });

    [Fact]
    public void ABonusTargetCountsAsABonusHenchmanWhenItComesAndWhenItFalls() => Fresh.Run(() =>
    {
        Fight(b => [Bonus(Runner, b.Parade), Pause(9)]);
        // The counters are held as objects and read again after the kill, so they must stay the
        // ones the level counts in.
        var (spawned, killed) = (StatCounter.GetStatCounter(StatID.LevelBonusHenchmen), StatCounter.GetStatCounter(StatID.LevelBonusHenchmenKilled));
        Frames.RunUntil(() => SceneObject.FindComponent<Enemy>() is { IsAlive: true });
        Assert.Equal((1, 0), (spawned.IntValue, killed.IntValue));

        var target = SceneObject.FindComponent<Enemy>()!;
        for (var shot = 0; shot < 40 && target.IsAlive; shot++)
        {
            InputFeed.Click(HeroCamera.Instance!.cameraNode.WorldToViewport(target.Transform.Position + Vector3.Up).XY * Display.Size);
            Frames.RunSeconds(.2f);
        }

        Assert.Equal((1, 1), (spawned.IntValue, killed.IntValue));
    });

    /// <summary>
    /// Waits for cover and not just for a hero, since cues play against the cover; the trailing
    /// Pause in each cue list keeps the fight open while a test acts.
    /// </summary>
    private static Hero Fight(Func<AdmiralsBeachhead, Cue[]> cues)
    {
        WholeGame.StartManagers();
        SceneLoader.Register(100, "Trial", () => Stage.In(OceanSetting.Noon(1), OceanSets.Pier).Cover(new AdmiralsBeachhead(), cues).Podium());
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        UIFlowController.StartLevel("Trial", "");
        Frames.RunUntil(() => Hero.GetHero() is { InCover: true }, timeoutSeconds: 15);
        return Hero.GetHero()!;
    }
}
