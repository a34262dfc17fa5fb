namespace Zandrofex.Content.Kit;

/// <summary>Sounds the coming and going of the menu on its object.</summary>
public sealed class PanelSounds : Component
{
    public ClipOrDefinition entrance;
    public ClipOrDefinition exit;

    protected override void OnCreate()
    {
        var menu = Require<UIMenu>();
        menu.onTransitionOn += _ => UIMenuManager.PlayUISound(entrance);
        menu.onTransitionOff += _ => UIMenuManager.PlayUISound(exit);
    }
}
