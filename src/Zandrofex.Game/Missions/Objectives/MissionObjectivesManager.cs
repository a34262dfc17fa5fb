/*
 * Keeps a sorted list of goals beside a list of their ids, and the save data whose activeIds names
 * the goal in each slot. OnCreate gathers the goals, then OnStart loads the save or picks a first
 * set. Goals that are picked are activated and followed, so that their progress and completion
 * come back here and go on to onGoalChanged and onGoalComplete. The sort depends on rerolledIds,
 * so SyncObjectiveMap has to run after that list changes and before a goal is picked.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Owns the catalogue of goals, which are its children, and chooses the three that the player works on. Its state is static.</summary>
public sealed partial class MissionObjectivesManager : Component
{
    public const int maxActiveObjectives = 3;

    /// <summary>How many places later a goal comes up for each time that it was rerolled.</summary>
    private const int rerollAdditionSortOrder = 20;
    /// <summary>
    /// Thirty entries; older rerolls drop out and cease to hold a goal back.
    /// </summary>
    private const int RerollsRemembered = maxActiveObjectives * 10;

    /// <summary>
    /// Entry i is the id of objectives[i]; SyncObjectiveMap restores the match after a sort.
    /// </summary>
    private static readonly List<string> objectiveIds = [];
    private static readonly List<Objective> objectives = [];
    private static ObjectivesSaveData saveData = new();

    public static event Action<Objective>? onGoalComplete;

    /// <summary>The set of current goals has changed, or the progress of one.</summary>
    public static event Action? onGoalChanged;

    public static List<Objective> Objectives => objectives;

    public static int ObjectivesCount => objectives.Count;

    public static int ObjectivesCompletedCount => objectives.Count(goal => goal is { IsComplete: true, CompleteAndShown: true });

    public static Objective? GetObjective(string id) => objectiveIds.IndexOf(id) is >= 0 and var index ? objectives[index] : null;

    /// <summary>
    /// Slots whose id finds no goal are left out, so a place in this list need not be the slot
    /// number.
    /// </summary>
    public static List<Objective> GetCurrentObjectives() => [.. saveData.activeIds.Select(GetObjective).OfType<Objective>()];

    /// <summary>
    /// Without current goals the answer is false, where All alone would give true.
    /// </summary>
    public static bool CurrentGoalsComplete() => GetCurrentObjectives() is { Count: > 0 } goals && goals.All(goal => goal.IsComplete);

    public static int ObjectivesRemaining() => objectives.Count(goal => !goal.IsComplete);

    public static bool HasObjectivesToReroll() => ObjectivesRemaining() > 0 && !CurrentGoalsComplete();

    public static void ForceCompleteObjective() => GetCurrentObjectives().Find(goal => !goal.IsComplete)?.Complete();

    /// <summary>
    /// Two goals can share a key: place 20 never rerolled and place 0 rerolled once both have 20.
    /// The place in the catalogue then decides, and 0 comes first.
    /// </summary>
    public static int SortObjectives(Objective left, Objective right) => (SortKey(left), left.sortOrder).CompareTo((SortKey(right), right.sortOrder));

    public static void SyncObjectiveMap()
    {
        objectives.Sort(SortObjectives);
        objectiveIds.Clear();
        objectiveIds.AddRange(objectives.Select(IdOf));
    }

    public static void SelectNewObjectives()
    {
        SyncObjectiveMap();
        saveData.activeIds = [.. objectives.Where(goal => !goal.IsComplete).Take(maxActiveObjectives).Select(IdOf)];
        ActivateCurrentObjectives();
    }

    public static void ActivateCurrentObjectives()
    {
        foreach (var goal in objectives)
        {
            if (saveData.activeIds.Contains(IdOf(goal)))
            {
                Follow(goal);
                // A goal that is already active or complete keeps its state, since Activate acts
                // only on a disabled one.
                goal.Activate();
            }
            else if (goal.IsActive)
            {
                goal.Deactivate();
                Forget(goal);
            }
        }

        onGoalChanged?.Invoke();
    }

    /// <summary>With no goal left to take its place, the slot stays empty.</summary>
    public static void ReplaceActiveObjective(string replaceId)
    {
        if (GetObjective(replaceId) is { } replaced)
            Abandon(replaced);

        // The replaced id still fills its slot here, so the goal cannot succeed itself.
        var candidate = objectives.Find(goal => !goal.IsComplete && !saveData.activeIds.Contains(IdOf(goal)));
        // The id must be in activeIds: IndexOf would otherwise give -1 and the indexer throw.
        saveData.activeIds[saveData.activeIds.IndexOf(replaceId)] = candidate is null ? "" : IdOf(candidate);
        if (candidate is not null)
        {
            Follow(candidate);
            candidate.Activate();
        }

        onGoalChanged?.Invoke();
    }

    public static void RerollIncompleteObjectives()
    {
        var rerolled = GetCurrentObjectives().Where(goal => !goal.IsComplete).Select(IdOf).ToList();
        saveData.rerolledIds = [.. saveData.rerolledIds.Concat(rerolled).TakeLast(RerollsRemembered)];
        // Once a slot is refilled its old goal is free for the next one, so the raised keys must
        // be sorted in first to move it back.
        SyncObjectiveMap();
        rerolled.ForEach(ReplaceActiveObjective);

        // The last goals of the catalogue have no successors, and without a current goal the panel would never offer them again.
        if (GetCurrentObjectives().Count == 0)
            SelectNewObjectives();
    }

    public static void ResetObjectives() => objectives.ForEach(Abandon);

    public static void OnGoalChanged(Objective goal) => onGoalChanged?.Invoke();

    public static void ShowCompletionPopup(Objective goal)
    {
        onGoalChanged?.Invoke();
        ZQNotificationManager.AddPendingNotification(goal);
        onGoalComplete?.Invoke(goal);
    }

    protected override void OnCreate()
    {
        foreach (var goal in GetAllInChildren<Objective>(includeInactive: true))
        {
            goal.sortOrder = objectives.Count;
            goal.Initialise();
            objectives.Add(goal);
        }

        SyncObjectiveMap();
        LoadSaveManager.onCustomMerge += OnMerge;
        LoadSaveManager.onPreSave += OnSave;
        LoadSaveManager.onPostLoad += OnLoad;
        LoadSaveManager.onNewGame += OnNewGame;
    }

    protected override void OnStart()
    {
        // A load that came before the handlers were registered is made up for here.
        if (LoadSaveManager.HasLoaded)
            OnLoad();
        else
            SelectNewObjectives();
    }

    private static string IdOf(Objective goal) => goal.SceneObject.Name;

    private static int SortKey(Objective goal) => goal.sortOrder + rerollAdditionSortOrder * saveData.rerolledIds.Count(id => id == IdOf(goal));

    private static void Follow(Objective goal)
    {
        // Removing first keeps each handler registered once when a goal is followed again.
        Forget(goal);
        goal.onComplete += ShowCompletionPopup;
        goal.onProgressChanged += OnGoalChanged;
    }

    private static void Forget(Objective goal)
    {
        goal.onComplete -= ShowCompletionPopup;
        goal.onProgressChanged -= OnGoalChanged;
    }

    private static void Abandon(Objective goal)
    {
        Forget(goal);
        // An abort alone would leave the trackers counting for a goal that the player no longer has.
        goal.Deactivate();
        // Comes after Deactivate, which would pass over a goal whose state was already cleared.
        // This also resets completed goals.
        goal.Abort();
    }
}
