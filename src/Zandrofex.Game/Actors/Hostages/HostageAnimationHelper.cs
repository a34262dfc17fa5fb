/*
 * Maps the hostage's animation states to animator hashes, with the enum member names serving as
 * state names.
 */
namespace Zandrofex.Game.Actors;

public enum HostageAnimationState
{
    Spawn,
    Idle,
    Rescued,
    DefaultState,
    Count,
}

public enum HostageAnimationLayer
{
    BaseLayer,
}

/// <summary>The hashes of the hostage's animator states, worked out once.</summary>
public static class HostageAnimationHelper
{
    /// <summary>
    /// GetNames orders by value, so with members numbered from 0 without gaps each index matches
    /// its state.
    /// </summary>
    private static readonly int[] hashes = [.. Enum.GetNames<HostageAnimationState>().Select(Animator.Hash)];

    public static int Hash(this HostageAnimationState state) => hashes[(int)state];

    public static int Int(this HostageAnimationLayer layer) => (int)layer;
}
