namespace Zandrofex.Content.Worlds;

/// <summary>The things to shoot that every world has. Each stands on its origin.</summary>
public static class Props
{
    private const float CrateSize = 1f;

    /// <summary>Kills within four metres. One that another sets off leaps up before it goes.</summary>
    public static SceneObject Barrel => field ??= Template.Build(nameof(Barrel), root =>
    {
        var size = new Vector3(Cargo.BarrelRadius * 2f, Cargo.BarrelHeight, Cargo.BarrelRadius * 2f);
        var target = AddTarget(root, Cargo.FuelBarrel, size, health: 1f, ImpactEffects.Metal);
        target.Rigidbody = root.Add(new Body { IsKinematic = true, mass = 150f });
        target.standardPhysics = target.setNotIsKinematicOnDeath = true;
        target.Health!.objectiveDeathEvents = ["BarrelExplode"];
        root.Add(new ChainReaction
        {
            Shootable = target, warhead = Warheads.Blast, warheadEffect = Fx.Explosion.SceneObject, impactForce = 800, chainDelay = .25f,
            chainReactionCallout = Callouts.ChainReaction,
        });
    });

    /// <summary>Bursts into splinters and three coins.</summary>
    public static SceneObject Crate => field ??= Template.Build(nameof(Crate), root =>
    {
        var target = AddTarget(root, Cargo.Crate(seed: 3, CrateSize), new Vector3(CrateSize), health: 2f, ImpactEffects.Wood);
        var health = target.Health!;
        (health.deathEffect, health.deathEffectTransform) = (ActorEffects.CrateBreak.SceneObject, target.Transform);
        health.objectiveDeathEvents = ["CrateSmash"];
        root.Add(new DestructibleObject { health = health });
        root.Add(new CoinsOnDeath { health = health, coinPrefab = Coins.Coin, quantity = 3, spawnPoint = target.Transform });
    });

    /// <summary>Stands a model that is centred on its origin on the root, as a box that flashes when it is hit.</summary>
    public static Shootable AddTarget(SceneObject root, Model model, Vector3 size, float health, ShootableImpactEffects effects)
    {
        root.Layer = Layers.IndexOf(LayerRules.Prop);
        var life = root.Add(new Health { maxHealth = health });
        var renderer = root.AddModel("Model", model, at: (0, size.Y / 2, 0));
        var node = renderer.SceneObject;
        node.Add(new DamageEffect { health = life, Renderer = renderer, damageAnimation = Fx.HitFlash });
        return node.Add(new Shootable { Collider = node.Add(new BoxCollider { Size = size }), Health = life, impactEffects = effects });
    }
}
