/*
 * Drives canvases as a user would: builds elements in code, feeds pointer and key input through
 * InputFeed, runs frames, then checks where things lie and what reacted. Click and Type pair the
 * input with the frames it needs, so a test can assert straight after them. Most positions rest on
 * a 1280 × 720 display and on an image being 100 × 100 around its canvas's centre unless told
 * otherwise.
 */
namespace Zandrofex.Tests.Platform;

public sealed class CanvasTests
{
    private static readonly Vector2 Middle = new(640f, 360f);

    [Fact]
    public void RectanglesFollowTheirAnchorsAndTheScaler() => Fresh.Run(() =>
    {
        var canvas = NewCanvas();
        canvas.Add<CanvasScaler>();
        var panel = AddImage(canvas).Rect.Stretch(margin: 10f);
        var corner = AddImage(panel.SceneObject).Rect;
        corner.Anchor = corner.Pivot = Vector2.One;
        corner.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0f);

        (Display.Width, Display.Height) = (2000, 1440);
        // The scale is 1440 / 720 = 2, so the margin of 10 becomes 20 pixels on each side.
        Assert.Equal(new Rect(20f, 20f, 1960f, 1400f), panel.ScreenArea);
        // The corner's 100 units × 0.5 × 2 make 100 pixels, ending at the panel's upper right
        // corner: 1980 − 100 = 1880 and 1420 − 100 = 1320.
        Assert.Equal(new Rect(1880f, 1320f, 100f, 100f), corner.ScreenArea);
        Assert.Equal([corner.SceneObject, panel.SceneObject], CanvasPointer.HitsAt(new Vector2(1900f, 1400f)));
    });

    [Fact]
    public void TheTopmostElementTakesTheClickEvenWhenTransparent() => Fresh.Run(() =>
    {
        var shield = AddImage(NewCanvas(order: 9));
        shield.Colour = Colour.Clear;
        var (button, clicks) = (AddImage(NewCanvas()).SceneObject, 0);
        button.Add<CanvasButton>().Clicked += () => clicks++;
        button.AddChild("Caption").Add(new CanvasText { Text = "OK" });

        // The shield's canvas has the higher order, so it captures the pointer and the button
        // beneath hears nothing, clear colour or not.
        Click(Middle);
        Assert.Equal((0, true), (clicks, CanvasPointer.IsCaptured));
        shield.SceneObject.SetActive(false);
        Click(Middle);
        Assert.Equal(1, clicks);
        Click(Vector2.Zero);
        Assert.Equal((1, false), (clicks, CanvasPointer.IsCaptured));
    });

    [Fact]
    public void ACopiedButtonCallsItsOwnCopyOfTheTarget() => Fresh.Run(() =>
    {
        var template = Template.Build("Dialog", root =>
        {
            var dialog = root.Add<Dialog>();
            AddImage(root).SceneObject.Add(new CanvasButton { OnClick = new CanvasCall(dialog, nameof(Dialog.Choose), "sure") });
            return dialog;
        });
        var copy = template.Instantiate(NewCanvas().Transform);
        Click(Middle);
        // The call was built with the template's dialog as its target, so instantiating must point
        // it at the copy's. An empty choice in the template shows that it was not called.
        Assert.Equal(("sure", ""), (copy.Choice, template.Choice));
    });

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndHidesWhatIsOutside() => Fresh.Run(() =>
    {
        var view = AddImage(NewCanvas()).SceneObject;
        var content = AddImage(view).Rect;
        content.Size = new Vector2(100f, 130f);
        var toggle = content.SceneObject.Add<CanvasToggle>();
        var list = view.Add(new CanvasScrollView { Content = content });
        Frames.Run();
        // This point is 10 below the view's lower edge, which lies 50 from the middle, but still
        // within the taller content.
        Assert.False(CanvasPointer.IsOverElement(Middle - new Vector2(0f, 60f)));

        InputFeed.MovePointer(Middle);
        InputFeed.SetButton(MouseButton.Left, down: true);
        InputFeed.MovePointer(Middle + new Vector2(0f, 45f));
        InputFeed.SetButton(MouseButton.Left, down: false);
        Frames.Run(3);
        // The drag is 45 long, but the content is only 130 − 100 = 30 taller than the view, so the
        // offset stops at 30 and the lower edges meet.
        Assert.Equal((30f, false), (list.Offset, toggle.IsOn));
        Assert.Equal(view.Require<CanvasRect>().ScreenArea.Y, content.ScreenArea.Y);

        Click(Middle);
        Assert.True(toggle.IsOn);
    });

    [Fact]
    public void AFieldTakesTypingOnlyWhileItIsFocused() => Fresh.Run(() =>
    {
        var shown = NewCanvas().AddChild("Field").Add<CanvasText>();
        var field = shown.SceneObject.Add(new CanvasInputField { Shown = shown, MaxLength = 3 });
        Type("x");
        Click(Middle);
        Type("ab中d");
        InputFeed.Tap(Key.Backspace);
        Frames.Run(2);
        Click(Vector2.Zero);
        Type("y");
        // Both "x" and "y" are typed without focus and are lost. Of the four characters between
        // them only three fit, so one backspace leaves "ab"; without the limit a third character
        // would remain.
        Assert.Equal(("ab", "ab"), (field.Text, shown.Text));
    });

    [Fact]
    public void TextGivenItsPreferredWidthStaysOnOneLine() => Fresh.Run(() =>
    {
        var text = NewCanvas().AddChild("Text").Add(new CanvasText { Text = "Open the tracking panel now" });
        // Read before the width changes, since the preferred height depends on the current width.
        var wrappedHeight = text.PreferredHeight;
        text.Rect.Size = new Vector2(text.PreferredWidth, 26f);
        Assert.InRange(text.PreferredHeight, text.FontSize, text.FontSize * 1.5f);
        Assert.True(wrappedHeight > 2f * text.PreferredHeight);
    });

    private static SceneObject NewCanvas(int order = 0) => new SceneObject("Canvas").Add(new ScreenCanvas { SortingOrder = order }).SceneObject;

    private static CanvasImage AddImage(SceneObject parent) => parent.AddChild("Image").Add<CanvasImage>();

    private static void Click(Vector2 position)
    {
        InputFeed.Click(position);
        Frames.Run(2);
    }

    private static void Type(string text)
    {
        foreach (var character in text)
            InputFeed.Type(character);
        Frames.Run();
    }

    private sealed class Dialog : Component
    {
        public string Choice { get; private set; } = "";

        public void Choose(string choice) => Choice = choice;
    }
}
