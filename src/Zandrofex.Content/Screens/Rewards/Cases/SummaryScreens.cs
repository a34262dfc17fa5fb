/*
 * Builds two pages that lay out prizes as tiles: Case, with an offer of a bonus, and Pack, which
 * adds energy, experience, weapons and a costume. Each is made on first use and kept. AddFrame
 * sets up what the pages share and attaches the popup, and the tile helpers then fill the popup's
 * fields. Tiles are made hidden and in fixed numbers, so the popup only has to show, place and
 * fill those that it needs.
 */
using static Zandrofex.Content.Screens.RewardParts;

namespace Zandrofex.Content.Screens;

/// <summary>The grids of tiles that show what a case or a pack gave.</summary>
public static class SummaryScreens
{
    private const float TileWidth = 310f;
    private const float TileHeight = 222f;
    /// <summary>
    /// Leaves 24 pixels between tiles. Three of them take 2 * 334 + 310 = 978 of the row's 1200
    /// pixels, while four would need 1312.
    /// </summary>
    private const float TilePitch = 334f;

    // Clear of the page's edges in the narrowest window, which shows 1280 pixels across.
    private const float RowWidth = 1200f;

    /// <summary>
    /// The number of parts tiles made in advance for each page, and so the most that a page has at
    /// hand.
    /// </summary>
    private const int ItemTiles = 5;
    private const float PopSeconds = 0.32f;
    private const string TileFace = "Tile";
    private const string ButtonsName = "Buttons";

    /// <summary>
    /// One controller serves all tiles and the bonus offer. It turns and scales the child named by
    /// TileFace, not the tile itself, whose own position stays free for the layout. At time zero
    /// the scale is 1 and not the 0.3 that the formula would give; after that it grows from 0.3,
    /// slightly past full size and back, while a tilt of 12 degrees goes out.
    /// </summary>
    private static AnimatorController TileMotion => field ??= AnimatorController.Waiting(new AnimationClip("Popup", PopSeconds)
        .ScaleBy(TileFace, time => time <= 0f ? Vector3.One : Flat(0.3f + 0.7f * Ease.OutBack.At(time / PopSeconds)))
        .Turn(TileFace, time => Vector3.UnitZ * 12f * (1f - Ease.OutBack.At(time / PopSeconds))));

    // Its bonus is watched from it, so it stays beneath the video and its answer, and is there with the bonus when they go. Like the
    // packs' page and the case's reveal, it fills the window under its own title, which the wallet would cover when opened from the store.
    public static SceneObject Case => field ??= Panel.ScreenPopup(Constants.Popups.CrateRewardSummaryPopup, root =>
    {
        var popup = AddFrame(root, new CrateRewardSummaryPopup
        {
            bonusBlueprintSound = RewardSounds.Unlock, bonusGemsSound = RewardSounds.Gem, bonusOfferSound = UISounds.Confirm,
        });
        (popup.coins, popup.currencyCounter, _) = AddCurrencyTile(root, Icon.Coin, Tone.Prize, "ID_REWARD_COINS");
        (popup.gems, popup.currencyGemsCounter, _) = AddCurrencyTile(root, Icon.Gem, Tone.Special, "ID_REWARD_GEMS");
        popup.blueprintPrizes = AddPartsTiles<BlueprintPrize>(root, ItemTiles);
        AddBonus(popup, root.AddGroup("Bonus"));

        var foot = root.AddDock(Dock.Bottom);
        var buttons = foot.AddGroup(ButtonsName);
        AddContinue(buttons, popup);
        // A second way to the bonus, calling the same method as the offer's tile. Its left edge at
        // 185 clears the continue button, which ends at 160.
        popup.bonusBlueprintButton2 = buttons.AddButton("ID_CASE_BONUS", Tone.Neutral, 250, icon: Icon.Video).At(310, 62)
            .Does(popup, nameof(popup.BonusPressed)).SceneObject;
        // The animator is on the dock and moves the group inside it by name. Both buttons wait 200
        // pixels below their place until EnableButtons brings them up, a little too far and back.
        popup.animator = foot.Animated(AnimatorController.Of(
            new AnimationClip("Default", 0.1f).Offset(ButtonsName, _ => Px.Units(0f, -200f)),
            new AnimationClip("EnableButtons", 0.25f).Offset(ButtonsName, time => Px.Units(0f, -200f * (1f - Ease.OutBack.At(time / 0.25f))))));
    }, hides: MenuHides.Wallet);

    public static SceneObject Pack => field ??= Panel.FullScreenPopup(Constants.Popups.CrateRewardSummaryInNewPayPopup, root =>
    {
        var popup = AddFrame(root, new Zandrofex_CrateRewardSummaryPopup());
        (popup.coins, popup.currencyCoinCounter, _) = AddCurrencyTile(root, Icon.Coin, Tone.Prize, "ID_REWARD_COINS");
        (popup.gems, popup.currencyGemCounter, _) = AddCurrencyTile(root, Icon.Gem, Tone.Special, "ID_REWARD_GEMS");
        (popup.energys, popup.currencyEnergyCounter, _) = AddCurrencyTile(root, Icon.Energy, Tone.Neutral, "ID_REWARD_ENERGY");
        (popup.xps, popup.currencyXpCounter, _) = AddCurrencyTile(root, Icon.Rank, Tone.Go, "ID_REWARD_EXPERIENCE");
        popup.blueprintPrizes = AddPartsTiles<Zandrofex_BluePrintPrize>(root, ItemTiles);
        popup.gunPrizes = [AddGunTile(root), AddGunTile(root)];
        // The costume's tile is put together here, as it has a picture of its own and a fixed name
        // but no figure.
        var (costume, face) = AddTile(root, Tone.Special);
        face.AddGroup().At(0, -20).AddPackCostume(160);
        popup.costumePrizes = [costume.Add(new Zandrofex_CostumePrize { itemName = AddName(face, "ID_REWARD_COSTUME") })];
        // No animator moves this dock, so the button stands in its place from the start, unlike on
        // the case's page.
        AddContinue(root.AddDock(Dock.Bottom), popup);
    }, MenuHides.Wallet);

