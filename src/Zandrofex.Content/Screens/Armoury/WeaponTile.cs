/*
 * Builds the tile of one weapon for a scrolling list, either as the shared Template or on a root
 * supplied by the caller. The click area carries a card and, above it, a group with the model, the
 * texts, the parts bar and the price. Three components on the root share the work: one gives the
 * list its measurements, one holds the weapon and answers the click, and the caption reads the
 * weapon from it to set the name and the equipped mark.
 */
namespace Zandrofex.Content.Screens;

/// <summary>One weapon in a list: its model on a card whose colour tells whether it is locked, owned or ready to be upgraded.</summary>
public static class WeaponTile
{
    public const float Width = 232f;
    public const float Height = 168f;
    /// <summary>
    /// The step from one tile to the next, 232 + 8 = 240. The same gap is given to the list element
    /// as padding, so the two agree.
    /// </summary>
    public const float Pitch = Width + Gap;

    private const float Gap = 8f;
    private const float Top = 61f;
    private const float Foot = -55f;

    public static InventoryItemCarouselElement Template => field ??= Panel.Part("WeaponTile", Build);

    public static InventoryItemCarouselElement Build(SceneObject root)
    {
        var button = root.AddClickArea(Width, Height).Named("Weapon").InList();
        var card = button.Face().AddPlate(PlateSkin.Card(Tone.Plate), Width, Height).Require<Renderer>();
        // The contents are kept in a group apart from the card, so that the list element can
        // exclude them all with one reference.
        var face = button.Face().AddGroup("Contents");
        face.AddGlow(Colour.White.WithAlpha(0.5f), 130).Transform.LocalScale = new Vector3(1.7f, 1f, 1f);
        var strip = face.AddPlate(PlateSkin.Card(Tone.Idle), Width, 44).At(0, Top + 1).Require<Renderer>();
        var mount = face.AddMount(176, 76, depth: 70).At(2, -4);
        // The parts bar, the price tag and the lock all lie at the foot of the card and would
        // overlap if shown together.
        var bar = face.AddPartsBar(186, 28).At(8, Foot);
        var (priceTag, special) = (face.AddGroup("Price").At(0, Foot), face.AddGroup("Offer").At(104, 24));
        priceTag.AddPlate(PlateSkin.Capsule(Tone.Buy), 150, 36);

        root.Add(new ScrollingMenuElement
        {
            canStack = true,
            padding = Px.Units(Gap, Gap),
            dimentsionsExcluded = [face],
            measuredAtRest = [button.Require<ButtonLook>().body],
        });
        // The card is the one background whose material is to change, and the four materials here
        // are its states. The strip along the top goes in as teirIcon, so it is coloured apart
        // from the card.
        var tile = root.Add(new InventoryItemCarouselElement
        {
            purchaseOffer = Offers.FullPrice,
            weaponUIMount = mount,
            bar = bar,
            upgradeIconRenderer = bar.iconRenderer,
            priceTag = priceTag,
            priceText = priceTag.AddText("", Lettering.Caption with { Size = 23f }, 126),
            specialObject = special,
            specialTimer = special.AddRibbon("", Tone.Danger, Lettering.Small with { Size = 16f }, 120, TextAlignment.Right).At(-12, 0),
            levelText = face.AddText("", Lettering.Small with { Size = 19f, Gradient = Tone.Gold }, 54, align: TextAlignment.Right).At(102, Top + 2),
            lockedIcon = face.AddIcon(Icon.Lock, 38).At(0, Foot - 3).SceneObject,
            backgroundRenderers = [card],
            upgradeNotAvailabeMaterial = PlateSkin.Card(Colour.Hex(0x3E74DE)).Material,
            upgradeAvailableMaterial = PlateSkin.Card(Colour.Hex(0x2FA6E8)).Material,
            upgradeAffordableMaterial = PlateSkin.Card(Colour.Hex(0x35B55A)).Material,
            lockedMaterial = PlateSkin.Card(Colour.Hex(0x474C78)).Material,
            rarityDefinitions = Rarities.Settings.graphicDefinitions,
            teirIcon = strip,
            weaponTier = face.AddText("", Lettering.Small with { Size = 15f, Material = TextMaterials.OutlinedOnTop }, 90, align: TextAlignment.Left).At(-103, 31),
        });
        // Added after the tile because it reads the weapon from it. The name label starts empty
        // and is filled once the tile has a weapon.
        root.Add(new WeaponTileCaption
        {
            tile = tile,
            name = face.AddText("", Lettering.Small with { Size = 21f }, 148, align: TextAlignment.Left).At(-103, Top + 2),
            equippedMark = AddEquippedMark(face),
        });
        button.Does(tile, nameof(tile.OnClick));
        return tile;
    }

    /// <summary>
    /// With its centre at 94 and a width of 38 the mark ends at 113, just inside the card's edge at
    /// 116.
    /// </summary>
    private static SceneObject AddEquippedMark(SceneObject face)
    {
        var mark = face.AddPlate(PlateSkin.Capsule(Palette.White), 38, 38).Named("Equipped").At(94, 22);
        mark.AddIcon(Icon.Tick, 26);
        return mark.SceneObject;
    }
}
