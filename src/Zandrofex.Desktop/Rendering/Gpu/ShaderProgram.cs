/*
 * Builds a shader variant from common.glsl and one named file, then feeds it inputs by enum value.
 * The constructor compiles the joined source once per stage and looks up each input's location, so
 * that setting one later needs no search by name. Uniform writes land in whichever program is
 * bound, so ShaderLibrary.Use must have made this one current before Set is called. Painter
 * compares ViewNumber with its own count to send a view's values only when they differ.
 */
using Rlgl = Raylib_cs.Rlgl;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Zandrofex.Desktop.Rendering;

/// <summary>The shaders' inputs. Each is a vec4 or an array of them, named in the GLSL with a "u" in front.</summary>
internal enum Uniform
{
    /// <summary>
    /// Members must count up from 0 without gaps, as each value indexes the arrays built from the
    /// names in that order.
    /// </summary>
    Model, WorldToClip, WorldToShadow, ShadowToStillShadow, Eye, DepthMapping, Pixel, Clock, Flow,
    ToSun, Sun, SkyAmbient, GroundAmbient, Rim, ShadowTint, FogColour, FogRange,
    Colour, Tiling, GradientTop, GradientBottom, Flash, MuzzleLight, Effects, Stars, SkyRays,
}

/// <summary>One compiled variant of a GLSL file, which holds both stages.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int ShadowMapSlot = 1;
    public const int StillShadowMapSlot = 2;

    private readonly int[] locations;
    private readonly Vector4[] values;

    public ShaderProgram(string file, IEnumerable<string> switches)
    {
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read("common.glsl") + Read(file);
        // GLSL wants the version line first, so it goes ahead of the switches; Skinned with Lit
        // adds "#define SKINNED" and "#define LIT".
        Id = Compile($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        // Rlgl can answer a failed compile with its default shader, not only with 0.
        if (Id == 0 || Id == Rlgl.GetShaderIdDefault())
            throw new NotSupportedException($"The graphics driver could not compile {file} ({string.Join(", ", switches)}).");
        locations = [.. Enum.GetNames<Uniform>().Select(name => Locate("u" + name))];
        values = new Vector4[locations.Length];
        Rlgl.EnableShader(Id);
        var (slot, still) = (ShadowMapSlot, StillShadowMapSlot);
        Rlgl.SetUniform(Locate("uShadowMap"), &slot, (int)UniformType.Int, 1);
        Rlgl.SetUniform(Locate("uStillShadowMap"), &still, (int)UniformType.Int, 1);
    }

    public uint Id { get; }

    /// <summary>The view whose values the program holds.</summary>
    public int ViewNumber { get; set; }

    public void Set(Uniform uniform, Colour value) => Set(uniform, value.ToVector4());

    public void Set(Uniform uniform, Vector4 value)
    {
        // A location is -1 when this variant does not use the input. The remembered values start
        // at zero, as uniforms do after linking.
        if (locations[(int)uniform] < 0 || values[(int)uniform] == value)
            return;
        values[(int)uniform] = value;
        Rlgl.SetUniform(locations[(int)uniform], &value, (int)UniformType.Vec4, 1);
    }

    /// <summary>Sends the matrix's columns, so that a dot product with each gives one coordinate.</summary>
    public void Set(Uniform uniform, in Matrix4x4 matrix)
    {
        // A move of 5 along X makes the first column (1, 0, 0, 5), whose dot product with (x, y,
        // z, 1) is x + 5.
        var columns = Matrix4x4.Transpose(matrix);
        Set(uniform, [columns.X, columns.Y, columns.Z, columns.W]);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> array)
    {
        // Arrays go out on every call and leave the remembered value alone, so one input should
        // not be set through both this and the single-vector overload.
        if (locations[(int)uniform] < 0)
            return;
        fixed (Vector4* first = array)
            Rlgl.SetUniform(locations[(int)uniform], first, (int)UniformType.Vec4, array.Length);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(Id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    private static uint Compile(string vertexStage, string pixelStage)
    {
        fixed (byte* vertex = Terminated(vertexStage), pixel = Terminated(pixelStage))
            return Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)pixel);
    }

    private int Locate(string name)
    {
        fixed (byte* text = Terminated(name))
            return Rlgl.GetLocationUniform(Id, (sbyte*)text);
    }
}
