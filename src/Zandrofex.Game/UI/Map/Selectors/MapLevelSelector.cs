/*
 * Carries one level from its selection on the map to the start of play. OnSelected chooses by the
 * level's state between a popup, an immediate start and unlocking; StartLevel and
 * LevelUnlockSequence then run as routines over several frames while the controller moves the
 * camera. OnCreate links the selectors through nextLevel, plants the pins and registers a landing
 * point. The lock state lives in the level definition, so Refresh has to follow a change to bring
 * the icon into line.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>One level on the map: it decides whether the level may be unlocked, unlocks it, and starts it.</summary>
public sealed class MapLevelSelector : Component
{
    public const string AdPlacement = "interstitialStartLevel";

    private const float ZoomSeconds = 0.8f;
    private const float UnlockDelay = 0.5f;
    private const float PinHeight = 0.2f;
    private const float PinScale = 0.8f;

    public LevelMapController mapController = null!;
    public LevelDefinition levelDefinition = null!;
    public MapLevelSelector? nextLevel;
    public SceneObject levelCompletedEffect = null!;

    /// <summary>Spawned in the menus' space.</summary>
    public SceneObject unlockEffect = null!;

    /// <summary>How far the camera may go once this level is unlocked. Without one, to this level.</summary>
    public MapLevelSelector? furthestLevelInCurrentWorld;

    public YouAreHereTagSide youAreHereTagSide = YouAreHereTagSide.Right;
    public MapInfoPin pinPrefab = null!;
    public MapLockedPin lockedPinPrefab = null!;

    private MapLevelIcon? icon;

    /// <summary>The map is showing that this level has just been completed.</summary>
    public event Action? onCelebrated;

    public MapLevelSelector? previousLevel { get; private set; }

    public MapInfoPin? pinInstance { get; private set; }

    public MapLockedPin? lockedPinInstance { get; private set; }

    public bool IsUnlocked => levelDefinition.IsUnlocked;

    /// <summary>
    /// A soak test waives the medals but not the order of the levels.
    /// </summary>
    public bool IsUnlockCriteriaMet => IsNextInLine && (DebugSoakTest.IsEnabled || MissingMedals == 0);

    /// <summary>
    /// With 12 medals required and 9 earned this gives 3; with 15 earned it gives 0 and not -3.
    /// </summary>
    public int MissingMedals => Math.Max(0, levelDefinition.requiredMedals - LevelController.GetMedalEarnedCount());

    /// <summary>The level before it is complete, or there is none.</summary>
    public bool IsNextInLine => previousLevel is not { levelDefinition.IsComplete: false };

    internal Vector3 EndOfWorld => (furthestLevelInCurrentWorld ?? this).Transform.Position;

    /// <summary>
    /// The developer shortcut is tried first, so it works even while the map is not interactable. A
    /// locked level that is not next in line gives no response at all.
    /// </summary>
    public void OnSelected()
    {
        if (TookDeveloperShortcut() || !mapController.IsMapInteractable() || IsStraySoakTouch())
            return;

        if (IsUnlocked && levelDefinition.levelType == LevelType.Mission)
            StartLevelPopup.Show(this);
        else if (IsUnlocked)
            StartRoutine(StartLevel());
        else if (IsUnlockCriteriaMet)
            StartRoutine(LevelUnlockSequence(forceUnlock: true));
        else if (IsNextInLine)
            LevelLockedPopup.Show(this);
    }

    public IEnumerator<Wait> StartLevel()
    {
        LevelController.SetSelectedLevel(levelDefinition);
        mapController.ZoomInToLevel(Transform);
        UIMenuManager.GetInstance()?.TransitionMenuBackground((UIMenu?)null, TransitionType.Forward, TransitionOptions.TransitionBoth);
        // Counts down by the controller's delta and not by a fixed number of frames. Steps of 0.25
        // give four waits, at 0.8, 0.55, 0.3 and 0.05, before the run starts.
        for (var left = ZoomSeconds; left > 0f; left -= TimeController.largestDeltaTime)
            yield return Wait.Frame;

        GameModeController.StartStoryRun(AdPlacement);
    }

    /// <summary>
    /// With forceUnlock the medals and the order are not checked, so the caller must have settled
    /// them. A level that is already unlocked ends the routine before the camera moves.
    /// </summary>
    public IEnumerator<Wait> LevelUnlockSequence(bool forceUnlock)
    {
        if (IsUnlocked || !(forceUnlock || IsUnlockCriteriaMet))
            yield break;

        mapController.BlendToTarget(Transform.Position);
        // If the routine is disposed during the wait, only the finally block still runs. The
        // camera's reach, the effect and the icon are then skipped, and OnEnable renews the icon
        // when the map returns.
        try
        {
            yield return Wait.Seconds(UnlockDelay);
        }
        finally
        {
            // The gems may already be paid, so leaving the map meanwhile must not lose the level.
            levelDefinition.Unlock();
            LoadSaveManager.Save();
        }

        mapController.ExtendUnlockedDistance(EndOfWorld);
        EffectManager.SpawnEffect(unlockEffect, mapController.ToUISpace(Transform.Position), Quaternion.Identity);
        Refresh();
        yield return Wait.Frame;
    }

    /// <summary>
    /// The controller empties its landing points before it raises the reset, so each selector has
    /// to add itself again.
    /// </summary>
    public void OnResetMap() => mapController.AddLandingPoint(this);

    public void Refresh()
    {
        icon?.SetIcon();
        if (DebugSoakTest.IsEnabled)
            Get<DebugSoakTestButton>()?.clickChance = IsUnlocked ? 1f : 0f;
    }

    internal void Celebrate()
    {
        ObjectPoolManager.InstantiateChild(levelCompletedEffect, Transform);
        onCelebrated?.Invoke();
    }

    protected override void OnCreate()
    {
        // Done before the check below, so that a selector without a level still links to the next
        // one. A null definition does not match the pattern in IsNextInLine and so does not hold
        // the next level back.
        nextLevel?.previousLevel = this;
        icon = Get<MapLevelIcon>();
        if (!levelDefinition.Exists())
        {
            SceneObject.SetActive(false);
            return;
        }

        furthestLevelInCurrentWorld ??= this;
        // A level that is already open or needs no medals gets no locked pin, and
        // lockedPinInstance stays null.
        if (!IsUnlocked && levelDefinition.requiredMedals > 0)
            lockedPinInstance = Plant(lockedPinPrefab);
        if (levelDefinition.levelType is LevelType.Briefing or LevelType.Mission)
            pinInstance = Plant(pinPrefab);

        mapController.onResetMap += OnResetMap;
        // Covers a selector created after the controller's first reset. One created earlier has
        // its point cleared by that reset and added again through the event, so either order
        // leaves one point.
        OnResetMap();
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// The height is set while the pin is a child of this level, the scale once it hangs under the
    /// level's parent, so each is measured in a different space. Initialise comes last because it
    /// fills the pin and starts listening.
    /// </summary>
    private T? Plant<T>(T template) where T : MapPin
    {
        if (ObjectPoolManager.InstantiateChild(template, Transform) is not { } pin)
            return null;

        pin.Transform.LocalPosition = Vector3.Up * PinHeight;
        pin.Transform.SetParent(Transform.Parent);
        pin.Transform.LocalScale = new Vector3(PinScale);
        pin.Initialise(this);
        return pin;
    }

    /// <summary>
    /// Applies only in a soak test whose first input entry is a soak touch. The level due is the
    /// current one while it is open and unfinished, otherwise the next. A touch is stray on a
    /// locked level, or on any other level while the due one is unlocked.
    /// </summary>
    private bool IsStraySoakTouch()
    {
        if (!DebugSoakTest.IsEnabled || InputManager.inputData is not [{ type: InputData.InputDataType.SoakModeTouch }, ..])
            return false;

        var current = LevelController.CurrentLevel;
        var due = current is { IsUnlocked: true, IsComplete: false } ? current : LevelController.GetNextLevel(current);
        return !IsUnlocked || (due is { IsUnlocked: true } && due != levelDefinition);
    }

    /// <summary>
    /// True means that the selection has been used up and OnSelected must stop. Shift wins if both
    /// keys are held.
    /// </summary>
    private bool TookDeveloperShortcut()
    {
        if (!DebugZandrofex.IsDebugBuild)
            return false;

        if (Keyboard.IsHeld(Key.LeftShift))
            EraseProgress();
        else if (Keyboard.IsHeld(Key.LeftAlt))
            GrantProgress();
        else
            return false;

        return true;
    }

    private void EraseProgress()
    {
        UnlockablesManager.Lock(levelDefinition.unlockId, save: false);
        UnlockablesManager.Lock(levelDefinition.completeId, save: false);
        Refresh();
    }

    private void GrantProgress()
    {
        const int LeastScore = 10000, MostScore = 200000;
        // A locked level is unlocked and an open one is completed, so a fresh level takes two
        // selections to finish.
        UnlockablesManager.Unlock(IsUnlocked ? levelDefinition.completeId : levelDefinition.unlockId);
        LevelController.SetSelectedLevel(levelDefinition);
        LevelController.SelectedLevelCompleted = true;
        Refresh();
        HeroRatingManager.AddPendingVexmorRating(Rng.Range(LeastScore, MostScore));
        MissionObjectivesManager.ForceCompleteObjective();
        mapController.ProgressMap();
    }
}
