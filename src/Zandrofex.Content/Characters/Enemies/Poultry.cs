/*
 * Builds the hen once, as an enemy that does not count as a foe, and keeps the template. The frame
 * supplies the enemy and its hull, and then the bystander's sounds, the burst of feathers and the
 * chicken's own components are put on. Those components share the enemy's one health object.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>Chickens, which have awards of their own and never draw the aim.</summary>
public static class Poultry
{
    public static Enemy Hen => field ??= Template.Build(nameof(Hen), root =>
    {
        var frame = new EnemyFrame(root, health: .5f, coins: 2, isFoe: false);
        var enemy = frame.Enemy;
        // Kept in a variable because its scene object is listed below among those that show while
        // she lives.
        var bird = frame.AddHull(Bird, heading: 240f, centre: (0, .5, 0), size: (.8, 1, .9));
        frame.Animate(MachineFrame.Cruising(from: (1.5, 9, 0), 1.4, lean: (0, 60, 0), rock: (-10, 14, 16), swing: (.5, .03, .2)));
        // Comes after AddHull, since the walk down the tree reaches only nodes that already exist.
        root.SetLayerRecursively(Layers.IndexOf(LayerRules.Prop));
        (enemy.shootables[0].victomType, enemy.shootables[0].impactEffects) = (VictomType.Enemy, ImpactEffects.Enemy);
        (enemy.spawn, enemy.attackSound, enemy.health.deathEffect) = (BystanderSounds.ChickenFlap, BystanderSounds.ChickenCluck, Plucked.SceneObject);
        root.Add(new DeathAssetSwap { health = enemy.health, aliveObjects = [bird.SceneObject] });
        root.Add(new Chicken { health = enemy.health });
        root.Add(new ChickenAwards { enemy = enemy, awardSpawnOffset = Vector3.Up });
        return enemy;
    });

    private static EffectDefinition Plucked => field ??=
        new Recipe((Particles.Feather, 26), (Particles.Cloud, 3)) { Sound = BystanderSounds.ChickenSquawk, Upright = true }.Build();

    private static Model Bird => Model.Of(m =>
    {
        m.Blob(White, .6, .56, .76).Smoothed().At(0, .48, 0);
        m.Limb(White, (0, .6, .2), (0, .92, .28), .17, .15).Smoothed();
        m.Cone(Orange, .08, .2, sides: 4).AlongZ().At(0, .9, .4);
        // Three balls, at .18, .27 and .36 along Z, make a comb over the head at .28.
        m.Ball(Red, .07, sides: 5).At(0, 1.1, .18).Repeated(3, 0, 0, .09);
        m.Profile(Cream, .12, .02, (-.2, .5), (-.35, 1), (-.6, .85), (-.5, .5));
        m.Ball(Ink, .035, sides: 5).At(.13, .97, .35).Mirrored();
        m.Rod(Orange, (.12, 0, .03), (.12, .3, 0), .035).Mirrored();
    });
}
