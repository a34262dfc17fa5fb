/*
 * Forwards each setter to one static block shared by the whole process, so a value set here stays
 * until it is overwritten or Values is cleared. Nothing here locks, so callers on several threads
 * must take turns.
 */
namespace Zandrofex.Platform.Graphics;

/// <summary>Shader values that hold wherever neither a block nor a material sets them.</summary>
public static class ShaderGlobals
{
    public static PropertyBlock Values { get; } = new();

    public static void SetFloat(ShaderProperty property, float value) => Values.SetFloat(property, value);

    public static void SetColour(ShaderProperty property, Colour value) => Values.SetColour(property, value);

    public static void SetVector(ShaderProperty property, Vector3 value) => Values.SetVector(property, value);

    public static void SetVector(ShaderProperty property, Vector4 value) => Values.SetVector(property, value);

    public static void SetTexture(ShaderProperty property, Texture? texture) => Values.SetTexture(property, texture);
}
