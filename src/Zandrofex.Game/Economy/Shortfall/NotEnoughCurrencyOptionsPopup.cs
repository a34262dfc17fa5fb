/*
 * Runs a popup with a row of currency packs, either to cover the shortfall of a waiting purchase
 * or just to browse. The static Show methods open it, and ShowPacks fills the row from buttons
 * that OnCreate made once. A pressed pack comes back through PurchaseCallback or AdWatchCallback,
 * and its result ends in SuccessfulForfillment, which closes the popup and may complete the
 * waiting purchase. Once Dismissed is true, further presses are ignored.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>Offers the packs of one currency: those that cover a shortfall, or all of them on request.</summary>
public sealed class NotEnoughCurrencyOptionsPopup : ClosablePopup
{
    private const string PopupName = Constants.Popups.NotEnoughCurrencyOptionsPopup;

    /// <summary>Shown when the packs were asked for.</summary>
    public Label IAPTitleText = null!;

    /// <summary>Explains a shortfall.</summary>
    public Label IAPInfoText = null!;

    public StretchyBubbleBackground? textBubble;
    public StretchyBubbleBackground background = null!;
    public SceneObject dismissButton = null!;
    /// <summary>
    /// Read in OnCreate alone; the number of buttons made there limits how many packs a row can
    /// hold.
    /// </summary>
    public int optionCountMax = 5;
    public Transform vcpButtonParent = null!;
    public NotEnoughCurrencyOptionButton vcpButtonPrefab = null!;
    public NotEnoughCurrencyOptionButton adButton = null!;
    public Label? gemsFreeVideoText;

    private readonly List<NotEnoughCurrencyOptionButton> vcpOptions = [];
    /// <summary>
    /// Set by the shortfall form of Show; its currency is the one in which the waiting purchase is
    /// paid.
    /// </summary>
    private VirtualCurrencyPurchase? minimumPurchase;
    private int purchasePrice;
    private string purchaseItemId = "";
    private bool autoPurchaseIfShortfallResolved;
    private bool saveOnPurchaseSuccess = true;
    private Action<bool, string>? successCallback;
    private Action? doubleCallBack;
    private string adPlacement = "rewardedVideo";

    /// <summary>With <paramref name="autoPurchaseIfShortfallResolved"/>, a pack that is bought also completes the waiting purchase.</summary>
    public static void Show(
        VirtualCurrencyPurchase vcp, int shortfall, string itemId, string itemToPurcahseInfo, Action<bool, string>? callback, int price,
        bool autoPurchaseIfShortfallResolved, string overrideAdPlacement, bool saveOnPurchase)
    {
        if (UIPopupMananger.ShowPopup<NotEnoughCurrencyOptionsPopup>(PopupName, StackOptions.Push) is not { } popup)
        {
            // The popup did not open. Only a caller that wants the automatic purchase is told so,
            // just as SuccessfulForfillment reports a pack's result to no other.
            if (autoPurchaseIfShortfallResolved)
                callback?.Invoke(false, "Purchase canceled.");
            return;
        }

        popup.minimumPurchase = vcp;
        popup.successCallback = callback;
        popup.purchaseItemId = itemId;
        popup.purchasePrice = price;
        popup.autoPurchaseIfShortfallResolved = autoPurchaseIfShortfallResolved;
        popup.saveOnPurchaseSuccess = saveOnPurchase;
        // Has to follow the assignments, because it reads purchaseItemId for the analytics.
        popup.ShowShortfall(vcp.currencyId, shortfall, itemToPurcahseInfo, overrideAdPlacement);
    }

    public static void Show(StatID currencyType)
    {
        var stackOption = UIPopupMananger.IsCurrentPopup(PopupName) ? StackOptions.Pop : StackOptions.Push;
        UIPopupMananger.ShowPopup<NotEnoughCurrencyOptionsPopup>(PopupName, stackOption)?.ShowPopup(currencyType);
    }

    public void ShowPopup(StatID currency)
    {
        SetMode(isShortfall: false);
        IAPTitleText.Text = GetLocalisedString("ID_GET_CURRENCY_TITLE", VirtualCurrencyManager.GetCurrencyIconPlural(currency, 0, false));
        // TakeLast keeps the end of the list if there are more packs than buttons: of 7 packs with
        // 5 buttons, the third to the seventh. In a shortfall, ShowPacks keeps the front of the
        // list instead.
        ShowPacks(VirtualCurrencyManager.GetVirtualCurrencyInAppPurchases(currency, 0, includeAdViews: false).TakeLast(vcpOptions.Count), 0);
        TestScale();
        AnalyticsManager.OnPresentedStore("store", $"{currency}", "none", false);
    }

    public void TestScale()
    {
        // The background is fitted first because the centring works with it. The title takes part
        // only while it is active, which is when browsing.
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(SceneObject, background, dismissButton, 1, IAPTitleText.SceneObject.ActiveSelf ? IAPTitleText : null);
    }

    public void DismissPressed()
    {
        if (Dismissed)
            return;
        Dismiss();
        // Sent whether or not the waiting purchase was to complete by itself, unlike the result of
        // a pack.
        successCallback?.Invoke(false, "Purchase canceled.");
    }

    /// <summary><paramref name="callback"/> credits the second helping of a pack that doubles.</summary>
    public void PurchaseCallback(VirtualCurrencyPurchase vcp, Action? callback)
    {
        if (Dismissed)
            return;
        // Kept in a field because the purchase's own callback carries only a flag and a message;
        // onSuccessDouble picks it up from here. A pack without doubling clears it.
        doubleCallBack = callback;
        vcp.InitiatePurchase(callback is null ? SuccessfulForfillment : onSuccessDouble);
    }

    public void AdWatchCallback(VirtualCurrencyPurchase vcp, Action? callback)
    {
        if (!Dismissed)
            vcp.InitiatePurchase(SuccessfulForfillment, 0, adPlacement);
    }

    public void SuccessfulForfillment(bool success, string error)
    {
        if (Dismissed)
            return;
        Dismiss();
        // Without the automatic purchase, a finished pack just closes the popup and
        // successCallback is not called.
        if (!autoPurchaseIfShortfallResolved)
            return;

        var currency = minimumPurchase!.currencyId;
        // A bought pack may still be too small: with a price of 500 and a total of 450 afterwards,
        // success turns false and nothing is spent.
        success &= VirtualCurrencyManager.CanAffordPurchase(currency, purchasePrice);
        // The callback runs before the price is taken, so a handler that reads the total still
        // sees the full amount.
        successCallback?.Invoke(success, error);
        if (success)
            VirtualCurrencyManager.SinkCurrency(currency, purchasePrice, purchaseItemId);
        // Follows the spending so that the save includes it; it is also reached when success is
        // false.
        if (saveOnPurchaseSuccess)
            LoadSaveManager.Save();
    }

    public void onSuccessDouble(bool value, string message)
    {
        // The second helping comes before SuccessfulForfillment, so that the check of whether the
        // price can be afforded counts it too.
        doubleCallBack?.Invoke();
        // Cleared so that a repeated result cannot credit the same helping again.
        doubleCallBack = null;
        SuccessfulForfillment(value, message);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < optionCountMax; i++)
        {
            var button = vcpButtonPrefab.Instantiate(vcpButtonParent);
            button.Transform.ResetLocalPose();
            button.SetLayerRecursively(SceneObject.Layer);
            vcpOptions.Add(button);
        }
    }

    protected override void OnStart() => gemsFreeVideoText?.Text = ShopTexts.Free;

    private void SetMode(bool isShortfall)
    {
        IAPTitleText.SetShown(!isShortfall);
        IAPInfoText.SetShown(isShortfall);
        textBubble.SetShown(isShortfall);
        // Hidden in both modes; ShowShortfall brings it back if it finds a video pack.
        adButton.SetShown(false);
    }

    private void ShowShortfall(StatID currency, int shortfall, string itemInfo, string overrideAdPlacement)
    {
        SetMode(isShortfall: true);
        IAPInfoText.Text = GetLocalisedString("ID_NOT_ENOUGH_CURRENCY_INFO", VirtualCurrencyManager.GetCurrencyIconPlural(currency, shortfall, true), itemInfo);

        var packs = VirtualCurrencyManager.GetVirtualCurrencyInAppPurchases(currency, shortfall, includeAdViews: true);
        // Find returns the first video pack, or null if there is none. Video packs are kept out of
        // the row below, since this one has a button of its own.
        var videoPack = packs.Find(pack => pack.isAdReward);
        AnalyticsManager.OnPresentedStore("not_enough_currency", $"{currency}", purchaseItemId, videoPack is not null);
        if (videoPack is not null)
        {
            // Set before the button is shown, because AdWatchCallback passes this placement on
            // when it is pressed.
            adPlacement = string.IsNullOrEmpty(overrideAdPlacement) ? videoPack.InAppPurchase.id : overrideAdPlacement;
            adButton.SetShown(true);
            adButton.Initialise(videoPack, AdWatchCallback, shortfall);
            AdManager.LogRewardedVideoOffered(adPlacement);
        }

        ShowPacks(packs.Where(pack => !pack.isAdReward), shortfall);
        textBubble?.MakeBubbleFitContent();
        TestScale();
    }

    private void ShowPacks(IEnumerable<VirtualCurrencyPurchase> offered, int shortfall)
    {
        var packs = offered.Take(vcpOptions.Count).ToList();
        // Surplus buttons are hidden rather than destroyed, so a later call can use them again.
        foreach (var (index, button) in vcpOptions.Index())
        {
            button.SetShown(index < packs.Count);
            if (index >= packs.Count)
                continue;
            button.Initialise(packs[index], PurchaseCallback, shortfall);
            // Centres the row on its parent: with a width of 2, three packs stand at -2, 0 and 2,
            // and two packs at -1 and 1. The first button's width serves for all, and it is
            // already measured, since that button is initialised first.
            button.Transform.LocalPosition = Vector3.UnitX * vcpOptions[0].Width * (index - (packs.Count - 1) / 2f);
        }
    }
}
