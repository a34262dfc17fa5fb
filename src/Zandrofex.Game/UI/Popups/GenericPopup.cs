/*
 * Shows a message with up to two labelled buttons, or a loading icon when there is nothing to
 * press. A caller takes a popup from GetInstance and then calls Show, directly or through one of
 * the translating forms. Show fills the texts, sets up the buttons, fits the bubbles and centres
 * the result, in that order. A press goes through Choose, which runs the stored action and then
 * dismisses the popup by way of UIPopupMananger.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>The one message box: a text with up to two buttons, or a wait.</summary>
public sealed class GenericPopup : Component
{
    private const float DropBelowMiddle = 0.25f;
    private const float HeadingIndent = 0.75f;
    private const float HeadingDrop = 0.1f;

    public Label heading = null!;
    public Label info = null!;
    public Label leftText = null!;
    public Label rightText = null!;
    public Label centerText = null!;
    public UIElement leftButton = null!;
    public UIElement rightButton = null!;
    public UIElement centerButton = null!;
    public StretchyBubbleBackground? textBubbleBackground;
    public StretchyBubbleBackground background = null!;
    public SceneObject? dismissButton;
    public SceneObject loadingIcon = null!;

    private Action? leftAction;
    private Action? rightAction;
    private Action? centerAction;

    /// <summary>
    /// Turns true as soon as a dismissal begins, before the exit has played, and only Show resets
    /// it.
    /// </summary>
    public bool Dismissed { get; private set; }

    /// <summary>Shows a new, empty popup. Null where there is no popup root.</summary>
    public static GenericPopup? GetInstance(StackOptions stackOptions) => GetInstance(Constants.Popups.GenericPopup, stackOptions);

    public static GenericPopup? GetInstance(string popupPrefabName, StackOptions stackOptions) =>
        UIPopupMananger.ShowPopup<GenericPopup>(popupPrefabName, stackOptions);

    /// <summary>Centres a popup by its bubble, and puts its heading and its dismiss button on the bubble's top corners.</summary>
    public static void CenterPopup(SceneItem popup, StretchyBubbleBackground background, SceneItem? dismissButton, int dismissAlignment, SceneItem? heading)
    {
        if (background.MeshFilter is not { } bubble)
            return;
        // Shifts the popup against the bubble's own centre, so a bubble that grew to one side
        // still ends up in the middle. With no offset and a centre at height 1, it moves down by
        // 1.25. Z is left alone, which keeps the popup's depth.
        popup.Transform.Position += (background.offset - bubble.Bounds.Centre - Vector3.UnitY * DropBelowMiddle).WithZ(0f);
        // The top right corner, but with the lower Z bound. The left corner is its mirror image in
        // X: for a corner at X 3, the heading goes to -2.25, just below the top edge.
        var corner = bubble.Bounds.Max.WithZ(bubble.Bounds.Min.Z);
        dismissButton.OrNull()?.Transform.Position = dismissAlignment < 0 ? corner.WithX(-corner.X) : corner;
        heading.OrNull()?.Transform.Position = new Vector3(HeadingIndent - corner.X, corner.Y - HeadingDrop, corner.Z);
    }

    /// <summary>Takes texts that are already localised. With no button of any kind the popup is a wait, which its caller dismisses.</summary>
    public GenericPopup Show(
        string? infoText, string? leftButtonText, Action? leftButtonAction, string? rightButtonText, Action? rightButtonAction,
        bool showCancelButton, string? headingText = null)
    {
        Dismissed = false;
        // Texts are set before the bubbles are fitted, since a fit made earlier would measure the
        // old content.
        var hasInfo = ShowText(info, infoText);
        ShowText(heading, headingText);
        textBubbleBackground?.SceneObject.SetActive(hasInfo);
        textBubbleBackground?.MakeBubbleFitContent();

        // ShowButtons must stay on the left of the &&. It also sets up the buttons, and with the
        // operands swapped a popup with a cancel button would skip that.
        var waiting = !ShowButtons(leftButtonText, leftButtonAction, rightButtonText, rightButtonAction) && !showCancelButton;
        loadingIcon.SetActive(waiting);
        // A wait without a text shows the loading icon alone, with no bubble behind it.
        background.SceneObject.SetActive(hasInfo || !waiting);
        // Has to run before CenterPopup, which reads the bounds of the fitted bubble.
        background.MakeBubbleFitContent();
        CenterPopup(this, background, dismissButton, 1, heading);
        dismissButton?.SetActive(showCancelButton);
        return this;
    }

    public GenericPopup ShowPopupAndTranslate(
        string? infoText, string? leftButtonText, Action? leftButtonAction, string? rightButtonText, Action? rightButtonAction, bool showCancelButton) =>
        Show(GetLocalisedString(infoText), GetLocalisedString(leftButtonText), leftButtonAction, GetLocalisedString(rightButtonText),
            rightButtonAction, showCancelButton);

    public GenericPopup ShowPopupAndTranslate(string? infoText, bool showCancelButton = false) =>
        ShowLocalisedWithNoOptions(infoText, showCancelButton);

    public GenericPopup ShowLocalisedWithNoOptions(string? infoText, bool showCancelButton, string? headingText = null) =>
        Show(GetLocalisedString(infoText), null, null, null, null, showCancelButton, GetLocalisedString(headingText));

    public void LeftPressed() => Choose(leftAction);

    public void RightPressed() => Choose(rightAction);

    public void CenterPressed() => Choose(centerAction);

    public void Dismiss()
    {
        // Set before the exit starts, so that Choose refuses presses made while the popup is
        // leaving.
        Dismissed = true;
        UIPopupMananger.Dismiss(this, TransitionType.Forward);
    }

    /// <summary>
    /// Lets the dismissal be bound where a callback passes an argument, which is ignored.
    /// </summary>
    public void Dismiss(object? metaData) => Dismiss();

    /// <summary>
    /// Null counts as empty. A label without text is turned off, and the result tells Show whether
    /// there is anything to put a bubble around.
    /// </summary>
    private static bool ShowText(Label label, string? text)
    {
        label.Text = text ?? "";
        label.SceneObject.SetActive(label.Text != "");
        return label.Text != "";
    }

    /// <summary>A lone button stands in the centre. False if there is none.</summary>
    private bool ShowButtons(string? left, Action? onLeft, string? right, Action? onRight)
    {
        // Two texts use the side buttons, exactly one uses the centre button with that side's
        // action, and none turns all three off. The abort warning passes only a right text, so its
        // confirm button appears in the centre. An action without a text has no button to run it.
        var (hasLeft, hasRight) = (!string.IsNullOrEmpty(left), !string.IsNullOrEmpty(right));
        leftButton.SceneObject.SetActive(hasLeft && hasRight);
        rightButton.SceneObject.SetActive(hasLeft && hasRight);
        centerButton.SceneObject.SetActive(hasLeft != hasRight);
        (leftText.Text, leftAction) = (left ?? "", onLeft);
        (rightText.Text, rightAction) = (right ?? "", onRight);
        (centerText.Text, centerAction) = hasLeft ? (leftText.Text, onLeft) : (rightText.Text, onRight);
        return hasLeft || hasRight;
    }

    private void Choose(Action? action)
    {
        // A button can still be hit while the popup is on its way out.
        if (Dismissed)
            return;
        // The action runs while this popup is still on the stack. If it pushes another popup on
        // top, Dismiss finds this one covered and removes it without an exit. If the action
        // throws, the popup stays open.
        action?.Invoke();
        Dismiss();
    }
}
