/*
 * Makes the animation clip for a gesture by taking one resting stance through a timed series of
 * altered copies. Of chooses the series, Speaking adds moving lips to the parts said aloud, and
 * Alive goes round the result so that cape, breath and blinks run through the whole clip. What an
 * altered copy doesn't set stays as the figure's own rest has it. A one-off needn't return to
 * rest, since Figure's controller blends on from its last pose.
 */
namespace Zandrofex.Content.Characters;

/// <summary>Acts out each gesture from a figure's own resting stance. The right hand gestures; the left keeps hold of its prop.</summary>
public sealed class FigureClips(HumanoidRig rig, Stance rest)
{
    private const double SyllablesPerSecond = 4.5;

    /// <summary>
    /// Chest is an offset from the resting turn, whereas Head and the right arm are absolute and
    /// replace whatever the figure's rest had.
    /// </summary>
    private Stance Offering => rest with
    {
        Chest = rest.Chest + (3, -10, 0),
        Head = (-3, 6, -5),
        RightHand = (.42, -.06, .28),
        RightAim = (-30, 40, -60),
        RightElbow = (.5, -1, -.3),
    };

    private Stance Pointing => Browed(rest, .015) with
    {
        Chest = (-3, 16, 5),
        Head = (-4, 26, 0),
        RightHand = (.78, .3, -.04),
        RightAim = (-20, 95, 0),
        RightElbow = (0, -1, -.3),
    };

    private Stance Sipping => Squinting(rest) with { Chest = (-6, 6, 0), Head = (-14, -6, 0), LeftHand = (-.08, .2, .33), LeftAim = (-38, 0, 0) };

    /// <summary>
    /// The left hand moves relative to rest, so a held prop jerks up from wherever it was: Pike's
    /// goes from (-.2, -.08, .27) to (-.32, .18, .27).
    /// </summary>
    private Stance Startled => Gaping(Browed(rest, .035)) with
    {
        Hips = (0, -.04, -.08),
        Chest = (-14, 0, 0),
        Head = (-16, 0, 0),
        RightHand = (.46, .32, .12),
        RightElbow = (1, -1, 0),
        LeftHand = rest.LeftHand + (-.12, .26, 0),
    };

    private Stance Drooping => Squinting(rest) with
    {
        Hips = (0, -.04, 0),
        Chest = (12, 0, 0),
        Head = (20, 0, 4),
        RightHand = (.1, .3, .3),
        RightAim = (-70, 0, 0),
        RightElbow = (.6, -1, .2),
    };

    private Stance Leaping => Gaping(Browed(rest, .025)) with
    {
        Shift = (0, .3, 0),
        Chest = (-10, 0, 4),
        Head = (-14, 0, 0),
        RightHand = (.46, .6, .08),
        RightElbow = (1, 0, -.2),
        LeftFoot = (-.14, .26, -.16),
        LeftToe = (50, 0, 0),
    };

    /// <summary>
    /// The feet lie at .38 to suit the lounger, so this stance has to change if the seat's height
    /// does.
    /// </summary>
    private Stance Reclining => rest with
    {
        Hips = (0, -.18, -.15),
        HipTurn = (-55, 0, 0),
        Chest = (-30, -8, 0),
        Head = (-10, -22, 0),
        RightHand = (.14, .3, -.36),
        RightElbow = (1, .5, 0),
        LeftHand = (-.2, -.18, .26),
        RightFoot = (.1, .38, .3),
        RightToe = (0, 0, 0),
        LeftFoot = (-.08, .38, .44),
        LeftToe = (-45, 0, 0),
    };

    /// <summary>
    /// Speaking wraps just the spoken part: Sip talks for .35 + 1.1 seconds, then drinks without
    /// moving lips. Cheer's spoken part is a new act that starts from the landing stance, where the
    /// leap ended, so the two join without a jump. A gesture with no arm of its own falls through
    /// to the idle sway.
    /// </summary>
    public AnimationClip Of(Gesture gesture) => rig.Clip(gesture.ToString(), Alive(gesture switch
    {
        Gesture.Talk => Speaking(Act.From(rest).To(Offering, .35, Pace.Overshoot).Hold(.5)
            .To(Offering with { RightHand = (.3, .1, .34), Head = (4, -6, 4) }, .3, Pace.Overshoot).Hold(.5)
            .To(Offering, .3, Pace.Overshoot).Hold(.5)),
        Gesture.Point => Speaking(Act.From(rest).To(Pointing, .4, Pace.Overshoot).Hold(.6)
            .To(Pointing with { Head = (-2, -14, 4) }, .3, Pace.Overshoot).Hold(1.6)),
        Gesture.Sip => Speaking(Act.From(rest).To(Offering, .35).Hold(1.1)).To(Sipping, .45).Hold(.9).To(rest, .5),
        Gesture.Shock => Act.From(rest).To(Startled with { Shift = (0, .22, 0) }, .14, Pace.Snap).To(Startled, .16, Pace.Gather).Hold(2),
        Gesture.Sigh => Speaking(Act.From(rest).To(rest with { Chest = (-9, 0, 0), Head = (-14, 0, 0) }, .6)).To(Drooping, .4, Pace.Overshoot)
            .To(Drooping with { Head = (20, 14, 0) }, .4).To(Drooping with { Head = (20, -14, 0) }, .5).To(Drooping, .4),
        Gesture.Cheer => Act.From(rest).To(rest with { Hips = (0, -.16, 0), Chest = (14, 0, 0) }, .18).To(Leaping, .22, Pace.Snap)
            .To(Leaping.OnLegsOf(rest), .2, Pace.Gather).Then(Speaking(Act.From(Leaping.OnLegsOf(rest)).Hold(.6).To(Offering, .4).Hold(.6))),
        Gesture.Rant => Speaking(new Act<Stance>(2.8, Ranting)),
        Gesture.Dangle => Speaking(Act.Loop(2, Kicking)),
        Gesture.Recline => Act.Loop(3, phase => Reclining with { LeftToe = (-45 + 12 * Act.Wave(phase, 4), 0, 0) }),
        Gesture.Chat => Speaking(Act.From(Reclining).To(Reclining with { Chest = (-16, -20, 0), Head = (-4, -40, 6), LeftHand = (-.46, .12, .24) },
            .4, Pace.Overshoot).Hold(1.6).To(Reclining, .5)),
        Gesture.Marvel => Act.Loop(4, phase => Gaping(Browed(rest, .035), 1.5) with
        {
            Chest = (-6, 0, 2 * Act.Wave(phase)),
            Head = (-14, -25, 5 * Act.Wave(phase)),
            RightHand = (.08, .02, .24),
        }),
        _ => Act.Loop(4, phase => rest with { Head = rest.Head + (0, 5 * Act.Wave(phase), 2 * Act.Wave(phase, lag: .25)) }),
    }));

