namespace Zandrofex.Content.Kit;

/// <summary>Puts models into the scene.</summary>
public static class ModelPlacement
{
    // A chunk that is partly in view, or whose shadow partly falls into it, is drawn whole, and without a graphics card its
    // triangles cost far more than the extra draws that shorter chunks take.
    private const float ChunkLength = 12f;

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that draws a mesh, with an ink line unless another material is given.</summary>
        public MeshRenderer AddMesh(Mesh mesh, Material? material = null, Xyz at = default) =>
            parent.AddChild(mesh.Name, at).Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material ?? Materials.Inked });

        /// <summary>As <c>AddMesh</c>. For something that is placed often, bake the mesh once or make a template.</summary>
        public MeshRenderer AddModel(string name, Model model, Material? material = null, Xyz at = default) =>
            parent.AddMesh(model.ToMesh(name), material, at);

        /// <summary>Adds a model of any size that never moves, cut into chunks so that only those in view are drawn.</summary>
        /// <param name="detail">Scenery that the cheapest quality levels leave out.</param>
        /// <param name="finish">Adds to each chunk's mesh what a model cannot hold.</param>
        public SceneObject AddScenery(string name, Model model, Material? material = null, float chunkLength = ChunkLength, bool detail = false,
            Action<Mesh>? finish = null)
        {
            var scenery = parent.AddChild(name);
            foreach (var chunk in model.Solids.GroupBy(solid => CellOf(solid.Bounds.Centre / chunkLength)))
            {
                var mesh = model.Bake($"{name} {chunk.Key}", chunk);
                finish?.Invoke(mesh);
                var renderer = scenery.AddMesh(mesh, material ?? Materials.Scenery);
                (renderer.IsDetail, renderer.StandsStill) = (detail, true);
            }

            return scenery;
        }
    }

    // Cut in depth too: far off, the camera sees a much longer stretch than near by, so a chunk that reached from near to far
    // would be drawn whole wherever its far end is in view.
    private static (int X, int Y, int Z) CellOf(Vector3 place) => (MathF.RoundToInt(place.X), MathF.RoundToInt(place.Y), MathF.RoundToInt(place.Z));
}
