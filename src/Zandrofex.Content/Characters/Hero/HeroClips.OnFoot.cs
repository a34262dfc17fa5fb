/*
 * Builds the clips for moving on his own feet: standing ready, running, jumping, rolling and
 * falling. Travel is a tree that blends by speed and then by gravity, and its running ends come
 * from Strides, which lays two ways of using the arms over one leg cycle. The airborne stances are
 * variations of Springing, so a change to it reaches Hurdling, Reaching and Diving wherever they
 * don't set the same part. Other clips of the class borrow these stances and JumpSeconds.
 */
namespace Zandrofex.Content.Characters;

// Running, jumping, rolling and falling.
public static partial class HeroClips
{
    /// <summary>From take-off to landing, in a running jump.</summary>
    public const double JumpSeconds = .78;

    /// <summary>
    /// Used at the low end of MoonSpeedMultiplier, .8; from .95 up Sprint takes over. The cycle of
    /// .95 s puts the second footstep at .475 s.
    /// </summary>
    private static readonly Gait MoonBound = new()
    {
        Seconds = .95, Stride = .76, Contact = .16, Lift = .3, Bounce = .13, Crouch = -.02, Lean = 8,
    };

    /// <summary>He runs while he gets anywhere, and bounds where gravity is weak.</summary>
    public static Motion Travel => field ??= new BlendTree(nameof(HeroAnimationProperty.Velocity),
        (.2f, Ready),
        (.8f, new BlendTree(nameof(HeroAnimationProperty.MoonSpeedMultiplier), (.8f, Strides("Bound", MoonBound)),
            (.95f, Strides("Sprint", Sprint)))));

    /// <summary>
    /// The slow end of Travel, at a Velocity of .2.
    /// </summary>
    public static AnimationClip Ready => field ??= Clip("Ready", Alive(Act.Still(GunUp, 2.6)));

    /// <summary>
    /// The three moves fill JumpSeconds: .26 + .2 + .32 = .78. The .46 is the sum of the first two.
    /// </summary>
    public static AnimationClip Jump => field ??= Clip("Jump", Windy(Act.From(Springing).To(Hurdling, .26, Pace.Snap)
        .To(Hurdling with { Chest = (24, 10, 0), LeftFoot = (-.12, .4, .42) }, .2).To(Reaching, JumpSeconds - .46), 1));

    /// <summary>
    /// Tucked turns on from 70 to 360 degrees (70 + 290 * t) in .38 s. The last pose keeps Tumble
    /// at 360, which looks like 0; at 0 the blend would unwind the whole roll. It lasts .64 s in
    /// all.
    /// </summary>
    public static AnimationClip Roll => field ??= Clip("Roll", Windy(Act.From(Diving).To(Tucked(70), .1, Pace.Even)
        .Then(new Act<Stance>(.38, t => Tucked(70 + 290 * t))).To(Springing with { Hips = (0, -.16, 0), Tumble = (360, 0, 0) }, .16), 1));

    /// <summary>
    /// Flailing is handed over as the function of phase, so the loop asks it for each pose.
    /// </summary>
    public static AnimationClip Fall => field ??= Clip("Fall", Windy(Act.Loop(.5, Flailing), 1));

    /// <summary>At the ready, with room for any gun.</summary>
    private static Stance GunUp => HeroHolds.Braced with
    {
        Chest = (4, 12, 0),
        Head = (0, -10, 0),
        RightHand = (.34, -.14, .3),
        RightAim = (-28, 0, 0),
        LeftHand = (-.34, -.2, .2),
        LeftAim = (-30, 0, 0),
    };

    /// <summary>
    /// Take-off from the right foot. Climb, Mounting, Roll and Dismounting pass through or end in
    /// this pose as well.
    /// </summary>
    private static Stance Springing => new()
    {
        Hips = (0, .02, .05), HipTurn = (6, 0, 0), Chest = (10, 14, 0), Head = (-8, 0, 0),
        RightHand = (.38, -.2, -.2), RightAim = (20, 0, 0), LeftHand = (-.3, .2, .35), LeftAim = (-50, 0, 0),
        RightFoot = (.11, 0, -.3), RightToe = (60, 0, 0), LeftFoot = (-.11, .3, .28), LeftToe = (10, 0, 0),
    };

    /// <summary>
    /// Legs spread and both feet at .46, the top of the jump.
    /// </summary>
    private static Stance Hurdling => Springing with
    {
        Chest = (16, 20, 0),
        Head = (-4, 10, 0),
        RightHand = (.44, .06, -.44),
        RightAim = (-95, 0, 0),
        LeftHand = (-.3, .2, .56),
        RightFoot = (.12, .46, -.4),
        RightToe = (95, 0, 0),
        LeftFoot = (-.12, .46, .5),
        LeftToe = (-30, 0, 0),
    };

