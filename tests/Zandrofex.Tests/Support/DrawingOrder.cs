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

    public static List<Renderer> RenderersOf(SceneItem root)
    {
        var found = new List<Renderer>();
        root.SceneObject.CollectInChildren(found, includeInactive: false);
        return found;
    }
}
