/*
 * Checks the hero's voice and the engine sounds. The voice test uses a HeroYard and compares clips
 * on the hero's audio source, while the engine tests start SoundManagers alone and watch the gear,
 * pitch and running flag of an EngineAudio. Time matters throughout, because sounds and gear
 * changes advance with the frames that are run.
 */
namespace Zandrofex.Tests.Game;

public sealed class HeroSoundTests
{
    [Fact]
    public void HisFirstWeaponsDryFireIsVoicedButNeverOverAShout() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.CoverStand).Hero;
        var (voice, outOfAmmo) = (hero.HeroAudio.audioSource, new AudioClip("Out of ammo", 1f));
        // The helmet supplies its own reload clip. It has to be set before ApplyArmourToHero,
        // which carries it over to the hero.
        hero.ArmourController.ArmourPieces[ArmourPieceId.Helmet.Int()]!.heroAudio = Template.Of(new HeroAudio { reload = outOfAmmo });
        hero.ArmourController.ApplyArmourToHero();
        void PullOnEmpty()
        {
            hero.Weapon!.ammo = 0;
            HeroYard.Hold(MouseButton.Left, 0.05f);
        }

        // The shout is still playing when the trigger is first pulled, so the empty-gun line must
        // give way to it.
        hero.ScreamEmotion();
        PullOnEmpty();
        Assert.True(voice.IsPlaying && voice.Clip != outOfAmmo);
        // Long enough for the shout to end, after which the same pull is voiced.
        Frames.RunSeconds(3f);
        PullOnEmpty();
        Assert.Same(outOfAmmo, voice.Clip);
    });

    [Fact]
    public void AnEngineClimbsThroughItsGearsAndSinksToIdle() => Fresh.Run(() =>
    {
        SoundManagers.Start();
        var engine = new SceneObject("Engine")
            .Add(new EngineAudio { engineRunning = true, autoThrottle = true, engineThrottle = EngineSounds.Bike });
        Frames.RunUntil(() => engine.gear == 2, 1f);
        Assert.Equal(1.25f, engine.pitch, 0.01f);
        Frames.RunSeconds(8f);
        // In top gear the pitch levels off at 1.5. Without the automatic throttle it falls back to
        // the idle pitch of 1 within 0.3 seconds.
        Assert.Equal((5, 1.5f), (engine.gear, engine.pitch));
        engine.autoThrottle = false;
        Frames.RunSeconds(0.3f);
        Assert.Equal(1f, engine.pitch);
    });

    [Fact]
    public void AnEngineSwitchedOffWhileItTurnsOverStartsWhenAskedAgain() => Fresh.Run(() =>
    {
        SoundManagers.Start();
        var engine = new SceneObject("Engine").Add(new EngineAudio { engineStart = SoundManagers.Definition(2f), engineThrottle = EngineSounds.Bike });
        engine.StartEngine();
        Frames.RunSeconds(0.5f);
        // Switching the object off cuts the start short. The engine must not go on believing that
        // it is starting, or the second request would be ignored.
        engine.SceneObject.SetActive(false);
        Frames.Run();
        engine.SceneObject.SetActive(true);
        engine.StartEngine();
        Frames.RunSeconds(1.5f);
        Assert.True(engine.engineRunning);
    });
}
