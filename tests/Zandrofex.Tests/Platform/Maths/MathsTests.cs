/*
 * Pins down the conventions and edge cases of the maths that the rest of the engine builds on:
 * axes and angles, damping, curves, random numbers and transforms. Most checks compare with values
 * worked out by hand. Only the reparenting test needs scene objects and so runs inside Fresh.Run.
 */
namespace Zandrofex.Tests.Platform;

public class MathsTests
{
    [Fact]
    public void AxesAreLeftHandedAndPositivePitchLooksDown()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        Near.Equal(Quaternion.Euler(0, 90, 0), Quaternion.LookRotation(Vector3.Right));
    }

    [Theory]
    [InlineData(20, 300, 45)]
    [InlineData(340, 10, 200)]
    [InlineData(90, 30, 0)]
    [InlineData(270, 120, 0)]
    public void EulerAnglesComeBackWrapped(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Quaternion.Euler(x, y - 360, z).EulerAngles, 0.05f);

    [Fact]
    public void DegenerateInputGivesUsableResults()
    {
        Near.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Looking straight up leaves no sideways direction to derive from the up axis, and
        // opposite vectors below leave the turning axis open. So only the rotated vector is
        // checked, not the quaternion.
        Near.Equal(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Near.Equal(Vector3.Left, Quaternion.FromTo(Vector3.Right, Vector3.Left) * Vector3.Right);
        Near.Equal(Vector3.One, default(Quaternion) * Vector3.One);
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);

        var velocity = 3f;
        // The tuple is evaluated from left to right, so velocity is read after the call has
        // written it. With no time passed, value and speed must stay as they were, even with a
        // smooth time of zero.
        Assert.Equal((1f, 3f), (MathF.SmoothDamp(1f, 5f, ref velocity, 0f, deltaTime: 0f), velocity));
    }

    [Fact]
    public void ASmoothDampDecaysByTheRationalEstimateAndStopsAtItsTarget()
    {
        // A stiffness of 2 over half a second: the estimate's decay is 1 / 2.715 where the exponential's would be 1 / e.
        var velocity = 0f;
        // The offset of 10 plus (0 + 2 * 10) * 0.5 = 10 gives 20 before the decay. The speed is -2
        // * 10 = -20 before the same decay.
        Assert.Equal(20f / 2.715f, MathF.SmoothDamp(10f, 0f, ref velocity, smoothTime: 1f, deltaTime: 0.5f), 1e-4f);
        Assert.Equal(-20f / 2.715f, velocity, 1e-4f);

        // A step that would carry it past the target ends on the target, at rest.
        velocity = -100f;
        // Undamped by the clamp this step would end near (1 - 49) / 2.715 = -17.7, far beyond 0.
        Assert.Equal((0f, 0f), (MathF.SmoothDamp(1f, 0f, ref velocity, smoothTime: 1f, deltaTime: 0.5f), velocity));
    }

    [Fact]
    public void CurvesPassThroughTheirKeysAndHoldTheirEnds()
    {
        var ramp = Curve.Linear((1, 2), (3, 6), (4, 0));
        // Between keys the value runs straight: 1.5 is a quarter of the way from 2 to 6, hence 3.
        // Length is the time of the last key, not the span between the keys.
        Assert.Equal([2f, 3f, 6f, 3f, 0f], new[] { -5f, 1.5f, 3f, 3.5f, 9f }.Select(ramp.Evaluate));
        Assert.Equal(4f, ramp.Length);
    }

    [Fact]
    public void TheGeneratorIsTheSameEverywhereAndExcludesTheTopInteger()
    {
        // The first outputs of SplitMix64 from seed 0 begin with the bytes E2, 6E and 06.
        var stream = new RandomStream(0);
        // A range of 256 must yield the top byte of each output, so this fixes both the generator
        // and the way it is scaled.
        Assert.Equal([0xE2, 0x6E, 0x06], new[] { stream.Range(0, 256), stream.Range(0, 256), stream.Range(0, 256) });
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => stream.Range(2, 5)).Distinct().Order());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAlsoUnderAMirroredParent() => Fresh.Run(() =>
    {
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new Vector3(4, 0, 1), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(-2, 2, 2);
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(1, 2, 3);

        child.SetParent(parent);
        Near.Equal(new Vector3(1, 2, 3), child.Position);
        // SetParent has to work out a mirrored local scale that cancels the parent's -2, 2, 2. The
        // later move of the parent shows that the child is really attached.
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Quaternion.Identity, child.Rotation);

        parent.Position += Vector3.Up;
        Near.Equal(new Vector3(1, 3, 3), child.Position);
    });
}
