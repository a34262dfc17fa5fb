namespace Zandrofex.Game.Rewards;

/// <summary>The kinds of case, as the earning sequences name them.</summary>
public enum CaseRarity
{
    Common,
    Heroic,
    Epic,
    Training,
    Elite,
    Max,
}

/// <summary>What a video does for a running unlock timer.</summary>
public enum TimerAdMode
{
    SpeedUpTime,
    SkipTime,
}

/// <summary>Owns the three case slots, and the sequence in which cases are earned. Its state is static.</summary>
public sealed partial class RewardCaseManager : Component
{
    public const int MAX_CASE_SLOTS = 3;
    public const int minutesSkipPerAd = 30;
    public const string UNLOCK_INSTANT_CASES = "UNLOCK_INSTANT_CASES";

    public RewardCase trainingCase = null!;
    public RewardCase commonCase = null!;
    public RewardCase heroicCase = null!;
    public RewardCase epicCase = null!;
    public RewardCase eliteCase = null!;

    /// <summary>The first cases of a player's career.</summary>
    public List<CaseRarity> trainingCycle = [];

    /// <summary>Repeats for ever. One counter runs through both sequences, so this one is entered part of the way in.</summary>
    public List<CaseRarity> caseCycle = [];

    private static readonly RewardCase?[] caseSlots = new RewardCase?[MAX_CASE_SLOTS];
    private static List<RewardCase> caseDefinitions = [];
    private static RewardCaseManager? instance;
    private static bool unlockedInstantCases;

    private List<RewardCase> trainingDefinitionsCycle = [];
    private List<RewardCase> caseDefinitionsCycle = [];

    /// <summary>A slot has changed. A timer that runs out raises nothing.</summary>
    public static event Action? onStateChanged;

    public static TimerAdMode TimerAdMode { get; private set; }

    /// <summary>Scales the chance of finding parts of an item that is not owned.</summary>
    public static float blueprintNewChance { get; private set; } = 0.333f;

    /// <summary>Scales the chance of finding parts of an owned item that has none yet.</summary>
    public static float blueprintRepeatMaxChance { get; private set; } = 1f;

    private static StatCounter caseCycleIndex => StatCounter.GetStatCounter(StatID.CaseCycle);

    public static RewardCase GetCaseByRarity(CaseRarity rarity) => rarity switch
    {
        CaseRarity.Training => instance!.trainingCase,
        CaseRarity.Heroic => instance!.heroicCase,
        CaseRarity.Epic => instance!.epicCase,
        CaseRarity.Elite => instance!.eliteCase,
        _ => instance!.commonCase,
    };

    public static RewardCase? GetCaseById(string? caseId) => caseDefinitions.Find(definition => definition.caseId == caseId);

    public static RewardCase? GetCaseBySlot(int slot) => ValidSlotIndex(slot) ? caseSlots[slot] : null;

    public static int GetCaseSlot(RewardCase rewardCase) => Array.IndexOf(caseSlots, rewardCase);

    public static bool ValidSlotIndex(int slot) => slot is >= 0 and < MAX_CASE_SLOTS;

    public static bool HasEmptyCaseSlot() => Array.IndexOf(caseSlots, null) >= 0;

    public static bool HasOpenableCase() => HasCaseThatIs(RewardCaseState.Unlocked);

    public static bool HasLockedCase() => HasCaseThatIs(RewardCaseState.Locked);

    public static bool HasUnlockingCase() => HasCaseThatIs(RewardCaseState.Unlocking);

    public static bool UnlockInstantCases() => unlockedInstantCases;

    /// <summary>Earns the next case of the sequences.</summary>
    public static RewardCase? CaseEarned()
    {
        if (HasEmptyCaseSlot())
            return CaseEarned(PopCaseFromCycle());
        Log.Error("No case slots free!");
        return null;
    }

    /// <summary>Gives the slot's copy, or null if no slot is free.</summary>
    public static RewardCase? CaseEarned(RewardCase definition)
    {
        var slot = Array.IndexOf(caseSlots, null);
        if (slot < 0)
            return null;

        var earned = FillSlot(slot, definition);
        onStateChanged?.Invoke();
        return earned;
    }