    /// <summary>
    /// The right foot comes forward and down to meet the ground, .28 ahead and .04 up.
    /// </summary>
    private static Stance Reaching => Springing with
    {
        Chest = (6, 6, 0),
        Head = (10, 0, 0),
        RightHand = (.56, -.14, -.1),
        RightAim = (-10, 0, 0),
        LeftHand = (-.5, .2, .05),
        RightFoot = (.11, .04, .28),
        RightToe = (-14, 0, 0),
        LeftFoot = (-.11, .24, -.22),
        LeftToe = (50, 0, 0),
    };

    /// <summary>
    /// The hands go down and forward together, and both feet stay at ground height.
    /// </summary>
    private static Stance Diving => Springing with
    {
        Hips = (0, -.18, .1),
        HipTurn = (30, 0, 0),
        Chest = (55, 0, 0),
        Head = (40, 0, 0),
        RightHand = (.26, -.2, .42),
        LeftHand = (-.26, -.2, .42),
        LeftFoot = (-.11, 0, .2),
    };

    /// <summary>A ball that turns about its own middle, not about the hips.</summary>
    private static Stance Tucked(double degrees)
    {
        // Turning about the hips carries this point to turn.Rotation * middle. Shift takes that
        // away and adds a fixed point, (0, .192, .12), so the middle stays there at any angle.
        var middle = new Vector3(0f, .16f, .28f);
        Xyz turn = (degrees, 0, 0);
        return EyesShut(new Stance
        {
            Hips = (0, -.32, 0), HipTurn = (20, 0, 0), Chest = (62, 0, 0), Head = (100, 0, 0),
            RightHand = (.27, -.3, .1), RightAim = (70, 0, 0), LeftHand = (-.27, -.3, .1), LeftAim = (70, 0, 0),
            RightFoot = (.13, .04, .1), RightToe = (35, 0, 0), LeftFoot = (-.13, .04, .14), LeftToe = (35, 0, 0),
            Tumble = turn, Shift = middle.WithZ(.1f) * 1.2f - turn.Rotation * middle,
        });
    }

    /// <summary>
    /// The second wave is a quarter cycle off the first, so hands and feet go round in loops
    /// instead of along a line. The feet move opposite to each other.
    /// </summary>
    private static Stance Flailing(float phase)
    {
        var (sin, cos) = (Act.Wave(phase), Act.Wave(phase, lag: -.25));
        return Startled(new Stance
        {
            Chest = (-6, 8 * sin, 0), Head = (16, 20, 0),
            RightHand = (.5, .2 + .14 * sin, -.3 + .14 * cos), RightAim = (-105, 0, 0), RightElbow = (1, -.5, -.3),
            LeftHand = (-.45, .3 - .14 * sin, .34 - .14 * cos), LeftAim = (-70, 0, 0), LeftElbow = (-1, -.5, -.3),
            RightFoot = (.14, .17 + .12 * sin, .24 * -cos), RightToe = (25, 0, 0), LeftFoot = (-.14, .17 - .12 * sin, .24 * cos),
            LeftToe = (25, 0, 0),
        });
    }

    /// <summary>The hips swing little, because his aim is carried on them.</summary>
    private static BlendTree Strides(string name, Gait gait)
    {
        // Both variants are made from these legs, so their feet agree.
        var legs = gait.Cycle.With((stance, _) => stance with { HipTurn = stance.HipTurn * .4 });
        var pumping = legs.With((stance, _) => stance with { Head = stance.Head + (0, 12, 0), RightAim = stance.RightAim * .5 + (-30, 0, 0) });
        // Legs come from the gait and the hold from HeroStances.Carry. The chest takes only .6 of
        // the stride's turn, plus a small sway, so the gun stays fairly steady.
        var carrying = legs.With((stance, phase) => HeroStances.Carry.OnLegsOf(stance) with
        {
            Chest = HeroStances.Carry.Chest + (2.5 * Act.Wave(phase, 2), stance.Chest.Y * .6, 0),
            RightHand = HeroStances.Carry.RightHand + (.04 * Act.Wave(phase, lag: -.2), .025 * Act.Wave(phase, 2, lag: .55), 0),
        });
        // Footsteps fall just after the start and at half the cycle, following the gait's own
        // length.
        AnimationClip Stepping(string hold, Act<Stance> act) => Clip($"{name} {hold}", Windy(act, 1))
            .Event(.02f, nameof(HeroAnimator.OnFootstep), 0).Event((float)gait.Seconds / 2f, nameof(HeroAnimator.OnFootstep), 1);
        return ByHands(Stepping("pumping", pumping), Stepping("carrying", carrying));
    }
}
