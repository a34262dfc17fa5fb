/*
 * Builds the clips for a hero whose place is set by a ladder, ledge, vehicle or lack of gravity. A
 * clip is composed on first read from stance helpers such as Astride, Dangling and Drifting, then
 * kept in its property. Ride moves come in sets of three, a RideClips with a steady loop, a hop
 * and a duck, which HeroController.AddRide turns into states. The clips meet in shared poses:
 * Climb starts where Hang's loop starts, and Mounting ends in the Astride pose that the riding
 * loop moves about. Changing a shared stance therefore changes several clips and the joins between
 * them.
 */
namespace Zandrofex.Content.Characters;

// Climbing, hanging, riding and floating: wherever something else decides where he is.
public static partial class HeroClips
{
    /// <summary>How far below a ledge his feet are while he hangs from it.</summary>
    private const double HangDrop = 1.62;

    /// <summary>
    /// Where the left hand grips; Dangling negates X for the right hand, so one value keeps both
    /// hands level.
    /// </summary>
    private static readonly Xyz Overhead = (-.33, .62, .04);
    private static readonly Xyz Handlebar = (-.3, -.08, .44);

    /// <summary>
    /// Hand and foot of opposite sides rise together. With reach at 1 the right hand is at .50 and
    /// the left foot at .44, while the left hand is at .02 and the right foot at .04. The two
    /// footsteps are .23 s apart, about half of the .45 s loop.
    /// </summary>
    public static AnimationClip LadderClimb => field ??= Clip("LadderClimb", Windy(Act.Loop(.45, phase =>
    {
        var reach = Act.Wave(phase);
        return new Stance
        {
            Hips = (.03 * reach, 0, -.06), Chest = (6, 0, 6 * reach), Head = (-25, 0, 0),
            RightHand = (.25, .26 + .24 * reach, .3), RightAim = (-80, 0, 0), LeftHand = (-.25, .26 - .24 * reach, .3), LeftAim = (-80, 0, 0),
            RightFoot = (.14, .24 - .2 * reach, .2), LeftFoot = (-.14, .24 + .2 * reach, .2),
        };
    }), .1).Looping).Event(.1f, nameof(HeroAnimator.OnFootstep), 0).Event(.33f, nameof(HeroAnimator.OnFootstep), 1);

    /// <summary>His root is on top of the ledge.</summary>
    public static AnimationClip Hang => field ??=
        Clip("Hang", Alive(Act.Loop(2, phase => Dangling(phase) with { Shift = (0, -HangDrop, -.4) })));

    /// <summary>
    /// The root stays on top of the ledge while Shift lifts the body to it: Y goes from -1.62 to
    /// -.75, then 0. The last pose is Springing, with which Jump begins, so the controller can pass
    /// to Jump without a fade.
    /// </summary>
    public static AnimationClip Climb => field ??= Clip("Climb", Windy(Act.From(Dangling(0) with { Shift = (0, -HangDrop, -.4) })
        .To(Dangling(0) with { Chest = (35, 0, 0), RightHand = (.32, -.25, .25), LeftHand = (-.32, -.25, .25), Shift = (0, -.75, -.4) }, .3,
            Pace.WindUp)
        .To(Diving with { Hips = (0, -.36, 0), RightFoot = (.12, 0, -.1), Shift = (0, 0, -.15) }, .22).To(Springing, .16), .3));

    /// <summary>
    /// Sinks into the saddle first (Hips Y .02), then rises to Astride, the pose from which the
    /// ride goes on.
    /// </summary>
    public static AnimationClip Mounting => field ??=
        Clip("Mounting", Windy(Act.From(Springing).To(Hurdling with { Shift = (0, .6, -.2) }, .3, Pace.Snap)
        .To(Astride with { Hips = (0, .02, -.2), Chest = (34, 0, 0) }, .25, Pace.Gather).To(Astride, .25, Pace.Overshoot), .6));

    /// <summary>He gets his feet on the saddle and springs off.</summary>
    public static AnimationClip Dismounting => field ??= Clip("Dismounting", Windy(Act.From(Astride)
        .To(Diving with { Hips = (0, -.34, 0), RightFoot = (.1, 0, -.1), Shift = (0, .7, -.2) }, .4)
        .To(Springing with { Shift = (0, .6, 0) }, .2), 1));

    /// <summary>
    /// The hop raises hips and feet together, the feet to .5, while the hands keep to the
    /// handlebar. The duck brings the right hand in as the chest goes down to 68 degrees.
    /// </summary>
    public static RideClips OnMotorcycle => field ??= new(
        Clip("Ride", Windy(Act.Loop(.6, phase => Astride with { Hips = Astride.Hips + (0, .012 * Act.Wave(phase, 3), 0) }), 1)),
        Dodge("Ride hop", Astride,
            Astride with { Hips = (0, .32, -.22), Chest = (30, 0, 0), RightFoot = (.4, .5, -.5), LeftFoot = (-.4, .5, -.5) }),
        Dodge("Ride duck", Astride,
            EyesShut(Astride) with { Hips = (0, .08, -.32), Chest = (68, 0, 0), Head = (40, 0, 0), RightHand = (.3, .05, .3) }));