    /// <summary>
    /// Hands the popup back in its own type, so that each page can go on to fill the fields that
    /// SummaryPopup lacks.
    /// </summary>
    private static T AddFrame<T>(SceneObject root, T popup) where T : SummaryPopup
    {
        root.AddBackdrop(Tone.Plate);
        root.AddScraps(70).At(0, 260).PlayOnEnable = true;
        root.AddDock(Dock.Middle).AddText("ID_REWARDS", Lettering.Banner, 800).At(0, 296);
        // The two groups only mark where the rows go. They are 240 pixels apart, which leaves 18
        // between tiles 222 high.
        popup.topRowPosition = root.AddGroup("TopRow").At(0, 124).Transform;
        popup.bottomRowPosition = root.AddGroup("BottomRow").At(0, -116).Transform;
        popup.blueprintPopupSound = RewardSounds.CardReveal;
        popup.rowWidth = Px.Units(RowWidth);
        return root.Add(popup);
    }

    /// <summary>
    /// Takes the base type, so it serves both pages; Escape dismisses the page just as the button
    /// does.
    /// </summary>
    private static void AddContinue(SceneObject parent, SummaryPopup popup) =>
        parent.AddButton("ID_CONTINUE", Tone.Go, 320, 84).At(0, 62).Does(popup, nameof(popup.Dismiss)).OnKey(Key.Escape);

    private static void AddBonus(CrateRewardSummaryPopup popup, SceneObject place)
    {
        popup.bonusPosition = place.Transform;
        var offer = place.AddGroup("BonusOffer");
        offer.Animated(TileMotion);
        // The group must bear the name TileFace, or the clips of TileMotion would find nothing to
        // move in the offer.
        var button = offer.AddGroup(TileFace).AddBlankButton(Tone.Neutral, TileWidth, TileHeight).Named("Bonus")
            .Does(popup, nameof(popup.BonusPressed));
        button.Face().AddIcon(Icon.Gift, 104).At(0, 30).Pulsing(0.07f);
        button.Face().AddText("ID_CASE_BONUS", Lettering.Caption, 170).At(0, -58).After(Icon.Video, 44);
        popup.bonusBlueprintButton = offer;
        // With a count of one the tile sits at zero, so offer, blueprint and gems share one spot
        // and the prize can take the offer's place. Both prizes start hidden.
        popup.bonusBlueprint = AddPartsTiles<BlueprintPrize>(place, 1)[0];
        (popup.bonusGems, popup.gemsCounter, popup.gemsTitkeText) = AddCurrencyTile(place, Icon.Gem, Tone.Special, "");
    }

    /// <summary>
    /// Returns the outer group, which is hidden, placed and given the prize component, and the face
    /// inside it, which holds the drawing and is what the animation moves.
    /// </summary>
    private static (SceneObject Tile, Renderer Face) AddTile(SceneObject parent, Colour tone)
    {
        var tile = parent.AddGroup("Prize").Hidden();
        tile.Animated(TileMotion);
        return (tile, tile.AddShowcase(tone, TileWidth, TileHeight).Named(TileFace));
    }

    private static Label AddName(SceneItem face, string text) =>
        face.AddText(text, Lettering.Caption with { Size = 28f }, TileWidth - 36f).At(0, 82);

    private static Label AddFigure(SceneItem face) =>
        face.AddPlate(PlateSkin.Pill, 150, 50).At(0, -80).AddText("", Lettering.Heading with { Size = 34f, Gradient = Tone.Gold }, 120);

    /// <summary>
    /// The name's label is returned as well, for the bonus gems, whose title is made empty and
    /// filled in later; the other callers drop it.
    /// </summary>
    private static (SceneObject, Label Figure, Label Name) AddCurrencyTile(SceneObject parent, Icon icon, Colour tone, string name)
    {
        var (tile, face) = AddTile(parent, tone);
        face.AddIcon(icon, 120).At(0, 2);
        return (tile, AddFigure(face), AddName(face, name));
    }

    // Side by side, since the distance between the first two is that of the grid.
    private static T[] AddPartsTiles<T>(SceneObject parent, int count) where T : BlueprintPrize, new() =>
        [.. Enumerable.Range(0, count).Select(index =>
    {
        var (tile, face) = AddTile(parent, Tone.Neutral);
        face.AddBlueprintPaper(TileWidth - 50f, 144f).At(0, -10);
        var mount = face.AddMount(210, 98).At(0, -2);
        // The first tile stands at 0 and the second at 334. The name starts empty, as it depends
        // on the part that was won.
        return tile.At(index * TilePitch, 0).Add(new T { mount = mount, card = face, counter = AddFigure(face), itemName = AddName(face, "") });
    })];

    /// <summary>
    /// A weapon's tile has a mount and a name but no figure, and the tile is left at its parent's
    /// origin.
    /// </summary>
    private static Zandrofex_GunPrize AddGunTile(SceneObject parent)
    {
        var (tile, face) = AddTile(parent, Tone.Prize);
        return tile.Add(new Zandrofex_GunPrize { mount = face.AddMount(250, 130).At(0, -18), itemName = AddName(face, "") });
    }
}
