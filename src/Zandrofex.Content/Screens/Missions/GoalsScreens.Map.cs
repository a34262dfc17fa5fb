/*
 * Builds the map's drawer of goals and the clips that move it. AddMapPanel lays out the drawer,
 * its tab, one row for each active goal and the footer, and hands the parts to the one
 * MapObjectives it returns. DrawerMotion makes a clip for each of that component's states through
 * Motion. The clips reach the parts by name ("Drawer", "Slot0", "AllDone"), so a part renamed in a
 * builder must be renamed in Motion too.
 */
using static Zandrofex.Content.Screens.HudScreens;

namespace Zandrofex.Content.Screens;

public static partial class GoalsScreens
{
    /// <summary>
    /// Both the width laid out and the distance slid. Open, the drawer's centre is at 200; shut, it
    /// is at -200, which puts its right edge on the edge of the screen.
    /// </summary>
    private const float DrawerWidth = 400f;
    private const float RowWidth = 366f;
    private const float RowHeight = 78f;
    /// <summary>
    /// The value of mapCameraMoveScalar with the drawer fully out. Motion scales it by the same
    /// opening as the drawer, so it falls to 0 when shut.
    /// </summary>
    private const float CameraShift = 1f;

    /// <summary>A drawer on the left edge, with a tab that stays in view.</summary>
    public static MapObjectives AddMapPanel(SceneObject menu)
    {
        var panel = menu.AddDock(Dock.Left).AddGroup("GoalsPanel");
        // The component and its animator share the panel, since Motion's empty path addresses
        // MapObjectives there and the part names are looked up beneath it.
        var goals = panel.Add(new MapObjectives
        {
            panelOn = true, mapCameraMoveScalar = CameraShift, xpToken = Coins.Experience, gemToken = Coins.Gem,
            slideOnSound = UISounds.Whoosh, slideOffSound = UISounds.Whoosh, rerollSound = RewardSounds.CardReveal,
            goalsCompleteSound = CalloutSounds.ObjectiveComplete, allGoalsCompleteSound = RewardSounds.Fanfare, gemPrizeAwardSound = RewardSounds.Gem,
            animator = panel.Add(new Animator { controller = DrawerMotion(), realTime = true }),
        });
        var drawer = panel.AddGroup("Drawer").At(DrawerWidth / 2f, -10);
        // The tab is a child of the drawer and travels with it: it stands at 428 when open and at
        // 28 when shut, where enough of its 92 still shows to be clicked.
        drawer.AddBlankButton(Tone.Neutral, 92, 92).Named("GoalsTab").At(DrawerWidth / 2f + 28f, 110).Sounding(default)
            .Does(goals, nameof(goals.ToggleSlideOnOff)).Face().AddIcon(Icon.Target, 54).At(7, 0);
        drawer.AddBlocker(DrawerWidth, 380);
        // The extra 40 hangs off the left side. OutBack carries the drawer a little past its
        // place, and without the spare width a gap would open at the screen's edge.
        drawer.AddPlate(PlateSkin.Plate(Tone.Plate), DrawerWidth + 40f, 384).At(-20, 0);
        drawer.AddRibbon("ID_GOALS", Tone.Prize, Lettering.Caption, 180, TextAlignment.Left).At(-164, 184);
        goals.objectiveCounter = drawer.AddPlate(PlateSkin.Pill, 112, 42).At(118, 184).AddText("", Lettering.Caption with { Size = 26f }, 86);

        var rows = drawer.AddGroup("Rows").At(-2, 28);
        // The index ties three things together: the slot's name in the clips, the place in
        // goalUiElements and the argument of Hint.
        goals.goalUiElements = [.. Enumerable.Range(0, MissionObjectivesManager.maxActiveObjectives).Select(index => AddHintRow(rows, goals, index))];
        // A step of 83, the row's 78 and a gap of 5, which leaves space for the hint frame's 4 on
        // each side.
        rows.AsColumn(RowHeight + 5f);
        AddFooter(drawer, goals);
        return goals;
    }

    /// <summary>
    /// The slot is what the clips move, and the button sits inside it. Slots are numbered from 0
    /// and buttons from 1, but Hint gets the index from 0.
    /// </summary>
    private static ObjectiveUIElement AddHintRow(SceneObject rows, MapObjectives goals, int index)
    {
        var button = rows.AddGroup($"Slot{index}").AddClickArea(RowWidth, RowHeight).Named($"Goal{index + 1}")
            .Sounding(UISounds.Toggle).Does(goals, nameof(goals.Hint), index);
        // Larger than the row by 4 on each side, and added before it, so that it shows as a rim
        // around the paper.
        var frame = button.Face().AddPlate(PlateSkin.Flat(Tone.Prize), RowWidth + 8f, RowHeight + 8f).Hidden();
        var row = AddRow(button, RowWidth, RowHeight, button.Face());
        // At 34 - 183 = -149, the very spot where AddGoal puts the box to tick. As a child of the
        // frame it shows and hides with the hint.
        frame.AddIcon(Icon.Target, 46).At(34f - RowWidth / 2f, 2).Pulsing(0.08f);
        row.hintOn = frame.SceneObject;
        return row;
    }

