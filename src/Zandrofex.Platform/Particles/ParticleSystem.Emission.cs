namespace Zandrofex.Platform.Particles;

/// <summary>Where particles start and which way they fly, about the object's +Z.</summary>
public enum ParticleShape
{
    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>As <see cref="Sphere"/>, but only the half above the object's level (+Y).</summary>
    Dome,

    /// <summary>From a disc, forwards, fanning out to the cone's angle.</summary>
    Cone,

    /// <summary>As <see cref="Cone"/>, but upwards (+Y).</summary>
    Fountain,

    /// <summary>From the rim of a circle in the XY plane, outwards.</summary>
    Circle,

    /// <summary>From the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>From within a box, forwards.</summary>
    Box,
}

public sealed partial class ParticleSystem
{
    [field: Authored]
    public Spread StartLifetime { get; set; } = 1f;

    [field: Authored]
    public Spread StartSpeed { get; set; } = 1f;

    /// <summary>The width of a flat particle; the scale of a mesh.</summary>
    [field: Authored]
    public Spread StartSize { get; set; } = 1f;

    /// <summary>In degrees.</summary>
    [field: Authored]
    public Spread StartAngle { get; set; }

    /// <summary>In degrees a second.</summary>
    [field: Authored]
    public Spread Spin { get; set; }

    [field: Authored]
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle's start colour is multiplied by a random place on it.</summary>
    [field: Authored]
    public Gradient? Palette { get; set; }

    [field: Authored]
    public ParticleShape Shape { get; set; }

    /// <summary>The object's scale multiplies it, as it does <see cref="BoxSize"/>.</summary>
    [field: Authored]
    public float ShapeRadius { get; set; }

    /// <summary>The degrees between a cone's axis and its side.</summary>
    [field: Authored]
    public float ConeAngle { get; set; } = 25f;

    [field: Authored]
    public Vector3 BoxSize { get; set; } = Vector3.One;

    private RandomStream Random => field ??= new RandomStream(InstanceId);

    /// <summary>Emits from the object's present pose, as far as there is room.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            var (position, direction) = PointOfShape();
            if (!FollowsObject)
                (position, direction) = (Transform.TransformPoint(position), Transform.TransformDirection(direction));
            Emit(position, direction * StartSpeed.Draw(Random));
        }
    }

    /// <summary>Emits one particle, if there is room. What is not given is drawn from the system's settings.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float? size = null, float? lifetime = null, Colour? colour = null)
    {
        if (Count >= MaxParticles)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, Count * 2)));
        version++;
        particles[Count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Size = size ?? StartSize.Draw(Random),
            Lifetime = lifetime ?? StartLifetime.Draw(Random),
            Colour = (colour ?? StartColour) * (Palette?.Evaluate(Random.Value()) ?? Colour.White),
            Angle = StartAngle.Draw(Random),
            Spin = Spin.Draw(Random),
            Axis = Look == ParticleLook.Mesh ? Random.OnUnitSphere() : FollowsObject ? Vector3.Forward : Transform.Forward,
        };
    }

    private (Vector3 Position, Vector3 Direction) PointOfShape()
    {
        switch (Shape)
        {
            case ParticleShape.Sphere or ParticleShape.Dome:
                var outwards = Random.OnUnitSphere();
                outwards.Y = Shape == ParticleShape.Dome ? MathF.Abs(outwards.Y) : outwards.Y;
                return (outwards * ShapeRadius * MathF.Cbrt(Random.Value()), outwards);
            case ParticleShape.Cone or ParticleShape.Fountain:
                var disc = Random.InsideUnitCircle();
                var (sin, cos) = MathF.SinCos(disc.Length() * ConeAngle * MathF.DegToRad);
                var (start, heading) = (new Vector3(disc * ShapeRadius, 0f), new Vector3(disc.Normalized * sin, cos));
                return Shape == ParticleShape.Cone ? (start, heading) : (Upright(start), Upright(heading));
            case ParticleShape.Circle or ParticleShape.Ring:
                var (y, x) = MathF.SinCos(Random.Range(0f, MathF.Tau));
                var spoke = Shape == ParticleShape.Circle ? new Vector3(x, y, 0f) : new Vector3(x, 0f, y);
                return (spoke * ShapeRadius, spoke);
            default:
                return ((new Vector3(Random.Value(), Random.Value(), Random.Value()) - new Vector3(0.5f)) * BoxSize, Vector3.Forward);
        }

        static Vector3 Upright(Vector3 vector) => new(vector.X, vector.Z, vector.Y);
    }
}
