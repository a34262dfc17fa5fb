/*
 * Offers each moment in the object's life to AttemptSpawn, which acts only on the one chosen in
 * spawnWhen. Without a delay it spawns at once, otherwise it stores a due time. OnUpdate works off
 * due times and repeats, but only while activated is set.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Spawns an effect on its own object when that starts, is enabled or comes into view, or on request.</summary>
public sealed class EffectSpawner : Component
{
    public SpawnWhen spawnWhen;
    public SceneObject effectTemplate = null!;
    public float delay;

    /// <summary>Repeats only while <see cref="activated"/>, which a delayed spawn sets and an immediate one does not.</summary>
    public bool repeat;

    public MinMaxValue repeatInterval = new(1f, 1f);
    public bool attachedEffect;
    public bool spawnInEditMode;
    public bool activated;
    public bool pooled = true;

    private readonly List<float> delayedSpawns = new(8);
    private int lastVisible = -1;
    private float repeatTimer;
    private bool hasSpawned;

    public enum SpawnWhen
    {
        OnStart,
        OnVisible,
        Custom,
        OnEnable,
    }

    public void AttemptSpawn(SpawnWhen current)
    {
        if (current != spawnWhen)
            return;

        if (delay <= 0f)
        {
            Spawn();
            return;
        }

        // This also wakes delayed spawns that Stop left waiting, and overdue ones then all fire in
        // one update.
        activated = true;
        delayedSpawns.Add(Time.GameTime + delay);
    }

    public void Spawn()
    {
        hasSpawned = true;
        EffectManager.SpawnEffect(effectTemplate, Transform.Position, Transform.Rotation, Transform);
    }

    /// <summary>Halts repeats and delayed spawns. The delayed ones stay due.</summary>
    public void Stop() => activated = false;

    protected override void OnEnable() => Begin(SpawnWhen.OnEnable);

    protected override void OnStart() => Begin(SpawnWhen.OnStart);

    protected override void OnUpdate()
    {
        if (!activated)
            return;

        SpawnDelayed();
        SpawnRepeat();
    }

    protected override void OnFrameEnd()
    {
        if (spawnWhen != SpawnWhen.OnVisible || !WillRenderTracker.IsInMainView(SceneObject))
            return;

        // True only after a gap: last seen in frame 10, frame 11 does not count as coming into
        // view, but frame 12 does.
        if (lastVisible + 1 < Time.Frame)
            AttemptSpawn(SpawnWhen.OnVisible);
        lastVisible = Time.Frame;
    }

    protected override void OnDisable() => Stop();

    private void Begin(SpawnWhen moment)
    {
        AttemptSpawn(moment);
        repeatTimer = repeatInterval.RandomRange();
    }

    private void SpawnDelayed()
    {
        // Runs backwards, so that a removal does not shift entries still to be checked.
        for (var i = delayedSpawns.Count - 1; i >= 0; i--)
        {
            if (Time.GameTime < delayedSpawns[i])
                continue;

            delayedSpawns.RemoveAt(i);
            Spawn();
        }
    }

    private void SpawnRepeat()
    {
        // The wait counts only after a first spawn. An interval drawn as 0 ends the repeats until
        // Begin draws a new one.
        if (!hasSpawned || !repeat || repeatTimer <= 0f)
            return;

        repeatTimer -= Time.Delta;
        if (repeatTimer > 0f)
            return;

        repeatTimer = repeatInterval.RandomRange();
        Spawn();
    }
}
