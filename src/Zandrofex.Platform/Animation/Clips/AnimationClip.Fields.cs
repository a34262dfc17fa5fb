/*
 * Adds tracks for component members and material colours. Each method hands Add a property, which
 * knows how to reach the target, and a function from time to four floats; the keyed forms first
 * turn their keys into such a function.
 */
using System.Linq.Expressions;

namespace Zandrofex.Platform.Animation;

public sealed partial class AnimationClip
{
    /// <summary>Drives a field or property of a component on the node: <c>Float&lt;Lamp&gt;("", lamp => lamp.glow, (0f, 0f), (1f, 2f))</c>.</summary>
    public AnimationClip Float<T>(string node, Expression<Func<T, float>> member, Func<float, float> at) where T : Component =>
        Add(node, MemberProperty<T, float>.Of(member, value => new Vector4(value), value => value.X), time => new Vector4(at(time)));

    /// <summary>
    /// The curve is built once, here, and only evaluated when the track is sampled.
    /// </summary>
    public AnimationClip Float<T>(string node, Expression<Func<T, float>> member, params (float Time, float Value)[] keys) where T : Component =>
        Float(node, member, Curve.Smooth(keys).Evaluate);

    /// <summary>
    /// Flag and IsSet serve as the two conversions, so a blended bool switches at one half, as the
    /// active flag does.
    /// </summary>
    public AnimationClip Bool<T>(string node, Expression<Func<T, bool>> member, Func<float, bool> at) where T : Component =>
        Add(node, MemberProperty<T, bool>.Of(member, AnimatedProperty.Flag, AnimatedProperty.IsSet), time => AnimatedProperty.Flag(at(time)));

    public AnimationClip MaterialColour(string node, ShaderProperty property, Func<float, Colour> at) =>
        Add(node, MaterialProperty.Of(property), time => at(time).ToVector4());

    public AnimationClip MaterialColour(string node, ShaderProperty property, params (float Time, Colour Value)[] keys) =>
        MaterialColour(node, property, new Gradient(keys).Evaluate);
}
