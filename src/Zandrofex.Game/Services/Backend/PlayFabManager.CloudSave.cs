/*
 * Keeps the private save in step with the backend and turns currency balances on the account into
 * pending gifts. Load fetches the player's data and LoadUserData merges it, after which
 * playFabCloudSaveRetrieved lets Save upload. Until that flag is set, Save refuses and starts a
 * Load instead, so a download comes before the first upload. Pausing or losing focus arms a fresh
 * Load for a return after a long enough absence.
 */
namespace Zandrofex.Game.Services;

public sealed partial class PlayFabManager
{
    /// <summary>
    /// The absence must be longer than this: a return after exactly 30 seconds does not reload.
    /// </summary>
    private static readonly TimeSpan ReloadAfter = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Set while an upload is on its way and cleared by either answer, so two uploads never
    /// overlap.
    /// </summary>
    private static bool saving;

    private DateTime suspendTime;
    /// <summary>
    /// Armed by going away and disarmed by the reload, so that a pause and a focus event for the
    /// same return do not both load.
    /// </summary>
    private bool loadFromCloudOnResume;

    /// <summary>
    /// Says that the backend has answered, not that it held a save: empty data sets it too. A
    /// login, a logout and a failed Load clear it.
    /// </summary>
    public static bool playFabCloudSaveRetrieved { get; private set; }

    public static void Load(bool forceSave)
    {
        if (!IsLoggedIn())
            return;
        Backend.GetPlayerData(playFabId).Then(data => LoadUserData(data, forceSave), error =>
        {
            playFabCloudSaveRetrieved = false;
            Trace("PlayFab: Got error retrieving user data:", error);
        });
    }

    public static void LoadUserData(IReadOnlyDictionary<string, string>? data, bool forceSave)
    {
        Trace("PlayFab: Got user data:");
        playFabCloudSaveRetrieved = true;
        string? text = null;
        if (data is not { Count: > 0 })
            Trace("PlayFab: No user data available");
        else if (!data.TryGetValue(PlayFabKeys.PrivateUserData, out text))
            Trace("PlayFab: No user data for key PrivateUserData available");

        // The tests run from left to right, so the merge gets only text that is not empty, and it
        // still runs when forceSave is true. With no cloud text, the local save is written without
        // a merge.
        if (string.IsNullOrEmpty(text) || LoadSaveManager.MergePrivateDataFromCloud(text) || forceSave || LoadSaveManager.HasUnsyncedCloudData)
            LoadSaveManager.Save();
    }

    public static void DeleteSaveData()
    {
        if (IsLoggedIn())
        {
            Backend.SetPlayerData(PlayFabKeys.PrivateUserData, "").Then(
                _ => Trace("PlayFab: Successfully deleted PrivateUserData"),
                Failing("PlayFab: Got deleting PrivateUserData"));
        }
    }

    /// <summary>Redeems the balances on the account as gifts. Each is credited only once the backend has taken exactly that much.</summary>
    public static void LoadCurrency(IReadOnlyDictionary<string, int>? balances)
    {
        Trace("PlayFab: Got user currency:");
        if (balances is not { Count: > 0 })
        {
            Trace("PlayFab: No user currency available");
            return;
        }

        Redeem(PlayFabKeys.CurrencyGemsCode, StatID.CurrencyGems, "gems", "gems");
        Redeem(PlayFabKeys.CurrencyCoinsCode, StatID.CurrencyCoins, "coins", "coins");
        Redeem(PlayFabKeys.CurrencyEnergyCode, StatID.CurrencyEnergy, "energy", "revives");

        void Redeem(string code, StatID currency, string name, string nameInErrors)
        {
            // A missing code reads as 0, so absent, zero and negative balances all stop here
            // without a request.
            if (balances.GetValueOrDefault(code) is not (> 0 and var amount))
                return;
            Backend.SubtractCurrency(code, amount).Then(
                change =>
                {
                    Trace($"PlayFab: Redeeming currency {name} gift");
                    // The change is signed: taking 5 gems must answer -5. With any other answer
                    // nothing is credited.
                    if (change != -amount)
                        return;
                    VirtualCurrencyManager.AddPendingGift(currency, amount);
                    // The backend has already given up the amount, so the pending gift is saved at
                    // once.
                    LoadSaveManager.Save();
                },
                Failing($"PlayFab: Got error redeeming currency {nameInErrors}"));
        }
    }

    public static void GetUserInventory()
    {
        if (IsLoggedIn())
            Backend.GetBalances().Then(LoadCurrency, Failing("PlayFab: Got error retrieving user currency:"));
    }

    /// <summary>
    /// The checks run in order: logged in, same player as the local save, cloud save seen, no
    /// upload underway. Only then is the record sent.
    /// </summary>
    public void Save(PrivateSaveData saveData, PrivateSaveData? lastCloudSaveData, Action<PrivateSaveData>? successCloudSaveAction, Action? failedCloudSaveAction)
    {
        if (!IsLoggedIn())
        {
            failedCloudSaveAction?.Invoke();
        }
        else if (playFabId != LoadSaveManager.ActiveUserID)
        {
            // Uploading now would put one player's save on another's account. The session is ended
            // instead, which also makes the default user active.
            Log.Error("PlayFabId: Active user mismatch!");
            Logout();
            failedCloudSaveAction?.Invoke();
        }
        else if (!playFabCloudSaveRetrieved)
        {
            Trace("PlayFab: No cloud game downloaded yet, we can't save because we'll squash the cloud game.");
            failedCloudSaveAction?.Invoke();
            Load(forceSave: false);
        }
        else if (saving)
        {
            // This branch sends nothing and invokes neither callback.
            Trace("PlayFab: A save is already underway. Save to disk so that we can save to cloud next time.");
        }
        else
        {
            Upload(saveData, successCloudSaveAction, failedCloudSaveAction);
        }
    }

    protected override void OnAppPause(bool paused) => SuspendOrResume(paused, armsWhenIdle: true);

    protected override void OnAppFocus(bool focused) => SuspendOrResume(!focused, armsWhenIdle: false);

    private static void Upload(PrivateSaveData record, Action<PrivateSaveData>? succeeded, Action? failed)
    {
        saving = true;
        // Both stamps take the same reading, and are set before the record is written as JSON so
        // that the uploaded text carries them.
        record.timeStamp = record.lastCloudSaveTimeStamp = QVUnbiasedTime.UtcNow();
        Backend.SetPlayerData(PlayFabKeys.PrivateUserData, Json.Write(record)).Then(
            _ =>
            {
                // Cleared before the callback, so that a save started from the callback is not
                // turned away.
                saving = false;
                Trace("PlayFab: Successfully updated PrivateUserData");
                succeeded?.Invoke(record);
            },
            error =>
            {
                saving = false;
                Trace("PlayFab: Got error setting PrivateUserData", error);
                failed?.Invoke();
            });
    }

    private void SuspendOrResume(bool away, bool armsWhenIdle)
    {
        // Paused at 0 s and resumed at 45 s, the second call finds 45 > 30, disarms and loads.
        // Back after 10 s, it loads nothing and stays armed. A resume that finds nothing armed
        // only starts the clock, while a gain of focus then does nothing.
        if (away || (armsWhenIdle && !loadFromCloudOnResume))
        {
            suspendTime = QVUnbiasedTime.UtcNow();
            loadFromCloudOnResume = true;
        }
        else if (loadFromCloudOnResume && QVUnbiasedTime.UtcNow() - suspendTime > ReloadAfter)
        {
            loadFromCloudOnResume = false;
            Load(forceSave: false);
        }
    }
}
