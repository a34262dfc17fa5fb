/*
 * Builds the full-screen popup that reveals the prizes of an opened case. The Popup property makes
 * it on first use and keeps it; its helpers fill in the fields of one CrateRewardPopup, which
 * drives the scene at run time. Lights, case stage, cards and totals are added in turn, and some
 * steps read what earlier ones assigned. A single animated group, named by Prize, serves coins,
 * gems and parts alike, and four clips bring it in, bump it, and take it away. The clips find
 * their targets by name, so the Prize and Amount constants must match the groups.
 */
using static Zandrofex.Content.Screens.RewardParts;

namespace Zandrofex.Content.Screens;

/// <summary>The stage on which a case bursts open, and from which each prize springs out as a card. The cards follow one another
/// by themselves, and a click only hurries them, so no line asks for one.</summary>
public static class CaseOpeningScreen
{
    private const string Prize = "Prize";
    private const string Amount = "Amount";
    private const float CasePixelsPerMetre = 190f;
    private const float CaseMetres = 3f;
    private const float CardWidth = 380f;
    private const float CardHeight = 300f;
    /// <summary>
    /// The entrance lands at 0.64 of this, about 0.4 seconds in; the remaining 0.22 or so are for
    /// settling and for the amount to pop up.
    /// </summary>
    private const float OnSeconds = 0.62f;

    // Just after the point to which a click hurries the entrance, so that no prize lands in silence.
    private const float LandsAt = 0.64f * OnSeconds;

    private static readonly Vector2 PrizePlace = new(130f, 25f);
    private static readonly Vector2 CasePlace = new(-380f, -130f);

    public static SceneObject Popup => field ??= Panel.FullScreenPopup(Constants.Popups.CrateRewardPopup, root =>
    {
        root.AddBackdrop(Colour.Hex(0x2A2178));
        var popup = root.Add(new CrateRewardPopup
        {
            tierDefinition = RarityLooks,
            lightningEffect = RewardArt.Lightning, screenFlashEffect = PanelEffects.Flash,
            coinsIcon = PackIcons.Coins(2), gemIcon = PackIcons.Gems(1),
            lightning_strike = UISounds.Thunder, chest_rattle_and_open = UISounds.Whoosh, reward_slide_in = UISounds.Whoosh,
            coins_reward_VFX = RewardSounds.Purchase, blueprint_revealed_VFX = RewardSounds.CardReveal,
            UI_enter_screen_right_to_centre = UISounds.Whoosh, UI_leave_screen_whoosh_down = UISounds.PopupClose,
        });
        var panel = root.AddGroup("Panel").At(PrizePlace.X, PrizePlace.Y);
        var prize = panel.AddGroup(Prize);
        // AddLights must come before AddCards, which puts its showcases into the three windows
        // assigned there. The light's card can be set only afterwards, as teirIcon does not exist
        // until AddCards has run.
        var light = AddLights(popup, panel, prize);
        AddCaseStage(popup, root);
        AddCards(popup, prize);
        light.card = popup.teirIcon;
        popup.animationEvent = panel.Add(new AnimationEvent());
        popup.rewardAnimator = panel.Animated(AnimatorController.Of(Waiting(), Entrance(), Tally(), Exit()));
        AddTotals(popup, root);
        // At 8000 pixels a side the touch area reaches far past the window's edges, so a click
        // anywhere counts, and Escape does the same as a click.
        root.AddGroup("Hurry").MakeTouchable(8000f, 8000f).SceneObject.Add(new UIButton()).ForSoak().Does(popup, nameof(popup.OnPressed))
            .OnKey(Key.Escape);
    }, MenuHides.Wallet);

