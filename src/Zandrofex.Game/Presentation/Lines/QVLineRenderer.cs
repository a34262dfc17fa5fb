namespace Zandrofex.Game.Presentation;

/// <summary>Builds a ribbon through a row of points, two vertices to each, for the <see cref="MeshRenderer"/> on its object.</summary>
public sealed partial class QVLineRenderer : Component
{
    public NormalType normalType;

    /// <summary>In world space, for <see cref="NormalType.Custom"/>.</summary>
    public Vector3 normal;

    public float lineWidthStart = 1f;
    public float lineWidthEnd = 1f;
    public Space pointSpace = Space.Self;

    /// <summary>The tag of the camera to face; empty for the main camera.</summary>
    public string cameraTag = "";

    public Vector3[] points = [];
    public bool updateSelf = true;

    private readonly Mesh mesh = new() { Name = "Line" };
    private bool pointsDirty;
    private bool verticiesDirty;
    private bool coloursDirty;
    private bool uvDirty;
    private bool trianglesDirty;
    private bool refresh;

    public enum NormalType
    {
        /// <summary>Each point faces the camera.</summary>
        Billboard,

        Custom,

        /// <summary>The whole line faces the camera as its first point does.</summary>
        StraightBillboard,
    }

    // The arrays are the caller's own. After changing one in place, set it again to have it uploaded.
    public Vector3[] Points
    {
        get => points;
        set => (points, pointsDirty) = (value, true);
    }

    public Vector3[] Verticies
    {
        get => verticies;
        set => (verticies, verticiesDirty) = (value, true);
    }

    public int[] Triangles
    {
        get => triangles;
        set => (triangles, trianglesDirty) = (value, true);
    }

    public Colour[] Colours
    {
        get => colours;
        set
        {
            if (value.Length == colours.Length)
                (colours, coloursDirty) = (value, true);
            else
                Log.Error("colours array must be the correct length");
        }
    }

    public Vector2[] UV
    {
        get => uv;
        set
        {
            if (value.Length == uv.Length)
                (uv, uvDirty) = (value, true);
            else if (value.Length > 0 && uv.Length > 0)
                Log.Error("uv array must be the correct length");
        }
    }

    public Vector3[] verticies { get; private set; } = [];

    public int[] triangles { get; private set; } = [];

    public Colour[] colours { get; private set; } = [];

    public Vector2[] uv { get; private set; } = [];

    private int PairCount => uv.Length / 2;

    public void Initialise(int pointCount)
    {
        if (points.Length != pointCount)
            Points = new Vector3[pointCount];
        SetVertCount(pointCount);
    }

    /// <summary>Starts afresh for that many points: white, with u running along the line.</summary>
    public void SetVertCount(int pointCount)
    {
        var vertexCount = 2 * pointCount;
        if (verticies.Length != vertexCount || uv.Length != vertexCount)
        {
            refresh |= verticies.Length > 0;
            (verticies, uv, colours) = (new Vector3[vertexCount], new Vector2[vertexCount], new Colour[vertexCount]);
        }

        Array.Clear(verticies);
        Array.Fill(colours, Colour.White);
        verticiesDirty = true;
        Sweep(hiddenShare: 0f);
        UpdateTriangles();
    }

    public void UpdateTriangles()
    {
        var segments = Math.Max(0, verticies.Length / 2 - 1);
        Triangles = triangles.Length == 6 * segments ? triangles : new int[6 * segments];
        for (var k = 0; k < segments; k++)
        {
            ReadOnlySpan<int> quad = [2 * k, 2 * k + 1, 2 * k + 2, 2 * k + 1, 2 * k + 3, 2 * k + 2];
            quad.CopyTo(triangles.AsSpan(6 * k));
        }
    }

    /// <summary>Lays a part of the texture over the line with its v running along it. It shows with the next upload of the coordinates.</summary>
    public void SetUVs(Rect rect)
    {
        for (var i = 0; i < PairCount; i++)
        {
            var v = rect.Y + Along(i, PairCount) * rect.Height;
            (uv[2 * i], uv[2 * i + 1]) = (new Vector2(rect.Min.X, v), new Vector2(rect.Max.X, v));
        }
    }

    /// <summary>Uploads what has changed.</summary>
    public void UpdateMesh()
    {
        if (SceneObject.Layer == LayerManager.disabledLayer)
            return;

        if (refresh || pointsDirty || normalType == NormalType.Billboard)
        {
            pointsDirty = false;
            UpdateVerticies();
        }

        if (refresh)
            UpdateTriangles();
        Upload(verticies, mesh.Positions, ref verticiesDirty);
        Upload(triangles, mesh.Triangles, ref trianglesDirty);
        Upload(uv, mesh.Uv, ref uvDirty);
        Upload(colours, mesh.Colours, ref coloursDirty);
        refresh = false;
    }

    protected override void OnCreate()
    {
        Require<MeshRenderer>().SharedMesh = mesh;
        pointsDirty = true;
    }

    // After every late update, so that neither the line's owner nor the camera moves any more.
    protected override void OnFrameEnd()
    {
        if (updateSelf)
            UpdateMesh();
    }

    protected override void OnDisable() => StopAllRoutines();

    private static float Along(int point, int pointCount) => MathF.InverseLerp(0f, pointCount - 1, point);

    private void Upload<T>(T[] values, List<T> target, ref bool dirty)
    {
        if (!dirty && !refresh)
            return;

        dirty = false;
        target.Clear();
        target.AddRange(values.AsSpan());
        mesh.MarkChanged();
    }
}
