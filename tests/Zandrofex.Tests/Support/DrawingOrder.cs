namespace Zandrofex.Tests.Support;

/// <summary>Where renderers come in the picture that the running cameras draw: a later one is drawn over an earlier one.</summary>
public static class DrawingOrder
{
    private static readonly ShaderProperty Probe = "_DrawingOrderProbe";

    /// <summary>The place of each of these renderers that some camera draws; those that none draws are left out.</summary>
    public static Dictionary<Renderer, int> Of(IEnumerable<Renderer> renderers)
    {
        var probes = renderers.Distinct().ToList();
        // Each has something of its own, so that none is merged into a run of its neighbours and loses its place.
        foreach (var (index, renderer) in probes.Index())
            renderer.Block.SetFloat(Probe, index + 1);

        var (cameras, list, places) = (new List<Camera>(), new DrawList(), new Dictionary<Renderer, int>());
        Camera.ListInDrawingOrder(cameras);
        foreach (var camera in cameras)
        {
            list.Collect(camera);
            foreach (var item in list.Solid)
                places.TryAdd(item.Renderer, places.Count);
            foreach (var item in list.Blended)
                places.TryAdd(item.Renderer, places.Count);
        }

        return probes.Where(places.ContainsKey).ToDictionary(renderer => renderer, renderer => places[renderer]);
    }

    /// <summary>The dimming or backdrop that a screen lays over all beneath it.</summary>
    public static Renderer CoverOf(UIMenu screen) =>
        screen.SceneObject.SelfAndDescendants().First(part => part.Name == "Cover").Require<Renderer>();

    /// <summary>
    /// Fails if any of the pieces is drawn over the screen's cover in this frame, and tells whether the cover was drawn at all,
    /// since in a frame without it nothing is shown to be beneath it.
    /// </summary>
    public static bool Covers(UIMenu screen, IReadOnlyCollection<Renderer> pieces, int frame)
    {
        var cover = CoverOf(screen);
        var order = Of([cover, .. pieces]);
        if (!order.ContainsKey(cover))
            return false;
        var over = pieces.Where(piece => order.ContainsKey(piece) && order[piece] > order[cover]).Select(piece => piece.SceneObject.Name);
        Assert.True(!over.Any(), $"Over {screen.SceneObject.Name} in frame {frame}: {string.Join(", ", over.Distinct())}");
        return true;
    }

    /// <summary>
    /// How dark the dims over the whole window, as the cameras and then the canvases draw them in this frame, make what lies beneath
    /// them all: the popups' dimming and the shades of the canvases' dialogs and overlays.
    /// </summary>
    public static float DarknessOverTheWindow()
    {
        var dims = SceneObject.FindComponents<Renderer>().Where(IsDim).ToList();
        foreach (var (index, dim) in dims.Index())
            dim.Block.SetFloat(Probe, index + 1);

        var (cameras, list, light) = (new List<Camera>(), new DrawList(), 1f);
        Camera.ListInDrawingOrder(cameras);
        foreach (var camera in cameras)
        {
            list.Collect(camera);
            light *= LightThrough(list.Blended);
        }

        list.CollectScreen();
        return 1f - light * LightThrough(list.Blended);

        static bool IsDim(Renderer renderer) => renderer switch
        {
            MeshRenderer { SceneObject.Name: "Cover", SharedMesh.Colours: [{ A: < 1f }, ..] } => true,
            CanvasImage { SceneObject.Name: "Shade" } => true,
            _ => false,
        };

        float LightThrough(ReadOnlySpan<DrawItem> items)
        {
            var through = 1f;
            foreach (var item in items)
            {
                if (!dims.Contains(item.Renderer))
                    continue;
                var tint = item.Renderer.Overrides is { } block && block.Has(ShaderProperty.Color)
                    ? block.GetColour(ShaderProperty.Color).A
                    : item.Material.Colour.A;
                through *= 1f - item.Mesh.Colours[0].A * tint;
            }

            return through;
        }
    }

    public static List<Renderer> RenderersOf(SceneItem root)
    {
        var found = new List<Renderer>();
        root.SceneObject.CollectInChildren(found, includeInactive: false);
        return found;
    }
}
