/*
 * Reads rotation from the directions of a matrix's Z and Y axes and scale from the lengths of its
 * three axes, then can write all parts to a transform.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Takes a transformation matrix apart.</summary>
public static class Matrix4x4Utility
{
    public static Quaternion GetRotation(this Matrix4x4 matrix) => Quaternion.LookRotation(matrix.Z.AsVector3(), matrix.Y.AsVector3());

    /// <summary>
    /// A translation of (4, 6, 8) with M44 at 2 gives (2, 3, 4).
    /// </summary>
    public static Vector3 GetPosition(this Matrix4x4 matrix) => matrix.Translation / matrix.M44;

    public static Vector3 GetScale(this Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    public static void ToTransform(this Matrix4x4 matrix, Transform transform)
    {
        transform.SetPose(matrix.GetPosition(), matrix.GetRotation());
        transform.LocalScale = matrix.GetScale();
    }
}
