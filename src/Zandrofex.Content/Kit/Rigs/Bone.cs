namespace Zandrofex.Content.Kit;

/// <summary>The names of a humanoid's nodes. Each limb's bone is named after the joint that it hangs from.</summary>
public static class Bone
{
    public const string Hip = "Hip";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Helmet = "Helmet";
    public const string Eyes = "Eyes";
    public const string ShoulderRight = "Shoulder_Right";
    public const string ShoulderLeft = "Shoulder_Left";
    public const string ElbowRight = "Elbow_Right";
    public const string ElbowLeft = "Elbow_Left";
    public const string HandRight = "Hand_Right";
    public const string HandLeft = "Hand_Left";
    public const string WeaponRight = "WeaponAttachRight";
    public const string WeaponLeft = "WeaponAttachLeft";
    public const string ThighRight = "Thigh_Right";
    public const string ThighLeft = "Thigh_Left";
    public const string KneeRight = "Knee_Right";
    public const string KneeLeft = "Knee_Left";
    public const string FootRight = "Foot_Right";
    public const string FootLeft = "Foot_Left";

    private const string Right = "Right";
    private const string Left = "Left";

    /// <summary>The same bone on the other side; a bone in the middle is its own opposite.</summary>
    public static string Opposite(string bone) =>
        bone.EndsWith(Right, StringComparison.Ordinal) ? bone[..^Right.Length] + Left
        : bone.EndsWith(Left, StringComparison.Ordinal) ? bone[..^Left.Length] + Right
        : bone;
}
