/*
 * Renders passages note by note into an interleaved stereo buffer. Clip works out the length and
 * gives AudioClip a callback that builds a Score and calls Perform. Play gets each note's sound
 * from TakeOf, and Add mixes it in and sends a share to the room. Reverberation and then Master
 * must come after the last note, since they read the finished sums.
 */
namespace Zandrofex.Content.Kit;

/// <summary>Plays passages one after another, four beats to the bar, into a stereo clip.</summary>
public sealed class Score
{
    internal const int BeatsPerBar = 4;

    private const float NoteLoudness = 0.2f;
    private const float MixLoudness = 0.17f;
    private const float Ceiling = 0.89f;
    private const float RoomSeconds = 1.5f;
    private const float Legato = 0.92f;

    /// <summary>
    /// Takes are stored before pan, strength and random gain, so like notes share one. Signal's
    /// steps rewrite samples in place, so a stored take must not be reshaped.
    /// </summary>
    private readonly Dictionary<(Instrument, int Key, int Samples), Signal> takes = [];
    private readonly RandomStream random;
    private readonly float barSeconds;
    private readonly float[] mix;
    private readonly bool loops;
    private readonly Signal room;

    private Score(string name, float barSeconds, float[] mix, bool loops)
    {
        (this.barSeconds, this.mix, this.loops) = (barSeconds, mix, loops);
        random = SynthClip.SeededBy(name);
        room = new Signal(new float[FrameCount]);
    }

    private int FrameCount => mix.Length / 2;

    /// <summary>What rings on past the end is heard at the start, so the seam cannot be told.</summary>
    public static AudioClip Loop(string name, float beatsPerMinute, params Passage[] passages) =>
        Clip(name, beatsPerMinute, passages, loops: true);

    public static AudioClip Sting(string name, float beatsPerMinute, params Passage[] passages) =>
        Clip(name, beatsPerMinute, passages, loops: false);

    private static AudioClip Clip(string name, float beatsPerMinute, Passage[] passages, bool loops)
    {
        var barSeconds = BeatsPerBar * 60f / beatsPerMinute;
        // Four bars at 120 beats a minute last 8 seconds, or 8.75 as a sting, which needs time for
        // the room to fade.
        var seconds = passages.Sum(passage => passage.BarCount) * barSeconds + (loops ? 0f : RoomSeconds / 2f);
        return new AudioClip(name, seconds, mix => new Score(name, barSeconds, mix, loops).Perform(passages), stereo: true);
    }

    private void Perform(Passage[] passages)
    {
        var firstBar = 0;
        foreach (var passage in passages)
        {
            foreach (var note in passage.AllNotes)
                Play(note, Signal.Count((firstBar + note.Start) * barSeconds));
            firstBar += passage.BarCount;
        }

        // Both calls read the same room, so toRoom is 0, or the first would feed the second.
        Add(room.Reverberation(RoomSeconds), 0, left: 1f, right: 0f, toRoom: 0f);
        Add(room.Reverberation(RoomSeconds, size: 1.13f), 0, left: 0f, right: 1f, toRoom: 0f);
        Master();
    }

    private void Play(ScoreNote note, int firstFrame)
    {
        var instrument = note.Instrument;
        var gain = AudioMixer.ToGain(instrument.Decibels) * note.Strength * random.Range(0.93f, 1f);
        // A pan of -1 gives left 1 and right 0, and 0 gives both about 0.707: the squares add up
        // to 1, so panning keeps the power.
        var (right, left) = MathF.SinCos((instrument.Pan + 1f) * MathF.PI / 4f);
        Add(TakeOf(note), firstFrame, gain * left, gain * right, gain * instrument.Room);
    }

    private Signal TakeOf(ScoreNote note)
    {
        var instrument = note.Instrument;
        var seconds = note.Length * barSeconds * Legato + instrument.Tail;
        var id = (instrument, note.Key, Signal.Count(seconds));
        if (takes.TryGetValue(id, out var take))
            return take;
        take = instrument.Voice(new Synth(seconds, random), Notes.Hertz(note.Key));
        return takes[id] = take.Attack(0.001f).Release(MathF.Min(instrument.Tail, take.Seconds / 2f)).Level(NoteLoudness);
    }

    private void Add(Signal signal, int firstFrame, float left, float right, float toRoom)
    {
        var (samples, send) = (signal.Samples, room.Samples);
        // A loop takes the whole signal and wraps at the end, several times if need be; a sting
        // drops what would pass the end.
        var count = loops ? samples.Length : Math.Min(samples.Length, FrameCount - firstFrame);
        for (int i = 0, frame = firstFrame % FrameCount; i < count; i++, frame = frame + 1 == send.Length ? 0 : frame + 1)
        {
            mix[2 * frame] += samples[i] * left;
            mix[2 * frame + 1] += samples[i] * right;
            send[frame] += samples[i] * toRoom;
        }
    }

    /// <summary>Brings every piece to one loudness, and rounds off the peaks.</summary>
    private void Master()
    {
        var energy = 0d;
        foreach (var sample in mix)
            energy += sample * sample;
        // Dividing by Ceiling cancels the factor below, so quiet samples scale straight to the
        // target while tanh holds peaks to 0.89.
        var gain = MixLoudness / (float)Math.Sqrt(energy / mix.Length) / Ceiling;
        foreach (ref var sample in mix.AsSpan())
            sample = Ceiling * MathF.Tanh(sample * gain);
        // Release counts single samples and mix has two a frame, so 1.5 seconds fades only the
        // last 0.75, the time Clip added. Signal keeps the array it is given, so this changes mix
        // itself.
        if (!loops)
            new Signal(mix).Release(RoomSeconds);
    }
}
