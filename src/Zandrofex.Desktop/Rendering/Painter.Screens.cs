/*
 * Draws the passes that cover the whole view, the sky behind a scene and a finished picture
 * stretched over it. Both choose a program, set its inputs, turn depth testing and writing off,
 * and end in FillView, which draws one shared quad and adds to the frame's counts.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

internal sealed partial class Painter
{
    private readonly Mesh wholeView = Mesh.Quad(2f, 2f);

    /// <summary>Fills the whole view, before anything else is drawn in it.</summary>
    public void DrawSky()
    {
        var (camera, lighting) = (view.Camera, view.Lighting);
        var program = Use(ShaderFile.Sky, lighting.Stars > 0f ? Features.Starry : Features.None);
        // The field of view is in degrees: 90 with an aspect of 2 gives (2, 1), the half extents
        // one unit ahead of the eye.
        var half = new Vector2(camera.Aspect, 1f) * MathF.Tan(camera.FieldOfView * MathF.DegToRad / 2f);
        var axes = camera.Transform;
        program.Set(Uniform.SkyRays, [new Vector4(axes.Right * half.X, 0f), new Vector4(axes.Up * half.Y, 0f), new Vector4(axes.Forward, 0f)]);
        program.Set(Uniform.GradientTop, lighting.SkyTop);
        program.Set(Uniform.GradientBottom, lighting.SkyHorizon);
        // The floor of 0.1 degrees keeps the sine off zero; a height of 30 gives 2.
        program.Set(Uniform.Stars, new Vector4(lighting.Stars, 1f / MathF.Sin(MathF.Max(lighting.SkyHeight, 0.1f) * MathF.DegToRad), view.Drained, 0f));
        SetDepth(test: false, write: false);
        FillView();
    }

    /// <summary>Stretches the bottom left part of a picture over the view.</summary>
    public void Present(FrameBuffer picture, Vector2 part, bool smoothEdges)
    {
        // Goes straight to the library, so no view's values are sent.
        var program = shaders.Use(ShaderFile.Present, smoothEdges ? Features.Smoothed : Features.None);
        program.Set(Uniform.Tiling, new Vector4(part, 1f / picture.Width, 1f / picture.Height));
        Rlgl.EnableTexture(picture.Texture);
        SetDepth(test: false, write: false);
        FillView();
        Rlgl.DisableTexture();
    }

    private void FillView()
    {
        SetBlending(false);
        // Submit may have left either winding as the front, and culling could then drop the quad.
        Rlgl.DisableBackfaceCulling();
        Triangles += meshes[wholeView].Draw(asHull: false);
        Draws++;
    }
}
