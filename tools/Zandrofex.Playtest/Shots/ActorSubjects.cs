/*
 * Photographs characters, props and rewards in a yard where the hero stands in cover. Each subject
 * calls BuildYard first, spawns its cast around Depth, and then alternates between acting on the
 * cast and calling SnapAfter, which runs the game and takes the pictures. Game time passes only
 * inside those runs, so hits and rescues made between two of them fall in the same instant.
 */
namespace Zandrofex.Playtest;

/// <summary>Henchmen, the hostage, props and rewards, as they arrive, attack and fall.</summary>
internal sealed class ActorSubjects : ISubjects
{
    private const float Depth = 10f;

    public string Family => "actors";

    public IEnumerable<Subject> All => [new("Henchmen", ShootHenchmen), new("Bystanders", ShootBystanders)];

    private static void ShootHenchmen(Studio studio)
    {
        BuildYard(studio);
        Enemy[] kinds =
        [
            Henchmen.Gunner, Henchmen.HatGunner, Henchmen.BurstGunner, Henchmen.Lobber, Henchmen.Grenadier, Henchmen.Rocketeer,
            Henchmen.ShieldCarrier, Henchmen.Runner, Turrets.TwinGun,
        ];
        var row = kinds.Select((kind, i) =>
        {
            // Even places pop up and odd ones drop in. The nine stand 1.7 apart, from x -4.8 for
            // the first to 8.8 for the last.
            var entrance = i % 2 == 0 ? Entrances.PopUp(kind) : Entrances.Drop(kind);
            (entrance.parentOffsetPosition, entrance.firstAttackDelay) = (new Vector3(1.7f * i - 4.8f, 0f, Depth), 1.5f);
            return Enemy.Spawn(entrance);
        }).ToList();
        row.ForEach(enemy => enemy.Begin());
        SnapAfter(studio, (.45f, "1-arriving"), (.9f, "2-waiting"), (1.05f, "3-aiming"), (.35f, "4-firing"));
        // Place 1 in the list of kinds must hold an enemy with a hat, here HatGunner, or
        // hatInstance is null and this throws. The hat is hit before the bodies are.
        row[1].hatInstance!.shootable.Impact(Shot(row[1].hatInstance!.shootable, 1f));
        row.ForEach(enemy => enemy.shootables[0].Impact(Shot(enemy.shootables[0], 5f)));
        SnapAfter(studio, (.06f, "5-hit"), (.25f, "6-flung"), (.3f, "7-falling"), (.6f, "8-down"));
    }

    private static void ShootBystanders(Studio studio)
    {
        BuildYard(studio);
        var hostage = Hostage.Spawn(new() { hostagePrefab = Hostages.Tourist, parentOffsetPosition = new Vector3(-3f, 0f, Depth) })!;
        Pickups.Armour.Instantiate(new Vector3(-1f, 2.5f, Depth), Quaternion.Identity);
        Pickups.Coins.Instantiate(new Vector3(1f, 2.5f, Depth), Quaternion.Identity);
        Shootable Stand(SceneObject prop, float x) => prop.Instantiate(new Vector3(x, 0f, Depth), Quaternion.Identity).GetInChildren<Shootable>()!;
        var barrel = Stand(Props.Barrel, 4f);
        Stand(Props.Barrel, 7f);
        Stand(Props.Crate, 2.5f);
        var guard = Entrances.Stand(Henchmen.HatGunner);
        // Stands halfway between the barrels at x 4 and x 7 and half a unit behind them, close to
        // the one that is shot below.
        guard.parentOffsetPosition = new Vector3(5.5f, 0f, Depth + .5f);
        Enemy.Spawn(guard).Begin();
        studio.Game.RunSeconds(.5f);
        foreach (var (i, token) in new[] { Coins.Coin, Coins.Gem, Coins.Energy, Coins.Experience }.Index())
            token.SpawnCoins(null, new Vector3(3f + 1.5f * i, 3f, Depth), 1);
        SnapAfter(studio, (.25f, "1-waving"));
        hostage.Rescue();
        barrel.Impact(Shot(barrel, 1f));
        SnapAfter(studio, (.2f, "2-blast"), (.35f, "3-lift-off"), (.45f, "4-away"));
    }

    /// <summary>
    /// Each wait counts from the photograph before it: .45, .9, 1.05 and .35 give pictures at 0.45,
    /// 1.35, 2.4 and 2.75 seconds.
    /// </summary>
    private static void SnapAfter(Studio studio, params (float Seconds, string Name)[] moments)
    {
        foreach (var (seconds, name) in moments)
        {
            studio.Game.RunSeconds(seconds);
            studio.Snap(name);
        }
    }

    private static ImpactInfo Shot(Shootable target, float damage)
    {
        var shot = new WeaponProjectileInfo { damage = damage, impactForce = Guns.Pistol.impactForce, sprayId = -1 };
        shot.Initialise();
        // The last argument is the level direction from the world's origin to the target: one at x
        // 0, z 10 gives (0, 0, 1), whatever its height.
        return ImpactInfo.Of(shot, target.Transform.Position, Vector3.Back, target.Transform.Position.WithY(0f).Normalized);
    }

    private static void BuildYard(Studio studio)
    {
        HeroSubjects.Enter(HeroSubjects.BuildYard(studio), HeroAnimationStates.CoverStand);
        var sand = new SceneObject("Sand");
        sand.AddModel("Sand", Model.Of(m => m.Box(Palette.Cream, 80, 1, 30).At(0, -.5, 17)), Materials.Ground);
        // The collider's top lies at y 0, where the cast is placed, and it reaches from z 2 to z
        // 32, so Depth falls well inside it.
        sand.Add(new BoxCollider { Centre = new Vector3(0f, -0.5f, 17f), Size = new Vector3(80f, 1f, 30f) });
        studio.Game.RunSeconds(1.2f);
    }
}
