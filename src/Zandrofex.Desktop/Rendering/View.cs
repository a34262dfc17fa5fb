/*
 * Turns a camera, its lighting and its shadow views into uniforms for a shader program. SendTo
 * writes the camera's values, has SendLight write sun, ambient, rim and fog, then adds the shadow
 * matrices if there are shadows. Both read ShaderGlobals.Values when called, so a later change
 * there reaches a program only through another SendTo.
 */
namespace Zandrofex.Desktop.Rendering;

/// <summary>What holds for everything that one camera draws.</summary>
internal readonly record struct View(Camera Camera, Vector2 PixelSize, Shadows? Shadows)
{
    private const float ReferenceHeight = 720f;

    private static readonly ShaderProperty FailDesaturation = "_Fail_Desaturation";
    private static readonly ShaderProperty GlobalMovementOffset = "_GlobalMovementOffset";
    private static readonly ShaderProperty RimLightStrength = "_RimLightStrength";
    private static readonly ShaderProperty ShadowColor = "_ShadowColor";
    private static readonly ShaderProperty ShadowStrength = "_ShadowStrength";

    /// <summary>
    /// Chosen once, at construction, by the same rule as in ShadowMaps.Draw. A copy made by "with"
    /// keeps it even if given another camera.
    /// </summary>
    public Lighting Lighting { get; } = Camera.Lighting ?? Lighting.Current;

    /// <summary>How much colour a defeat has drained from the world. Menus keep theirs.</summary>
    public float Drained => Lighting == Lighting.Studio ? 0f : ShaderGlobals.Values.GetFloat(FailDesaturation);

    public void SendTo(ShaderProgram program)
    {
        var projection = Camera.Projection;
        program.Set(Uniform.WorldToClip, Camera.View * projection);
        program.Set(Uniform.DepthMapping, new Vector4(projection.M33, projection.M43, Camera.Orthographic ? 1f : 0f, Camera.Near));
        // W tells the two apart: 0 marks a direction towards the viewer, 1 a position.
        program.Set(Uniform.Eye, Camera.Orthographic ? new Vector4(-Camera.Transform.Forward, 0f) : new Vector4(Camera.Transform.Position, 1f));
        // XY is one pixel of a 720-high view in clip units, whatever the real size: at 16:9,
        // 2/1280 by 2/720.
        program.Set(Uniform.Pixel, new Vector4(new Vector2(2f / Camera.Aspect, 2f) / ReferenceHeight, PixelSize.X, PixelSize.Y));
        program.Set(Uniform.Clock, new Vector4(Time.GameTime, Time.RealTime, 0f, 0f));
        program.Set(Uniform.Flow, ShaderGlobals.Values.GetVector(GlobalMovementOffset));
        SendLight(program);
        if (Shadows is { } shadows)
        {
            var toShadow = ToTexture(shadows.EveryFrame);
            program.Set(Uniform.WorldToShadow, toShadow);
            // Undoes the frame map's transform, then applies the kept map's. With nothing kept
            // both views are the same, which leaves about the identity.
            program.Set(Uniform.ShadowToStillShadow, Matrix4x4.Invert(toShadow, out var fromShadow) ? fromShadow * ToTexture(shadows.Still) : Matrix4x4.Identity);
        }
    }

    /// <summary>
    /// Moves clip space's -1 to 1 onto 0 to 1, on all three axes.
    /// </summary>
    private static Matrix4x4 ToTexture(in SunView sun) =>
        sun.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private void SendLight(ShaderProgram program)
    {
        const float UsualRimStrength = 0.5f;
        var globals = ShaderGlobals.Values;
        var tint = Lighting.FlatAmbient * Lighting.AmbientIntensity;
        program.Set(Uniform.ToSun, new Vector4(-Lighting.SunDirection.Normalized, Shadows?.EveryFrame.TexelMetres ?? 0f));
        program.Set(Uniform.Sun, Lighting.Sun * tint);
        program.Set(Uniform.SkyAmbient, Lighting.SkyAmbient * tint);
        program.Set(Uniform.GroundAmbient, Lighting.GroundAmbient * tint);
        // A strength of 0.5, or none set, leaves the rim as it is; 0.25 halves it.
        program.Set(Uniform.Rim, Lighting.Rim * (globals.GetFloat(RimLightStrength, UsualRimStrength) / UsualRimStrength));
        program.Set(Uniform.ShadowTint, Colour.Lerp(Colour.White, globals.GetColour(ShadowColor), globals.GetFloat(ShadowStrength, 1f)));
        program.Set(Uniform.FogColour, Lighting.FogColour);

        // The floor of 1 prevents division by zero when start and end meet.
        var thickening = Lighting.Fog ? Lighting.FogColour.A / MathF.Max(Lighting.FogEnd - Lighting.FogStart, 1f) : 0f;
        var forward = Camera.Transform.Forward;
        // Dotted with (position, 1), this gives the fog there. With start 20, end 60 and alpha
        // 0.8, a point 45 ahead gets 25 * 0.02 = 0.5.
        program.Set(Uniform.FogRange, new Vector4(forward, -Vector3.Dot(forward, Camera.Transform.Position) - Lighting.FogStart) * thickening);
    }
}
