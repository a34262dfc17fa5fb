/*
 * Ranks everything shootable and picks what to aim at next. Pick gathers the live parts, notes
 * foes hidden by the HUD, scores each part with UrgencyOf, and takes the highest that ClearPixel
 * finds open to a shot. Pickups in view then compete with that one by urgency. The caller passes
 * back its current target, which earns a small bonus, and gets null when nothing is worth a shot.
 */
namespace Zandrofex.Playtest;

internal sealed record Target(Component Thing, Vector2 Pixel, float Urgency, bool IsPickup = false);

/// <summary>Chooses, among the things in plain view, the one most worth the next shot.</summary>
internal sealed class TargetPicker(Skill skill, Sight sight)
{
    private const float BlastRadius = 3.5f;
    private const float HostageSafety = 5f;

    // Urgencies, of which the highest wins. Loyalty keeps the aim from flitting between equals.
    private const float Incoming = 100f;
    private const float Armour = 80f;
    private const float BarrelAmongEnemies = 60f;
    /// <summary>
    /// The bands do not overlap: an enemy reaches at most 40 + 6 + 5 + 1 = 52, still below a
    /// barrel's 60, which with loyalty stays below a pickup's 80.
    /// </summary>
    private const float Enemy = 40f;
    private const float Other = 10f;
    private const float Head = 6f;
    /// <summary>
    /// Exceeds the 1 that nearness can add, so small movements do not change the target, yet is
    /// less than Head, so a preferred part still wins over a held one.
    /// </summary>
    private const float Loyalty = 5f;

    /// <summary>
    /// Holds health rather than parts, so a foe counts once however many of its parts are covered,
    /// and however often.
    /// </summary>
    private readonly HashSet<Health> hiddenByHud = [];

    /// <summary>How many foes stood in the picture under a notice of the HUD at some moment.</summary>
    public int HiddenByHud => hiddenByHud.Count;

    public Target? Pick(Hero hero, Component? current)
    {
        // Distinct, because a part of an explosive may also be among the general targets.
        var live = Shootable.Targets.Where(IsAlive).Concat(sight.All<DangerExplosive>().SelectMany(PartsOf)).Distinct().ToList();
        var enemies = live.Where(IsEnemy).ToList();
        NoteHidden(hero, enemies);
        // The sequence is lazy: parts are tested by raycast in falling order, and Take(1) stops at
        // the first clear one. The strict comparison drops a current target of zero urgency, which
        // scores exactly Loyalty.
        return live
            .Select(part => (Part: part, Urgency: UrgencyOf(part, hero, enemies) + (part == current ? Loyalty : 0f)))
            .Where(candidate => candidate.Urgency > Loyalty)
            .OrderByDescending(candidate => candidate.Urgency)
            .Select(candidate => ClearPixel(candidate.Part) is { } pixel ? new Target(candidate.Part, pixel, candidate.Urgency) : null)
            .OfType<Target>()
            .Take(1)
            .Concat(Pickups())
            .MaxBy(target => target.Urgency);
    }

    private static bool IsAlive(Shootable part) =>
        Sight.IsPresent(part) && part is { Enabled: true, isFriendly: false, Collider.Enabled: true, Health: { IsAlive: true, Invincible: false } }
        && part.GetInParent<Hero>() is null && part.GetInParent<Hostage>() is null;

    private static bool IsEnemy(Shootable part) =>
        LayerMaskUtility.Contains(LayerManager.autoAimLayerMask.layerMask, part.SceneObject.Layer) && part.victomType != VictomType.Hat;

    private static IEnumerable<Shootable> PartsOf(DangerExplosive shot) =>
        shot is { interceptible: true, destroyed: false } ? shot.GetAllInChildren<Shootable>() : [];

    private void NoteHidden(Hero hero, List<Shootable> enemies)
    {
        // Uses the frame's pixel, since PixelOf gives null for just the covered points sought
        // here.
        foreach (var enemy in enemies)
        {
            // A part of an incoming explosive is a foe too, but may have no health of its own to count by.
            if (enemy.Health is { } health && Sight.FramePixelOf(enemy.Collider.Bounds.Centre) is { } pixel && sight.CoverOver(pixel) is { } cover && hiddenByHud.Add(health))
                Results.Progress($"{LevelController.CurrentLevel?.levelNameId}: {health.SceneObject.Name} at {enemy.Transform.Position:0.0} is under the {cover}, with the hero at x = {hero.Transform.Position.X:0.0}.");
        }
    }

    private Vector2? ClearPixel(Shootable part)
    {
        if (sight.PixelOf(part.Collider.Bounds.Centre) is not { } pixel)
            return null;
        // PixelOf gives null without a camera, so the instance exists here.
        var ray = HeroCamera.Instance!.cameraNode.ScreenRay(pixel);
        var mask = LayerManager.heroShootableLayerMask.layerMask & ~(1 << LayerManager.transparentFXLayer);
        if (!PhysicsWorld.Raycast(ray, out var hit, float.PositiveInfinity, mask))
            return null;
        // What can be shot away is worth shooting through, unless it is a friend.
        return hit.Collider.Get<Shootable>() is { isFriendly: false } first && first.GetInParent<Hostage>() is null && (first == part || first.Get<SmashableWindow>() is not null || first.Health is { Invincible: false })
            ? pixel
            : null;
    }

    /// <summary>
    /// The order of the tests matters: a part of an explosive is judged as such before it can count
    /// as an enemy. Nearness falls from 1 at the hero towards 0, and is 0.2 at a distance of 4.
    /// </summary>
    private float UrgencyOf(Shootable part, Hero hero, List<Shootable> enemies)
    {
        var position = part.Transform.Position;
        var nearness = 1f / (1f + Vector3.Distance(position, hero.Transform.Position));
        if (part.GetInParent<DangerExplosive>() is { } explosive)
            return hero.IsGrenadeActive || (explosive is EnemyDangerGrenade && hero.CanThrowGrenade) ? 0f : Incoming + nearness;
        // The bonus goes to heads for a player who plays for score, and to everything but heads
        // for one who does not. At a nearness of 0.2 the expert rates a head 46.2 and a body 40.2;
        // the novice rates them the other way round.
        if (IsEnemy(part))
            return Enemy + nearness + (skill.PlaysForScore == (part.victomType == VictomType.EnemyHead) ? Head : 0f);
        if (part.victomType == VictomType.Hat)
            return 0f;
        if (part.GetInParent<ChainReaction>() is null)
            return Other + nearness;
        // A hostage nearby rules the barrel out at either skill, at a distance wider than the
        // blast radius used below.
        if (sight.All<Hostage>().Any(hostage => Vector3.Distance(hostage.Transform.Position, position) < HostageSafety))
            return 0f;
        // Parts that share a health count as one foe, so a head and a body do not make the pair
        // that the expert waits for.
        var caught = enemies.Where(enemy => Vector3.Distance(enemy.Transform.Position, position) < BlastRadius).DistinctBy(enemy => enemy.Health).Count();
        if (!skill.PlaysForScore)
            return Other + nearness;

        // A barrel is kept until it is worth an award.
        return caught > 1 ? BarrelAmongEnemies : 0f;
    }

    /// <summary>
    /// Pickups need only be on the screen and uncovered; no ray is cast for them. At 80 they go
    /// before barrels and enemies, but after incoming explosives.
    /// </summary>
    private IEnumerable<Target> Pickups() =>
        from pickup in sight.All<Pickup>()
        let pixel = sight.PixelOf(pickup.Transform.Position)
        where pixel is not null
        select new Target(pickup, pixel.Value, Armour, IsPickup: true);
}
