using System.Threading;

namespace Zandrofex.Platform.Audio;

/// <summary>Synthesises clips away from the frame while there is an output, ahead of their first play where it can.</summary>
internal static class ClipWorkshop
{
    private const float LongClipSeconds = 8f;

    // A theme takes a second or two, so it must not stand in line before a gunshot.
    private static readonly Bench ShortClips = new();
    private static readonly Bench LongClips = new();

    public static bool IsOpen { get; set; }

    public static void Announce(AudioClip clip)
    {
        if (IsOpen)
            BenchFor(clip).Add(clip, urgent: false);
    }

    public static void Rush(AudioClip clip) => BenchFor(clip).Add(clip, urgent: true);

    private static Bench BenchFor(AudioClip clip) => clip.Length < LongClipSeconds ? ShortClips : LongClips;

    private sealed class Bench
    {
        private readonly List<AudioClip> waiting = [];
        private readonly HashSet<AudioClip> taken = [];
        private bool working;

        public void Add(AudioClip clip, bool urgent)
        {
            lock (waiting)
            {
                if (taken.Contains(clip) || clip.IsSynthesised)
                    return;
                waiting.Remove(clip);
                waiting.Insert(urgent ? 0 : waiting.Count, clip);
                if (!working)
                    new Thread(Work) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
                working = true;
            }
        }

        private void Work()
        {
            while (Take() is { } clip)
            {
                try
                {
                    clip.GetSamples();

                    // A finished clip is held by its users only, so that a world's music can go with the world.
                    // One that failed stays, so that it is not tried again.
                    lock (waiting)
                        taken.Remove(clip);
                }
                catch (Exception failure)
                {
                    MainThread.Post(() => Log.Exception(failure, clip));
                }
            }
        }

        private AudioClip? Take()
        {
            lock (waiting)
            {
                working = waiting.Count > 0;
                if (!working)
                    return null;
                var clip = waiting[0];
                waiting.RemoveAt(0);
                taken.Add(clip);
                return clip;
            }
        }
    }
}
