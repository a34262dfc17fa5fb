/*
 * Moves the dome to the camera on each update and hands the camera's step, less the world's own
 * movement, to MoveDome, which turns the layers. The camera and the meshes are looked up on
 * creation, and again while either is missing. The two lists share their indexes, so they must be
 * cleared and filled together.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Keeps the sky about the camera, and turns its layers as the camera moves sideways: the deeper a layer, the less.</summary>
public sealed class SkyDome : Component
{
    private const float LeastSidewaysShare = 0.4f;

    public float rotationSpeed = 1f;
    public bool followY;

    private readonly List<Renderer> meshes = [];
    private readonly List<float> inverseMeshSizes = [];
    private Vector3 lastPosition;
    private Camera? cam;

    protected override void OnCreate() => FindCameraAndMeshes();

    protected override void OnUpdate()
    {
        if (!cam.Exists() || meshes.Count == 0)
            FindCameraAndMeshes();
        if (!cam.Exists())
            return;

        var position = followY ? cam.Transform.Position : cam.Transform.Position.WithY(0f);
        Transform.Position = position;
        MoveDome(position - lastPosition - GlobalSettings.GlobalMovement * Time.Delta, cam.Transform.Right);
        lastPosition = position;
    }

    private void FindCameraAndMeshes()
    {
        cam = Camera.Main;
        meshes.Clear();
        inverseMeshSizes.Clear();
        CollectInChildren(meshes);
        // A mesh without depth gets 0 and so never turns, where a division would give infinity.
        foreach (var mesh in meshes)
            inverseMeshSizes.Add(mesh.Bounds.Size.Z > 0f ? 1f / mesh.Bounds.Size.Z : 0f);
    }

    private void MoveDome(Vector3 change, Vector3 cameraRight)
    {
        var sideways = MathF.Abs(Vector3.Dot(change.Normalized, cameraRight));
        // A sideways share of 0.4 gives a weight of 0, 0.7 gives 0.5 and 1 gives 1.
        var weight = MathF.SmoothStep(0f, 1f, MathF.InverseLerp(LeastSidewaysShare, 1f, sideways));
        var amount = change.X * weight * MathF.SignOrOne(Vector3.Dot(Transform.Right, cameraRight));
        // A destroyed mesh is skipped but stays in the list, which keeps the indexes aligned.
        for (var i = 0; i < meshes.Count; i++)
            meshes[i].OrNull()?.Transform.Rotate(new Vector3(0f, -rotationSpeed * amount * inverseMeshSizes[i], 0f));
    }
}
