namespace Zandrofex.Platform.Canvas;

/// <summary>Scales the canvas on its object with the window, so that one layout suits every size.</summary>
public sealed class CanvasScaler : Component
{
    [field: Authored] public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>At 0 the canvas keeps the reference width, at 1 the reference height.</summary>
    [field: Authored] public float MatchHeight { get; set; } = 1f;

    internal float Factor =>
        MathF.Pow(Display.Size.X / ReferenceSize.X, 1f - MatchHeight) * MathF.Pow(Display.Size.Y / ReferenceSize.Y, MatchHeight);
}
