/*
 * Holds the henchman's basic stances and turns them into clips on HenchmanModel.Rig, each made at
 * first read and then kept. Waiting and Running take any guard stance, so that HenchmanMoves can
 * use them for henchmen who hold themselves differently. Guard must stay above Aim, which copies
 * it, because static initialisers run in the order of the text.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The henchman's poses and animation.</summary>
public static partial class HenchmanClips
{
    /// <summary>Hunched and bow-legged, with the gun across his belly.</summary>
    public static Stance Guard { get; } = new()
    {
        Hips = (0, -.07, -.02), Chest = (9, 12, 0), Head = (2, 0, 0),
        RightHand = (.2, -.24, .3), RightAim = (-14, -58, 0), RightElbow = (1, -.3, -.4), LeftElbow = (-1, -.5, -.2),
        TwoHanded = 1, Foregrip = Rifle.Foregrip,
        RightFoot = (.24, 0, -.04), RightToe = (0, 30, 0), LeftFoot = (-.24, 0, .04), LeftToe = (0, -26, 0),
    };

    /// <summary>Firing from the hip, so that the gun does not hide his eyes.</summary>
    public static Stance Aim { get; } = Guard with
    {
        Hips = (0, -.11, 0),
        HipTurn = (0, 20, 0),
        Chest = (8, 38, 0),
        Head = (3, 0, -6),
        RightHand = (.15, -.15, .27),
        RightAim = default,
        RightFoot = (.27, 0, -.16),
        LeftFoot = (-.23, 0, .18),
    };

    /// <summary>Spread-eagled in mid-air.</summary>
    public static Stance Flung { get; } = new()
    {
        Chest = (-18, 0, 0), Head = (-28, 0, 0), Extra = Pose.Rest.Scale(Bone.Eyes, 1.1, 1.5, 1),
        RightHand = (.72, .45, .12), RightAim = (-60, 40, 0), LeftHand = (-.76, .35, .1), LeftAim = (-60, -40, 0),
        RightFoot = (.36, .2, .18), RightToe = (-20, 35, 0), LeftFoot = (-.36, .14, .05), LeftToe = (15, -35, 0),
    };

    /// <summary>
    /// HenchmanMoves.Dash copies this and changes only Seconds and Stride, so a new lean, lift or
    /// bounce here reaches that run too.
    /// </summary>
    public static Gait Scurry { get; } = new() { Seconds = .46, Stride = .62, Contact = .32, Lift = .32, Lean = 18, Bounce = .05 };

    public static AnimationClip Idle => field ??= HenchmanModel.Rig.Clip("Idle", Waiting(Guard));

    public static AnimationClip Run => field ??= HenchmanModel.Rig.Clip("Run", Running(Guard, Scurry));

    /// <summary>He heaves the gun up, levels it, and is rocked back by the shot at <see cref="ShotSeconds"/>.</summary>
    public static AnimationClip Shoot => field ??= HenchmanModel.Rig.Clip("Shoot", Levelling
        .To(Kicked, .05, Pace.Snap).To(Aim, .3, Pace.Overshoot).Hold(.1).To(Guard, .3));

    /// <summary>
    /// Flung is lopsided, with one hand at .45 and the other at .35, so swinging between it and its
    /// mirror image makes the limbs wave.
    /// </summary>
    public static AnimationClip Fly => field ??= HenchmanModel.Rig.Clip("Fly", Act.Cycle(.5, Flung, Flung.Mirrored));

    /// <summary>
    /// Taken from the same act that opens Shoot, so the two cannot drift apart: .16 to heave, .2 to
    /// level and .2 held make .56 s, the moment the kick begins.
    /// </summary>
    public static float ShotSeconds => (float)Levelling.Seconds;

    /// <summary>
    /// Starts from Aim, so the feet stay planted while the hips go back by .08, the chest tips from
    /// 8 to -9 and the gun hand is pushed from .27 to .18. The eyes squeeze to half their height.
    /// </summary>
    private static Stance Kicked => Aim with
    {
        Hips = (0, -.07, -.08),
        Chest = (-9, 46, 0),
        Head = (-12, 0, 0),
        RightHand = (.16, -.09, .18),
        RightAim = (-20, 0, 0),
        LeftToe = (-22, -26, 0),
        Extra = Pose.Rest.Scale(Bone.Eyes, 1, .5, 1),
    };

    /// <summary>
    /// Starts at Guard, where Shoot also ends, so the clip joins the idle stance at both ends.
    /// Lengthening a step here also moves ShotSeconds.
    /// </summary>
    private static Act<Stance> Levelling => Act.From(Guard)
        .To(Guard with { Hips = (0, -.02, -.03), Chest = (-4, 24, 0), RightHand = (.22, -.1, .3), RightAim = (-45, -25, 0) }, .16)
        .To(Aim, .2, Pace.Overshoot).Hold(.2);

    /// <summary>He bobs on his knees and peers about. It is short because no attack starts before it has played once.</summary>
    public static Act<Stance> Waiting(Stance guard) => Act.Loop(1.1, phase => guard with
    {
        Hips = guard.Hips + (.03 * Act.Wave(phase), .028 * Act.Wave(phase, 2), 0),
        Chest = guard.Chest + (2 * Act.Wave(phase, 2, lag: .15), 4 * Act.Wave(phase), 3 * Act.Wave(phase, lag: .1)),
        Head = guard.Head + (0, 16 * Act.Wave(phase, lag: .05), -3 * Act.Wave(phase)),
        RightAim = guard.RightAim + (4 * Act.Wave(phase, 2, lag: .25), 0, 0),
    });

    /// <summary>
    /// The legs and the lean come from the gait, and only the arms keep to the guard; a guard's own
    /// chest and head angles are lost while he runs. The waves make one or two whole turns in a
    /// cycle, so the end meets the start.
    /// </summary>
    public static Act<Stance> Running(Stance guard, Gait gait) => gait.Cycle.With((legs, phase) => guard.OnLegsOf(legs) with
    {
        Chest = legs.Chest + (0, 8, 5 * Act.Wave(phase)),
        Head = legs.Head,
        RightHand = guard.RightHand + (.07 * Act.Wave(phase, lag: -.2), .06 + .03 * Act.Wave(phase, 2, lag: .55), 0),
        RightAim = guard.RightAim + (-12, 10 * Act.Wave(phase, lag: -.15), 0),
    });
}
