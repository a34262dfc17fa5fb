/*
 * Merges progress downloaded from the cloud with progress made on this device, and keeps each
 * exchanged record as the base for the next merge. The text overload parses and hands on to the
 * record overload, which checks users and time stamps before MergeLocalChanges diffs the local
 * record against the base and lays the difference over the download. TakeCloudData then makes the
 * result the base and loads it. After an upload, SavedToCloud moves the base and writes it to the
 * save file.
 */
namespace Zandrofex.Game.PlayerData;

public sealed partial class LoadSaveManager
{
    /// <summary>The base of the three-way merge: the record as it was when this device last took or gave a cloud copy.</summary>
    private static PrivateSaveData? lastCouldSaveData;

    /// <summary>Gives the downloaded record and the local patch. Listeners adjust the patch for keys that need a rule of their own.</summary>
    public static event Action<PrivateSaveData, PrivateSaveData>? onCustomMerge;

    public static CloudSaveDataManager? cloudSaveDataManager { get; private set; }

    public static DateTime LastCloudSaveTimeStamp => lastCouldSaveData?.lastCloudSaveTimeStamp ?? default;

    public static DateTime SavedDataTimeStamp => loadedSaveData?.timeStamp ?? default;

    /// <summary>
    /// A missing record counts as the earliest date, so a loaded game without a base is unsynced.
    /// Progress made since the last load or disk write does not show here, as the loaded record has
    /// not moved.
    /// </summary>
    public static bool HasUnsyncedCloudData => LastCloudSaveTimeStamp < SavedDataTimeStamp;

    public static void RegisterCloudSaveDataManager(CloudSaveDataManager newCloudManager) => cloudSaveDataManager = newCloudManager;

    /// <summary>
    /// Forgets only the base in memory; the save file keeps its copy until the next write. A merge
    /// without a base skips the time stamp test below.
    /// </summary>
    public static void DeleteAllCloudSaveData() => lastCouldSaveData = null;

    public static PrivateSaveData? GetPrivateDataFromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Trace("LoadSave: GetPrivateDataFromJson: json == null or json == \"\". No data to merge.");
            return null;
        }

        if (!Json.TryRead<PrivateSaveData>(json, out var data))
            Log.Warning(Quote("LoadSave: GetPrivateDataFromJson: could not be loaded from json data.", json));
        return data;
    }

    public static bool MergePrivateDataFromCloud(string cloudJson)
    {
        if (RefusesToLoad())
            return false;
        Trace(Quote("LoadSave: Merging PrivateSaveData from json ", cloudJson));
        if (GetPrivateDataFromJson(cloudJson) is { } cloud)
            return MergePrivateDataFromCloud(cloud);
        Log.Warning(Quote("LoadSave: PrivateSaveData could not be loaded from json data.", cloudJson));
        return false;
    }

    /// <summary>Loads a newer cloud record with the local changes laid over it. True only if there were such changes.</summary>
    public static bool MergePrivateDataFromCloud(PrivateSaveData? cloudPrivateData)
    {
        _ = RefusesToLoad();
        if (cloudPrivateData is not { } cloud)
            return false;

        // Managers must put their current state into the stores first, or it would be missing from
        // the patch and lost once the cloud record is loaded.
        OnPreSave();
        var local = GetPrivateSaveData();
        if (cloud.userId != local.userId)
        {
            Log.Error("LoadSave: LoadSaveManager: Cloud merge user Id Mismatch!");
            return false;
        }

        // Another user's base cannot tell which local values changed, so the download is taken
        // whole and local changes are dropped.
        if (lastCouldSaveData is not null && lastCouldSaveData.userId != cloud.userId)
        {
            Log.Error("LoadSaveManager: lastCouldSaveData user Id Mismatch! This is a bug! Not merging data");
            TakeCloudData(cloud);
            return false;
        }

        // MergedFromCloud stamped the base with its cloud copy's own time. With a base of 10:00, a
        // download of 10:00 or 9:50 stops here and one of 10:05 goes on.
        if (lastCouldSaveData is not null && cloud.timeStamp.value <= lastCouldSaveData.lastCloudSaveTimeStamp.value)
        {
            Trace("LoadSave: LoadSaveManager: Cloud data did not merge, local data is already up to date");
            return false;
        }

        return MergeLocalChanges(cloud, local);
    }

    public static void MergedFromCloud(PrivateSaveData cloudData)
    {
        cloudData.lastCloudSaveTimeStamp = cloudData.timeStamp;
        lastCouldSaveData = cloudData;
    }

    public static void SavedToCloud(PrivateSaveData cloudData)
    {
        // An upload can finish after the active user has changed, and its record must not become
        // the base of someone else's progress.
        if (cloudData.userId != activeUserID)
        {
            Log.Warning($"Cloud save user and active user ID mismatch: {cloudData.userId} {activeUserID}");
            return;
        }

        MergedFromCloud(cloudData);
        SaveToDisk();
    }

    private static bool MergeLocalChanges(PrivateSaveData cloud, PrivateSaveData local)
    {
        Trace("LoadSave: LoadSaveManager: Merging cloud data with local data");
        var patch = PrivateSaveData.GetPatch(local, lastCouldSaveData);
        if (!cloud.globalData.IsValid || !patch.globalData.IsValid)
        {
            Log.Error("LoadSave: Our data is corrupt. Cancel the merge process.");
            return false;
        }

        if (!patch.HasPatchData())
        {
            Trace("LoadSave: No local changes to merge");
            TakeCloudData(cloud);
            return false;
        }

        TraceMerge(local, patch);
        // Listeners must run before the patch is applied, while they can still change what it lays
        // over the download.
        onCustomMerge?.Invoke(cloud, patch);
        PrivateSaveData.ApplyPatch(ref cloud, patch);
        TraceRecord("LoadSave: Merging: PrivateSaveData merged json ", cloud);
        TakeCloudData(cloud);
        return true;
    }

    private static void TakeCloudData(PrivateSaveData cloud)
    {
        MergedFromCloud(cloud);
        LoadPrivateData(cloud);
    }
}
