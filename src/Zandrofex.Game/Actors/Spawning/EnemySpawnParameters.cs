namespace Zandrofex.Game.Actors;

public enum EnemyTrackHeroType
{
    Default,
    Track,
    TrackFlat,
    Face,
    FaceFlat,
    None,
    TrackFlatLocalSpace,
}

/// <summary>How one enemy arrives, attacks and leaves. A step's flags always win over its template's, its clips only where set.</summary>
public sealed class EnemySpawnParameters : ActorSpawnParameters
{
    public Enemy? enemyPrefab;

    /// <summary>The path of the arrival. It must end at its own object's position.</summary>
    public Spline? spawnSpline;

    /// <summary>Carries the prepare-shot events. Without it the enemy never changes state, nor moves along its spline.</summary>
    public AnimationClip? attackAnimation;

    public AnimationClip? despawnAniation;

    /// <summary>Without it the body goes loose.</summary>
    public AnimationClip? deathAnimation;

    public EnemyTrackHeroType heroTracking;
    public bool hasHat;
    public bool isHarmless;

    /// <summary>Shots are harmless once the hero has no armour left.</summary>
    public bool isNonLeathal;

    public bool disableAfterSpawn;

    /// <summary>Attacks before leaving; -1 for no limit.</summary>
    public int attackLimit = -1;

    public float firstAttackDelay;
    public bool delayBeginUntilOnScreen;
    public bool invincible;
    public bool invincibleUntilBegin;
    public bool invincibleUntilEndOfSpawn;
    public bool detachOnDeath = true;
    public bool ignoreRapidKill;
    public bool testLineOfSight;
    public AnimationClip? shootAnimation;
    public AnimationClip? shootIdleAnimation;

    /// <summary>The template really spawned: <see cref="enemyPrefab"/>, or a random alternative to it.</summary>
    public Enemy? SpawnPrefab { get; set; }

    public void CopyNonAnimationParametersFrom(EnemySpawnParameters other)
    {
        enemyPrefab = other.enemyPrefab;
        SpawnPrefab = other.SpawnPrefab;
        heroTracking = other.heroTracking;
        hasHat = other.hasHat;
        isHarmless = other.isHarmless;
        isNonLeathal = other.isNonLeathal;
        disableAfterSpawn = other.disableAfterSpawn;
        attackLimit = other.attackLimit;
        firstAttackDelay = other.firstAttackDelay;
        delayBeginUntilOnScreen = other.delayBeginUntilOnScreen;
        invincible = other.invincible;
        invincibleUntilBegin = other.invincibleUntilBegin;
        invincibleUntilEndOfSpawn = other.invincibleUntilEndOfSpawn;
        detachOnDeath = other.detachOnDeath;
        ignoreRapidKill = other.ignoreRapidKill;
        testLineOfSight = other.testLineOfSight;
        CopyAnchorFrom(other);
    }

    public void CopyFrom(EnemySpawnParameters other)
    {
        if (other == this)
            return;
        ClearSharedClips();
        attackAnimation = despawnAniation = deathAnimation = shootAnimation = shootIdleAnimation = null;
        spawnSpline = null;
        CopyNonNullFrom(other);
    }

    public void CopyNonNullFrom(EnemySpawnParameters other)
    {
        CopyNonAnimationParametersFrom(other);
        OverlaySharedClips(other);
        spawnSpline = other.spawnSpline.OrNull() ?? spawnSpline;
        attackAnimation = other.attackAnimation ?? attackAnimation;
        despawnAniation = other.despawnAniation ?? despawnAniation;
        deathAnimation = other.deathAnimation ?? deathAnimation;
        shootAnimation = other.shootAnimation ?? shootAnimation;
        shootIdleAnimation = other.shootIdleAnimation ?? shootIdleAnimation;
    }

    public void PreviewAnimation(Enemy enemy)
    {
        var working = enemy.TakeParameters(this);
        working.PreviewAt(animationPreview, enemy.Animator, working.attackAnimation);
    }

    public void PreviewAnimation(Enemy enemy, float time)
    {
        var working = enemy.TakeParameters(this);
        working.PreviewAlong(time, enemy.Animator,
            working.spawnAnimation, working.idleLoopAnimation, working.attackAnimation, working.deathAnimation, working.despawnAniation);
    }

    public void PreviewSpline(Enemy enemy)
    {
        var spline = animationPreview < 1f ? enemy.TakeParameters(this).spawnSpline : null;
        if (!parentTransform.Exists())
            return;

        enemy.Transform.Position = AnchoredPosition + (spline.Exists() ? Enemy.OffsetAlong(spline, PreviewFraction) : Vector3.Zero);
        if (enemy.faceSplineDirection)
            enemy.Transform.Rotation = AnchoredRotation * (spline.Exists() ? Enemy.FacingAlong(spline, PreviewFraction) : Quaternion.Identity);
    }
}
