namespace Zandrofex.Game.Foundation;

/// <summary>Drops the nodes of the spline on its object onto the ground.</summary>
public sealed class SplineAutoAlign : Component
{
    public int raycastLayers = Layers.Everything;

    /// <summary>Kept between a node and the surface, back along the ray.</summary>
    public float offset = 0.1f;

    public List<string> ignoreTags = [];
    public Vector3 raycastDirection = Vector3.Down;

    /// <summary>A node with nothing under it stays where it is.</summary>
    public void AutoAlign()
    {
        if (raycastDirection == Vector3.Zero)
        {
            Log.Warning($"{SceneObject.Name}: The raycast direction is zero!");
            return;
        }

        var spline = Require<Spline>();
        for (var node = 0; node < spline.nodes.Count; node++)
        {
            var surfaces = PhysicsWorld.RaycastAll(new Ray(spline.NodePosition(node), raycastDirection), mask: raycastLayers)
                .Where(hit => !ignoreTags.Contains(hit.Collider.SceneObject.Tag))
                .ToList();
            if (surfaces.Count > 0)
                spline.MoveNode(node, surfaces.MinBy(hit => hit.Distance).Point - raycastDirection * offset);
        }
    }
}
