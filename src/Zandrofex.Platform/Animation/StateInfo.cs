namespace Zandrofex.Platform.Animation;

/// <summary>A state as it is playing at one moment. All zero where there is none.</summary>
/// <param name="NormalisedTime">1 at the end of the first pass; it counts on through later loops.</param>
/// <param name="Length">The seconds that one pass takes at the state's own speed.</param>
/// <param name="Clip">The clip with the greatest share, after overrides.</param>
public readonly record struct StateInfo(AnimatorState? State, float NormalisedTime, float Length, AnimationClip? Clip)
{
    public bool Is(AnimatorKey state) => State?.NameHash == state.Hash;
}

/// <summary>A cross-fade in progress. All zero where there is none.</summary>
public readonly record struct TransitionInfo(int NameHash, float NormalisedTime)
{
    public bool Is(AnimatorKey name) => NameHash == name.Hash;
}
