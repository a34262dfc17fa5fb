/*
 * Checks the generic message box and the white flash with the managers started and frames run by
 * hand. Open starts the managers and pushes a popup, a test shows its text and buttons, and Settle
 * lets it come to rest before it is clicked or measured. Button actions write to captured locals,
 * which reveal both which action ran and how often.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Tests.Content;

public sealed class MessageBoxTests
{
    [Theory]
    [InlineData("No", "Yes", "Left", "left")]
    [InlineData("No", "Yes", "Right", "right")]
    [InlineData("No", "", "Centre", "left")]
    [InlineData("", "Yes", "Centre", "right")]
    [InlineData("No", "Yes", "Close", "")]
    public void AButtonRunsItsOwnActionAndDismisses(string left, string right, string clicked, string expected) => Fresh.Run(() =>
    {
        var done = "";
        // Each action appends its word, so a second run would read "leftleft" and fail just as the
        // wrong button would.
        var box = Open().Show("Sure?", left, () => done += "left", right, () => done += "right", showCancelButton: true);
        ScreenUser.Settle();
        ScreenUser.Click(clicked);
        Assert.Equal(expected, done);
        Assert.True(box.Dismissed);
        Assert.False(box.Exists());
    });

    [Fact]
    public void AButtonOfABoxOnItsWayOutDoesNothing() => Fresh.Run(() =>
    {
        var runs = 0;
        var box = Open().Show("Sure?", "Yes", () => runs++, null, null, showCancelButton: true);
        ScreenUser.Settle();
        // The presses are called directly with no frame between them, so the later ones reach a
        // box that is already leaving.
        box.CenterPressed();
        box.CenterPressed();
        box.LeftPressed();
        Assert.Equal(1, runs);
    });

    [Fact]
    public void AWaitCannotBeClosedByThePlayer() => Fresh.Run(() =>
    {
        var box = Open().ShowPopupAndTranslate("ID_LOADING");
        ScreenUser.Settle();
        ScreenUser.Press(Key.Escape);
        Assert.True(box is { Dismissed: false, loadingIcon.ActiveSelf: true });
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ALongMessageStaysCentredAndInView(int width, int height) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        // Twelve characters repeated 200 times make a message of 2400 characters.
        var box = Open().Show(string.Concat(Enumerable.Repeat("Many words. ", 200)), "No", null, "Yes", null, true, "Heading");
        ScreenUser.Settle();
        var plate = box.background.MeshFilter!.Bounds;
        Assert.True(Vector2.Distance(plate.Centre.XY, Vector2.Zero) < 0.5f);
        var all = plate.Including(box.dismissButton!.CalculateBounds(Space.World)).Including(box.heading.Bounds);
        Assert.All([all.Min, all.Max], corner => Assert.True(new Rect(0f, 0f, width, height).Contains(ScreenUser.PixelOf(corner))));
        // The text's corner is moved to the plate's depth, so the test compares width and height
        // and ignores the gap between the layers.
        Assert.True(plate.Contains(box.info.Bounds.Max.WithZ(plate.Centre.Z)));
    });

    [Fact]
    public void TheWhiteFlashTurnsBackFromWhereItIsAndCanBeCutOff() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var sheet = SceneObject.FindComponent<FlashToWhiteUI>()!.Renderer;
        FlashToWhiteUI.BlendOn(0.5f);
        Frames.RunSeconds(0.25f);
        // After half of a 0.5 s blend the alpha is near 0.5. A blend off over 100 s barely changes
        // it in one frame, so a value near 0.5 shows that it began there and not at full white.
        FlashToWhiteUI.BlendOff(100f);
        Frames.Run();
        Assert.InRange(sheet.Material.Colour.A, 0.45f, 0.55f);
        FlashToWhiteUI.BlendOff(0f);
        Frames.Run();
        Assert.False(sheet.Enabled);
    });

    private static GenericPopup Open()
    {
        WholeGame.StartManagers();
        return GenericPopup.GetInstance(StackOptions.Push)!;
    }
}
