/*
 * Owns a list of entries, lays them out again when needed and scrolls to the one in focus.
 * Initialise links each entry to the menu, listens to its events and runs the layout. A size
 * change only sets a flag, so many changes in one frame cost one layout in OnLateUpdate, whereas a
 * focus change runs the layout at once. HideElements and DeleteElements both empty the list, after
 * which Initialise can fill it anew.
 */
namespace Zandrofex.Game.UI;

/// <summary>Lays entries out along a drag scroll, side by side where they may stack, and keeps one in focus.</summary>
public sealed partial class ScrollingMenu : Component
{
    public UIDragScroll dragScroll = null!;

    /// <summary>The widest that a row of stacking entries may be.</summary>
    public float maxWidth = 10f;
    public bool centerOnFocusedElement;

    /// <summary>A released list settles on the start of a row.</summary>
    public bool setItemsAsAnchorPoints = true;
    public MinMaxValue scrollBarLimits = new();
    public Transform? scrollBar;

    private bool updateElements;

    public List<ScrollingMenuElement> elements { get; } = [];

    public ScrollingMenuElement? FocusElement { get; private set; }

    /// <summary>Appends the entries.</summary>
    public void Initialise(IEnumerable<ScrollingMenuElement> newElements)
    {
        elements.AddRange(newElements);
        foreach (var entry in elements)
        {
            entry.parentMenu = this;
            // The loop also meets entries from earlier calls, so the handlers come off first and
            // are never attached twice.
            StopListening(entry);
            entry.onDimensionsChanged += OnElememtDimensionsChanged;
            entry.onFocus += OnElementFocused;
        }

        UpdateElementPositions();
    }

    public void HideElements() => RemoveElements(entry => entry.SetActive(false));

    public void DeleteElements() => RemoveElements(entry => entry.Destroy());

    public Vector3 GetDimentions(ScrollingMenuElement entry) => entry.GetDimensions();

    /// <summary>
    /// The shift that puts an entry's top edge on a given height. A height of 2 with its centre at
    /// 0.5 gives -1 - 0.5 = -1.5.
    /// </summary>
    public Vector3 GetStartOffset(ScrollingMenuElement entry) => -entry.GetDimensions() / 2f - entry.GetCenter();

    /// <summary>
    /// The same for the bottom edge: a height of 2 with its centre at 0.5 gives 1 - 0.5 = 0.5.
    /// </summary>
    public Vector3 GetEndOffset(ScrollingMenuElement entry) => entry.GetDimensions() / 2f - entry.GetCenter();

    /// <summary>
    /// Compares the entry's top edge with the top of the visible area. The buffer is a share of the
    /// area's half height: at 0.5 the edge may stand out by half of that before it counts.
    /// </summary>
    public bool IsOffTheTop(ScrollingMenuElement entry, float buffer) =>
        HeightInWindow(entry) - GetStartOffset(entry).Y > (1f + buffer) * dragScroll.visiableArea.Extents.Y;

    /// <summary>
    /// The mirror image, for the entry's bottom edge and the lower end of the area.
    /// </summary>
    public bool IsOffTheBottom(ScrollingMenuElement entry, float buffer) =>
        HeightInWindow(entry) - GetEndOffset(entry).Y < -(1f + buffer) * dragScroll.visiableArea.Extents.Y;

    /// <summary>Scrolls only if the entry is not wholly in view.</summary>
    public void CenterOnElement(ScrollingMenuElement entry)
    {
        if (IsOffTheTop(entry, 0f))
            BlendToPosition(entry, GetStartOffset(entry));
        if (IsOffTheBottom(entry, 0f))
            BlendToPosition(entry, -GetEndOffset(entry) - dragScroll.visiableArea.Extents);
    }

    public void SetPositionToElement(ScrollingMenuElement entry, Vector3 offset = default)
    {
        // Jumps to the place first, then gives the blend the same target.
        dragScroll.SetScrollerPosition(offset - entry.Transform.LocalPosition, forceWithinLimits: false);
        BlendToPosition(entry, offset);
    }

    public void BlendToPosition(ScrollingMenuElement entry, Vector3 offset = default) =>
        dragScroll.BlendToPosition(offset - entry.Transform.LocalPosition);

    /// <summary>
    /// Works from world positions, so the target need not be a direct child of the contents.
    /// </summary>
    public void BlendToPosition(Transform target, Vector3 offset = default) =>
        dragScroll.BlendToPosition(offset + dragScroll.Contents.Position - target.Position);

    public void OnElementFocused(ScrollingMenuElement entry)
    {
        if (FocusElement != entry)
            FocusElement.OrNull()?.Unfocus();
        FocusElement = entry;
        UpdateElementPositions();
        // Comes after the layout, since it reads the entry's new position.
        if (centerOnFocusedElement)
            CenterOnElement(entry);
    }

    public void OnElememtDimensionsChanged(ScrollingMenuElement entry) => updateElements = true;

    protected override void OnLateUpdate()
    {
        if (updateElements)
            UpdateElementPositions();
        if (scrollBar is null)
            return;
        // The bar runs against the scroll position: with limits of 0 and 10, a position of 2.5
        // gives a share of 0.25 and puts the bar at 0.75 of its own range.
        var share = MathF.InverseLerp(dragScroll.useLowerScrollLimit.Y, dragScroll.useUpperScrollLimit.Y, dragScroll.GetCurrentScrollPosition().Y);
        scrollBar.LocalPosition = scrollBar.LocalPosition.WithY(scrollBarLimits.Lerp(1f - share));
    }

    /// <summary>
    /// An entry at y = -4 in contents scrolled by 3 stands at -1, measured here from the middle of
    /// the visible area.
    /// </summary>
    private float HeightInWindow(ScrollingMenuElement entry) =>
        entry.Transform.LocalPosition.Y + dragScroll.GetCurrentScrollPosition().Y - dragScroll.visiableArea.Centre.Y;

    private void StopListening(ScrollingMenuElement entry)
    {
        entry.onDimensionsChanged -= OnElememtDimensionsChanged;
        entry.onFocus -= OnElementFocused;
    }

    private void RemoveElements(Action<SceneObject> remove)
    {
        foreach (var entry in elements)
        {
            // Comes before the removal, so that hiding or destroying an entry cannot call back
            // into the menu. Entries that no longer exist are only unhooked.
            StopListening(entry);
            if (entry.Exists())
                remove(entry.SceneObject);
        }

        elements.Clear();
        FocusElement = null;
    }
}
