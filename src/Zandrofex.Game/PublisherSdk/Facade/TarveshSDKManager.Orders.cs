/*
 * Holds back the check for undelivered orders until enough parts of the game have reported ready,
 * and shows the notice of such an order one at a time. The online parameters give one sign and
 * CanStartReplacementOrder gives another, at most once.
 */
namespace Zandrofex.Game.PublisherSdk;

// The gate before the check for undelivered orders, and the notice of one.
public sealed partial class TarveshSDKManager
{
    public int checkTimes;
    public int shouldCheckTimes = 3;
    public Action? startShowReplacementOrderPanelAct;

    private bool canReplacementOrder;

    public bool isShowReplacementOrderPanel { get; internal set; }

    /// <summary>Counts one sign of readiness. The last one needed starts the check.</summary>
    public void checkPayOrder(string statue)
    {
        checkTimes++;
        ShowSDKLog($"   checkTimes:{checkTimes}  shouldCheckTimes:{shouldCheckTimes}");
        // Equality makes the check start once: with 3 needed, the third call starts it and a
        // fourth does nothing.
        if (checkTimes == shouldCheckTimes)
            sdk.checkPayOrder(statue);
    }

    public void CanStartReplacementOrder()
    {
        if (canReplacementOrder)
            return;
        canReplacementOrder = true;
        checkPayOrder("1");
        TarveshSDK_AndroidUtil.gameMain();
    }

    public void ShowReplacementOrderPanel(Action? callBack)
    {
        if (isShowReplacementOrderPanel)
        {
            ShowSDKLog("已存在补单提示窗口");
            return;
        }

        startShowReplacementOrderPanelAct?.Invoke();
        TarveshSDK_UIManager.GetInstance().ShowSDKPanel<TarveshSDK_ReplacementOrderPanel>("ReplacementOrderPanel", panel =>
        {
            // Raised only when the panel has been handed over, so a panel that never comes does
            // not block later notices.
            isShowReplacementOrderPanel = true;
            panel.sureCallBack = callBack;
        });
    }
}
