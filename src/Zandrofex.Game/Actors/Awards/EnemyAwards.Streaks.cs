/*
 * Counts three streaks: kills within one spray, kills of enemies who never fired, and headshots.
 * The counts are static, so one streak runs across all enemies, while headShotCounted belongs to a
 * single enemy. OnImpact feeds them, OnUpdate and OnLateUpdate open and close the frame in which
 * headshots are judged, and the end of a combo clears the counts.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class EnemyAwards
{
    private static int chainedKills;
    private static int lastKillSprayId = NoSpray;
    private static int rapidStreak;
    private static int lastBulletLaunchedCount;
    private static int headshotStreakCount;
    private static int lastHeadshotRoundIndex;
    private static bool headshotThisFrame;
    private static bool headshotReset;
    private static bool shotRegistered;

    private bool headShotCounted;

    /// <summary>A shot spent on a hat does not break a streak of headshots.</summary>
    public static void HatHit(ImpactResult result) => CheckHeadshotStreak(result);

    public static void ResetStreaks()
    {
        ResetHeadshotStreak();
        chainedKills = rapidStreak = 0;
    }

    public static void OnEnemyShot(Projectile projectile) => rapidStreak = 0;

    /// <summary>A streak survives only hits by the same shot or the next.</summary>
    public static void CheckHeadshotStreak(ImpactResult result)
    {
        var round = result.impactInfo.weaponProjectileInfo.roundIndex;
        // After round 7, a hit by round 7 or 8 keeps the streak and one by round 9 ends it. The
        // round is stored last because the reset sets it to 0.
        if (round != lastHeadshotRoundIndex && round != lastHeadshotRoundIndex + 1)
            ResetHeadshotStreak();
        lastHeadshotRoundIndex = round;
    }

    public static void ResetHeadshotStreak()
    {
        headshotStreakCount = lastHeadshotRoundIndex = 0;
        shotRegistered = headshotThisFrame = false;
        headshotReset = true;
    }

    /// <summary>Kills without letting go of the trigger.</summary>
    public void ChainKill(in ImpactInfo info)
    {
        var spray = info.weaponProjectileInfo.sprayId;
        // The first kill of a spray gives 0 and goes no further. The second gives 1, raises the
        // event with 2 and takes callout 0.
        chainedKills = spray == lastKillSprayId ? chainedKills + 1 : 0;
        lastKillSprayId = spray;
        if (chainedKills == 0)
            return;
        Objective.TriggerObjectiveEvent("KillChain", chainedKills + 1);
        SetBestAward(Step(chainKillCallouts, chainedKills - 1), info.point);
    }

    /// <summary>Kills of enemies who never fired, with no enemy shot in between.</summary>
    public void RapidKill()
    {
        if (enemy.SpawnParameters.ignoreRapidKill)
            return;
        if (lastBulletLaunchedCount != EnemyBulletLauncher.EnemyBulletsLaunched)
            rapidStreak = 0;
        if (enemy.ShotCount != 0)
            return;
        lastBulletLaunchedCount = EnemyBulletLauncher.EnemyBulletsLaunched;
        // The index rises after use, so the first such kill already earns callout 0.
        SetBestAward(Step(rapidKillCallouts, rapidStreak++));
    }

    private static void EndHeadshotFrame()
    {
        // A death in this frame without a counted headshot or a bullet in a hat ends the streak.
        // Setting headshotReset below keeps later calls from judging again until an OnUpdate
        // clears it.
        if (!headshotReset && !headshotThisFrame && shotRegistered)
            headshotStreakCount = 0;
        shotRegistered = headshotThisFrame = false;
        headshotReset = true;
    }

    private void JudgeHeadshot(in ImpactResult result)
    {
        // Set before the type check, so a death by something other than a bullet also counts
        // against the streak.
        shotRegistered = true;
        if (result.impactInfo.type != ImpactType.Bullet)
            return;

        headshotThisFrame |= result.victomType == VictomType.Hat;
        if (result.victomType != VictomType.EnemyHead || headShotCounted)
            return;

        Raise("KillHeadshot");
        headShotCounted = headshotThisFrame = true;
        // A single headshot awards nothing; the second brings the count to 2 and takes callout 0.
        if (++headshotStreakCount >= 2)
            SetBestAward(Step(headshotStreakCallouts, headshotStreakCount - 2), result.impactInfo.point);
    }
}
