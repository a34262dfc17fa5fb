/*
 * Checks what happens when the hero enters, leaves and re-enters trigger volumes. HeroYard.Volume
 * places a box on his path, and he either runs into it or is set inside it by hand. Frames then
 * have to run so that the contact is noticed before events, state or position are compared.
 */
namespace Zandrofex.Tests.Game;

public sealed class HeroVolumeTests
{
    [Fact]
    public void ComingBackResumesAVolumeAndAnUntriggerableHeroOnlyLeaves() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.Run).Hero;
        // Holds him still, so that just the positions set below move him in and out.
        hero.OverrideSpeed(true, 0f);
        var (volume, heard) = (HeroYard.Volume(20f, new HeroEnvironmentTrigger()), new List<string>());
        volume.onTrigger += _ => heard.Add("trigger");
        volume.onPause += _ => heard.Add("pause");
        volume.onResume += _ => heard.Add("resume");
        // The steps are enter, leave, return, leave and return. The last two are made while he
        // cannot be triggered: leaving still pauses the volume, but returning raises nothing,
        // which gives four events for five moves.
        foreach (var (x, triggerable) in new[] { (20f, true), (10f, true), (20f, true), (10f, false), (20f, false) })
        {
            (hero.Transform.Position, hero.IsTriggerable) = (Vector3.Right * x, triggerable);
            Frames.Run(4);
        }
        Assert.Equal(["trigger", "pause", "resume", "pause"], heard);
        Assert.Equal(1, volume.TriggeredCount);
    });

    [Fact]
    public void ABlastThrowsHimInSlowMotionAndHeRunsOn() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        HeroYard.Volume(5f, new HeroExplodeTrigger { followSpline = yard.Path, explosionVelocity = new Vector3(5f, 10f, 0f) });
        // The waits follow the order of the blast: time slows, he is thrown above 2 units, then he
        // is running again at normal speed. Checking the run first would pass before the blast had
        // happened.
        Frames.RunUntil(() => Time.Scale < 0.25f);
        Frames.RunUntil(() => yard.Position.Y > 2f);
        Frames.RunUntil(() => yard.Hero.CurrentState == HeroAnimationStates.Run && Time.Scale == 1f);
        Assert.InRange(yard.Position.X, 13f, 20f);
    });

    [Fact]
    public void HeRunsIntoCoverAndOneDuckEarnsOneCloseShave() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        HeroYard.Volume(6f, new HeroMovementStateTrigger { triggerState = HeroAnimationStates.CoverStand });
        Frames.RunUntil(() => yard.Hero.InCover);
        // Both calls belong to the same duck, so the second must not add another callout.
        yard.Hero.CheckCloseShave(yard.Position);
        yard.Hero.CheckCloseShave(yard.Position);
        Assert.Single(SceneObject.FindComponents<Callout>());
        Frames.RunSeconds(0.5f);
        // He settles at the centre of the volume, X 6, not at the edge where he first touched it.
        Assert.Equal(6f, yard.Position.X, 0.01f);
    });
}