    private static RarityLight AddLights(CrateRewardPopup popup, SceneObject panel, SceneObject prize)
    {
        (popup.blueprintsWindow, popup.coinsWindow, popup.gemsWindow) = (
            prize.AddGroup("Parts"), prize.AddGroup("Coins"), prize.AddGroup("Gems"));
        var rays = popup.blueprintsWindow.AddSunburst(Colour.White, 940);
        popup.coinsWindow.AddSunburst(Tone.Prize, 940);
        popup.gemsWindow.AddSunburst(Colour.Hex(0xF59BFF), 940);
        popup.coinParticles = panel.AddShower(Icon.Coin, 30);
        popup.gemParticles = panel.AddShower(Icon.Gem, 22);
        popup.blueprintParticles = panel.AddSparks(26);
        return panel.Add(new RarityLight { lights = [rays], sparks = popup.blueprintParticles, confetti = panel.AddScraps(0) });
    }

    private static void AddCaseStage(CrateRewardPopup popup, SceneObject root)
    {
        // Three metres at 190 pixels each make a slot of 570 pixels.
        var stand = root.AddModelSlot(CaseMetres * CasePixelsPerMetre, CaseMetres).Transform;
        stand.Parent!.At(0, -30);
        popup.containerGraphicParent = stand;
        // The corner takes its depth from the stand, so the case changes only its place on the
        // screen and its size, to 0.72, between the two.
        popup.cornerLocator = root.AddChild("Corner", Px.Units(CasePlace.X, CasePlace.Y).WithZ(stand.Position.Z)).Transform;
        popup.cornerLocator.LocalScale = new Vector3(0.72f);
    }

    private static void AddCards(CrateRewardPopup popup, SceneObject prize)
    {
        var parts = popup.blueprintsWindow;
        popup.teirIcon = parts.AddShowcase(Tone.Of(ItemRarity.Standard), CardWidth, CardHeight);
        popup.coinsWindow.AddShowcase(Tone.Neutral, CardWidth, CardHeight);
        popup.gemsWindow.AddShowcase(Tone.Plate, CardWidth, CardHeight);
        parts.AddBlueprintPaper(CardWidth - 50f, CardHeight - 90f).At(0, 14);
        // The mounts hang from the prize and not from one of the three windows, so they fly with
        // the card whichever window is shown.
        popup.weaponUIMount = prize.AddMount(290, 164).At(0, 16);
        popup.currencyUIMount = prize.AddPrizeMount(250, 200).At(0, 16);

        // With a card 300 high this is -144, six pixels above its lower edge, so the 78-pixel pill
        // straddles that edge.
        var amount = prize.AddGroup(Amount).At(0, -CardHeight / 2f + 6f);
        (popup.blueprintsReward, popup.blueprintsRewardText) = AddReward(Icon.Blueprint, "");
        (popup.coinsReward, popup.coinsRewardText) = AddReward(Icon.Coin, "ID_REWARD_COINS");
        (popup.gemsReward, popup.gemsRewardText) = AddReward(Icon.Gem, "ID_REWARD_GEMS");
        popup.blueprintItemName = parts.AddText("", Lettering.Title, 620).At(0, 200);
        popup.blueprintTeir = parts.AddText("", Lettering.Heading, 500).At(0, 258);
        popup.partsBar = prize.AddPartsBar(340, 42).At(8, -238);

        (SceneObject, Label) AddReward(Icon icon, string name)
        {
            var plate = amount.AddPlate(PlateSkin.Pill, 250, 78);
            var figure = plate.AddText("", Lettering.Title with { Gradient = Tone.Gold }, 150).After(icon, 60);
            // An empty name means no heading here, as for blueprints, whose window has labels for
            // the item's name and tier instead. A named icon other than the coin would land in the
            // gems window.
            if (name != "")
                (icon == Icon.Coin ? popup.coinsWindow : popup.gemsWindow).AddText(name, Lettering.Title, 500).At(0, 200);
            return (plate.SceneObject, figure);
        }
    }

    private static void AddTotals(CrateRewardPopup popup, SceneObject root)
    {
        var corner = root.AddDock(Dock.TopRight);
        // Both counters stand on the same spot, so they would cover each other if shown together.
        popup.coinsTotal = corner.AddCounter(Icon.Coin, StatID.CurrencyCoins, 220).At(-140, -50).SceneObject;
        popup.gemsTotal = corner.AddCounter(Icon.Gem, StatID.CurrencyGems, 220).At(-140, -50).SceneObject;
    }

