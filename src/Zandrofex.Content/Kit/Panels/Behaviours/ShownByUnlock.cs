namespace Zandrofex.Content.Kit;

/// <summary>Shows one of two parts, according to an unlock flag as it stands whenever the panel comes into view.</summary>
public sealed class ShownByUnlock : Component
{
    public string flag = "";
    public SceneObject locked = null!;
    public SceneObject unlocked = null!;

    protected override void OnEnable()
    {
        var isSet = UnlockablesManager.IsUnlocked(flag);
        locked.SetActive(!isSet);
        unlocked.SetActive(isSet);
    }
}
