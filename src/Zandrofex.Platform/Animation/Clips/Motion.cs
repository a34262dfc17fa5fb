namespace Zandrofex.Platform.Animation;

/// <summary>What a state plays: a clip, or a blend of clips.</summary>
public abstract class Motion : Asset
{
    private protected Motion()
    {
    }

    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Appends the clips that count for the present parameter values, with shares that add up to <paramref name="weight"/>.</summary>
    internal abstract void Collect(Animator animator, float weight, List<WeightedClip> clips);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
