namespace Zandrofex.Content.Characters;

public static partial class HenchmanClips
{
    // A hero who must dodge is warned for half as long again, and the aim has to last until then.
    private const double LongestWait = HenchmanMoves.AnnounceAt + Gunnery.WarningSeconds * 1.5;
    private const double RaiseSeconds = .16;
    private const double LevelSeconds = .22;

    /// <summary>Added on top of whatever he is doing, once for each shot.</summary>
    public static AnimationClip Recoil => field ??= new AnimationClip("Recoil", .3f)
        .Turn(Bone.Spine, Jolt(-15f)).Turn(Bone.Head, Jolt(-10f)).Turn(Bone.HandRight, Jolt(-12f));

    /// <summary>He heaves the weapon up, levels it, and holds it there for the warning and the burst.</summary>
    public static Act<Stance> Firing(Stance guard, Stance aim, double burstSeconds = 0) => Act.From(guard)
        .To(guard with { Hips = (0, -.02, -.03), Chest = guard.Chest + (-13, 12, 0), RightHand = guard.RightHand + (0, .14, 0) }, RaiseSeconds)
        .To(aim with { Extra = Pose.Rest.Scale(Bone.Eyes, 1.1, .65, 1) }, LevelSeconds, Pace.Overshoot)
        .Hold(LongestWait - RaiseSeconds - LevelSeconds + burstSeconds + .15).To(guard, .3);

    /// <summary>He leans far back, and whips his arm over as the shot leaves.</summary>
    public static Act<Stance> Throwing(Stance guard)
    {
        var wound = guard with
        {
            Hips = (.05, -.08, -.12),
            Chest = (-20, 50, -10),
            Head = (-8, 0, 0),
            RightHand = (.55, .55, -.35),
            RightElbow = (1, 0, -.3),
            LeftHand = (-.25, .3, .55),
            LeftFoot = (-.2, .25, .3),
        };
        var thrown = guard with
        {
            Hips = (0, -.16, .14),
            Chest = (34, -30, 0),
            Head = (-6, 0, 0),
            RightHand = (.05, -.05, .6),
            LeftHand = (-.5, -.1, -.3),
            LeftFoot = (-.22, 0, .36),
            RightFoot = (.22, .1, -.3),
        };
        return Act.From(guard).To(wound, .4, Pace.Overshoot).Hold(HenchmanMoves.AnnounceAt + Gunnery.WarningSeconds - .46)
            .To(thrown, .12, Pace.Snap).Hold(.3).To(guard, .35);
    }

    private static (float, Vector3)[] Jolt(float pitch) => [(0f, Vector3.Zero), (.04f, Vector3.Right * pitch), (.3f, Vector3.Zero)];
}
