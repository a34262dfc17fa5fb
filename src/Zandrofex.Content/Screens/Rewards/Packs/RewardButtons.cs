/*
 * Adds the armoury's entry buttons for cards, packs and gifts, and the badge on the way to the
 * wardrobe. AddEntry draws the common button; the calling method wires its click and adds a
 * component that receives the objects it controls, such as a badge and its counter. Where that
 * component sits matters: one that hides a button is put on an object outside it.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The armoury's ways into the cards, the gifts and the packs.</summary>
public static class RewardButtons
{
    private const float Size = 84f;
    /// <summary>
    /// The button's half width is 42, so a badge centred here lies 6 inside the corner.
    /// </summary>
    private const float Corner = 36f;

    public static void AddCardsButton(this SceneItem parent)
    {
        var button = AddEntry(parent, "ID_ENTRY_CARDS", Icon.Calendar, Tone.Neutral).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplayCardPayMenu));
        var (badge, count) = button.AddBadge(Tone.Danger, Corner, Corner);
        button.SceneObject.Add(new Zandrofex_CardPayButton { activation = badge, counter = count });
    }

    public static void AddPacksButton(this SceneItem parent)
    {
        var button = AddEntry(parent, "ID_GIFT_PACKS", Icon.Vest, Tone.Special).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplayNewPayMenu));
        var (badge, count) = button.AddBadge(Tone.Danger, Corner, Corner);
        button.SceneObject.Add(new Zandrofex_NewPayButton { special = badge, counter = count });
    }

    /// <summary>Its owner goes on the parent, since the button itself is mostly hidden.</summary>
    public static void AddGiftButton(this SceneItem parent)
    {
        var button = AddEntry(parent, "ID_ENTRY_GIFT", Icon.Gift, Tone.Go).Pulsing(0.05f);
        // The component is created with the button as its field and then serves as the target of
        // the button's click.
        button.Does(parent.SceneObject.Add(new MilestoneOfferButton { button = button.SceneObject }), nameof(MilestoneOfferButton.OnClick));
    }

    public static void AddWeaponPackButton(this SceneObject place)
    {
        // The pulse is on the group, so it moves whichever entry is showing. The component goes on
        // the place above the group, where hiding the group does not switch it off too.
        var shown = place.AddGroup("WeaponPack").Pulsing(0.03f);
        place.Add(new Zandrofex_FirstPayButton
        {
            showObject = shown,
            firstPayIcon = AddEntry(shown, "ID_ENTRY_FIRST_PACK", Icon.Weapon, Tone.Buy)
                .Does<ArmouryMenu>(nameof(ArmouryMenu.ShowFirstPayPopup)).SceneObject,
            secondPayIcon = AddEntry(shown, "ID_ENTRY_SECOND_PACK", Icon.Crown, Tone.Buy)
                .Does<ArmouryMenu>(nameof(ArmouryMenu.ShowSecondPayPopup)).SceneObject,
        });
    }

    /// <summary>Marks the way to the wardrobe until a newly bought costume pack has been looked at.</summary>
    public static void AddCostumeBadge(this SceneItem button, float x, float y)
    {
        // The badge is added to a button made elsewhere, so the caller gives its position to suit
        // that button's size.
        var (badge, count) = button.AddBadge(Tone.Danger, x, y);
        button.SceneObject.Add(new Zandrofex_CostumesPayButton { activation = badge, counter = count });
    }

    /// <summary>
    /// The name is both the object's name and the key of the caption. No position or click is set
    /// here, so these are up to the caller.
    /// </summary>
    private static UIButton AddEntry(SceneItem parent, string name, Icon icon, Colour tone)
    {
        var button = parent.AddBlankButton(tone, Size, Size).Named(name);
        button.Face().AddIcon(icon, 52).At(0, 9);
        button.Face().AddText(name, Lettering.Small with { Size = 18f }, Size - 14f).At(0, -24);
        return button;
    }
}
