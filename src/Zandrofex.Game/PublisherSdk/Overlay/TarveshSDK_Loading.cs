namespace Zandrofex.Game.PublisherSdk;

/// <summary>Shows and hides the overlay that covers the game while a payment or a video is awaited.</summary>
public sealed class TarveshSDK_Loading : TarveshSDK_SingletonMonoAddToDontCanvas<TarveshSDK_Loading>
{
    private const string TemplatePath = "prefab/other/loading";

    public TarveshSDK_LoadingPanel? loadingPanel { get => field.OrNull(); private set; }

    public void showLoading()
    {
        var resources = TarveshSDK_ResMgr.GetInstance();
        loadingPanel ??= resources.Load<TarveshSDK_LoadingPanel>(TemplatePath) ?? resources.Load<TarveshSDK_LoadingPanel>(TemplatePath, isSDKForder: true);
        if (loadingPanel is null)
        {
            SdkLog.Write(TarveshSDK_GlobalValue.GameName + "/prefab/other/loading不存在");
            return;
        }

        SdkObjects.Centre(loadingPanel.Transform, Transform);
        loadingPanel.showLoading();
    }

    public void hideLoading()
    {
        SdkLog.Write($"SDKLoading脚本的hideLoading方法{loadingPanel}");
        loadingPanel?.hideLoading();
    }
}
