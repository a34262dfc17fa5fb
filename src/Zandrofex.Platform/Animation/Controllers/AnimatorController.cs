namespace Zandrofex.Platform.Animation;

/// <summary>Layers of states and the transitions between them. Parameters need no declaring: any name holds 0 until it is set.</summary>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorLayer> layers = [];

    public AnimatorController(string name = "")
    {
        Name = name;
        AddLayer("Default");
    }

    public AnimatorLayer Base => layers[0];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IEnumerable<AnimatorState> States => layers.SelectMany(layer => layer.States);

    public IEnumerable<AnimationClip> Clips => States.SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    internal Dictionary<int, float> StartValues { get; } = [];

    /// <summary>One state for each clip, named after it. The first plays by itself.</summary>
    public static AnimatorController Of(params AnimationClip[] clips)
    {
        var controller = new AnimatorController(clips.FirstOrDefault()?.Name ?? "");
        controller.Base.AddAll(clips);
        return controller;
    }

    /// <summary>As <see cref="Of"/>, but it waits in an empty state named "Default" until told to play.</summary>
    public static AnimatorController Waiting(params AnimationClip[] clips)
    {
        var controller = new AnimatorController(clips.FirstOrDefault()?.Name ?? "");
        controller.Base.Add("Default");
        controller.Base.AddAll(clips);
        return controller;
    }

    /// <param name="mask">The nodes that the layer may drive, each with all that is below it; null for all.</param>
    /// <param name="additive">Adds the layer's difference from the bind pose to the layers below, instead of replacing them.</param>
    public AnimatorLayer AddLayer(string name, float weight = 1f, NodeMask? mask = null, bool additive = false)
    {
        layers.Add(new AnimatorLayer(this, name, weight, mask, additive));
        return layers[^1];
    }

    /// <summary>Gives a parameter another start value than 0 (1 for true).</summary>
    public AnimatorController StartWith(string parameter, float value)
    {
        StartValues[Animator.Hash(parameter)] = value;
        return this;
    }

    /// <summary>Describes each transition that leads to a state that does not exist.</summary>
    public IEnumerable<string> BrokenTransitions() =>
        from layer in layers
        from transition in layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnywhere)
        where layer.Find(transition.Target) is null
        select $"a transition of layer \"{layer.Name}\" leads to the unknown state \"{transition.Target}\"";
}
