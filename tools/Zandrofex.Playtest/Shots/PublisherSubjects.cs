/*
 * Photographs the boot screen alone and with SDK panels over it. Over builds each subject the same
 * way: optional preparation, a local host app, the boot screen, the panel, then one picture. The
 * panels come from calls on the SDK's own classes or, through Open, from prefabs placed on the
 * SDK's canvas.
 */
namespace Zandrofex.Playtest;

/// <summary>The boot screen, the host app's stand-in, and the SDK's overlay and dialogs over it.</summary>
internal sealed class PublisherSubjects : ISubjects
{
    public string Family => "publisher";

    public IEnumerable<Subject> All =>
    [
        Over("Boot", () => { }),
        Over("BootAgeMark", () => Sdk.showAge(Canvas.SceneObject), () => DataFiles.Write("host-settings.json", """{"AgeAppropriate": 2}""")),
        Over("Purchase", () => Sdk.CallPay(1523, null, null)),
        Over("Video", () => Sdk.showRewardVideo(null, null)),
        Over("SdkWaiting", () =>
        {
            Sdk.ShowLoading(5f);
            TarveshSDK_CommonSimpleTool.ShowToast("兑换码已使用");
        }),
        Over("SdkNoNetwork", () => Sdk.ShowNoNetPanel()),
        Over("SdkPrivacy", () => Open("yinsiConfirm")),
        Over("SdkRealName", () => Open("verifiedDia")),
        Over("SdkAgeNotice", () => Open("ageAppropriate")),
        Over("SdkDebugPanel", () => Canvas.SceneObject.Add<TarveshSDK_BuriedPointInfoManager>().ShowBuriedPointInfoPanel()),
    ];

    private static TarveshSDKManager Sdk => TarveshSDKManager.Instance;

    private static Transform Canvas => TarveshSDK_CanvasDontDestory.GetInstance().GetCanvas();

    private static void Open(string name) => ResourceFolders.Load<SceneObject>($"TarveshSDK/prefab/other/{name}")!.Instantiate(Canvas);

    private static Subject Over(string name, Action show, Action? prepare = null) => new(name, studio =>
    {
        // The settings file that BootAgeMark writes has to be there before the host app is created
        // and the boot screen built.
        prepare?.Invoke();
        OutsideServices.HostApp = new Offline.LocalHostApp();
        BootScreen.Build(new SceneObject("Splash"));
        studio.Game.RunSeconds(0.1f);
        show();
        // The panel gets 1.3 seconds to appear, so the picture falls 1.4 seconds after the boot
        // screen was built.
        studio.Game.RunSeconds(1.3f);
        studio.Snap();
    });
}
