namespace Zandrofex.Platform.Canvas;

/// <summary>The root of a plain 2D interface that covers the window and lies over every camera. Its origin is the window's middle.</summary>
public sealed class ScreenCanvas : Component
{
    private const int OrdersPerCanvas = 10_000;

    private static readonly List<ScreenCanvas> BackToFront = [];

    /// <summary>Higher orders lie on top. A canvas within another is simply part of it.</summary>
    [field: Authored]
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (BackToFront.Remove(this))
                Enlist();
        }
    }

    /// <summary>Pixels for each of the canvas's units. A <see cref="CanvasScaler"/> on the same object overrules what is set.</summary>
    [field: Authored]
    public float ScaleFactor { get => Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Factor : field; set; } = 1f;

    /// <summary>The window, in the canvas's units.</summary>
    public Vector2 Size => Display.Size / ScaleFactor;

    /// <summary>The canvas on this object, unless it lies within another.</summary>
    internal static ScreenCanvas? RootOn(Transform item) =>
        item.Get<ScreenCanvas>() is { } canvas && item.Parent?.GetInParent<ScreenCanvas>() is null ? canvas : null;

    /// <summary>Lists the shown elements of every canvas, from back to front.</summary>
    internal static void CollectAll(List<PlacedElement> placed)
    {
        foreach (var canvas in BackToFront)
            canvas.Collect(placed);
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => BackToFront.Remove(this);

    protected override void OnFrameEnd()
    {
        using var placed = ScratchList<PlacedElement>.Rent();
        Collect(placed.Items);
        var order = BackToFront.IndexOf(this) * OrdersPerCanvas;
        foreach (var item in placed.Items)
            item.Element.Place(item, order++);
    }

    private static void Collect(Transform item, Rect clip, Colour tint, bool blocks, List<PlacedElement> placed)
    {
        if (item.Get<CanvasGroup>() is { Enabled: true } group)
            (tint, blocks) = (tint.WithAlpha(tint.A * MathF.Clamp01(group.Alpha)), blocks && group.BlocksPointer);
        tint = tint.Shaded(item.Get<CanvasButton>()?.Brightness ?? 1f);
        foreach (var component in item.SceneObject.Components)
        {
            if (component is CanvasElement { Enabled: true } element)
                placed.Add(new PlacedElement(element, CanvasRect.ToScreen(item), clip, tint, blocks && element.BlocksPointer));
        }

        if (item.Get<CanvasRect>() is { ClipsChildren: true } mask)
            clip = clip.Intersection(mask.ScreenArea);
        if (clip.Width <= 0f || clip.Height <= 0f)
            return;
        foreach (var child in item.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Collect(child, clip, tint, blocks, placed);
        }
    }

    private void Collect(List<PlacedElement> placed)
    {
        if (RootOn(Transform) == this)
            Collect(Transform, Rect.Between(Vector2.Zero, Display.Size), Colour.White, blocks: true, placed);
    }

    private void Enlist() => BackToFront.Insert(BackToFront.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
}
