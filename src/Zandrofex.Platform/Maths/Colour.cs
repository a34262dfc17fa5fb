namespace Zandrofex.Platform.Maths;

/// <summary>Red, green, blue and opacity from 0 to 1, as the screen shows them.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);

    public static Colour Black => new(0f, 0f, 0f);

    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>Scales all four channels; see <see cref="Shaded"/> to keep the opacity.</summary>
    public static Colour operator *(Colour colour, float factor) => From(colour.ToVector4() * factor);

    public static Colour operator +(Colour a, Colour b) => From(a.ToVector4() + b.ToVector4());

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary><paramref name="t"/> is clamped.</summary>
    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), MathF.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above.</summary>
    public Colour Shaded(float brightness) => (this * brightness).WithAlpha(A);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as textures and vertex buffers hold them.</summary>
    public uint Pack()
    {
        var bytes = Vector4.Clamp(ToVector4(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
