namespace Zandrofex.Platform.Canvas;

/// <summary>An element with what it inherits from its ancestors. The clip is in pixels.</summary>
internal readonly record struct PlacedElement(CanvasElement Element, Matrix3x2 ToScreen, Rect Clip, Colour Tint, bool BlocksPointer)
{
    public bool IsUnder(Vector2 pointer) =>
        BlocksPointer && Clip.Contains(pointer) && Matrix3x2.Invert(ToScreen, out var fromScreen)
        && Element.Rect.Area.Contains(Vector2.Transform(pointer, fromScreen));
}
