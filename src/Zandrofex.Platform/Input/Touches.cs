using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition = default, float DeltaTime = 0f, int TapCount = 1);

/// <summary>The fingers on the screen in this frame. A host with only a mouse reports none.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(List);

    internal static List<Touch> List { get; } = [];
}
