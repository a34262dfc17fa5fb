/*
 * Turns the stores into a record stamped with user, build and time, and writes it as the active
 * user's file. Save first raises onPreSave so that managers fill the stores, then calls
 * SaveToDisk; the IfNeeded methods act only after MarkDirty. WriteFile writes the file before it
 * lists it under its user in the preferences.
 */
namespace Zandrofex.Game.PlayerData;

public sealed partial class LoadSaveManager
{
    private static bool dirty;

    public static void MarkDirty() => dirty = true;

    /// <summary>Lets every manager write its state into the stores, then writes the file.</summary>
    public static void Save()
    {
        if (RefusesToSave())
            return;
        OnPreSave();
        SaveToDisk();
    }

    public static void SaveIfNeeded()
    {
        if (dirty)
            Save();
    }

    /// <summary>
    /// Unlike SaveIfNeeded, this does not raise onPreSave, so state that managers still hold back
    /// is not written.
    /// </summary>
    public static void SaveToDiskIfNeeded()
    {
        if (!dirty)
            return;
        Trace("LoadSave: Dirty triggered save");
        SaveToDisk();
    }

    /// <summary>Writes the stores as they are. After a failure the old file stands and the save stays dirty.</summary>
    public static void SaveToDisk()
    {
        // Cleared before the record is built, so that a MarkDirty raised meanwhile survives for
        // the next save.
        dirty = false;
        if (RefusesToSave())
            return;

        Trace("LoadSave: Saving to disk");
        var saveData = new DiskSaveData
        {
            privateData = GetPrivateSaveData(),
            lastCloudData = lastCouldSaveData,
            lastCloudSaveTimeStamp = LastCloudSaveTimeStamp,
        };
        var json = Json.Write(saveData);
        if (!WriteFile(json))
        {
            dirty = true;
            return;
        }

        loadedSaveData = saveData.privateData;
        Trace(Quote($"LoadSave: File saved to {GetFullFileName()}", json));
    }

    public static PrivateSaveData GetPrivateSaveData()
    {
        // The first build is carried over from the loaded record: a game begun in build 120 and
        // saved by build 150 keeps 120. With nothing loaded it is 0.
        var data = new PrivateSaveData
        {
            timeStamp = QVUnbiasedTime.UtcNow(),
            lastCloudSaveTimeStamp = LastCloudSaveTimeStamp,
            userId = activeUserID,
            buildNumber = BuildNumber,
            firstBuildNumber = loadedSaveData?.firstBuildNumber ?? 0,
        };
        data.unlockables.Save();
        data.statsData.Save();
        data.globalData.Save();
        return data;
    }

    private static void OnPreSave()
    {
        // A listener that fails must not cost the player everything else.
        foreach (var listener in Delegate.EnumerateInvocationList(onPreSave))
            Log.Guard(listener);
    }

    private static bool WriteFile(string json)
    {
        var fileName = FileNameToWrite();
        try
        {
            // The record's text becomes a string inside a second JSON object, beside its hash.
            // Once written, the file counts as in hand, and later saves may overwrite it directly.
            DataFiles.Write(fileName, Json.Write(DiskData.Of(json)));
            fileInHand = fileName;
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            Log.Error($"LoadSave: {fileName} could not be written: {failure.Message}");
            return false;
        }

        ListActiveUser(fileName);
        TraceRecord("LoadSave: Save paths", saveFileNames);
        TraceRecord("LoadSave: Save users", saveFileUsers);
        WriteUserPreferences();
        // If the flush fails, the save counts as failed although the file is written, and
        // SaveToDisk marks it dirty again.
        return Preferences.Flush();
    }
}