    /// <summary>
    /// Builds on the Extra already in the stance, so it can be nested with Gaping. A negative lift
    /// lowers the brows, as in Ranting.
    /// </summary>
    private static Stance Browed(Stance stance, double lift) => stance with { Extra = stance.Extra.Move(FigureKit.Brows, 0, lift, 0) };

    private static Stance Squinting(Stance stance) => stance with { Extra = stance.Extra.Scale(Bone.Eyes, 1, .25, 1) };

    /// <summary>
    /// The parameter stretches the mouth's height; its width shrinks to .75.
    /// </summary>
    private static Stance Gaping(Stance stance, double wide = 2.2) => stance with { Extra = stance.Extra.Scale(FigureKit.Mouth, .75, wide, 1) };

    private static Act<Stance> Speaking(Act<Stance> act) => act.With((stance, phase) =>
    {
        // Rounding to whole syllables leaves the mouth closed at both ends of the act, so a loop
        // repeats without a jerk. Rant lasts 2.8 seconds: 2.8 * 4.5 = 12.6, which gives 13
        // syllables.
        var open = .5 - .5 * Math.Cos(phase * Math.Round(act.Seconds * SyllablesPerSecond) * Math.Tau);
        // Makes some syllables open further than others. With open and stress both at 1 the height
        // is .8 + 1.4 = 2.2, the same as Gaping's default.
        var stress = .7 + .3 * Act.Wave(phase, 3);
        return stance with
        {
            Head = stance.Head + (-2 * open, 0, 0),
            Extra = stance.Extra.Scale(FigureKit.Mouth, 1 - .2 * open, .8 + 1.4 * open * stress, 1),
        };
    });

    private static Act<Stance> Alive(Act<Stance> act) => act.With((stance, phase) =>
    {
        var billowing = stance with { Extra = stance.Extra.Turn(FigureKit.Cape, 7 + 5 * Act.Wave(phase, 2), 0, 3 * Act.Wave(phase, 3)) };
        return HeroStances.Blinking(HeroStances.Breathing(billowing, phase, breaths: 1), phase, at: .7f);
    });

    private Stance Ranting(float phase)
    {
        // Dropping the sign turns four waves into eight stamps and keeps the foot from sinking
        // below the ground. At 1 the foot is at .16 and the body is raised by .07; at 0 both are
        // down.
        var stamp = Math.Abs(Act.Wave(phase, 4));
        return Browed(rest, -.012) with
        {
            Shift = (0, .07 * stamp, 0),
            Chest = (10 - 8 * stamp, 0, 0),
            Head = (-6, 10 * Act.Wave(phase, 2), 0),
            RightHand = (.42, .3 + .2 * stamp, .2),
            RightElbow = (1, -.6, 0),
            RightFoot = (.15, .16 * stamp, .05),
        };
    }

    private Stance Kicking(float phase)
    {
        // One wave drives both sides with opposite signs. At 1 the right foot is at (.14, .2, .22)
        // and the left at (-.14, .04, -.22).
        var kick = Act.Wave(phase, 4);
        return Browed(rest, .03) with
        {
            Tumble = (14, 0, 7 * Act.Wave(phase)),
            Head = (-8, 12 * Act.Wave(phase, 2), 0),
            RightHand = (.5, .35 + .2 * kick, .16),
            RightElbow = (1, -.4, 0),
            LeftHand = (-.5, .35 - .2 * kick, .16),
            LeftElbow = (-1, -.4, 0),
            RightFoot = (.14, .12 + .08 * kick, .22 * kick),
            RightToe = (40, 0, 0),
            LeftFoot = (-.14, .12 - .08 * kick, -.22 * kick),
            LeftToe = (40, 0, 0),
        };
    }
}
