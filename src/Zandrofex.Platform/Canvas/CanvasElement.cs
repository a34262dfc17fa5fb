namespace Zandrofex.Platform.Canvas;

/// <summary>Something drawn in its object's rectangle. Later siblings, and children, lie on top.</summary>
public abstract class CanvasElement : Component
{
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

    public Tween TweenAlpha(float to, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, to, seconds);

    public Tween TweenColour(Colour to, float seconds) => Tween.To(this, () => Colour, value => Colour = value, to, seconds, Colour.Lerp);

    /// <summary>Adds its quads, in the object's own space.</summary>
    internal abstract void Paint(CanvasPainter painter, Colour colour);
}
