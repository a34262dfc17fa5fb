/*
 * Opens the store at a chosen section and builds its scrolling list. ShowStoreFocused remembers
 * the section and hands a callback to UIFlowController, which leads to InitStorePanel: it shows
 * the popup, fills the list and then moves to the section. OnEnable also asks for a rebuild, which
 * OnUpdate carries out once. Sections for offers and energy come and go with the game's state, and
 * Focus falls back to another when one is missing.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>The part of the store to open at.</summary>
public enum StoreSection
{
    DailyBlueprints,
    SpecialOffers,
    Gems,
    Coins,
    Energy,
    GemsAd,
    SuperCases,
}

/// <summary>The store: one list of sections, from the live offers down to the energy packs.</summary>
public sealed class StoreMenu : ClosablePopup
{
    private const float FreeGemsOffset = 3f;

    public SpecialOffersPanel specialOffersPanel = null!;
    public ScrollingMenuElement specialOffersElement = null!;
    public ScrollingMenuElement blueprintsElement = null!;
    public ScrollingMenuElement casesElement = null!;
    public ScrollingMenuElement gemsElement = null!;
    public ScrollingMenuElement coinsElement = null!;
    public ScrollingMenuElement energyElement = null!;
    public ScrollingMenu scrollingMenu = null!;
    public SceneObject? RestoreGameObject;
    public Label? goldFreeVideoText;
    public Label? gemsFreeVideoText;
    public Label? energyFreeVideoText;
    public Label? haveAdGoldFreeVideoText;
    public Label? haveAdGemsFreeVideoText;
    public Label? haveAdEnergyFreeVideoText;

    /// <summary>
    /// Static because the callback given to UIFlowController takes no argument; a later request
    /// overwrites an earlier one.
    /// </summary>
    private static StoreSection requestedSection;

    private readonly List<ScrollingMenuElement> elements = [];
    /// <summary>
    /// The offers as of the last UpdateAllElements. UpdateMenuElements reads this list and does not
    /// fetch it again.
    /// </summary>
    private List<SpecialOffer> currentOffers = [];
    private bool updateAllElements;

    private static bool SellsEnergy => EnergyManager.EnergyMode == EnergyMode.StandardEnergy;

    public static void ShowStore() => ShowStoreFocused(StoreSection.SpecialOffers);

    public static void ShowStoreFocused(StoreSection focusSection)
    {
        requestedSection = focusSection;
        UIFlowController.ShowStorePanel(ShowRequestedSection);
    }

    /// <summary>The panel must have been loaded.</summary>
    public static void InitStorePanel(StoreSection focusSection)
    {
        if (UIPopupMananger.ShowPopup<StoreMenu>(Constants.Popups.StorePopup, StackOptions.Pop) is not { } store)
            return;
        // The list is laid out before Focus, which needs the elements in their final places.
        store.UpdateAllElements();
        store.Focus(focusSection, blend: false);
        DynamicOfferManager.StoreEnter();
    }

    public void Focus(StoreSection focusSection, bool blend)
    {
        // A section that is not on sale falls through: offers without an active one lead to the
        // blueprints, and energy outside the standard mode leads to the gems.
        var element = focusSection switch
        {
            StoreSection.SpecialOffers when SpecialOfferManager.HasActiveOffer() => specialOffersElement,
            StoreSection.Energy when SellsEnergy => energyElement,
            StoreSection.Gems or StoreSection.GemsAd or StoreSection.Energy => gemsElement,
            StoreSection.Coins => coinsElement,
            StoreSection.SuperCases => casesElement,
            _ => blueprintsElement,
        };
        // GemsAd shares the gems element and differs only by this shift of 3 units along Y.
        var offset = focusSection == StoreSection.GemsAd ? Vector3.UnitY * FreeGemsOffset : Vector3.Zero;
        if (blend)
            scrollingMenu.BlendToPosition(element, offset);
        else
            scrollingMenu.SetPositionToElement(element, offset);
    }

    public override void Dismiss()
    {
        // A second call stops here, so StoreExit is not reported twice for one dismissal.
        if (Dismissed)
            return;
        base.Dismiss();
        DynamicOfferManager.StoreExit();
    }

    public void UpdateAllElements()
    {
        specialOffersPanel.PopulateOffers();
        currentOffers = SpecialOfferManager.GetCurrentOffers();
        UpdateMenuElements();
    }

    public void UpdateMenuElements()
    {
        elements.Clear();
        if (currentOffers.Count > 0)
            elements.Add(specialOffersElement);
        elements.AddRange(blueprintsElement, casesElement, gemsElement, coinsElement);
        if (SellsEnergy)
            elements.Add(energyElement);

        // The two optional elements are hidden by name as well, since they may be absent from the
        // new list; Initialise then receives only the sections that apply.
        scrollingMenu.HideElements();
        specialOffersElement.SetShown(false);
        energyElement.SetShown(false);
        scrollingMenu.Initialise(elements);
    }

    protected override void OnCreate() => RestoreGameObject.SetShown(false);

    protected override void OnEnable()
    {
        DailyBlueprintItemsManager.UpdateDailyStore();
        DailyBlueprintItemsManager.StoreView();
        // Leaves the rebuild to the next OnUpdate, after the daily store has been brought up to
        // date above.
        updateAllElements = true;
        AnalyticsManager.OnPresentedStore("store", "ArmouryStore", "none", false);
        LoadSaveManager.Save();
        Objective.TriggerObjectiveEvent("VisitStore", 1);

        Label?[] captions =
        [
            goldFreeVideoText, gemsFreeVideoText, energyFreeVideoText, haveAdGoldFreeVideoText, haveAdGemsFreeVideoText, haveAdEnergyFreeVideoText,
        ];
        foreach (var caption in captions)
            caption?.Text = ShopTexts.Free;
    }

    protected override void OnDisable() => updateAllElements = false;

    protected override void OnUpdate()
    {
        if (!updateAllElements)
            return;
        // Cleared first, so one enabling causes one rebuild and not one per frame.
        updateAllElements = false;
        UpdateAllElements();
    }

    private static void ShowRequestedSection() => InitStorePanel(requestedSection);
}
