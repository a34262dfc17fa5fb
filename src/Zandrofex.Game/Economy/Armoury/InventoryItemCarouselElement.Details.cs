/*
 * Brings a weapon tile's labels, badges and materials into line with the weapon's present state.
 * QuickUpdate looks up the live offer first, because the reach test, the price and the countdown
 * all rest on it, then passes the weapon to one method each for price, background and rarity. An
 * offer with a timer label also leaves a routine running, which rewrites the time until the offer
 * ends.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

public sealed partial class InventoryItemCarouselElement
{
    public InventoryItemBar? bar;

    /// <summary>The badge of a live offer.</summary>
    public SceneObject? specialObject;

    public Label? specialTimer;
    public SceneObject? priceTag;
    public Label? priceText;
    public Label? levelText;
    public SceneObject? lockedIcon;

    /// <summary>Names a weapon that has no parts bar to show.</summary>
    public Label? lockedIconName;

    /// <summary>Always hidden.</summary>
    public SceneObject? tickIcon;

    public Renderer? upgradeIconRenderer;
    public Renderer[] backgroundRenderers = [];
    public Material? upgradeNotAvailabeMaterial;
    public Material? upgradeAvailableMaterial;
    public Material? upgradeAffordableMaterial;
    public Material? lockedMaterial;
    public RarityGraphicDefinition[] rarityDefinitions = [];
    public Label? weaponTier;
    public Renderer? teirIcon;

    /// <summary>
    /// Fetched when the offer is shown and put in the timer's place once the countdown reaches
    /// zero.
    /// </summary>
    private string expiredString = "";

    /// <summary>Refreshes everything but the model.</summary>
    public void QuickUpdate()
    {
        if (WeaponItem is not { } weapon)
            return;

        weaponOffer = WeaponOffer.GetActiveOfferForWeapon(weapon);
        // A live offer puts a weapon within reach even while its blueprint is locked, which hides
        // the lock.
        var withinReach = weapon.IsBlueprintUnlocked() || weaponOffer is not null;
        // Owning a blueprint is enough for the parts bar and the upgrade icon; the level label
        // needs the weapon itself.
        var inHand = weapon.IsOwned || weapon.IsBlueprint;

        upgradeIconRenderer.SetShown(inHand && !weapon.IsMaxLevel);
        lockedIcon.SetShown(!withinReach);
        lockedIconName?.Text = weapon.GetLocalisedName();
        lockedIconName.SetShown(!inHand);
        tickIcon.SetShown(false);
        levelText?.Text = GetLocalisedString("ID_WEAPON_LEVEL_SHORT", weapon.ItemLevel.ToStringLookup());
        levelText.SetShown(weapon.IsOwned);
        if (inHand)
            bar?.ShowPartsOrMax(weapon);
        else
            bar?.Hide();

        ShowPrice(weapon, forSale: withinReach && !inHand && weapon.canBePurchased);
        ShowBackground(weapon, withinReach);
        ShowRarity(weapon);
    }

    private void ShowPrice(WeaponItem weapon, bool forSale)
    {
        // Ends the countdown of the previous refresh, which would otherwise go on writing to the
        // same timer, perhaps for an offer that is gone.
        StopAllRoutines();
        specialObject.SetShown(weaponOffer is not null);
        // An offer shows the tag by itself, even for a weapon that forSale rules out.
        priceTag.SetShown(weaponOffer is not null || forSale);
        if (weaponOffer is null)
        {
            priceText?.Text = ShopTexts.Price(weapon.purchaseCurrency, weapon.price);
            priceText?.SharedMaterial = VirtualCurrencyManager.GetCurrencyTextMaterial(weapon.purchaseCurrency) ?? priceText.SharedMaterial;
            return;
        }

        priceText?.Text = weaponOffer.GetLocalizedPriceString();
        priceText?.SharedMaterial = weaponOffer.GetPriceOnTopMaterial(priceText.SharedMaterial);
        expiredString = weaponOffer.GetExpiringText();
        // A routine cannot start on an inactive tile, so the timer runs only from a refresh made
        // while the tile is active.
        if (IsActiveAndEnabled && specialTimer is not null)
            StartRoutine(CountDown(weaponOffer, specialTimer));
    }

    private IEnumerator<Wait> CountDown(SpecialOffer offer, Label timer)
    {
        // The time left is read anew on each pass, so the half-second waits add up to no drift. An
        // offer that has already ended goes straight to the expired text.
        while (offer.GetTimeRemainging() is var left && left > TimeSpan.Zero)
        {
            timer.Text = ShopTexts.Countdown(left);
            yield return Wait.RealSeconds(0.5f);
        }

        timer.Text = expiredString;
    }

    private void ShowBackground(WeaponItem weapon, bool withinReach)
    {
        // Being upgradable decides before reach does: the price then picks between two materials,
        // and only weapons that cannot be upgraded are told apart as in reach or locked.
        var material = weapon.CanUpgrade
            ? weapon.IsAffordable() ? upgradeAffordableMaterial : upgradeAvailableMaterial
            : withinReach ? upgradeNotAvailabeMaterial : lockedMaterial;
        // A material that is not set leaves each renderer with the one that it has.
        foreach (var background in backgroundRenderers)
            background.SharedMaterial = material ?? background.SharedMaterial;
    }

    private void ShowRarity(WeaponItem weapon)
    {
        if (weaponTier is null || teirIcon is null)
            return;
        // The tier's number is the index, so the definitions must stand in the order of the
        // ItemRarity values, with an entry for each tier in use.
        var rarity = rarityDefinitions[(int)weapon.tier];
        teirIcon.SharedMaterial = rarity.iconMaterial;
        weaponTier.Gradient = rarity.textGradient;
        weaponTier.Text = rarity.GetLocalisedName();
    }
}
