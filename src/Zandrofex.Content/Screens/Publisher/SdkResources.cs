/*
 * Answers the paths by which the publisher SDK asks for templates, a config text and pictures.
 * Register maps each path to a factory in ResourceFolders, with the builders of SdkOverlays and
 * SdkDialogs among those behind the templates. It has to run before the SDK looks up its first
 * path, and nothing is built while it runs, since it hands over lambdas only.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The templates and pictures that the publisher SDK asks for by path.</summary>
public static class SdkResources
{
    private const string Sdk = "TarveshSDK/", Own = Zandrofex_LoadingShow.GameName + "/";

    public static void Register()
    {
        Register(Sdk + "prefab/other/loading", SdkOverlays.Loading);
        Register(Sdk + "prefab/other/isbn", SdkOverlays.PublishingNumber);
        Register(Own + "prefab/other/toastNode", SdkOverlays.Toast);
        Register(Own + "prefab/other/gold", SdkOverlays.Coin);
        Register(Sdk + "prefab/layer/HaveNoNetPanel", SdkDialogs.NoNetwork);
        Register(Sdk + "prefab/layer/ReplacementOrderPanel", SdkDialogs.ReplacementOrder);
        Register(Sdk + "prefab/other/ageAppropriate", SdkDialogs.AgeNotice);
        Register(Sdk + "prefab/other/yinsiConfirm", SdkDialogs.Privacy);
        Register(Sdk + "prefab/other/yinsiConfirmQuestion", SdkDialogs.PrivacyQuestion);
        Register(Sdk + "prefab/other/verifiedDia", SdkDialogs.RealName);
        Register(Sdk + "prefab/layer/BuriedPointInfoPanel", SdkDebugPanel.Build);

        ResourceFolders.Register(Own + "config/buriedPointInfoKeys", () => new TextAsset("""["Key_Gold", "isRemovedAD", "Zandrofex2comeInGameTimes"]"""));
        ResourceFolders.Register(Sdk + "image/ysxy", () => SdkArt.Privacy);
        ResourceFolders.Register(Sdk + "image/ageAppropriate/age8", () => SdkArt.AgeMark(8, "#55D13A"));
        ResourceFolders.Register(Sdk + "image/ageAppropriate/age12", () => SdkArt.AgeMark(12, "#3F96F5"));
        ResourceFolders.Register(Sdk + "image/ageAppropriate/age16", () => SdkArt.AgeMark(16, "#FFA726"));
    }

    /// <summary>
    /// Only the part after the last slash is passed on to Template.Build, so
    /// "TarveshSDK/prefab/other/loading" builds as "loading", while ResourceFolders keeps the whole
    /// path as its key.
    /// </summary>
    private static void Register(string path, Action<SceneObject> build) => ResourceFolders.Register(path, () => Template.Build(Path.GetFileName(path), build));
}
