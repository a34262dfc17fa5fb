/*
 * Forwards weapon and gear steps to DebugChangeWeapon, and closes popups or toggles the overlay by
 * looking up what is live at that moment.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The developer tools that a button cannot be bound to directly.</summary>
public sealed class DeveloperShortcuts : Component
{
    public SceneObject performanceOverlay = null!;

    public void NextWeapon() => DebugChangeWeapon.NextWeapon();

    public void PreviousWeapon() => DebugChangeWeapon.PreviousWeapon();

    public void NextKevlar() => DebugChangeWeapon.NextKevlar();

    public void NextHelmet() => DebugChangeWeapon.NextHelmet();

    public void ClosePopups()
    {
        // The current menu is asked for afresh on each pass, so stacked popups go one by one until
        // there is none.
        while (UIPopupMananger.GetInstance()?.GetCurrentMenu() is { } popup)
            UIPopupMananger.Dismiss(popup, UIMenuManager.TransitionType.Forward);
    }

    public void TogglePerformanceOverlay()
    {
        if (SceneObject.FindComponent<DlgFramesList>() is { } shown)
            shown.SceneObject.Destroy();
        else
            performanceOverlay.Instantiate();
    }
}
