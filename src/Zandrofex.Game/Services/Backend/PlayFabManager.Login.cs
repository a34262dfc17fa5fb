/*
 * Logs the player in with an identity taken from the device, links or unlinks that identity, and
 * logs out. LoginWithDeviceID clears the cached account state and sends the request;
 * ProcessDeviceLoginResult then moves local progress, sets PlayFabId and passes the payload to
 * FinaliseLogin, which loads account, save and currency. The Facebook login ends in FinaliseLogin
 * as well. OnLoad starts the whole path silently once a save has loaded.
 */
namespace Zandrofex.Game.Services;

public sealed partial class PlayFabManager
{
    /// <summary>
    /// Guards device logins only: LoginWithFacebookId neither reads nor sets it.
    /// </summary>
    private static bool loggingIn;

    /// <summary>
    /// Login, link and unlink all build their credential here, so they name the same device
    /// identity.
    /// </summary>
    private static Credential DeviceCredential => Device.Platform switch
    {
        DevicePlatform.Android => new(CredentialKind.AndroidDevice, GetDeviceID(), GetDeviceModel()),
        DevicePlatform.IPhone => new(CredentialKind.IosDevice, GetDeviceID(), GetDeviceModel()),
        _ => new(CredentialKind.CustomId, GetDeviceID()),
    };

    /// <summary>The only credential of a device login: never log it.</summary>
    public static string GetDeviceID() => Device.Platform is DevicePlatform.Android or DevicePlatform.IPhone ? Device.Id : $"{Device.Platform}{Device.Id}";

    public static string GetDeviceModel() => Device.Model == "n/a" ? "" : Device.Model;

    /// <summary>
    /// FinaliseLogin refuses a payload without account or balances, so both must stay requested.
    /// </summary>
    public static CombinedInfoRequest GetPlayerCombinedInfoRequestParams() => new(Account: true, PlayerData: true, Balances: true);

    public static void LoginWithDeviceID(Action<bool>? callback, bool createAccount, string mustMatchFacebookId = "")
    {
        // A second login is not queued: its callback gets false at once, and the first goes on
        // undisturbed.
        if (loggingIn)
        {
            if (callback is not null)
                Log.Error("Already trying to log in! callback will fail, this is bad.");
            callback?.Invoke(false);
            return;
        }

        // Cleared before the request goes out, so that no cloud save is sent until the reply's
        // data has been loaded.
        playFabCloudSaveRetrieved = playFabAccountInfoRetrieved = false;
        loggingIn = true;
        ResetCachedAccountInfo();
        Backend.Login(DeviceCredential, createAccount, GetPlayerCombinedInfoRequestParams()).Then(
            reply => ProcessDeviceLoginResult(reply, callback, mustMatchFacebookId),
            error =>
            {
                loggingIn = false;
                Trace($"PlayFab: Error logging in player with {DeviceIdName("iOS Id")}:", error);
                callback?.Invoke(false);
            });
    }

    public static void ProcessDeviceLoginResult(LoginReply reply, Action<bool>? callback, string mustMatchFacebookId)
    {
        loggingIn = false;
        var linkedId = reply.Payload?.Account?.FacebookId;
        // With "123" required, an account linked to "456" is logged out and answers false, while
        // one whose linked id is empty passes. An empty requirement turns the check off.
        if (mustMatchFacebookId != "" && linkedId != "" && linkedId != mustMatchFacebookId)
        {
            Logout();
            callback?.Invoke(false);
            return;
        }

        // Must come before PlayFabId is set. The transfer takes the active user as its source and
        // checks the activation flag, and the setter changes both.
        TransferDefaultUserProgress(reply.PlayerId);
        PlayFabId = reply.PlayerId;
        Trace(reply.NewlyCreated ? "PlayFab: (new account)" : "PlayFab: (existing account)");
        FinaliseLogin(reply.Payload, callback, forceSave: false);
    }

    /// <summary>An account that already has a save on this device keeps it: nothing is uploaded, so that file is the only copy.</summary>
    public static void TransferDefaultUserProgress(string newUserId)
    {
        // The local progress moves only if it belongs to the default user or to a save never
        // activated; another account's progress stays where it is.
        if ((LoadSaveManager.IsDefaultUser() || !IsPlayFabUser()) && !LoadSaveManager.HasSaveFile(newUserId))
            LoadSaveManager.TransferSaveGame(LoadSaveManager.ActiveUserID, newUserId);
    }

    public static void FinaliseLogin(CombinedInfo? payload, Action<bool>? callback, bool forceSave)
    {
        // Missing player data is allowed, because LoadUserData reads it as an account without a
        // cloud save.
        if (payload is not { Account: not null, Balances: not null })
        {
            var missing = payload is null ? "" : payload.Account is null ? ".AccountInfo" : ".UserVirtualCurrency";
            Log.Error($"accountInfo{missing} == null should have been checked and verified as correct at login!");
            callback?.Invoke(false);
            return;
        }

        LoadAccountInfo(payload.Account);
        LoadUserData(payload.PlayerData, forceSave);
        LoadCurrency(payload.Balances);
        // Reports success without waiting for the currency requests started just above.
        callback?.Invoke(true);
    }

    public static void LinkDeviceToAccount()
    {
        if (IsLoggedIn())
        {
            Backend.Link(DeviceCredential, force: true).Then(
                _ => Trace($"PlayFab: Successfully linked {DeviceIdName()}"),
                Failing($"PlayFab: Got error linking {DeviceIdName()}:"));
        }
    }

    /// <summary>Never answers while logged out.</summary>
    public static void UnlinkDeviceFromAccount(Action<bool>? callback)
    {
        if (!IsLoggedIn())
            return;
        var isCustom = DeviceCredential.Kind == CredentialKind.CustomId;
        Backend.Unlink(DeviceCredential).Then(
            _ =>
            {
                Trace($"PlayFab: Successfully unlinked {(isCustom ? "customId" : DeviceIdName())}");
                callback?.Invoke(true);
            },
            Failing(isCustom ? "PlayFab: Got error unlinked customId:" : $"PlayFab: Got error unlinking {DeviceIdName()}:", callback));
    }

    public static void Logout()
    {
        // Only the backend call depends on a session. The local state below is reset in every
        // case, so a repeated logout does no harm.
        if (IsLoggedIn())
            Backend.ForgetCredentials();
        // Without this flag OnLoad would log the player straight back in after the next load.
        UnlockablesManager.Lock(PlayFabKeys.PLAYFAB_ACTIVATED, save: false);
        playFabCloudSaveRetrieved = playFabAccountInfoRetrieved = false;
        ResetCachedAccountInfo();
        // The setter also makes the default user active, and an empty id does not unlock the flag
        // again.
        PlayFabId = "";
    }

    /// <summary>A player who has logged in once is logged in silently after every load.</summary>
    public void OnLoad()
    {
        // With no callback, a login already underway turns this one away without an error in the
        // log.
        if (IsPlayFabUser() && !IsLoggedIn())
            LoginWithDeviceID(null, createAccount: true);
    }

    private static string DeviceIdName(string onIphone = "IOS Id") =>
        DeviceCredential.Kind switch { CredentialKind.AndroidDevice => "android Id", CredentialKind.IosDevice => onIphone, _ => "custom Id" };
}
