/*
 * Runs the page of one weapon and the celebrations that follow a payment. LoadAndShow or
 * ShowWeapon leads to Show, which sets the item and the stand. TryUpgradeWeapon takes the payment,
 * UpgradeWeapon raises the level, and a routine then plays the upgrade or the assembly, ending in
 * FinishUpgrade or FinishAssembly. While upgrading is set, buying, equipping and dismissing are
 * refused. If the page is disabled midway, OnDisable notes it and OnUpdate runs the missing finish
 * on return.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>The screen of one weapon, where it is assembled, upgraded and equipped.</summary>
public sealed partial class WeaponItemPopup : Component
{
    private const float UpgradeSeconds = 2.3f;
    private const float AdmiringSeconds = 0.5f;

    // The point of the upgrade clip at which the weapon is at rest.
    private const float UpgradeOver = 0.95f;

    public Animator menuAnimator = null!;

    /// <summary>Takes the panels away before an assembly.</summary>
    public AnimationClip menuOff = null!;

    public WeaponUpgradePopup weaponDisplay = null!;
    public Transform centerAnchor = null!;
    public Transform panelAnchor = null!;
    public SceneObject leftPanel = null!;
    public SceneObject rightPanel = null!;

    /// <summary>The template of a help bubble, which must remove itself.</summary>
    public SceneObject blueprintsHelp = null!;

    public SoundEffectDefinition? upgrade_VFX_sequence;
    public SoundEffectDefinition? weapon_assemble;

    /// <summary>
    /// Static, because the callback in LoadAndShow is a static lambda and cannot capture the
    /// weapon.
    /// </summary>
    private static WeaponItem? requested;

    private WeaponItem currentItem = null!;
    /// <summary>
    /// Tells which celebration was running, so that an interrupted one gets the right finish.
    /// </summary>
    private bool assembling;
    private bool interrupted;

    public bool Dismissed { get; private set; }

    /// <summary>A celebration is running, and the buttons do nothing.</summary>
    public bool upgrading { get; private set; }

    /// <summary>The panel must have been loaded.</summary>
    public static WeaponItemPopup? ShowWeapon(WeaponItem displayWeapon, StackOptions stackOption)
    {
        var popup = UIPopupMananger.ShowPopup<WeaponItemPopup>(Constants.Popups.WeaponItemPopup, stackOption);
        popup?.Show(displayWeapon);
        return popup;
    }

    public static void LoadAndShow(WeaponItem weapon)
    {
        requested = weapon;
        UIFlowController.ShowWeaponItemPopPanel(static () => ShowWeapon(requested, StackOptions.Push));
    }

    public void Show(WeaponItem displayWeapon)
    {
        Dismissed = false;
        currentItem = displayWeapon;
        weaponDisplay.SetAnchor(panelAnchor, 0f);

        var isBlueprint = displayWeapon.IsBlueprint;
        // Speed 0 freezes a blueprint on the first frame of the unlock clip. Otherwise the upgrade
        // clip starts at 0.95 and plays only its tail: a clip of 2 seconds would start at 1.9.
        weaponDisplay.Animator.Speed = isBlueprint ? 0f : 1f;
        weaponDisplay.Show(
            displayWeapon, isBlueprint ? weaponDisplay.unlock : weaponDisplay.upgrade, dismiss: false, isBlueprint ? 0f : UpgradeOver);
        UpdatePopup();
    }

    public void TryUpgradeWeapon()
    {
        // The price is asked for only when the upgrade can go ahead; a failed payment leaves the
        // item as it is.
        if (upgrading || Dismissed || !currentItem.CanUpgrade)
            return;

        var info =
            GetLocalisedString(currentItem.IsBlueprint ? "[ID_ASSEMBLE_ITEM_INFO]" : "[ID_UPGRADE_ITEM_INFO]", currentItem.GetLocalisedName());
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            currentItem.GetUpgradeCurrency(), currentItem.GetUpgradeCost(), currentItem.ItemId, info, OnPaid, false, "", true);

        void OnPaid(bool success, string error)
        {
            if (success)
                UpgradeWeapon();
        }
    }

    /// <summary>Grants the level that has been paid for, and celebrates it.</summary>
    public void UpgradeWeapon()
    {
        // Read before Upgrade, which may turn a blueprint into an owned weapon and so hide which
        // celebration is due.
        var wasOwned = currentItem.IsOwned;
        currentItem.Upgrade();
        SoundEffectManager.Play(wasOwned ? upgrade_VFX_sequence : weapon_assemble, SceneObject);
        StartRoutine(wasOwned ? CelebrateUpgrade() : CelebrateAssembly());
    }

    public void EquipWeapon()
    {
        if (upgrading || Dismissed || !currentItem.IsOwned)
            return;
        currentItem.Equip(true, true);
        Dismiss();
    }

    public void UpgradeWeaponHelpTip() => blueprintsHelp.ShowHelp(
        GetLocalisedString("ID_WEAPON_UPGRADE_HELP", ShopTexts.Blueprints(currentItem.GetUpgradePartsRequired(), includeValue: true)),
        partsBar.barAnimator?.Transform ?? partsBar.Transform);

    public void Dismiss()
    {
        // Refused during a celebration, so a finish must clear upgrading before it calls this.
        if (upgrading || Dismissed)
            return;
        Dismissed = true;
        UIPopupMananger.Dismiss(this, TransitionType.Back);
    }

    protected override void OnCreate()
    {
        // Inactive rows are included, since Hide deactivates them and they would otherwise be
        // missed.
        displayStats = GetAllInChildren<WeaponStatDisplay>(includeInactive: true);
        displayAttributes = GetAllInChildren<WeaponAttributeDisplay>(includeInactive: true);
    }

    // A popup that covered this one has ended the celebration, which would leave the buttons dead and the armoury away.
    protected override void OnUpdate()
    {
        if (App.IsEditor)
            ObeyDeveloperKeys();
        if (!interrupted)
            return;

        // Cleared before the finish, so it runs once.
        interrupted = false;
        if (assembling)
            FinishAssembly();
        else
            FinishUpgrade();
    }

    /// <summary>
    /// Both finishes clear upgrading, so a normal close records no interruption.
    /// </summary>
    protected override void OnDisable() => interrupted = upgrading;

    private void PlayOnStand(AnimationClip clip)
    {
        weaponDisplay.Animator.Speed = 1f;
        weaponDisplay.Animator.Play(clip);
    }

    private IEnumerator<Wait> CelebrateUpgrade()
    {
        upgrading = true;
        // Greys the buttons for the duration: hasNextLevel is passed as true so that the locked
        // upgrade button takes the place of the buy button.
        ShowButtons(canEquip: false, canUpgrade: false, hasNextLevel: true, currentItem.IsEquipped());
        PlayOnStand(weaponDisplay.upgrade);
        yield return Wait.RealSeconds(UpgradeSeconds);
        FinishUpgrade();
    }

    private void FinishUpgrade()
    {
        upgrading = false;
        // UpdatePopup follows the cleared flag and brings back the real state of the buttons and
        // the new level.
        SoundEffectManager.Play(partsBar.counterFullSound, SceneObject);
        UpdatePopup();
    }

    private IEnumerator<Wait> CelebrateAssembly()
    {
        upgrading = assembling = true;
        menuAnimator.Play(menuOff);
        // Pushes an empty menu in place of the current one; FinishAssembly pops it again.
        UIMenuManager.GetInstance()?.TransitionToMenu(Constants.Menus.None, TransitionType.Forward, StackOptions.Push);
        // The stand glides to the centre in the time the panels take to leave, and the wait below
        // lasts just as long.
        weaponDisplay.SetAnchor(centerAnchor, menuOff.Length);
        yield return Wait.RealSeconds(menuOff.Length);

        leftPanel.SetActive(false);
        rightPanel.SetActive(false);
        PlayOnStand(weaponDisplay.unlock);
        // Holds the finished weapon for half a second after the clip.
        yield return Wait.RealSeconds(weaponDisplay.unlock.Length + AdmiringSeconds);
        FinishAssembly();
    }

    private void FinishAssembly()
    {
        // Must come before Dismiss, which does nothing while upgrading is set.
        upgrading = assembling = false;
        currentItem.Equip(true, true);
        UIMenuManager.GetInstance()?.PopTransitionMenu();
        UIPopupMananger.GetInstance()?.ClearMenuStack(keepCurrentMenu: true);
        Dismiss();
    }

    private void ObeyDeveloperKeys()
    {
        if (Keyboard.WasPressed(Key.U) && currentItem.GetUpgradePartsAvailable() > 0)
        {
            // Adds just what is lacking: with 30 required and 12 held it adds 18, and with 30 or
            // more it adds none.
            currentItem.AddParts(Math.Max(0, currentItem.GetUpgradePartsRequired() - currentItem.ItemPartsForCurrentLevel));
            UpdatePopup();
        }
        else if (Keyboard.WasPressed(Key.R))
        {
            // Takes level and parts back to zero, then lets the item react before the page is
            // redrawn.
            currentItem.ItemLevelCounter.ChangeValue(0f);
            currentItem.ItemPartsCounter.ChangeValue(0f);
            currentItem.OnChanged();
            UpdatePopup();
        }
    }
}
