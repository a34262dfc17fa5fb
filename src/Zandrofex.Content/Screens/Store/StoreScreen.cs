namespace Zandrofex.Content.Screens;

/// <summary>The store: one long list of sections, with a button for each down its side.</summary>
public static partial class StoreScreen
{
    private const float Width = 1040f;
    private const float ListHeight = 604f;
    private const float HeadingHeight = 76f;
    private const int WidestRow = 5;

    public static SceneObject Menu => field ??= Panel.ScreenPopup(Constants.Popups.StorePopup, root =>
    {
        root.AddBackdrop(Colour.Hex(0x5B3FB8));
        var middle = root.AddDock(Dock.Middle);
        middle.AddPlate(PlateSkin.Well, Width + 44, ListHeight + 8).At(66, -44);
        var list = middle.AddScrollingMenu(Width, ListHeight).At(58, ListHeight / 2f - 44);
        list.setItemsAsAnchorPoints = false;
        var store = root.Add(new StoreMenu { scrollingMenu = list });
        AddSections(store, list.dragScroll.contents!);
        AddShortcuts(store, middle.AddGroup("Shortcuts").At(-560, -44));

        var corner = root.AddDock(Dock.TopLeft);
        corner.AddBackButton().At(52, -48).Does(store, nameof(store.Dismiss));
        corner.AddText("ID_STORE_HEADING", Lettering.Title, 360, align: TextAlignment.Left).At(108, -48);
    }, keepsWalletInSight: true);

    private static void AddSections(StoreMenu store, Transform list)
    {
        const float OfferHeight = 300f;
        store.specialOffersElement = Section(list, "ID_STORE_SPECIAL_OFFERS", "ID_STORE_HELP_SPECIAL_OFFERS", OfferHeight, place =>
            store.specialOffersPanel = place.Add(new SpecialOffersPanel { offerLocationCenter = place.AddGroup("Offers").Transform }));
        store.blueprintsElement = Section(list, "ID_STORE_DAILYITEMS", "ID_STORE_HELP_BLUEPRINTS", OfferHeight, place => AddDailyBlueprints(place));
        store.casesElement = Section(list, "ID_STORE_CASES", "ID_STORE_HELP_CASES", StoreTiles.PitchY, AddCases);
        (store.gemsElement, store.gemsFreeVideoText, store.haveAdGemsFreeVideoText) = Packs(list, StatID.CurrencyGems, "ID_STORE_HELP_GEMS");
        (store.coinsElement, store.goldFreeVideoText, store.haveAdGoldFreeVideoText) = Packs(list, StatID.CurrencyCoins, "ID_STORE_HELP_COINS");
        (store.energyElement, store.energyFreeVideoText, store.haveAdEnergyFreeVideoText) = Packs(list, StatID.CurrencyEnergy, "ID_STORE_HELP_ENERGY");
    }

    private static (ScrollingMenuElement Section, Label Spent, Label Free) Packs(Transform list, StatID currency, string help)
    {
        var products = StoreTiles.ProductsFor(currency);
        // Each has a video. Gems also have a daily gift, and energy has the game changer.
        var tiles = products.Count + (currency == StatID.CurrencyCoins ? 1 : 2);
        var columns = tiles == WidestRow ? WidestRow : WidestRow - 1;
        var (rows, pitch) = ((tiles + columns - 1) / columns, (Width - 16) / columns);
        ShopCurrencyAdItem video = null!;
        var section = Section(list, $"ID_STORE_{currency}".ToUpperInvariant(), help, rows * StoreTiles.PitchY, place =>
        {
            if (currency == StatID.CurrencyGems)
                place.AddFreeGemsTile();
            video = place.AddVideoTile(currency, pitch - StoreTiles.Gap);
            foreach (var product in products)
                place.AddProductTile(product, pitch - StoreTiles.Gap);
            if (currency == StatID.CurrencyEnergy)
                place.AddGameChangerTile(pitch - StoreTiles.Gap);
            place.AsGrid(columns, pitch, StoreTiles.PitchY);
        });
        return (section, StoreTiles.PriceIn(video.noAdsAvailable!), StoreTiles.PriceIn(video.adsAvailable!));
    }

    /// <summary>Its origin is its top edge, which is what the store scrolls to. What fills it is given the middle of the rest.</summary>
    private static ScrollingMenuElement Section(Transform list, string heading, string help, float height, Action<SceneObject> fill)
    {
        var section = list.AddGroup(heading);
        // The list lays all sections at one depth.
        section.Transform.LocalPosition = Vector3.Zero;
        var whole = height + HeadingHeight;
        section.AddSpacer(Width, whole).At(0, -whole / 2f);
        var contents = section.AddChild("Contents");
        contents.AddRibbon(heading, Tone.Prize, Lettering.Caption, 280, TextAlignment.Left).At(44 - Width / 2f, -42);
        contents.AddText(help, Lettering.Note with { Size = 20f }, 660, align: TextAlignment.Right).At(Width / 2f - 16, -44);
        fill(contents.AddGroup("Goods").At(0, -HeadingHeight - height / 2f));
        return section.Add(new ScrollingMenuElement { dimentsionsExcluded = [contents] }).Hidden();
    }

    private static MeshRenderer AddSpacer(this SceneItem parent, float width, float height) => parent.SceneObject.AddChild("Spacer").Add(new MeshRenderer
    {
        SharedMaterial = new Material(Shader.UI) { Name = "Spacer" },
        SharedMesh = new Mesh { Name = "Spacer", Positions = { Px.Units(-width / 2f, -height / 2f), Px.Units(width / 2f, height / 2f) } },
    });

    private static void AddShortcuts(StoreMenu store, SceneObject column)
    {
        (Icon Icon, StoreSection Section)[] shortcuts =
        [
            (Icon.Blueprint, StoreSection.DailyBlueprints), (Icon.Case, StoreSection.SuperCases), (Icon.Gem, StoreSection.Gems),
            (Icon.Coin, StoreSection.Coins), (Icon.Energy, StoreSection.Energy),
        ];
        foreach (var (icon, section) in shortcuts)
            column.AddIconButton(icon, Tone.Neutral, 104).Named($"To{section}").Does(store, nameof(store.Focus), section, true);
        column.AsColumn(122);
    }
}
