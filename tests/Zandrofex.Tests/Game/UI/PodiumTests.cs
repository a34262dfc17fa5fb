/*
 * Follows one podium from before it exists until after it is destroyed, and reads the defeat's
 * grey from the global shader values, which outlive the object and so have to be put back to 0.
 */
namespace Zandrofex.Tests.Game;

public class PodiumTests
{
    private static float Grey => ShaderGlobals.Values.GetFloat(Constants.ShaderProperties.FailDesaturationId);

    [Fact]
    public void DefeatFadesInWithGameTimeIsCutAtOnceAndLeavesWithThePodiumAndItsOneFlameSound() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.IdleStand).Hero;
        PodiumMenuBackground.SetArmouryState();
        Assert.False(PodiumMenuBackground.Exists);

        var (stand, flames) = (new SceneObject("Podium"), UISounds.PodiumFlames);
        stand.Add(new PodiumMenuBackground { animator = stand.Add<Animator>(), heroAttachNode = stand.Transform, podiumSound = flames });
        Frames.RunSeconds(0.5f);
        Assert.Equal(HeroGamePlayState.Podium, hero.GamePlayState);
        PodiumMenuBackground.EndPodiumSequence();
        Frames.Run();
        Assert.Equal(1, SoundEffectManager.GetVoiceCount(flames));

        PodiumMenuBackground.TransitionToTallyState(PodiumMenuStates.Fail);
        Frames.RunSeconds(0.1f);
        // A tenth of a second in, the fade is about half way, within 0.1.
        Assert.Equal(0.5f, Grey, 0.1f);
        PodiumMenuBackground.SetSurvivalLevelsState(PodiumMenuStates.Fail);
        // No frame runs after the state is set, so the animator's value has to jump to 1, not
        // blend.
        Assert.Equal(1f, hero.Animator.GetFloat(nameof(HeroAnimationProperty.PodiumMenuState)));

        stand.DestroyNow();
        Frames.Run();
        Assert.Equal((0f, false, 0), (Grey, PodiumMenuBackground.Exists, SoundEffectManager.GetVoiceCount(flames)));
    });
}
