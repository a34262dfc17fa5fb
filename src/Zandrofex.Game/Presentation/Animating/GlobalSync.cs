namespace Zandrofex.Game.Presentation;

/// <summary>Writes the level clock's place in a clip to a parameter, so that all animators whose states are offset by it keep in phase.</summary>
public sealed class GlobalSync : StateBehaviour
{
    public string cycleOffstParameter = "GlobalCycleOffset";
    public AnimationClip? baseClip;

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (baseClip is { Length: > 0f })
            animator.SetFloat(cycleOffstParameter, Time.SinceLevelLoad / baseClip.Length % 1f);
    }
}
