namespace Zandrofex.Platform.Animation;

/// <summary>
/// Tracks and events over a length of time, authored by chaining. Times are in seconds. A node is named by its path below the
/// animated object, by the name of any descendant, or by "" for the object itself; tracks whose node is absent are skipped.
/// </summary>
public sealed partial class AnimationClip : Motion
{
    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];
    private float? arrival;
    private float[]? trackArrivals;

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        Length = length;
        IsLooping = loop;
    }

    public float Length { get; }

    public bool IsLooping { get; }

    /// <summary>
    /// The first time at which every track has come to the value it ends on, whether it then overshoots and settles or stays. A
    /// pose at time 0 that differs from what the clip's first frames show does not count as being there.
    /// </summary>
    public float Arrival => arrival ??= tracks.Count == 0 ? 0f : TrackArrivals.Max();

    private float[] TrackArrivals => trackArrivals ??= [.. tracks.Select(ArrivalOf)];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public override IEnumerable<AnimationClip> Clips => [this];

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Calls the method of that name on the components beside the animator, with an int, float, text or object if given.</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        time = MathF.Clamp(time, 0f, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, method, argument));
        return this;
    }

    /// <summary>A copy under another name, to which more can be added.</summary>
    public AnimationClip Renamed(string name)
    {
        var copy = new AnimationClip(name, Length, IsLooping);
        copy.tracks.AddRange(tracks);
        copy.events.AddRange(events);
        return copy;
    }

    /// <summary>Poses an object as this clip has it at a time, without events. Its animator, if it has one, keeps its bind values.</summary>
    public void Sample(SceneObject target, float time)
    {
        var rig = target.Get<Animator>()?.Rig ?? new BoundRig(target.Transform);
        rig.Sample(this, MathF.Clamp(time, 0f, Length));
    }

    /// <summary>
    /// Adds, for each track that finds something to drive below <paramref name="root"/>, the transform that it moves and the time
    /// at which it first comes to its end value (as <see cref="Arrival"/> has it), so that a part can tell when it stands in place.
    /// </summary>
    public void CollectArrivals(Transform root, List<(Transform Part, float Arrival)> into)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Locate(root, mirrored: false) is { } driven)
                into.Add((driven.Transform, TrackArrivals[i]));
        }
    }

    /// <summary>Describes each track that finds nothing to drive below <paramref name="root"/>.</summary>
    public IEnumerable<string> UnboundTracks(Transform root) =>
        tracks.Where(track => track.Locate(root, mirrored: false) is null).Select(track => $"{track.Property} of \"{track.Node}\"");

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips) =>
        clips.Add(new WeightedClip(animator.Substitute(this), weight));

    internal float SecondsAt(float normalisedTime) => Length * (IsLooping ? MathF.Repeat(normalisedTime, 1f) : MathF.Clamp01(normalisedTime));

    /// <summary>A second track for the same thing replaces the first.</summary>
    private AnimationClip Add(string node, AnimatedProperty property, Func<float, Vector4> valueAt, bool relative = false)
    {
        tracks.RemoveAll(track => track.Node == node && track.Property == property);
        tracks.Add(new Track(node, property, valueAt, relative));
        (arrival, trackArrivals) = (null, null);
        return this;
    }

    private float ArrivalOf(Track track)
    {
        const int Steps = 256;
        var end = track.ValueAt(Length);
        var start = track.ValueAt(Length / Steps) - end;
        var latest = 0f;
        foreach (var part in (int[])[0, 1, 2, 3])
        {
            var gap = Part(start, part);
            for (var step = 1; step <= Steps && MathF.Abs(gap) > 0f; step++)
            {
                var time = Length * step / Steps;
                var left = Part(track.ValueAt(time) - end, part);
                if (MathF.Abs(left) <= 0.001f * MathF.Abs(gap) || MathF.Sign(left) != MathF.Sign(gap))
                {
                    latest = MathF.Max(latest, time);
                    break;
                }
            }
        }

        return latest;

        static float Part(Vector4 value, int part) => part switch { 0 => value.X, 1 => value.Y, 2 => value.Z, _ => value.W };
    }
}

/// <summary>A call by name that a clip makes when playback passes a time.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument);
