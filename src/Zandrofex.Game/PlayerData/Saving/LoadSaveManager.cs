namespace Zandrofex.Game.PlayerData;

/// <summary>Owns the player's progress on the device: one save file for each user. Its state is static; the component starts it.</summary>
public sealed partial class LoadSaveManager : Component
{
    public const string DefaultUserID = "DefaultUserID";

    public bool autoLoadOnStart = true;

    private static PrivateSaveData? loadedSaveData;
    private static bool initialised;

    /// <summary>The stores hold a loaded or new game. A listener that comes late should test <see cref="HasLoaded"/>.</summary>
    public static event Action? onPostLoad;

    /// <summary>The moment for managers to write their state into the stores.</summary>
    public static event Action? onPreSave;

    public static event Action? onNewGame;

    public static bool HasLoaded { get; private set; }

    private static int BuildNumber => AnalyticsManager.AppBuildDate;

    public static void Initialise(bool autoLoadOnStart)
    {
        if (initialised)
            return;
        initialised = true;

        var previousUser = activeUserID;
        ReadUserPreferences();
        if (hasLoaded ? activeUserID != previousUser : autoLoadOnStart)
            Load(false);
    }

    /// <summary>Wipes the stores and every preference of the app, but not which user has which file nor the paid orders that wait.</summary>
    public static void NewGame()
    {
        lastCouldSaveData = null;
        loadedSaveData = null;
        GlobalDataManager.DeleteAllPreferencesButPaidOrders();
        WriteUserPreferences();

        UnlockablesManager.ClearAllUnlockableData();
        SaveStatsManager.ClearAllStatsData();
        GlobalDataManager.ClearAllGlobalData();
        LoadDiskData(Json.Write(GetClearSaveData()));
        onNewGame?.Invoke();
    }

    public static DiskSaveData GetClearSaveData() => new()
    {
        privateData = new PrivateSaveData { buildNumber = BuildNumber, firstBuildNumber = BuildNumber, timeStamp = QVUnbiasedTime.UtcNow() },
    };

    /// <summary>Only the game's own save files go: the player may have chosen a data folder that holds other things.</summary>
    public static void DeleteSaveGames()
    {
        foreach (var name in NumberedFilesOnDisk().Union(saveFileNames.list).Where(DataFiles.IsBareName))
            DataFiles.Delete(name);
        GlobalDataManager.DeleteAllPreferencesButPaidOrders();
    }

    protected override void OnCreate() => Initialise(autoLoadOnStart);

    protected override void OnAppQuit()
    {
        if (HasLoaded)
            Save();
    }
}
