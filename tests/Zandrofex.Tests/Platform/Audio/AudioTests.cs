/*
 * Checks playback along two paths: a source's play position, which moves as Frames runs frames,
 * and the sound itself, which AudioOutput renders on request without a frame in between. Tests of
 * the sound set up a source, render through Listen or SettledPeak, and compare the result with the
 * 0.5 peak that Tone gives its samples. Samples are made only on demand, so Ready is called where
 * the first rendered frames must already hold sound.
 */
namespace Zandrofex.Tests.Platform;

public sealed class AudioTests
{
    [Fact]
    public void PlayFollowsTheFrameClockWithoutSynthesisingAnything() => Fresh.Run(() =>
    {
        var source = Source(new AudioSource { Clip = Tone(440f, seconds: 2f), Pitch = 2f });
        Time.Scale = 0f;
        source.PlayDelayed(0.5f);
        Frames.RunSeconds(1f);
        // Of the one second run, 0.5 s is delay and 0.5 s plays at pitch 2, which gives position
        // 1. The time scale of 0 must not hold it back.
        Assert.Equal(1f, source.Position, 0.01f);

        AudioListener.Paused = true;
        Frames.RunSeconds(3f);
        Assert.True(source.IsPlaying);
        AudioListener.Paused = false;
        source.Pause();
        Frames.RunSeconds(3f);
        source.Play();
        Assert.Equal(1f, source.Position, 0.01f);

        // One second of clip is left, which pitch 2 uses up in 0.5 s, so 0.55 s ends just past it.
        Frames.RunSeconds(0.55f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsSynthesised);
    });

    [Fact]
    public void GroupsScaleMuffleAndSlowWhatPassesThroughThem() => Fresh.Run(() =>
    {
        var mixer = new AudioMixer(("Volume", 0f), ("CutOff", AudioMixer.OpenFrequency), ("Speed", 1f));
        var master = new MixerGroup("Master", mixer) { VolumeParameter = "Volume", LowPassParameter = "CutOff", PitchParameter = "Speed" };
        var source = Source(new AudioSource { Clip = Ready(Tone(5000f)), Loop = true, PlayOnEnable = true, Output = new MixerGroup("Child", master) });
        using var output = new AudioOutput();
        Assert.Equal(0.5f, SettledPeak(output).X, 0.02f);

        // −6 dB is a factor of about 0.5, taking the peak from 0.5 to 0.25. The parameter is
        // Master's, so it reaches the source only by way of Child.
        mixer.Set("Volume", -6f);
        Assert.Equal(0.25f, SettledPeak(output).X, 0.02f);
        mixer.Set("CutOff", 800f);
        Assert.InRange(SettledPeak(output).X, 0.001f, 0.01f);
        mixer.Set("Speed", 0.5f);
        Frames.RunSeconds(1f);
        Assert.Equal(0.5f, source.Position, 0.01f);
    });

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance() => Fresh.Run(() =>
    {
        new SceneObject("Ears").Add<AudioListener>();
        var source = Source(new AudioSource { Clip = Ready(Tone(440f)), Loop = true, PlayOnEnable = true, SpatialBlend = 1f });
        using var output = new AudioOutput();
        source.Transform.Position = new Vector3(10f, 0f, 5f);
        var near = SettledPeak(output);
        Assert.True(near.Y > 3f * near.X);

        source.Transform.Position = new Vector3(0f, 0f, 265f);
        Assert.Equal(0.25f, SettledPeak(output).X, 0.01f);
    });

    [Fact]
    public void StoppingDoesNotClickAndACrowdOfSoundsDoesNotClip() => Fresh.Run(() =>
    {
        var clip = Ready(Tone(100f));
        var source = Source(new AudioSource { Clip = clip, PlayOnEnable = true });
        using var output = new AudioOutput();
        // A quarter period of the 100 Hz tone, so the stop falls on the crest of 0.5, where a
        // sudden cut would make the biggest step.
        var crest = Listen(output, AudioClip.SampleRate / 400);
        source.Stop();
        // The last frame before the stop comes first, so that the step across the stop is measured
        // too.
        Vector2[] fade = [crest[^1], .. Listen(output, 4000)];
        Assert.True(fade.Zip(fade.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max() < 0.02f);
        Assert.Equal(0f, fade[^1].X, 0.001f);

        // Added up in step, a hundred tones would peak at 50.
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(clip);
        Assert.InRange(Listen(output, 4000).Max(frame => MathF.Abs(frame.X)), 0.7f, 0.995f);
    });

    [Fact]
    public void AClipThatIsStillBeingSynthesisedHoldsUpNothingAndJoinsInLater() => Fresh.Run(() =>
    {
        using var output = new AudioOutput();
        var mayFinish = new TaskCompletionSource();
        var clip = new AudioClip("Slow", 1f, samples =>
        {
            // The time limit ends the wait even if the test fails before it calls SetResult.
            mayFinish.Task.Wait(TimeSpan.FromSeconds(20));
            Array.Fill(samples, 0.5f);
        });
        Source(new AudioSource { Clip = clip, PlayOnEnable = true });
        Assert.Equal(Vector2.Zero, SettledPeak(output));

        mayFinish.SetResult();
        Ready(clip);
        Assert.Equal(0.5f, SettledPeak(output).X, 0.01f);
    });

    private static AudioSource Source(AudioSource source) => new SceneObject("Source").Add(source);

    private static AudioClip Tone(float hertz, float seconds = 1f) => new("Tone", seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate);
    });

    private static AudioClip Ready(AudioClip clip)
    {
        clip.GetSamples();
        return clip;
    }

    private static Vector2[] Listen(AudioOutput output, int frameCount)
    {
        var frames = new Vector2[frameCount];
        output.Follow();
        output.Render(frames);
        return frames;
    }

    /// <summary>
    /// Leaves out the first 2000 frames, in which a change may still be ramping, then takes the
    /// largest magnitude of each channel by itself: X left, Y right.
    /// </summary>
    private static Vector2 SettledPeak(AudioOutput output) => Listen(output, 4000)[2000..].Select(Vector2.Abs).Aggregate(Vector2.Max);
}
