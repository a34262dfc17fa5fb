namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_PopType
{
    None,
    Scale,
    Fade,
    Custom,
}

/// <summary>A dialog of the SDK, which opens and closes with an animation and takes no input meanwhile.</summary>
public class TarveshSDK_BasePanel : Component
{
    private const float _windowOpacity = 1f;

    public CanvasImage? bg;

    /// <summary>From 0 to 255.</summary>
    public float bgOpacity = 255f;

    public SceneObject? window;
    public TarveshSDK_PopType popType;
    public float showTime = 0.2f;
    public float closeTime = 0.2f;
    public bool needCleanAfterClose = true;
    public bool blockInput;
    public bool needInputLayer = true;
    public bool touchBgClose;
    public Action? closeEvent;
    [RunTime] public string panelKey = "";

    private SceneObject? _inputLayer;
    private Vector3 _windowScale = Vector3.One;
    private CanvasGroup? _windGroup;
    private bool _isShow, _isClose, _isShowOver, _isCloseOver;

    protected float _windowX { get; private set; }

    protected float _windowY { get; private set; }

    /// <summary>The tag of all its animations.</summary>
    protected string tweenID => field ??= $"{SceneObject.InstanceId}panelTween";

    public virtual void OnInit<T>(T data) { }

    public virtual void OnInit() { }

    public virtual void ShowMe()
    {
        if (_isShow || _isShowOver)
            return;
        (_isShow, _isClose, _isCloseOver) = (true, false, false);
        SceneObject.SetActive(true);
        Tweens.Kill(tweenID);
        bg?.Alpha = 0f;
        bg?.TweenAlpha(bgOpacity / 255f, showTime).WithTag(tweenID).InRealTime();

        if (window is not null && popType == TarveshSDK_PopType.Custom)
            _customShow();
        else if (Entrance()?.WithTag(tweenID).OnComplete(EndShow) is null)
            EndShow();
    }

    public virtual void CloseMe()
    {
        if (_isClose || _isCloseOver)
            return;
        _isClose = true;
        if (closeTime > 0f)
            bg?.TweenAlpha(0f, closeTime).WithTag(tweenID).InRealTime();
        if (window is not null)
            ShowInputLayer();

        if (window is not null && popType == TarveshSDK_PopType.Custom)
            _customClose();
        else if (Exit()?.WithTag(tweenID).OnComplete(EndClose) is null)
            EndClose();
    }

    protected virtual void onShow() { }

    protected virtual void onHide() { }

    protected virtual void onClose() => closeEvent?.Invoke();

    protected virtual void _customShow() => EndShow();

    protected virtual void _customClose() => EndClose();

    protected void EndShow()
    {
        (_isShow, _isShowOver) = (false, true);
        onShow();
        _inputLayer?.SetActive(false);
    }

    protected void EndClose()
    {
        (_isClose, _isCloseOver) = (false, true);
        Log.Guard(onClose, this);
        Tweens.Kill(tweenID);
        if (needCleanAfterClose)
            SceneObject.Destroy();
    }

    /// <summary>Closes it through the manager.</summary>
    protected void Dismiss() => TarveshSDK_UIManager.GetInstance().HidePanel(panelKey);

    protected override void OnCreate()
    {
        if (blockInput && Get<CanvasImage>() is null)
            SceneObject.Add(new CanvasImage { Colour = Colour.Clear });
        ShowInputLayer();
        if (window is not null)
        {
            (_windowX, _windowY, _windowScale) = (window.Transform.Position.X, window.Transform.Position.Y, window.Transform.LocalScale);
            _windGroup = window.GetOrAdd<CanvasGroup>();
        }

        if (touchBgClose && bg is not null && bg.Get<CanvasButton>() is null)
            bg.SceneObject.Add(new CanvasButton { ShowsState = false }).Clicked += Dismiss;
    }

    protected override void OnDestroy() => TarveshSDK_UIManager.GetInstance().Forget(this);

    private void ShowInputLayer()
    {
        if (!needInputLayer)
            return;
        _inputLayer ??= SceneObject.AddChild("_inputLayer").Add(new CanvasImage { Colour = Colour.Clear }).Rect.Stretch().SceneObject;
        _inputLayer.SetActive(true);
    }

    // The animations run in real time: the input layer would otherwise trap the player in a paused game.
    private Tween? Entrance()
    {
        switch (popType)
        {
            case TarveshSDK_PopType.Scale when window is not null:
                window.Transform.LocalScale = Vector3.Zero;
                return window.Transform.TweenScale(_windowScale, showTime).WithEase(Ease.OutBack).InRealTime();
            case TarveshSDK_PopType.Fade when _windGroup is not null:
                _windGroup.Alpha = 0f;
                return _windGroup.TweenAlpha(_windowOpacity, showTime).InRealTime();
            default:
                return null;
        }
    }

    private Tween? Exit() => _windGroup is null ? null : popType switch
    {
        TarveshSDK_PopType.Scale => Tween.Sequence()
            .Append(_windGroup.TweenAlpha(0f, closeTime).WithEase(Ease.Linear))
            .Join(_windGroup.Transform.TweenScale(0f, closeTime).WithEase(Ease.InBack))
            .InRealTime(),
        TarveshSDK_PopType.Fade => _windGroup.TweenAlpha(0f, closeTime).InRealTime(),
        _ => null,
    };
}
