namespace Zandrofex.Platform.Animation;

/// <summary>Connects the tracks of clips to the nodes below one root, and mixes clips into a pose.</summary>
internal sealed class BoundRig(Transform root)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<(SceneItem, AnimatedProperty), Channel> channelsByTarget = [];
    private readonly Dictionary<(AnimationClip, NodeMask?, bool), Channel?[]> channelsByClip = [];

    /// <summary>The channel of each of the clip's tracks; null where the target is absent or masked out.</summary>
    public Channel?[] Bind(AnimationClip clip, NodeMask? mask = null, bool mirrored = false)
    {
        if (channelsByClip.TryGetValue((clip, mask, mirrored), out var bound) && bound.Length == clip.Tracks.Count)
            return bound;
        bound = new Channel?[clip.Tracks.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            if (clip.Tracks[i].Locate(root, mirrored) is { } target && (mask is null || mask.Includes(target.Transform)))
                bound[i] = ChannelOf(target, clip.Tracks[i].Property);
        }

        return channelsByClip[(clip, mask, mirrored)] = bound;
    }

    /// <summary>Puts back what was animated, takes bind values afresh and looks nodes up anew.</summary>
    public void Rebind()
    {
        for (var i = 0; i < channels.Count; i++)
        {
            channels[i].Restore();
            channels[i].Recapture();
        }

        channelsByClip.Clear();
    }

    public void BeginPose()
    {
        foreach (var channel in channels)
            channel.BeginPose();
    }

    public void Add(AnimationClip clip, float seconds, float weight, NodeMask? mask, bool mirrored)
    {
        var bound = Bind(clip, mask, mirrored);
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i], seconds, weight, mirrored);
    }

    public void EndLayer(bool additive)
    {
        foreach (var channel in channels)
            channel.EndLayer(additive);
    }

    public void WritePose()
    {
        // Switching an object on runs its hooks, which may bind more channels.
        for (var i = 0; i < channels.Count; i++)
            channels[i].Write();
    }

    /// <summary>Writes only what the clip animates.</summary>
    public void Sample(AnimationClip clip, float seconds)
    {
        BeginPose();
        Add(clip, seconds, 1f, mask: null, mirrored: false);
        EndLayer(additive: false);
        foreach (var channel in Bind(clip))
            channel?.Write();
    }

    private Channel ChannelOf(SceneItem target, AnimatedProperty property)
    {
        if (channelsByTarget.TryGetValue((target, property), out var channel))
            return channel;
        channel = channelsByTarget[(target, property)] = new Channel(target, property);
        channel.BeginPose();
        channels.Add(channel);
        return channel;
    }
}
