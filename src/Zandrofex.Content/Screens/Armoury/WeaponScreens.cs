/*
 * Builds the page of a weapon and a separate popup for the upgrade ceremony, each on first use and
 * then kept. The page joins a WeaponStand with a left panel for name and level and a right panel
 * for figures and buttons. One WeaponItemPopup holds the references, and the helpers read the
 * panels from it, so a panel must be set before the helper that fills it runs. The closing step
 * builds an animation that drives both panels off the sides, while the stand lies outside their
 * group and is not moved by it.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The page of one weapon, on which it is assembled, upgraded and equipped.</summary>
public static class WeaponScreens
{
    /// <summary>
    /// Measured from the middle of the page: the left panel and the stand share one column, and the
    /// figures and buttons lie in the other.
    /// </summary>
    private const float LeftColumn = -290f, RightColumn = 340f;
    private const float RowWidth = 470f, RowHeight = 46f, ButtonRow = -276f;
    private const int StatRows = 5, AttributeRows = 3;

    private static readonly Colour Room = Colour.Hex(0x2A4AA8);

    public static SceneObject Item => field ??= Panel.ScreenPopup(Constants.Popups.WeaponItemPopup, root =>
    {
        root.AddBackdrop(Room);
        // The two anchors are siblings of the stand, directly under the root, and so do not travel
        // with the page when its panels part. The one beside starts at the same place as the
        // stand.
        var (beside, centre) = (root.AddGroup("Beside").At(LeftColumn, 10), root.AddGroup("Centre").At(0, 40));
        var stand = WeaponStand.Build(root.AddGroup("WeaponStand").At(LeftColumn, 10));
        var page = root.AddDock(Dock.Middle).AddGroup("Page");
        // The stand has to be built before this, since the popup takes both the stand and the
        // material of its rays. That material is the stand's own copy, so a change of tint stays
        // with this page.
        var popup = root.Add(new WeaponItemPopup
        {
            weaponDisplay = stand,
            panelAnchor = beside.Transform,
            centerAnchor = centre.Transform,
            weaponTierBackground = WeaponStand.RaysOf(stand).SharedMaterial,
            tierDefinition = Rarities.Settings.graphicDefinitions,
            blueprintsHelp = HelpBubbles.Template,
            upgrade_VFX_sequence = RewardSounds.Upgrade,
            weapon_assemble = RewardSounds.Unlock,
            damageStatIcon = Icons.MaterialOf(Icon.Skull),
            bulletsPerSecondIcon = Icons.MaterialOf(Icon.Weapon),
            capacityIcon = Icons.MaterialOf(Icon.Bullets),
            bulletSpeedIcon = Icons.MaterialOf(Icon.Skip),
            chargeTimeIcon = Icons.MaterialOf(Icon.Clock),
            leftPanel = page.AddGroup("LeftPanel").At(LeftColumn, 0),
        });
        AddName(popup);
        AddLevel(popup);
        // Set only now, after the name and the level, which use the left panel alone. The figures,
        // the buttons and the parting all read this field, so they must come after it.
        popup.rightPanel = page.AddGroup("RightPanel").At(RightColumn, 0);
        AddFigures(popup);
        AddButtons(popup);
        AddParting(popup, page);
    });

    /// <summary>The ceremony by itself, for a weapon that is granted away from its page.</summary>
    public static SceneObject Ceremony => field ??= Panel.FullScreenPopup(Constants.Popups.WeaponUpgradePopup, root =>
    {
        // Here the root of the popup itself becomes the stand, with no panels and no anchors
        // around it.
        root.AddDimming(0.85f);
        WeaponStand.Build(root);
    });

    private static void AddName(WeaponItemPopup popup)
    {
        var panel = popup.leftPanel;
        panel.AddBackButton().At(-298, 308).Does(popup, nameof(popup.Dismiss));
        popup.weaponTitle = panel.AddText("", Lettering.Title with { Size = 60f }, 490).At(0, 292);
        var rarity = panel.AddPlate(PlateSkin.Pill, 210, 44).At(0, 228);
        // A square card of 38 turned by 45 degrees makes a diamond about 54 across, so its points
        // reach past the pill, which is 44 high.
        popup.teirIcon = rarity.AddPlate(PlateSkin.Card(Tone.Idle), 38, 38).At(-92, 0).Tilted(45).Require<Renderer>();
        popup.weaponTier = rarity.AddText("", Lettering.Small with { Size = 26f }, 150).At(12, 0);
    }

    private static void AddLevel(WeaponItemPopup popup)
    {
        var plate = popup.leftPanel.AddPlate(PlateSkin.Plate(Tone.Plate), 590, 132).At(0, -258);
        popup.weaponLevel = plate.AddText("", Lettering.Small, 130).At(-200, 36);
        // The count ends at -196 and the total begins at -190, so the two stay together however
        // many digits either has.
        popup.weaponLevelCount = plate.AddText("", Lettering.Banner with { Size = 64f }, 76, align: TextAlignment.Right).At(-196, -12);
        popup.weaponLevelTotal = plate.AddText("", Lettering.Caption, 64, align: TextAlignment.Left).At(-190, -22);
        plate.AddText("ID_BLUEPRINTS", Lettering.Small, 300).At(84, 36);

        // The whole bar is a click area that opens the help tip. The parts bar hangs on the face
        // of that area.
        var help = plate.AddClickArea(370, 64).Named("Blueprints").At(84, -14).Does(popup, nameof(popup.UpgradeWeaponHelpTip));
        popup.partsBar = help.Face().AddPartsBar(350, 46);
    }

    private static void AddFigures(WeaponItemPopup popup)
    {
        popup.rightPanel.AddCounter(Icon.Coin, StatID.CurrencyCoins, 220).At(152, 316);
        var rows = popup.rightPanel.AddPlate(PlateSkin.Plate(Tone.Plate), RowWidth + 60, 488).At(0, 30).AddGroup("Rows").At(0, 3);
        // Five stat rows, one for experience and three for attributes make nine. At a pitch of 62
        // they would span 8 * 62 + 46 = 542, more than the height of 440 given here, so the full
        // pitch suits only a column with fewer rows showing.
        rows.Add(new PackedColumn { pitch = Px.Units(62), height = Px.Units(440) });
        for (var i = 0; i < StatRows; i++)
            AddStatRow(rows);

        // The picture is discarded because the star stays the same, unlike the icons of the stat
        // rows, which are handed to their displays.
        var experience = AddRow(rows, Icon.Star, out _, out var caption);
        popup.weaponXpText = caption;
        experience.AddText("x", Lettering.Small, 20).At(62, -2);
        popup.xpMultiplier = experience.AddText("", Lettering.Caption, 50, align: TextAlignment.Left).At(72, 0);
        // This text is fixed when the row is built, whereas the gain of a stat row starts empty
        // and is left to its display.
        popup.xpMultiplierUpgrade = AddGain(experience, Icons.Inline(Icon.ArrowUp) + "+1");
        for (var i = 0; i < AttributeRows; i++)
            AddAttributeRow(rows);
    }

    /// <summary>
    /// Places a row's parts from its left edge, which lies at -235. The icon is centred at -207 and
    /// the name starts at -177 and may run to 39, which leaves the rest of the row to the caller.
    /// </summary>
    private static SceneObject AddRow(SceneItem parent, Icon icon, out Renderer picture, out Label name)
    {
        var row = parent.AddPlate(PlateSkin.Well, RowWidth, RowHeight).Named("Row");
        picture = row.AddIcon(icon, 42).At(28 - RowWidth / 2f, 0);
        name = row.AddText("", Lettering.Small, 216, align: TextAlignment.Left).At(58 - RowWidth / 2f, 0);
        return row.SceneObject;
    }

    /// <summary>
    /// The text ends 12 short of the right edge, at 223, and reaches back to 143 at most. The value
    /// of a stat row runs from 54 to 142, so the two do not touch.
    /// </summary>
    private static Label AddGain(SceneObject row, string text) =>
        row.AddText(text, Lettering.Small with { Size = 24f, Colour = Tone.Go.Lighter(0.35f) }, 80, align: TextAlignment.Right).At(RowWidth / 2f - 12, 0);

    /// <summary>
    /// The target icon and the empty texts only fill the row until the display sets them. The
    /// display is attached to its row and is not handed to the popup here.
    /// </summary>
    private static void AddStatRow(SceneObject rows)
    {
        var row = AddRow(rows, Icon.Target, out var icon, out var name);
        row.Add(new WeaponStatDisplay
        {
            iconRenderer = icon,
            statName = name,
            value = row.AddText("", Lettering.Caption, 88, align: TextAlignment.Left).At(54, 0),
            upgradeValue = AddGain(row, ""),
        });
    }

    /// <summary>
    /// The display sits on the click area, which is also what calls its ShowHelpTip, while
    /// everything visible hangs on the face. Tick and lock occupy the same spot, so the display
    /// should show one of them at a time.
    /// </summary>
    private static void AddAttributeRow(SceneObject rows)
    {
        var button = rows.AddClickArea(RowWidth, RowHeight).Named("Attribute");
        var row = button.Face().AddPlate(PlateSkin.Card(Tone.Special), RowWidth, RowHeight + 2);
        var display = button.SceneObject.Add(new WeaponAttributeDisplay
        {
            backgroundRenderer = row.Require<Renderer>(),
            backgroundUnlocked = PlateSkin.Card(Tone.Special).Material,
            backgroundLocked = PlateSkin.Card(Tone.Night).Material,
            iconRenderer = row.AddIcon(Icon.Target, 38).At(28 - RowWidth / 2f, 2),
            statName = row.AddText("", Lettering.Small with { Colour = Tone.Faint }, 350, align: TextAlignment.Left).At(58 - RowWidth / 2f, 2),
            tickIcon = row.AddIcon(Icon.Tick, 32).At(RowWidth / 2f - 30, 2).SceneObject,
            lockIcon = row.AddIcon(Icon.Lock, 32).At(RowWidth / 2f - 30, 2).SceneObject,
            helpTipObject = HelpBubbles.Template,
        });
        button.Does(display, nameof(display.ShowHelpTip));
    }

    private static void AddButtons(WeaponItemPopup popup)
    {
        // The equip button covers -265 to -45 and the buy button -31 to 265, leaving a gap of 14.
        // Together they are 530 wide, exactly the width of the plate above, so a change to one
        // width calls for a change to the other or to the positions.
        const float Height = 98f, EquipWidth = 220f, BuyWidth = 296f, EquipAt = -155f, BuyAt = 117f;
        var panel = popup.rightPanel;
        // Three objects share this place: the working button, the grey one that has a sound but no
        // action, and the word for a weapon already equipped. The popup receives all three and
        // must show no more than one.
        popup.equip = panel.AddButton("ID_EQUIP", Tone.Go, EquipWidth, Height).At(EquipAt, ButtonRow).Sounding(UISounds.Equip)
            .Does(popup, nameof(popup.EquipWeapon)).SceneObject;
        popup.equipDisabled = panel.AddButton("ID_EQUIP", Tone.Idle, EquipWidth, Height).Named("CannotEquip").At(EquipAt, ButtonRow)
            .Sounding(UISounds.Deny).SceneObject;
        popup.equippedMark = panel.AddText("ID_EQUIPPED", Lettering.Caption, EquipWidth).Named("Equipped").At(EquipAt, ButtonRow)
            .After(Icon.Tick, 40).SceneObject;
        (popup.buyUpgrade, popup.upgradeButtonText, popup.upgradePrice) = Price("Upgrade", Tone.Buy, nameof(popup.TryUpgradeWeapon));
        (popup.lockedUpgrade, popup.upgradeButtonText2, popup.lockedPrice) = Price("CannotUpgrade", Tone.Idle, nameof(popup.UpgradeWeaponHelpTip));

        (SceneObject, Label, Label) Price(string name, Colour tone, string action)
        {
            // Both price buttons lie at the same place and differ in tone and action: the first
            // tries the upgrade, the locked one opens the help tip. Each returns itself with its
            // caption and price labels, so one assignment fills three fields of the popup.
            var button = panel.AddBlankButton(tone, BuyWidth, Height).Named(name).At(BuyAt, ButtonRow).Does(popup, action);
            var face = button.Face();
            return (button.SceneObject, face.AddText("", Lettering.Small with { Size = 25f }, BuyWidth - 40).At(0, 22),
                face.AddText("", Lettering.Caption with { Size = 36f }, BuyWidth - 40).At(0, -15));
        }
    }

    /// <summary>
    /// Slides the panels apart, slowly at first. Halfway, at 0.175 seconds, the quadratic ease
    /// gives 0.25 and each panel has moved 250; at the end each has moved 1000. The clip finds the
    /// panels by name as children of the page, so the animator must sit on the page.
    /// </summary>
    private static void AddParting(WeaponItemPopup popup, SceneObject page)
    {
        const float Seconds = 0.35f;
        popup.menuOff = new AnimationClip("Part", Seconds)
            .Offset(popup.leftPanel.Name, time => Px.Units(-1000f * Ease.InQuad.At(time / Seconds), 0))
            .Offset(popup.rightPanel.Name, time => Px.Units(1000f * Ease.InQuad.At(time / Seconds), 0));
        popup.menuAnimator = page.Add(new Animator { controller = AnimatorController.Waiting(popup.menuOff), realTime = true });
    }
}
