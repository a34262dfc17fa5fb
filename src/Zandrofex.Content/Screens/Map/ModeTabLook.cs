namespace Zandrofex.Content.Screens;

/// <summary>Shows a mode's tab as the chosen one, rather than as a grey button, while it is disabled.</summary>
public sealed class ModeTabLook : Component
{
    public UIElement tab = null!;
    public SceneObject offered = null!;
    public SceneObject chosen = null!;

    protected override void OnLateUpdate()
    {
        chosen.SetActive(tab.IsDisabled);
        offered.SetActive(!tab.IsDisabled);
    }
}