    public static RewardCase PopCaseFromCycle()
    {
        var position = Math.Max(0, caseCycleIndex.IntValue);
        caseCycleIndex.ChangeValue(position + 1);
        var (training, main) = (instance!.trainingDefinitionsCycle, instance.caseDefinitionsCycle);
        return position < training.Count ? training[position] : main[position % main.Count];
    }

    /// <summary>Starts the slot's timer, or speeds it up. False for an empty slot.</summary>
    public static bool TryStartUnlocking(int slot)
    {
        if (GetCaseBySlot(slot) is not { } slotCase)
            return false;

        slotCase.StartUnlocking();
        SetCaseReminder();
        LoadSaveManager.Save();
        onStateChanged?.Invoke();
        return true;
    }

    /// <summary>Opens the case whatever its timer says. <paramref name="icon"/> is the object that shows its model.</summary>
    public static void Open(int slot, SceneObject? icon)
    {
        if (GetCaseBySlot(slot) is not { } slotCase)
            return;

        caseSlots[slot] = null;
        CrateRewardPopup.Show(icon, slotCase.rewards);
        slotCase.SceneObject.Destroy();
        SetCaseReminder();
        onStateChanged?.Invoke();
    }

    public static void ClearCases()
    {
        for (var slot = 0; slot < MAX_CASE_SLOTS; slot++)
            EmptySlot(slot);
        onStateChanged?.Invoke();
    }

    public static void OnRemoteSettingsUpdate()
    {
        blueprintNewChance = RemoteSettingsHelper.GetFloat("blueprintNewChance", blueprintNewChance);
        blueprintRepeatMaxChance = RemoteSettingsHelper.GetFloat("blueprintRepeatMaxChance", blueprintRepeatMaxChance);

        var mode = RemoteSettingsHelper.GetString("TimerAdMode", "");
        if (mode is not (nameof(TimerAdMode.SpeedUpTime) or nameof(TimerAdMode.SkipTime)))
            return;
        TimerAdMode = Enum.Parse<TimerAdMode>(mode);
        AnalyticsManager.LogCustomEvent(TimerAdMode == TimerAdMode.SkipTime ? "TimerAdMode.SkipTime" : "TimerAdMode.SpeedUpTime");
    }

    public static void OnUnlockChanged() => unlockedInstantCases = UnlockablesManager.IsUnlocked(UNLOCK_INSTANT_CASES);

    protected override void OnCreate()
    {
        instance = this;
        caseDefinitions = [trainingCase, commonCase, heroicCase, epicCase, eliteCase];
        caseDefinitionsCycle = caseCycle.ConvertAll(GetCaseByRarity);
        trainingDefinitionsCycle = trainingCycle.ConvertAll(GetCaseByRarity);
        SaveStatsManager.RegisterSaveStat(StatID.CaseCycle, MergeMethod.AddChange);

        LoadSaveManager.onPreSave += OnSave;
        LoadSaveManager.onPostLoad += OnPostLoad;
        LoadSaveManager.onCustomMerge += OnCustomMerge;
        OnPostLoad();

        RemoteSettingsHelper.Updated += OnRemoteSettingsUpdate;
        OnRemoteSettingsUpdate();
        UnlockablesManager.RegisterUnlockableEvent(UNLOCK_INSTANT_CASES, OnUnlockChanged);
    }

    private static bool HasCaseThatIs(RewardCaseState state)
    {
        foreach (var slotCase in caseSlots)
        {
            if (slotCase?.State == state)
                return true;
        }

        return false;
    }

    private static RewardCase FillSlot(int slot, RewardCase definition)
    {
        var copy = definition.Instantiate(instance!.Transform);
        copy.SetShown(false);
        return caseSlots[slot] = copy;
    }

    private static void EmptySlot(int slot)
    {
        caseSlots[slot]?.SceneObject.Destroy();
        caseSlots[slot] = null;
    }
}
