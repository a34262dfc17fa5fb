using System.Text.Json;

namespace Zandrofex.Game.PlayerData;

public sealed partial class LoadSaveManager
{
    /// <summary>A disk record has been offered to the reader, whether or not it loaded.</summary>
    private static bool hasLoaded;

    /// <summary>The file that this run last loaded or wrote for the active user.</summary>
    private static string? fileInHand;

    /// <summary>Loads the active user's file. One that cannot be loaded is set aside and counts as missing.</summary>
    public static void Load(bool resetGameIfNotSaveFound)
    {
        Initialise(false);
        Trace($"LoadSave: Loading user: {activeUserID}");
        if (LoadDebugSaveData())
            return;

        fileInHand = null;
        var known = AdoptOrphanedFile() || FindOwnFile() || saveFileUsers.list.Contains(activeUserID);
        if (!LoadingIsDisabled && known && LoadFile(GetFileName()))
            return;

        Log.Info("Load() diskData =null");
        Trace($"LoadSave: No save game found: {GetFullFileName()}");
        if (!resetGameIfNotSaveFound)
            return;
        Log.Info("Load() resetGameIfNotSaveFound =true");
        NewGame();
    }

    public static bool LoadDiskData(string json)
    {
        hasLoaded = true;
        if (RefusesToLoad())
            return false;

        Trace(Quote("Loading DiskSaveData from json ", json));
        if (Json.TryRead<DiskSaveData>(json, out var saveData) && saveData is { dataType: DiskSaveData.TypeName, privateData: not null })
            return LoadDiskData(saveData);
        Log.Warning(Quote("LoadSave: DiskSaveData could not be loaded from json data.", json));
        return false;
    }

    public static bool LoadDiskData(DiskSaveData saveData)
    {
        LoadPrivateData(saveData.privateData);
        lastCouldSaveData = saveData.lastCloudData;
        return true;
    }

    public static void LoadPrivateData(PrivateSaveData? privateData)
    {
        if (RefusesToLoad() || privateData is null)
            return;
        privateData.unlockables.Load();
        privateData.statsData.Load();
        privateData.globalData.Load();
        loadedSaveData = privateData;
        OnPostLoad();
    }

    public static void OnPostLoad()
    {
        // A listener that fails must not keep the others from their saved state: the next save would write their defaults.
        foreach (var listener in Delegate.EnumerateInvocationList(onPostLoad))
            Log.Guard(listener);
        HasLoaded = true;
    }

    private static bool LoadFile(string fileName)
    {
        if (!DataFiles.Exists(fileName))
            return false;
        if (ReadFile(fileName) is { } diskData)
        {
            Trace($"LoadSave: Loading data from {GetFullFileName()}");
            if (LoadDiskData(diskData.json))
            {
                fileInHand = fileName;
                return true;
            }
        }

        DataFiles.SetAside(fileName, "It holds no saved game.");
        return false;
    }

    /// <summary>The progress in a save file, or null if it holds none; quietly, since the file may not be the player's.</summary>
    private static PrivateSaveData? ReadRecord(string fileName)
    {
        try
        {
            return Json.TryRead<DiskData>(DataFiles.Read(fileName), out var diskData) && Json.TryRead<DiskSaveData>(diskData.json, out var saveData)
                && saveData.dataType == DiskSaveData.TypeName ? saveData.privateData : null;
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            return null;
        }
    }

    private static DiskData? ReadFile(string fileName)
    {
        try
        {
            return Json.Read<DiskData>(DataFiles.Read(fileName));
        }
        catch (Exception failure) when (failure is JsonException || DataFiles.IsFileError(failure))
        {
            Log.Error($"LoadSave: {fileName} could not be read: {failure.Message}");
            return null;
        }
    }
}
