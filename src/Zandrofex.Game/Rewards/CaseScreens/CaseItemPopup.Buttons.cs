/*
 * Carries out the popup's button actions. Starting and speeding up, with or without a video, both
 * end in AddTimeStamp, which tells RewardCaseManager and shows the slot again. Opening goes
 * through TryPurchaseUnlock, which is handed Unlock as its callback; that opens the case and
 * closes the popup on success.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

public sealed partial class CaseItemPopup
{
    // With less than this to wait, a video would take longer than the timer.
    private static readonly TimeSpan ShortestWaitForVideo = TimeSpan.FromSeconds(30);

    public void StartUnlock()
    {
        // A second click would otherwise be a speed-up for nothing.
        if (CurrentItem is { State: RewardCaseState.Locked })
            AddTimeStamp();
    }

    public void StartUnlockWithConnection() => StartUnlock();

    public void TryStartUnlockAd() => AdManager.ShowRewardedVideo("multipleCaseUnlockPromo", StartUnlockAdReward, null, null);

    public void StartUnlockAdReward() => StartUnlock();

    public void StartUnlockNoAd() => Explain("ID_CASE_ANOTHER_UNLOCKING_HELP");

    public void TryFasterUnlockAd()
    {
        // With no case in the slot the comparison with null is false, so no video is shown.
        if (CurrentItem?.GetRealtimeLeft() >= ShortestWaitForVideo)
            AdManager.ShowRewardedVideo("fasterCaseUnlockPromo", FasterUnlockAd, null, null);
    }

    public void FasterUnlockAd() => AddTimeStamp();

    public void TryFasterUnlockNoAd() => Explain("ID_CASE_NO_AD_HELP");

    public void TryOpenNow() => CurrentItem?.TryPurchaseUnlock(Unlock);

    public void OpenWhenTimerZero()
    {
        if (CurrentItem?.GetTimeLeft() <= TimeSpan.Zero)
            TryOpenNow();
    }

    public void Unlock(bool success, string error)
    {
        if (!success)
            return;
        // The icon comes from the popup's own mount, so the case is opened before the popup is
        // dismissed.
        RewardCaseManager.Open(displaySlot, caseItem.uiMount.GetIcon());
        Dismiss();
    }

    private static void Explain(string textId) => GenericPopup.GetInstance(StackOptions.Push)?.ShowLocalisedWithNoOptions(textId, true, "");

    private void AddTimeStamp()
    {
        RewardCaseManager.TryStartUnlocking(displaySlot);
        // The popup may be gone once the manager has run, and Show must not touch destroyed
        // objects.
        if (!this.Exists())
            return;
        Show(displaySlot);
        // Set after Show, which clears the flag; the next OnUpdate plays the effects.
        speedEffects = true;
    }
}
