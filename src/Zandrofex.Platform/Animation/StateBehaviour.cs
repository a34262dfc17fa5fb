namespace Zandrofex.Platform.Animation;

/// <summary>Code that runs with a state, inside the animator's update. Each animator works on its own shallow copy.</summary>
public abstract class StateBehaviour
{
    /// <summary>In the first update after the state was started, or a cross-fade to it was.</summary>
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>In each later update, also while the state fades in or out.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>When the state has faded out or was cut off.</summary>
    public virtual void OnStateExit(Animator animator, StateInfo state, int layer)
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
