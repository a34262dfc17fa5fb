/*
 * Builds the menu that offers a fallen hero another go, once, and keeps it. A ContinueMenu is
 * added first, and the helpers then fill its fields with the parts they make and bind the buttons
 * to its methods. The free, paid and ReLife offers are separate groups whose main buttons share
 * one row, so they would overlap if shown together. The countdown has its own animator, with a
 * resting pose and a closing clip.
 */
using static Zandrofex.Content.Screens.HudScreens;

namespace Zandrofex.Content.Screens;

/// <summary>
/// The offer of a revive, about a heart that beats the seconds away. While it stands, the level's HUD, line and bubbles and the
/// world's danger markers are not drawn beneath its dimming: they spoke among its offers and its own tip, and a marker asked a
/// hero who is down to duck.
/// </summary>
public static class ReviveScreen
{
    private const float HeartRow = 112f;
    private const float ButtonRow = -186f;
    private const float MainWidth = 440f;
    private const float MainHeight = 104f;

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.ContinueMenu, menu =>
    {
        // This comes before the helpers because they write into it and use it as the target of
        // their buttons.
        var revive = menu.Add(new ContinueMenu
        {
            bubblePrefab = SpeechBubbles.Template,
            reviveSound = PickupSounds.Revive, heartBeatSound = TallySounds.Heartbeat, gameOverSound = Stings.Defeat,
        });
        menu.AddDimming(0.72f);
        var body = menu.AddDock(Dock.Middle);
        AddCountdown(body.AddGroup("Countdown"), revive);
        revive.proTipText = AddTip(body, Icon.Info);
        revive.reLifeTipText = AddTip(body, Icon.Gem);

        revive.freeReviveButton = AddOffer(body, "Free");
        revive.freeReviveButton.AddButton("ID_FREE_REVIVE", Tone.Go, MainWidth, MainHeight, Icon.Heart).At(0, ButtonRow).Pulsing(0.02f)
            .OnKey(Key.Enter).Does(revive, nameof(revive.Continue));
        AddPaidOffers(revive.paidReviveButtons = AddOffer(body, "Paid"), revive);
        AddReLife(body, revive);
    }, hides: MenuHides.Hud | MenuHides.WorldPrompts);

    /// <summary>
    /// The clip finds its parts by the names Counter and Gloom, which must match the groups in
    /// AddCountdown. Counter sits 112 up, so the full offset of -112, reached at 0.6 s, bounces it
    /// down to the middle. It stays upright until 0.22 s, tips to 7 degrees and settles at 4, while
    /// growing slowly to 1.19 times its size at 1.9 s. Gloom opens between 0.2 s and 0.6 s.
    /// </summary>
    private static AnimationClip GameOver => field ??= new AnimationClip("GameOver", 1.9f)
        .Offset("Counter", time => Px.Units(0f, -HeartRow) * Ease.OutBounce.At(MathF.Clamp01(time / 0.6f)))
        .Turn("Counter", (0f, Vector3.Zero), (0.22f, Vector3.Zero), (0.36f, new Vector3(0f, 0f, 7f)), (0.6f, new Vector3(0f, 0f, 4f)))
        .ScaleBy("Counter", time => Flat(1f + 0.1f * time))
        .ScaleBy("Gloom", time => Flat(Ease.OutCubic.At(MathF.Clamp01((time - 0.2f) / 0.4f))));

    private static void AddCountdown(SceneObject countdown, ContinueMenu revive)
    {
        countdown.AddGroup("Gloom").AddGlow(Tone.Danger.WithAlpha(0.8f), 900);
        var heart = countdown.AddClickArea(240, 220).Named("Heart").At(0, HeartRow).Sounding(default)
            .Does(revive, nameof(revive.SpeedUpCountDown));
        heart.Face().AddSunburst(Tone.Danger.Lighter(0.2f), 620);
        heart.Face().AddIcon(Icon.Heart, 256).At(0, -10).Pulsing();
        revive.adNotifier = heart.SceneObject;

        revive.counter = countdown.AddGroup("Counter").At(0, HeartRow).AddText("", Lettering.Title with { Size = 128f }, 1000);
        revive.timerLowMaterial = (TextStyle.Heading with { Foot = Tone.Prize }).ToMaterial("LastSecond");
        // A beat starts at one and a half times the size, dips to 0.95, rebounds to 1.08, and then
        // shrinks slowly from 1 to 0.86.
        revive.scaleCurve = Curve.Smooth((0f, 1.5f), (0.12f, 0.95f), (0.24f, 1.08f), (0.4f, 1f), (1f, 0.86f));
        revive.gameOverAnimation = GameOver;
        // Rest puts back everything that GameOver moves: the counter's place, turn and size, and a
        // Gloom of no size. The menu object is reused, so without this pose the next offer could
        // open with the counter where the last defeat left it.
        var rest = new AnimationClip("Rest", 0.01f)
            .Offset("Counter", _ => Vector3.Zero).Turn("Counter", _ => Vector3.Zero).ScaleBy("Counter", _ => 1f).ScaleBy("Gloom", _ => Flat(0f));
        revive.Animator = countdown.Add(new Animator { controller = AnimatorController.Of(rest, GameOver), realTime = true });
    }

    /// <summary>Its paper shows and hides with it.</summary>
    private static Label AddTip(SceneObject body, Icon icon)
    {
        // Both tips are put at the same spot. The words stand 30 right of the middle to leave room
        // for the icon, which ends up at 30 - 372 = -342.
        var tip = body.AddText("", Lettering.Print with { Size = 24f }, 660, 68).At(30, -66);
        // The paper is a child of the words, so -30 cancels their shift and centres it on the
        // body. The small positive Z sets it behind them.
        tip.AddPlate(PlateSkin.Paper, 780, 92).Transform.LocalPosition = Px.Units(-30f, -2f).WithZ(0.01f);
        tip.AddIcon(icon, 58).At(-372, 0);
        return tip;
    }

    /// <summary>
    /// The title is made inside the offer's own group, so that it comes and goes with that offer.
    /// </summary>
    private static SceneObject AddOffer(SceneObject body, string name)
    {
        var offer = body.AddGroup(name);
        offer.AddText("ID_CONTINUE_TITLE", Lettering.Banner with { Size = 76f }, 800).At(0, 284).Tilted(2f);
        return offer;
    }

    private static void AddPaidOffers(SceneObject offers, ContinueMenu revive)
    {
        var byVideo = offers.AddGroup("ByVideo").At(0, ButtonRow);
        revive.continueButton = AddVideoRow(byVideo, "ContinueButton", EnergyMode.StandardEnergy, revive);
        revive.ContinueButtonNoEnergy = AddVideoRow(byVideo, "ContinueButtonNoEnergy", EnergyMode.NoEnergy, revive);
        // Only a click gives the run up. Escape pauses elsewhere in a mission, and from habit it would lose the run at once.
        offers.AddButton("ID_NO_THANKS", Tone.Neutral, 250, 64).At(0, -296).Sounding(UISounds.Back)
            .Does(revive, nameof(revive.GameOver));
    }

    /// <summary>
    /// Both rows get the same three buttons at the same places and differ in the energy mode that
    /// their toggle requires, so a change made here reaches both.
    /// </summary>
    private static SceneObject AddVideoRow(SceneObject parent, string name, EnergyMode mode, ContinueMenu revive)
    {
        var row = parent.AddGroup(name);
        row.Add(new EnergyModeToggle { requiredMode = mode });
        var video = row.AddButton("ID_REVIVE_BY_VIDEO", Tone.Go, MainWidth, MainHeight, Icon.Video).At(-170, 0)
            .OnKey(Key.Enter).Does(revive, nameof(revive.BuyRevivePressed));
        row.AddButton("ID_REVIVE_PACKS", Tone.Buy, 320, MainHeight - 16f, Icon.Gem).At(230, 0).Does(revive, nameof(revive.ShowRevivePacks));
        // The parent group already lies at ButtonRow, so that is taken off again: -296 + 186 =
        // -110 within the group, which is -296 on the body, level with the button that declines.
        row.AddButton("ID_REVIVE_FOR_EVER", Tone.Buy, 250, 64, Icon.Crown).At(265, -296 - ButtonRow)
            .Does(revive, nameof(revive.ShowPermanentRevive));
        // ContinueMenu has one field for each tag. The other row is built after this one, so
        // without this return its tags would replace these in the fields.
        if (mode != EnergyMode.StandardEnergy)
            return row;

        // The video costs nothing either way. Its tag only speaks up for a player who is out of energy.
        revive.adWatchButton = AddTag(Tone.Danger).Pulsing(0.08f);
        revive.adWatchButtonNoAd = AddTag(Tone.Special);
        return row;

        // The two tags take the same corner of the video button and differ in tone and pulse, so
        // they are meant to be shown one at a time.
        SceneObject AddTag(Colour tone) =>
            video.Face().AddRibbon("ID_ITEM_FREE", tone, Lettering.Small, 110).At(-166, 46).Tilted(8f).SceneObject;
    }

    /// <summary>
    /// Three buttons lie on one spot and call the same method; they differ in caption, look and
    /// key. The menu receives the object of each separately, so that it can show the one that fits.
    /// Enter works on the owned one alone, so the two that cost something take a click.
    /// </summary>
    private static void AddReLife(SceneObject body, ContinueMenu revive)
    {
        var offer = revive.reLifeButton = body.AddGroup("ReLife").At(0, ButtonRow);
        var paid = offer.AddPriceButton("", action: "ID_REVIVE_NOW", width: MainWidth, height: MainHeight);
        var owned = offer.AddButton("ID_REVIVE_OWNED", Tone.Go, MainWidth, MainHeight, Icon.Crown).OnKey(Key.Enter);
        var forEver = offer.AddButton("ID_REVIVE_FOR_EVER", Tone.Buy, MainWidth, MainHeight, Icon.Crown);
        revive.reLifeCostText = paid.Caption();
        revive.reLifePayGameObject = paid.Does(revive, nameof(revive.TryPayReLife)).SceneObject;
        revive.reLifeVipGameObject = owned.Does(revive, nameof(revive.TryPayReLife)).SceneObject;
        revive.foreverPayGameObject = forEver.Does(revive, nameof(revive.TryPayReLife)).SceneObject;
    }
}
