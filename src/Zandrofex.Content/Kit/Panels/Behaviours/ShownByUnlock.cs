namespace Zandrofex.Content.Kit;

/// <summary>Shows one of two parts, according to an unlock flag as it stands now, and again whenever it changes while in view.</summary>
public sealed class ShownByUnlock : Component
{
    public string flag = "";
    public SceneObject locked = null!;
    public SceneObject unlocked = null!;

    private Action? follow;

    // A screen that stays beneath the popups of a purchase is not shown afresh until they go, and went on offering what was bought.
    protected override void OnEnable()
    {
        UnlockablesManager.RegisterUnlockableEvent(flag, follow ??= Show);
        Show();
    }

    protected override void OnDisable() => UnlockablesManager.UnregisterUnlockableEvent(flag, follow!);

    private void Show()
    {
        var isSet = UnlockablesManager.IsUnlocked(flag);
        locked.SetActive(!isSet);
        unlocked.SetActive(isSet);
    }
}
