namespace Zandrofex.Platform.Animation;

/// <summary>States of which one plays at a time, starting with the first. What it does not animate shows the layers below.</summary>
public sealed class AnimatorLayer
{
    private readonly OrderedDictionary<int, AnimatorState> states = [];
    private readonly AnimatorController controller;

    internal AnimatorLayer(AnimatorController controller, string name, float weight, NodeMask? mask, bool additive) =>
        (this.controller, Name, Weight, Mask, IsAdditive) = (controller, name, weight, mask, additive);

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => states.Values;

    internal float Weight { get; }

    internal NodeMask? Mask { get; }

    internal bool IsAdditive { get; }

    internal List<AnimatorTransition> FromAnywhere { get; } = [];

    /// <summary>Adds a state; without a motion it animates nothing.</summary>
    public AnimatorState Add(string name, Motion? motion = null)
    {
        var state = new AnimatorState(controller, name, motion);
        return states.TryAdd(state.NameHash, state) ? state : throw new ArgumentException($"Layer \"{Name}\" already has a state \"{name}\".");
    }

    /// <summary>Adds a state named after the clip.</summary>
    public AnimatorState Add(AnimationClip clip) => Add(clip.Name, clip);

    public AnimatorLayer AddAll(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            Add(clip);
        return this;
    }

    /// <summary>Adds a state that a trigger of the clip's name starts from anywhere, also anew.</summary>
    public AnimatorState AddTriggered(AnimationClip clip, float fadeSeconds = AnimatorTransition.UsualFade)
    {
        AnyTo(clip, fadeSeconds).OnTrigger(clip);
        return Add(clip);
    }

    /// <summary>A transition from every state, which also interrupts fades. It re-enters its own target only on a trigger.</summary>
    public AnimatorTransition AnyTo(AnimatorKey state, float fadeSeconds = AnimatorTransition.UsualFade)
    {
        FromAnywhere.Add(new AnimatorTransition(state, fadeSeconds).Interrupting());
        return FromAnywhere[^1];
    }

    public AnimatorState? Find(AnimatorKey state) => states.TryGetValue(state.Hash, out var found) ? found : null;
}
