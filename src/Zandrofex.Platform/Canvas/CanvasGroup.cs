namespace Zandrofex.Platform.Canvas;

/// <summary>Fades everything on and below its object as one.</summary>
public sealed class CanvasGroup : Component
{
    [field: Authored] public float Alpha { get; set; } = 1f;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    [field: Authored] public bool BlocksPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, to, seconds);
}
