/*
 * Checks how a stat counter's value reaches the screen as a counting number, a bar, a pulse and a
 * ticking sound. The tests write to the LevelScore counter, let frames pass and then read the
 * label, transform or audio source. Display builds the counting label that most of them start
 * from.
 */
namespace Zandrofex.Tests.Game;

public sealed class StatDisplayTests
{
    private static StatCounter Score => StatCounter.GetStatCounter(StatID.LevelScore);

    /// <summary>
    /// From 10 to 30 the count runs at 20 a second and stands at 20 after half a second. From 10 to
    /// 90 that pace would need 4 seconds, so the limit of 2 seconds set in Display raises it to 40
    /// a second, which gives 30.
    /// </summary>
    [Theory]
    [InlineData(30, "20")]
    [InlineData(90, "30")]
    public void ANumberCountsInRealTimeAtItsPaceButNoLongerThanItsLimit(int target, string afterHalfASecond) => Fresh.Run(() =>
    {
        // Game time stands still, so a count that followed it would never leave 10.
        Time.Scale = 0f;
        Score.IntValue = 10;
        var label = Display();
        Score.IntValue = target;
        Frames.RunSeconds(0.5f);
        Assert.Equal(afterHalfASecond, label.Text);
        Frames.RunSeconds(1.6f);
        Assert.Equal($"{target}", label.Text);
    });

    [Fact]
    public void ADisplayCatchesUpAtOnceWithAMissedChangeANewLanguageAndAnUnboundedValue() => Fresh.Run(() =>
    {
        LocalisationTests.Speak(("PLURAL_HAT", "[INSERT]hats|[INSERT]hat"));
        var label = Display("[PLURAL_HAT]");
        label.SceneObject.SetActive(false);
        // The value changes while the label is inactive. Once active again it must show 40 at
        // once, without counting up and without a frame in between.
        Score.IntValue = 40;
        label.SceneObject.SetActive(true);
        Assert.Equal("40 hats", label.Text);

        LocalisationTests.Speak(("PLURAL_HAT", "[INSERT]帽子"));
        Assert.Equal("40 帽子", label.Text);

        // No step down from infinity ever arrives at a finite number, so the way back to 3 must be
        // a jump made within one frame.
        Score.FloatValue = float.PositiveInfinity;
        Frames.Run();
        Score.IntValue = 3;
        Frames.Run();
        Assert.Equal("3 帽子", label.Text);
    });

    [Fact]
    public void ABarShowsItsShareAndIsEmptyWithoutAMaximum() => Fresh.Run(() =>
    {
        Score.IntValue = 5;
        var bar = new SceneObject("Bar").Add<MeshRenderer>();
        bar.SceneObject.Add(new StatDisplayPercentageBar { displayStat = StatID.LevelScore, max = StatID.LevelHats, scale = bar });
        // LevelHats is still 0, so the share would be 5 / 0. The bar must come out empty instead
        // of infinitely wide.
        Assert.Equal(0f, bar.Transform.LocalScale.X);
        StatHelper.SetStatValue(StatID.LevelHats, 10f);
        Frames.Run();
        Assert.Equal(0.5f, bar.Transform.LocalScale.X);
    });

    [Fact]
    public void ACountPulsesOnlyOnItsWayUp() => Fresh.Run(() =>
    {
        var label = Display();
        label.SceneObject.Add(new StatCounterScaleEffect { localCurve = Curve.Linear((0f, 1f), (0.2f, 0f)) });
        Frames.Run();
        Assert.Equal([true, false], new[] { 10, 0 }.Select(target =>
        {
            Score.IntValue = target;
            Frames.RunSeconds(0.3f);
            var pulses = label.Transform.LocalScale.X > 1f;
            // Lets the count and the pulse end, so that a pulse left over from the rise to 10 is
            // not taken for one on the way down to 0.
            Frames.RunSeconds(1f);
            return pulses;
        }));
    });

    [Fact]
    public void ACountTicksInRisingPitchAlsoAfterASceneChange() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        new SceneObject("Sounds").Add<SoundEffectManager>().SceneObject.KeepAcrossScenes();
        var tick = Template.Of(new SoundEffectDefinition { clips = [new AudioClip("Tick", 0.04f)], pitchRange = new(1f, 2f) });
        var display = Display().SceneObject;
        display.Add(new StatCounterSoundEffect { soundDefinition = tick });
        display.KeepAcrossScenes();
        Frames.RunSeconds(5f);
        Score.IntValue = 10;
        Frames.RunSeconds(1f);

        // The sound manager and the display are both kept across the change, and the count
        // afterwards must still find its way to the sounds.
        SceneLoader.Register(1, "Next", () => { });
        SceneLoader.Load("Next");
        Frames.Run(2);
        Score.IntValue = 30;
        Frames.RunSeconds(0.5f);
        var latest = SoundEffectManager.soundInstances.MaxBy(voice => voice.startFrame)!;
        // Half a second into the rise from 10 to 30 the count is halfway, and halfway through the
        // pitch range of 1 to 2 is 1.5. The latest tick may have started slightly earlier, hence
        // the room below.
        Assert.InRange(latest.AudioSource.Pitch, 1.4f, 1.51f);
    });

    /// <summary>
    /// The blendTime of 2 seconds is the longest a count may take, and the tests' timings rest on
    /// it.
    /// </summary>
    private static Label Display(string textId = "")
    {
        var label = new SceneObject("Score").Add<Label>();
        label.SceneObject.Add(new StatDisplay { displayStat = StatID.LevelScore, textMesh = [label], additionalText = textId, blendTime = 2f });
        return label;
    }
}
