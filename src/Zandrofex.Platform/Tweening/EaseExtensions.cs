namespace Zandrofex.Platform.Tweening;

/// <summary>Evaluates eases, with or without a tween: <c>Ease.OutBack.At(t)</c>.</summary>
public static class EaseExtensions
{
    /// <summary>Swings a tenth of the way past the end.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 up to <paramref name="t"/> = 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Ease.InSine.Reversed(t),
        Ease.InOutSine => Ease.InSine.Mirrored(t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Ease.InQuad.Reversed(t),
        Ease.InOutQuad => Ease.InQuad.Mirrored(t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Ease.InCubic.Reversed(t),
        Ease.InOutCubic => Ease.InCubic.Mirrored(t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1f)),
        Ease.OutBack => Ease.InBack.Reversed(t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * 6.5f * MathF.PI),
        Ease.OutBounce => 1f - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1f - t) * (1f - t),
        _ => t,
    };

    private static float Reversed(this Ease ease, float t) => 1f - ease.At(1f - t);

    private static float Mirrored(this Ease ease, float t) => t < 0.5f ? ease.At(2f * t) / 2f : 1f - ease.At(2f - 2f * t) / 2f;
}
