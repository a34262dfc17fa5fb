/*
 * Handles hits on a hostage and its death. OnImpact records each hit, pushes the body once it is
 * loose and picks a cry; OnKilled lets the body go and schedules DestroyMe. The last impact also
 * decides the drag in OnPhysicsStep.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Hostage
{
    private const float CorpseSeconds = 2f;

    private Quaternion killedRotation = Quaternion.Identity;

    public event Action? onKilled;

    public ImpactResult lastImpact { get; private set; } = new(default);

    public int impactCount { get; private set; }

    public bool IsJuggleImpact(in ImpactResult result) => result.impactInfo.type is ImpactType.Bullet or ImpactType.Plasma;

    public void OnImpact(ImpactResult result)
    {
        lastImpact = result;
        impactCount++;
        if (!Rigidbody.IsKinematic)
        {
            var impulse = IsJuggleImpact(result) ? Rigidbody.Juggle(result, impactCount, killedRotation) : result.Push();
            Rigidbody.AddForceAtPosition(impulse, result.impactInfo.point, PushKind.Impulse);
        }

        // A living hostage cries hurtAlive, the hit of the frame in which it dies gives death, and
        // later hits on the corpse give hurtDead.
        PlayVoiceSound(IsAlive ? hurtAlive : health.DiedThisFrame ? death : hurtDead);
    }

    public void OnKilled()
    {
        // Must come before CallLater below, or it would cancel the corpse's own removal.
        CancelCalls();
        Rigidbody.LetGoUnder(Transform);
        Animator.Play(HostageAnimationState.DefaultState.Hash(), BaseLayer);
        // Lowers the cut-off far below the level, so that the falling body stays visible.
        SetFloor(NoFloor);
        CallLater(nameof(DestroyMe), CorpseSeconds);
        killedRotation = Rigidbody.Rotation;
        if (ComboCounter.comboActive)
            calloutKilled.Spawn(Rigidbody.Position);
        StatHelper.IncrementStat(StatID.LevelHostageKills);
        Objective.TriggerObjectiveEvent("HostageDeath", 1f);
        onKilled?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (!Rigidbody.IsKinematic && IsJuggleImpact(lastImpact) && !Rigidbody.BrakeAfter(lastImpact))
            Rigidbody.AddForce(LooseBody.AirDrag(Vector3.Zero), PushKind.Acceleration);
    }

    protected override void OnDisable()
    {
        impactCount = 0;
        lastImpact = new ImpactResult(default);
    }
}
