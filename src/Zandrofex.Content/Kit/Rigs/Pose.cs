using System.Collections.Immutable;

namespace Zandrofex.Content.Kit;

/// <summary>How one joint departs from rest, in its parent's space.</summary>
public readonly record struct JointPose(Xyz Move, Xyz Turn, Xyz Scale)
{
    public static JointPose Rest => new(default, default, Vector3.One);
}

/// <summary>A pose of any rig, joint by joint: <c>Pose.Rest.Turn("Jaw", 30, 0, 0).Move("Body", 0, -.2, 0)</c>.</summary>
public sealed class Pose : IBlendable<Pose>
{
    private Pose(ImmutableDictionary<string, JointPose> joints) => Joints = joints;

    public static Pose Rest { get; } = new(ImmutableDictionary<string, JointPose>.Empty);

    internal ImmutableDictionary<string, JointPose> Joints { get; }

    public JointPose this[string bone] => Joints.GetValueOrDefault(bone, JointPose.Rest);

    public Pose Turn(string bone, double pitch, double yaw, double roll) => With(bone, this[bone] with { Turn = (pitch, yaw, roll) });

    public Pose Move(string bone, double x, double y, double z) => With(bone, this[bone] with { Move = (x, y, z) });

    public Pose Scale(string bone, double x, double y, double z) => With(bone, this[bone] with { Scale = (x, y, z) });

    public Pose Towards(Pose other, float t) => new(Joints.Keys.Union(other.Joints.Keys).ToImmutableDictionary(bone => bone, bone =>
    {
        var (from, to) = (this[bone], other[bone]);
        return new JointPose(Xyz.Lerp(from.Move, to.Move, t), Xyz.Lerp(from.Turn, to.Turn, t), Xyz.Lerp(from.Scale, to.Scale, t));
    }));

    private Pose With(string bone, JointPose pose) => new(Joints.SetItem(bone, pose));
}
