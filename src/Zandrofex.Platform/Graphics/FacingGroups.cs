using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Graphics;

/// <summary>
/// A mesh's triangles sorted by the way that they face, so that a group turned away from the eye can be left out whole before the
/// graphics driver sets up each of its triangles only to drop it. A group is left out only when none of its triangles can face an
/// eye at that place from anywhere within the group's box, so what shows is just what culling each triangle would show.
/// </summary>
public sealed class FacingGroups
{
    /// <summary>Below this, sorting saves less than the test costs.</summary>
    public const int LeastTriangles = 96;

    /// <summary>A normal's part along an axis that counts as leaning that way: the sine of 22.5°, which gives 26 directions.</summary>
    private const float Lean = 0.38268343f;

    // Rounding errors must never leave out a triangle that is edge on or barely turned towards the eye.
    private const float Margin = 1e-3f;

    /// <summary>
    /// The least cosine between the eye and a triangle whose back is left out: the sine of 15°. A triangle turned that far towards the
    /// eye stays so when its corners are pushed outwards by a few pixels.
    /// </summary>
    public const float PushedMargin = 0.2588f;

    private const int Directions = 27;
    private const int Unsorted = Directions - 1;

    private readonly Group[] groups;

    private FacingGroups(int[] triangles, Group[] groups) => (Triangles, this.groups) = (triangles, groups);

    /// <summary>The mesh's vertex indices, three for each triangle, with each group's together.</summary>
    public int[] Triangles { get; }

    public int GroupCount => groups.Length;

    /// <summary>
    /// Null for a mesh too small to be worth it. A skin's triangles are grouped by bone too, as each bone moves its own vertices
    /// rigidly; a triangle across two bones bends and is always drawn.
    /// </summary>
    public static FacingGroups? Of(Mesh mesh)
    {
        var indices = CollectionsMarshal.AsSpan(mesh.Triangles);
        var positions = CollectionsMarshal.AsSpan(mesh.Positions);
        var bones = CollectionsMarshal.AsSpan(mesh.Bones);
        var count = indices.Length / 3;
        if (count < LeastTriangles || (bones.Length > 0 && bones.Length < positions.Length))
            return null;

        var boneCount = 1;
        foreach (var bone in bones[..Math.Min(bones.Length, positions.Length)])
            boneCount = Math.Max(boneCount, bone + 1);
        var keys = Directions * boneCount;
        var key = new int[count];
        var members = new int[keys];
        for (var i = 0; i < count; i++)
        {
            var triangle = indices.Slice(i * 3, 3);
            var bone = bones.Length == 0 ? 0 : bones[triangle[0]];
            var rigid = bones.Length == 0 || (bones[triangle[1]] == bone && bones[triangle[2]] == bone);
            key[i] = rigid && Normal(positions, triangle) is { } facing ? DirectionOf(facing) * boneCount + bone : Unsorted * boneCount;
            members[key[i]]++;
        }

        var next = new int[keys];
        for (int k = 0, first = 0; k < keys; first += members[k] * 3, k++)
            next[k] = first;
        var sorted = new int[count * 3];
        var (axes, least) = (new Vector3[keys], new float[keys]);
        var (min, max) = (new Vector3[keys], new Vector3[keys]);
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        Array.Fill(least, 1f);
        for (var i = 0; i < count; i++)
        {
            var k = key[i];
            var triangle = indices.Slice(i * 3, 3);
            triangle.CopyTo(sorted.AsSpan(next[k]));
            next[k] += 3;
            if (k < Unsorted * boneCount)
                axes[k] += Normal(positions, triangle)!.Value;
            foreach (var corner in triangle)
                (min[k], max[k]) = (Vector3.Min(min[k], positions[corner]), Vector3.Max(max[k], positions[corner]));
        }

        for (var k = 0; k < Unsorted * boneCount; k++)
            axes[k] = members[k] > 0 ? Vector3.Normalize(axes[k]) : default;
        for (var i = 0; i < count; i++)
        {
            if (key[i] is var k && k < Unsorted * boneCount)
                least[k] = MathF.Min(least[k], Vector3.Dot(axes[k], Normal(positions, indices.Slice(i * 3, 3))!.Value));
        }

        var groups = new List<Group>();
        for (int k = 0, first = 0; k < keys; first += members[k] * 3, k++)
        {
            if (members[k] > 0)
            {
                var spread = k < Unsorted * boneCount ? SpreadOf(least[k]) : float.PositiveInfinity;
                groups.Add(new Group(axes[k], spread, min[k], max[k], k % boneCount, first, members[k] * 3));
            }
        }

        return new FacingGroups(sorted, [.. groups]);
    }

