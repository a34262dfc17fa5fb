/*
 * Holds the state that the login, save, social and leaderboard code share: the player id, the
 * cached account info and the flags that say what has been retrieved. OnCreate registers the
 * manager with the save system and arranges the silent login after a load. LoadAccountInfo fills
 * the cache from a login or from GetAccountInfo, and ResetCachedAccountInfo empties it; both tell
 * the listeners. Most requests check IsLoggedIn first and report through Trace.
 */
namespace Zandrofex.Game.Services;

/// <summary>The game's client of the backend: login, cloud save, currency gifts and leaderboards.</summary>
public sealed partial class PlayFabManager : Component, CloudSaveDataManager
{
    public const int DisplayNameMaxLength = 25;

    /// <summary>
    /// Turns on the output of Trace. Lines written with Log.Error appear regardless.
    /// </summary>
    public static bool playfabLogging;

    /// <summary>
    /// Handed to the backend once, in OnCreate, so a later change has no effect there.
    /// </summary>
    public string titleId = "";

    /// <summary>Where profile pictures are fetched from. While it is empty, none are.</summary>
    public string socialGraphAddress = "";

    /// <summary>
    /// Assigned only through PlayFabId, so that the save's active user always follows it.
    /// </summary>
    private static string playFabId = "";
    private static PlayFabManager? instance;

    /// <summary>
    /// Raised on every load and reset of the account info, even when no value has changed.
    /// </summary>
    public static event Action? onAccountInfoChanged;

    public static bool retrievingAccountInfo { get; private set; }

    public static bool playFabAccountInfoRetrieved { get; private set; }

    public static bool facebookConnected { get; private set; }

    public static bool appleConnected { get; private set; }

    public static string displayName { get; private set; } = "";

    public static string facebookId { get; private set; } = "";

    /// <summary>Setting it makes that player the save's active user; empty means the default user.</summary>
    public static string PlayFabId
    {
        get => playFabId;
        set
        {
            playFabId = value;
            LoadSaveManager.ActiveUserID = value == "" ? LoadSaveManager.DefaultUserID : value;
            // Clearing the id does not lock the flag again; Logout does that itself.
            if (value != "")
                UnlockablesManager.Unlock(PlayFabKeys.PLAYFAB_ACTIVATED);
        }
    }

    private static IBackend Backend => OutsideServices.Backend;

    public static bool IsPlayFabUser() => UnlockablesManager.IsUnlocked(PlayFabKeys.PLAYFAB_ACTIVATED);

    /// <summary>
    /// Without a living manager this is false, even if the backend still holds a session.
    /// </summary>
    public static bool IsLoggedIn() => instance.Exists() && Backend.IsLoggedIn;

    public static bool IsRecoverableAccount() => appleConnected || facebookConnected;

    public static bool IsAppleUser() => appleConnected;

    public static bool PlayFabPushEnabled() => Preferences.GetInt("PLAYFAB_PUSH_REGISTERED") == 1;

    /// <summary>This edition has no push service to register with.</summary>
    public static void RegisterForPushNotifications() => Trace("PlayFab: Push notifications are not available.");

    /// <summary>
    /// A name of 30 characters is cut to its first 25. The minimum keeps the range inside shorter
    /// names.
    /// </summary>
    public static string GetDisplayName() => displayName == "" ? "..." : displayName[..Math.Min(displayName.Length, DisplayNameMaxLength)];

    public static void SetDisplayName(string bestDisplayName)
    {
        if (IsLoggedIn())
            Backend.SetDisplayName(bestDisplayName).Then(null, error => Trace(error.Message));
    }

    public static void GetAccountInfo()
    {
        if (!IsLoggedIn())
            return;
        retrievingAccountInfo = true;
        Backend.GetAccount(playFabId).Then(LoadAccountInfo, error =>
        {
            Trace("PlayFab: Got error retrieving account info:", error);
            // A failed refresh counts as having no account info, so the connections and the name
            // are dropped too.
            retrievingAccountInfo = playFabAccountInfoRetrieved = false;
            ResetCachedAccountInfo();
        });
    }

    public static void LoadAccountInfo(AccountRecord? account)
    {
        if (account is null)
        {
            Log.Error("This should have been checked and verified as correct at login!");
            return;
        }

        Trace("PlayFab: Got account info:");
        retrievingAccountInfo = false;
        playFabAccountInfoRetrieved = true;
        facebookId = account.FacebookId ?? "";
        facebookConnected = facebookId != "";
        // The name counts only while Facebook is connected; otherwise the cached one is empty.
        displayName = facebookConnected ? account.DisplayName : "";
        if (facebookConnected)
            instance.OrNull()?.RestartProfilePicture();
        appleConnected = !string.IsNullOrEmpty(account.AppleSubjectId);
        // Raised after all the fields are set, so that a listener never sees a mixture of old and
        // new values.
        OnAccountInfoChanged();
        // Differs only without Facebook: an account still named "Bob" then has its name blanked on
        // the backend. When connected, the two are equal and nothing is sent.
        if (account.DisplayName != displayName)
            SetDisplayName(displayName);
    }

    public static void ResetCachedAccountInfo()
    {
        facebookConnected = appleConnected = false;
        displayName = "";
        OnAccountInfoChanged();
    }

    public static void OnAccountInfoChanged() => onAccountInfoChanged?.Invoke();

    protected override void OnCreate()
    {
        instance = this;
        // Set before OnLoad can run, since that may log in at once.
        Backend.TitleId = titleId;
        LoadSaveManager.RegisterCloudSaveDataManager(this);
        LoadSaveManager.onPostLoad += OnLoad;
        // If the save has loaded already, its event has passed, so the handler is called directly.
        if (LoadSaveManager.HasLoaded)
            OnLoad();
    }

    /// <summary>
    /// The event would otherwise keep the destroyed manager alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => LoadSaveManager.onPostLoad -= OnLoad;

    private static void Trace(string diagnostic, BackendError? error = null)
    {
        if (!playfabLogging)
            return;
        Log.Info(diagnostic);
        if (error is not null)
            Log.Info(error.Message);
    }

    /// <summary>The error handler of a request whose failure is only traced and reported to the caller.</summary>
    private static Action<BackendError> Failing(string diagnostic, Action<bool>? callback = null) => error =>
    {
        Trace(diagnostic, error);
        callback?.Invoke(false);
    };
}
