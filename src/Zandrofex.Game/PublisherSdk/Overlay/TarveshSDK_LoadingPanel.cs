namespace Zandrofex.Game.PublisherSdk;

/// <summary>The waiting overlay with its spinner. One showing never hides it by itself.</summary>
public class TarveshSDK_LoadingPanel : Component
{
    public CanvasText? txt;
    public float lessShowTime;
    public SceneObject icon = null!;
    public float totleTime = 5f;
    [RunTime] public float time;

    /// <summary>The text's animation, which is empty unless a derived panel fills it.</summary>
    protected Tween? sequence;

    private int _finishedStemp;

    public bool isShow { get; private set; }

    /// <summary>The panel hides at the second step.</summary>
    public int finishedStemp
    {
        get => _finishedStemp;
        set
        {
            _finishedStemp = value;
            if (value > 1)
                hideLoading();
        }
    }

    public void showLoading()
    {
        _finishedStemp = 0;
        (Transform.LocalPosition, Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        SceneObject.SetActive(true);
        CallLater(nameof(loadOver), lessShowTime);
        isShow = true;
        showAni();
    }

    public void loadOver() => finishedStemp++;

    public virtual void showAni() => sequence?.Restart();

    public virtual void hideLoading()
    {
        SdkLog.Write("Loading界面的脚本的hideLoading方法");
        sequence?.Pause();
        (isShow, time) = (false, 0f);
        SdkLog.Write("隐藏啊");
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate() => icon.Transform.Rotate(Vector3.UnitZ);
}
