namespace Zandrofex.Content.Kit;

/// <summary>A node of a <see cref="Rig"/>, placed in the model's space. At rest no joint is turned.</summary>
public sealed record Joint(string Name, string? Parent, Xyz At);

/// <summary>A skeleton, parents first. It skins models, builds their nodes and turns acts into clips.</summary>
public class Rig(params Joint[] joints)
{
    private const int SamplesPerSecond = 60;

    private readonly Dictionary<string, int> indices = joints.Index().DistinctBy(joint => joint.Item.Name).ToDictionary(joint => joint.Item.Name, joint => joint.Index);

    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>Where a joint rests in the model's space.</summary>
    public Xyz this[string bone] => joints[IndexOf(bone)].At;

    /// <summary>Makes one mesh of a model. Pieces that name no bone follow the first.</summary>
    public Mesh Skin(Model model, string name) => model.Bake(name, model.Solids, bone => (byte)(bone is null ? 0 : IndexOf(bone)));

    /// <summary>Moves something modelled on the body, such as a helmet, into the space of the node that it will hang from.</summary>
    public Model Worn(string bone, Action<Model> build) => Model.Of(m => m.Group(() => build(m)).At(this[bone] * -1));

    /// <summary>Adds the joints below <paramref name="root"/>, and beside them a child that draws the skinned mesh.</summary>
    public SkinnedRenderer Build(SceneObject root, Mesh skin, Material? material = null)
    {
        var nodes = new List<Transform>();
        foreach (var joint in joints)
        {
            var parent = joint.Parent is null ? root : nodes[IndexOf(joint.Parent)].SceneObject;
            nodes.Add(parent.AddChild(joint.Name, FromParent(joint)).Transform);
        }

        var renderer = root.AddChild("Skin").Add(new SkinnedRenderer { SharedMesh = skin, SharedMaterial = material ?? Materials.Inked });
        renderer.Bind(nodes);
        return renderer;
    }

    /// <summary>Samples the act once, so that playing it costs the same however it was described.</summary>
    public AnimationClip Clip(string name, Act<Pose> act) => Bake(name, act, pose => pose);

    private protected AnimationClip Bake<T>(string name, Act<T> act, Func<T, Pose> solve) where T : IBlendable<T>
    {
        var steps = Math.Max(1, (int)Math.Round(act.Seconds * SamplesPerSecond));
        Pose[] frames = [.. Enumerable.Range(0, steps + 1).Select(i => solve(act.At((float)i / steps)))];
        var clip = new AnimationClip(name, (float)act.Seconds, act.Loops);
        foreach (var index in frames.SelectMany(frame => frame.Bones).Distinct().Select(IndexOf).Order())
            AddTracks(clip, joints[index], frames);
        return clip;
    }

    private void AddTracks(AnimationClip clip, Joint joint, Pose[] frames)
    {
        var (bone, rest) = (joint.Name, FromParent(joint));
        JointPose[] poses = [.. frames.Select(frame => frame[bone])];
        clip.Rotation(bone, Playback(clip, [.. poses.Select(pose => pose.Turn.Rotation)], Quaternion.Lerp));
        if (poses.Any(pose => pose.Move != JointPose.Rest.Move))
            clip.Position(bone, Playback(clip, [.. poses.Select(pose => (rest + pose.Move).Vector)], Vector3.Lerp));
        if (poses.Any(pose => pose.Scale != JointPose.Rest.Scale))
            clip.Scale(bone, Playback(clip, [.. poses.Select(pose => pose.Scale.Vector)], Vector3.Lerp));
    }

    private static Func<float, T> Playback<T>(AnimationClip clip, T[] samples, Func<T, T, float, T> blend) => seconds =>
    {
        var place = MathF.InverseLerp(0f, clip.Length, seconds) * (samples.Length - 1);
        var index = Math.Min((int)place, samples.Length - 2);
        return blend(samples[index], samples[index + 1], place - index);
    };

    private Xyz FromParent(Joint joint) => joint.Parent is null ? joint.At : joint.At - this[joint.Parent];

    private int IndexOf(string bone) => indices.TryGetValue(bone, out var index)
        ? index
        : throw new ArgumentException($"The rig has no joint named {bone}.", nameof(bone));
}
