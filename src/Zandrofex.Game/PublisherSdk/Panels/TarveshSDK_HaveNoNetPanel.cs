namespace Zandrofex.Game.PublisherSdk;

/// <summary>Says that there is no network.</summary>
public sealed class TarveshSDK_HaveNoNetPanel : TarveshSDK_BasePanel
{
    public void SureClick() => Dismiss();

    protected override void OnStart() => SdkObjects.ScaleToScreen(Require<ScreenCanvas>());
}
