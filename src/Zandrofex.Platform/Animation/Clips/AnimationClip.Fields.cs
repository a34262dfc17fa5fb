using System.Linq.Expressions;

namespace Zandrofex.Platform.Animation;

public sealed partial class AnimationClip
{
    /// <summary>Drives a field or property of a component on the node: <c>Float&lt;Lamp&gt;("", lamp => lamp.glow, (0f, 0f), (1f, 2f))</c>.</summary>
    public AnimationClip Float<T>(string node, Expression<Func<T, float>> member, Func<float, float> at) where T : Component =>
        Add(node, MemberProperty<T, float>.Of(member, value => new Vector4(value), value => value.X), time => new Vector4(at(time)));

    public AnimationClip Float<T>(string node, Expression<Func<T, float>> member, params (float Time, float Value)[] keys) where T : Component =>
        Float(node, member, Curve.Smooth(keys).Evaluate);

    public AnimationClip Bool<T>(string node, Expression<Func<T, bool>> member, Func<float, bool> at) where T : Component =>
        Add(node, MemberProperty<T, bool>.Of(member, AnimatedProperty.Flag, AnimatedProperty.IsSet), time => AnimatedProperty.Flag(at(time)));

    public AnimationClip Bool<T>(string node, Expression<Func<T, bool>> member, params (float Time, bool Value)[] keys) where T : Component =>
        Bool(node, member, Keys.Stepped(keys));

    public AnimationClip Vector<T>(string node, Expression<Func<T, Vector3>> member, Func<float, Vector3> at) where T : Component =>
        Add(node, MemberProperty<T, Vector3>.Of(member, value => value.AsVector4(), value => value.AsVector3()), time => at(time).AsVector4());

    public AnimationClip Tint<T>(string node, Expression<Func<T, Colour>> member, Func<float, Colour> at) where T : Component =>
        Add(node, MemberProperty<T, Colour>.Of(member, value => value.ToVector4(), Colour.From), time => at(time).ToVector4());

    public AnimationClip Tint<T>(string node, Expression<Func<T, Colour>> member, params (float Time, Colour Value)[] keys) where T : Component =>
        Tint(node, member, new Gradient(keys).Evaluate);

    /// <summary>Drives a shader value of the node's renderer alone.</summary>
    public AnimationClip MaterialFloat(string node, ShaderProperty property, Func<float, float> at) =>
        Add(node, MaterialProperty.Of(property, isColour: false), time => new Vector4(at(time)));

    public AnimationClip MaterialFloat(string node, ShaderProperty property, params (float Time, float Value)[] keys) =>
        MaterialFloat(node, property, Curve.Smooth(keys).Evaluate);

    public AnimationClip MaterialColour(string node, ShaderProperty property, Func<float, Colour> at) =>
        Add(node, MaterialProperty.Of(property, isColour: true), time => at(time).ToVector4());

    public AnimationClip MaterialColour(string node, ShaderProperty property, params (float Time, Colour Value)[] keys) =>
        MaterialColour(node, property, new Gradient(keys).Evaluate);
}
