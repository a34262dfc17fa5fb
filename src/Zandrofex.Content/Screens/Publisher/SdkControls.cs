/*
 * Adds controls to a dialog through extension methods, each returning the piece that its caller
 * fills or keeps. AddScroller gives an empty content and AddDocument puts one long text into it.
 * Both use Hanging, so that these rectangles grow downwards from a fixed top edge. AddField and
 * AddTickBox build the visible pieces first, then the component that refers to them.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The controls that the SDK's dialogs need beyond buttons and text.</summary>
internal static class SdkControls
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Makes the object cover its parent, and dims what is behind it.</summary>
    public static SceneObject Shaded(this SceneObject root)
    {
        root.Add<CanvasRect>().Stretch();
        root.AddShade();
        return root;
    }

    /// <summary>A scroll view. Gives its content, which hangs from its top.</summary>
    public static CanvasRect AddScroller(this SceneObject parent, (float X, float Y) place, (float Width, float Height) size)
    {
        var view = parent.AddArea("View", place, size);
        view.Add(new CanvasImage { Colour = DialogParts.Ink.WithAlpha(0.06f) }).Rect.ClipsChildren = true;
        // The content starts with no height, as the length of what will go in is not known here.
        var content = view.AddArea("Content", default, (size.Width, 0f)).Require<CanvasRect>().Hanging();
        view.Add(new CanvasScrollView { Content = content });
        return content;
    }

    /// <summary>Running text that may come from outside, and be of any length.</summary>
    public static CanvasText AddDocument(this CanvasRect content)
    {
        // The width is read now, so the content needs its own before this call: 500 gives 476, or
        // 12 free on each side. Tags stay unread, so markup in the text shows as plain characters.
        var text = content.SceneObject.AddText(default, (content.Size.X - 24f, 400f), 20f);
        (text.ShrinkToFit, text.ReadTags, text.Alignment) = (false, false, TextAlignment.TopLeft);
        text.Rect.Hanging();
        return text;
    }

    public static CanvasRect Hanging(this CanvasRect rect)
    {
        rect.Anchor = rect.Pivot = Top;
        return rect;
    }

    public static CanvasInputField AddField(this SceneObject parent, (string, string) hint, (float X, float Y) place, float width)
    {
        var box = parent.AddArea("Field", place, (width, 50f));
        box.AddInkedPlate(Colour.White, (width, 50f));
        var placeholder = box.AddText(hint, default, (width - 24f, 44f), 24f);
        placeholder.Alpha = 0.4f;
        // Typed text is shown literally and on one line, so tags in it have no effect.
        var shown = box.AddText(default, (width - 24f, 44f), 24f);
        (shown.ReadTags, shown.Wrap) = (false, false);
        return box.Add(new CanvasInputField { Shown = shown, Placeholder = placeholder.SceneObject });
    }

    public static CanvasToggle AddTickBox(this SceneObject parent, (string, string) caption, (float X, float Y) place)
    {
        var box = parent.AddArea("Toggle", place, (32f, 32f));
        box.AddInkedPlate(Colour.White, (32f, 32f));
        // The caption is 124 wide around 90, so it starts at 28, 12 clear of the box's edge.
        box.AddText(caption, (90f, 0f), (124f, 36f), 20f).Alignment = TextAlignment.Left;
        var tick = box.AddPlate(DialogParts.Green, default, (22f, 22f));
        tick.SetActive(false);
        return box.Add(new CanvasToggle { Tick = tick });
    }
}
