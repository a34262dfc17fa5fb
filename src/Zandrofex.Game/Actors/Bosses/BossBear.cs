/*
 * Poses the bear each frame and carries out the attacks that its clips call for. OnUpdate turns
 * the body and arms and extends the fists towards the hero by the blend weights. PrepareShot,
 * Punch, BeamHit and Explosion are separate entry points, and the first two do nothing unless
 * BossActivated is set. Both halves find the hero through Target.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A robot bear that turns, aims and punches as far as its clips' weights say, and attacks on their events.</summary>
public sealed class BossBear : Component
{
    /// <summary>Set by the boss step while a part is left that can attack.</summary>
    public bool BossActivated;

    public Hero? hero;
    public Transform bodyLook = null!;
    public Transform leftArmAim = null!;
    public Transform rightArmAim = null!;
    public Transform leftArmFist = null!;
    public Transform rightArmFist = null!;

    /// <summary>How far short of the hero a full punch stops.</summary>
    public float firstSize = 5f;

    public float blendLookAtHero;
    public float blendLeftAim;
    public float blendRightAim;
    public float blendLeftPunch;
    public float blendRightPunch;
    public List<EnemyBulletLauncher?> turrets = [];
    public List<Health> punchingArms = [];
    public SceneObject? punchEffect;
    public Health[] beamWeapons = [];
    public List<Transform> explosionNodes = [];
    public float randomOffset;
    public SceneObject? explosionPrefab;

    /// <summary>
    /// A hero that is unset or no longer exists is looked up again and the result stored. It can
    /// still be null, so callers match on it.
    /// </summary>
    private Hero? Target => hero = hero.OrNull() ?? Hero.GetHero().OrNull();

    public void PrepareShot(int index)
    {
        if (!BossActivated)
            return;
        foreach (var turret in turrets)
        {
            if (turret.Exists() && turret.IsAlive)
                turret.OnPrepareShot(index, isHarmless: false);
        }
    }

    public void Punch(int armIndex)
    {
        // A destroyed arm cannot punch, and a hero in cover is missed without damage or effect.
        if (!BossActivated || !punchingArms[armIndex].IsAlive || Target is not { InCover: false } victim)
            return;
        victim.ArmourController.Damage();
        EffectManager.SpawnEffect(punchEffect, victim.Transform.Position, victim.Transform.Rotation);
    }

    public void BeamHit(int index)
    {
        // Checks the beam's own health and not BossActivated. The hero escapes by being off
        // screen, invulnerable, dodging, in cover or not interactable.
        if (beamWeapons[index].IsAlive
            && Target is { IsOnScreen: true, IsInvulnerable: false, IsDodging: false, InCover: false, NonInteractable: false } victim)
            victim.ArmourController.Damage();
    }

    public void Explosion() => explosionNodes.SpawnAtRandom(explosionPrefab, randomOffset);

    protected override void OnUpdate()
    {
        if (Target?.EnemyAimPosition is not { } aim)
            return;
        // The direction is reversed for the body, so its back axis faces the hero; the arms point
        // their forward axis at him.
        Turn(bodyLook, bodyLook.Position - aim, blendLookAtHero);
        Turn(leftArmAim, aim - leftArmAim.Position, blendLeftAim);
        Turn(rightArmAim, aim - rightArmAim.Position, blendRightAim);
        Reach(leftArmFist, aim, blendLeftPunch);
        Reach(rightArmFist, aim, blendRightPunch);
    }

    /// <summary>
    /// Starts from the parent's rotation, not the pivot's own, so the turn does not build up over
    /// frames: weight 0 follows the parent and weight 1 faces the target fully.
    /// </summary>
    private static void Turn(Transform pivot, Vector3 forward, float weight) =>
        pivot.Rotation = Quaternion.SlerpClamped(pivot.Parent!.Rotation, Quaternion.LookRotation(forward), weight);

    private void Reach(Transform fist, Vector3 aim, float weight)
    {
        var wrist = fist.Parent!.Position;
        // With the hero 20 from the wrist and firstSize 5, a full punch travels 15 and a weight of
        // 0.5 travels 7.5. Nearer than 5 the reach is 0, and the fist stays at the wrist instead
        // of moving backwards.
        var reach = MathF.Max(Vector3.Distance(wrist, aim) - firstSize, 0f);
        fist.Position = Vector3.MoveTowards(wrist, aim, reach * MathF.Clamp01(weight));
    }
}
