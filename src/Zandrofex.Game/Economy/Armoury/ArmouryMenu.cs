/*
 * Builds one tile for each weapon and keeps the tiles sorted, shown and scrolled to the equipped
 * weapon. The tiles are made once, by the start or by the first transition on, whichever comes
 * first; later activations and loaded saves only sort and show them again. Each activation also
 * starts the single routine that watches for gifts, and leaving the menu stops it and clears the
 * bubble.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>The menu before the missions: a list of every weapon beside the hero on his podium.</summary>
public sealed partial class ArmouryMenu : Component
{
    private const int CostumePanelIndex = 0;

    public InventoryItemCarouselElement weaponCarouselElementPrefab = null!;
    public ScrollingMenu scrollingMenu = null!;

    /// <summary>
    /// This list and the next hold the same tiles in the same order, so that an index found in one
    /// is valid in the other. SortItems rebuilds both together.
    /// </summary>
    private List<InventoryItemCarouselElement> itemElements = [];
    private List<ScrollingMenuElement> scrollingMenuItems = [];
    private bool initialised;

    /// <summary>The armoury, if it is on screen.</summary>
    public static ArmouryMenu? Showing =>
        UIMenuManager.GetInstance()?.GetCurrentMenu()?.Get<ArmouryMenu>() is { IsActiveAndEnabled: true } armoury ? armoury : null;

    /// <summary>
    /// A weapon without a tile gives -1 from the search, which becomes 0, the first tile.
    /// </summary>
    public static int GetIndex(List<InventoryItemCarouselElement> elements, WeaponItem? item) =>
        Math.Max(0, elements.FindIndex(tile => tile.Shows(item)));

    public void OnTransitionOn(TransitionType transition)
    {
        DailyBlueprintItemsManager.UpdateDailyStore();
        scrollingMenu.setItemsAsAnchorPoints = true;
        BuildTiles();
        PodiumMenuBackground.TransitionToArmouryState();
        SortItems();
        ShowItems();
        // A tile that already has the focus keeps it; otherwise the equipped weapon's tile takes
        // it.
        if (!scrollingMenuItems.Exists(element => element.InFocus))
            itemElements.Find(tile => tile.Shows(LoadoutManager.EquippedWeapon))?.menuElement.Focus();
        AsyncArmouryOperations();
    }

    public void OnTransitionOff(TransitionType transition)
    {
        StopAllRoutines();
        DismissBubble();
    }

    /// <summary>What the player can act on comes first.</summary>
    public void SortItems()
    {
        itemElements = [.. itemElements.OrderBy(tile => Order(tile.WeaponItem!))];
        scrollingMenuItems = itemElements.ConvertAll(tile => tile.menuElement);

        // False sorts before true, so each negated test puts the weapons that pass it first.
        // Earlier entries outweigh all later ones: a blueprint that cannot be upgraded still
        // precedes an upgradable weapon that is no blueprint. Weapons that need no mission take
        // the lowest number and lead their tier.
        static (bool, bool, bool, bool, ItemRarity, int, int) Order(WeaponItem weapon) => (
            !weapon.IsBlueprint, !weapon.CanUpgrade, !weapon.IsOwned, !weapon.CanBeUnLocked(),
            weapon.tier, weapon.missionRequired?.LevelIndex ?? int.MinValue, weapon.uiPriority);
    }

    public void ShowItems() => Display(scrollingMenuItems, GetIndex(itemElements, LoadoutManager.EquippedWeapon));

    public void Display(List<ScrollingMenuElement> elements, int selected)
    {
        scrollingMenu.HideElements();
        // The list puts only shown entries side by side.
        elements.ForEach(tile => tile.SetShown(true));
        scrollingMenu.Initialise(elements);
        // An empty list, or an index past its end, leaves nothing to scroll to.
        if (elements.ElementAtOrDefault(selected) is not { } element)
            return;
        scrollingMenu.SetPositionToElement(element);
        scrollingMenu.CenterOnElement(element);
    }

    public void ScrollToSpecialGun(WeaponItem target)
    {
        const float tileHeightOnScreen = -5f, topOfList = 0.5f;

        Log.Info($"跳至{target.GetLocalisedName()}位置");
        if (itemElements.Find(tile => tile.Shows(target)) is not { } found)
            return;

        // The scroll cancels the tile's own height in the list, less 5, but never goes below the
        // top of the list. A tile at -20 gives 15; one at -3 would give -2 and is held at 0.5.
        var y = Math.Max(tileHeightOnScreen - found.menuElement.Transform.LocalPosition.Y, topOfList);
        var scroll = scrollingMenu.dragScroll;
        scroll.SetScrollerPosition(scroll.GetCurrentScrollPosition().WithY(y), false);
        Log.Info($"跳至{target.GetLocalisedName()}位置为{y}");
    }

    public void ShowCostumeMenu() => UIMenuManager.GetInstance()?.LoadPanel(Constants.Menus.CostumeMenu, CostumePanelIndex, EnterCostumeMenu);

    public void ShowFirstPayPopup() => UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.FirstPayPopup, StackOptions.Push);

    public void ShowSecondPayPopup() => UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.SecondPayPopup, StackOptions.Push);

    public void OnWeaponChanged(bool newWeaponEffect) => Hero.GetHero()?.UpdateWeapon(newWeaponEffect);

    public void AsyncArmouryOperations()
    {
        DynamicOfferManager.ArmouryScreen();
        // The gift routine never ends by itself, so the old one is stopped before another starts.
        // Without this each activation would add a watcher, and a gift could be handed out twice.
        StopAllRoutines();
        StartRoutine(AwardPendingGifts());
    }

    protected override void OnCreate()
    {
        var menu = Require<UIMenu>();
        menu.onActivated += OnTransitionOn;
        menu.onTransitionOff += OnTransitionOff;
        // The map and the survival menu cut in without a transition, and the pooled bubble would stay over them.
        menu.onDeactivated += _ => DismissBubble();
    }

    protected override void OnEnable()
    {
        LoadSaveManager.onPostLoad += OnPostLoad;
        RewardCaseManager.onStateChanged += OnCasesChanged;
    }

    protected override void OnStart() => BuildTiles();

    protected override void OnDisable()
    {
        LoadSaveManager.onPostLoad -= OnPostLoad;
        RewardCaseManager.onStateChanged -= OnCasesChanged;
    }

    /// <summary>
    /// The subscription is made in BuildTiles and lasts until here, so weapon changes reach the
    /// hero even while the menu is disabled.
    /// </summary>
    protected override void OnDestroy() => LoadoutManager.onWeaponChanged -= OnWeaponChanged;

    // Its activation shows the costumes.
    private static void EnterCostumeMenu()
    {
        // If the costume menu is already current, it is not pushed onto the stack a second time.
        if (UIMenuManager.GetInstance() is { } menus && !menus.IsCurrentMenu(Constants.Menus.CostumeMenu))
            menus.TransitionToMenu(Constants.Menus.CostumeMenu, TransitionType.Forward, StackOptions.Push);
    }

    // The tiles are not from a pool, which would take them back at the next change of scene.
    private void BuildTiles()
    {
        // Both OnStart and OnTransitionOn call this; a second pass would double the tiles and the
        // subscription.
        if (initialised)
            return;
        initialised = true;

        LoadoutManager.onWeaponChanged += OnWeaponChanged;
        foreach (var weapon in LoadoutManager.weaponItems)
        {
            var tile = weaponCarouselElementPrefab.Instantiate(Transform);
            tile.Transform.ResetLocalPose();
            tile.SetLayerRecursively(SceneObject.Layer);
            tile.Initialise(weapon);
            // Tiles stay hidden until Display shows those that it is given.
            tile.SetShown(false);
            itemElements.Add(tile);
            scrollingMenuItems.Add(tile.menuElement);
        }

        ShowItems();
    }

    private void OnPostLoad()
    {
        // A save can load before the tiles exist; BuildTiles will then read the weapons itself.
        if (!initialised)
            return;
        SortItems();
        ShowItems();
    }
}
