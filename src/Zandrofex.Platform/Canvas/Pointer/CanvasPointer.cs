/*
 * Run handles one frame of pointer input: it finds the topmost blocking element under the pointer,
 * then deals with wheel, hover, press, drag and release in that order. Button events go to the
 * nearest ancestor of the hit that listens, while scrolling goes to the nearest scroll view. The
 * static fields carry a press across frames, so that its release reaches the object on which it
 * began. Focused outlasts the release and changes only with the next press.
 */
namespace Zandrofex.Platform.Canvas;

/// <summary>Brings the mouse, or the first finger, to the canvases, before any component's update.</summary>
public static class CanvasPointer
{
    private const float DragThreshold = 10f;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static CanvasScrollView? grabbed;
    private static Vector2 grabPoint;
    private static bool isDragging;
    private static bool pressBeganOnCanvas;

    /// <summary>Whether a canvas has the pointer in this frame, so that the game below should ignore it.</summary>
    public static bool IsCaptured { get; private set; }

    /// <summary>The listener's object on which the last press began; null if that was anywhere else.</summary>
    internal static SceneObject? Focused { get; private set; }

    /// <summary>Whether a blocking element lies at a point, given in pixels from the bottom left.</summary>
    public static bool IsOverElement(Vector2 position) => TopmostAt(position) is not null;

    /// <summary>The objects of all blocking elements at a point, topmost first.</summary>
    public static List<SceneObject> HitsAt(Vector2 position)
    {
        List<PlacedElement> placed = [];
        ScreenCanvas.CollectAll(placed);
        return [.. placed.Where(item => item.IsUnder(position)).Select(item => item.Element.SceneObject).Reverse()];
    }

    /// <summary>Clicks an object, or its nearest ancestor that listens, as if the player had.</summary>
    public static void Click(SceneObject target, PointerEvent pointer = default) =>
        Tell(ListenerFor(target), pointer, static (listener, pointer) => listener.OnPointerClick(pointer));

    internal static void Run()
    {
        // While there is a touch the mouse is ignored, and a phase at or past Ended counts as
        // lifting.
        var (position, went, lifted) = Touches.Current is [var touch, ..]
            ? (touch.Position, touch.Phase == TouchPhase.Began, touch.Phase >= TouchPhase.Ended)
            : (Mouse.Position, Mouse.WasPressed(MouseButton.Left), Mouse.WasReleased(MouseButton.Left));
        var pointer = new PointerEvent(position, TopmostAt(position));
        // Worked out before Press and Release change the flag, so a press begun on a canvas keeps
        // the pointer captured wherever it moves, up to and including the frame of its release.
        IsCaptured = pointer.Hit is not null || pressBeganOnCanvas;

        if (Mouse.Wheel != 0f)
            pointer.Hit?.GetInParent<CanvasScrollView>()?.Turn(Mouse.Wheel);
        // Must come before Press and Release, which both rely on the current hovered object.
        Hover(pointer);
        if (went)
            Press(pointer);
        Drag(pointer);
        if (lifted)
            Release(pointer);
    }

    private static SceneObject? TopmostAt(Vector2 position)
    {
        using var placed = ScratchList<PlacedElement>.Rent();
        ScreenCanvas.CollectAll(placed.Items);
        // Later items lie on top, so the search runs backwards and stops at the first hit.
        for (var i = placed.Items.Count - 1; i >= 0; i--)
        {
            if (placed.Items[i].IsUnder(position))
                return placed.Items[i].Element.SceneObject;
        }

        return null;
    }

    private static SceneObject? ListenerFor(SceneObject? hit) => (hit.OrNull()?.GetInParent<IPointerListener>() as Component)?.SceneObject;

    private static void Hover(PointerEvent pointer)
    {
        var before = hovered;
        hovered = ListenerFor(pointer.Hit);
        if (before != hovered)
            Tell(before, pointer, static (listener, pointer) => listener.OnPointerExit(pointer));
    }

    private static void Press(PointerEvent pointer)
    {
        pressBeganOnCanvas = pointer.Hit is not null;
        // A press away from every listener sets this to null, which is how an input field learns
        // that its edit is over.
        Focused = pressed = hovered;
        (grabbed, grabPoint, isDragging) = (pointer.Hit?.GetInParent<CanvasScrollView>(), pointer.Position, false);
        Tell(pressed, pointer, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        // Until the threshold is passed the grab point stays put, so no movement is lost: at 6
        // pixels nothing happens, at 12 the view scrolls by the full vertical distance. From then
        // on each frame adds only its own step.
        if (!grabbed.Exists() || (!isDragging && Vector2.Distance(pointer.Position, grabPoint) < DragThreshold))
            return;
        isDragging = true;
        grabbed.Drag(pointer.Position.Y - grabPoint.Y);
        grabPoint = pointer.Position;
    }

    private static void Release(PointerEvent pointer)
    {
        // Kept aside because the fields are cleared before any listener runs.
        var target = pressed;
        (pressed, grabbed, pressBeganOnCanvas) = (null, null, false);
        Tell(target, pointer, static (listener, pointer) => listener.OnPointerUp(pointer));
        // A click needs press and release over the same listener's object, with no scrolling
        // between; isDragging therefore keeps its value until the next press.
        if (target is not null && target == hovered && !isDragging)
            Click(target, pointer);
    }

    private static void Tell(SceneObject? target, PointerEvent pointer, Action<IPointerListener, PointerEvent> news)
    {
        foreach (var listener in target.OrNull()?.GetAll<IPointerListener>() ?? Enumerable.Empty<IPointerListener>())
        {
            // Checked just before each delivery, so a listener that an earlier one has disabled is
            // passed over.
            if (listener is Component { IsActiveAndEnabled: true })
                Deliver(listener, pointer, news);
        }
    }

    private static void Deliver(IPointerListener listener, PointerEvent pointer, Action<IPointerListener, PointerEvent> news) =>
        Log.Guard(() => news(listener, pointer), listener);
}
