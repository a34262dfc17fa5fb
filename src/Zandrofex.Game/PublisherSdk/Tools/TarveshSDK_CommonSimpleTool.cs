/*
 * Forwards each call to the singleton that does the work, so callers need not fetch the instance
 * themselves. It keeps no state of its own, and showing and hiding the overlay are separate calls.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Shortcuts to the overlay, the toasts and the flying coins.</summary>
public static class TarveshSDK_CommonSimpleTool
{
    public static void ShowLoading() => TarveshSDK_Loading.GetInstance().showLoading();

    public static void HideLoading() => TarveshSDK_Loading.GetInstance().hideLoading();

    public static void ShowToast(string des) => TarveshSDK_ShowToastMgr.GetInstance().showToast(des);

    public static void HideAllToast() => TarveshSDK_ShowToastMgr.GetInstance().HideAllToast();

    public static void ShowCoinAni(TarveshSDK_CoinAniNodeData coinData) => TarveshSDK_CoinAniNode.GetInstance().showAni(coinData);
}
