namespace Zandrofex.Content.Screens;

/// <summary>Shows a notice in place of a list that has no entries.</summary>
public sealed class ShownWhileEmpty : Component
{
    public ScrollingMenu list = null!;
    public SceneObject notice = null!;

    protected override void OnLateUpdate() => notice.SetActive(list.elements.Count == 0);
}
