/*
 * Listens to the menu manager for background changes and passes them on to the cameras only when
 * the answer flips, so a move between two listed backgrounds touches nothing.
 */
namespace Zandrofex.Game.UI;

/// <summary>Switches cameras off while one of some backgrounds hides what they see.</summary>
public sealed class DisableCameraWhenMenuActive : Component
{
    public UIMenu?[] disableCameraMenus = [];
    public Camera[] camerasToDisable = [];

    private bool camerasEnabled = true;

    protected override void OnStart()
    {
        if (UIMenuManager.GetInstance() is not { } manager)
            return;
        manager.onUIBackgroundChanged += OnBackgroundChanged;
        // The handler looks backgrounds up in this array, so each entry must first become the
        // manager's own instance.
        disableCameraMenus = [.. disableCameraMenus.Select(manager.GetUIMenuInstance)];
    }

    protected override void OnDestroy() => UIMenuManager.GetInstance()?.onUIBackgroundChanged -= OnBackgroundChanged;

    private void OnBackgroundChanged(UIMenu? background, UIMenu? previous)
    {
        // Null is tested first, because the array may itself hold nulls.
        var enabled = background is null || !disableCameraMenus.Contains(background);
        if (enabled == camerasEnabled)
            return;
        camerasEnabled = enabled;
        foreach (var camera in camerasToDisable)
            camera.OrNull()?.Enabled = enabled;
    }
}
