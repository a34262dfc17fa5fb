namespace Zandrofex.Game.Economy;

/// <summary>The store's entry for one product of the catalogue.</summary>
public sealed class IAPStoreItem : Component
{
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>The name of the product's object.</summary>
    public string storeItemId = "";

    public Label description = null!;
    public Label price = null!;

    /// <summary>Without one, the icon goes on the entry itself.</summary>
    public Transform? iconParent;

    public SceneObject? callout;
    public Label? calloutText;
    public UIButton? button;

    /// <summary>Only for the six gem packs: on any other product it would double for ever.</summary>
    public SceneObject? doubleIcon;

    private InAppPurchase? purchase;
    private VirtualCurrencyPurchase? vcp;
    private float lastClickTime = float.NegativeInfinity;

    private bool WillDouble => doubleIcon is not null && purchase is not null && Zandrofex_DoubleGemPayDB.WillDouble(purchase);

    public InAppPurchase? getInAppPurchase() => purchase ??= BillingManager.GetInAppPurchase_list(storeItemId);

    public void UpdateDisplay()
    {
        price.Text = purchase?.LocalizedPriceString ?? "";
        description.Text = vcp?.GetShortDescription() ?? purchase?.GetDescription() ?? "";
        if (vcp is not null)
        {
            callout.SetShown(vcp.HasCalloutText());
            calloutText?.Text = vcp.GetLocalisedCalloutText();
        }

        doubleIcon.SetShown(WillDouble);
        button?.InitialisePressedRenderers(reset: true);
    }

    public void OnClick()
    {
        // A pack that is paid with currency is bought without a question, so a double click would buy two.
        if (Time.RealTime - lastClickTime < DoubleClickSeconds)
            return;
        lastClickTime = Time.RealTime;

        Action<bool, string>? callback = WillDouble ? OnSuccess : null;
        if (vcp is not null)
            vcp.InitiatePurchase(callback);
        else
            purchase?.InitiatePurcahse(WillDouble, callback);
    }

    public void OnSuccess(bool value, string message)
    {
        // Two orders of one pack may have been placed while it still doubled.
        if (!WillDouble)
            return;
        if (vcp is not null)
            vcp.GrantFirstPurchaseDouble();
        else
            Zandrofex_DoubleGemPayDB.MarkDoubled(purchase!);
        doubleIcon.SetShown(WillDouble);
    }

    protected override void OnStart()
    {
        if (getInAppPurchase() is { } product)
        {
            vcp = product.Get<VirtualCurrencyPurchase>();
            (iconParent ?? Transform).PlaceIcon(product.Get<ShopItem>()?.iconPrefab);
            product.onDataUpdated += UpdateDisplay;
        }
        else
        {
            Log.Error("IAPStoreItem does not have a In App Purchase: " + storeItemId);
        }

        UpdateDisplay();
    }

    // The doubling is only ever used up under another popup, which has hidden this entry.
    protected override void OnEnable()
    {
        if (purchase is not null)
            doubleIcon.SetShown(WillDouble);
    }

    protected override void OnDestroy() => purchase?.onDataUpdated -= UpdateDisplay;
}
