namespace Zandrofex.Platform.Animation;

// A change of state shows in the queries at once; pose, behaviours and events follow in the next update.
public sealed partial class Animator
{
    /// <summary>Stands for the first layer that has the state.</summary>
    public const int AnyLayer = -1;

    /// <summary>Cuts to a state, also when it is playing already. An unknown state is logged as an error.</summary>
    public void Play(AnimatorKey state, int layer = AnyLayer, float normalisedTime = 0f) => CrossFadeSeconds(state, 0f, layer, normalisedTime);

    /// <summary>As <see cref="CrossFadeSeconds"/>, over a share of the length of the layer's current state.</summary>
    public void CrossFade(AnimatorKey state, float normalisedDuration, int layer = AnyLayer, float? normalisedStart = null)
    {
        var length = Find(state, layer)?.Player.Current?.Refresh().Info.Length ?? 0f;
        CrossFadeSeconds(state, normalisedDuration * length, layer, normalisedStart);
    }

    /// <summary>Fades to a state. Without a start time, a layer that is already in it or on its way there carries on undisturbed.</summary>
    public void CrossFadeSeconds(AnimatorKey state, float seconds, int layer = AnyLayer, float? normalisedStart = null)
    {
        if (Find(state, layer) is not var (player, target))
        {
            Log.Error($"{this} has no state \"{state}\"{(layer == AnyLayer ? "" : $" on layer {layer}")}.");
            return;
        }

        if (normalisedStart is null && player.Destination?.State == target)
            return;
        player.Start(target, normalisedStart ?? 0f, seconds);
        Wake();
    }

    /// <summary>Plays the current state of every layer from its start.</summary>
    public void Replay()
    {
        foreach (var player in Players)
        {
            if (player.Current is { } current)
                player.Start(current.State, 0f, 0f);
        }

        Wake();
    }

    /// <summary>During a cross-fade, the state that is being left.</summary>
    public StateInfo CurrentState(int layer = 0) => PlayerOf(layer)?.Current?.Refresh().Info ?? default;

    /// <summary>The state that is being faded to.</summary>
    public StateInfo NextState(int layer = 0) => PlayerOf(layer)?.Next?.Refresh().Info ?? default;

    public bool IsInTransition(int layer = 0) => PlayerOf(layer)?.Next is not null;

    public TransitionInfo CurrentTransition(int layer = 0) => PlayerOf(layer)?.Transition ?? default;

    /// <summary>How many clips the layer's current state is mixing; 0 in an empty state.</summary>
    public int PlayingClipCount(int layer = 0) => PlayerOf(layer)?.Current?.Refresh().ClipCount ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (PlayerOf(layer) is not { } player || player.Weight == MathF.Clamp01(weight))
            return;
        player.Weight = MathF.Clamp01(weight);
        Wake();
    }

    private LayerPlayer? PlayerOf(int layer) => layer >= 0 && layer < Players.Length ? players[layer] : null;

    private (LayerPlayer Player, AnimatorState State)? Find(AnimatorKey state, int layer)
    {
        for (var i = 0; i < Players.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && players[i].Layer.Find(state) is { } found)
                return (players[i], found);
        }

        return null;
    }
}
