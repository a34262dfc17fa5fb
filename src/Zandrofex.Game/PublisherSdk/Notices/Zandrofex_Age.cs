namespace Zandrofex.Game.PublisherSdk;

/// <summary>The age mark on one of the game's menus. Its picture is the object named "age".</summary>
public sealed class Zandrofex_Age : Component
{
    public SceneObject? AgePanelObject;

    public void showAge() => SimplePopup.GetInstance(Constants.Popups.AgePopup, UIMenuManager.StackOptions.Pop)?.Show(true);

    protected override void OnStart() => AgeRating.ShowMark(SceneObject, Core.FindObject(SceneObject, "age"));
}
