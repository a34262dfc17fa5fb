namespace Zandrofex.Content.Characters;

/// <summary>A henchman's acting: he knows his entrances, flinches when hit, and is thrown spread-eagled by the shot that kills.</summary>
public sealed class Henchman : Component
{
    public Enemy enemy = null!;
    public HenchmanMoves moves = null!;

    // Most of it is lost again in the moment for which a hit holds a body.
    private const float LeapSpeed = 18f;

    protected override void OnCreate()
    {
        enemy.onKilled += Sprawl;
        enemy.onImpact += React;
    }

    private void Sprawl()
    {
        if (enemy.Animator.Enabled)
            return;
        enemy.Animator.Play(EnemyAnimationState.Death.Hash(), normalisedTime: Rng.Value());
        enemy.Animator.Update(0f);
    }

    private void React(ImpactResult hit)
    {
        // The jolt of his own recoil serves as a flinch.
        if (hit.isAlive && hit.victomType != VictomType.Shield)
            enemy.PlayShootAnimation();
        else if (hit.wasKilled && enemy.IsJuggleImpact(hit))
            enemy.Rigidbody.AddForce(Vector3.Up * LeapSpeed, PushKind.VelocityChange);
    }
}
