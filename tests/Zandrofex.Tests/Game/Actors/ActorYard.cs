/*
 * Gives actor tests a small range: it sets up a hero, lays ground, spawns enemies at set posts and
 * fires made-up shots at their parts. Objective events are gathered from construction on, so a
 * yard must exist before the kills whose events a test reads. The static helpers read global
 * counters and pools; the list of events and the round number belong to one yard.
 */
namespace Zandrofex.Tests.Game;

/// <summary>A hero in cover, with ground before him on which to stand actors, and a record of the objective events.</summary>
internal sealed class ActorYard
{
    /// <summary>
    /// Number of the latest round fired, which a shot with sameRound takes over.
    /// </summary>
    private int round;

    public ActorYard(HeroAnimationStates start = HeroAnimationStates.CoverStand)
    {
        Hero = new HeroYard(start).Hero;
        // The box is 1 high and centred at -0.5, so its top lies at 0, where Post puts actors; it
        // reaches from 5 to 55 in depth, around their 20.
        new SceneObject("Ground").Add(new BoxCollider { Centre = new Vector3(0f, -0.5f, 30f), Size = new Vector3(100f, 1f, 50f) });
        Objective.onObjectEvent += (id, value) => Events.Add((id, value));
    }

    public Hero Hero { get; }

    public List<(string Id, float Value)> Events { get; } = [];

    public static Vector3 Post(float x = 2f) => new(x, 0f, 20f);

    public static int Stat(StatID id) => StatCounter.GetStatCounter(id).IntValue;

    /// <summary>How many instances of a template are out of its pool.</summary>
    public static int Showing(SceneItem template) =>
        ObjectPoolManager.GetAllocatedCount(template.SceneObject) - ObjectPoolManager.GetAvailableCount(template.SceneObject);

    /// <summary>
    /// The adjustment comes after the defaults and before the spawn, so it can override the
    /// template or the post.
    /// </summary>
    public static Enemy Spawn(Enemy template, float x = 2f, Action<EnemySpawnParameters>? adjust = null)
    {
        var record = new EnemySpawnParameters { enemyPrefab = template, parentTransform = new SceneObject("Post").Transform };
        record.parentTransform.Position = Post(x);
        adjust?.Invoke(record);
        var enemy = Enemy.Spawn(record);
        enemy.Begin();
        return enemy;
    }

    public static SequencedEnemy AddStep(SceneObject parent, Enemy template) =>
        parent.AddChild("Seat").Add(new SequencedEnemy
        {
            enemyParameters = new() { enemyPrefab = template }, killIfAliveAtDespawn = true, startDelay = new(0f, 0f),
        });

    /// <summary>Runs one frame and acts within it, as a shot does.</summary>
    public static void InFrame(Action act)
    {
        MainThread.Post(act);
        Frames.Run();
    }

    public int Count(string eventId) => Events.Count(raised => raised.Id == eventId);

    /// <summary>
    /// Each call opens a new round unless sameRound is set, which makes several hits count as one
    /// bullet going through. Depth tells how many bodies it had pierced before this one.
    /// </summary>
    public void Shoot(Shootable target, float damage = 10f, ImpactType type = ImpactType.Bullet, int spray = -1, bool sameRound = false,
        int depth = 0)
    {
        var shot = new WeaponProjectileInfo
        {
            damage = damage, impactForce = 260f, impactType = type, sprayId = spray, roundIndex = sameRound ? round : ++round,
        };
        shot.Initialise();
        target.Impact(ImpactInfo.Of(shot, target.Transform.Position, Vector3.Back, Vector3.Forward) with { hitDepth = depth });
    }
}
