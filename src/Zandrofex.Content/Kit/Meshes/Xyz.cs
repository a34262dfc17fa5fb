namespace Zandrofex.Content.Kit;

/// <summary>Three numbers that can be written as <c>(0, 1.2, -.3)</c> and pass for a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public Xyz(double x, double y, double z) : this(new Vector3((float)x, (float)y, (float)z))
    {
    }

    public float X => Vector.X;

    public float Y => Vector.Y;

    public float Z => Vector.Z;

    /// <summary>Read as degrees of pitch (positive looks down), yaw (positive looks right) and roll (positive leans left).</summary>
    public Quaternion Rotation => Quaternion.Euler(Vector);

    public static implicit operator Xyz((double X, double Y, double Z) numbers) => new(numbers.X, numbers.Y, numbers.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz numbers) => numbers.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => new(a.Vector + b.Vector);

    public static Xyz operator -(Xyz a, Xyz b) => new(a.Vector - b.Vector);

    public static Xyz operator *(Xyz a, double factor) => new(a.Vector * (float)factor);

    /// <summary>Not clamped, so that a blend can overshoot.</summary>
    public static Xyz Lerp(Xyz from, Xyz to, float t) => Vector3.Lerp(from, to, t);
}
