using Jitter2;
using Jitter2.LinearMath;

namespace Zandrofex.Platform.Physics;

/// <summary>
/// Lets one thread at a time into Jitter2: every world is made, stepped, changed and disposed behind this gate, the game's on
/// its own thread and the code warm-up's on another, since the library's bookkeeping of islands is not made for two worlds
/// that change at once.
/// </summary>
public static class PhysicsLibrary
{
    private static readonly Lock Gate = new();

    /// <summary>Waits until no other thread is inside, and holds the library until the scope is disposed.</summary>
    public static Lock.Scope Enter() => Gate.EnterScope();

    /// <summary>
    /// Solves one contact in a world of its own, so that the library's generic code, which is compiled for its own data only
    /// once it runs, is compiled before the first body of a stage falls.
    /// </summary>
    public static void RehearseContact()
    {
        using var inside = Enter();
        using var world = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
        var (below, above) = (world.CreateRigidBody(), world.CreateRigidBody());
        above.Position = new JVector(0f, 1f, 0f);
        world.GetOrCreateArbiter(0, 1, below, above, out var arbiter);
        world.RegisterContact(arbiter, JVector.Zero, JVector.UnitY, JVector.UnitY);
        world.Step(1f / 60f, multiThread: false);
        world.Remove(arbiter);
    }
}
