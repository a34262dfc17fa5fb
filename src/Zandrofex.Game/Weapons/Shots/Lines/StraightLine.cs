namespace Zandrofex.Game.Weapons;

/// <summary>Lays out the straight ribbons that tracers, rays and bolts are drawn as.</summary>
internal static class StraightLine
{
    public static void SetUp(this QVLineRenderer line, int pointCount, float width, Space space)
    {
        line.updateSelf = false;
        line.pointSpace = space;
        line.lineWidthStart = line.lineWidthEnd = width;
        line.Initialise(pointCount);
    }

    public static void Span(this QVLineRenderer line, Vector3 start, Vector3 end)
    {
        for (var i = 0; i < line.points.Length; i++)
            line.points[i] = Vector3.Lerp(start, end, line.Along(i));
        line.Points = line.points;
    }

    /// <summary>Runs the texture from the frame's right edge to its left, of which the line shows the share between two marks.</summary>
    public static void Map(this QVLineRenderer line, Rect frame, float startShare = 0f, float endShare = 1f)
    {
        for (var i = 0; i < line.points.Length; i++)
        {
            var share = MathF.Clamp01(float.Lerp(startShare, endShare, line.Along(i)));
            var u = frame.X + frame.Width * (1f - share);
            (line.uv[2 * i], line.uv[2 * i + 1]) = (new Vector2(u, frame.Y + frame.Height), new Vector2(u, frame.Y));
        }

        line.UV = line.uv;
    }

    public static void Shade(this QVLineRenderer line, Colour start, Colour end)
    {
        for (var i = 0; i < line.colours.Length; i++)
            line.colours[i] = Colour.Lerp(start, end, line.Along(i / 2));
        line.Colours = line.colours;
    }

    /// <summary>Narrows a frame to the part of the whole journey that a streak covers, so that its texture stands still in the world.</summary>
    public static Rect PinnedToWorld(this Rect frame, float streakLength, float tailToTarget, float journey) =>
        journey > 0f ? frame with { X = frame.X + 1f - tailToTarget / journey, Width = frame.Width * streakLength / journey } : frame;

    private static float Along(this QVLineRenderer line, int point) => MathF.InverseLerp(0f, line.points.Length - 1, point);
}
