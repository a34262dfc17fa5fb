/*
 * Switches loading and saving off for debug runs, loads or merges records given as text, and logs
 * them. Load asks LoadDebugSaveData before it looks for a file, and the load and save paths ask
 * RefusesToLoad and RefusesToSave. The debug entry points go through QuietlyWithLoading, which
 * lifts the loading switch for one attempt.
 */
namespace Zandrofex.Game.PlayerData;

public sealed partial class LoadSaveManager
{
    public static bool disableSaving { get; set; }

    /// <summary>Takes effect only in a debug build.</summary>
    public static bool disableLoading { get; set; }

    public static bool logSaveFiles { get; set; }

    public static bool debugMergeSaveFiles { get; set; }

    /// <summary>A record that a debug run in the editor loads instead of the file, after which it neither loads nor saves.</summary>
    public static string? DebugSaveData { get; set; }

    private static bool LoadingIsDisabled => disableLoading && DebugZandrofex.IsDebugBuild;

    public static void EnableAllLoadAndSave()
    {
        // Both must be off before Load, which with loading disabled would skip the file and start
        // a new game. Where DebugSaveData applies, Load takes that record instead and turns both
        // switches on again.
        disableSaving = false;
        disableLoading = false;
        Load(true);
    }

    /// <summary>Loads the text of either a disk record or a private one.</summary>
    public static void DebugLoadAnonymousData(string json) => QuietlyWithLoading(() =>
    {
        // The disk form is tried first, because LoadPrivateData answers a text of another type by
        // starting a new game.
        if (!LoadDiskData(json) && !LoadPrivateData(json))
            Log.Error(Quote("LoadSave: Could not load anonymous data ", json));
    });

    public static void DebugMergePrivateData(string json) => QuietlyWithLoading(() => MergePrivateDataFromCloud(json));

    /// <summary>Starts a new game if the text is not a private record.</summary>
    public static bool LoadPrivateData(string json)
    {
        if (RefusesToLoad())
            return false;
        Trace(Quote("LoadSave: Load PrivateSaveData from json ", json));
        if (!Json.TryRead<PrivateSaveData>(json, out var data) || data.dataType != PrivateSaveData.TypeName)
        {
            NewGame();
            return false;
        }

        LoadPrivateData(data);
        return true;
    }

    private static bool LoadDebugSaveData()
    {
        if (!DebugZandrofex.IsDebugBuild || !App.IsEditor || string.IsNullOrEmpty(DebugSaveData))
            return false;
        // The outcome is not asked for: even a text that fails to load counts as handled, and Load
        // leaves the file alone. Saving then goes off to keep the debug record out of that file.
        DebugLoadAnonymousData(DebugSaveData);
        disableSaving = true;
        disableLoading = true;
        return true;
    }

    private static void QuietlyWithLoading(Action attempt)
    {
        var switches = (disableLoading, logSaveFiles);
        (disableLoading, logSaveFiles) = (false, false);
        // Restoring the switches depends on Log.Guard keeping in an exception from the attempt.
        // debugMergeSaveFiles is not lifted, so a debug merge can still log its records.
        Log.Guard(attempt);
        (disableLoading, logSaveFiles) = switches;
    }

    private static bool RefusesToLoad()
    {
        if (LoadingIsDisabled)
            Log.Info("LoadSave: Loading games is disabled");
        return LoadingIsDisabled;
    }

    private static bool RefusesToSave()
    {
        if (disableSaving)
            Trace("LoadSave: Saving games is disabled");
        return disableSaving;
    }

    private static string Quote(string heading, string text) => $"{heading}\n------\n\n{text}\n\n------\n";

    private static void Trace(string message)
    {
        if (logSaveFiles)
            Log.Info(message);
    }

    private static void TraceRecord(string heading, object record)
    {
        // The record is serialised only when logging is on, which is why callers pass the object
        // and not its text.
        if (logSaveFiles)
            Log.Info(Quote(heading, Json.Write(record)));
    }

    private static void TraceMerge(PrivateSaveData local, PrivateSaveData patch)
    {
        if (!debugMergeSaveFiles)
            return;
        Log.Info(Quote("Merging: PrivateSaveData lastCouldSaveData json ", Json.Write(lastCouldSaveData)));
        Log.Info(Quote("Merging: PrivateSaveData current json ", Json.Write(local)));
        Log.Info(Quote("Merging: PrivateSaveData difference json ", Json.Write(patch)));
    }
}
