using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>The GLSL files, each named after its value in lower case.</summary>
internal enum ShaderFile
{
    Surface,
    Hull,
    Caster,
    Water,
    Sky,
    Present,
}

/// <summary>The switches that a GLSL file is compiled with, in upper case there. A pixel pays only for what it uses.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Lit = 4,
    Shadowed = 8,
    Fogged = 16,
    Glyphs = 32,
    Blueprint = 64,
    Starry = 128,
    Smoothed = 256,
    Blended = 512,
}

/// <summary>Compiles each shader variant when it is first used.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<(ShaderFile, Features), ShaderProgram> programs = [];
    private ShaderProgram? current;

    public ShaderProgram Use(ShaderFile file, Features features)
    {
        if (!programs.TryGetValue((file, features), out var program))
            programs[(file, features)] = program = Compile(file, features);
        if (program != current)
            Rlgl.EnableShader(program.Id);
        return current = program;
    }

    public void Release()
    {
        Rlgl.DisableShader();
        current = null;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static ShaderProgram Compile(ShaderFile file, Features features) =>
        new($"{file.ToString().ToLowerInvariant()}.glsl", features.ToString().ToUpperInvariant().Split(", "));
}
