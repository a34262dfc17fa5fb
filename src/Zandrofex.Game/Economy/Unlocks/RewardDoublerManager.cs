/*
 * Combines a stored unlock with a static flag for a single use; either one turns the doubler on.
 * The flag is changed through SetOneTimeActivation, which raises the matching event.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Knows whether the reward doubler is on: for good once it is bought, or for one use after a video.</summary>
public sealed class RewardDoublerManager : Component
{
    public const string unlockId = "REWARD_DOUBLER";

    private static bool oneTimeActivationEnabled;

    public static event Action? onRewardDoublerEnabled;

    public static event Action? onRewardDoublerDisabled;

    public static bool IsUnlocked => UnlockablesManager.IsUnlocked(unlockId);

    public static bool RewardDoublerEnabled => IsUnlocked || oneTimeActivationEnabled;

    public static void Unlock() => UnlockablesManager.Unlock(unlockId);

    public static void Lock() => UnlockablesManager.Lock(unlockId, save: false);

    public static void ActivateOneTimeRewardDoubler() => SetOneTimeActivation(true, onRewardDoublerEnabled);

    public static void SuspendOneTimeRewardDoubler() => SetOneTimeActivation(false, onRewardDoublerDisabled);

    private static void SetOneTimeActivation(bool enabled, Action? onChanged)
    {
        // Compares the combined state, not the flag. With the doubler bought, it is true before
        // and after, so listeners hear nothing.
        var before = RewardDoublerEnabled;
        oneTimeActivationEnabled = enabled;
        if (RewardDoublerEnabled != before)
            onChanged?.Invoke();
    }
}
