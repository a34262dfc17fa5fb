/*
 * Builds the clips for taking cover, throwing grenades, being hit, dying and coming back. Most are
 * chains of timed moves between the private stances at the end of the class, and the chains are
 * made to join: GrenadeThrow starts from the WoundUp stance that GrenadeReady moves about, and
 * Revive starts from Flat, where Death ends. Flinch is the exception, made of a Pose on the rig
 * instead of a Stance, because the controller adds it on top of another motion. Each clip is built
 * on first read and then kept.
 */
namespace Zandrofex.Content.Characters;

// Cover, grenades, and the worst that can happen.
public static partial class HeroClips
{
    /// <summary>He catches his breath with his back to the fight, and now and then steals a look at it.</summary>
    public static AnimationClip Ducked => field ??= Clip("Ducked", Alive(Act.From(Crouching with { Hips = (0, -.47, -.08) })
        .To(Crouching, .25, Pace.Overshoot).Hold(1.3)
        .To(Scowling(Crouching) with { Hips = (0, -.33, -.03), Chest = (16, 5, 4), Head = (-6, -45, 0) }, .35, Pace.Overshoot).Hold(.8)
        .To(Crouching, .35).Hold(.6).To(Crouching with { Hips = (0, -.47, -.08) }, .25)));

    /// <summary>
    /// One still pose; the controller uses it both for rising from cover and for firing from a
    /// stand.
    /// </summary>
    public static AnimationClip UpToFire => field ??= Clip("UpToFire", Alive(Act.Still(GunUp, 2.6), wind: .5));

    /// <summary>He tosses it in his palm.</summary>
    public static AnimationClip GrenadeReady => field ??= Clip("GrenadeReady", Windy(Act.Loop(.6, phase => WoundUp with
    {
        RightHand = WoundUp.RightHand + (0, .05 * Act.Wave(phase), 0),
        Hips = WoundUp.Hips + (0, .015 * Act.Wave(phase, lag: -.1), 0),
    }), .3));

    /// <summary>
    /// Draws back for .1 s, then swings through in .14 s: the chest turns from 20 to -85 degrees
    /// while the right hand crosses from X .42 to -.42.
    /// </summary>
    public static AnimationClip GrenadeThrow => field ??= Clip("GrenadeThrow", Windy(Act.From(WoundUp)
        .To(WoundUp with { Hips = (0, -.05, -.08), Chest = (-18, 20, 0), RightHand = (.42, .42, -.26) }, .1)
        .To(FollowingThrough, .14, Pace.Snap).Hold(.2), .7));

    /// <summary>Laid over whatever he is doing.</summary>
    public static AnimationClip Flinch => field ??= HeroModel.Rig.Clip("Flinch", Act.From(Pose.Rest)
        .To(Pose.Rest.Turn(Bone.Spine, -30, 14, -12).Turn(Bone.Head, -24, 22, 0).Scale(Bone.Eyes, 1, .15, 1)
            .Turn(Bone.ShoulderLeft, 0, 0, -45), .06, Pace.Snap)
        .Hold(.06).To(Pose.Rest, .45, Pace.Spring));

    /// <summary>Knocked off his feet; he bounces once, and his legs come down last.</summary>
    public static AnimationClip Death => field ??= Clip("Death", Act.From(Startled(GunUp)).To(Flung, .2, Pace.Snap)
        .To(Flat with { RightFoot = (.2, .35, .45), LeftFoot = (-.2, .45, .5) }, .24, Pace.Gather)
        .To(Flat with { Shift = (0, -.38, -.75), RightFoot = (.2, .6, .5), LeftFoot = (-.2, .65, .5), Head = (25, 20, 0) }, .14, Pace.Snap)
        .To(Flat with { RightFoot = (.2, .6, .5) }, .2, Pace.Gather).Hold(.35).To(Flat, .2, Pace.Gather));

    /// <summary>
    /// Loops because the length of the fall is not known; the controller leaves it when he is
    /// grounded.
    /// </summary>
    public static AnimationClip FallDeath => field ??=
        Clip("FallDeath", Windy(Act.Loop(.4, phase => Flailing(phase) with { Tumble = (-50, 0, 0) }), 1));

