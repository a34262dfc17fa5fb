namespace Zandrofex.Platform.Tweening;

/// <summary>The shape of a movement: "In" starts gently, "Out" ends gently, "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
