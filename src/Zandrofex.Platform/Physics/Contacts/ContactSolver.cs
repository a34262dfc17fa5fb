using System.Runtime.Loader;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zandrofex.Platform.Physics;

/// <summary>
/// Has Jitter2 bounce, rub and move the bodies that touch something. Each is lent a stand-in for the step, and nothing
/// is kept between steps, so game code may move, reshape or switch off anything at any time.
/// </summary>
internal static class ContactSolver
{
    private const int SolverIterations = 10;
    private const int RelaxIterations = 4;

    private static readonly List<TouchingPair> Touches = [];
    private static readonly List<RigidBody> StandIns = [];
    /// <summary>
    /// The body lent to as number n, counted from zero, uses StandIns[n], so this never outgrows
    /// the pool.
    /// </summary>
    private static readonly OrderedDictionary<Body, RigidBody> Lent = [];
    private static World? world;

    // The world's memory is unmanaged, so it would outlive an unloaded engine.
    static ContactSolver() => AssemblyLoadContext.GetLoadContext(typeof(ContactSolver).Assembly)!.Unloading += context =>
    {
        // A context that is not collectible raises this event as the process ends, when its memory
        // goes anyway.
        if (context.IsCollectible)
            Release();
    };

    private static World World => world ??= CreateWorld();

    public static void Add(in TouchingPair touch) => Touches.Add(touch);

    public static void Solve(float seconds)
    {
        if (Touches.Count == 0)
            return;
        using var inside = PhysicsLibrary.Enter();
        foreach (var touch in Touches)
        {
            Lend(touch.First.Body);
            Lend(touch.Second.Body);
        }

        // Three touches get the ids 1, 2 and 3, and the loop after the step finds their arbiters
        // by the same numbers.
        for (var i = 0; i < Touches.Count; i++)
            Register(Touches[i], (ulong)i + 1);
        World.Step(seconds, multiThread: false);
        for (var id = 1ul; id <= (ulong)Touches.Count; id++)
        {
            // Ids are used again next step, when a leftover arbiter would be handed back with its
            // old bodies. Register makes none for some pairs, hence the test.
            if (World.GetArbiter(0, id, out var arbiter))
                World.Remove(arbiter);
        }

        foreach (var (body, standIn) in Lent)
            TakeBack(body, standIn);
        Lent.Clear();
        Touches.Clear();
    }

    public static void Release()
    {
        using var inside = PhysicsLibrary.Enter();
        world?.Dispose();
        world = null;
        StandIns.Clear();
    }

    private static World CreateWorld()
    {
        var created = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SolverIterations = (SolverIterations, RelaxIterations),
        };
        created.NullBody.Friction = 0f;
        return created;
    }

    private static void Lend(Body? body)
    {
        if (body is null || Lent.ContainsKey(body) || !(body.IsSimulated || body.IsBeingMoved))
            return;
        if (Lent.Count == StandIns.Count)
            StandIns.Add(World.CreateRigidBody());
        var standIn = StandIns[Lent.Count];
        Lent.Add(body, standIn);
        var motion = body.IsSimulated ? MotionType.Dynamic : MotionType.Kinematic;
        if (standIn.MotionType != motion)
            standIn.MotionType = motion;
        var inverseInertia = body.InverseInertia;
        var tensor = new JSymmetricMatrix { M11 = inverseInertia.X, M22 = inverseInertia.Y, M33 = inverseInertia.Z };
        // The last argument says that tensor and mass are inverses already, so zero means
        // immovable rather than weightless.
        standIn.SetMassInertia(tensor, body.InverseMass, true);
        standIn.Position = body.WorldCentreOfMass;
        standIn.Orientation = body.Rotation;
        standIn.Velocity = body.Velocity;
        standIn.AngularVelocity = body.AngularVelocity;
        standIn.Friction = body.friction;
        standIn.Restitution = body.bounciness;
        standIn.Damping = (0f, 0f);
    }

    private static RigidBody StandInFor(ColliderEntry entry) =>
        entry.Body is not null && Lent.TryGetValue(entry.Body, out var standIn) ? standIn : World.NullBody;

    private static void Register(in TouchingPair touch, ulong id)
    {
        if (touch.First.Body is not { IsSimulated: true } && touch.Second.Body is not { IsSimulated: true })
            return;
        Span<Gap> points = stackalloc Gap[ContactPatch.MaxPoints];
        var count = ContactPatch.Spread(touch.First.Solid, touch.Second.Solid, touch.Gap, points);
        // The second collider comes first because Point lies on it and PointOnSolid on the first.
        // Bodies, points and normal must change order together.
        World.GetOrCreateArbiter(0, id, StandInFor(touch.Second), StandInFor(touch.First), out var arbiter);
        foreach (var point in points[..count])
            World.RegisterContact(arbiter, point.Point, point.PointOnSolid, point.Normal);
    }

    private static void TakeBack(Body body, RigidBody standIn)
    {
        if (body.IsSimulated)
            body.TakeSolution(standIn.Position, standIn.Orientation, standIn.Velocity, standIn.AngularVelocity);
        standIn.Velocity = standIn.AngularVelocity = JVector.Zero;
    }
}
