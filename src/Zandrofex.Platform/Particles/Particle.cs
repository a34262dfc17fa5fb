namespace Zandrofex.Platform.Particles;

/// <summary>One live particle, in its system's space. Size and colour are those it started with.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public Colour Colour;
    public float Lifetime;
    public float Age;

    /// <summary>The degrees by which it was turned at birth, and those that it turns each second.</summary>
    public float Angle, Spin;

    /// <summary>What a mesh particle tumbles about; for any other, the way that its emitter faced.</summary>
    public Vector3 Axis;
}
