namespace Zandrofex.Content.Kit;

/// <summary>Windows whose contents are dragged, or turned with the wheel, and cut off at the edges.</summary>
public static class Lists
{
    private const float DepthForEntries = 8f;
    private const float BehindEntries = 0.012f;
    private const float WheelSensitivity = 3f;

    /// <summary>Its origin is the middle of its top edge. Add entries to its <c>Contents</c>, from y = 0 down.</summary>
    public static UIDragScroll AddList(this SceneItem parent, float width, float height) =>
        parent.AddWindow(new Bounds(Px.Units(0f, -height / 2f), Px.Units(width, height)), Vector3.UnitY);

    /// <summary>Its origin is the middle of its left edge. Add entries to its <c>Contents</c>, from x = 0 on.</summary>
    public static UIDragScroll AddShelf(this SceneItem parent, float width, float height) =>
        parent.AddWindow(new Bounds(Px.Units(width / 2f, 0f), Px.Units(width, height)), Vector3.UnitX);

    /// <summary>A list that code fills with <see cref="ScrollingMenuElement"/>s, with a scroll bar just outside its right edge.</summary>
    public static ScrollingMenu AddScrollingMenu(this SceneItem parent, float width, float height)
    {
        const float ThumbLength = 64f;
        var frame = parent.AddGroup("ScrollingMenu");
        var list = frame.AddList(width, height);
        list.dynamicExtents = false;
        frame.AddPlate(PlateSkin.Well, 10f, height).At(width / 2f + 10f, -height / 2f);
        return frame.Add(new ScrollingMenu
        {
            dragScroll = list,
            maxWidth = Px.Units(width + 1f),
            scrollBar = frame.AddPlate(PlateSkin.Flat(Tone.Faint), 10f, ThumbLength).At(width / 2f + 10f, -ThumbLength / 2f).Transform,
            scrollBarLimits = new MinMaxValue(Px.Units(ThumbLength / 2f - height), Px.Units(-ThumbLength / 2f)),
        });
    }

    /// <summary>Its origin is its middle. Code gives it items made with <see cref="AsCarouselItem"/>, and then animates it on.</summary>
    public static Carousel AddCarousel(this SceneItem parent, float width, float height, float pitch)
    {
        var frame = parent.AddGroup("Carousel");
        var row = frame.AddWindow(new Bounds(Vector3.Zero, Px.Units(width, height)), Vector3.UnitX);
        // Limits of a window without width let the first and the last item reach the middle.
        row.visiableArea = default;
        return frame.Add(new Carousel { dragScroll = row, activateObject = row.SceneObject, elementSpacingVector = Px.Units(pitch, 0f) });
    }

    /// <summary>Makes a button pop on, grow towards the middle of its carousel, and go there when clicked.</summary>
    public static CarouselElement AsCarouselItem(this UIButton button)
    {
        const float PopSeconds = 0.25f;
        var item = button.SceneObject;
        var look = button.Require<ButtonLook>();
        var face = look.body.SceneObject.Name;
        look.swell = 0f;
        var motion = AnimatorController.Waiting(
            new AnimationClip("CarouselItemOff", PopSeconds).ScaleBy(face, _ => 0f),
            new AnimationClip("CarouselItemPopOn", PopSeconds).ScaleBy(face, time => Ease.OutBack.At(time / PopSeconds)),
            new AnimationClip("CarouselItemPopOff", PopSeconds).ScaleBy(face, time => 1f - time / PopSeconds));
        var passing = new AnimationClip("Passing", 1f).ScaleBy("", (0f, 0.8f), (0.5f, 1f), (1f, 0.8f));
        motion.AddLayer("Passing").Add(passing).AtSpeed(0f).OffsetBy("MovementT");
        var element = item.Add(new CarouselElement { animator = item.Add(new Animator { controller = motion, realTime = true }) });
        button.InList().Does(element, nameof(element.OnClick));
        return element;
    }

    private static UIDragScroll AddWindow(this SceneItem parent, Bounds window, Vector3 axis)
    {
        var list = parent.AddGroup("List");
        list.MakeTouchable(window.Size.X * Px.PerUnit, window.Size.Y * Px.PerUnit);
        list.Require<Collider>().Centre = window.Centre.WithZ(BehindEntries);
        list.Add(new ClipArea { Area = Rect.Between(window.Min.XY, window.Max.XY) });
        var scroll = list.Add(new UIDragScroll
        {
            contents = list.AddChild("Contents").Transform,
            scrollAxis = axis,
            visiableArea = window,
            // Turning the wheel towards oneself moves on: down a list, but rightwards along a shelf.
            inputScrollAxisSensitivity = WheelSensitivity * (axis.Y - axis.X),
        });
        list.ReserveDepth(DepthForEntries);
        return scroll;
    }
}
