/*
 * Fetches a popup by prefab name, fits it to its content and closes it. GetInstance asks
 * UIPopupMananger for the popup and may give null. Show returns the popup so that calls can be
 * chained, and Dismiss marks it before handing it back to the manager.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>A popup whose content is fixed, and which only needs fitting, centring and dismissing.</summary>
public class SimplePopup : Component
{
    public Label? heading;
    public StretchyBubbleBackground background = null!;
    public SceneObject? dismissButton;

    /// <summary>Leaves the popup as it was laid out.</summary>
    public bool editorNoSimpleAction;

    public bool Dismissed { get; private set; }

    public static SimplePopup? GetInstance(string popupPrefabName, StackOptions stackOptions) =>
        UIPopupMananger.ShowPopup<SimplePopup>(popupPrefabName, stackOptions);

    public static SimplePopup? GetInstance(StackOptions stackOptions) => GetInstance(Constants.Popups.GenericPopup, stackOptions);

    public SimplePopup Show(bool showCancelButton)
    {
        if (editorNoSimpleAction)
            return this;
        // An instance shown again after a dismissal must not still read as dismissed.
        Dismissed = false;
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(this, background, dismissButton, 1, heading);
        dismissButton?.SetActive(showCancelButton);
        return this;
    }

    public void Dismiss()
    {
        Dismissed = true;
        UIPopupMananger.Dismiss(this, TransitionType.Forward);
    }

    /// <summary>
    /// Matches callbacks that pass one object, which is ignored.
    /// </summary>
    public void Dismiss(object? metaData) => Dismiss();
}
