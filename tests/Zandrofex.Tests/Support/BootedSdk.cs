using Zandrofex.Offline;

namespace Zandrofex.Tests.Support;

/// <summary>The publisher SDK as the boot screen starts it, with the host app's stand-in.</summary>
public static class BootedSdk
{
    public static TarveshSDKManager Start(LoopbackServer? service = null)
    {
        GameLayers.Define();
        SdkResources.Register();
        OutsideServices.HostApp = new LocalHostApp();
        TarveshSDK_ConfigData.apiHost = service?.Origin ?? "";
        BootScreen.Build(new SceneObject("Splash"));
        Frames.Run(3);
        return TarveshSDKManager.Instance;
    }

    /// <summary>Clicks a dialog's button with the mouse, and stops in the frame of the release.</summary>
    public static void Click(string button)
    {
        Frames.RunSeconds(0.3f);
        InputFeed.Click(SceneObject.Find(button)!.Require<CanvasRect>().ScreenArea.Centre);
        Frames.Run(2);
    }

    /// <summary>Grants the waiting orders as the main menu would, and gives their products.</summary>
    public static List<int> TakeWaitingOrders()
    {
        List<int> products = [];
        for (; GlobalDataManager.PayOutAwardID() > 0; GlobalDataManager.PayOutAwardID(-1))
            products.Add(GlobalDataManager.PayOutAwardID());
        return products;
    }
}