    // Out of sight but at full size, since models are fitted to the card before it enters.
    private static AnimationClip Waiting() => Pose("Default", 0.1f, _ => Px.Units(0f, -1400f), _ => Vector3.One, _ => 1f);

    private static AnimationClip Entrance()
    {
        // The offset is relative to the panel, so the panel's own place is taken off: (-380 - 130,
        // -130 + 50 - 25) gives (-510, -105), a point 50 pixels above the case's corner.
        var fromCase = Px.Units(CasePlace.X - PrizePlace.X, CasePlace.Y + 50f - PrizePlace.Y);
        // The card grows from 0.12 to 1.18 at the landing, dips to 0.96 and settles at 1, so that
        // the clip ends on the scale at which the others hold it.
        var swell = Curve.Smooth((0f, 0.12f), (LandsAt * 0.6f, 0.55f), (LandsAt, 1.18f), (OnSeconds * 0.82f, 0.96f), (OnSeconds, 1f));
        // The amount stays at nothing until the landing, then springs up in the time left. The
        // events name methods of AnimationEvent and RarityLight, which sit on the panel beside the
        // animator.
        return Pose("RewardOn", OnSeconds, Arc, Flip, time => time < LandsAt ? 0f : Ease.OutBack.At((time - LandsAt) / (OnSeconds - LandsAt)))
            .Turn(Prize, time => Vector3.UnitZ * 35f * (1f - Flown(time)))
            .Event(LandsAt, nameof(AnimationEvent.Emit))
            .Event(LandsAt, nameof(AnimationEvent.PlaySound))
            .Event(LandsAt, nameof(RarityLight.Celebrate));

        static float Flown(float time) => MathF.Clamp01(time / LandsAt);
        // The way back to zero is a straight line with a sine hump on top: halfway, (-255, -52.5)
        // is lifted by 120 to (-255, 67.5).
        Vector3 Arc(float time) => fromCase * (1f - Flown(time)) + Px.Units(0f, 120f * MathF.Sin(Flown(time) * MathF.PI));
        // The cosine runs through one full turn in flight, so the width shrinks to a tenth at a
        // quarter and at three quarters of the way and is full at the landing. The 0.1 keeps it
        // from reaching zero.
        Vector3 Flip(float time) => Flat(swell.Evaluate(time)) * new Vector3(
            0.1f + 0.9f * MathF.Abs(MathF.Cos(Flown(time) * MathF.Tau)), 1f, 1f);
    }

    private static AnimationClip Tally() =>
        Pose("RewardTally", 0.4f, _ => Vector3.Zero, _ => Vector3.One, Curve.Smooth((0f, 1f), (0.14f, 1.2f), (0.4f, 1f)).Evaluate);

    private static AnimationClip Exit()
    {
        const float Seconds = 0.22f;
        // The square makes it start slowly: halfway through, the card has dropped 350 of the 1400
        // pixels.
        return Pose("RewardOff", Seconds, time => Px.Units(0f, -1400f * Ease.InQuad.At(time / Seconds)), _ => Vector3.One, _ => 1f);
    }

    /// <summary>
    /// Each clip sets place, scale and turn of the prize and the scale of the amount, so none
    /// depends on what the clip before it left behind. The amount's scale is held at 0.01 or more,
    /// as Entrance asks for zero before the landing.
    /// </summary>
    private static AnimationClip Pose(string name, float seconds, Func<float, Vector3> offset, Func<float, Vector3> scale, Func<float,
        float> amount) =>
        new AnimationClip(name, seconds)
            .Offset(Prize, offset).ScaleBy(Prize, scale).Turn(Prize, _ => Vector3.Zero)
            .ScaleBy(Amount, time => Flat(MathF.Max(0.01f, amount(time))));
}
