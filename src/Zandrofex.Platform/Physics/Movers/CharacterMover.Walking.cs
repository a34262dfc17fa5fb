namespace Zandrofex.Platform.Physics;

public sealed partial class CharacterMover
{
    private const int MaxSlides = 4;
    private const float Negligible = 1e-3f;
    private const float GroundProbe = 0.02f;

    /// <summary>The mover with its skin, while a move is being worked out.</summary>
    private Solid capsule;

    private float FootHeight => capsule.Centre.Y - capsule.HalfCore.Y - capsule.Radius;

    private void Walk(Vector3 displacement)
    {
        var keepsToGround = IsGrounded && displacement.Y <= 0f;
        var (level, startHeight) = (displacement.WithY(0f), capsule.Centre.Y);
        if (displacement.Y > 0f)
            Slide(Vector3.Up * displacement.Y);
        MoveLevel(level, mayStep: keepsToGround);
        IsGrounded = displacement.Y < 0f && Slide(Vector3.Up * displacement.Y);
        if (IsGrounded || displacement.Y > 0f)
            return;
        var climbed = MathF.Max(0f, capsule.Centre.Y - startHeight);
        IsGrounded = keepsToGround ? Settle(climbed + DownhillReach(level.Length())) : Settle(Negligible);
    }

    /// <summary>How far the ground may fall away under this move and still be followed. Over a ledge it is not followed at all.</summary>
    private float DownhillReach(float distance)
    {
        var slope = MathF.Min(slopeLimit, 80f) * MathF.DegToRad;
        var drop = distance * MathF.Tan(slope) + GroundProbe;
        var plumbLine = new Sweep(Solid.Ball(capsule.Centre, 0f), Vector3.Down, capsule.HalfCore.Y + capsule.Radius / MathF.Cos(slope) + drop);
        return FirstHit(plumbLine, out var floor) && IsWalkable(floor.Normal) ? drop : Negligible;
    }

    private void MoveLevel(Vector3 travel, bool mayStep)
    {
        var (start, startFoot) = (capsule, FootHeight);
        if (!SlideLevel(travel) || !mayStep || stepOffset <= 0f)
            return;

        var (slid, hitsSoFar) = (capsule, hits.Count);
        capsule = start;
        Advance(Vector3.Up * stepOffset, out _);
        SlideLevel(travel);
        var gotFurther = Vector3.Dot(capsule.Centre - slid.Centre, travel.Normalized) > travel.Length() * 0.01f;
        var landed = gotFurther && Advance(Vector3.Down * (capsule.Centre.Y - start.Centre.Y + GroundProbe), out var tread)
            && Supports(tread) && tread.Point.Y - startFoot <= stepOffset + skinWidth;
        if (!landed)
            capsule = slid;
        hits.RemoveRange(hitsSoFar, hits.Count - hitsSoFar);
    }

    /// <summary>Goes up walkable slopes at full level speed, and along anything steeper. True if a wall was in the way.</summary>
    private bool SlideLevel(Vector3 travel)
    {
        var (wanted, blocked) = (travel, false);
        for (var i = 0; i < MaxSlides && Advance(travel, out var hit); i++)
        {
            travel = (travel - travel.Normalized * hit.Distance).WithY(0f);
            if (IsWalkable(hit.Normal))
            {
                travel.Y = -Vector3.Dot(travel, hit.Normal) / hit.Normal.Y;
                continue;
            }

            blocked = true;
            travel = Vector3.ProjectOnPlane(travel, hit.Normal.WithY(0f));
            if (Vector3.Dot(travel, wanted) <= 0f)
                break;
        }

        return blocked;
    }

    /// <summary>Rises or falls, slipping off whatever is too steep to stop it. True if it came to stand on something.</summary>
    private bool Slide(Vector3 travel)
    {
        for (var i = 0; i < MaxSlides && Advance(travel, out var hit); i++)
        {
            if (travel.Y < 0f && Supports(hit))
                return true;
            if (IsWalkable(-hit.Normal))
                break;
            travel = Vector3.ProjectOnPlane(travel - travel.Normalized * hit.Distance, hit.Normal);
        }

        return false;
    }

    /// <summary>Drops onto ground that is within reach, and otherwise stays.</summary>
    private bool Settle(float reach)
    {
        if (!FirstHit(new Sweep(capsule, Vector3.Down, reach), out var ground) || !Supports(ground))
            return false;
        capsule = capsule.Moved(Vector3.Down * ground.Distance);
        return true;
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Max(MathF.Cos(slopeLimit * MathF.DegToRad) - Negligible, Negligible);

    /// <summary>The round foot meets the edge of a step at a steep angle, so there it is the face behind the edge that counts.</summary>
    private bool Supports(in RayHit hit)
    {
        if (IsWalkable(hit.Normal))
            return true;
        if (hit.Normal.Y <= Negligible || hit.Point.Y - FootHeight > stepOffset + skinWidth)
            return false;
        var above = hit.Point - hit.Normal.WithY(0f).Normalized * (GroundProbe / 2f) + Vector3.Up * GroundProbe;
        var probe = new Sweep(Solid.Ball(above, 0f), Vector3.Down, GroundProbe * 2f);
        return probe.Hits(hit.Collider.Entry!.Solid, out var face) && IsWalkable(face.Normal);
    }

    /// <summary>Moves until something is in the way. True if something was.</summary>
    private bool Advance(Vector3 travel, out RayHit hit)
    {
        var stopped = FirstHit(Sweep.Along(capsule, travel), out hit);
        capsule = capsule.Moved(stopped ? travel.Normalized * hit.Distance : travel);
        if (stopped)
            hits.Add(new MoverHit(hit.Collider, hit.Point, hit.Normal, travel.Normalized));
        return stopped;
    }

    private bool FirstHit(in Sweep sweep, out RayHit first)
    {
        first = default;
        using var candidates = ColliderTree.Along(sweep, PhysicsWorld.CollisionMask(SceneObject.Layer));
        foreach (var entry in candidates.Items)
        {
            if (IsBlockedBy(entry) && sweep.Hits(entry.Solid, out var hit) && (first.Collider is null || hit.Distance < first.Distance))
                first = new RayHit(entry.Collider, hit.Point, hit.Normal, hit.Distance);
        }

        return first.Collider is not null;
    }

    private void LeaveOverlaps()
    {
        using var candidates = ColliderTree.Near(capsule, 0f, PhysicsWorld.CollisionMask(SceneObject.Layer));
        foreach (var entry in candidates.Items)
        {
            // A free body gives way by itself.
            if (!IsBlockedBy(entry) || entry.FreeBody is not null || Gap.Between(capsule, entry.Solid) is not { Distance: < -Negligible } gap)
                continue;
            capsule = capsule.Moved(IsWalkable(gap.Normal) ? Vector3.Down * (gap.Distance / gap.Normal.Y) : gap.Normal * -gap.Distance);
        }
    }

    private bool IsBlockedBy(ColliderEntry entry) =>
        !entry.Collider.IsTrigger && !Ignores(entry.Collider) && !entry.Collider.Transform.IsWithin(Transform);
}