    /// <summary>Standing on something that moves, and keeping his balance.</summary>
    public static RideClips OnDeck => field ??= new(
        Clip("Surf", Alive(Act.Loop(2, phase => GunUp with { Hips = (.03 * Act.Wave(phase), -.13 + .02 * Act.Wave(phase, 3), 0) }), wind: 1)),
        Clip("Surf hop", Windy(Act.From(Springing).To(Hurdling with { Shift = (0, 1.2, 0) }, JumpSeconds / 2, Pace.Snap)
            .To(Reaching, JumpSeconds / 2, Pace.Gather), 1)),
        Dodge("Surf duck", GunUp, EyesShut(Crouching)));

    /// <summary>
    /// Both dodges rest in Dangling(0), the pose at phase 0 of the steady loop.
    /// </summary>
    public static RideClips UnderHelicopter => field ??= new(
        Clip("Dangle", Alive(Act.Loop(2, Dangling), wind: 1)),
        Dodge("Dangle tuck", Dangling(0), Dangling(0) with { HipTurn = (-50, 0, 0), RightFoot = (.14, .9, .5), LeftFoot = (-.14, .85, .5) }),
        Dodge("Dangle swing", Dangling(0), Dangling(0) with { Tumble = (45, 0, 0), Shift = (0, .27, -.65) }));

    /// <summary>
    /// The flip and the spin each make one whole turn, so they end facing as they began. Arch
    /// brings the other changes back to nothing by the end.
    /// </summary>
    public static RideClips Weightless => field ??= new(
        Clip("Drift", Alive(Act.Loop(4, Drifting), wind: .7)),
        Clip("Drift flip", Windy(new Act<Stance>(JumpSeconds, t => Drifting(0).Towards(Hurdling, Arch(t)) with
        {
            Tumble = (-360 * Pace.Smooth(t), 0, 0),
            Shift = (0, Arch(t), 0),
        }), .7)),
        Clip("Drift spin", Windy(new Act<Stance>(JumpSeconds, t => Drifting(0) with
        {
            Tumble = (60 * Arch(t), 360 * Pace.Smooth(t), 0),
            Shift = (0, -.7 * Arch(t), 0),
        }), .7)));

    /// <summary>Over a saddle 0.8 m high.</summary>
    private static Stance Astride => Scowling(new Stance
    {
        Hips = (0, .17, -.2), Chest = (20, 0, 0), Head = (-2, 10, 0), RightHand = (-Handlebar.X, Handlebar.Y, Handlebar.Z),
        LeftHand = Handlebar,
        RightFoot = (.27, .3, .02), RightToe = (15, 18, 0), LeftFoot = (-.27, .3, .02), LeftToe = (15, -18, 0),
    });

    /// <summary>
    /// Half a sine wave: 0 at t = 0, 1 at t = .5 and back to 0 at t = 1.
    /// </summary>
    private static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>
    /// Lasts exactly JumpSeconds: .2 out, .36 held and .22 back make .78. The .42 is the sum of the
    /// two moves, so change it along with them.
    /// </summary>
    private static AnimationClip Dodge(string name, Stance rest, Stance clear) =>
        Clip(name, Windy(Act.From(rest).To(clear, .2, Pace.Overshoot).Hold(JumpSeconds - .42).To(rest, .22), 1));

    /// <summary>
    /// The hands do not depend on the phase, so only the legs swing below a fixed grip, the left
    /// one lagging behind the right.
    /// </summary>
    private static Stance Dangling(float phase) => new()
    {
        Head = (-6, 20, 0), RightHand = (-Overhead.X, Overhead.Y, Overhead.Z), RightAim = (-20, 0, 0), RightElbow = (1, 0, -.3),
        LeftHand = Overhead, LeftAim = (-80, 0, 0), LeftElbow = (-1, 0, -.3),
        RightFoot = (.12, .06, -.14 + .12 * Act.Wave(phase)), RightToe = (40, 0, 0),
        LeftFoot = (-.12, .16, .12 * Act.Wave(phase, lag: .3)), LeftToe = (35, 0, 0),
    };

    /// <summary>
    /// The differing lags keep limbs and body from moving in step.
    /// </summary>
    private static Stance Drifting(float phase) => GunUp with
    {
        Hips = (0, 0, 0),
        LeftHand = (-.55, .04 * Act.Wave(phase, lag: .3), .15),
        RightFoot = (.16, .12, -.28 + .08 * Act.Wave(phase)),
        RightToe = (60, 0, 0),
        LeftFoot = (-.14, .3, .1 * Act.Wave(phase, lag: .4)),
        LeftToe = (45, 0, 0),
        Tumble = (5 * Act.Wave(phase, lag: .1), 0, 4 * Act.Wave(phase, lag: .35)),
        Shift = (0, .1 * Act.Wave(phase), 0),
    };
}

/// <summary>How the hero is carried by something, and dodges up and down on it.</summary>
public sealed record RideClips(AnimationClip Steady, AnimationClip Hop, AnimationClip Duck);