    /// <summary>
    /// The sine of the widest angle between a group's axis and its normals, which the test below needs; past a right angle the
    /// group could face any eye, and infinity says so.
    /// </summary>
    private static float SpreadOf(float leastCosine) =>
        leastCosine <= Margin ? float.PositiveInfinity : MathF.Sqrt(MathF.Max(0f, 1f - leastCosine * leastCosine)) + Margin;

    /// <summary>
    /// Writes the runs of <see cref="Triangles"/> that may face the eye, as first index and count, and returns how many. The eye is
    /// in the mesh's own space as each bone places it, one for a mesh without bones; <paramref name="atInfinity"/> makes it the
    /// direction towards a far camera. A bone without an eye, or whose eye is not a number, has all of its triangles drawn.
    /// </summary>
    /// <param name="backs">
    /// Whether the backs are drawn instead, as for the ink line: then the runs are those that may turn their backs to the eye, and
    /// what is left out faces it by more than <see cref="PushedMargin"/>, as the line's shader pushes the corners a few pixels apart.
    /// </param>
    public int Facing(ReadOnlySpan<Vector3> eyes, bool atInfinity, Span<(int First, int Count)> runs, bool backs = false)
    {
        var written = 0;
        foreach (var group in groups)
        {
            if (group.Bone < eyes.Length && IsTurnedAway(backs ? group with { Axis = -group.Axis, Spread = group.Spread + PushedMargin } : group, eyes[group.Bone], atInfinity))
                continue;
            if (written > 0 && runs[written - 1] is var (first, count) && first + count == group.First)
                runs[written - 1] = (first, count + group.Count);
            else
                runs[written++] = (group.First, group.Count);
        }

        return written;
    }

    // Over the box, the eye's lean towards the axis plus the spread of the normals is convex, so it is greatest at a corner. The
    // centre and the ball around the box settle most groups before the corners are needed.
    private static bool IsTurnedAway(in Group group, Vector3 eye, bool atInfinity)
    {
        if (group.Spread >= 1f)
            return false;
        if (atInfinity)
            return Vector3.Dot(group.Axis, eye) + group.Spread * eye.Length() < 0f;
        var (centre, reach) = ((group.Min + group.Max) / 2f, (group.Max - group.Min).Length() / 2f);
        var toCentre = eye - centre;
        var (lean, distance) = (Vector3.Dot(group.Axis, toCentre), toCentre.Length());
        // Not below zero, rather than at or above it, so that an eye that is not a number leaves the group in.
        if (!(lean + group.Spread * distance < 0f))
            return false;
        if (lean + reach + group.Spread * (distance + reach) < 0f)
            return true;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? group.Min.X : group.Max.X, (corner & 2) == 0 ? group.Min.Y : group.Max.Y,
                (corner & 4) == 0 ? group.Min.Z : group.Max.Z);
            var toEye = eye - point;
            if (!(Vector3.Dot(group.Axis, toEye) + group.Spread * toEye.Length() < 0f))
                return false;
        }

        return true;
    }

    /// <summary>The way that the triangle's front faces, or null if it has no area.</summary>
    private static Vector3? Normal(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangle)
    {
        var (a, b, c) = (positions[triangle[0]], positions[triangle[1]], positions[triangle[2]]);
        var cross = Vector3.Cross(b - a, c - a);
        var length = cross.Length();
        return length > 1e-12f && float.IsFinite(length) ? cross / length : null;
    }

    private static int DirectionOf(Vector3 normal)
    {
        static int Part(float value) => value > Lean ? 2 : value < -Lean ? 0 : 1;
        var cell = Part(normal.X) + 3 * Part(normal.Y) + 9 * Part(normal.Z);
        // The middle cell, all parts near zero, cannot hold a unit vector, so the cells above it move down one.
        return cell > 13 ? cell - 1 : cell;
    }

    private readonly record struct Group(Vector3 Axis, float Spread, Vector3 Min, Vector3 Max, int Bone, int First, int Count);
}
