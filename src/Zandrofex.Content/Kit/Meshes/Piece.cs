namespace Zandrofex.Content.Kit;

/// <summary>Some faces of a <see cref="Model"/>. Each call acts at once and about the model's origin: scale, then turn, then move.</summary>
public readonly partial struct Piece
{
    private readonly Model model;
    private readonly int first;
    private readonly int end;

    internal Piece(Model model, int first, int end) => (this.model, this.first, this.end) = (model, first, end);

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref var corner in Corners)
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            return first == end ? default : Bounds.Between(min, max);
        }
    }

    internal Span<Face> Faces => model.Faces[first..end];

    internal Span<Corner> Corners => first == end ? [] : model.Corners[Faces[0].FirstCorner..(Faces[^1].FirstCorner + Faces[^1].CornerCount)];

    /// <summary>Moves the piece by this much.</summary>
    public Piece At(double x, double y, double z) => At(new Xyz(x, y, z));

    public Piece At(Xyz offset)
    {
        foreach (ref var corner in Corners)
            corner.Position += offset.Vector;
        return this;
    }

    /// <summary>As <see cref="At(double, double, double)"/>, but its lowest point comes to rest at <paramref name="y"/>.</summary>
    public Piece Standing(double x, double y, double z) => At(x, y - Bounds.Min.Y, z);

    /// <summary>In degrees. Positive pitch tips +Z down, positive yaw swings it to +X, positive roll lifts +X.</summary>
    public Piece Turned(double pitch, double yaw, double roll) =>
        Transformed(Matrix4x4.CreateFromQuaternion(new Xyz(pitch, yaw, roll).Rotation));

    /// <summary>Turns +Z to a direction.</summary>
    public Piece Facing(Xyz direction) => Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(direction)));

    /// <summary>Lays an upright form along +Z.</summary>
    public Piece AlongZ() => Turned(90, 0, 0);

    /// <summary>Lays an upright form along +X.</summary>
    public Piece AlongX() => Turned(0, 0, -90);

    public Piece Scaled(double factor) => Scaled(factor, factor, factor);

    public Piece Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(new Xyz(x, y, z).Vector));

    public Piece Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A piece cannot be scaled to nothing.", nameof(matrix));
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in Corners)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals));
        }

        return matrix.GetDeterminant() < 0f ? Rewound() : this;
    }

    /// <summary>Moves every corner: bends, tapers, dents.</summary>
    public Piece Warped(Func<Vector3, Xyz> move)
    {
        foreach (ref var face in Faces)
        {
            var corners = model.CornersOf(face);
            foreach (ref var corner in corners)
                corner.Position = move(corner.Position);
            var area = Model.AreaOf(corners);
            foreach (ref var corner in corners)
                corner.Normal = area.Length() > 0f ? Vector3.Normalize(area) : corner.Normal;
        }

        return this;
    }

    /// <summary>Lights the piece as a rounded form, across edges that are blunter than <paramref name="degrees"/>.</summary>
    public Piece Smoothed(double degrees = 70)
    {
        const float WeldsPerMetre = 2000f;
        static Vector3 Weld(Corner corner) => Vector3.Round(corner.Position * WeldsPerMetre) + Vector3.Zero;
        var meeting = Corners.ToArray().ToLookup(Weld, corner => corner.Normal);
        var limit = Math.Cos(double.DegreesToRadians(degrees));
        foreach (ref var corner in Corners)
        {
            var own = corner.Normal;
            corner.Normal = meeting[Weld(corner)].Where(normal => Vector3.Dot(normal, own) >= limit).Aggregate(Vector3.Add).Normalized;
        }

        foreach (ref var face in Faces)
            face.Smooth = true;
        return this;
    }

    /// <summary>Ties the piece to a bone of a <see cref="Rig"/>.</summary>
    public Piece On(string bone)
    {
        foreach (ref var face in Faces)
            face.Bone = bone;
        return this;
    }

    private Piece Rewound()
    {
        foreach (ref var face in Faces)
            model.CornersOf(face).Reverse();
        return this;
    }
}
