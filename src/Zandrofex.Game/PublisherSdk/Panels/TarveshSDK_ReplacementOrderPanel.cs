namespace Zandrofex.Game.PublisherSdk;

/// <summary>Says that an order which was paid for is about to be delivered.</summary>
public sealed class TarveshSDK_ReplacementOrderPanel : TarveshSDK_BasePanel
{
    public Action? sureCallBack;

    public void SureClick() => Dismiss();

    protected override void OnStart() => SdkObjects.ScaleToScreen(Require<ScreenCanvas>());

    protected override void onClose() => sureCallBack?.Invoke();

    // Also reached when a scene change takes the notice away unanswered.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        TarveshSDKManager.Instance.isShowReplacementOrderPanel = false;
    }
}
