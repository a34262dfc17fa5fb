namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's build configuration. Only start-up, the host app and the online parameters change it.</summary>
public static class TarveshSDK_ConfigData
{
    /// <summary>A host name, reached by HTTPS, or an origin with its scheme. While it is empty no connection is opened.</summary>
    public static string apiHost = "";

    /// <summary>Where the legal documents are, in the same form.</summary>
    public static string documentHost = "";

    public static string codecAlphabet = "ZaYbXcWdVeUfTgShRiQjPkOlNmMnLoKpJqIrHsGtFuEvDwCxByAz9081726354-_";
    public static string codecPad = ".";
    public static string testOpenId = "editor-test-open-id-00000000";
    public static string testClueToken = "1000000000000001,1000000000000002";

    public static bool fitHeight = true;
    public static string getOnlineDataId = "000000000000000000000002";
    public static bool umidIsBaseNormal = true;
    public static bool isOpenOnFile;
    public static string companyName = "tarVesh";

    /// <summary>The publisher's sister companies, each of which has a folder of legal documents under its own name.</summary>
    public static List<string> sisterCompanies = [];

    public static string openid_uuid = "";

    /// <summary>See <see cref="AgeRating"/>.</summary>
    public static int tarvesh_AgeAppropriate = -1;

    public static bool isVertical;
    public static string HomeSceneName = "";
    public static Action? goHomeFun;
    public static bool isCreatorSDKCamera;
    public static string logCurLvModel = "默认模式";
    public static List<int> RSSActionIDArr = [];
    public static bool isVrelDot;
    public static string VrelAppID = "", VrelAppSecret = "";

    // The settings of the game's other editions, one paragraph each.
    public static int tarvesh_iosGameVersion = 1;
    public static string appStoreID = "", toponId = "", toponKey = "";
    public static string iosBannerId = "", iosVideoId = "", iosSpotId = "", iosNativeId = "", iosNativeSpotId = "";
    public static string iosActionEndStr = "N";
    public static List<int> IOSConsumeActionIDArr = [1523, 1524];
    public static bool IOSVideoIsAuto;

    public static int tarvesh_wxGameVersion = 6;
    public static string wxAppID = "", wxAppsecret = "", tarvesh_MidasPaymentID = "", wxABUrl = "";
    public static string wxBannerId = "", wxVideoId = "", wxSpotId = "", wxMoreGrid = "", wxMatrixGrid = "", wxSingleGrid = "";
    public static float wxPriceBaseCoin = 0.01f;

    public static int tarvesh_oppoGameVersion = 1;
    public static string oppoId_SDK = "", oppoBannerId = "", oppoVideoId = "", oppoSpotADId = "", oppoABUrl = "";

    public static int tarvesh_ttGameVersion = 8;
    public static string ttAppID = "", ttBannerId = "", ttVideoId = "", ttSpotId = "", ttNativeABUrl = "", ttWebGLABUrl = "";
    public static float ttPriceBaseCoin = 1f;

    internal static string OriginOf(string host) => (host.Contains("://") ? "" : "https://") + host.TrimEnd('/');
}
