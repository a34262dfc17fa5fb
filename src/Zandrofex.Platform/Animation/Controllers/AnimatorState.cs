namespace Zandrofex.Platform.Animation;

/// <summary>A named motion with its speed, behaviours and ways out.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController controller;
    private readonly List<StateBehaviour> behaviours = [];
    private float speed = 1f;
    private AnimatorKey? speedParameter;
    private AnimatorKey? mirrorParameter;
    private AnimatorKey? offsetParameter;

    internal AnimatorState(AnimatorController controller, string name, Motion? motion) =>
        (this.controller, Name, NameHash, Motion) = (controller, name, Animator.Hash(name), motion);

    public string Name { get; }

    public int NameHash { get; }

    public Motion? Motion { get; }

    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    internal List<AnimatorTransition> Transitions { get; } = [];

    public AnimatorState AtSpeed(float factor)
    {
        speed = factor;
        return this;
    }

    /// <summary>Multiplies the speed by a float parameter, which starts at 1. Below 0 the state plays backwards.</summary>
    public AnimatorState SpeedFrom(AnimatorKey parameter)
    {
        speedParameter = parameter;
        controller.StartValues.TryAdd(parameter.Hash, 1f);
        return this;
    }

    /// <summary>
    /// While the bool is set, poses are reflected across the rig's own x = 0, and nodes whose names differ only in
    /// Left and Right, or in a final L and R, swap their tracks.
    /// </summary>
    public AnimatorState MirroredBy(AnimatorKey parameter)
    {
        mirrorParameter = parameter;
        return this;
    }

    /// <summary>Adds a float parameter to the normalised time at which the pose is taken. At speed 0 the parameter alone decides.</summary>
    public AnimatorState OffsetBy(AnimatorKey parameter)
    {
        offsetParameter = parameter;
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Adds a way out, to which conditions are chained. Of several that are open, the first added is taken.</summary>
    public AnimatorTransition To(AnimatorKey state, float fadeSeconds = AnimatorTransition.UsualFade)
    {
        Transitions.Add(new AnimatorTransition(state, fadeSeconds));
        return Transitions[^1];
    }

    /// <summary>Goes on to another state when this one has played through.</summary>
    public AnimatorState Then(AnimatorKey state, float fadeSeconds = AnimatorTransition.UsualFade)
    {
        To(state, fadeSeconds).After(1f);
        return this;
    }

    public override string ToString() => Name;

    internal float SpeedIn(Animator animator) => speedParameter is { } parameter ? speed * animator.GetFloat(parameter) : speed;

    internal float OffsetIn(Animator animator) => offsetParameter is { } parameter ? animator.GetFloat(parameter) : 0f;

    internal bool IsMirroredIn(Animator animator) => mirrorParameter is { } parameter && animator.GetBool(parameter);
}
