using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>Shows and dismisses popups, which are the menus of a second manager on this object.</summary>
public sealed class UIPopupMananger : Component
{
    // These are loaded panels, shown as they are and unloaded when dismissed. Any other popup is instanced for each showing.
    private static readonly HashSet<string> newPopUIDic =
    [
        Constants.Popups.StorePopup, Constants.Popups.NewPayPopup, Constants.Popups.CardPayPopup, Constants.Popups.WeaponItemPopup,
        Constants.Popups.SettingsPopup, Constants.Popups.CaseItemPopup, Constants.Popups.HeroRatingPopup,
    ];

    private static readonly List<UIMenu> ShownInstances = [];
    private static UIMenuManager? popupMananger;
    private static int lastPopupChangedFrame = -1;

    /// <summary>Stays true for the frame in which the last popup went, so that what closed it cannot also work the screen beneath.</summary>
    public static bool IsShowingPopup => lastPopupChangedFrame >= Time.Frame || GetInstance()?.GetCurrentMenu() is not null || SelfTransitioning;

    public static bool SelfTransitioning => GetInstance() is { SelfTransitioning: true };

    /// <summary>
    /// A popup stands over the thing: it lies beneath the popups' band, with a screen, or on the covered band beneath the popup
    /// pushed over it, while a popup shows. Its keys and its hover then belong to the popup.
    /// </summary>
    public static bool Covers(SceneItem thing) => UIBands.IsBeneath(thing.SceneObject.Layer, UIBand.Popups) && IsShowingPopup;

    public static UIMenuManager? GetInstance() => popupMananger.OrNull();

    public static bool IsCurrentPopup(string popupName) => GetInstance()?.GetCurrentMenu()?.SceneObject.Name == popupName;

    /// <summary>Null, with nothing shown, for an unknown name or a panel that is not loaded.</summary>
    public static T? ShowPopup<T>(string popupName, StackOptions stackOption) where T : class
    {
        var popup = GetInstance()?.GetMenuPrefab(popupName);
        return newPopUIDic.Contains(popupName) ? Show<T>(popup, stackOption) : ShowInstanceOf<T>(popup, stackOption);
    }

    /// <summary>Shows a new instance of a template.</summary>
    public static T? ShowPopup<T>(T? popup, StackOptions stackOption) where T : Component => ShowInstanceOf<T>(popup, stackOption);

    /// <summary>Takes the popup off the stack and destroys it: after its exit if it was on top, and at once if it is a loaded panel.</summary>
    public static void Dismiss<T>(T? popup, TransitionType transitionType) where T : SceneItem
    {
        if (!popup.Exists() || GetInstance() is not { } manager)
            return;

        var seconds = 0f;
        if (manager.GetCurrentMenu()?.SceneObject == popup.SceneObject)
            seconds = manager.PopTransitionMenu(transitionType);
        else if (popup.Get<UIMenu>() is { } covered)
            manager.RemoveFromMenuStack(covered);

        popup.SceneObject.DestroyAfter(seconds, realTime: true);
        if (newPopUIDic.Contains(popup.SceneObject.Name))
            manager.UnLoadPanel(popup.SceneObject.Name);
    }

    protected override void OnCreate()
    {
        popupMananger = Require<UIMenuManager>();
        popupMananger.onUIMenuChanged += OnPopupChanged;
    }

    private static T? ShowInstanceOf<T>(SceneItem? template, StackOptions stackOption) where T : class
    {
        if (GetInstance()?.InstanceMenu(template) is not { } popup)
            return null;

        var shown = Show<T>(popup, stackOption);
        ShownInstances.Add(popup);
        return shown;
    }

    private static T? Show<T>(UIMenu? popup, StackOptions stackOption) where T : class
    {
        if (popup is null || GetInstance() is not { } manager)
            return null;

        // A loaded panel is one object, so asking for it twice must not stack it on itself.
        if (manager.GetCurrentMenu() != popup)
            manager.TransitionToMenu(popup, TransitionType.Forward, stackOption, TransitionOptions.TransitionBoth);
        return popup.Get<T>();
    }

    private static void OnPopupChanged(UIMenu? current, UIMenu? previous)
    {
        if (current is not null || previous is not null)
            lastPopupChangedFrame = Time.Frame;
        DestroyDisplacedInstances(popupMananger!);
    }

    // Nobody dismisses a popup that another has replaced.
    private static void DestroyDisplacedInstances(UIMenuManager manager)
    {
        for (var i = ShownInstances.Count - 1; i >= 0; i--)
        {
            if (manager.IsOnStack(ShownInstances[i]))
                continue;

            ShownInstances[i].SceneObject.DestroyAfter(manager.TransitionTime, realTime: true);
            ShownInstances.RemoveAt(i);
        }
    }
}
