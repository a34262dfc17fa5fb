/*
 * Makes a goal's slip of paper and puts it to use in lists and on the banner. AddGoal draws the
 * slip; AddRow wraps it in an ObjectiveUIElement with the Pop clip, for the pause list and the
 * map's drawer alike. Notifications uses AddGoal directly and drives the slip with a clip of its
 * own. The clips find their parts by name, so "Goal", "Banner", "Open", "Done" and the tick's name
 * must stay as they are.
 */
using static Zandrofex.Content.Screens.HudScreens;

namespace Zandrofex.Content.Screens;

/// <summary>The goals wherever they are seen: in the map's drawer, in the pause menu, and on the banner that announces one.</summary>
public static partial class GoalsScreens
{
    /// <summary>Slides in above the ammunition, low on the screen where there is ground and never a target.</summary>
    public static SceneObject Notifications => field ??= Panel.Part("GoalNotifications", root =>
    {
        const float Seconds = 3.4f, Ticked = 0.7f, InFront = 40f;
        // The offset takes the lesser of the time gone and the time left, so the banner leaves as
        // it came: at 0.1 and at 3.3 seconds it is in the same place. The text changes from open
        // to done at 0.7, just as the tick is at its largest. At 3.4 the banner goes inactive and
        // isShowing falls.
        var show = new AnimationClip(ObjectiveNotification.ShowState, Seconds)
            .Bool<ObjectiveNotification>("", banner => banner.isShowing, time => time < Seconds)
            .Active("Banner", time => time < Seconds)
            .Offset("Banner", time => Px.Units(-520f, 0f) * (1f - Ease.OutBack.At(MathF.Clamp01(MathF.Min(time, Seconds - time) / 0.35f))))
            .Active("Open", time => time < Ticked)
            .Active("Done", time => time >= Ticked)
            .ScaleBy(nameof(Icon.Tick), (0f, Flat(0f)), (Ticked - 0.1f, Flat(0f)), (Ticked, Flat(1.9f)), (Ticked + 0.2f, Flat(1f)));

        var corner = root.AddDock(Dock.BottomLeft).AddChild("Corner", Px.Units(236f, 150f).WithZ(-InFront));
        // The animator sits on the corner and not on this body, so it can still run while the body
        // is inactive and switch it on.
        var body = corner.AddGroup("Banner").Hidden();
        // Needs no call: it plays as the clip makes the banner active.
        body.Add(new SimpleSoundEffect { soundEffectDefinition = CalloutSounds.ObjectiveComplete, playWhen = PlayWhen.OnEnable });
        var (open, done, _, prize) = AddGoal(body, 430, 80);
        body.AddRibbon("ID_GOAL_COMPLETE", Tone.Go, Lettering.Small, 260, TextAlignment.Left).At(-184, 48).Tilted(2f);
        root.Add(new ZQNotificationManager
        {
            objectiveNotification = corner.Add(new ObjectiveNotification
            {
                objectiveText = open, completedObjectiveText = done, prize = prize, body = body.Transform,
                animator = corner.Add(new Animator { controller = AnimatorController.Waiting(show), realTime = true }),
            }),
        });
        return root;
    });

    /// <summary>
    /// One clip serves all rows, as its names are looked up beneath each row's own animator. "Goal"
    /// may lie directly under the row or deeper, under a button's face.
    /// </summary>
    private static AnimationClip Pop => field ??= new AnimationClip(ObjectiveUIElement.PopState, 0.45f)
        .ScaleBy("Goal", (0f, Flat(1f)), (0.08f, Flat(1.1f)), (0.25f, Flat(0.98f)), (0.45f, Flat(1f)))
        .ScaleBy(nameof(Icon.Tick), (0f, Flat(3f)), (0.12f, Flat(0.85f)), (0.25f, Flat(1.2f)), (0.45f, Flat(1f)));

    /// <summary>Three rows about the parent's origin.</summary>
    public static void AddPauseList(SceneObject parent, float width)
    {
        var list = parent.AddGroup("Goals");
        // The array matters: the rows are gone through twice, and a lazy query would build a
        // second set of them.
        var rows = Enumerable.Range(0, MissionObjectivesManager.maxActiveObjectives).Select(_ => AddRow(list.AddGroup("Row"), width, 84)).ToArray();
        foreach (var row in rows)
            row.showUnshownAsComplete = true;
        list.AsColumn(92).Add(new PauseObjectivesDisplay { objectiveUIElements = rows });
    }

    /// <summary>
    /// The component and animator go on the row itself, and the slip goes on the face if one is
    /// given, so that it moves with the button.
    /// </summary>
    private static ObjectiveUIElement AddRow(SceneItem row, float width, float height, SceneItem? face = null)
    {
        var (open, done, tick, prize) = AddGoal((face ?? row).AddGroup("Goal"), width, height);
        return row.SceneObject.Add(new ObjectiveUIElement
        {
            goalText = open, goalTextComplete = done, tick = tick, prize = prize, xpSpawn = prize.Transform,
            animator = row.SceneObject.Add(new Animator { controller = AnimatorController.Waiting(Pop), realTime = true }),
        });
    }

    /// <summary>A slip of paper with a box to tick, the goal in its two looks, and what it pays.</summary>
    private static (Label Open, Label Done, Renderer Tick, Label Prize) AddGoal(SceneObject slip, float width, float height)
    {
        // The text ends 5 short of the prize at any width. For 430 it runs from -149 to 141, and
        // the prize, 58 wide about 175, begins at 146.
        var (box, left, room) = (34f - width / 2f, 66f - width / 2f, width - 140f);
        var print = Lettering.Print with { Size = height / 4f + 1f };
        slip.AddPlate(PlateSkin.Paper, width, height);
        slip.AddPlate(PlateSkin.Flat(Colour.Hex(0xDCCBB0)), 36, 36).At(box, 2);
        // Both looks lie in the same place, so whoever drives the slip must show only one of them.
        return (
            slip.AddText("", print, room, height - 20f, TextAlignment.Left).Named("Open").At(left, 2),
            slip.AddText("", print with { Colour = Tone.Go.Darker(0.4f) }, room, height - 20f, TextAlignment.Left).Named("Done").At(left, 2),
            slip.AddIcon(Icon.Tick, 52).At(box + 3f, 6),
            slip.AddText("", Lettering.Small with { Gradient = Tone.Gold }, 58, height - 20f).At(width / 2f - 40f, 2));
    }
}
