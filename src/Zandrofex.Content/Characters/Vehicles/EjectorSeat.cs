namespace Zandrofex.Content.Characters;

/// <summary>Throws a rider clear when his vehicle is blown up under him.</summary>
public sealed class EjectorSeat : Component
{
    public SequencedEnemy rider = null!;

    private const float LaunchSpeed = 11f;
    private const float Scatter = 4f;

    protected override void OnCreate() => rider.onEnemyForceKilled += doomed => StartRoutine(Eject(doomed));

    private static IEnumerator<Wait> Eject(Enemy doomed)
    {
        // His body is let go only after he has been told.
        yield return Wait.Frame;
        doomed.Rigidbody.AddForce(Vector3.Up * LaunchSpeed + Rng.InsideUnitSphere() * Scatter, PushKind.VelocityChange);
        doomed.Rigidbody.AddTorque(Rng.OnUnitSphere() * LaunchSpeed, PushKind.VelocityChange);
    }
}
