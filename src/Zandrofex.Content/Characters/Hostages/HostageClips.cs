/*
 * Makes the hostage's clips: popping up, waving for help, flying off by rocket and lying sprawled.
 * The first three are composed from the private stances Cheering, Crouching and Waving, while
 * Sprawl borrows a stance from HenchmanClips. Flight also moves and turns a node above the
 * skeleton, along a curve computed by Climb.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The hostage's animation.</summary>
public static class HostageClips
{
    /// <summary>
    /// Flight finds the node to move by this name, so Hostages gives its node the same one.
    /// </summary>
    public const string Mover = "Mover";

    /// <summary>
    /// Crouching takes .35 seconds and its hold .1, so the leap in Flight starts just as Climb
    /// leaves zero.
    /// </summary>
    private const float IgnitionAt = .45f;
    private const float Acceleration = 15f;

    public static AnimationClip Appear => field ??= Rig.Clip(nameof(HostageAnimationState.Spawn),
        Act.From(Crouching with { Shift = (0, -.3, 0), Extra = Pose.Rest.Scale(Bone.Hip, .3, .3, .3) })
            .To(Cheering with { Shift = (0, .4, 0) }, .22, Pace.Snap).To(Waving(1), .2, Pace.Gather));

    /// <summary>Both arms over his head, and a hop to each side.</summary>
    public static AnimationClip Wave => field ??= Rig.Clip(nameof(HostageAnimationState.Idle), Act.Cycle(.8, Waving(1), Waving(-1))
        .With((stance, phase) => stance with { Shift = (0, .16 * Math.Abs(Act.Wave(phase)), 0) }));

    public static AnimationClip Flight => field ??= Rig.Clip(nameof(HostageAnimationState.Rescued),
            Act.From(Cheering).To(Crouching, IgnitionAt - .1).Hold(.1).To(Cheering, .15, Pace.Snap).Hold(1.6))
        .Offset(Mover, seconds => new Vector3(.12f * Climb(seconds), Climb(seconds), 0f))
        .Turn(Mover, seconds => new Vector3(0f, 70f * Climb(seconds), 0f));

    public static AnimationClip Sprawl => field ??= Rig.Clip(nameof(HostageAnimationState.DefaultState), Act.Still(HenchmanClips.Flung, .1));

    private static HumanoidRig Rig => HostageModel.Rig;

    private static Stance Cheering => new()
    {
        Chest = (-8, 0, 0), Head = (-14, 0, 0), RightHand = (.5, .62, .08), LeftHand = (-.5, .62, .08),
        RightElbow = (1, -.2, 0), LeftElbow = (-1, -.2, 0),
    };

    private static Stance Crouching => new() { Hips = (0, -.28, -.05), Chest = (22, 0, 0), RightHand = (.3, -.1, .3), LeftHand = (-.3, -.1, .3) };

    /// <summary>
    /// Side is 1 or -1. At 1 the right hand goes out and down to (.76, .45) and the left comes over
    /// the head to (-.24, .65).
    /// </summary>
    private static Stance Waving(int side) => Cheering with
    {
        Hips = (-.05 * side, -.08, 0),
        Chest = (-4, 0, -12 * side),
        Head = (-6, 0, -10 * side),
        RightHand = (.5 + .26 * side, .55 - .1 * side, .1),
        LeftHand = (-.5 + .26 * side, .55 + .1 * side, .1),
        RightFoot = (.18, 0, 0),
        LeftFoot = (-.18, 0, 0),
    };

    /// <summary>
    /// Distance under constant acceleration, held at 0 until ignition. One second after it, at
    /// 1.45, he is 7.5 up, .9 to the side and turned by 525 degrees.
    /// </summary>
    private static float Climb(float seconds) => Acceleration / 2f * MathF.Pow(MathF.Max(seconds - IgnitionAt, 0f), 2f);
}
