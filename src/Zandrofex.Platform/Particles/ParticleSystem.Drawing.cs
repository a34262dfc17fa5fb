using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Particles;

/// <summary>How each particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>Flat, facing the camera.</summary>
    Billboard,

    /// <summary>Flat, facing the camera, with its +X along its velocity and lengthened by it: sparks, streaks.</summary>
    Stretched,

    /// <summary>Flat and level: ripples, shock waves.</summary>
    Level,

    /// <summary>A solid that tumbles: puffs, debris.</summary>
    Mesh,

    /// <summary>A solid whose +Z points the way that its emitter did: muzzle flames.</summary>
    Aimed,
}

public sealed partial class ParticleSystem
{
    private static readonly Mesh Square = Mesh.Quad();

    // A flat particle keeps its -Z towards the camera, so a face turned this far towards +Z never shows, even at the edge of the view.
    private const float TurnedAway = 0.9f;

    private int version;
    private (Mesh? Of, int Version, Mesh Part) facing;
    private (int Version, Bounds Box) measured = (-1, default);
    private (int Version, Quaternion View) built = (-1, default);

    [field: Authored]
    public ParticleLook Look { get; set; }

    /// <summary>The shape of one particle of size 1; flat ones face -Z. Without it, a square that shows the material's texture.</summary>
    [field: Authored]
    public Mesh? ParticleMesh { get; set; }

    /// <summary>A stretched particle is longer by the way that it travels in this many seconds.</summary>
    [field: Authored]
    public float StretchSeconds { get; set; } = 0.05f;

    /// <summary>Multiplies the size, over the life from 0 to 1.</summary>
    [field: Authored]
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, over the life from 0 to 1.</summary>
    [field: Authored]
    public Gradient? ColourOverLife { get; set; }

    /// <summary>Makes a lit particle shine in its own colour, over the life from 0 to 1: fire that cools into smoke.</summary>
    [field: Authored]
    public Curve? GlowOverLife { get; set; }

    public override MeshSpace Space => FollowsObject ? MeshSpace.Local : MeshSpace.World;

    public override Bounds MeshBounds
    {
        get
        {
            if (Count == 0)
                return new Bounds(FollowsObject ? Vector3.Zero : Transform.Position, Vector3.Zero);
            if (measured.Version != version)
                measured = (version, Measure());
            return measured.Box;
        }
    }

    private Mesh Batch => field ??= new Mesh { Name = "Particles" };

    /// <summary>
    /// The particle's mesh, without the faces that can never be seen when it faces the camera: the back of a two-sided flake, the far
    /// side of a ball. Each would cost the frame as much as a face that shows.
    /// </summary>
    private Mesh ShownMesh
    {
        get
        {
            var shape = ParticleMesh ?? Square;
            if (Look is not (ParticleLook.Billboard or ParticleLook.Stretched) || SharedMaterial.ShowsBacks)
                return shape;
            if (facing.Of != shape || facing.Version != shape.Version)
                facing = (shape, shape.Version, FacingPart(shape));
            return facing.Part;
        }
    }

    protected internal override Mesh? MeshFor(Camera camera)
    {
        if (Count == 0)
            return null;
        var view = Look is ParticleLook.Billboard or ParticleLook.Stretched ? ViewOf(camera) : Quaternion.Identity;
        if (built == (version, view))
            return Batch;
        built = (version, view);
        Batch.Clear();
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
            Append(particle, view);
        Batch.Bounds = MeshBounds;
        return Batch;
    }

    /// <summary>
    /// Makes room in the mesh for as many particles as the rate and the bursts keep alive at once. Asked while a stage loads, for each
    /// system that its scenes hold, so that a system does not grow its buffers, and leave the old ones to be collected, when it first
    /// shows in play. Nothing asks it where nothing is drawn.
    /// </summary>
    internal void ReserveMesh()
    {
        var (alive, shape, batch) = (Math.Max(MostAlive, particles.Length), ShownMesh, Batch);
        batch.Positions.EnsureCapacity(alive * shape.VertexCount);
        batch.Colours.EnsureCapacity(alive * shape.VertexCount);
        batch.Glow.EnsureCapacity(alive * shape.VertexCount);
        batch.Normals.EnsureCapacity(alive * shape.Normals.Count);
        batch.Uv.EnsureCapacity(alive * shape.Uv.Count);
        batch.Triangles.EnsureCapacity(alive * shape.Triangles.Count);
    }

