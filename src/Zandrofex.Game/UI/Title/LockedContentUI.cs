/*
 * Chooses between a locked and an unlocked object by asking UnlockablesManager about unlockId.
 * CheckUnlock runs at each enabling and after a save is loaded, since either may find other medals
 * or unlocks than before.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.UI;

/// <summary>Keeps a part of a menu locked until enough medals have been earned, and from then on open for good.</summary>
public sealed class LockedContentUI : Component
{
    public SceneObject locked = null!;
    public SceneObject unlocked = null!;
    public string unlockId = "";
    public int requiredStars;
    public string lockedPopupHeadingId = "";
    public string lockedPopupMessageId = "";

    public void CheckUnlock()
    {
        // Medals count only while the id is still locked. With requiredStars at 10, the tenth
        // medal unlocks it at the next check, and after that the count is not asked for.
        if (!UnlockablesManager.IsUnlocked(unlockId) && LevelController.GetMedalEarnedCount() >= requiredStars)
            UnlockablesManager.Unlock(unlockId);

        var open = UnlockablesManager.IsUnlocked(unlockId);
        locked.SetActive(!open);
        unlocked.SetActive(open);
    }

    public void OnLockedClick()
    {
        // In a debug build, a click with left Alt held unlocks without regard to medals;
        // CheckUnlock then only swaps the objects.
        if (DebugZandrofex.IsDebugBuild && Keyboard.IsHeld(Key.LeftAlt))
        {
            UnlockablesManager.Unlock(unlockId);
            CheckUnlock();
            return;
        }

        var (message, heading) = (GetLocalisedString(lockedPopupMessageId, $"{requiredStars}"), GetLocalisedString(lockedPopupHeadingId));
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.Show(message, null, null, null, null, showCancelButton: true, heading);
    }

    protected override void OnEnable()
    {
        LoadSaveManager.onPostLoad += CheckUnlock;
        CheckUnlock();
    }

    protected override void OnDisable() => LoadSaveManager.onPostLoad -= CheckUnlock;
}
