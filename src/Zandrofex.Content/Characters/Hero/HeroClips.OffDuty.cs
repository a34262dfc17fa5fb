/*
 * Builds the clips for the podium, for cheering and for lying on a lounger. Victory and Cheer
 * share the Leap chain, which starts in Proud and ends in Triumphant, so whatever goes before it
 * should end in Proud. Victory and Defeat return to their first pose and can repeat without a
 * jump.
 */
namespace Zandrofex.Content.Characters;

// The podium, and the holiday.
public static partial class HeroClips
{
    /// <summary>
    /// Runs for 5.24 s, of which Leap takes .84.
    /// </summary>
    public static AnimationClip Victory => field ??= Clip("Victory", Alive(Act.From(Proud).Hold(.5).Then(Leap).Hold(.9)
        .To(Proud, .45, Pace.Overshoot).Hold(.7).To(Proud with { Head = (-10, 22, 6), Chest = (-8, 18, 3) }, .35, Pace.Overshoot).Hold(1.1)
        .To(Proud, .4)));

    /// <summary>
    /// Ends with the arm still raised; the fade of .3 that CheersOnRequest asks for brings him
    /// down.
    /// </summary>
    public static AnimationClip Cheer => field ??= Clip("Cheer", Windy(Act.From(Proud).Then(Leap).Hold(.35), .4));

    /// <summary>He hangs his head, sighs, and scuffs the ground.</summary>
    public static AnimationClip Defeat => field ??= Clip("Defeat", Windy(Act.From(Slumped).Hold(.6)
        .To(Slumped with { Hips = (0, 0, 0), Chest = (2, 0, 0), Head = (0, 0, 8) }, .8).To(Slumped, .35, Pace.Overshoot).Hold(.4)
        .To(Slumped with { Head = (32, 22, 0) }, .3).To(Slumped with { Head = (32, -22, 0) }, .4)
        .To(Slumped with { RightFoot = (.14, .08, -.2), RightToe = (50, 0, 0) }, .35).To(Slumped with { RightFoot = (.14, .06, .22) }, .15)
        .To(Slumped, .4).Looping, 0));

    /// <summary>On a lounger whose seat is 0.4 m high, tapping a foot.</summary>
    public static AnimationClip Lounging => field ??= Clip("Lounging", Alive(Act.Loop(3, phase => new Stance
    {
        Hips = (0, -.18, -.15), HipTurn = (-62, 0, 0), Chest = (-48, 0, 0), Head = (-24, 25, 0),
        RightHand = (.14, .24, -.46), RightElbow = (1, .5, 0), LeftHand = (-.14, .24, -.46), LeftElbow = (-1, .5, 0),
        RightFoot = (.02, .48, .4), RightToe = (-50 + 14 * Act.Wave(phase, 5), 0, 0), LeftFoot = (-.08, .36, .36), LeftToe = (-45, 0, 0),
    })));

    /// <summary>
    /// Names the podium's base pose in one place, so Victory, Cheer, Leap and Triumphant change
    /// together.
    /// </summary>
    private static Stance Proud => HeroStances.Swagger;

    /// <summary>
    /// Startled comes first, so the head and arm set here replace anything it does to them.
    /// </summary>
    private static Stance Triumphant => Startled(Proud) with
    {
        Chest = (-12, -6, 8),
        Head = (-16, 6, 0),
        RightHand = (.46, .55, .08),
        RightAim = (-82, 60, 0),
        RightElbow = (1, -.2, -.3),
    };

    /// <summary>
    /// Put together anew on each read, as a piece for longer chains.
    /// </summary>
    private static Act<Stance> Leap
    {
        get
        {
            var coiled = Proud with { Hips = (0, -.26, -.04), Chest = (24, 12, 0), Head = (12, 0, 0), RightHand = (.36, -.2, .2) };
            var airborne = Triumphant with
            {
                Shift = (0, .45, 0),
                LeftFoot = (-.16, .3, .14),
                RightToe = (40, 20, 0),
                LeftHand = (-.45, -.1, .2),
            };
            // Crouch, spring, land with bent knees (Hips Y -.16), straighten: .2 + .24 + .18 + .22
            // = .84 s.
            return Act.From(Proud).To(coiled, .2).To(airborne, .24, Pace.Snap).To(Triumphant with { Hips = (0, -.16, 0) }, .18, Pace.Gather)
                .To(Triumphant, .22, Pace.Overshoot);
        }
    }

    /// <summary>
    /// Extra lowers the eyelids by scaling the eyes to .45 of their height, and lifts the brows a
    /// little.
    /// </summary>
    private static Stance Slumped => new()
    {
        Hips = (0, -.06, -.04), Chest = (24, 0, 0), Head = (30, 0, 0), RightHand = (.3, -.46, .1), RightAim = (38, 0, 0),
        LeftHand = (-.3, -.46, .1),
        RightToe = (0, -12, 0), LeftToe = (0, 12, 0), Extra = Pose.Rest.Scale(Bone.Eyes, 1, .45, 1).Move(HeroModel.Brows, 0, .015, 0),
    };
}
