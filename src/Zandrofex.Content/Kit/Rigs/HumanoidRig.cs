/*
 * Turns a stance, which gives places and facings for the hips, hands and feet, into a turn for
 * each joint it moves. Solve sets the torso on the moved hips, then bends each limb from the joint
 * it hangs on towards its target. Turns are worked out in the body's space, and Turned makes each
 * relative to its parent, so a parent's turn must be known before its child's. Nothing is kept
 * between calls.
 */
namespace Zandrofex.Content.Kit;

/// <summary>A rig with the joints of <see cref="Bone"/>, which works out how they must turn for a <see cref="Stance"/>.</summary>
public sealed class HumanoidRig(Physique physique, params Joint[] extras) : Rig([.. physique.Joints, .. extras])
{
    private const float ToeLength = 0.2f;
    private const float HeelLength = 0.09f;
    private const float FullStretch = 0.998f;

    // The hips, spine and head, and three joints on each limb.
    private const int TurnedJoints = 15;

    private static readonly Chain RightArm = new(Bone.ShoulderRight, Bone.ElbowRight, Bone.HandRight, Vector3.Back);
    private static readonly Chain LeftArm = new(Bone.ShoulderLeft, Bone.ElbowLeft, Bone.HandLeft, Vector3.Back);
    private static readonly Chain RightLeg = new(Bone.ThighRight, Bone.KneeRight, Bone.FootRight, Vector3.Forward);
    private static readonly Chain LeftLeg = new(Bone.ThighLeft, Bone.KneeLeft, Bone.FootLeft, Vector3.Forward);

    public Physique Physique => physique;

    public AnimationClip Clip(string name, Act<Stance> act) => Bake(name, act, Solve);

    public Pose Solve(Stance stance)
    {
        var hips = new Anchor(physique.Hip, physique.Hip + stance.Hips, stance.HipTurn.Rotation);
        var torso = new Anchor(physique.Waist, hips.Carry(physique.Waist), stance.Chest.Rotation);
        // Shift is left out of the hip anchor, so it carries the feet along, while Hips moves the
        // body over feet that stay at their targets.
        var shift = stance.Hips + stance.Shift;
        var turns = new List<(string, Xyz)>(TurnedJoints);
        // Undoing the conjugate gives Tumble * HipTurn, so the whole body tumbles about the hip
        // after its limbs are solved as if upright.
        Turned(turns, Bone.Hip, Quaternion.Conjugate(stance.Tumble.Rotation), hips.Turn);
        Turned(turns, Bone.Spine, hips.Turn, torso.Turn);
        Turned(turns, Bone.Head, torso.Turn, stance.Head.Rotation);
        PlaceHands(turns, stance, torso);
        PlaceFoot(turns, RightLeg, hips, stance.RightFoot, stance.RightToe);
        PlaceFoot(turns, LeftLeg, hips, stance.LeftFoot, stance.LeftToe);
        return stance.Extra.Move(Bone.Hip, shift.X, shift.Y, shift.Z).Turn(turns);
    }

    private void PlaceHands(List<(string, Xyz)> turns, Stance stance, Anchor torso)
    {
        var chest = torso.Carry(physique.Chest);
        // The offset is not turned with the torso: a leaning chest moves the hands but does not
        // swing them round it.
        var right = chest + stance.RightHand.Vector;
        var onGun = (float)stance.TwoHanded;
        // At 0 the left hand keeps its own place; at 1 it holds the foregrip, which turns with the
        // right hand's aim.
        var left = Vector3.LerpClamped(chest + stance.LeftHand.Vector, right + stance.RightAim.Rotation * stance.Foregrip.Vector, onGun);
        var leftAim = Quaternion.SlerpClamped(stance.LeftAim.Rotation, stance.RightAim.Rotation, onGun);
        Reach(turns, RightArm, torso, right, stance.RightElbow, stance.RightAim.Rotation);
        Reach(turns, LeftArm, torso, left, stance.LeftElbow, leftAim);
    }

    private void PlaceFoot(List<(string, Xyz)> turns, Chain leg, Anchor hips, Xyz sole, Xyz toe)
    {
        var (sin, cos) = MathF.SinCos(toe.X * MathF.DegToRad);
        // Keeps the lowest end of the foot at the sole's height. A pitch of 45 lifts the ankle by
        // 0.141 for the toe, one of -14 by 0.022 for the heel, each on top of the tilted ankle
        // height.
        var ankleHeight = physique.Ankle.Y * cos + MathF.Max(sin * ToeLength, -sin * HeelLength);
        var kneeBend = Quaternion.Euler(0f, toe.Y, 0f) * new Vector3(0f, 0.1f, 1f);
        Reach(turns, leg, hips, sole.Vector + Vector3.Up * ankleHeight, kneeBend, toe.Rotation);
    }

    /// <summary>Bends a limb so that its end is at the target, or as near as it gets.</summary>
    private void Reach(List<(string, Xyz)> turns, Chain limb, Anchor body, Vector3 target, Vector3 bend, Quaternion endTurn)
    {
        Vector3 restUpper = this[limb.Middle] - this[limb.Root], restLower = this[limb.End] - this[limb.Middle];
        var (upper, lower) = (restUpper.Length(), restLower.Length());
        var toTarget = target - body.Carry(this[limb.Root]);
        // Keeps a triangle possible and the divisor below above zero. With two bones of 0.4 and a
        // target 1 away, span is 0.798 and the middle joint still stands out by 0.025.
        var span = MathF.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + 0.01f, (upper + lower) * FullStretch);
        var (along, outwards) = (toTarget.Normalized, Vector3.ProjectOnPlane(bend, toTarget).Normalized);
        var toFoot = (upper * upper - lower * lower + span * span) / (2f * span);
        var middle = along * toFoot + outwards * MathF.Sqrt(MathF.Max(0f, upper * upper - toFoot * toFoot));

        // Matching the hinges as well as the bone directions fixes the twist, so the joint folds
        // about its own axis.
        var (hinge, restHinge) = (Vector3.Cross(along, outwards), Vector3.Cross(Vector3.Down, limb.RestBend));
        Quaternion Swing(Vector3 from, Vector3 to) =>
            Quaternion.LookRotation(to, hinge) * Quaternion.Conjugate(Quaternion.LookRotation(from, restHinge));
        var (upperTurn, lowerTurn) = (Swing(restUpper, middle), Swing(restLower, along * span - middle));
        Turned(turns, limb.Root, body.Turn, upperTurn);
        Turned(turns, limb.Middle, upperTurn, lowerTurn);
        Turned(turns, limb.End, lowerTurn, endTurn);
    }

    private static void Turned(List<(string, Xyz)> turns, string bone, Quaternion parentTurn, Quaternion turn) =>
        turns.Add((bone, (Quaternion.Conjugate(parentTurn) * turn).Normalized.EulerAngles));

    /// <summary>
    /// RestBend is the way the middle joint points when the hanging limb bends: back for elbows,
    /// forward for knees.
    /// </summary>
    private sealed record Chain(string Root, string Middle, string End, Vector3 RestBend);

    /// <summary>A part of the body that has moved from rest, and carries the joints on it.</summary>
    private readonly record struct Anchor(Vector3 Rest, Vector3 Position, Quaternion Turn)
    {
        public Vector3 Carry(Vector3 restPoint) => Position + Turn * (restPoint - Rest);
    }
}
