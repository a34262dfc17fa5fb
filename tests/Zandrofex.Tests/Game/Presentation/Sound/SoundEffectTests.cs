/*
 * Tests how a sound definition picks its clips, when a play is refused, how voices are limited,
 * pooled and freed, and how a SoundEffect component drives its voice. Definition builds a sound
 * from clip lengths, and SoundEffectManager.Play returns the voice used, or null when the sound
 * stays silent. Tests that play sounds call Start first, then advance frames and look at the voice
 * or the voice count. Frames matter, because by default a sound plays only once in a frame.
 */
using static Zandrofex.Game.Presentation.SoundEffectDefinition;
using static Zandrofex.Tests.Support.SoundManagers;

namespace Zandrofex.Tests.Game;

public sealed class SoundEffectTests
{
    [Fact]
    public void ClipsAreChosenInTurnOrAtRandomWithoutRepeats() => Fresh.Run(() =>
    {
        var sound = Definition(1f, 2f, 3f);
        // The clips have different lengths, so the length of a drawn clip tells which one it was.
        float[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => sound.SelectClip()!.Length)];

        sound.clipSelectionMethod = ClipSelectionType.Sequential;
        Assert.Equal([1f, 2f, 3f, 1f], Draw(4));
        sound.clipSelectionMethod = ClipSelectionType.SequentialManualReset;
        // The draws above have moved the selection on, so it must be reset before the order can
        // start from the first clip. In this mode the last clip then repeats, 1, 2, 3, 3, where
        // the plain sequence goes back to 1.
        ResetClipSelection(sound);
        Assert.Equal([1f, 2f, 3f, 3f], Draw(4));
        sound.clipSelectionMethod = ClipSelectionType.RandomNoRepeat;
        var random = Draw(100);
        // Pairs each of the 100 draws with its successor, which gives 99 neighbouring pairs to
        // compare.
        Assert.DoesNotContain(random.Zip(random.Skip(1)), pair => pair.First == pair.Second);

        sound.clips = [null];
        Assert.Null(sound.SelectClip());
        Logged.ExpectError("Null clip in definition: ");
    });

    [Fact]
    public void PlaysAreThinnedByChanceAndToOneAFrame() => Fresh.Run(() =>
    {
        Start();
        var sound = Definition(1f);
        Assert.NotNull(SoundEffectManager.Play(sound));
        Assert.Null(SoundEffectManager.Play(sound));
        // The sound has already played in this frame, so a new one is needed before chance alone
        // can decide.
        Frames.Run();
        sound.playChance = 0.3f;
        // ShouldPlay only decides and records no play, so it can be asked 1000 times in one frame.
        // At a chance of 0.3 about 300 answers are yes, and the range leaves room for random
        // spread.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => ShouldPlay(sound)), 270, 330);
    });

    [Fact]
    public void AtItsLimitASoundStealsItsOldestVoiceOrStaysSilent() => Fresh.Run(() =>
    {
        Start();
        var sound = Definition(5f);
        // Otherwise the second to fourth plays in this frame would return null and the voice limit
        // would not be reached.
        sound.onePlayPerFrame = false;
        var voices = Enumerable.Range(0, 4).Select(_ => SoundEffectManager.Play(sound)).ToList();
        // The limit is three voices, so the fourth play takes over the first voice and the count
        // stays at 3.
        Assert.Same(voices[0], voices[3]);
        Assert.Equal(3, SoundEffectManager.GetVoiceCount(sound));
        sound.steal = StealBehaviour.DoNotPlay;
        Assert.Null(SoundEffectManager.Play(sound));
    });

    [Fact]
    public void ThePoolGrowsWhenFullAndFreesAllButReservedVoices() => Fresh.Run(() =>
    {
        Start();
        var clip = new AudioClip("Bare", 0.5f);
        // All 41 plays happen in one frame and need voices of their own. One warning in total
        // shows that the pool had to grow just once, by the last voice it lacked.
        var voices = Enumerable.Range(0, 41).Select(_ => SoundEffectManager.Play(clip)!).ToList();
        Assert.Equal(41, voices.Distinct().Count());
        Assert.Single(Logged.Warnings, "New Sound Instance");
        voices[7].Reserve();
        // The clip lasts 0.5 s, so every voice has finished by now. The reserved one stays enabled
        // although it has nothing left to play.
        Frames.RunSeconds(0.6f);
        Assert.Equal([voices[7]], voices.Where(voice => voice.Enabled));
    });

    [Fact]
    public void SimultaneousSoundsShareAVoiceAndItsLength() => Fresh.Run(() =>
    {
        Start();
        var sound = Definition(1f);
        sound.delay = new MinMaxValue(0.5f, 0.5f);
        sound.pitchRange = new MinMaxValue(0.8f, 0.8f);
        // The list includes a sound without clips and the sound itself, which must neither fail
        // nor recurse without end.
        sound.simaltaniousSounds = [Definition(), Definition(3f), Definition(1f), sound, Definition(1f), Definition(2f)];
        var voice = SoundEffectManager.Play(sound, Vector3.One)!;
        // The five sources are the sound's own clip and the four others that have one. The length
        // is the delay plus the longest clip, 0.5 + 3 = 3.5.
        Assert.Equal((5, 3.5f), (voice.activeAudioSourceCount, voice.Length));
        Assert.Equal(0.5f + 3f * 0.8f, sound.GetMaxLength(), 0.001f);
    });

    [Fact]
    public void ALoopFollowsItsOwnerAndEndsWithIt() => Fresh.Run(() =>
    {
        Start();
        var sound = Definition(0.2f);
        sound.loop = true;
        var boat = new SceneObject("Boat");
        var voice = SoundEffectManager.Play(sound, boat)!;
        // A reserved voice is not freed when its clip ends, so this shows that the owner's
        // destruction ends even such a voice.
        voice.Reserve();
        boat.Transform.Position = Vector3.One;
        // One second is five rounds of the 0.2 s clip, so a voice that still plays must be
        // looping.
        Frames.RunSeconds(1f);
        Assert.Equal((true, Vector3.One), (voice.IsPlaying, voice.Transform.Position));
        boat.Destroy();
        Frames.Run(2);
        Assert.False(voice.IsActive);
    });

    [Fact]
    public void APlayerRepeatsUntilDisabledAndPlaysAgainWhenEnabled() => Fresh.Run(() =>
    {
        Start();
        var sound = Definition(0.2f);
        sound.repeat = true;
        sound.repeatDelay = new MinMaxValue(1f, 1f);
        var player = new SceneObject("Bell").Add(new SoundEffect { soundEffectDefinition = sound, playWhen = PlayWhen.OnEnable });
        // Counts plays by running one frame at a time and checking whether the sound was last
        // played in that very frame.
        int PlaysIn(float seconds) => Enumerable.Range(0, (int)(seconds * Frames.PerSecond)).Count(_ =>
        {
            Frames.Run();
            return sound.LastPlayedFrame == Time.Frame;
        });

        // The first play falls within the counted frames, and two repeats, each after a delay of 1
        // s, fit into the rest of the 2.5 s.
        Assert.Equal(3, PlaysIn(2.5f));
        player.Enabled = false;
        Assert.Equal(0, PlaysIn(2.5f));
        Assert.Equal(0, SoundEffectManager.GetVoiceCount(sound));
        player.Enabled = true;
        // No frame has run since the player was enabled, so it must have played within that
        // assignment.
        Assert.Equal(Time.Frame, sound.LastPlayedFrame);
    });

    [Fact]
    public void BlendedAndAnimatedVolumeReachTheVoice() => Fresh.Run(() =>
    {
        Start();
        var player = new SceneObject("Engine").Add(new SoundEffect { soundEffectDefinition = Definition(5f), screenSpaceVolumeScaling = false });
        Frames.Run();
        player.BlendVolume(0f, 2f);
        player.animationVolumeScalar = 0.5f;
        Frames.RunSeconds(1f);
        // After 1 s the 2 s blend from 1 to 0 is at 0.5, and the animated scalar halves that to
        // 0.25.
        Assert.Equal(0.25f, player.soundEffectInstance!.Volume, 0.01f);
    });

    [Fact]
    public void OnlyTheHerosViewFadesASoundThatIsOffScreen() => Fresh.Run(() =>
    {
        Start();
        new SceneObject("Menu camera") { Tag = Camera.MainTag }.Add<Camera>();
        var engine = new SceneObject("Engine");
        engine.Transform.Position = new Vector3(1000f, 0f, 10f);
        var player = engine.Add(new SoundEffect { soundEffectDefinition = Definition(5f), playWhen = PlayWhen.OnEnable });
        Frames.Run(2);
        // The engine is far to the side of the menu camera's view, yet it keeps its full volume,
        // because that camera is not the hero's.
        Assert.Equal(1f, player.soundEffectInstance!.Volume);

        HeroCameraRig.Template.Instantiate();
        // Disabling and enabling makes the player start a new voice, now that the hero's camera is
        // there.
        player.Enabled = false;
        player.Enabled = true;
        Frames.Run(2);
        Assert.Equal(0f, player.soundEffectInstance!.Volume);
    });
}
