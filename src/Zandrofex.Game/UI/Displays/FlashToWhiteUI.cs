/*
 * Fades a renderer's opacity between clear and full. BlendOn and BlendOff only record a start, a
 * target and two times in static fields, so they need no instance; OnUpdate then works out the
 * value for the current moment and applies it.
 */
namespace Zandrofex.Game.UI;

/// <summary>Covers the screen in white, in real time.</summary>
public sealed class FlashToWhiteUI : Component
{
    private const float FaintestAlpha = 0.0001f;

    private static float blendStartTime;
    private static float blendEndTime;
    private static float startValue;
    private static float targetValue;
    private static float currentValue;

    public Renderer Renderer = null!;

    /// <summary>From the blend's value to the opacity.</summary>
    public Curve blendCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Colour white = Colour.White;

    public static void BlendOn(float duration) => BlendTo(1f, duration);

    public static void BlendOff(float duration) => BlendTo(0f, duration);

    protected override void OnUpdate()
    {
        // A duration of 0 leaves both times equal, and the blend jumps straight to its target.
        var progress = blendEndTime > blendStartTime ? MathF.InverseLerp(blendStartTime, blendEndTime, Time.RealTime) : 1f;
        currentValue = MathF.LerpClamped(startValue, targetValue, progress);
        var alpha = blendCurve.Evaluate(currentValue);
        Renderer.Enabled = alpha > FaintestAlpha;
        if (Renderer.Enabled)
            Renderer.Material.Colour = white = white.WithAlpha(alpha);
    }

    /// <summary>
    /// Starts from the value last reached, so a BlendOff that interrupts at 0.4 goes from 0.4 to 0
    /// without a jump.
    /// </summary>
    private static void BlendTo(float target, float duration) =>
        (startValue, targetValue, blendStartTime, blendEndTime) = (currentValue, target, Time.RealTime, Time.RealTime + duration);
}
