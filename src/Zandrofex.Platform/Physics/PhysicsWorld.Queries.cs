/*
 * Answers ray, sphere and overlap queries by testing the collider tree's candidates for a layer
 * mask against the exact shape of each collider. The casts end in Cast and the overlaps in
 * Overlap; both return a sorted list rented from ScratchList. The public method that asked for the
 * list owns it: it copies the results out to a buffer, an array or an out parameter, and disposes
 * the list on return. A ray is cast as a sphere of radius zero, so both share one path.
 */
namespace Zandrofex.Platform.Physics;

// Queries with several hits list the nearest first, and a full buffer keeps the nearest.
public static partial class PhysicsWorld
{
    private const float Unlimited = float.PositiveInfinity;

    /// <summary>The nearest hit. A ray does not see a collider that it starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = Unlimited, int mask = Layers.Everything, bool hitTriggers = true) =>
        SphereCast(ray, 0f, out hit, maxDistance, mask, hitTriggers);

    /// <summary>Fills the buffer and returns the number of hits in it.</summary>
    public static int Raycast(Ray ray, Span<RayHit> hits, float maxDistance = Unlimited, int mask = Layers.Everything, bool hitTriggers = true)
    {
        using var found = Cast(ray, 0f, maxDistance, mask, hitTriggers, withStartOverlaps: false);
        return Fill(hits, found.Items);
    }

    public static RayHit[] RaycastAll(Ray ray, float maxDistance = Unlimited, int mask = Layers.Everything, bool hitTriggers = true)
    {
        using var found = Cast(ray, 0f, maxDistance, mask, hitTriggers, withStartOverlaps: false);
        return [.. found.Items];
    }

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = Layers.Everything, bool hitTriggers = true) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, hitTriggers);

    /// <summary>The nearest hit, leaving out colliders that the sphere overlaps at its start.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance = Unlimited, int mask = Layers.Everything, bool hitTriggers = true)
    {
        using var found = Cast(ray, radius, maxDistance, mask, hitTriggers, withStartOverlaps: false);
        // The list is sorted, so its first item is the nearest hit. With no hits the result is the
        // default, whose Collider is null.
        hit = found.Items.Count > 0 ? found.Items[0] : default;
        return found.Items.Count > 0;
    }

    /// <summary>Fills the buffer and returns the number of hits. A collider overlapped at the start has distance 0 and point zero.</summary>
    public static int SphereCast(
        Ray ray, float radius, Span<RayHit> hits, float maxDistance = Unlimited, int mask = Layers.Everything, bool hitTriggers = true)
    {
        // Overlaps at the start have distance 0 and sort to the front, so in a short buffer they
        // can crowd out hits further along.
        using var found = Cast(ray, radius, maxDistance, mask, hitTriggers, withStartOverlaps: true);
        return Fill(hits, found.Items);
    }

    /// <summary>A collider overlapped at the start has distance 0 and point zero.</summary>
    public static RayHit[] SphereCastAll(
        Ray ray, float radius, float maxDistance = Unlimited, int mask = Layers.Everything, bool hitTriggers = true)
    {
        using var found = Cast(ray, radius, maxDistance, mask, hitTriggers, withStartOverlaps: true);
        return [.. found.Items];
    }

    /// <summary>Fills the buffer and returns the number of colliders in it.</summary>
    public static int OverlapSphere(
        Vector3 centre, float radius, Span<Collider> colliders, int mask = Layers.Everything, bool hitTriggers = true)
    {
        using var found = Overlap(centre, radius, mask, hitTriggers);
        // Five colliders found with room for three gives 3, so a full buffer does not tell whether
        // more were found. Slots past the count keep their old contents.
        var count = Math.Min(colliders.Length, found.Items.Count);
        for (var i = 0; i < count; i++)
            colliders[i] = found.Items[i].Collider;
        return count;
    }

    public static Collider[] OverlapSphere(Vector3 centre, float radius, int mask = Layers.Everything, bool hitTriggers = true)
    {
        using var found = Overlap(centre, radius, mask, hitTriggers);
        var colliders = new Collider[found.Items.Count];
        for (var i = 0; i < colliders.Length; i++)
            colliders[i] = found.Items[i].Collider;
        return colliders;
    }

    /// <summary>
    /// The caller must dispose the returned list; only the candidates are released here. An
    /// infinite maxDistance works because the sweep only compares its length.
    /// </summary>
    private static ScratchList<RayHit> Cast(Ray ray, float radius, float maxDistance, int mask, bool hitTriggers, bool withStartOverlaps)
    {
        var sweep = new Sweep(Solid.Ball(ray.Origin, radius), ray.Direction, maxDistance);
        var found = ScratchList<RayHit>.Rent();
        using var candidates = ColliderTree.Along(sweep, mask);
        foreach (var entry in candidates.Items)
        {
            if (entry.Collider.IsTrigger && !hitTriggers)
                continue;
            // Touching counts as inside: a ball of radius 0.5 whose centre is 0.5 from a surface
            // starts inside it, and so does a ray that begins exactly on a surface.
            var inside = sweep.StartsInside(entry.Solid);
            // An overlap has no point of entry, so it gets a zero point, which is no place of
            // contact, and a normal facing back along the ray. Without withStartOverlaps, a
            // collider that is inside fails both branches and is dropped.
            if (inside && withStartOverlaps)
                found.Items.Add(new RayHit(entry.Collider, Vector3.Zero, -ray.Direction, 0f));
            else if (!inside && sweep.Hits(entry.Solid, out var hit))
                found.Items.Add(new RayHit(entry.Collider, hit.Point, hit.Normal, hit.Distance));
        }

        found.Items.Sort(NearestFirst);
        return found;
    }

    /// <summary>
    /// The hits only carry the collider and the distance to sort by. Their point is the query's
    /// centre and their normal is zero, so they should not be handed out as contacts. The caller
    /// disposes the list.
    /// </summary>
    private static ScratchList<RayHit> Overlap(Vector3 centre, float radius, int mask, bool hitTriggers)
    {
        var found = ScratchList<RayHit>.Rent();
        using var candidates = ColliderTree.Near(Solid.Ball(centre, radius), 0f, mask);
        foreach (var entry in candidates.Items)
        {
            // Measured from the centre to the collider's surface, and zero or less when the centre
            // is within it. With radius 2, a surface 1.5 away is found, one exactly 2 away too,
            // and one 2.1 away is not.
            var distance = entry.Solid.DistanceTo(centre);
            if (distance <= radius && (hitTriggers || !entry.Collider.IsTrigger))
                found.Items.Add(new RayHit(entry.Collider, centre, Vector3.Zero, distance));
        }

        found.Items.Sort(NearestFirst);
        return found;
    }

    /// <summary>
    /// List.Sort does not keep the order of equal items, so InstanceId settles ties, such as
    /// several start overlaps that all have distance 0.
    /// </summary>
    private static int NearestFirst(RayHit first, RayHit second) =>
        (first.Distance, first.Collider.InstanceId).CompareTo((second.Distance, second.Collider.InstanceId));

    private static int Fill(Span<RayHit> buffer, List<RayHit> hits)
    {
        var count = Math.Min(buffer.Length, hits.Count);
        for (var i = 0; i < count; i++)
            buffer[i] = hits[i];
        return count;
    }
}
