using System.Threading;

namespace Zandrofex.Platform.Audio;

/// <summary>Mixes what is playing into one stereo stream. It only listens: the game goes the same way without it.</summary>
public sealed class AudioOutput : IDisposable
{
    private const int MaxChannels = 48;

    // A sound that is ready only this much late is still played from its top.
    private const double ForgivenLateness = 0.12;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new();

    public AudioOutput() => ClipWorkshop.IsOpen = true;

    /// <summary>Takes over the state of every source. On the main thread, after each frame.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var voice in Playback.Voices)
            {
                voice.Channel ??= Open(voice);
                voice.Channel?.Follow(voice);
            }
        }
    }

    /// <summary>Writes the next frames, left in X and right in Y. Safe from the device's thread.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.MixInto(frames);
            channels.RemoveAll(static channel => channel.IsFinished);
        }

        limiter.Apply(frames);
    }

    public void Dispose() => ClipWorkshop.IsOpen = false;

    private Channel? Open(Voice voice)
    {
        if (!voice.Clip.IsSynthesised)
        {
            ClipWorkshop.Rush(voice.Clip);
            return null;
        }

        if (voice.Delay > 0f || !MakeRoom(voice.Source.Priority))
            return null;
        var channel = new Channel(voice.Clip, voice.Position < ForgivenLateness ? 0 : voice.Position);
        channels.Add(channel);
        return channel;
    }

    private bool MakeRoom(int priority)
    {
        var sounding = 0;
        Channel? least = null;
        foreach (var channel in channels)
        {
            if (channel.IsCut)
                continue;
            sounding++;
            if (channel.Priority > (least?.Priority ?? priority))
                least = channel;
        }

        if (sounding < MaxChannels)
            return true;
        least?.Cut();
        return least is not null;
    }
}
