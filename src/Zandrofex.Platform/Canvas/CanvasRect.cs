namespace Zandrofex.Platform.Canvas;

/// <summary>An object's rectangle on a canvas. The object's local position moves its pivot away from its anchors.</summary>
public sealed class CanvasRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchors are two points of the parent's rectangle, from (0, 0) at its lower left to (1, 1).</summary>
    [field: Authored] public Vector2 AnchorMin { get; set; } = Middle;

    [field: Authored] public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Sets both anchors.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    [field: Authored] public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the span between the anchors: the whole size while they are one point.</summary>
    [field: Authored] public Vector2 Size { get; set; } = new(100f);

    /// <summary>Whether descendants are neither drawn nor hit outside this rectangle.</summary>
    [field: Authored] public bool ClipsChildren { get; set; }

    /// <summary>In the object's own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = ScreenCanvas.RootOn(Transform) is { } canvas ? canvas.Size : ParentArea.Size * (AnchorMax - AnchorMin) + Size;
            return Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The upright box round it, in pixels from the bottom left of the window.</summary>
    public Rect ScreenArea => Area.Transformed(ToScreen(Transform));

    private Rect ParentArea => Transform.Parent is { } parent ? AreaOf(parent) : default;

    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>Makes it cover its parent, less a margin on each side.</summary>
    public CanvasRect Stretch(float margin = 0f)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, new Vector2(-2f * margin));
        Transform.LocalPosition = Vector3.Zero;
        return this;
    }

    /// <summary>An object without a rectangle is a point, unless it is a canvas.</summary>
    internal static Rect AreaOf(Transform item) =>
        item.Get<CanvasRect>()?.Area ?? (ScreenCanvas.RootOn(item) is { } canvas ? Rect.Between(-canvas.Size / 2f, canvas.Size / 2f) : default);

    /// <summary>From an object's own space to pixels. Depth plays no part, so a z scale of 0 does no harm.</summary>
    internal static Matrix3x2 ToScreen(Transform item)
    {
        if (ScreenCanvas.RootOn(item) is { } canvas)
            return Matrix3x2.CreateScale(canvas.ScaleFactor) * Matrix3x2.CreateTranslation(Display.Size / 2f);
        var right = (item.LocalRotation * Vector3.UnitX).AsVector2() * item.LocalScale.X;
        var up = (item.LocalRotation * Vector3.UnitY).AsVector2() * item.LocalScale.Y;
        var origin = item.LocalPosition.AsVector2() + (item.Get<CanvasRect>()?.AnchorPoint ?? Vector2.Zero);
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        return item.Parent is { } parent ? local * ToScreen(parent) : local;
    }
}
