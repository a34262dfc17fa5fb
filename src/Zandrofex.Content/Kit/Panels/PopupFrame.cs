namespace Zandrofex.Content.Kit;

/// <summary>The parts that every popup has. Add the rest to <see cref="Body"/>, whose origin is the middle of the plate.</summary>
public sealed class PopupFrame
{
    internal const string BodyName = "PopupBody";

    internal PopupFrame(SceneObject root, string heading, float width, float height)
    {
        var skin = PlateSkin.Plate(Tone.Plate);
        Root = root;
        root.AddDimming();
        var whole = root.AddGroup(BodyName);
        Background = whole.AddBubble(skin);
        Background.content = whole.AddBlocker(width - 2f * skin.Cap, height - 2f * skin.Cap).Transform;
        Body = whole.AddGroup("Content");
        Heading = whole.AddRibbon(heading, Tone.Prize, Lettering.Heading, width - 160f, TextAlignment.Left).At(30f - width / 2f, height / 2f - 4f);
        CloseButton = whole.AddIconButton(Icon.Cross, Tone.Danger, 64f).Named("Close").At(width / 2f, height / 2f).OnKey(Key.Escape).Sounding(default);
        TuckIn(CloseButton.ForSoak(0.5f));
        DrawLast(Heading, Heading.Transform.GetChild(0));
    }

    /// <summary>Where the popup's own component goes.</summary>
    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public StretchyBubbleBackground Background { get; }

    public Label Heading { get; }

    public UIButton CloseButton { get; }

    internal void Finish()
    {
        if (CloseButton.onUpEvent.listeners.Length > 0)
            return;
        var popup = Root.GetOrAdd<SimplePopup>();
        (popup.heading, popup.background, popup.dismissButton) = (Heading, Background, CloseButton.SceneObject);
        CloseButton.Does(popup, nameof(popup.Dismiss));
    }

    // Centring a popup puts this button on the very corner of the plate, and at the plate's depth.
    private static void TuckIn(UIButton button)
    {
        var shift = Px.Units(-16f, -12f).WithZ(-12f);
        button.Require<ButtonLook>().body.LocalPosition = button.Require<Collider>().Centre = shift;
    }

    private static void DrawLast(Label words, Transform ribbon) => (ribbon.Require<Renderer>().SortingOrder, words.SortingOrder) = (1, 2);
}
