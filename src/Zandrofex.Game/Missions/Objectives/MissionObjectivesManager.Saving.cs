namespace Zandrofex.Game.Missions;

public sealed partial class MissionObjectivesManager
{
    private const string SaveKey = "OBJECTIVES_DATA";

    public void OnNewGame()
    {
        saveData = new ObjectivesSaveData();
        ResetObjectives();
        SelectNewObjectives();
    }

    public void OnSave()
    {
        saveData.completedIds = [.. saveData.completedIds.Union(objectives.Where(goal => goal.IsComplete).Select(IdOf))];
        saveData.values = new float[maxActiveObjectives];
        saveData.completeAndShown = new bool[maxActiveObjectives];
        foreach (var (slot, id) in saveData.activeIds.Index())
        {
            if (GetObjective(id) is { } goal)
                (saveData.values[slot], saveData.completeAndShown[slot]) = (goal.value, goal.CompleteAndShown);
        }

        GlobalDataManager.Set(SaveKey, saveData);
    }

    public void OnLoad()
    {
        if (!GlobalDataManager.ContainsKey(SaveKey))
        {
            OnNewGame();
            return;
        }

        ResetObjectives();
        saveData = GlobalDataManager.Get(SaveKey, new ObjectivesSaveData());
        // A goal that is gone is replaced in the order of the saved rerolls, not in that of the goals before the load.
        SyncObjectiveMap();
        if (saveData.activeIds.Count > maxActiveObjectives)
        {
            Log.Error("More than max allowed active goals!");
            saveData.activeIds = saveData.activeIds[..maxActiveObjectives];
        }

        foreach (var goal in saveData.completedIds.Select(GetObjective).OfType<Objective>())
            (goal.state, goal.CompleteAndShown) = (Objective.ObjectiveState.Complete, true);
        for (var slot = 0; slot < saveData.activeIds.Count; slot++)
            RestoreSlot(slot);

        if (saveData.activeIds.Count == 0)
            SelectNewObjectives();
        else
            ActivateCurrentObjectives();
    }

    /// <summary>The record with more completed goals wins, and the local one on a tie.</summary>
    public void OnMerge(PrivateSaveData primary, PrivateSaveData merge)
    {
        if (primary.globalData.FindValue(SaveKey) is { } cloud && merge.globalData.FindValue(SaveKey) is { } local
            && CountCompleted(local) < CountCompleted(cloud))
        {
            merge.globalData.SetValueForKey(SaveKey, cloud);
        }

        static int CountCompleted(string json) => GlobalDataManager.FromJson<ObjectivesSaveData>(json)?.completedIds.Count ?? 0;
    }

    private static void RestoreSlot(int slot)
    {
        var id = saveData.activeIds[slot];
        if (GetObjective(id) is { } goal)
        {
            goal.value = saveData.values.ElementAtOrDefault(slot);
            goal.CompleteAndShown = saveData.completeAndShown.ElementAtOrDefault(slot);
            return;
        }

        // A slot that was left empty for want of a goal is no damage.
        if (id != "")
            Log.Error("Objective does not exist. Replacing objective");
        ReplaceActiveObjective(id);
    }

    /// <summary>The goals in the save. Entry i of each array belongs to entry i of <see cref="activeIds"/>.</summary>
    public sealed class ObjectivesSaveData
    {
        public float[] values = new float[maxActiveObjectives];
        public bool[] completeAndShown = new bool[maxActiveObjectives];
        public List<string> activeIds = [];
        public List<string> completedIds = [];

        /// <summary>Oldest first, and once for each reroll.</summary>
        public List<string> rerolledIds = [];
    }
}
