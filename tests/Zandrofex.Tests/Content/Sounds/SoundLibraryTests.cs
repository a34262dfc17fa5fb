/*
 * Checks the finished samples of the sound catalogue for level and clean endings, and the score
 * notation for pitch, timing and refusal of wrong counts. The sounds are judged by arithmetic on
 * their samples, so nothing has to be played.
 */
namespace Zandrofex.Tests.Content;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryClipIsAudibleLeavesHeadroomAndEndsWithoutAClick() => Fresh.Run(() =>
    {
        var clips = SoundCatalogue.Topics.SelectMany(SoundCatalogue.ClipsOf).ToList();
        Assert.NotEmpty(clips);
        foreach (var (clip, loops) in clips)
        {
            // Samples of the channels alternate, so each index divisible by the channel count
            // belongs to the left one.
            float[] left = [.. clip.GetSamples().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / (float)short.MaxValue)];
            var peak = left.Max(MathF.Abs);
            Assert.True(peak is > 0.25f and < 0.9f, $"{clip} peaks at {peak}.");

            // The step over a loop's seam must be no greater than those on either side of it.
            var step = loops ? MathF.Abs(left[0] - left[^1]) : MathF.Abs(left[^1]);
            // A loop is compared with the steps in its first and last 200 samples, so a shorter
            // one would throw. A sound that does not loop must end within 0.002 of silence.
            var allowed = loops ? 1.5f * MathF.Max(GreatestStep(left[..200]), GreatestStep(left[^200..])) : 0.002f;
            Assert.True(step <= allowed, $"{clip} ends with a step of {step}.");
        }
    });

    [Fact]
    public void AScorePlaysItsNotesAndChordFiguresAtTheirTimes()
    {
        var flute = new Instrument((synth, hertz) => synth.Sine(hertz), 0f, Tail: 0.01f, Room: 0f);
        var clip = Score.Loop("Test", 60f, new Passage("C", flute.Plays("A4 - . C5")), new Passage("Am,E", flute.Follows("1 3 1 5", 4)));
        var samples = clip.GetSamples();
        // Counts upward zero crossings over half a second and doubles them: 220 crossings give 440
        // Hz. Starting a tenth into the beat avoids the note's onset.
        int HertzInBeat(int beat) => 2 * Enumerable.Range((int)((beat + 0.1) * AudioClip.SampleRate), AudioClip.SampleRate / 2)
            .Count(frame => samples[2 * frame] < 0 && samples[2 * frame + 2] >= 0);

        int[] expected = [440, 440, 0, 523, 220, 262, 330, 494];
        Assert.All(expected.Index(), beat => Assert.InRange(HertzInBeat(beat.Index), beat.Item - 3, beat.Item + 3));
    }

    [Fact]
    public void AMiscountedScoreIsRefused()
    {
        Assert.Throws<FormatException>(() => Drums.Kick.Beats("x...x.."));
        // Four chords against three bars.
        Assert.Throws<FormatException>(() => new Passage("C F G C", Drums.Kick.Beats("x | x | x")));
    }

    private static float GreatestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
