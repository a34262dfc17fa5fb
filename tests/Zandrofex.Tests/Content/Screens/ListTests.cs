/*
 * Tries the scrolling list and the carousel with real pointer input, checking how far they scroll
 * and which entry is selected. OpenList and the carousel test build their menus through Open,
 * which starts the managers first. Distances are given in pixels, which Px.Units turns into world
 * positions and Scrolled turns back, so expected values follow from entries 100 high in a window
 * 300 high.
 */
namespace Zandrofex.Tests.Content;

public sealed class ListTests
{
    [Fact]
    public void ADragThatBeginsOnAnEntryScrollsWithoutClickingIt() => Fresh.Run(() =>
    {
        var list = OpenList(entries: 10);
        // Both ends lie inside the window, which spans 0 to -300, and the 200 between them is the
        // distance scrolled.
        ScreenUser.Drag(Px.Units(0, -250), Px.Units(0, -50));
        Assert.Equal(200f, Scrolled(list), 0.1f);
        Assert.Null(list.FocusElement);

        // With 200 scrolled, entry 3 shows between -100 and -200 and can be clicked. Entry 0 has
        // left the window, so a click at its place must not take the focus.
        ScreenUser.Click(list.elements[3]);
        Assert.Same(list.elements[3], list.FocusElement);
        ScreenUser.Click(list.elements[0]);
        Assert.Same(list.elements[3], list.FocusElement);
    });

    [Fact]
    public void TheWheelTurnsOnlyAListThatThePointerCanReachAndStopsAtItsEnd() => Fresh.Run(() =>
    {
        var list = OpenList(entries: 10);
        // The list is 400 wide about the middle, so a pointer 500 to the right is off it.
        TurnWheel(over: Px.Units(500, 0), notches: 1);
        Assert.Equal(0f, Scrolled(list), 0.1f);

        // The pointer is over the list this time, but the popup in front must keep the wheel from
        // it.
        var box = GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)!.ShowPopupAndTranslate("ID_LOADING");
        TurnWheel(over: Px.Units(0, -250), notches: 1);
        Assert.Equal(0f, Scrolled(list), 0.1f);

        box.Dismiss();
        TurnWheel(over: Px.Units(0, -250), notches: 1);
        Assert.InRange(Scrolled(list), 50f, 200f);
        // Ten entries take 1000 and the window shows 300, so the end is at 700; twenty notches of
        // at least 50 would go beyond it.
        TurnWheel(over: Px.Units(0, -250), notches: 20);
        Assert.Equal(700f, Scrolled(list), 0.1f);
    });

    [Fact]
    public void AListShorterThanItsWindowStaysAtItsStart() => Fresh.Run(() =>
    {
        var list = OpenList(entries: 2);
        ScreenUser.Drag(Px.Units(0, -50), Px.Units(0, -200));
        // Looks right after the drag and again a frame later, so a list that slips and springs
        // back is caught too.
        for (var frame = 0; frame < 2; frame++, Frames.Run())
            Assert.Equal(0f, Scrolled(list), 0.1f);
    });

    [Fact]
    public void StackingEntriesShareCentredRowsAndAllStayClickable() => Fresh.Run(() =>
    {
        // Two entries of 160 fit in the width of 400 but three would need 480, so the third starts
        // a second row and is centred there alone.
        var list = OpenList(entries: 3, entryWidth: 160, stack: true);
        Assert.Equal(
            [new(-80, -50), new(80, -50), new Vector2(0, -150)],
            list.elements.Select(entry => Vector2.Round(entry.Transform.LocalPosition.XY * Px.PerUnit)));

        // An entry that joins a row stands as far forward as the first, in front of the list's drag surface.
        ScreenUser.Click(list.elements[1]);
        Assert.Same(list.elements[1], list.FocusElement);
    });

    [Fact]
    public void ACarouselSettlesOnAnItemAndSelectsIt() => Fresh.Run(() =>
    {
        var carousel = Open(menu => menu.AddCarousel(800, 200, pitch: 200));
        var item = Panel.Part("Item", root =>
        {
            var button = root.AddClickArea(180, 180);
            button.Face().AddIcon(Icon.Gift, 180);
            return button.AsCarouselItem();
        });
        carousel.Initialise([.. Enumerable.Range(0, 4).Select(_ => item.Instantiate())], activateInactive: true);
        carousel.AnimateOn(0);
        Frames.RunSeconds(1f);

        // The drag covers 360, or 1.8 times the pitch of 200, so the carousel must settle on the
        // nearest item, index 2, and bring it to the middle.
        ScreenUser.Drag(Px.Units(200, 0), Px.Units(-160, 0));
        Assert.Equal(2, carousel.lastActivatedElement!.index);
        Assert.Equal(0f, carousel.elements[2].Transform.Position.X, 0.01f);
        ScreenUser.Click(carousel.elements[3]);
        Assert.Equal(3, carousel.lastActivatedElement.index);
    });

    private static float Scrolled(ScrollingMenu list) => list.dragScroll.GetCurrentScrollPosition().Y * Px.PerUnit;

    private static void TurnWheel(Vector3 over, int notches)
    {
        // The pointer is placed and settled before the wheel turns, so the notches go to whatever
        // lies under it. The last second lets the scrolling come to rest before it is measured.
        InputFeed.MovePointer(ScreenUser.PixelOf(over));
        ScreenUser.Settle();
        for (var notch = 0; notch < notches; notch++, Frames.Run(3))
            InputFeed.Scroll(-1f);
        Frames.RunSeconds(1f);
    }

    /// <summary>Entries 100 high in a window 300 high, whose top is the middle of the screen.</summary>
    private static ScrollingMenu OpenList(int entries, float entryWidth = 400f, bool stack = false)
    {
        var list = Open(menu => menu.AddScrollingMenu(400, 300));
        var entry = Panel.Part("Entry", root =>
        {
            var button = root.AddClickArea(entryWidth, 100).InList();
            button.Face().AddPlate(PlateSkin.Paper, entryWidth, 100);
            var element = button.SceneObject.Add(new ScrollingMenuElement { canStack = stack });
            // A click on the button calls Focus on its element, which is how the tests tell from
            // FocusElement that a click got through.
            button.Does(element, nameof(element.Focus));
            return element;
        });
        list.Initialise(Enumerable.Range(0, entries).Select(_ => entry.Instantiate()));
        ScreenUser.Settle();
        return list;
    }

    private static T Open<T>(Func<SceneObject, T> build) where T : SceneItem
    {
        WholeGame.StartManagers();
        return Panel.Part("Menu", build).Instantiate();
    }
}
