namespace Zandrofex.Platform.Particles;

/// <summary>A ribbon along the way that its object has come, facing the camera. Its u runs from 0 at the head to 1 at the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private static readonly Material Plain = new(Shader.Transparent) { Name = "Trail" };

    // Oldest first. The last point is the head, which follows the object until it is far enough to be left behind.
    private readonly List<(Vector3 Position, float Time)> points = [];
    private float clock;
    private bool isParked;

    public TrailRenderer() => SharedMaterial = Plain;

    /// <summary>How long a place stays in the trail.</summary>
    [field: Authored]
    public float Seconds { get; set; } = 0.5f;

    [field: Authored]
    public float StartWidth { get; set; } = 0.2f;

    [field: Authored]
    public float EndWidth { get; set; }

    /// <summary>From the head at 0 to the tail at 1. White if there is none.</summary>
    [field: Authored]
    public Gradient? Colours { get; set; }

    /// <summary>The least distance between two corners of the ribbon.</summary>
    [field: Authored]
    public float Spacing { get; set; } = 0.1f;

    [field: Authored]
    public bool Emitting { get; set; } = true;

    [field: Authored]
    public bool RealTime { get; set; }

    public override MeshSpace Space => MeshSpace.World;

    public override Bounds MeshBounds
    {
        get
        {
            if (points.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var (min, max) = (points[0].Position, points[0].Position);
            foreach (var (position, _) in points)
                (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            var margin = new Vector3(MathF.Max(StartWidth, EndWidth) / 2f);
            return Bounds.Between(min - margin, max + margin);
        }
    }

    private Mesh Ribbon => field ??= new Mesh { Name = "Trail" };

    /// <summary>Forgets the way so far, as is needed after a teleport.</summary>
    public void Clear() => points.Clear();

    // A pooled object is parked on the hidden layer without being switched off, and must not draw a streak to its next use.
    internal override void OnLayerChanged()
    {
        base.OnLayerChanged();
        isParked = Layers.NameOf(SceneObject.Layer) == "Disabled";
        if (isParked)
            Clear();
    }

    protected internal override Mesh? MeshFor(Camera camera)
    {
        if (points.Count < 2)
            return null;
        Ribbon.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var sight = camera.Orthographic ? camera.Transform.Forward : position - camera.Transform.Position;
            var share = MathF.InverseLerp(points[^1].Time, points[0].Time, time);
            var side = Vector3.Cross(sight, along).Normalized * float.Lerp(StartWidth, EndWidth, share) / 2f;
            var colour = Colours?.Evaluate(share) ?? Colour.White;
            var low = Ribbon.AddVertex(position - side, new Vector2(share, 0f), colour);
            var high = Ribbon.AddVertex(position + side, new Vector2(share, 1f), colour);
            if (i > 0)
                Ribbon.AddQuad(low - 2, high - 2, high, low);
        }

        return Ribbon;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnFrameEnd()
    {
        if (isParked)
            return;
        clock += RealTime ? Time.RealDelta : Time.Delta;
        if (Emitting)
            Follow(Transform.Position);
        Expire(clock - Seconds);
    }

    private void Follow(Vector3 position)
    {
        if (points.Count > 0 && points[^1].Position == position)
            return;
        if (points.Count >= 2 && Vector3.Distance(points[^1].Position, points[^2].Position) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add((position, clock));
    }

    /// <summary>The tail slides along the oldest segment, so that it shortens smoothly.</summary>
    private void Expire(float oldest)
    {
        while (points.Count >= 2 && points[1].Time <= oldest)
            points.RemoveAt(0);
        if (points.Count == 1)
            points[0] = (points[0].Position, clock);
        else if (points.Count >= 2 && points[0].Time < oldest)
            points[0] = (Vector3.Lerp(points[0].Position, points[1].Position, MathF.InverseLerp(points[0].Time, points[1].Time, oldest)), oldest);
    }
}
