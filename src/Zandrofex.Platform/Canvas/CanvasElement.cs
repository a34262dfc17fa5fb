namespace Zandrofex.Platform.Canvas;

/// <summary>Something drawn in its object's rectangle. Later siblings, and children, lie on top.</summary>
public abstract class CanvasElement : Renderer
{
    private PlacedElement placement;
    private int placedInFrame = -1;

    [field: Authored] public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, even where the element is transparent.</summary>
    [field: Authored] public bool BlocksPointer { get; set; } = true;

    /// <summary>Added on first use if the object has none.</summary>
    public CanvasRect Rect => SceneObject.GetOrAdd<CanvasRect>();

    public override MeshSpace Space => MeshSpace.Screen;

    public override Bounds MeshBounds => Rect.ScreenArea.ToBounds();

    public Tween TweenAlpha(float to, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, to, seconds);

    /// <summary>How opaque it is drawn in this frame, with what its ancestors lend it.</summary>
    internal float PlacedAlpha => placedInFrame == Time.Frame ? Colour.A * placement.Tint.A : 0f;

    internal void Place(in PlacedElement place, int order) => (placement, placedInFrame, SortingOrder) = (place, Time.Frame, order);

    internal bool IsPlacedBeneath(CanvasElement other) => placedInFrame == Time.Frame && SortingOrder < other.SortingOrder;

    protected internal override Mesh? MeshFor(Camera camera)
    {
        var colour = Colour * placement.Tint;
        if (Get<ScreenShade>() is { Enabled: true })
            colour = colour.WithAlpha(ScreenShade.Adds(this, colour.A));
        if (placedInFrame != Time.Frame || colour.A <= 0f || !Matrix3x2.Invert(placement.ToScreen, out var fromScreen))
            return null;
        return Paint(new QuadPen { Transform = placement.ToScreen, Clip = placement.Clip.Transformed(fromScreen) }, colour);
    }

    protected override void OnCreate() => SceneObject.GetOrAdd<CanvasRect>();

    /// <summary>The pen takes the object's own space to pixels.</summary>
    private protected abstract Mesh Paint(in QuadPen pen, Colour colour);
}
