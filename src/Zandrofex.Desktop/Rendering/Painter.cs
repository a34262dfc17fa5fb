using System.Diagnostics;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>Turns draw items into draw calls, in whichever framebuffer is bound.</summary>
internal sealed partial class Painter : IDisposable
{
    private const int VectorsPerBone = 3;
    private const int TrianglesPerFlush = 4_000;
    private const int LargePicture = 512 * 512;

    private readonly ShaderLibrary shaders = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly ReadyLevels readyLevels = new();
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly SurfaceValues values = new();
    private readonly HashSet<Texture> unpainted = [];
    private readonly Dictionary<Texture, Task> paintingLate = [];
    private readonly Vector4[] model = new Vector4[SkinnedRenderer.MaxBones * VectorsPerBone];
    private int boneCount;
    private bool mirrored;
    private readonly Matrix4x4[] meshToWorld = new Matrix4x4[SkinnedRenderer.MaxBones];
    private readonly Vector3[] eyes = new Vector3[SkinnedRenderer.MaxBones];
    private ClipArea? clip;
    private bool warming;
    private bool warmingUnshadowed;
    private View view;
    private int viewNumber;
    private int flushedAt;
    private int warmedUpThisFrame;

    private enum Sides
    {
        Front,
        Back,
        Both,
    }

    public Painter() => textures = new(texture => new GpuTexture(texture, readyLevels));

    public int Triangles { get; private set; }

    public bool WaitsForPictures { get; set; }

    public int Draws { get; private set; }

