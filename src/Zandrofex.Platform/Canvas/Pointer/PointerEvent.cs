namespace Zandrofex.Platform.Canvas;

/// <summary>Where the pointer is, in pixels from the bottom left, and the topmost element's object there.</summary>
public readonly record struct PointerEvent(Vector2 Position, SceneObject? Hit);
