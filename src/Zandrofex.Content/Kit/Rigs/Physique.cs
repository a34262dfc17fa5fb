namespace Zandrofex.Content.Kit;

/// <summary>Where a humanoid's joints rest, standing straight with the arms down. Limbs are given for the right side (+X).</summary>
public sealed record Physique
{
    public Xyz Hip { get; init; } = (0, .7, 0);

    public Xyz Waist { get; init; } = (0, .8, 0);

    public Xyz Chest { get; init; } = (0, 1.02, 0);

    public Xyz Neck { get; init; } = (0, 1.21, 0);

    public Xyz Eyes { get; init; } = (0, 1.44, .19);

    /// <summary>Where headgear hangs.</summary>
    public Xyz Crown { get; init; } = (0, 1.56, 0);

    public Xyz Shoulder { get; init; } = (.28, 1.11, 0);

    public Xyz Elbow { get; init; } = (.33, .86, 0);

    /// <summary>The middle of the fist, which is also where a gun's grip goes.</summary>
    public Xyz Hand { get; init; } = (.35, .58, 0);

    public Xyz Thigh { get; init; } = (.115, .68, 0);

    public Xyz Knee { get; init; } = (.125, .4, 0);

    public Xyz Ankle { get; init; } = (.13, .12, 0);

    internal IEnumerable<Joint> Joints =>
    [
        new(Bone.Hip, null, Hip), new(Bone.Spine, Bone.Hip, Waist), new(Bone.Chest, Bone.Spine, Chest), new(Bone.Head, Bone.Chest, Neck),
        new(Bone.Eyes, Bone.Head, Eyes), new(Bone.Helmet, Bone.Head, Crown),
        .. RightLimbs,
        .. RightLimbs.Select(joint => new Joint(Bone.Opposite(joint.Name), Bone.Opposite(joint.Parent!), joint.At.Vector.WithX(-joint.At.X))),
    ];

    private Joint[] RightLimbs =>
    [
        new(Bone.ShoulderRight, Bone.Chest, Shoulder), new(Bone.ElbowRight, Bone.ShoulderRight, Elbow),
        new(Bone.HandRight, Bone.ElbowRight, Hand), new(Bone.WeaponRight, Bone.HandRight, Hand),
        new(Bone.ThighRight, Bone.Hip, Thigh), new(Bone.KneeRight, Bone.ThighRight, Knee), new(Bone.FootRight, Bone.KneeRight, Ankle),
    ];
}
