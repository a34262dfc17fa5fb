namespace Zandrofex.Game.PlayerData;

public sealed partial class LoadSaveManager
{
    private const string fileNameBase = "zandrofex2";
    private const string extension = ".save";
    private const string PathsPreference = PlayerPrefsKeys.SAVE_PATHS;
    private const string UsersPreference = PlayerPrefsKeys.SAVE_USERS;
    private const string ActiveUserPreference = PlayerPrefsKeys.ACTIVE_USER_ID;

    private static string activeUserID = DefaultUserID;

    // Entry i of the names is the file of entry i of the users.
    private static ListContainer<string> saveFileNames = new();
    private static ListContainer<string> saveFileUsers = new();

    /// <summary>Setting it saves the old user's changes, then loads the new user's game or starts one. Empty means the default user.</summary>
    public static string ActiveUserID
    {
        get => activeUserID;
        set
        {
            Initialise(false);
            if (value == activeUserID)
                return;
            if (HasLoaded)
                SaveIfNeeded();

            activeUserID = value == "" ? DefaultUserID : value;
            Load(true);
            Preferences.SetString(ActiveUserPreference, activeUserID);
            MarkDirty();
        }
    }

    public static bool IsDefaultUser() => activeUserID == DefaultUserID;

    public static bool HasSaveFile(string user) =>
        saveFileNames.list.ElementAtOrDefault(saveFileUsers.list.IndexOf(user)) is { Length: > 0 } name && DataFiles.Exists(name);

    public static string GetSaveDirectory() => App.DataFolder + "/";

    public static string GetFullFileName() => GetSaveDirectory() + GetFileName();

    public static string GetFileName() => OwnFileName() ?? FirstNumberedName(name => !saveFileNames.list.Contains(name));

    private static string? OwnFileName() =>
        saveFileNames.list.ElementAtOrDefault(saveFileUsers.list.IndexOf(activeUserID)) is { Length: > 0 } own ? own : null;

    private static string FirstNumberedName(Func<string, bool> isFree) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{fileNameBase}{number}{extension}").First(isFree);

    /// <summary>
    /// The file that the next save writes. A file there that this run has not read is never written over unread: an unreadable
    /// one is set aside first, and a save under a numbered name that the active user does not own keeps its place, while the
    /// user takes the next number that no file holds.
    /// </summary>
    private static string FileNameToWrite()
    {
        var name = GetFileName();
        if (name == fileInHand || !DataFiles.Exists(name))
            return name;
        var progress = ReadRecord(name);
        if (progress is null)
            DataFiles.SetAside(name, "It holds no saved game.");
        if (!DataFiles.Exists(name) || (progress is not null && OwnFileName() is not null))
            return name;
        return FirstNumberedName(free => !saveFileNames.list.Contains(free) && !DataFiles.Exists(free));
    }

    /// <summary>Gives one user's progress to another, who forgets any file of their own.</summary>
    public static void TransferSaveGame(string oldUser, string newUser)
    {
        SaveToDisk();
        if (oldUser != newUser)
            HandOverFile(oldUser, newUser);
        if (activeUserID == oldUser)
            activeUserID = newUser;
        if (loadedSaveData?.userId == oldUser)
            loadedSaveData.userId = newUser;
        if (lastCouldSaveData?.userId == oldUser)
            lastCouldSaveData.userId = newUser;
    }

    private static void HandOverFile(string oldUser, string newUser)
    {
        var (oldIndex, formerIndex) = (saveFileUsers.list.IndexOf(oldUser), saveFileUsers.list.IndexOf(newUser));
        if (oldIndex < 0)
            return;
        saveFileUsers.list[oldIndex] = newUser;
        if (formerIndex < 0)
            return;
        saveFileUsers.list.RemoveAt(formerIndex);
        saveFileNames.list.RemoveAt(formerIndex);
    }

    private static void ListActiveUser(string fileName)
    {
        if (!saveFileUsers.list.Contains(activeUserID))
            saveFileUsers.list.Add(activeUserID);
        PadFileNames();
        saveFileNames.list[saveFileUsers.list.IndexOf(activeUserID)] = fileName;
    }