    private static Mesh FacingPart(Mesh shape)
    {
        var part = new Mesh { Name = shape.Name };
        var kept = new Dictionary<int, int>();
        var (positions, triangles) = (shape.Positions, shape.Triangles);
        for (var i = 0; i + 2 < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var front = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (front == Vector3.Zero || front.Z > TurnedAway * front.Length())
                continue;
            part.Triangles.AddRange(Keep(a), Keep(b), Keep(c));
        }

        part.MarkChanged();
        return part;

        int Keep(int vertex)
        {
            if (kept.TryGetValue(vertex, out var index))
                return index;
            part.Positions.Add(positions[vertex]);
            CopyFrom(shape.Normals, part.Normals);
            CopyFrom(shape.Colours, part.Colours);
            CopyFrom(shape.Glow, part.Glow);
            CopyFrom(shape.Uv, part.Uv);
            return kept[vertex] = part.Positions.Count - 1;

            void CopyFrom<T>(List<T> from, List<T> to)
            {
                if (vertex < from.Count)
                    to.Add(from[vertex]);
            }
        }
    }

    private static float LifeOf(in Particle particle) => MathF.InverseLerp(0f, particle.Lifetime, particle.Age);

    private Quaternion ViewOf(Camera camera) =>
        FollowsObject ? Quaternion.Conjugate(Transform.Rotation) * camera.Transform.Rotation : camera.Transform.Rotation;

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(LifeOf(particle)) ?? 1f);

    private Bounds Measure()
    {
        var shape = ShownMesh.Bounds;
        var radius = shape.Centre.Length() + shape.Extents.Length();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var stretch = Look == ParticleLook.Stretched ? particle.Velocity.Length() * StretchSeconds : 0f;
            var reach = new Vector3((MathF.Abs(SizeOf(particle)) + stretch) * radius);
            (min, max) = (Vector3.MinNative(min, particle.Position - reach), Vector3.MaxNative(max, particle.Position + reach));
        }

        return Bounds.Between(min, max);
    }

    private (Quaternion Rotation, Vector3 Scale) PoseOf(in Particle particle, Quaternion view)
    {
        var scale = new Vector3(SizeOf(particle));
        var radians = (particle.Angle + particle.Spin * particle.Age) * MathF.DegToRad;
        switch (Look)
        {
            case ParticleLook.Mesh:
                return (Quaternion.CreateFromAxisAngle(particle.Axis, radians), scale);
            case ParticleLook.Aimed:
                return (Quaternion.LookRotation(particle.Axis) * Roll(radians), scale);
            case ParticleLook.Level:
                return (Quaternion.Euler(90f, 0f, 0f) * Roll(radians), scale);
            case ParticleLook.Stretched:
                var across = (Quaternion.Conjugate(view) * particle.Velocity).XY;
                return (view * Roll(MathF.Atan2(across.Y, across.X)), scale with { X = scale.X + across.Length() * StretchSeconds });
            default:
                return (view * Roll(radians), scale);
        }

        static Quaternion Roll(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
    }

    private void Append(in Particle particle, Quaternion view)
    {
        var shape = ShownMesh;
        var (rotation, scale) = PoseOf(particle, view);
        var pose = Matrix4x4.FromPose(particle.Position, rotation, scale);
        var colour = particle.Colour * (ColourOverLife?.Evaluate(LifeOf(particle)) ?? Colour.White);
        var glow = GlowOverLife?.Evaluate(LifeOf(particle)) ?? 0f;
        var (batch, first) = (Batch, Batch.VertexCount);
        for (var i = 0; i < shape.VertexCount; i++)
        {
            batch.Positions.Add(Vector3.Transform(shape.Positions[i], pose));
            batch.Colours.Add(shape.Colours.Count > 0 ? shape.Colours[i] * colour : colour);
            batch.Glow.Add(shape.Glow.Count > 0 ? MathF.Max(shape.Glow[i], glow) : glow);
        }

        foreach (var normal in CollectionsMarshal.AsSpan(shape.Normals))
            batch.Normals.Add(Vector3.Transform(normal, rotation));
        foreach (var index in CollectionsMarshal.AsSpan(shape.Triangles))
            batch.Triangles.Add(first + index);
        batch.Uv.AddRange(CollectionsMarshal.AsSpan(shape.Uv));
    }
}
