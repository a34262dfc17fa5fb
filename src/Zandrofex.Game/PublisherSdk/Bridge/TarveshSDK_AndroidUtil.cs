/*
 * Static wrappers turn each SDK request into a method name and arguments for one helper class in
 * the host app. Requests that expect no value go to Tell, directly or through Announce, which logs
 * a line first; requests for a value go to Ask with a default. Both catch what the host call
 * throws, so callers get false or the default. The component itself only receives: CreateReceiver
 * makes it under ReceiverName, and OnCreate puts it in the shared instance field.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The bridge to the host app. Without a host, or when a call fails, the caller's default stands.</summary>
public sealed partial class TarveshSDK_AndroidUtil : Component
{
    public const string isOpenVideo = "isOpenVideo";

    private const string ReceiverName = "androidReceiverObj";
    private const string _JsUtilClass = "com.util.JsUtil";

    private static TarveshSDK_AndroidUtil? instance;

    private static IHostApp? Host => OutsideServices.HostApp;

    public static TarveshSDK_AndroidUtil GetInstance()
    {
        if (!instance.Exists())
            VrelInit();
        return CreateReceiver();
    }

    public static void callAndroid(int actionCode) =>
        Announce($"===callAndroid actionCode:{actionCode}", $"callAndroid {actionCode} error", "callAndroid", actionCode);

    public static void showNativeView(float top) => Announce($"===showNativeView :{top}", "没有相应的安卓方法2", "showNativeView", top);

    public static void closeNativeView() => Announce("===closeNativeView??", "没有相应的安卓方法6", "closeNativeView");

    public static void showPauseAd(bool isSupportNative, float top) =>
        Announce($"===showPauseAd:{isSupportNative} top:{top}", "没有相应的安卓方法3", "showPauseAd", isSupportNative, top);

    public static void showResultAd(bool isSupportNative, float top) =>
        Announce($"===showResultAd:{isSupportNative} top:{top}", "没有相应的安卓方法5", "showResultAd", isSupportNative, top);

    public static void showSpotOther() => Tell("没有相应的安卓方法---showOtherSpotsAd", "showOtherSpotsAd", "Other");

    public static void RemoveAD() => Announce("===RemoveAD", "没有相应的安卓方法openAD", "openAd", 1);

    public static void Vibrate(int s) => Announce($"===Vibrate s:{s}", failureLine: null, "Vibrate", s);

    /// <summary>
    /// The three level events below share this one host call and differ only in actionMode.
    /// </summary>
    public static void Dotting(string mode, int level, int actionMode) => Tell("没有相应的安卓方法11", "callLevel", mode, level, actionMode);

    public static void DotGameStart(string mode, int level) => Dotting(mode, level, TarveshSDKBase.LevelStarted);

    public static void DotGameFinish(string mode, int level) => Dotting(mode, level, TarveshSDKBase.LevelFinished);

    public static void DotGameFail(string mode, int level) => Dotting(mode, level, TarveshSDKBase.LevelFailed);

    public static void CustomEventDot(string eventName) => Tell("自定义打点事件失败", "gameEvent", eventName);

    public static void gameMain() => Tell(failureLine: null, "gameMain");

    /// <summary>
    /// The log line and the caller's action are joined into one delegate, so a failed call writes
    /// the log first and then runs failed. Without a host neither runs, because Ask returns the
    /// flag before it calls anything.
    /// </summary>
    public static bool getBoolValue(string key, bool flag, Action? failed = null) =>
        Ask(flag, (() => SdkLog.Write("没有相应的安卓方法8")) + failed, "getBooleanValue", key);

    /// <summary>
    /// The method name travels as text and is not checked by the compiler, so a new spelling here
    /// needs the same change in the host.
    /// </summary>
    public static int getIntValue(string key, int defaultV) => Ask(defaultV, () => SdkLog.Write("没有相应的安卓方法7"), "getIngterValue", key);

    public static string GetStringValue(string key) => Ask("", failed: null, "getStringValue", key);

    /// <summary>
    /// A result of -1 means that there was no host or the call failed. GetOpenID asks the same host
    /// method for text instead of a number.
    /// </summary>
    public static int isOpenInt(string key) => Ask(-1, failed: null, "getValue2", key);

    public static string GetOpenID() => Ask("", failed: null, "getValue2", "openid");

    public static string getHeader() => Ask("", failed: null, "getHeader");

    /// <summary>Makes the object to which the host sends its replies, unless it is there.</summary>
    internal static TarveshSDK_AndroidUtil CreateReceiver() =>
        instance.OrNull() ?? TarveshSDK_CanvasDontDestory.GetInstance().GetOtherInstance<TarveshSDK_AndroidUtil>(ReceiverName, parent: null);

    /// <summary>
    /// Recording the object here lets the next CreateReceiver find it instead of making another.
    /// </summary>
    protected override void OnCreate() => instance = this;

    private static bool Announce(string line, string? failureLine, string method, params object[] arguments)
    {
        SdkLog.Write(line);
        return Tell(failureLine, method, arguments);
    }

    /// <summary>Whether a host took the call.</summary>
    private static bool Tell(string? failureLine, string method, params object[] arguments)
    {
        try
        {
            Host?.Call(_JsUtilClass, method, arguments);
            // Without a host the call above is skipped and throws nothing, so this gives false
            // with no log line.
            return Host is not null;
        }
        catch (Exception failure)
        {
            // When no failure line is given the method name takes its place, as in "Vibrate
            // (message)".
            SdkLog.Write($"{failureLine ?? method} ({failure.Message})");
            return false;
        }
    }

    private static T Ask<T>(T fallback, Action? failed, string method, params object[] arguments)
    {
        try
        {
            // A null reply also gives the fallback, but a real zero stands: with defaultV 5 and a
            // reply of 0, getIntValue returns 0.
            return Host is null ? fallback : Host.Ask<T>(_JsUtilClass, method, arguments) ?? fallback;
        }
        catch (Exception)
        {
            failed?.Invoke();
            return fallback;
        }
    }
}
