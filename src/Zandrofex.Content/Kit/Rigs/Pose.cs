namespace Zandrofex.Content.Kit;

/// <summary>How one joint departs from rest, in its parent's space.</summary>
public readonly record struct JointPose(Xyz Move, Xyz Turn, Xyz Scale)
{
    public static JointPose Rest => new(default, default, Vector3.One);
}

/// <summary>A pose of any rig, joint by joint: <c>Pose.Rest.Turn("Jaw", 30, 0, 0).Move("Body", 0, -.2, 0)</c>.</summary>
public sealed class Pose : IBlendable<Pose>
{
    // A rig has a few dozen joints at most, and clips are baked from many thousands of poses, so a copied array beats a tree.
    private readonly (string Bone, JointPose Pose)[] joints;

    private Pose((string, JointPose)[] joints) => this.joints = joints;

    public static Pose Rest { get; } = new([]);

    /// <summary>The joints that depart from rest, or did once.</summary>
    internal IEnumerable<string> Bones => joints.Select(joint => joint.Bone);

    public JointPose this[string bone] => IndexOf(bone) is >= 0 and var index ? joints[index].Pose : JointPose.Rest;

    public Pose Turn(string bone, double pitch, double yaw, double roll) => With(bone, this[bone] with { Turn = (pitch, yaw, roll) });

    public Pose Move(string bone, double x, double y, double z) => With(bone, this[bone] with { Move = (x, y, z) });

    public Pose Scale(string bone, double x, double y, double z) => With(bone, this[bone] with { Scale = (x, y, z) });

    /// <summary>Turns several joints at once, as <see cref="Turn(string, double, double, double)"/> would one after another.</summary>
    internal Pose Turn(List<(string Bone, Xyz Turn)> turns)
    {
        var changed = new (string Bone, JointPose Pose)[joints.Length + turns.Count];
        joints.CopyTo(changed, 0);
        var count = joints.Length;
        foreach (var (bone, turn) in turns)
        {
            var index = IndexOf(changed.AsSpan(0, count), bone);
            if (index < 0)
                changed[index = count++] = (bone, JointPose.Rest);
            changed[index].Pose = changed[index].Pose with { Turn = turn };
        }

        return new(count == changed.Length ? changed : changed[..count]);
    }

    public Pose Towards(Pose other, float t)
    {
        var blended = new List<(string, JointPose)>(Math.Max(joints.Length, other.joints.Length));
        foreach (var (bone, _) in joints)
            blended.Add((bone, Blend(bone)));
        foreach (var (bone, _) in other.joints)
        {
            if (IndexOf(bone) < 0)
                blended.Add((bone, Blend(bone)));
        }

        return new([.. blended]);

        JointPose Blend(string bone)
        {
            var (from, to) = (this[bone], other[bone]);
            return new JointPose(Xyz.Lerp(from.Move, to.Move, t), Xyz.Lerp(from.Turn, to.Turn, t), Xyz.Lerp(from.Scale, to.Scale, t));
        }
    }

    private static int IndexOf(ReadOnlySpan<(string Bone, JointPose Pose)> joints, string bone)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            if (string.Equals(joints[i].Bone, bone, StringComparison.Ordinal))
                return i;
        }

        return -1;
    }

    private int IndexOf(string bone) => IndexOf(joints, bone);

    private Pose With(string bone, JointPose pose)
    {
        var index = IndexOf(bone);
        var changed = new (string, JointPose)[index >= 0 ? joints.Length : joints.Length + 1];
        joints.CopyTo(changed, 0);
        changed[index >= 0 ? index : joints.Length] = (bone, pose);
        return new(changed);
    }
}
