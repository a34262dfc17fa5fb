/*
 * Prepares flat polygons for meshing: makes star outlines, winds them one way, insets them and
 * cuts them into triangles. Star runs clockwise from the top, so an outline goes through
 * Anticlockwise first: Inset takes the left of each edge as the inside, and Triangulate accepts
 * only left turns as ears.
 */
namespace Zandrofex.Content.Kit;

/// <summary>Flat polygons that do not cross themselves.</summary>
public static class Outline
{
    /// <summary>A star with one point up; with equal radii, a regular polygon.</summary>
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => (Angle: Math.PI * i / points, Radius: i % 2 == 0 ? outer : inner))
            .Select(tip => (Math.Sin(tip.Angle) * tip.Radius, Math.Cos(tip.Angle) * tip.Radius)),
    ];

    /// <summary>
    /// Sums twice the signed areas of the triangles between the origin and each edge; a negative
    /// total means clockwise.
    /// </summary>
    internal static Vector2[] Anticlockwise((double X, double Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2((float)point.X, (float)point.Y))];
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0f)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            // Limits the mitre of a sharp corner, which would otherwise shoot through the far side.
            const float SharpestMitre = 0.5f;
            var before = Inward(points[(i + points.Length - 1) % points.Length], point);
            var after = Inward(point, points[(i + 1) % points.Length]);
            // At a square corner with normals (1, 0) and (0, 1) the dot product is 0, so the point
            // moves by (distance, distance). The floor applies below -0.5, at corners sharper than
            // 60 degrees.
            return point + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), SharpestMitre);
        }),
    ];

    /// <summary>Clips ears off an anticlockwise polygon.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i) => CornerAt(i) is var (a, b, c) && Turn(points[a], points[b], points[c]) > 0f
            && !left.Any(other => other != a && other != b && other != c && Holds(points[a], points[b], points[c], points[other]));

        while (left.Count >= 3)
        {
            // Without an ear this yields 0, so a corner still goes each round and n points end as
            // n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized;

    /// <summary>
    /// Positive for a left turn, zero for points in line: (0, 0), (1, 0), (0, 1) gives 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Edges count as inside, so a point that only touches the triangle also blocks the ear.
    /// </summary>
    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f;
}
