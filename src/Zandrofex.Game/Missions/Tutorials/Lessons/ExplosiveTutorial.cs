namespace Zandrofex.Game.Missions;

/// <summary>
/// A tutorial that drives an invincible enemy shot by shot. Once its flag is set it does nothing: its sequence then ends at once, and the
/// enemy fights as he was authored.
/// </summary>
public abstract class ExplosiveTutorial(string flag, string hitTextId, float bubbleHeight) : SpokenTutorial
{
    /// <summary>A shot that is neither stopped nor taken counts as over after this long.</summary>
    private const float ResolveSeconds = 3f;

    public Vector3 bubblePositionCenter = new(0.5f, bubbleHeight, 0f);
    public SequencedEnemy? sequencedEnemy;

    private LevelSequence tutorialSequence = null!;
    private EnemyBulletLauncher? dangerLauncher;
    private Hero? hero;

    protected bool complete { get; private set; }

    protected Enemy? dangerEnemy { get; private set; }

    protected bool IsHeroAlive => hero is { IsAlive: true };

    /// <summary>The method that settles a shot's outcome, which is called by this name.</summary>
    protected abstract string ResolveMethod { get; }

    protected override void OnCreate()
    {
        tutorialSequence = Require<LevelSequence>();
        complete = UnlockablesManager.IsUnlocked(flag);
        if (complete || !sequencedEnemy.Exists())
            return;

        tutorialSequence.onSequenceStart += _ => sequencedEnemy.StartSequence();
        tutorialSequence.onSequenceEnd += _ => CleanUp();
        var entrance = sequencedEnemy.enemyParameters;
        // A step without a clip of its own keeps the template's, so the template's idle clip stands in for the attack.
        entrance.attackAnimation = entrance.idleLoopAnimation ?? entrance.enemyPrefab?.defaultParameters.idleLoopAnimation;
        entrance.invincible = true;
        sequencedEnemy.onEnemySpawned += OnEnemySpawned;
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>Runs once the enemy has made his entrance.</summary>
    protected abstract IEnumerator<Wait> Teach();

    protected abstract void Resolve();

    protected abstract void OnIntercepted();

    protected abstract void OnHeroDeath();

    protected virtual void Watch(Hero pupil)
    {
        pupil.onDeath += OnHeroDeath;
        pupil.ArmourController.onLostArmour += OnLostArmour;
    }

    protected virtual void Release(Hero pupil)
    {
        pupil.onDeath -= OnHeroDeath;
        pupil.ArmourController.onLostArmour -= OnLostArmour;
    }

    protected virtual void OnDangerShotLaunched(EnemyBulletLauncher launcher, Projectile projectile)
    {
        CallLater(ResolveMethod, ResolveSeconds);
        projectile.onIntercepted += OnShotIntercepted;
        projectile.onDestroy += OnShotDestroyed;
    }

    /// <summary>The shot goes back to a pool, from which any enemy may fire it.</summary>
    protected virtual void OnShotDestroyed(Projectile projectile)
    {
        projectile.onIntercepted -= OnShotIntercepted;
        projectile.onDestroy -= OnShotDestroyed;
    }

    protected virtual void OnLostArmour()
    {
        CancelCalls();
        // Once the lesson has said that it is over, a shot still on its way says nothing more: its hit line asks to try again.
        if (!complete)
            ShowBubble(hitTextId, bubblePositionCenter, then: Resolve);
    }

    protected Wait Say(string textId, bool pausesGame = false, Action? then = null, Func<InputData, bool>? asksFor = null)
    {
        ShowBubble(textId, bubblePositionCenter, pausesGame: pausesGame, then: then, asksFor: asksFor);
        return BubbleDismissed;
    }

    protected IEnumerator<Wait> Conclude(string textId)
    {
        var read = Say(textId);
        TutorialManager.TutorialSectionActive = false;
        complete = true;
        TutorialManager.MarkTutorialComplete(flag);
        yield return read;
        tutorialSequence.ForceEndSequence();
    }

    private void OnShotIntercepted(Projectile projectile)
    {
        projectile.onIntercepted -= OnShotIntercepted;
        CancelCalls();
        OnIntercepted();
    }

    private void OnEnemySpawned(Enemy enemy)
    {
        if (complete)
            return;

        dangerEnemy = enemy;
        dangerLauncher = enemy.GetInChildren<EnemyBulletLauncher>();
        dangerLauncher?.onLaunchedDangerShot += OnDangerShotLaunched;
        if (hero is null && (hero = Hero.GetHero()) is not null)
            Watch(hero);
        StartRoutine(Begin(enemy));
    }

    private IEnumerator<Wait> Begin(Enemy enemy)
    {
        TutorialManager.TutorialSectionActive = true;
        TutorialManager.MarkTutorialStart(flag);
        yield return Wait.Seconds(SpawnSeconds(enemy));
        yield return Wait.For(Teach());
    }

    private void CleanUp()
    {
        sequencedEnemy?.onEnemySpawned -= OnEnemySpawned;
        dangerLauncher?.onLaunchedDangerShot -= OnDangerShotLaunched;
        if (hero is not null)
            Release(hero);
        (hero, dangerLauncher) = (null, null);
        StopAllRoutines();
        TutorialManager.TutorialSectionActive = false;
    }
}
