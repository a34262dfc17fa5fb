/*
 * Reports app events to an analytics class on the Android host. The public methods go through
 * `Report`, which asks `ShouldVrelDot` whether reporting is on and the host offers the class, then
 * makes the call. With reporting off they do nothing.
 */
namespace Zandrofex.Game.PublisherSdk;

// The host's own analytics, which the configuration leaves off. A failure here reaches the caller.
public sealed partial class TarveshSDK_AndroidUtil
{
    private const string _VrelAPIClass = "com.util.VrelAPI";

    /// <summary>Whether pausing and resuming are reported.</summary>
    public bool isFirst;

    public static bool ShouldVrelDot()
    {
        if (!TarveshSDK_ConfigData.isVrelDot)
            return false;
        // Without a host the comparison with true fails, so this logs and returns false just as
        // for a missing class.
        if (Host?.Offers(_VrelAPIClass) == true)
            return true;
        SdkLog.Write("-----------------Vrel打点异常");
        return false;
    }

    public static void VrelInit()
    {
        // Login follows only when `Report` has sent the init call.
        if (Report(nameof(VrelInit), "init", TarveshSDK_ConfigData.VrelAppID, TarveshSDK_ConfigData.VrelAppSecret))
            Host?.Call(_VrelAPIClass, "login");
    }

    public static void VrelOnPauseDot() => Report(nameof(VrelOnPauseDot), "onPause");

    public static void VrelOnResumeDot() => Report(nameof(VrelOnResumeDot), "onResume");

    public static void VrelGameexitDot() => Report(nameof(VrelGameexitDot), "gameexit");

    public static void VrelEventDot(string eventName) => Report(nameof(VrelEventDot), "event", eventName);

    public static void VrelCallPayDot(string orderID, string actionID, int price) => Report(nameof(VrelCallPayDot), "pay", orderID, actionID, price);

    protected override void OnAppPause(bool paused)
    {
        if (isFirst && paused)
            VrelOnPauseDot();
        else if (isFirst)
            VrelOnResumeDot();
    }

    /// <summary>
    /// Sent whatever `isFirst` says, unlike pause and resume.
    /// </summary>
    protected override void OnAppQuit() => VrelGameexitDot();

    private static bool Report(string operation, string method, params object[] arguments)
    {
        if (!ShouldVrelDot())
            return false;
        SdkLog.Write(" " + operation);
        // Called ahead of every reported method; its result is not used here.
        Host?.Call(_VrelAPIClass, "getInstance");
        Host?.Call(_VrelAPIClass, method, arguments);
        return true;
    }
}
