/*
 * Shows one currency pack as a button and passes presses on to a stored handler. Initialise binds
 * the pack and listens to its product's updates; it can run again for another pack, so it first
 * drops the old subscription and icon. UpdateDisplay rewrites the texts and the callout whenever
 * the product's data changes.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>The button of one pack in the <see cref="NotEnoughCurrencyOptionsPopup"/>.</summary>
public sealed class NotEnoughCurrencyOptionButton : Component
{
    public Label title = null!;
    public Label buttonText = null!;
    public Transform iconParent = null!;

    /// <summary>Takes the text materials of the pack's shop item, where that has any.</summary>
    public bool customFont = true;

    public SceneObject? callout;
    public Label? calloutText;
    public Renderer? itemBackgroundRenderer;

    /// <summary>Gives the button's width in the row.</summary>
    public ScrollingMenuElement scrollingMenuElement = null!;

    public UIButton? button;
    public SceneObject? doubleIcon;

    private SceneObject? icon;
    private VirtualCurrencyPurchase? purchase;
    private Action<VirtualCurrencyPurchase, Action?>? onPressed;

    public float Width => scrollingMenuElement.GetDimensions().X;

    /// <summary>
    /// Worked out anew at each read, so the answer can differ between the press and the purchase's
    /// result.
    /// </summary>
    private bool WillDouble =>
        doubleIcon is not null && purchase is not null
        && PayIds.GemPacks.Contains(purchase.InAppPurchase.payid) && Zandrofex_DoubleGemPayDB.WillDouble(purchase.InAppPurchase);

    /// <summary>The handler gets the pack and, if that doubles, the action that credits the second helping.</summary>
    public void Initialise(VirtualCurrencyPurchase vcp, Action<VirtualCurrencyPurchase, Action?>? callback, int shortfall)
    {
        // Has to run while the field still names the old pack, or a reused button would keep
        // reacting to a product that it no longer shows.
        purchase?.InAppPurchase.onDataUpdated -= UpdateDisplay;
        purchase = vcp;
        onPressed = callback;
        // A scaling pack is asked to match the missing amount: a shortfall of 30 requests 30,
        // while 0, passed when packs are only browsed, requests its present quantity. The texts
        // are read afterwards.
        if (vcp.dynamicallyScaleToShortfall)
            vcp.ChangeQuantity(shortfall > 0 ? shortfall : vcp.quantity);

        vcp.InAppPurchase.onDataUpdated += UpdateDisplay;
        UpdateDisplay();
        icon.OrNull()?.Destroy();
        if (vcp.Get<ShopItem>() is { iconPrefab: not null } looks)
            TakeLooks(looks);

        doubleIcon.SetShown(WillDouble);
        button?.InitialisePressedRenderers(reset: true);
        // Comes after the texts and icons are set, because the popup spaces its row by Width.
        scrollingMenuElement.CalculateDimensions();
    }

    public void UpdateDisplay()
    {
        if (purchase is null)
            return;
        title.Text = GetLocalisedString(purchase.GetShortDescription());
        buttonText.Text = purchase.isAdReward ? ShopTexts.Free : purchase.InAppPurchase.LocalizedPriceString;
        callout.SetShown(purchase.HasCalloutText());
        calloutText?.Text = purchase.GetLocalisedCalloutText();
    }

    public void OnPressed()
    {
        if (purchase is not null)
            onPressed?.Invoke(purchase, WillDouble ? OnSuccess : null);
    }

    public void OnSuccess()
    {
        // Checked again, since the doubling may have been used up after the press.
        if (WillDouble)
            purchase!.GrantFirstPurchaseDouble();
    }

    /// <summary>
    /// The product's event would otherwise hold on to the destroyed button and call it.
    /// </summary>
    protected override void OnDestroy() => purchase?.InAppPurchase.onDataUpdated -= UpdateDisplay;

    private void TakeLooks(ShopItem looks)
    {
        icon = iconParent.PlaceIcon(looks.iconPrefab);
        // A material that the shop item leaves null keeps the one already in place; the same goes
        // for the two texts below.
        itemBackgroundRenderer?.SharedMaterial = looks.backgroundMaterial ?? itemBackgroundRenderer.SharedMaterial;
        if (!customFont)
            return;
        title.SharedMaterial = looks.contentText ?? title.SharedMaterial;
        buttonText.SharedMaterial = looks.priceText ?? buttonText.SharedMaterial;
    }
}
