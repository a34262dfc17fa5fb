namespace Zandrofex.Platform.Particles;

/// <summary>
/// Emits, moves and draws particles, all in one draw. While it plays it emits by its rate and bursts; <see cref="Emit(int)"/> works
/// at any time. Its randomness is its own, so that effects never change the course of a game.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] particles = [];
    private float playTime;
    private float owedParticles;

    [field: Authored]
    public int MaxParticles { get; set; } = 256;

    [field: Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The seconds of one cycle of playing.</summary>
    [field: Authored]
    public float Duration { get; set; } = 1f;

    [field: Authored]
    public bool Loop { get; set; }

    /// <summary>Particles a second while playing.</summary>
    [field: Authored]
    public float Rate { get; set; }

    [field: Authored]
    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Runs on unscaled time, so also while the game is paused.</summary>
    [field: Authored]
    public bool RealTime { get; set; }

    /// <summary>Particles move, turn and scale with the object, instead of staying in the world where they were emitted.</summary>
    [field: Authored]
    public bool FollowsObject { get; set; }

    /// <summary>Downward, in metres a second squared; negative for what rises.</summary>
    [field: Authored]
    public float Gravity { get; set; }

    /// <summary>How fast particles lose their own velocity: after 1 / Drag seconds about a third is left.</summary>
    [field: Authored]
    public float Drag { get; set; }

    /// <summary>Carries every particle along, on top of its own velocity.</summary>
    [field: Authored]
    public Vector3 VelocityOverLife { get; set; }

    /// <summary>Accelerates every particle.</summary>
    [field: Authored]
    public Vector3 ForceOverLife { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>As many particles as the rate and the bursts keep alive at once, for which room is made before they are emitted.</summary>
    private int MostAlive
    {
        get
        {
            var alive = MathF.CeilToInt(Rate * (Loop ? StartLifetime.Max : MathF.Min(StartLifetime.Max, Duration)));
            foreach (var burst in Bursts)
                alive += burst.MaxCount;
            return Math.Min(alive, MaxParticles);
        }
    }

    public int Count { get; private set; }

    /// <summary>The live particles, newest last. They may be changed in place.</summary>
    public Span<Particle> Particles
    {
        get
        {
            version++;
            return particles.AsSpan(0, Count);
        }
    }

    /// <summary>Starts a cycle from its beginning.</summary>
    public void Play(bool withChildren = true)
    {
        using var systems = Family(withChildren);
        foreach (var system in systems.Items)
            (system.IsPlaying, system.playTime, system.owedParticles) = (true, 0f, 0f);
    }

    /// <summary>Emits no more; the live particles go on.</summary>
    public void Stop(bool withChildren = true)
    {
        using var systems = Family(withChildren);
        foreach (var system in systems.Items)
            system.IsPlaying = false;
    }

    public void Clear(bool withChildren = true)
    {
        using var systems = Family(withChildren);
        foreach (var system in systems.Items)
            system.Count = 0;
    }

    /// <summary>Advances by hand, on top of what each frame does.</summary>
    public void Simulate(float seconds, bool withChildren = true)
    {
        const float LongestStep = 0.05f;
        var steps = MathF.CeilToInt(seconds / LongestStep);
        using var systems = Family(withChildren);
        foreach (var system in systems.Items)
        {
            for (var i = 0; i < steps; i++)
                system.Step(seconds / steps);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MostAlive > particles.Length)
            Array.Resize(ref particles, MostAlive);
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, Count) = (false, 0);
    }

    protected override void OnFrameEnd()
    {
        if (Count > 0 || IsPlaying)
            Step(RealTime ? MathF.Min(Time.RealDelta, Time.MaxDelta) : Time.Delta);
    }

    private ScratchList<ParticleSystem> Family(bool withChildren)
    {
        var systems = ScratchList<ParticleSystem>.Rent();
        if (withChildren)
            CollectInChildren(systems.Items);
        else
            systems.Items.Add(this);
        return systems;
    }

    private void Step(float seconds)
    {
        if (seconds <= 0f)
            return;
        Move(seconds);
        if (IsPlaying)
            EmitDue(seconds);
    }

    private void Move(float seconds)
    {
        var gain = (ForceOverLife + Vector3.Down * Gravity) * seconds;
        var kept = MathF.Exp(-Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * kept + gain;
            particle.Position += (particle.Velocity + VelocityOverLife) * seconds;
            particles[survivors++] = particle;
        }

        Count = survivors;
    }

    private void EmitDue(float seconds)
    {
        var (from, to) = (playTime, playTime + seconds);
        owedParticles += Rate * (Loop ? seconds : MathF.Min(to, Duration) - from);
        Emit((int)owedParticles);
        owedParticles %= 1f;
        EmitBursts(from, to);
        if (to >= Duration && Loop)
            EmitBursts(0f, to = MathF.Repeat(to, Duration));
        else if (to >= Duration)
            IsPlaying = false;
        playTime = to;
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                Emit(Random.Range(burst.MinCount, burst.MaxCount + 1));
        }
    }
}
