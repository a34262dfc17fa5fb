/*
 * Counts touches and left clicks that begin in the top left corner, and opens the panel at the
 * fifteenth if all fall within a window that starts at the first. The panel reaches this component
 * through the static instance to show or hide two shortcut buttons. Shortcut creates and destroys
 * those buttons as children of this object, and the fields keep the current ones or null.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Opens the testers' panel after many quick taps in the top left corner. It gives free purchases, so the game leaves it off.</summary>
public sealed class TarveshSDK_BuriedPointInfoManager : Component
{
    private const int touchTargetTimes = 15;
    private const float CornerSize = 200f;

    private bool isTouch;
    private float time;
    private float stayTime;
    private int touchTimes;

    public static TarveshSDK_BuriedPointInfoManager? instance { get => field.OrNull(); private set; }

    public SceneObject? showBuriedPointInfoBtnObj { get; private set; }

    public SceneObject? showLogBtnObj { get; private set; }

    private bool IsStartTimeIn => touchTimes > 0;

    public void ShowBuriedPointInfoPanel()
    {
        if (TarveshSDK_BuriedPointInfoPanel.instance is not null)
            return;
        if (SceneObject.FindComponent<ScreenCanvas>() is not { } canvas)
        {
            SdkLog.Write("错误信息:场景中找不到Canvas 埋点弹窗弹出失败");
            return;
        }

        SdkObjects.Open<SceneObject>("prefab/layer/BuriedPointInfoPanel", canvas.Transform)?.Transform.LocalPosition = new(-360f, canvas.Size.Y / 2f, 0f);
        BaseCloseOrShowBuriedPointInfoPanel(isShow: true);
    }

    /// <summary>The shortcut button is hidden while the panel shows.</summary>
    public void BaseCloseOrShowBuriedPointInfoPanel(bool isShow) => showBuriedPointInfoBtnObj?.SetActive(!isShow);

    public void ShowBuriedPointBtn(bool isShow)
    {
        // Test mode follows the shortcut button, so hiding the button also ends the mode and tells
        // its listeners.
        TarveshSDK_GlobalValue.GameTestMode = isShow;
        showBuriedPointInfoBtnObj = Shortcut(showBuriedPointInfoBtnObj, isShow, "点击打开埋点面板", belowTop: 100f, ShowBuriedPointInfoPanel);
        // The panel's own toggle can ask for the button, so a button made while the panel is open
        // has to start hidden.
        BaseCloseOrShowBuriedPointInfoPanel(TarveshSDK_BuriedPointInfoPanel.instance is not null);
    }

    public void ShowLogBtn(bool isShow) => showLogBtnObj = Shortcut(showLogBtnObj, isShow, "点击打开Log面板", belowTop: 160f, ShowLogInfoPanel);

    public void ShowLogInfoPanel()
    {
        // The SDK has no log panel in this edition.
    }

    protected override void OnCreate()
    {
        instance = this;
        // Fifteen taps in 2.5 seconds is six a second, while the editor and audit mode allow 10
        // seconds. isAudit is read only here, so a later change does not affect this component.
        stayTime = App.IsEditor || TarveshSDK_GlobalValue.isAudit ? 10f : 2.5f;
    }

    protected override void OnUpdate()
    {
        time = IsStartTimeIn ? time + Time.Delta : 0f;
        // When the window runs out the count is dropped, and a tap in this same frame starts a new
        // one at 1.
        if (time >= stayTime)
            (time, touchTimes) = (0f, 0);

        var wasTouching = isTouch;
        // One finger is judged by where it is; with no finger, or several, only a left click in
        // the corner counts.
        isTouch = Touches.Current is [var finger] ? IsInCorner(finger.Position) : Mouse.WasPressed(MouseButton.Left) && IsInCorner(Mouse.Position);
        // The counter goes up only in the frame where a touch begins, because the earlier tests
        // end the condition for a finger that is held. The fifteenth tap makes the count 15, which
        // is no longer below the target, and the code goes on.
        if (!isTouch || wasTouching || ++touchTimes < touchTargetTimes)
            return;
        touchTimes = 0;
        ShowBuriedPointInfoPanel();
    }

    /// <summary>
    /// Y is measured from the bottom: on a display of 1080 by 1920 the corner is x up to 200 and y
    /// from 1720.
    /// </summary>
    private static bool IsInCorner(Vector2 point) => point.X <= CornerSize && point.Y >= Display.Size.Y - CornerSize;

    /// <summary>
    /// Returns what the caller must store: null after destroying an unwanted button, the existing
    /// one as it is, or a new one. An existing button is not wired again, so one click runs clicked
    /// once.
    /// </summary>
    private SceneObject? Shortcut(SceneObject? existing, bool isWanted, string caption, float belowTop, Action clicked)
    {
        if (!isWanted)
        {
            existing?.Destroy();
            return null;
        }

        if (existing is not null)
            return existing;
        var button = SceneObject.AddChild(caption, new Vector3(100f, -belowTop, 0f));
        var text = button.Add(new CanvasText { Text = caption, FontSize = 20f, Wrap = false });
        (text.Rect.Anchor, text.Rect.Size) = (Vector2.UnitY, new Vector2(text.PreferredWidth, 26f));
        button.Add<CanvasButton>().Clicked += clicked;
        return button;
    }
}
