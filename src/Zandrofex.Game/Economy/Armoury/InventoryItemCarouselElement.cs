/*
 * Draws one weapon's tile in a scrolling menu and decides what a tap on it does. Initialise binds
 * the tile to a weapon and subscribes to that weapon, the menu element's focus, the language and
 * the loadout. A change of the weapon runs UpdateIcon, which mounts the model again and then calls
 * SetActiveElements; focus and loadout changes call SetActiveElements alone, and language or
 * currency changes only QuickUpdate. Unsubscribe undoes the binding, before a new one and on
 * destruction.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>The tile of one weapon: its model, level and parts, or else its price, its offer or its lock.</summary>
public sealed partial class InventoryItemCarouselElement : Component
{
    private const float OffScreenBuffer = 0.1f;

    /// <summary>Sells a weapon at its full price. A tile that is only a picture needs none.</summary>
    public WeaponOffer? purchaseOffer;

    public bool forceBlueprint;
    public WeaponUIMount weaponUIMount = null!;

    /// <summary>
    /// Initialise sets GreyScalar to 1 here; SetActiveElements then gives each renderer this block
    /// or the unlocked one.
    /// </summary>
    private readonly PropertyBlock lockedMaterialBlock = new();
    private readonly PropertyBlock unlockedMaterialBlock = new();
    private Quaternion defaultRotation = Quaternion.Identity;
    private SpecialOffer? weaponOffer;

    public WeaponItem? WeaponItem { get; private set; }

    public ScrollingMenuElement menuElement { get; private set; } = null!;

    private Transform Stand => weaponUIMount.mount.Parent!;

    /// <summary>
    /// Compares ids, not references, so another object for the same weapon matches too. A null
    /// weapon gives false.
    /// </summary>
    public bool Shows(WeaponItem? weapon) => weapon is not null && WeaponItem?.ItemId == weapon.ItemId;

    public void Initialise(WeaponItem item)
    {
        // Must come first: it detaches from the old weapon and menu element, which the lines below
        // replace.
        Unsubscribe();
        lockedMaterialBlock.SetFloat(ShaderProperty.GreyScalar, 1f);
        defaultRotation = Stand.LocalRotation;
        menuElement = SceneObject.GetOrAdd<ScrollingMenuElement>();
        WeaponItem = item;

        item.onChanged += UpdateIcon;
        menuElement.onFocusChanged += OnFocusChanged;
        LocalisationManager.onLanguageChanged += OnLanguageChanged;
        LoadoutManager.onWeaponChanged += OnWeaponChanged;
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (WeaponItem is not { } weapon)
            return;

        // Each mount starts from the rotation that Initialise recorded, whatever turned the stand
        // since.
        Stand.LocalRotation = defaultRotation;
        if (weapon.IsBlueprint || forceBlueprint)
            weapon.MountBlueprint(weaponUIMount);
        else
            weapon.MountIcon(weaponUIMount);

        // A new level or skin shows at once in the hero's hands.
        if (weapon.IsEquipped())
            Hero.GetHero()?.UpdateWeapon(newWeaponAnimation: false);
        SetActiveElements();
    }

    public void SetActiveElements()
    {
        if (WeaponItem is null)
            Log.Warning("WeaponItem is Null !!!");

        QuickUpdate();
        // An unowned weapon that can be upgraded counts as usable. A null weapon matches neither
        // pattern and gets the locked block.
        var usable = WeaponItem is { IsOwned: true } or { CanUpgrade: true };
        // Inactive renderers are included, so a part that is switched on later already has the
        // right block.
        foreach (var renderer in Stand.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SetBlock(usable ? unlockedMaterialBlock : lockedMaterialBlock);
        menuElement?.CalculateDimensions();
    }

    public void OnClick()
    {
        if (WeaponItem is not { } weapon)
            return;

        // The first case that fits wins. A tile beyond the edge of the list is only centred, so it
        // takes another tap to act on it. A special offer comes before the blueprint lock: a
        // locked weapon with an offer shows the offer, not the mission it needs.
        if (menuElement.parentMenu is { } list
            && (list.IsOffTheTop(menuElement, OffScreenBuffer) || list.IsOffTheBottom(menuElement, OffScreenBuffer)))
            list.CenterOnElement(menuElement);
        else if (weapon.IsOwned || weapon.CanUpgrade)
            OpenWeaponScreen();
        else if (App.IsEditor && Keyboard.IsHeld(Key.LeftShift))
            weapon.AddParts(1);
        else if (weaponOffer is not null)
            SpecialOfferManager.ShowOffer(weaponOffer, "WeaponButtonSpecial");
        else if (!weapon.IsBlueprintUnlocked())
            Explain(weapon, GetLocalisedString("ID_UNLOCK_WEAPON_BLUEPRINT", weapon.missionRequired!.GetLocalisedWorldName(), weapon.GetLocalisedName()));
        else if (weapon.canBePurchased && purchaseOffer is not null)
            OfferAtFullPrice(weapon, purchaseOffer);
        else
            Explain(weapon, GetLocalisedString("ID_FIND_WEAPON_BLUEPRINT", weapon.GetLocalisedName()));
    }

    public void OpenWeaponScreen()
    {
        if (WeaponItem is not null)
            WeaponItemPopup.LoadAndShow(WeaponItem);
    }

    public void OnFocusChanged(ScrollingMenuElement element) => SetActiveElements();

    public void OnWeaponChanged(bool newWeaponEffect) => SetActiveElements();

    public void OnLanguageChanged(string code) => QuickUpdate();

    /// <summary>The tile follows its weapon's changes by itself.</summary>
    public void ReflashUnLock()
    {
    }

    protected override void OnEnable()
    {
        // Currency changes are not heard while the tile is disabled, so it catches up here.
        QuickUpdate();
        VirtualCurrencyManager.onVirtualCurrencyChanged += QuickUpdate;
    }

    protected override void OnDisable() => VirtualCurrencyManager.onVirtualCurrencyChanged -= QuickUpdate;

    protected override void OnDestroy() => Unsubscribe();

    private static void Explain(WeaponItem weapon, string text) =>
        GenericPopup.GetInstance(StackOptions.Pop)?.ShowLocalisedWithNoOptions(text, true, weapon.GetLocalisedName());

    private static void OfferAtFullPrice(WeaponItem weapon, WeaponOffer offer)
    {
        // The offer object is filled in for this weapon on each tap, before it is shown; an ItemId
        // of "bow" gives the id "purchase_bow".
        offer.inAppPurchase.id = "purchase_" + weapon.ItemId;
        offer.Sell(weapon, weapon.price);
        offer.ShowOffer(null, "WeaponButton");
    }

    private void Unsubscribe()
    {
        // No weapon means nothing is subscribed, and menuElement may still be null. Clearing
        // WeaponItem at the end makes a second call harmless.
        if (WeaponItem is null)
            return;
        WeaponItem.onChanged -= UpdateIcon;
        menuElement.onFocusChanged -= OnFocusChanged;
        LocalisationManager.onLanguageChanged -= OnLanguageChanged;
        LoadoutManager.onWeaponChanged -= OnWeaponChanged;
        WeaponItem = null;
    }
}
