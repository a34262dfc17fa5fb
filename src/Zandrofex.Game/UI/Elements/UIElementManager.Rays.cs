namespace Zandrofex.Game.UI;

public sealed partial class UIElementManager
{
    private const int MaxHits = 10;

    private readonly RayHit[] hits = new RayHit[MaxHits];

    private Comparison<RayHit> hitsComparer => field ??= new HitComparer(layerPriority).Compare;

    /// <summary>Listed layers come before unlisted ones, and earlier entries before later ones.</summary>
    public static int CompareLayerPriority(RayHit hit1, RayHit hit2, List<int> layers)
    {
        return Rank(hit1).CompareTo(Rank(hit2));

        int Rank(RayHit hit) => layers.IndexOf(hit.Collider.SceneObject.Layer) is >= 0 and var place ? place : int.MaxValue;
    }

    /// <summary>
    /// The layer of the foremost thing at the touch's point by the clicks' ranking, or -1 where the UI has nothing, so that a reader
    /// after the dispatcher can tell whether a touch that nobody could press was meant for what lies over it. A screen on its way
    /// out, such as the loading screen that fades off a level, is passed over: it is no longer what the touch was meant for.
    /// </summary>
    public int TopLayerAt(InputData input)
    {
        foreach (var entry in inputCameras)
        {
            if (!entry.camera.Exists() || !entry.raycastAllCheck)
                continue;

            using var found = SortedHits(entry.camera, input, entry.layers, nearestOnly: false);
            foreach (var hit in found.Items)
            {
                if (hit.Collider.GetInParent<UIMenu>() is not { currentMenuManager: { } manager } screen || manager.IsCurrentMenu(screen))
                    return hit.Collider.SceneObject.Layer;
            }
        }

        return -1;
    }

    /// <summary>Fills the record for the element if the input is on it, or within the tolerance of it.</summary>
    private bool IsOver(UIElement element, InputData input, float tolerance)
    {
        foreach (var entry in inputCameras)
        {
            if (!entry.camera.Exists() || !Layers.Contains(entry.layers, element.SceneObject.Layer))
                continue;

            if (FindPointOn(element, entry.camera, entry.layers, input.position, tolerance) is not { } point)
                continue;

            uiInputData.Initialise(input, entry.camera, point);
            return true;
        }

        // The element keeps this record, and finds its touch again by the id.
        uiInputData.id = input.id;
        uiInputData.valid = false;
        return false;
    }

    private Vector3? FindPointOn(UIElement element, Camera camera, int layers, Vector3 position, float tolerance)
    {
        var ray = camera.ScreenRay(position);
        if (HitOn(element, PhysicsWorld.Raycast(ray, hits, mask: layers)) is { } direct)
            return direct.Point;

        if (element.ignorePhysicsBuffer)
            return null;

        var depth = element.ActivationDistance;
        var radius = Vector3.Distance(camera.ViewportToWorld(new Vector3(0f, tolerance, depth)), camera.ViewportToWorld(new Vector3(0f, 0f, depth)));
        return HitOn(element, PhysicsWorld.SphereCast(ray, radius, hits, mask: layers)) is { } near ? ray.PointAt(near.Distance) : null;
    }

    private RayHit? HitOn(UIElement element, int hitCount)
    {
        foreach (var hit in hits.AsSpan(0, hitCount))
        {
            if (hit.Collider.Get<UIElement>() == element)
                return hit;
        }

        return null;
    }

    // A list of their own, since an element that gives up its touch casts again while they are being walked.
    private ScratchList<RayHit> AllHits(Ray ray, int layers)
    {
        var found = ScratchList<RayHit>.Rent();
        found.Items.AddRange(hits.AsSpan(0, PhysicsWorld.Raycast(ray, hits, mask: layers)));
        return found;
    }

    private ScratchList<RayHit> SortedHits(Camera camera, InputData input, int layers, bool nearestOnly)
    {
        var ray = camera.ScreenRay(input.position);
        var found = nearestOnly ? ScratchList<RayHit>.Rent() : AllHits(ray, layers);
        if (nearestOnly && PhysicsWorld.Raycast(ray, out var nearest, mask: layers))
            found.Items.Add(nearest);
        found.Items.Sort(hitsComparer);
        return found;
    }

    private UIElement? ElementOf(RayHit hit)
    {
        // What has scrolled out of its window cannot be clicked.
        if (ClipArea.Around(hit.Collider)?.Contains(hit.Point) == false)
            return null;
        var element = hit.Collider.Get<UIElement>();
        if (element is null && warnOnNonUIHit)
            Log.Warning($"{hit.Collider.SceneObject.Name} has no UIElement. Consider optimising the UI layer masks.");
        return element.OrNull();
    }
}
