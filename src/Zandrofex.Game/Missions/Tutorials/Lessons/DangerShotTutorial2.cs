/*
 * Runs the lesson as a chain of events and routines. The start of the tutorial sequence shows a
 * bubble, which brings the enemy; his spawn arms him with single danger shots and starts Teach,
 * which repeats FireOneShot until a shot is avoided and then lets him be killed. The handlers for
 * hero and projectiles report back through waitForDangerBulletOutcome and bulletAvoidCount. The
 * end of the sequence undoes it all: the launcher's settings, the subscriptions, the bubble and
 * the time scale.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Teaches that a marked shot must be avoided. Its enemy fires them one by one, and cannot be hurt until one has missed.</summary>
public sealed partial class DangerShotTutorial2 : SpokenTutorial
{
    private const float SlowTimeScale = 0.5f;
    private const float TimeBlendSpeed = 0.3f;
    private const float SecondsBeforeWarning = 0.1f;
    private const float OutcomeSeconds = 4f;
    private const float SecondsBetweenShots = 1f;

    public SequencedEnemy sequencedEnemy = null!;
    public LevelSequence tutorialSequence = null!;
    /// <summary>Started by the tutorial, so it must lie outside the level's script.</summary>
    public LevelSequence enemySequence = null!;
    public Vector3 bubblePositionCenter = new(0.5f, 0.775f, 0f);
    public Vector3 bubblePositionCenter2 = new(0.5f, 0.775f, 0f);

    private Hero? hero;
    private Enemy? dangerEnemy;
    private EnemyBulletLauncher? dangerLauncher;
    /// <summary>
    /// The launcher's own settings, kept so that ReleaseEnemy can put them back.
    /// </summary>
    private (MinMaxValue Burst, float DangerShotChance) ownVolley;
    private float dangerWarningTime;
    private bool waitForDangerBulletOutcome;
    private int bulletAvoidCount;
    /// <summary>
    /// Remembers that this lesson slowed the time, so StopSlowMotion leaves the time scale alone
    /// otherwise.
    /// </summary>
    private bool slowMotion;
    private SceneObject? vulnerableIndicator;
    private SceneObject? safeIndicator;

    protected override void OnCreate()
    {
        sequencedEnemy.onEnemySpawned += OnEnemySpawned;
        tutorialSequence.onSequenceStart += OnTutorialStart;
        tutorialSequence.onSequenceEnd += OnTutorialEnd;
    }

    protected override void OnUpdate()
    {
        if (!hero.Exists() || !vulnerableIndicator.Exists() || !safeIndicator.Exists())
            return;

        var atCover = !IsBubbleShowing && hero is { IsAlive: true, GamePlayState: HeroGamePlayState.Cover };
        // The vulnerable marker can only follow a marker that is already up, so it first appears
        // when the hero leaves cover after having been in it. This must run before the next line,
        // which hides the safe marker that the test looks for.
        if (vulnerableIndicator.ActiveSelf || safeIndicator.ActiveSelf)
            vulnerableIndicator.SetActive(atCover && !hero.InCover);
        safeIndicator.SetActive(atCover && hero.InCover);
    }

    protected override void OnDisable()
    {
        HideIndicators();
        StopSlowMotion();
    }

    protected override void OnDestroy()
    {
        ReleaseHero();
        ReleaseEnemy();
    }

    private void OnTutorialStart(LevelSequence sequence)
    {
        // A set hero means that the lesson is already under way, so a repeated start does not
        // subscribe twice.
        if (hero is null)
        {
            TutorialManager.MarkTutorialStart(Constants.TutorialFlags.TUTORIAL_DANGER_SHOT);
            WatchHero();
            ShowBubble("ID_TUTORIAL_DANGER_01", bubblePositionCenter, then: BringEnemy);
        }

        (vulnerableIndicator, safeIndicator) = (VulnerableIndicator.instance, SafeIndicator.instance);
    }

    private void BringEnemy()
    {
        // The sequence may have ended while the bubble was up, and then no enemy should come.
        if (tutorialSequence.Running)
            enemySequence.StartSequence();
    }

    private void OnTutorialEnd(LevelSequence sequence)
    {
        // Enemies that spawn after the lesson keep their normal behaviour.
        sequencedEnemy.onEnemySpawned -= OnEnemySpawned;
        // Comes before the cleanup, so Teach cannot fire again or slow the time after it. A
        // stopped FireOneShot never reaches its own StopSlowMotion, hence the call below.
        StopAllRoutines();
        ReleaseEnemy();
        ReleaseHero();
        DismissBubble();
        StopSlowMotion();
        HideIndicators();
    }

    private void OnEnemySpawned(Enemy enemy)
    {
        dangerEnemy = enemy;
        // Also in his record, or the start of his entrance would undo it.
        enemy.health.Invincible = enemy.SpawnParameters.invincible = true;
        enemy.onDestroyed += ReleaseEnemy;

        var launcher = dangerLauncher = enemy.GetInChildren<EnemyBulletLauncher>()!;
        launcher.onLaunchedDangerShot += OnDangerShotLaunched;
        // Must be read before the next statement overwrites both values with one sure danger shot
        // per burst.
        ownVolley = (launcher.burst, launcher.dangerShotChance);
        (launcher.burst, launcher.dangerShotChance) = (new MinMaxValue(1f, 1f), 1f);
        dangerWarningTime = launcher.dangerWarningTime;
        StartRoutine(Teach(enemy));
    }

    /// <summary>The enemy goes back to a pool, and must not fire like this in his next life.</summary>
    private void ReleaseEnemy()
    {
        // Reached from the enemy's destruction, the end of the lesson and OnDestroy. Clearing both
        // fields at the end makes a repeat do nothing, and also ends the wait for his death in
        // Teach.
        dangerEnemy?.onDestroyed -= ReleaseEnemy;
        if (dangerLauncher is { } launcher)
        {
            launcher.onLaunchedDangerShot -= OnDangerShotLaunched;
            (launcher.burst, launcher.dangerShotChance) = ownVolley;
        }

        (dangerEnemy, dangerLauncher) = (null, null);
    }

    private IEnumerator<Wait> Teach(Enemy enemy)
    {
        bulletAvoidCount = 0;
        yield return Wait.Seconds(SpawnSeconds(enemy));
        // A hit or a deflection leaves the count at zero, so another shot follows after a second.
        while (bulletAvoidCount == 0)
        {
            yield return Wait.For(FireOneShot());
            if (bulletAvoidCount == 0)
                yield return Wait.Seconds(SecondsBetweenShots);
        }

        dangerEnemy?.health.Invincible = false;
        // Also ends when the enemy has been released and the field is null.
        yield return Wait.Until(() => dangerEnemy.OrNull() is not { IsAlive: true });
        ShowBubble("ID_TUTORIAL_DANGER_04", bubblePositionCenter2);
        yield return BubbleDismissed;

        // Marked before the sequence is ended, because the handler of that end stops this routine.
        TutorialManager.MarkTutorialComplete(Constants.TutorialFlags.TUTORIAL_DANGER_SHOT);
        tutorialSequence.ForceEndSequence();
        enemySequence.ForceEndSequence();
    }

    private IEnumerator<Wait> FireOneShot()
    {
        // Holds fire while the hero is dead. With no hero at all it goes on.
        yield return Wait.Until(() => hero is not { IsAlive: false });
        yield return BubbleDismissed;
        dangerEnemy?.PrepareShot(0);
        // Raised before the waits below, so an outcome that comes during them is not overwritten.
        waitForDangerBulletOutcome = true;
        // Real seconds, so the time scale does not stretch the warning.
        yield return Wait.RealSeconds(dangerWarningTime);

        slowMotion = true;
        TimeController.BlendToTimeScale(SlowTimeScale, TimeBlendSpeed);
        yield return Wait.RealSeconds(SecondsBeforeWarning);
        // "Let go to duck": the button that he holds as the line comes, let go, ducks him at once, however little he has read.
        var holding = InputManager.inputData.Exists(touch => touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled));
        ShowBubble(
            "ID_TUTORIAL_DANGER_03", bubblePositionCenter, pausesGame: true, asksFor: touch => holding && touch.phase == TouchPhase.Ended);
        yield return BubbleDismissed;

        // If nothing is reported within 4 seconds the shot counts as avoided, so a lost bullet
        // cannot stall the lesson. CountAsAvoided clears the flag, which ends the loop.
        for (var allowance = OutcomeSeconds; waitForDangerBulletOutcome; allowance -= Time.Delta)
        {
            if (allowance <= 0f)
                CountAsAvoided();
            else
                yield return Wait.Frame;
        }

        StopSlowMotion();
    }

    private void StopSlowMotion()
    {
        if (slowMotion)
            TimeController.BlendToTimeScale(1f, TimeBlendSpeed);
        slowMotion = false;
    }

    private void HideIndicators()
    {
        // Either may be null if the lesson never started, or already destroyed.
        vulnerableIndicator.OrNull()?.SetActive(false);
        safeIndicator.OrNull()?.SetActive(false);
    }
}
