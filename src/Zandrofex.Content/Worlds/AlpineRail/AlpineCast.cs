/*
 * Makes the enemies and targets of the mountains out of the general kits. Parka joins the fur and
 * the hat into one dress; Dressed puts it on a kind of henchman, while the jetpacker and the biker
 * pass it to their own builders. Roles, snowman and dynamite are built on first read and then
 * kept, so all callers share them. Snowmen puts the shared snowman in front of the given spots.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The henchmen in fur hoods and bobble hats, and the things to shoot that only the mountains have.</summary>
[OfWorld(World.Alpine)]
public static class AlpineCast
{
    public static Dress Parka => field ??= new(nameof(Parka), EnemyAccent, AddFur, BobbleHat);

    public static Role SnowGunner => field ??= Dressed(HenchmanKinds.Gunner);
    /// <summary>
    /// The with expression changes a copy, so the plain Gunner stays as it is for other users.
    /// </summary>
    public static Role SnowHatGunner => field ??= Dressed(HenchmanKinds.Gunner with { Hatted = true });
    public static Role SnowBurstGunner => field ??= Dressed(HenchmanKinds.BurstGunner);
    public static Role SnowLobber => field ??= Dressed(HenchmanKinds.Lobber);
    public static Role SnowGrenadier => field ??= Dressed(HenchmanKinds.Grenadier);
    public static Role SnowRocketeer => field ??= Dressed(HenchmanKinds.Rocketeer);
    public static Role SnowShield => field ??= Dressed(HenchmanKinds.ShieldCarrier);
    public static Role SnowRunner => field ??= Dressed(HenchmanKinds.Runner);
    public static Role SnowJetpacker => field ??= new(Aircraft.JetpackerWith(Parka));
    public static Role SnowBiker => field ??= new(EnemyVehicles.BikeWith(Parka));

    /// <summary>Bursts into powder and two coins.</summary>
    public static SceneObject Snowman => field ??= Template.Build(nameof(Snowman), root =>
    {
        var size = new Vector3(.9f, 1.4f, .9f);
        // Dropping the model by half the height, .7, puts its origin at the lower end of a 1.4
        // high box around the target's centre.
        var target = Props.AddTarget(root, Model.Of(m => m.Add(Chalets.Snowman).At(0, -size.Y / 2, 0)), size, health: 1f, ImpactEffects.Sand);
        // Effect, destruction and coins below all hang on this one Health, so they answer to the
        // same death.
        var health = target.Health!;
        (health.deathEffect, health.deathEffectTransform) = (Fx.Poof.SceneObject, target.Transform);
        root.Add(new DestructibleObject { health = health });
        root.Add(new CoinsOnDeath { health = health, coinPrefab = Coins.Coin, quantity = 2, spawnPoint = target.Transform });
    });

    /// <summary>
    /// Four sticks stand at x -.84, -.28, .28 and .84, and mirroring gives a second row behind
    /// them.
    /// </summary>
    public static Health Dynamite => field ??= Structures.Build(nameof(Dynamite), health: 12f, core: (2.2, 2, 1.6),
    [
        .. Enumerable.Range(0, 4).Select(i => Model.Of(m =>
            m.Lathe(Red, 8, (.3, 0), (.3, .7), (.3, 1.1), (.3, 1.9)).Banded(Yellow, .7, 1.1).At(i * .56 - .84, 0, -.3).MirroredZ())),
        Model.Of(m => m.Add(Chalets.ClockTower(2.2)).Scaled(.35).At(0, 1.9, 0)),
    ]);

    /// <summary>
    /// The ball has a radius of .1 and sits at .36, so it reaches down to .26 and covers the tip at
    /// .3.
    /// </summary>
    private static Model BobbleHat => Model.Of(m =>
    {
        m.Lathe(EnemyAccent, 10, (.25, -.04), (.26, .05), (.23, .06), (.2, .18), (.1, .28), (0, .3)).Banded(White, -.04, .055).Smoothed(50);
        m.Ball(White, .1, sides: 6).Smoothed().At(0, .36, 0);
    });

    /// <summary>One in front of each spot, for whoever hides there.</summary>
    public static Cue Snowmen(params Spot[] spots) =>
        new CustomCue((_, site) => Array.ForEach(spots, spot => site.Stand(Snowman, spot.Position + (0, 0, -1.1))));

    /// <summary>
    /// The compiler fills in the name of the calling property, so SnowGunner builds under
    /// "SnowGunner". Renaming a property therefore renames what it builds, and a helper in between
    /// would pass on its own name.
    /// </summary>
    private static Role Dressed(HenchmanKind kind, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new((kind with { Dress = Parka }).Build(name));

    /// <summary>
    /// Heights are those of the whole figure, and On ties each piece to the bone that it moves
    /// with.
    /// </summary>
    private static void AddFur(Model m)
    {
        m.Torus(Cream, .25, .17, sides: 8, tubeSides: 4).At(0, 1.33, 0).Smoothed().On(Bone.Chest);
        m.Box(EnemyAccent, .13, .36, .05).Turned(0, 0, 10).At(.15, 1.1, .25).On(Bone.Chest);
        m.Torus(Cream, .21, .11, sides: 8, tubeSides: 4).At(0, .69, 0).Smoothed().On(Bone.Hip);
        m.Ball(Cream, .11, sides: 6).At(.25, 1.53, .02).Smoothed().Mirrored().On(Bone.Head);
    }
}
