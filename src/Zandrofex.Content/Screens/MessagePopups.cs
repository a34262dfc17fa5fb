/*
 * Builds two message boxes of one design, which differ only in their name and the colour of the
 * lone centre button. Box puts the text in a paper bubble with the buttons and the spinner in a
 * row below it, lets FitAbout tie the outer plate to the body, and hands all the parts to a
 * GenericPopup on the root.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The message box, which grows with its text.</summary>
public static class MessagePopups
{
    private const float TextWidth = 540f;
    private const float ButtonRow = -92f;

    public static SceneObject Generic => field ??= Box(Constants.Popups.GenericPopup, Tone.Go);

    /// <summary>For a lone button that gives up what has been earned, such as leaving a mission: green would read as "go ahead".</summary>
    public static SceneObject Warning => field ??= Box(Constants.Popups.WarningPopup, Tone.Danger);

    private static SceneObject Box(string name, Colour lone) => Panel.Popup(name, "", 640, 320, popup =>
    {
        var body = popup.Body;
        var paper = body.AddBubble(PlateSkin.Paper);
        // Aligned to the bottom, so that a longer text grows upwards, away from the buttons.
        var info = body.AddText("", Lettering.Print, TextWidth, 360, TextAlignment.Bottom);
        (paper.content, paper.padding, paper.minDimensions) = (info.Transform, Px.Units(6, 14), new Vector3(Px.Units(TextWidth), -1f, -1f));

        // The pair spans -285 to -15 and 15 to 285. The centre button, 320 wide about 0, would
        // overlap both, so it can only stand without them.
        var left = body.AddButton("", Tone.Neutral, 270).Named("Left").At(-150, ButtonRow).Does<GenericPopup>(nameof(GenericPopup.LeftPressed));
        var right = body.AddButton("", Tone.Go, 270).Named("Right").At(150, ButtonRow).Does<GenericPopup>(nameof(GenericPopup.RightPressed));
        // The soak test goes on through either box's lone button, as it did when both were green.
        var centre = body.AddButton("", lone, 320).ForSoak().Named("Centre").At(0, ButtonRow)
            .Does<GenericPopup>(nameof(GenericPopup.CenterPressed));
        popup.CloseButton.Does<GenericPopup>(nameof(GenericPopup.Dismiss));
        FitAbout(body, popup.Background);
        popup.Root.Add(new GenericPopup
        {
            heading = popup.Heading,
            info = info,
            leftText = left.Caption(),
            rightText = right.Caption(),
            centerText = centre.Caption(),
            leftButton = left.Require<UIElement>(),
            rightButton = right.Require<UIElement>(),
            centerButton = centre.Require<UIElement>(),
            textBubbleBackground = paper,
            background = popup.Background,
            dismissButton = popup.CloseButton.SceneObject,
            loadingIcon = body.AddIcon(Icon.Spinner, 76).At(0, ButtonRow).Spinning(300).SceneObject,
        });
        // The text is still empty here, so fitting at the start would measure nothing; FitAbout
        // turns it off for the outer plate as well.
        paper.fitContentOnStart = false;
    });

    internal static void FitAbout(SceneObject body, StretchyBubbleBackground plate)
    {
        const float HeadRoom = 16f;
        // The plate must come with content. It is switched off first, because the next line
        // replaces the reference to it.
        plate.content!.SceneObject.SetActive(false);
        (plate.content, plate.fitContentOnStart) = (body.Transform, false);
        (plate.padding, plate.offset) = (Px.Units(0, HeadRoom / 2f), Px.Units(0, HeadRoom / 2f).WithZ(1f));
    }
}
