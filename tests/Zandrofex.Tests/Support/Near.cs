/*
 * Compares vectors by distance and rotations by angle, so small numerical errors pass.
 */
namespace Zandrofex.Tests.Support;

/// <summary>Assertions that forgive rounding.</summary>
public static class Near
{
    /// <summary>
    /// The tolerance bounds the whole distance, not each axis separately.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.EulerAngles}, but it was {actual.EulerAngles}.");
}
