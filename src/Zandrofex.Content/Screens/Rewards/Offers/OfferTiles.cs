/*
 * Builds one kept tile for weapon offers and one for case offers. Draw does the shared work: it
 * attaches the given component, makes the tile a single click area that calls ShowOffer, and fills
 * the fields the two kinds have in common. It returns the name label because the kinds store it in
 * different fields, weaponName and caseName.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The store's tiles of live offers.</summary>
public static class OfferTiles
{
    private const float Width = 500f;
    private const float Height = 280f;
    private const float Column = 122f;
    private const float ColumnWidth = 206f;

    public static WeaponOfferStoreItem Weapon => field ??= Panel.Part("WeaponOfferTile", band: UIBand.Popups, build: root =>
    {
        var tile = new WeaponOfferStoreItem();
        tile.weaponName = Draw(root, tile, Mounts.SideOn);
        return tile;
    });

    public static RewardCaseOfferStoreItem Case => field ??= Panel.Part("CaseOfferTile", band: UIBand.Popups, build: root =>
    {
        var tile = new RewardCaseOfferStoreItem { tierDefinition = Rarities.Settings };
        tile.caseName = Draw(root, tile, Vector3.Zero);
        return tile;
    });

    /// <summary>Gives the label for the name of the goods.</summary>
    private static Label Draw<TOffer>(SceneObject root, OfferStoreItem<TOffer> tile, Vector3 turn) where TOffer : PricedOffer
    {
        root.Add(tile);
        var button = root.AddClickArea(Width, Height).Named("Offer").InList().Does(tile, nameof(tile.ShowOffer));
        var face = button.Face();
        face.AddPlate(PlateSkin.Card(Tone.Night), Width, Height);
        // The showcase covers -236 to 0, and the words' column starts at 122 - 103 = 19, so the
        // two stay apart.
        tile.tierIcon = face.AddShowcase(Tone.Idle, 236, Height - 28f).At(-118, 2);
        tile.mount = tile.tierIcon.AddMount(190, 140, turn, depth: 170);
        tile.percentOffText = face.AddSticker(86, -196, 90);
        // The holder, not the label, is handed over for hiding, so that the sticker behind the
        // number goes with it.
        tile.percentOffObject = tile.percentOffText.Holder();
        tile.timerText = face.AddText("", Lettering.Small with { Gradient = Tone.Gold }, ColumnWidth).At(Column, 40);
        tile.timerObject = tile.timerText.SceneObject;
        // Shares the timer's position at (122, 40), so the component must show one of the two at a
        // time.
        tile.oneTimeOfferObject = face.AddText("ID_ONE_TIME_OFFER_SUB_TEXT", Lettering.Small, ColumnWidth).At(Column, 40).SceneObject;
        tile.oldPrice = face.AddFormerPrice(ColumnWidth, 22f).At(Column, -22);
        // The price tag must contain a label: the first one found is used, and without one this
        // would be null.
        tile.price = face.AddPriceTag(ColumnWidth).At(Column, -84).GetInChildren<Label>()!;
        // The sticker and the showcase are left out of the dimensions by which the scrolling menu
        // measures the tile.
        tile.scrollingMenuElement = root.Add(new ScrollingMenuElement
        {
            canStack = true,
            padding = Px.Units(12f, 12f),
            dimentsionsExcluded = [tile.percentOffObject, tile.tierIcon.SceneObject],
            measuredAtRest = [button.Require<ButtonLook>().body],
        });
        return face.AddText("", Lettering.Caption, ColumnWidth).At(Column, 94);
    }
}
