namespace Zandrofex.Platform.Animation;

/// <summary>One animated property of one target, with its bind value and the sums from which its next value is mixed.</summary>
internal sealed class Channel(SceneItem target, AnimatedProperty property)
{
    private Vector4 bindValue = property.Read(target);
    private Vector4 value;
    private Vector4 layerSum;
    private float layerShare;
    private bool driven;
    private bool displaced;

    public void BeginPose()
    {
        value = bindValue;
        driven = false;
    }

    public void Add(Track track, float seconds, float weight, bool mirrored)
    {
        var sample = mirrored ? property.Mirrored(track.ValueAt(seconds)) : track.ValueAt(seconds);
        layerSum = property.Accumulate(layerSum, track.IsRelative ? property.Changed(bindValue, sample) : sample, weight);
        layerShare += weight;
    }

    /// <summary>Lays what was added since the last layer over the value so far.</summary>
    public void EndLayer(bool additive)
    {
        if (layerShare <= 0f)
            return;
        var mixed = property.Accumulate(layerSum, additive ? bindValue : value, 1f - layerShare);
        value = additive ? property.Changed(value, property.Difference(bindValue, mixed)) : mixed;
        (layerSum, layerShare, driven) = (default, 0f, true);
    }

    /// <summary>A channel that nothing drives any more is put back once, and is then left to other code.</summary>
    public void Write()
    {
        var due = driven || displaced;
        displaced = driven;
        if (due && target.Exists())
            property.Write(target, value);
    }

    public void Restore()
    {
        BeginPose();
        Write();
    }

    public void Recapture()
    {
        if (target.Exists())
            bindValue = property.Read(target);
    }
}
