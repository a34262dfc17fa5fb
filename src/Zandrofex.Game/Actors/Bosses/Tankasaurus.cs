/*
 * Keeps a list of the turret enemies that its spawn steps bring forth, so that shots and
 * activation can be passed on from the body to them. OnCreate subscribes AddTurret to the steps,
 * and from then on the list follows the turrets as they spawn and are destroyed. Death goes
 * through the steps instead of the list.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A dinosaur tank that bites, and carries turrets which are enemies of their own.</summary>
public sealed class Tankasaurus : Component
{
    public SequencedEnemy?[] turrets = [];
    public bool destroyTurretsOnDeath;
    public Health? health;
    public SceneObject? biteEffect;
    public Transform? biteTransform;
    public List<Transform> explosionNodes = [];
    public float randomOffset;
    public SceneObject? explosionPrefab;

    private readonly List<Enemy> turretEnemyInstances = [];

    /// <summary>The turret is listed until it goes back to its pool, from where it may return as somebody else.</summary>
    public void AddTurret(Enemy turret)
    {
        turretEnemyInstances.Add(turret);
        turret.onDestroyed += Forget;

        void Forget()
        {
            turretEnemyInstances.Remove(turret);
            // The enemy is reused, so handlers left on it would pile up over its lives.
            turret.onDestroyed -= Forget;
        }
    }

    public void PrepareShot(int index)
    {
        foreach (var turret in turretEnemyInstances)
        {
            if (turret.Exists() && turret.IsAlive)
                turret.PrepareShot(index);
        }
    }

    public void Bite()
    {
        // A hero in cover escapes the damage, while the effect below is spawned either way.
        if (Hero.GetHero().OrNull() is { InCover: false } hero)
            hero.ArmourController.Damage();
        var jaws = biteTransform ?? Transform;
        EffectManager.SpawnEffect(biteEffect, jaws.Position, jaws.Rotation);
    }

    public void Explosion() => explosionNodes.SpawnAtRandom(explosionPrefab, randomOffset);

    protected override void OnCreate()
    {
        foreach (var step in turrets)
            step?.onEnemySpawned += AddTurret;
        // With no health set, OnDeath is not subscribed, and destroyTurretsOnDeath then has no
        // effect through it.
        health?.onDeath += OnDeath;
    }

    protected override void OnEnable() => SetTurretsActive(true);

    protected override void OnDisable() => SetTurretsActive(false);

    private void SetTurretsActive(bool active)
    {
        foreach (var turret in turretEnemyInstances)
            turret.OrNull()?.SceneObject.SetActive(active);
    }

    private void OnDeath()
    {
        if (!destroyTurretsOnDeath)
            return;
        foreach (var step in turrets)
            step.OrNull()?.ForceKill();
    }
}
