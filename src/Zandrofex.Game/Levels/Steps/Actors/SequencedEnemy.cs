/*
 * Spawns an enemy, follows him through his events and turns one of them into the end of the step.
 * SequencedEnemyInitialise attaches the handlers and fills the pools; the enemy is spawned there
 * or at the start, and Begin then sets him going. His death and removal arrive in OnEnemyKilled
 * and OnEnemyDestroyed, which pass through Progress to EndSequence. When the step ends,
 * despawnEnemyEvent decides what becomes of an enemy still alive. Release is the way out: it
 * detaches the handlers and clears enemyInstance, and it comes before a removal by the step so
 * that this does not call back.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Brings one enemy into the level, and ends when it has appeared, been killed or been put away.</summary>
public sealed class SequencedEnemy : LevelSequence
{
    public ProgressionEvent sequenceProgressionEvent = ProgressionEvent.OnEnemyKilled;
    public SpawnEnemyEvent spawnEnemyEvent = SpawnEnemyEvent.OnSequenceStart;
    public DespawnEnemyEvent despawnEnemyEvent = DespawnEnemyEvent.OnSequenceEndAndOffScreen;
    public bool killIfAliveAtDespawn;

    /// <summary>What carries the enemy. Without it he stands exactly at the step, whatever the offsets.</summary>
    public Transform? parentObject;

    public EnemySpawnParameters enemyParameters = new();
    public Vector3 parentOffsetPosition;
    public Quaternion parentOffsetRotation = Quaternion.Identity;

    private DespawnEnemyEvent currentDespawnEnemyEvent = DespawnEnemyEvent.OnSequenceEndAndOffScreen;
    /// <summary>
    /// True from the moment a living enemy is set going until the step is reset; meanwhile Spawn
    /// brings in no second one.
    /// </summary>
    private bool begun;
    /// <summary>
    /// Lets Progress end the step only once per start, since the parent counts each end it hears
    /// of.
    /// </summary>
    private bool progressed;

    public SequencedEnemy()
    {
        // The upper end is halved on creation, so a value left at 0.8 becomes 0.4.
        startDelay.SetMinMax(0.1f, 0.8f);
        // Attached in the constructor because Initialise raises this event a single time, while
        // the nodes are being created.
        onSequenceInitialised += SequencedEnemyInitialise;
    }

    public event Action<Enemy>? onEnemySpawned;

    public event Action<Enemy>? onEnemyKilled;

    public event Action<Enemy>? onEnemyForceKilled;

    public enum ProgressionEvent
    {
        OnEnemyDisabled,
        OnEnemyKilled,
        OnEnemySpawned,
    }

    public enum SpawnEnemyEvent
    {
        OnSequenceInitialise,
        OnSequenceStart,
    }

    public enum DespawnEnemyEvent
    {
        OnSequenceEnd,
        OnSequenceEndAndOffScreen,
        OnOffScreen,
    }

    /// <summary>The enemy that the step spawned and still follows, dead or alive.</summary>
    public Enemy? enemyInstance { get; private set; }

    public Enemy? LiveEnemy => enemyInstance.OrNull() is { IsAlive: true } enemy ? enemy : null;

    /// <summary>
    /// Despawn lets go of the enemy before removing him, so neither onEnemyKilled nor the end of
    /// the step follows from this.
    /// </summary>
    public void ForceKill()
    {
        if (LiveEnemy is not { } enemy)
            return;

        onEnemyForceKilled?.Invoke(enemy);
        Despawn(currentDespawnEnemyEvent);
    }

    public void OnPrepareShot(int index) => LiveEnemy?.PrepareShot(index);

    /// <summary>The enemy keeps to the step's present spot, which the new parent carries from now on.</summary>
    public void SwapInstanceParent(Transform? newParent)
    {
        if (!enemyInstance.Exists())
            return;

        var parameters = enemyInstance.SpawnParameters;
        parameters.parentTransform = newParent.OrNull();
        if (!newParent.Exists())
            return;

        // Leads from the step's space through the world into the new parent's: without rotation or
        // scale, a step at x 5 and a parent at x 3 give an offset of 2.
        var offset = Transform.LocalToWorld * newParent.WorldToLocal;
        parameters.parentOffsetPosition = offset.GetPosition();
        parameters.parentOffsetRotation = offset.GetRotation();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release().OrNull()?.DestroyMe();
    }

    private void SequencedEnemyInitialise(LevelSequence sequence)
    {
        if (enemyParameters?.enemyPrefab.OrNull() is not { } template)
        {
            if (App.IsEditor)
                Log.Error("Sequenced enemy has no prefab to spawn!");
            // Nothing has been attached to onSequenceStart here, so a step without children or
            // other listeners passes as empty and ends once started.
            return;
        }

        enemyParameters.spawnSpline.OrNull()?.Enabled = false;
        currentDespawnEnemyEvent = despawnEnemyEvent;
        if (spawnEnemyEvent == SpawnEnemyEvent.OnSequenceInitialise)
        {
            Spawn();
            onSequenceStart += OnEnableEnemy;
        }
        else
        {
            onSequenceStart += OnSequenceStart;
        }

        onSequencePaused += OnSequencePause;
        onSequenceResumed += OnSequenceResume;
        onSequenceReset += OnSequenceReset;
        onSequenceEnd += OnSequenceEnd;
        FillPools(template);
    }

    private void FillPools(Enemy template)
    {
        if (template.randomAlternatives.OrNull() is not { } alternatives)
        {
            PreAllocate(template);
            return;
        }

        foreach (var entry in alternatives.enemies)
        {
            if (entry is null)
                Log.Error("Random enemies has null entry");
            else if (entry.chance > 0f)
                PreAllocate(entry.enemyPrefab);
        }
    }

    private void PreAllocate(Enemy? enemy)
    {
        // The template's count switches pre-allocation on or off for its alternatives too, while
        // the size of a pool comes from the pooled enemy's own count.
        if (enemyParameters.enemyPrefab!.preAllocationCount <= 0 || !enemy.Exists())
            return;

        ObjectPoolManager.PreAllocatePool(enemy.SceneObject, enemy.preAllocationCount, cleanUpOnLevelEnd: true);
        if (enemy.hatPrefab.Exists())
            ObjectPoolManager.PreAllocatePool(enemy.hatPrefab.SceneObject, enemy.preAllocationCount, cleanUpOnLevelEnd: true);
    }

    /// <summary>
    /// Spawn must precede Begin, which looks for a living enemy. The last call ends a step that
    /// waits for OnEnemySpawned, even if nothing could be spawned.
    /// </summary>
    private void OnSequenceStart(LevelSequence sequence)
    {
        Spawn();
        Begin();
        Progress(ProgressionEvent.OnEnemySpawned);
    }

    private void OnEnableEnemy(LevelSequence sequence) => Begin();

    private void Spawn()
    {
        if (LiveEnemy is not null || begun)
            return;

        Release();
        if (SpawnEnemy() is not { } enemy)
            return;

        enemyInstance = enemy;
        enemy.onKilled += OnEnemyKilled;
        enemy.onDestroyed += OnEnemyDestroyed;
        onEnemySpawned?.Invoke(enemy);
    }

    private Enemy? SpawnEnemy()
    {
        // The zeroes overwrite the step's own fields, so later spawns have no offsets either.
        if (!parentObject.Exists())
            (parentOffsetPosition, parentOffsetRotation) = (Vector3.Zero, Quaternion.Identity);

        enemyParameters.parentTransform = parentObject.OrNull() ?? Transform;
        enemyParameters.parentOffsetPosition = parentOffsetPosition;
        enemyParameters.parentOffsetRotation = parentOffsetRotation;
        enemyParameters.SpawnPrefab = enemyParameters.enemyPrefab;
        return Enemy.Spawn(enemyParameters);
    }

    private void Begin()
    {
        progressed = false;
        if (LiveEnemy is { } enemy)
        {
            // Set before the enemy begins, so that a death within that call still counts as
            // progress.
            begun = true;
            enemy.Begin();
        }
        else if (sequenceProgressionEvent == ProgressionEvent.OnEnemyDisabled
            || (sequenceProgressionEvent == ProgressionEvent.OnEnemyKilled && !begun))
        {
            // An enemy who was lost before the start sends no further event, so waiting for one
            // would hold up the script.
            EndSequence();
        }
    }

    private void Progress(ProgressionEvent progressionEvent)
    {
        // With disableAfterSpawn the enemy may leave alive, and his going then ends even a step
        // that waits for a kill.
        var leftAsPlanned = progressionEvent == ProgressionEvent.OnEnemyDisabled && enemyParameters.disableAfterSpawn;
        if (progressed || (progressionEvent != sequenceProgressionEvent && !leftAsPlanned))
            return;

        progressed = true;
        EndSequence();
    }

    private void OnEnemyKilled()
    {
        if (enemyInstance is { } enemy)
        {
            // The onDestroyed handler stays, so a step waiting for OnEnemyDisabled ends when the
            // dead enemy is removed.
            enemy.onKilled -= OnEnemyKilled;
            onEnemyKilled?.Invoke(enemy);
        }

        if (begun)
            Progress(ProgressionEvent.OnEnemyKilled);
    }

    private void OnEnemyDestroyed()
    {
        Release();
        if (begun)
            Progress(ProgressionEvent.OnEnemyDisabled);
    }

    private void OnSequencePause(LevelSequence sequence) => LiveEnemy?.Pause();

    private void OnSequenceResume(LevelSequence sequence) => LiveEnemy?.Resume();

    private void OnSequenceReset(LevelSequence sequence)
    {
        begun = false;
        // A dead enemy is no longer listened to but is left where he is; a living one is removed.
        if (LiveEnemy is null)
            StopListening();
        else
            Release()!.DestroyMe();
    }

    /// <summary>
    /// With OnSequenceEndAndOffScreen a living enemy is only marked to go later, and with
    /// OnSequenceEnd he is removed now. With OnOffScreen Despawn declines, and he stays in the
    /// level unfollowed.
    /// </summary>
    private void OnSequenceEnd(LevelSequence sequence)
    {
        if (LiveEnemy is { } enemy)
        {
            if (currentDespawnEnemyEvent == DespawnEnemyEvent.OnSequenceEndAndOffScreen)
                enemy.DespawnWhenOffScreen = true;
            else
                Despawn(DespawnEnemyEvent.OnSequenceEnd);
        }

        Release();
    }

    private void Despawn(DespawnEnemyEvent despawnEvent)
    {
        if (despawnEvent != currentDespawnEnemyEvent)
            return;

        currentDespawnEnemyEvent = despawnEnemyEvent;
        if (Release().OrNull() is not { IsAlive: true } enemy)
            return;

        if (killIfAliveAtDespawn)
            enemy.health.ForceKill();
        else
            enemy.DestroyMe();
    }

    /// <summary>Stops following the enemy, and hands it over.</summary>
    private Enemy? Release()
    {
        // Has to run before enemyInstance is cleared, since it finds the enemy through that field.
        StopListening();
        var enemy = enemyInstance;
        enemyInstance = null;
        return enemy;
    }

    private void StopListening()
    {
        if (enemyInstance is not { } enemy)
            return;

        enemy.onKilled -= OnEnemyKilled;
        enemy.onDestroyed -= OnEnemyDestroyed;
    }
}
