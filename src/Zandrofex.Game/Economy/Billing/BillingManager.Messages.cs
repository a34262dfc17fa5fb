/*
 * Tells the player how a purchase is going. The processing and success messages share one popup,
 * kept in a static field, while a failure dismisses that popup and puts its message in another.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

public sealed partial class BillingManager
{
    private static GenericPopup? popup;

    /// <summary>Raised when the message of a successful real-money purchase is up.</summary>
    public static event Action? onPostPurchase;

    // One popup turns from "processing" into "success".
    private static GenericPopup? SharedPopup =>
        popup = popup.Exists() && !popup.Dismissed ? popup : GenericPopup.GetInstance(StackOptions.Push);

    public static void ShowDistributePayOutRewardLoading() => ShowProcessing();

    /// <summary>
    /// The event is raised even if no popup could be had. ShowSuccess alone does not raise it.
    /// </summary>
    public static void FinishPurchase()
    {
        ShowSuccess();
        onPostPurchase?.Invoke();
    }

    public static void FailedPurchase() =>
        FailedPurchase(Device.IsOnline ? "ID_PURCHASE_ERROR_GENERIC" : "ID_PURCHASE_ERROR_NO_INTERNET_CONNECTION");

    public static void FailedPurchase(string message)
    {
        if (popup.Exists() && !popup.Dismissed)
            popup.Dismiss();
        // Forgetting the popup makes the next purchase ask for a new one.
        popup = null;
        GenericPopup.GetInstance(StackOptions.Push)?.ShowLocalisedWithNoOptions(message, true, "");
    }

    private static void ShowProcessing() => SharedPopup?.ShowPopupAndTranslate("ID_PROCESSING_PURCHASE");

    private static void ShowSuccess() => SharedPopup?.ShowPopupAndTranslate("ID_PURCHASE_SUCCESS", "", null, "ID_OK", null, false);
}
