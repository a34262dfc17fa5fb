/*
 * Spawns a hostage and reports what happens to him as progression events, one of which, chosen in
 * sequenceProgressionEvent, ends the step. While he lives, CheckRescued listens to the parent's
 * progress and frees him once no other step of the group is left; his own onRescued leads to the
 * same OnRescued. A rescue starts the DropPickup routine, which reports again when the pickup is
 * gone. The handlers for his fate are dropped at a rescue or death, the one for his removal only
 * in Release.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Puts a hostage into the level, frees him when the rest of his group is done, and leaves a pickup behind.</summary>
public sealed class SequencedHostage : LevelSequence
{
    private const float LeastEndDelay = 0.3f;
    private const float DropSeconds = 1f;

    public ProgressionEvent sequenceProgressionEvent = ProgressionEvent.OnRescueOrKilled;
    public HostageSpawnParameters spawnParameters = new();
    public Transform? parentObject;
    public Vector3 parentOffsetPosition;
    public Quaternion parentOffsetRotation = Quaternion.Identity;
    public Vector3 pickupSpawnOffset;

    /// <summary>
    /// Shared by all hostage steps: the number of armour pickups chosen since the last level reset.
    /// </summary>
    private static int levelArmourDropCount;

    private bool progressed;
    private bool rescued;

    static SequencedHostage() => LevelController.onLevelReset += OnLevelReset;

    public SequencedHostage()
    {
        // Halving on creation would give 0.05, but the upper end may not fall below the lower, so
        // the delay stays 0.1.
        startDelay.SetMinMax(0.1f, 0.1f);
        onSequenceStart += OnSequenceStart;
        onSequenceReset += OnSequenceReset;
        onSequenceEnd += OnSequenceEnd;
    }

    /// <summary>Tells of everything that happens to the hostage, whether or not it ends the step.</summary>
    public event Action<ProgressionEvent>? onProgress;

    public enum ProgressionEvent
    {
        OnSpawned,
        OnPickupExpiredOrCollectedOrHostageKilled,
        OnDisabled,
        OnRescueOrKilled,
        OnKilled,
        OnRescue,
        OnPickupExpiredOrCollected,
    }

    public Hostage? instance { get; private set; }

    private Hostage? LiveHostage => instance.OrNull() is { IsAlive: true } hostage ? hostage : null;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Despawn();
    }

    private static void OnLevelReset() => levelArmourDropCount = 0;

    private static SceneObject? ChoosePickup(HostagePickups pickups)
    {
        var bonus = pickups.bonusPickups.GetRandomElement();
        var rules = GameModeController.GetSelectedGameModeDefinition();
        var needsArmour = Hero.GetHero().OrNull()?.ArmourController is { FullArmour: false };
        // Armour takes a hero who lacks some, a count below the cap and a low roll: with a chance
        // of 0.25, a roll of 0.2 gives it and 0.25 does not. It is counted when chosen, not when
        // collected.
        if (!needsArmour || levelArmourDropCount >= rules.maxHostageArmourPerLevel || Rng.Value() >= rules.hostageArmourDropChance)
            return bonus;

        levelArmourDropCount++;
        return pickups.armourPickup;
    }

    private void OnSequenceStart(LevelSequence sequence)
    {
        // Raises both ends to at least 0.3, so a range of 0.1 to 1 becomes 0.3 to 1.
        endDelay.SetMinMax(MathF.Max(endDelay.min, LeastEndDelay), MathF.Max(endDelay.max, LeastEndDelay));
        Spawn();
    }

    private void Spawn()
    {
        Release();
        if (SpawnHostage() is not { } hostage)
        {
            Log.Error($"{SceneObject.Path} has no hostage to spawn.");
            // Keeps the group from waiting for a hostage who never came.
            EndSequence();
            return;
        }

        instance = hostage;
        progressed = rescued = false;
        hostage.onKilled += OnKilled;
        hostage.onRescued += OnRescued;
        hostage.onDestroyed += OnInstanceDestroyed;
        // Removed before it is added, so that a repeated start does not attach the handler twice.
        ParentSequence?.onSequenceProgressed -= CheckRescued;
        ParentSequence?.onSequenceProgressed += CheckRescued;
        Progress(ProgressionEvent.OnSpawned);
    }

    private Hostage? SpawnHostage()
    {
        spawnParameters.parentTransform = parentObject.OrNull() ?? Transform;
        spawnParameters.parentOffsetPosition = parentOffsetPosition;
        spawnParameters.parentOffsetRotation = parentOffsetRotation;
        return Hostage.Spawn(spawnParameters);
    }

    private void Progress(ProgressionEvent progressionEvent)
    {
        // Only an exact match ends the step, which is why callers report one fate under several
        // events, such as OnRescue and OnRescueOrKilled.
        if (!progressed && progressionEvent == sequenceProgressionEvent)
        {
            progressed = true;
            EndSequence();
        }

        onProgress?.Invoke(progressionEvent);
    }

    private void CheckRescued(LevelSequence sequence)
    {
        // The one child that may be left is this step: in a group of four, the rescue comes when
        // the other three have ended.
        if (rescued || LiveHostage is not { } hostage || sequence.ProgressLeft > 1)
            return;

        if (hostage.Transform.Parent == Transform)
            hostage.Transform.SetParent(null);
        ParentSequence?.onSequenceProgressed -= CheckRescued;
        OnRescued();
    }

    private void OnRescued()
    {
        if (rescued || instance is not { } hostage)
            return;

        // Handlers are dropped and the flag is set before Rescue, so an onRescued raised by it
        // cannot bring a second pickup.
        StopWatchingFate(hostage);
        rescued = true;
        hostage.Rescue();
        StartRoutine(DropPickup(hostage));
        Progress(ProgressionEvent.OnRescue);
        Progress(ProgressionEvent.OnRescueOrKilled);
    }

    private IEnumerator<Wait> DropPickup(Hostage hostage)
    {
        // The hostage may be back in his pool before the pickup is due.
        var pickups = hostage.hostagePickups;
        var position = hostage.Transform.Position;
        // The current frame counts too: at 0.25 seconds a frame, the loop waits three frames.
        for (var wait = DropSeconds - Time.Delta; wait > 0f; wait -= Time.Delta)
        {
            yield return Wait.Frame;
            if (instance.OrNull() == hostage)
                position = hostage.Transform.Position;
        }

        if (pickups is not null && ChoosePickup(pickups) is { } template)
        {
            var pickup = ObjectPoolManager.InstantiatePooled(template, position + pickupSpawnOffset, Quaternion.Identity);
            while (pickup.Exists() && pickup.ActiveInHierarchy)
                yield return Wait.Frame;
        }

        // Reached without a further wait if there was no pickup to drop, so a step waiting for
        // either event still ends.
        Progress(ProgressionEvent.OnPickupExpiredOrCollected);
        Progress(ProgressionEvent.OnPickupExpiredOrCollectedOrHostageKilled);
    }

    private void OnKilled()
    {
        // The instance is set whenever this runs, because Release detaches the handler before
        // clearing the field.
        StopWatchingFate(instance!);
        instance!.Transform.SetParent(null);
        Progress(ProgressionEvent.OnKilled);
        Progress(ProgressionEvent.OnRescueOrKilled);
        Progress(ProgressionEvent.OnPickupExpiredOrCollectedOrHostageKilled);
    }

    private void OnInstanceDestroyed()
    {
        Release();
        Progress(ProgressionEvent.OnDisabled);
    }

    private void OnSequenceEnd(LevelSequence sequence)
    {
        // Passing the step itself tests its own children: with none, ProgressLeft is 0 and a
        // living hostage is rescued, not put away.
        CheckRescued(this);
        if (!rescued)
            Despawn();
    }

    private void OnSequenceReset(LevelSequence sequence)
    {
        progressed = rescued = false;
        Despawn();
    }

    private void Despawn()
    {
        if (LiveHostage is not { } hostage)
            return;

        // Comes before DestroyMe, so that putting him away does not report OnDisabled.
        Release();
        hostage.DestroyMe();
    }

    private void Release()
    {
        if (instance is not { } hostage)
            return;

        StopWatchingFate(hostage);
        hostage.onDestroyed -= OnInstanceDestroyed;
        instance = null;
    }

    /// <summary>
    /// Leaves onDestroyed attached, so OnDisabled can still be reported after a rescue or a death.
    /// </summary>
    private void StopWatchingFate(Hostage hostage)
    {
        hostage.onKilled -= OnKilled;
        hostage.onRescued -= OnRescued;
    }
}
