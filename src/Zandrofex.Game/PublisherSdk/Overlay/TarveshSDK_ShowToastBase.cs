namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_ToasShowType
{
    Scale = 1,
    Fade,
    MoveUp,
    FadeAndMoveUp,
}

/// <summary>One toast: it comes in, stays a moment and goes.</summary>
public sealed class TarveshSDK_ShowToastBase : Component
{
    public TarveshSDK_ToasShowType showType = TarveshSDK_ToasShowType.Scale;
    public TarveshSDK_ToasShowType hideType = TarveshSDK_ToasShowType.Scale;
    public float stayTime = 1f;
    public float range = 1f;
    public float speed = 1f;

    /// <summary>How far above the middle it sits, as a share of the screen's height.</summary>
    public float posYPct = 0.3f;

    public CanvasText? txt;
    public Vector2 initPos;
    public float time = 1f;
    public float moveDis = 100f;

    private Tween? tween;

    private CanvasGroup canvasGroup => SceneObject.GetOrAdd<CanvasGroup>();

    private float Seconds => speed == 0f ? 0f : time / speed;

    private Vector3 Rise => Vector3.UnitY * moveDis * range;

    private Vector3 Start => new(initPos, 0f);

    public void showToast(string text)
    {
        Interrupt();
        txt?.Text = text;
        Transform.LocalScale = showType == TarveshSDK_ToasShowType.Scale ? Vector3.Zero : Vector3.One;
        canvasGroup.Alpha = showType is TarveshSDK_ToasShowType.Fade or TarveshSDK_ToasShowType.FadeAndMoveUp ? 0f : 1f;
        Transform.LocalPosition = showType is TarveshSDK_ToasShowType.MoveUp or TarveshSDK_ToasShowType.FadeAndMoveUp
            ? Start
            : Vector3.UnitY * TarveshSDK_CanvasDontDestory.ReferenceSize.Y * posYPct;
        SceneObject.SetActive(true);
        tween = Entrance()?.OnComplete(() => CallLater(nameof(hideQuick), stayTime));
    }

    public void hideQuick()
    {
        Interrupt();
        tween = Exit()?.OnComplete(() => SceneObject.SetActive(false));
    }

    private void Interrupt()
    {
        tween?.Kill();
        CancelCalls();
    }

    private Tween? Entrance() => showType switch
    {
        TarveshSDK_ToasShowType.Scale => Transform.TweenScale(1f, Seconds).WithEase(Ease.OutBack),
        TarveshSDK_ToasShowType.Fade => canvasGroup.TweenAlpha(1f, Seconds).WithEase(Ease.OutBack),
        TarveshSDK_ToasShowType.MoveUp => Move(Start + Rise, Ease.OutBack),
        TarveshSDK_ToasShowType.FadeAndMoveUp => MoveAndFade(Start + Rise, Ease.OutBack, alpha: 1f),
        _ => null,
    };

    private Tween? Exit() => hideType switch
    {
        TarveshSDK_ToasShowType.Scale => Transform.TweenScale(0f, Seconds).WithEase(Ease.InBack),
        TarveshSDK_ToasShowType.Fade => canvasGroup.TweenAlpha(0f, Seconds),
        TarveshSDK_ToasShowType.MoveUp => Move(Start + Rise, Ease.InBack),
        TarveshSDK_ToasShowType.FadeAndMoveUp => MoveAndFade(Transform.LocalPosition + Rise, Ease.InBack, alpha: 0f),
        _ => null,
    };

    private Tween Move(Vector3 to, Ease ease) => Transform.TweenLocalPosition(to, Seconds).WithEase(ease);

    private Tween MoveAndFade(Vector3 to, Ease ease, float alpha) => Tween.Sequence().Append(Move(to, ease)).Join(canvasGroup.TweenAlpha(alpha, Seconds));
}
