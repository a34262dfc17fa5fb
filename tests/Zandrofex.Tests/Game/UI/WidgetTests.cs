/*
 * Checks the layout and scrolling widgets by their numbers: bubble, progress bar, anchors, drag
 * scroll and scrolling menu. Each test builds its objects by hand, often from Box, sets the
 * widget's fields, and then compares positions or mesh bounds. Box quads are centred on their
 * origin, so a width of 8 runs from -4 to 4, and the expected edges follow from that.
 */
namespace Zandrofex.Tests.Game;

public sealed class WidgetTests
{
    /// <summary>
    /// The content spans -4 to 4, and -1 stands for no limit. A maximum of 5 anchored left keeps -4
    /// and ends at 1; a minimum of 10 anchored right keeps 4 and starts at -6. Where the two
    /// conflict, as with 2 and 4, the minimum wins.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1f, TextAlignment.Centre, -4f, 4f)]
    [InlineData(5f, -1f, TextAlignment.Left, -4f, 1f)]
    [InlineData(-1f, 10f, TextAlignment.Right, -6f, 4f)]
    [InlineData(2f, 4f, TextAlignment.Centre, -2f, 2f)]
    public void ALimitedBubbleKeepsItsAnchoredEdge(float max, float min, TextAlignment anchor, float left, float right) => Fresh.Run(() =>
    {
        var bubble = Box(1f, 1f).Add(new StretchyBubbleBackground { content = Box(8f, 2f).Transform, anchor = anchor });
        bubble.MakeBubbleFitContent(new Vector3(max, -1f, -1f), new Vector3(min, -1f, -1f));
        var withCaps = bubble.MeshFilter!.Bounds;
        // The caps add 1 on each side, which also turns the content's height of 2 into 4.
        Assert.Equal((left - 1f, right + 1f, 4f), (withCaps.Min.X, withCaps.Max.X, withCaps.Size.Y));
    });

    /// <summary>
    /// A full bar is 8 wide, so 3 of 10 fills 2.4. Progress beyond the total is cut to it, and a
    /// total of zero gives an empty bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 2.4f, "3/10")]
    [InlineData(1000, 1200, 8f, "1,000/1,000")]
    [InlineData(0, 5, 0f, "0/0")]
    public void ABarShowsItsShare(int total, int progress, float fillWidth, string text) => Fresh.Run(() =>
    {
        Languages.Manager.Instantiate();
        var bar = new SceneObject("Bar").Add(new ProgressBar
        {
            background = Box(1f, 1f).Add<Mesh9Slice>(),
            fill = Box(1f, 1f).Add(new Mesh9Slice { anchor = TextAlignment.Left }),
            text = new SceneObject("Count").Add<Label>(),
        });
        bar.SetTotal(total, progress);
        Assert.Equal(text, bar.text!.Text);
        // The fill starts at -4, so its right edge plus 4 is its width. An inactive fill counts as
        // 0.
        Assert.Equal(fillWidth, bar.fill.SceneObject.ActiveSelf ? bar.fill.MeshFilter!.Bounds.Max.X + 4f : 0f, 0.001f);
    });

    [Fact]
    public void AnAnchoredObjectMovesOnlyAlongItsAxes() => Fresh.Run(() =>
    {
        var icon = Box(2f, 2f);
        icon.Transform.Position = new Vector3(-20f, 7f, 0f);
        icon.Add(new AnchorToObject { anchorToObject = Box(8f, 2f).Transform, objectAnchor = new(2f, 0.5f, 0f), y = false }).UpdatePosition();
        // At 5 the icon, 2 wide, spans 4 to 6 and touches the box's right edge. Its height of 7
        // stays, because y is switched off.
        Assert.Equal(new Vector3(5f, 7f, 0f), icon.Transform.Position);
    });

    [Fact]
    public void EachCameraAnchorFollowsItsOwnPointAlsoOnASquareView() => Fresh.Run(() =>
    {
        Display.Width = Display.Height;
        var camera = new SceneObject("Camera").Add<Camera>();
        CameraSpaceAnchor Pin(float x) => new SceneObject("Pinned").Add(new CameraSpaceAnchor { cam = camera, anchorPoint = new(x, 0.5f, 10f) });
        Pin(0.2f);
        var moved = Pin(0.5f);
        Frames.Run();
        // The point is changed after a frame has already placed both pins, so a position worked
        // out once, or shared with the other pin, would fail.
        moved.anchorPoint = new(0.8f, 0.5f, 10f);
        Frames.Run();
        Near.Equal(camera.ViewportToWorld(moved.anchorPoint), moved.Transform.Position);
    });

    [Fact]
    public void StackingEntriesShareCentredRowsAndEachRowIsALandingPoint() => Fresh.Run(() =>
    {
        var scroll = new SceneObject("List").Add(new UIDragScroll { contents = new SceneObject("Contents").Transform, dynamicExtents = false });
        var menu = scroll.SceneObject.Add(new ScrollingMenu { dragScroll = scroll, maxWidth = 10f });
        var skipped = Entry(canStack: true);
        skipped.SceneObject.SetActive(false);
        var entries = new[] { Entry(canStack: true), skipped, Entry(canStack: true), Entry(canStack: true), Entry(canStack: false) };
        menu.Initialise(entries);

        var places = entries.Select(entry => entry.Transform.LocalPosition).ToArray();
        // Two entries of 4 fit in the width of 10, and a third would need 12, so it starts a row.
        // The last may not stack and gets its own row, though there is room beside the third. The
        // inactive entry takes no place.
        Assert.Equal((-2f, 2f, 0f, 0f), (places[0].X, places[2].X, places[3].X, places[4].X));
        Assert.Equal((-0.5f, -0.5f, -1.5f, -2.5f), (places[0].Y, places[2].Y, places[3].Y, places[4].Y));
        Assert.False(skipped.SceneObject.ActiveSelf);
        // Rows are 1 high, so scrolling by 1 brings the second row to the top, and 1.2 lies
        // nearest to that.
        Assert.Equal(new Vector3(0f, 1f, 0f), scroll.GetNearestLandingPoint(new Vector3(0f, 1.2f, 0f)));

        static ScrollingMenuElement Entry(bool canStack) => Box(4f, 1f).Add(new ScrollingMenuElement { canStack = canStack });
    });

    [Fact]
    public void ABlendToARestPositionDecaysByTheRationalSpringAndArrives() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var scroll = new SceneObject("List").Add(new UIDragScroll
        {
            contents = new SceneObject("Contents").Transform, dynamicExtents = false, upperScrollLimit = new Vector3(0f, 20f, 0f),
        });
        Frames.Run();
        scroll.BlendToPosition(new Vector3(0f, 10f, 0f));

        // In a frame of 0.1 s the spring's x is 2, so the 10 still to go become 10 × (1 + 2) / (1 + 2 + 0.48 × 4 + 0.235 × 8).
        Engine.Tick(0.1f);
        // That leaves about 4.41 to go, so the scroll stands near 5.59.
        Assert.Equal(10f - 30f / 6.8f, scroll.GetCurrentScrollPosition().Y, 1e-3f);
        Frames.RunSeconds(1f);
        Assert.Equal(10f, scroll.GetCurrentScrollPosition().Y, 1e-3f);
    });

    private static SceneObject Box(float width, float height) =>
        new SceneObject("Box").Add(new MeshRenderer { SharedMesh = Mesh.Quad(width, height) }).SceneObject;
}