    private static void AddFooter(SceneObject drawer, MapObjectives goals)
    {
        const float Row = -136f;
        var prize = drawer.AddGroup("SetPrize").At(-88, Row);
        prize.AddPlate(PlateSkin.Well, 190, 62);
        prize.AddText("ID_GOALS_PRIZE", Lettering.Small with { Size = 20f, Colour = Tone.Faint }, 88, 52).At(-42, 0);
        goals.prizeText = prize.AddText("", Lettering.Caption with { Size = 34f }, 80).At(46, 0);

        var reroll = drawer.AddPriceButton("", action: "ID_REROLL", width: 164, height: 66).At(99, Row).Does(goals, nameof(goals.RerollGoalsPressed));
        (goals.rerollButton, goals.rerollButtonText) = (reroll.SceneObject, reroll.Caption());
        // Motion scales this in every state, to nothing unless a stamp is given, so it is seen
        // only while the goals are complete or the prize is leaving.
        drawer.AddGroup("AllDone").At(0, 30).Tilted(6f).AddRibbon("ID_GOALS_COMPLETE", Tone.Go, Lettering.Heading, 300);
    }

    private static AnimatorController DrawerMotion()
    {
        // Deal must outlast the last row: the third starts at 0.24 and takes 0.35, so it is in by
        // 0.59. A fourth would need 0.71 and be cut short.
        const float Slide = 0.35f, Deal = 0.7f;
        // PrizeOff runs the deal backwards, so the last row leaves first. Complete drops its
        // ribbon from three times its size to its own within 0.4 seconds, then holds it.
        return AnimatorController.Of(
            Motion(MapObjectives.SnapOnState, 0.01f),
            Motion(MapObjectives.SnapOffState, 0.01f, open: _ => 0f),
            Motion(MapObjectives.SlideOnState, Slide, open: time => Ease.OutBack.At(time / Slide)),
            Motion(MapObjectives.SlideOffState, Slide, open: time => 1f - Ease.OutCubic.At(time / Slide)),
            Motion(MapObjectives.RerolledState, Deal, rows: time => time),
            Motion(MapObjectives.CompleteState, 1f, stamp: time => 3f - 2f * Ease.OutBounce.At(MathF.Clamp01(time / 0.4f)))
                .Event(0.05f, nameof(MapObjectives.PlayCompleteSound)),
            Motion(MapObjectives.PrizeOffState, Deal, rows: time => Deal - time, stamp: time => 1f - Ease.InBack.At(time / Deal)),
            Motion(MapObjectives.NewGoalsState, Deal, rows: time => time));
    }

    /// <summary>Every state poses every part. <paramref name="rows"/> gives the seconds for which they have been coming in, one after another.</summary>
    private static AnimationClip Motion(
        string state, float seconds, Func<float, float>? open = null, Func<float, float>? rows = null, Func<float, float>? stamp = null)
    {
        const float RowSeconds = 0.35f, Stagger = 0.12f;
        // A state that names no opening has the drawer fully out; without rows they rest in place,
        // and without a stamp the ribbon is gone. Nothing is left over from the state before.
        open ??= _ => 1f;
        var clip = new AnimationClip(state, seconds)
            .Offset("Drawer", time => Px.Units(-DrawerWidth, 0f) * (1f - open(time)))
            .Float<MapObjectives>("", goals => goals.mapCameraMoveScalar, time => CameraShift * open(time))
            .ScaleBy("AllDone", time => Flat(stamp?.Invoke(time) ?? 0f));
        // Each row runs 0.12 behind the one above. At 0.24 seconds the first is most of the way in
        // and the third is about to start.
        foreach (var slot in Enumerable.Range(0, MissionObjectivesManager.maxActiveObjectives))
            clip.Offset($"Slot{slot}", time => Px.Units(-DrawerWidth, 0f) * (rows is null ? 0f : Away(rows(time) - slot * Stagger)));
        return clip;

        // 1 is a whole drawer's width to the left and 0 is in place. The clamp keeps a row outside
        // until its turn, when its time is still negative, and still once it has arrived.
        static float Away(float time) => 1f - Ease.OutCubic.At(MathF.Clamp01(time / RowSeconds));
    }
}
