/*
 * Builds two shared templates, each on its first read: a chest that pays coins and a window that
 * smashes. The chest's coin and destruction components hang on the one Health of its target. The
 * window's pane carries its own collider, Shootable and SmashableWindow, which refer to one
 * another, so they are created in that order.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Windows and treasure. Each stands on its origin.</summary>
public static class Breakables
{
    /// <summary>Pays for every hit, and more when it bursts.</summary>
    public static SceneObject Chest => field ??= Template.Build(nameof(Chest), root =>
    {
        var target = Props.AddTarget(root, Model.Of(m =>
        {
            m.Box(DarkWood, 1.3, .55, .8, .04).At(0, -.2, 0);
            m.Cylinder(Wood, .4, 1.3).AlongX().At(0, .07, 0);
            m.Box(Gold, .14, .98, .86, .1).At(.42, 0, 0).Mirrored();
            m.Box(Gold, .24, .28, .1).At(0, 0, -.42).Glowing();
        }), new Vector3(1.3f, .95f, .8f), health: 6f, ImpactEffects.Wood);
        // Relies on AddTarget having made a Health, since it was given 6 points. The components
        // below share it, so hits and death are judged on one value.
        var health = target.Health!;
        (health.deathEffect, health.deathEffectTransform) = (ActorEffects.CrateBreak.SceneObject, target.Transform);
        root.Add(new CoinsOnDamaged { health = health, coinPrefab = Coins.Coin, spawnPoint = target.Transform });
        root.Add(new CoinsOnDeath { health = health, coinPrefab = Coins.Coin, quantity = 6, spawnPoint = target.Transform });
        root.Add(new DestructibleObject { health = health });
    });

    public static SceneObject Window => field ??= Template.Build(nameof(Window), root =>
    {
        const double Size = 2;
        root.Layer = Layers.IndexOf(LayerRules.Prop);
        // Around lays four bars out as a flat square and AlongZ then stands it up. The extra .14
        // of length fills the corners, and the lift of half the Size puts the window's foot on the
        // origin.
        root.AddModel("Frame", Model.Of(m => m.Box(White, Size + .14, .14, .14).At(0, 0, Size / 2).Around(4).AlongZ()), Materials.Scenery, (0, Size / 2, 0));
        var glass = Model.Of(m => m.Box(Glass.WithAlpha(.4f), Size, Size, .03).Even()).ToMesh("Pane");
        var pane = root.AddMesh(glass, Materials.Transparent, (0, Size / 2, 0));
        // The trigger is .1 deep, thicker than the .03 pane.
        var sheet = pane.SceneObject.Add(new BoxCollider { IsTrigger = true, Size = new Xyz(Size, Size, .1) });
        var target = pane.SceneObject.Add(new Shootable { Collider = sheet, impactEffects = ImpactEffects.Metal, isTarget = false });
        pane.SceneObject.Add(new SmashableWindow { shootable = target, Renderer = pane, aliveMesh = glass, health = 2, smashEffect = Smash.SceneObject });
    });

    private static EffectDefinition Smash => field ??= new Recipe((Particles.Shard, 26)) { Sound = ImpactSounds.GlassBreak, Upright = true }.Build();
}
