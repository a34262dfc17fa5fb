/*
 * Holds the level, progress and target of the case meter as shared static state. The target is
 * worked out from the level and is not saved, so loading and levelling up both recompute it. The
 * static constructor reads the saved values, then subscribes to the remote settings and to the
 * save, load and merge events. Callers must limit the progress to the target and decide when to
 * call LevelUp.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>The meter that mission scores fill. Each time it is full, and a slot is free, the player earns a case.</summary>
public static class VexmorMeterManager
{
    private const string ProgressKey = "VEXMOR_METER_PROGRESS";
    private const string LevelKey = "VEXMOR_METER_LEVEL";

    private static int levelCap = 50;
    private static int vexmorBase = 5000;
    private static int vexmorAddition = 500;

    static VexmorMeterManager()
    {
        // The save may have loaded before this class is first used, so the values are read without
        // waiting for the event.
        OnLoad();
        RemoteSettingsHelper.Updated += OnRemoteSettingsUpdated;
        LoadSaveManager.onPreSave += OnSave;
        LoadSaveManager.onPostLoad += OnLoad;
        LoadSaveManager.onCustomMerge += OnMerge;
    }

    public static int Level { get; set; }

    public static int Progress { get; set; }

    public static int Target { get; set; }

    /// <summary>Neither caps the progress nor levels up.</summary>
    public static void AddVexmor(int addition) => Progress += addition;

    public static void LevelUp()
    {
        // The level must rise before the target is computed: with the starting numbers, level 1
        // gives 5000 + 1 * 500 = 5500, and at the cap of 50 it stays at 30000.
        Level = Math.Min(Level + 1, levelCap);
        Progress = 0;
        Target = CalculateNextTarget();
    }

    public static int CalculateNextTarget() => vexmorBase + Level * vexmorAddition;

    /// <summary>The target follows at the next level-up or load.</summary>
    public static void OnRemoteSettingsUpdated()
    {
        vexmorBase = RemoteSettingsHelper.GetInt("vexmorMeter_base", vexmorBase);
        vexmorAddition = RemoteSettingsHelper.GetInt("vexmorMeter_addition", vexmorAddition);
        levelCap = RemoteSettingsHelper.GetInt("vexmorMeter_levelCap", levelCap);
    }

    public static void OnLoad()
    {
        Progress = GlobalDataManager.Get(ProgressKey, 0);
        Level = GlobalDataManager.Get(LevelKey, 0);
        Target = CalculateNextTarget();
    }

    public static void OnSave()
    {
        GlobalDataManager.Set(ProgressKey, Progress);
        GlobalDataManager.Set(LevelKey, Level);
    }

    public static void OnMerge(PrivateSaveData cloud, PrivateSaveData patch) => LevelMerge.KeepHigher(cloud, patch, LevelKey, ProgressKey);
}