    /// <summary>He shakes it off, flips to his feet and is ready.</summary>
    public static AnimationClip Revive => field ??= Clip("Revive", Windy(Act.From(Flat).Hold(.15)
        .To(Flat with
        {
            Extra = Pose.Rest,
            Tumble = (-115, 0, 0),
            Shift = (0, -.35, -.6),
            RightFoot = (.14, .55, .35),
            LeftFoot = (-.14, .55, .35)
        }, .35)
        .To(Reaching with { Chest = (-25, 0, 0), Tumble = (-20, 0, 0), Shift = (0, .4, -.2) }, .22, Pace.Snap)
        .To(Crouching, .18, Pace.Gather).To(Triumphant, .3, Pace.Overshoot).Hold(.3), .4));

    /// <summary>
    /// Chest and head are turned well to one side, 38 and 52 degrees. Ducked varies this stance and
    /// begins and ends with the hips at -.47, so it can repeat without a jump.
    /// </summary>
    private static Stance Crouching => new()
    {
        Hips = (0, -.42, -.08), HipTurn = (20, 22, 0), Chest = (34, 38, 0), Head = (4, 52, 0),
        RightHand = (.32, -.2, .08), RightAim = (-18, -12, 0), RightElbow = (.5, -.4, -1),
        LeftHand = (-.02, -.24, .36), LeftAim = (-20, 50, 0), LeftElbow = (-1, -.4, .3),
        RightFoot = (.14, 0, -.2), RightToe = (48, 45, 0), LeftFoot = (-.08, 0, .25), LeftToe = (0, 5, 0),
    };

    /// <summary>
    /// The changes are applied after Scowling, so these hips and this right hand hold whatever the
    /// helper sets.
    /// </summary>
    private static Stance WoundUp => Scowling(HeroHolds.Throw.Aimed(0, -45)) with { Hips = (0, -.2, -.04), RightHand = (.48, .28, -.02) };

    /// <summary>
    /// Whatever is not set here comes from HeroHolds.Braced.
    /// </summary>
    private static Stance FollowingThrough => HeroHolds.Braced with
    {
        Hips = (-.1, -.1, .1),
        HipTurn = (10, -40, 0),
        Chest = (32, -85, 0),
        Head = (0, -60, 0),
        RightHand = (-.42, -.08, .42),
        RightAim = (40, -60, 0),
        LeftHand = (-.1, -.1, -.45),
        RightFoot = (.25, .16, -.25),
        RightToe = (60, 0, 0),
    };

    /// <summary>
    /// The first thing Death reaches, .2 s in. The controller's landing state starts later than
    /// that, so a man who has already fallen is not flung again.
    /// </summary>
    private static Stance Flung => Startled(new Stance
    {
        Chest = (-14, 10, 0), Head = (20, 25, 0), RightHand = (.45, .2, .4), RightAim = (-50, 0, 0), LeftHand = (-.45, .25, .4),
        RightFoot = (.18, .2, .35), LeftFoot = (-.18, .3, .45), Tumble = (-55, 0, 0), Shift = (0, .3, -.4),
    });

    /// <summary>
    /// Tumble lays him down by nearly a quarter turn and Shift lowers him by .5; the two must be
    /// tuned together. Extra holds the turned scarf, which Revive drops by setting Extra back to
    /// Pose.Rest.
    /// </summary>
    private static Stance Flat => EyesShut(new Stance
    {
        Head = (8, 45, 0), RightHand = (.62, .36, -.08), RightAim = (-80, 20, 0), LeftHand = (-.66, .3, -.08),
        RightElbow = (1, -.6, 0), LeftElbow = (-1, -.6, 0), RightFoot = (.26, .03, -.04), RightToe = (0, 30, 0), LeftFoot = (-.22, .03, -.04),
        Tumble = (-88, 0, 0), Shift = (0, -.5, -.7), Extra = Pose.Rest.Turn(HeroModel.Scarf, 0, 80, 0),
    });
}
