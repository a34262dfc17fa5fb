namespace Zandrofex.Platform.Animation;

/// <summary>A cross-fade that starts by itself when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    public const float UsualFade = 0.1f;

    private readonly List<(AnimatorKey Parameter, Func<float, bool> Holds)> conditions = [];
    private readonly List<AnimatorKey> triggers = [];

    internal AnimatorTransition(AnimatorKey target, float fadeSeconds) => (Target, FadeSeconds) = (target, fadeSeconds);

    internal AnimatorKey Target { get; }

    internal float FadeSeconds { get; }

    internal float? ExitTime { get; private set; }

    internal float StartTime { get; private set; }

    internal int NameHash { get; private set; }

    internal bool Interrupts { get; private set; }

    internal bool NeedsTrigger => triggers.Count > 0;

    /// <summary>Needs the trigger, and uses it up.</summary>
    public AnimatorTransition OnTrigger(AnimatorKey trigger)
    {
        triggers.Add(trigger);
        return When(trigger);
    }

    public AnimatorTransition When(AnimatorKey flag) => When(flag, value => value != 0f);

    public AnimatorTransition Unless(AnimatorKey flag) => When(flag, value => value == 0f);

    /// <summary>Tests a float or int parameter.</summary>
    public AnimatorTransition When(AnimatorKey parameter, Func<float, bool> holds)
    {
        conditions.Add((parameter, holds));
        return this;
    }

    /// <summary>Opens once the state has played to a normalised time; in a looping state, each time that it passes there.</summary>
    public AnimatorTransition After(float normalisedTime)
    {
        ExitTime = normalisedTime;
        return this;
    }

    /// <summary>Starts the target state at a normalised time.</summary>
    public AnimatorTransition StartingAt(float normalisedTime)
    {
        StartTime = normalisedTime;
        return this;
    }

    public AnimatorTransition Named(AnimatorKey name)
    {
        NameHash = name.Hash;
        return this;
    }

    /// <summary>May be taken while its state is still fading in, which transitions otherwise wait for.</summary>
    public AnimatorTransition Interrupting()
    {
        Interrupts = true;
        return this;
    }

    internal bool ConditionsHold(Animator animator)
    {
        foreach (var (parameter, holds) in conditions)
        {
            if (!holds(animator.GetFloat(parameter)))
                return false;
        }

        return true;
    }

    internal void UseTriggers(Animator animator)
    {
        foreach (var trigger in triggers)
            animator.ResetTrigger(trigger);
    }
}
