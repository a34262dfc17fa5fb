namespace Zandrofex.Platform.Animation;

// Each track takes a function of time (see Keys), or keys that it flows through smoothly.
public sealed partial class AnimationClip
{
    /// <summary>Sets the local position.</summary>
    public AnimationClip Position(string node, Func<float, Vector3> at) => Add(node, AnimatedProperty.Position, time => at(time).AsVector4());

    /// <summary>Moves the node from its bind position, wherever that is.</summary>
    public AnimationClip Offset(string node, Func<float, Vector3> at) =>
        Add(node, AnimatedProperty.Position, time => at(time).AsVector4(), relative: true);

    public AnimationClip Offset(string node, params (float Time, Vector3 Value)[] keys) => Offset(node, Keys.Smooth(keys));

    /// <summary>Sets the local rotation.</summary>
    public AnimationClip Rotation(string node, Func<float, Quaternion> at) => Add(node, AnimatedProperty.Rotation, time => at(time).AsVector4());

    /// <summary>In Euler degrees, so a track can make whole turns.</summary>
    public AnimationClip Rotation(string node, Func<float, Vector3> degreesAt) => Rotation(node, time => Quaternion.Euler(degreesAt(time)));

    public AnimationClip Rotation(string node, params (float Time, Vector3 Degrees)[] keys) => Rotation(node, Keys.Smooth(keys));

    /// <summary>Turns the node from its bind rotation, about its own axes.</summary>
    public AnimationClip Turn(string node, Func<float, Quaternion> at) =>
        Add(node, AnimatedProperty.Rotation, time => at(time).AsVector4(), relative: true);

    public AnimationClip Turn(string node, Func<float, Vector3> degreesAt) => Turn(node, time => Quaternion.Euler(degreesAt(time)));

    public AnimationClip Turn(string node, params (float Time, Vector3 Degrees)[] keys) => Turn(node, Keys.Smooth(keys));

    /// <summary>Sets the local scale.</summary>
    public AnimationClip Scale(string node, Func<float, Vector3> at) => Add(node, AnimatedProperty.Scale, time => at(time).AsVector4());

    public AnimationClip Scale(string node, params (float Time, Vector3 Value)[] keys) => Scale(node, Keys.Smooth(keys));

    /// <summary>Multiplies the bind scale.</summary>
    public AnimationClip ScaleBy(string node, Func<float, Vector3> at) =>
        Add(node, AnimatedProperty.Scale, time => at(time).AsVector4(), relative: true);

    public AnimationClip ScaleBy(string node, Func<float, float> at) => ScaleBy(node, time => new Vector3(at(time)));

    public AnimationClip ScaleBy(string node, params (float Time, Vector3 Factors)[] keys) => ScaleBy(node, Keys.Smooth(keys));

    public AnimationClip ScaleBy(string node, params (float Time, float Factor)[] keys) => ScaleBy(node, Curve.Smooth(keys).Evaluate);

    /// <summary>Switches the node's object on and off.</summary>
    public AnimationClip Active(string node, Func<float, bool> at) => Add(node, AnimatedProperty.Active, time => AnimatedProperty.Flag(at(time)));

    public AnimationClip Active(string node, params (float Time, bool Value)[] keys) => Active(node, Keys.Stepped(keys));
}
