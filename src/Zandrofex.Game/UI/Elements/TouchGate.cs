namespace Zandrofex.Game.UI;

/// <summary>
/// Whether a touch may act on an element while screens and popups come and go, asked for each element that a touch meets or
/// holds, and for each button's key: what stands in place acts, what still moves to its place or leaves does not.
/// </summary>
public static class TouchGate
{
    /// <summary>
    /// The element stands in place and its screen stays. An element of a screen or popup stands once what carries it has first
    /// come to its place in the screen's entrance (<see cref="UIMenu.PartStandsInPlace"/>), and never while its screen leaves. An
    /// element of the level, which no screen holds (a pickup, a bubble's button), is seen through the screen over the level and
    /// stands once that screen does.
    /// </summary>
    public static bool Admits(SceneItem element)
    {
        if (IsEmptying)
            return false;
        if (element.GetInParent<UIMenu>() is { } screen)
            return !screen.IsLeaving && screen.PartStandsInPlace(element.Transform);
        return ScreenOverTheLevel() is not { StandsInPlace: false };
    }

    /// <summary>
    /// The change's clips still play, on the screens or the popups. Asked of the change and not of an element: a touch that no
    /// element took stays with the change and does not reach the level until they end, however soon the elements took theirs, so
    /// that the hero's shots keep their timing as the HUD's screens change.
    /// </summary>
    public static bool HoldsUntakenTouches(UIMenuManager? menus) => menus.Exists() && menus.Transitioning;

    /// <summary>
    /// A change took the last popup away, or the last screen with no popup over it, and brought nothing: what left is in sight until
    /// its exit ends, even when its panel is unloaded at once, and nothing takes a touch until then. A double click on a popup's
    /// button that closes it would otherwise act with its second click on the screen beneath.
    /// </summary>
    private static bool IsEmptying => UIPopupMananger.GetInstance() is var popups && popups?.GetCurrentMenu() is null
        && (Clears(popups) || Clears(UIMenuManager.GetInstance()));

    private static bool Clears(UIMenuManager? menus) => menus is { SelfTransitioning: true } && menus.GetCurrentMenu() is null;

    private static UIMenu? ScreenOverTheLevel() =>
        UIPopupMananger.GetInstance()?.GetCurrentMenu() ?? UIMenuManager.GetInstance()?.GetCurrentMenu();
}
