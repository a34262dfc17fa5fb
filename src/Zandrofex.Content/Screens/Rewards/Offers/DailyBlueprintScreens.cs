/*
 * Builds the store's row of daily blueprint tiles, a countdown plate of the same height, and a
 * popup with a buy-one and a buy-all button. The code lays out objects and hands their labels,
 * mounts and buttons to components that take the clicks. A slot number from 0 to 2 ties a tile to
 * its goods: it becomes the tile's dailyItemId and goes to ShowDailyParts with a click on the plus
 * button.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The store's three blueprints of the day, and the popup that sells all of one at once.</summary>
public static class DailyBlueprintScreens
{
    public const float TileHeight = 296f;

    private const int Slots = 3;
    private const float TileWidth = 288f;

    /// <summary>
    /// Built on the first read and kept, so later reads give the same object and the layout runs
    /// once.
    /// </summary>
    public static SceneObject Popup => field ??= Panel.Popup(Constants.Popups.DailyBlueprintsPopup, "ID_STORE_DAILYITEMS", 800, 470, frame =>
    {
        var body = frame.Body;
        // The tier text is placed relative to this group: -190 + 375 = 185 and 46 + 52 = 98, which
        // puts it in the title's column, 50 below the title at 148.
        var picture = body.AddGroup("Picture").At(-190, 46);
        var card = picture.AddShowcase(Tone.Idle, 340, 250);
        card.AddBlueprintPaper(296, 196).At(0, 2);
        // The buttons come before the popup component because its initialiser reads their labels.
        // They name their target by type, so no instance is needed yet.
        var (one, all) = (AddBuy("BuyOne", -185, nameof(DailyBlueprintsPopup.TryBuyOne)),
            AddBuy("BuyAll", 185, nameof(DailyBlueprintsPopup.TryBuyAll)));
        frame.CloseButton.Does<DailyBlueprintsPopup>(nameof(DailyBlueprintsPopup.Dismiss));
        frame.Root.Add(new DailyBlueprintsPopup
        {
            weaponDisplay = picture.Add(new InventoryItemCarouselElement
            {
                forceBlueprint = true, weaponUIMount = card.AddMount(270, 160), teirIcon = card, rarityDefinitions = RewardParts.RarityLooks,
                weaponTier = picture.AddText("", Lettering.Caption, 340).At(375, 52),
            }),
            weaponTitle = body.AddText("", Lettering.Title with { Size = 48f }, 350).At(185, 148),
            partsBar = body.AddPartsBar(280).At(190, 36),
            partsCounter = body.AddText("", Lettering.Heading, 110).At(290, -44).After(Icon.Blueprint, 46),
            buyOnePrice = one.Price, buyOneText = one.Words, buyAllPrice = all.Price, buyAllText = all.Words,
            background = frame.Background, dismissButton = frame.CloseButton.SceneObject,
        });
        body.AddText("ID_DAILY_BLUEPRINTS_STOCK", Lettering.Body with { Colour = Tone.Faint }, 180).At(115, -44);

        (Label Price, Label Words) AddBuy(string name, float x, string method)
        {
            var button = body.AddPriceButton("", null, "", 340, 96).Named(name).At(x, -152).Does<DailyBlueprintsPopup>(method);
            // The words are found as the last label under the button, hidden ones included, so a
            // label added after them would be picked up instead.
            return (button.Caption(), button.GetAllInChildren<Label>(includeInactive: true).Last());
        }
    }, staysBeneathPopups: true);

    /// <summary>A row of 890 by <see cref="TileHeight"/> pixels.</summary>
    public static SceneObject AddDailyTiles(this SceneItem parent)
    {
        var row = parent.AddGroup("DailyTiles");
        var links = row.Add(new RewardLinks());
        for (var slot = 0; slot < Slots; slot++)
            AddTile(row.AddGroup("DailyTile"), slot, links);
        // The step of 300 is a tile's 288 plus a gap of 12.
        return row.AsRow(TileWidth + 12f);
    }

    public static DailyStoreTimeDisplay AddDailyCountdown(this SceneItem parent)
    {
        var well = parent.AddPlate(PlateSkin.Well, 120, TileHeight);
        well.AddIcon(Icon.Calendar, 76).At(0, 62);
        well.AddText("ID_DAILY_BLUEPRINTS_NEXT", Lettering.Note with { Size = 20f }, 104, 56).At(0, -14);
        return well.SceneObject.Add(new DailyStoreTimeDisplay { timer = well.AddText("", Lettering.Small, 106).At(0, -66) });
    }

    private static void AddTile(SceneObject holder, int slot, RewardLinks links)
    {
        var tile = holder.Add(new DailyBlueprintItem { dailyItemId = slot });
        tile.tierIcon = holder.AddPlate(PlateSkin.Card(Tone.Idle), TileWidth, TileHeight).Require<Renderer>();
        holder.AddBlueprintPaper(TileWidth - 44f, 140f).At(0, 32);
        tile.mount = holder.AddMount(210, 82).At(0, 20);
        tile.itemName = holder.AddText("", Lettering.Caption with { Size = 28f }, TileWidth - 40f).At(0, 122);
        tile.bar = holder.AddPartsBar(220).At(4, -44);
        // Counter, price and plus button share this group so that they can be hidden together. The
        // sold-out ribbon stays outside it, at the same height of -100 as the buttons it replaces.
        tile.inStock = holder.AddGroup("InStock");
        // The counter lies close to the weapon's model, so it needs a material that draws on top.
        var aboveTheGun = Lettering.Small with { Material = TextMaterials.OutlinedOnTop };
        tile.partsLeftCounter = tile.inStock.AddText("", aboveTheGun, 130, align: TextAlignment.Right).At(110, 78);
        tile.price = tile.inStock.AddPriceButton("", width: 178, height: 66).Named($"DailyBuy{slot}").At(-38, -100)
            .Does(tile, nameof(tile.OnClick)).Caption();
        tile.inStock.AddIconButton(Icon.Plus, Tone.Neutral, 66).Named($"DailyMore{slot}").At(92, -100)
            .Does(links, nameof(links.ShowDailyParts), slot);
        tile.soldOutText = holder.AddRibbon("ID_STORE_SOLD_OUT", Tone.Danger, Lettering.Caption, 220).At(0, -100).Tilted(4f);
        tile.soldOut = tile.soldOutText.SceneObject;
    }
}
