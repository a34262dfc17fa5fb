using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Graphics;

/// <summary>What one camera sees, in the order in which to draw it. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    private const string HiddenLayer = "Disabled";

    private static readonly Mesh StandIn = Mesh.Quad(1f, 1f);

    private readonly List<DrawItem> solid = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<DrawItem> casters = [];
    private readonly List<DrawItem> stillCasters = [];
    private readonly Batcher batcher = new();
    private readonly List<Renderer> loaded = [];
    private readonly HashSet<(Mesh?, Material)> seen = [];
    private Camera? screenCamera;

    /// <summary>By queue, then nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>By sorting order, then queue, then farthest first, with runs of small meshes merged.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<DrawItem> ShadowCasters => CollectionsMarshal.AsSpan(casters);

    /// <summary>What <see cref="CollectShadowCasters"/> found that <see cref="Renderer.StandsStill"/>, when asked to keep it apart.</summary>
    public ReadOnlySpan<DrawItem> StillCasters => CollectionsMarshal.AsSpan(stillCasters);

    /// <summary>Tells what <see cref="StillCasters"/> holds, where and in what shape: while it stays the same, so do their shadows.</summary>
    public int StillKey { get; private set; }

    public void Collect(Camera camera)
    {
        Clear();
        var frustum = new Frustum(camera.View * camera.Projection);
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        for (var layers = VisibleLayers(camera); layers != 0; layers &= layers - 1)
        {
            foreach (var renderer in RendererRegistry.On(BitOperations.TrailingZeroCount(layers)))
            {
                var bounds = renderer.Bounds;
                if (!frustum.Touches(bounds) || IsLeftOut(renderer))
                    continue;
                var list = renderer.SharedMaterial.RenderQueue <= Material.LastSolidQueue ? solid : blended;
                Add(list, renderer, camera, Vector3.Dot(bounds.Centre - eye, forward));
            }
        }

        CollectionsMarshal.AsSpan(solid).Sort(CompareSolid);
        FinishBlended();
    }

    /// <summary>Collects the renderers in screen space, and returns the camera that maps them pixel for pixel.</summary>
    public Camera CollectScreen()
    {
        Clear();
        screenCamera ??= Template.Build("Screen", root => root.Add(new Camera
        {
            Orthographic = true,
            Near = -1000f,
            ClearMode = ClearMode.Nothing,
            Lighting = Lighting.Studio,
        })).Get<Camera>()!;
        screenCamera.OrthographicSize = Display.Height / 2f;
        screenCamera.Transform.Position = new Vector3(Display.Size / 2f, 0f);
        foreach (var renderer in RendererRegistry.On(RendererRegistry.ScreenLayer))
            Add(blended, renderer, screenCamera, 0f);
        FinishBlended();
        return screenCamera;
    }

    /// <summary>
    /// Adds what throws a shadow within the sun's view, whether or not the camera sees it, but not what stands beyond the camera's view
    /// on the side that the light goes towards: its shadow falls farther out still. Given a second view of the sun's, what stands
    /// still goes to <see cref="StillCasters"/> instead: all of it that that view holds, as the camera may move within it.
    /// </summary>
    public void CollectShadowCasters(Camera camera, in Matrix4x4 worldToSun, Matrix4x4? stillToSun = null)
    {
        casters.Clear();
        stillCasters.Clear();
        var still = new HashCode();
        var (sun, view) = (new Frustum(worldToSun), new Frustum(camera.View * camera.Projection));
        var stillSun = stillToSun is { } kept ? new Frustum(kept) : default;
        var light = (camera.Lighting ?? Lighting.Current).SunDirection;
        // A shadow ends on the lowest thing in view, so a caster need only reach the view before its light falls below that.
        var floor = MathF.Min(LowestOf(solid), LowestOf(blended));
        for (var layers = VisibleLayers(camera); layers != 0; layers &= layers - 1)
        {
            foreach (var renderer in RendererRegistry.On(BitOperations.TrailingZeroCount(layers)))
            {
                if (renderer is not { CastsShadows: true, SharedMaterial: { Shader: Shader.Lit, CastsShadows: true } } || IsLeftOut(renderer))
                    continue;
                var bounds = renderer.Bounds;
                if (stillToSun is not null && renderer.StandsStill)
                {
                    if (!stillSun.Touches(bounds))
                        continue;
                    var count = stillCasters.Count;
                    Add(stillCasters, renderer, camera, 0f);
                    if (stillCasters.Count > count)
                    {
                        var item = stillCasters[^1];
                        still.Add(renderer.Serial);
                        still.Add(item.MeshToWorld);
                        still.Add(item.Mesh);
                        still.Add(item.Mesh.Version);
                    }
                }
                else if (sun.Touches(bounds) && view.MayShadow(bounds, light) && view.Touches(Swept(bounds, light, floor)))
                    Add(casters, renderer, camera, 0f);
            }
        }

        StillKey = still.ToHashCode();
    }

    /// <summary>
    /// Collects what the loaded scenes may show, in the world or on the screen, to be drawn once out of sight before it first shows:
    /// one of each mesh and material that is not running, and one of each material that is. A renderer that builds its mesh as it
    /// draws, or whose mesh something else has still to fill (a tracer's line before its first shot), stands in as a square.
    /// Particle systems make room for their meshes meanwhile.
    /// </summary>
    /// <param name="layers">Those whose things in the world to collect, for the camera that draws them.</param>
    public void CollectLoaded(bool onScreen, int layers = Layers.Everything)
    {
        Clear();
        seen.Clear();
        loaded.Clear();
        foreach (var root in SceneLoader.AllRoots)
            root.CollectInChildren(loaded, includeInactive: true);
        foreach (var renderer in loaded)
        {
            (renderer as ParticleSystem)?.ReserveMesh();
            var mesh = renderer is MeshRenderer { SharedMesh: { Triangles.Count: > 0 } shared } ? shared : StandIn;
            // What runs is on its way into view, where it would be readied bit by bit anyway.
            var running = renderer.Slot != RendererRegistry.NoSlot;
            var inLayers = renderer.Space == MeshSpace.Screen || (layers & (1 << (renderer.SceneObject.Layer & (Layers.Count - 1)))) != 0;
            if ((renderer.Space == MeshSpace.Screen) != onScreen || !inLayers || !seen.Add((running ? null : mesh, renderer.SharedMaterial)))
                continue;
            var list = renderer.SharedMaterial.RenderQueue <= Material.LastSolidQueue ? solid : blended;
            list.Add(new DrawItem(renderer, mesh, renderer.Space != MeshSpace.Local, 0f));
        }

        loaded.Clear();
    }

    private static float LowestOf(List<DrawItem> items)
    {
        var lowest = float.MaxValue;
        // A merged run's mesh holds what all of its renderers draw.
        foreach (var item in items)
            lowest = MathF.Min(lowest, (item.InWorldSpace ? item.Mesh.Bounds : item.Renderer.Bounds).Min.Y);
        return lowest;
    }

    /// <summary>The box and where the light takes it down to the floor.</summary>
    private static Bounds Swept(in Bounds box, Vector3 light, float floor)
    {
        const float LowestSun = 0.05f;
        var length = MathF.Max(box.Max.Y - floor, 0f) / MathF.Max(-light.Y, LowestSun);
        return box.Including(box with { Centre = box.Centre + light * length });
    }

    private static bool IsLeftOut(Renderer renderer) => renderer.IsDetail && !Quality.Current.Detailed;

    internal static uint VisibleLayers(Camera camera) =>
        (uint)camera.CullingMask & ~(Layers.IndexOf(HiddenLayer) is >= 0 and var hidden ? 1u << hidden : 0u);

    private static void Add(List<DrawItem> list, Renderer renderer, Camera camera, float distance)
    {
        try
        {
            if (renderer.MeshFor(camera) is { Triangles.Count: > 0 } mesh)
                list.Add(new DrawItem(renderer, mesh, renderer.Space != MeshSpace.Local, distance));
        }
        catch (Exception failure)
        {
            Log.Exception(failure, renderer);
        }
    }

    // Water is wide, dear to shade and under everything else, so it goes last in its queue.
    private static int CompareSolid(DrawItem a, DrawItem b)
    {
        return Rank(a).CompareTo(Rank(b));

        static (int, bool, float, int) Rank(DrawItem item) =>
            (item.Material.RenderQueue, item.Material.Shader == Shader.Water, item.Distance, item.Renderer.Serial);
    }

    private static int CompareBlended(DrawItem a, DrawItem b)
    {
        return Rank(a).CompareTo(Rank(b));

        static (int, int, float, int) Rank(DrawItem item) =>
            (item.Renderer.SortingOrder, item.Material.RenderQueue, -item.Distance, item.Renderer.Serial);
    }

    private void Clear()
    {
        solid.Clear();
        blended.Clear();
        casters.Clear();
        stillCasters.Clear();
    }

    private void FinishBlended()
    {
        CollectionsMarshal.AsSpan(blended).Sort(CompareBlended);
        batcher.Merge(blended);
    }
}