    private static void PadFileNames()
    {
        while (saveFileNames.list.Count < saveFileUsers.list.Count)
            saveFileNames.list.Add("");
    }

    /// <summary>Gives a file that nobody owns, because the preferences were lost, to the active user.</summary>
    private static bool AdoptOrphanedFile()
    {
        if (saveFileUsers.list.Count > 0 || !DataFiles.Exists(GetFileName()))
            return false;
        if (saveFileNames.list.Count == 0)
        {
            ListActiveUser(GetFileName());
            WriteUserPreferences();
            TraceRecord("LoadSave: Fixed save users", saveFileUsers);
            TraceRecord("LoadSave: Fixed save paths", saveFileNames);
        }

        return true;
    }

    /// <summary>
    /// Gives the active user, whom damaged preferences do not list or give no file, the newest save that holds their own progress
    /// and that no other listed user owns, instead of a new game beside it or someone else's file.
    /// </summary>
    private static bool FindOwnFile()
    {
        if (OwnFileName() is not null)
            return false;
        var listed = saveFileUsers.list.Count;
        var owned = saveFileNames.list.Take(listed).ToHashSet();
        var found = SaveFilesOnDisk().Where(name => !owned.Contains(name))
            .Select(name => (name, progress: ReadRecord(name)))
            .Where(file => file.progress?.userId == activeUserID)
            .OrderByDescending(file => file.progress!.timeStamp.value).Select(file => file.name).FirstOrDefault();
        if (found is null)
            return false;

        // Names beyond the users belong to nobody; the found file must not stay there for the next user to take.
        saveFileNames.list.RemoveRange(listed, Math.Max(0, saveFileNames.list.Count - listed));
        ListActiveUser(found);
        WriteUserPreferences();
        Log.Warning($"LoadSave: {found} holds the progress of {activeUserID}, whom {UsersPreference} did not list, and is theirs again.");
        return true;
    }

    private static IEnumerable<string> SaveFilesOnDisk() =>
        NumberedFilesOnDisk().Union(saveFileNames.list).Where(name => DataFiles.IsBareName(name) && DataFiles.Exists(name)).Order(StringComparer.Ordinal);

    private static IEnumerable<string> NumberedFilesOnDisk() =>
        Directory.Exists(App.DataFolder) ? Directory.GetFiles(App.DataFolder, $"{fileNameBase}*{extension}").Select(path => Path.GetFileName(path)) : [];

    private static void ReadUserPreferences()
    {
        saveFileNames = ReadList(PathsPreference, "LoadSave: Loaded save paths", "LoadSave: No save paths in player prefs") ?? saveFileNames;
        saveFileUsers = ReadList(UsersPreference, "LoadSave: Loaded save users", "LoadSave: No save users in player prefs") ?? saveFileUsers;
        // No user is called by the empty text, which stands for the default user when it is set.
        activeUserID = Preferences.GetString(ActiveUserPreference, activeUserID) is { Length: > 0 } stored ? stored : DefaultUserID;
        saveFileNames.list = saveFileNames.list.ConvertAll(BareNameOrNone);
        PadFileNames();
    }

    private static ListContainer<string>? ReadList(string preference, string loadedHeading, string missingMessage)
    {
        if (!Preferences.HasKey(preference))
        {
            Trace(missingMessage);
            return null;
        }

        var json = Preferences.GetString(preference);
        Trace(Quote(loadedHeading, json));
        return Json.TryRead<ListContainer<string>>(json, out var stored) ? stored : new();
    }

    private static string BareNameOrNone(string name)
    {
        if (name == "" || DataFiles.IsBareName(name))
            return name;
        Log.Warning($"LoadSave: \"{name}\" in {PathsPreference} is not a bare file name and is ignored.");
        return "";
    }

    private static void WriteUserPreferences()
    {
        Preferences.SetString(PathsPreference, Json.Write(saveFileNames));
        Preferences.SetString(UsersPreference, Json.Write(saveFileUsers));
        Preferences.SetString(ActiveUserPreference, activeUserID);
    }
}