    public unsafe void BeginFrame()
    {
        (Triangles, Draws, flushedAt, warmedUpThisFrame) = (0, 0, 0, 0);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>Leaves the state as Raylib's own drawing expects it.</summary>
    public unsafe void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        shaders.Release();
        Rlgl.DisableVertexArray();
        SetDepth(test: false, write: true);
        SetBlending(true);
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.CounterClockwise);
    }

    public FrameBuffer BufferOf(RenderTarget target) => textures[target].Target!;

    public void Begin(in View next)
    {
        view = next;
        viewNumber++;
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            ClipTo(item.Clip);
            var material = item.Material;
            var features = Prepare(item);
            if (!warming && !WaitsForPictures && IsBeingPainted(values.Texture))
                continue;
            SetDepth(test: !material.OnTop, write: !material.IsBlended);
            SetBlending(material.IsBlended);
            if (material.Shader == Shader.Outline)
            {
                DrawHull(item, features, material.OutlineWidth > 0f ? material.OutlineWidth : Material.InkWidth, values.Colour);
                continue;
            }

            DrawSurface(item, features);
            // Whether a surface takes shadows depends on how far off it is, so a warm-up readies it both ways.
            if (warming && ShadowsOn(item) != Features.None)
            {
                warmingUnshadowed = true;
                DrawSurface(item, features);
                warmingUnshadowed = false;
            }

            if (material is { OutlineWidth: > 0f, IsBlended: false } && Quality.Current.Inked)
                DrawHull(item, features, material.OutlineWidth, SurfaceValues.Ink);
        }

        ClipTo(null);
    }

    /// <summary>
    /// Draws items into the view's bottom left pixel, which the view must cover later, until the time is up, and returns how many.
    /// What they use stays ready until <see cref="ForgetWarmedUp"/>.
    /// </summary>
    /// <param name="covered">Whether something hides the scene, so that a large picture may be sent; otherwise one is passed over.</param>
    public int WarmUp(ReadOnlySpan<DrawItem> items, long deadline, bool covered)
    {
        // What nobody sees is left out of the frame's counts.
        var counts = (Triangles, Draws);
        (warming, meshes.Keeping, textures.Keeping) = (true, true, true);
        var done = 0;
        for (; done < items.Length && Stopwatch.GetTimestamp() < deadline; done++)
        {
            // Sending a large picture to the card the first time can take longer than the frame's share, so it goes first in a
            // frame behind a loading screen. In sight it would be a hitch of its own, and is sent when it first shows instead.
            var large = SendsLargePicture(items[done]);
            if (large && !covered)
                continue;
            if (warmedUpThisFrame++ > 0 && large)
                break;
            // Something that has never run may be in no state to draw, and that must not cost the frame.
            try
            {
                if (items[done].Renderer.Exists())
                    Draw(items.Slice(done, 1));
            }
            catch (Exception failure)
            {
                Log.Exception(failure, items[done].Renderer);
            }
        }

        (warming, meshes.Keeping, textures.Keeping) = (false, false, false);
        (Triangles, Draws, flushedAt, clip) = (counts.Triangles, counts.Draws, counts.Triangles, null);
        ClipTo(null, always: true);
        return done;
    }

    /// <summary>
    /// Readies the pictures of the items that are not on the graphics card, painting and halving them side by side,
    /// which takes far less time than one after another.
    /// </summary>
    public void Prepaint(ReadOnlySpan<DrawItem> items)
    {
        Parallel.ForEach(Unpainted(items), readyLevels.Make);
        unpainted.Clear();
    }

    /// <summary>As <see cref="Prepaint"/>, on half the cores, while this thread goes on drawing with the others.</summary>
    public Task PaintAhead(params ReadOnlySpan<DrawList> lists)
    {
        foreach (var list in lists)
        {
            Unpainted(list.Solid);
            Unpainted(list.Blended);
        }

        var pictures = unpainted.ToArray();
        unpainted.Clear();
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return pictures.Length == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(pictures, cores, readyLevels.Make));
    }

    /// <summary>Whether the item shows a picture that is not on the graphics card yet.</summary>
    public bool NeedsPicture(in DrawItem item)
    {
        values.Read(item);
        return values.Texture is { } texture and not RenderTarget && !textures.Holds(texture);
    }

    /// <summary>Lets what the warm-ups have readied be freed once it goes unused.</summary>
    public void ForgetWarmedUp()
    {
        meshes.ForgetKept();
        textures.ForgetKept();
        readyLevels.Clear();
    }

    public void DrawCasters(ReadOnlySpan<DrawItem> casters, in Matrix4x4 worldToSun)
    {
        SetDepth(test: true, write: true);
        // The sun's view keeps the hand of a camera's, and its depth grows away from the sun.
        var sun = new Viewpoint(-Vector3.Normalize(new Vector3(worldToSun.M13, worldToSun.M23, worldToSun.M33)), AtInfinity: true);
        foreach (ref readonly var item in casters)
        {
            var program = shaders.Use(ShaderFile.Caster, Prepare(item));
            program.Set(Uniform.WorldToClip, worldToSun);
            Submit(program, item, item.Material.TwoSided ? Sides.Both : Sides.Front, sun);
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        shaders.Dispose();
    }

    private static void SetDepth(bool test, bool write)
    {
        if (test)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (write)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    private static void SetBlending(bool blend)
    {
        if (blend)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    private void ClipTo(ClipArea? wanted, bool always = false)
    {
        if (wanted == clip && !always && !warming)
            return;
        var origin = view.Camera.Viewport.Min / view.Camera.Viewport.Size * view.PixelSize;
        if (warming)
        {
            Rlgl.Scissor((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y), 1, 1);
            return;
        }

        clip = wanted;
        var area = (clip?.SeenBy(view.Camera) ?? Rect.Unit).Scaled(view.PixelSize, origin);
        var (min, size) = (Vector2.Round(area.Min), Vector2.Max(Vector2.Round(area.Max) - Vector2.Round(area.Min), Vector2.Zero));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Reads the item's values and pose, and tells whether it is skinned.</summary>
    private Features Prepare(in DrawItem item)
    {
        values.Read(item);
        var skin = item.Renderer is SkinnedRenderer { Bones.Length: > 0 } skinned && item.Mesh.Bones.Count > 0 ? skinned : null;
        boneCount = Math.Min(skin?.Bones.Length ?? 1, SkinnedRenderer.MaxBones);
        var shift = values.PressShift;
        for (var bone = 0; bone < boneCount; bone++)
        {
            var toWorld = skin?.MeshToWorld(bone) ?? item.MeshToWorld;
            toWorld.Translation += shift;
            if (bone == 0)
                mirrored = toWorld.GetDeterminant() < 0f;
            meshToWorld[bone] = toWorld;
            var columns = Matrix4x4.Transpose(toWorld);
            var first = bone * VectorsPerBone;
            (model[first], model[first + 1], model[first + 2]) = (columns.X, columns.Y, columns.Z);
        }

        return skin is null ? Features.None : Features.Skinned;
    }

    private void DrawSurface(in DrawItem item, Features features)
    {
        var material = item.Material;
        var program = material.Shader == Shader.Water
            ? Use(ShaderFile.Water, features | FogOf(material))
            : Use(ShaderFile.Surface, features | FeaturesOf(item));
        if (values.Texture is { } texture)
        {
            textures[texture].Bind();
            program.Set(Uniform.Tiling, values.Tiling);
        }

        var grey = material.Shader is Shader.UI or Shader.Text ? values.Grey : MathF.Max(values.Grey, view.Drained);
        var cover = material.Shader == Shader.Additive ? 0f : 1f;
        program.Set(Uniform.Effects, new Vector4(values.DepthScale, values.FloorY, MathF.Clamp01(grey), cover));
        program.Set(Uniform.Colour, values.Colour);
        program.Set(Uniform.GradientTop, values.GradientTop);
        program.Set(Uniform.GradientBottom, values.GradientBottom);
        program.Set(Uniform.Flash, values.Flash);
        program.Set(Uniform.MuzzleLight, values.MuzzleLight with { W = values.Emission });
        program.Set(Uniform.Stars, values.Stars with { Z = item.Mesh.Uv2.Count > 0 && material.Shader != Shader.Text ? 1f : 0f });

        if (material.ShowsBacks)
            Submit(program, item, Sides.Both);
        else
            Submit(program, item, Sides.Front, material.Shader == Shader.Water || values.FloorY > float.MinValue ? null : CameraViewpoint());
    }

    private Features FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var features = (values.Texture is null ? Features.None : Features.Textured) | (material.IsBlended ? Features.Blended : Features.None);
        return features | material.Shader switch
        {
            Shader.Lit or Shader.Grey => Features.Lit | FogOf(material) | ShadowsOn(item),
            Shader.LitTransparent => Features.Lit | FogOf(material),
            Shader.Blueprint => Features.Lit | Features.Blueprint,
            Shader.Unlit or Shader.Transparent => FogOf(material),
            Shader.Text when values.Texture is not null => Features.Glyphs,
            Shader.Sky when values.Stars.X > 0f => Features.Starry,
            _ => Features.None,
        };
    }

    private Features FogOf(Material material) => view.Lighting.Fog && material.ReceivesFog ? Features.Fogged : Features.None;

    private Features ShadowsOn(in DrawItem item)
    {
        if (view.Shadows is null || !item.Material.ReceivesShadows || warmingUnshadowed)
            return Features.None;
        var reach = Vector3.Dot(Vector3.Abs(view.Camera.Transform.Forward), item.Renderer.Bounds.Extents);
        return item.Distance - reach < view.Lighting.ShadowDistance ? Features.Shadowed : Features.None;
    }

    private void DrawHull(in DrawItem item, Features features, float width, Vector4 ink)
    {
        var program = Use(ShaderFile.Hull, features);
        program.Set(Uniform.Effects, new Vector4(values.DepthScale, values.FloorY, width, 0f));
        program.Set(Uniform.Colour, ink);
        // A floor that flattens what sinks below it moves the corners too far for the triangles' facing to hold.
        Submit(program, item, Sides.Back, values.FloorY > float.MinValue ? null : CameraViewpoint());
    }

    private ShaderProgram Use(ShaderFile file, Features features)
    {
        var program = shaders.Use(file, features);
        if (program.ViewNumber != viewNumber)
            view.SendTo(program);
        program.ViewNumber = viewNumber;
        return program;
    }

    /// <summary>
    /// A picture that first shows in the middle of a scene, such as a portrait in a popup, is painted on another thread,
    /// and what shows it waits a frame or two for it, rather than the frame waiting for the painting.
    /// </summary>
    private bool IsBeingPainted(Texture? texture)
    {
        if (texture is null or RenderTarget)
            return false;
        if (paintingLate.TryGetValue(texture, out var painting))
        {
            if (!painting.IsCompleted)
                return true;
            // A painting that failed is tried again when drawn, and fails there as any other would.
            paintingLate.Remove(texture);
            return false;
        }

        if (texture.IsPainted)
            return false;
        paintingLate[texture] = PaintLate(texture);
        return true;
    }

    // Apart, since a lambda in the method above would cost an allocation on every call.
    private Task PaintLate(Texture texture) => Task.Run(() => readyLevels.Make(texture));

    private bool SendsLargePicture(in DrawItem item) => NeedsPicture(item) && values.Texture!.Width * values.Texture.Height >= LargePicture;

    private HashSet<Texture> Unpainted(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            values.Read(item);
            if (values.Texture is { } texture and not RenderTarget && !textures.Holds(texture))
                unpainted.Add(texture);
        }

        return unpainted;
    }

    /// <param name="viewpoint">
    /// Where the triangles are seen from, in the world, for groups of them turned away to be left out (for a hull, turned towards);
    /// null where the vertex shader moves vertices beyond what their bones do and a hull's push, which leaves the culling to the driver.
    /// </param>
    private unsafe void Submit(ShaderProgram program, in DrawItem item, Sides sides, Viewpoint? viewpoint = null)
    {
        if (sides == Sides.Both)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(mirrored == (sides == Sides.Back) ? Gl.Clockwise : Gl.CounterClockwise);
        program.Set(Uniform.Model, model.AsSpan(0, boneCount * VectorsPerBone));
        var seenFrom = sides != Sides.Both && viewpoint is { } from ? EyesInMesh(from) : default;
        Triangles += meshes[item.Mesh].Draw(asHull: sides == Sides.Back, seenFrom, viewpoint?.AtInfinity ?? false);
        Draws++;
        if (Triangles - flushedAt >= TrianglesPerFlush)
            Flush();
    }

    private Viewpoint CameraViewpoint()
    {
        var camera = view.Camera;
        return camera.Orthographic ? new Viewpoint(-camera.Transform.Forward, AtInfinity: true) : new Viewpoint(camera.Transform.Position, AtInfinity: false);
    }

    /// <summary>The viewpoint in the mesh's own space as each bone places it.</summary>
    private ReadOnlySpan<Vector3> EyesInMesh(Viewpoint viewpoint)
    {
        for (var bone = 0; bone < boneCount; bone++)
        {
            // A bone squashed flat has no inverse, and no eye at all leaves its triangles to the driver.
            eyes[bone] = !Matrix4x4.Invert(meshToWorld[bone], out var worldToMesh) ? new Vector3(float.NaN)
                : viewpoint.AtInfinity ? Vector3.TransformNormal(viewpoint.Eye, worldToMesh)
                : Vector3.Transform(viewpoint.Eye, worldToMesh);
        }

        return eyes.AsSpan(0, boneCount);
    }

    /// <summary>
    /// A software renderer works through vertices on this thread, and its other threads start on the pixels only at a flush,
    /// so it is given what has been drawn so far. A graphics card needs no such nudge.
    /// </summary>
    public unsafe void Flush()
    {
        if (!Gl.IsSoftware)
            return;
        flushedAt = Triangles;
        Gl.Flush();
    }
}

/// <summary>An eye in the world, or with <paramref name="AtInfinity"/> the way towards a far one.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, bool AtInfinity);
