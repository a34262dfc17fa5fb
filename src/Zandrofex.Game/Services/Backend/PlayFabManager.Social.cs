/*
 * Connects the player's account to Facebook or Apple and handles a login by Facebook token.
 * OnFacebookLogin decides whether local progress moves to the account that answered, whether the
 * game simply switches to it, or whether the player must choose. Accepted logins end in
 * FinaliseFacebookLogin, which links the device and loads the payload. Linking and unlinking share
 * LinkSocial and UnlinkSocial, which refresh the account info after a success.
 */
namespace Zandrofex.Game.Services;

public sealed partial class PlayFabManager
{
    /// <summary>
    /// Locked again whenever a social account is unlinked.
    /// </summary>
    private const string ConnectPromptFlag = "SHOWN_POST_PURCHASE_ACCOUNT_CONNECT_PROMT";

    private Routine? facebookProfileRoutine;

    public static void LoginWithFacebookId(string accessToken, bool createAccount, Action<bool>? callback)
    {
        // Holds back cloud saves until the data of the account that answers has been loaded.
        playFabCloudSaveRetrieved = false;
        retrievingAccountInfo = true;
        Backend.Login(new Credential(CredentialKind.Facebook, accessToken), createAccount, GetPlayerCombinedInfoRequestParams()).Then(
            reply => OnFacebookLogin(reply, callback),
            error => OnFacebookLoginError(error, accessToken, callback));
    }

    /// <summary>This edition cannot sign in with Apple.</summary>
    public static void LoginWithApple(string identityToken, bool createAccount, Action<bool>? callback) => Trace("PlayFab: Apple login is not available.");

    public static void FinaliseFacebookLogin(CombinedInfo? payload, Action<bool>? callback)
    {
        // Links this device to the account, so that the silent device login of OnLoad can reach
        // the same account later.
        LinkDeviceToAccount();
        // Forces a save even when the merge alone would not call for one.
        FinaliseLogin(payload, callback, forceSave: true);
    }

    public static void FinaliseAppleLogin(CombinedInfo? payload, Action<bool>? callback) => FinaliseFacebookLogin(payload, callback);

    public static void LoginCancelled(Action<bool>? callback)
    {
        if (IsPlayFabUser())
        {
            AccountMessage.Wait();
            // The backend has just answered for the account the player declined, so a device login
            // takes its place. The bool overload of LoginCancelled is its callback, and shows the
            // message once that login has ended.
            LoginWithDeviceID(LoginCancelled, createAccount: true);
            return;
        }

        Logout();
        LoginCancelled(success: false);
    }

    /// <summary>
    /// Shows the same message whether or not the login before it succeeded.
    /// </summary>
    public static void LoginCancelled(bool success) => AccountMessage.Tell("ID_LOGIN_CANCELED");

    public static void LinkFacebookAccount(string accessToken, Action<bool>? callback) =>
        LinkSocial(new Credential(CredentialKind.Facebook, accessToken), AnalyticsManager.LogFacebookConnectedEvent, callback);

    public static void LinkAppleAccount(string identityToken, Action<bool>? callback) =>
        LinkSocial(new Credential(CredentialKind.Apple, identityToken), AnalyticsManager.LogAppleConnectedEvent, callback);

    public static void UnlinkFacebookAccount(Action<bool>? callback) => UnlinkSocial(CredentialKind.Facebook, AnalyticsManager.LogFacebookDiconnectedEvent, callback, () =>
    {
        // Cleared at once, so that the caller's callback already sees the account as unconnected.
        // Listeners hear of it when the refresh below answers.
        facebookConnected = false;
        displayName = facebookId = "";
        GetAccountInfo();
        SetDisplayName("Anonymous");
    });

    public static void UnlinkAppleAccount(Action<bool>? callback) => UnlinkSocial(CredentialKind.Apple, AnalyticsManager.LogAppleDiconnectedEvent, callback, () =>
    {
        // The display name stays, since it is kept for a Facebook connection and not for Apple.
        appleConnected = false;
        GetAccountInfo();
    });

    /// <summary>Fetches the picture. Nothing shows it.</summary>
    public IEnumerator<Wait> GetFBProfilePicture(string userId)
    {
        if (socialGraphAddress == "")
            yield break;
        // The id is escaped so that it stays a single segment of the path, and the call is
        // disposed when the routine ends.
        using var download = new HttpCall(System.Net.Http.HttpMethod.Get, $"{socialGraphAddress}/{Uri.EscapeDataString(userId)}/picture?height=256");
        yield return download.Send();
        if (download.IsError)
            Trace(download.Error);
    }

    private static void OnFacebookLogin(LoginReply reply, Action<bool>? callback)
    {
        Trace($"Got PlayFabID: {playFabId}");
        if (reply.NewlyCreated)
        {
            Adopt(() => TransferDefaultUserProgress(reply.PlayerId), "PlayFab: (new account)");
        }
        else if (LoadSaveManager.ActiveUserID == reply.PlayerId || (IsPlayFabUser() && IsRecoverableAccount()))
        {
            // Either the same player answered, or the current account has a social login through
            // which it can be reached again. Nothing is transferred, and the game just switches.
            ResetCachedAccountInfo();
            PlayFabId = reply.PlayerId;
            FinaliseFacebookLogin(reply.Payload, callback);
        }
        else
        {
            // The current progress has no social login to bring it back, so switching would leave
            // it behind. The player chooses between cancelling and merging.
            Trace("PlayFab: (existing account)");
            GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.ShowPopupAndTranslate(
                "ID_PLAYFAB_SWITCH_TO_FACEBOOK_ACCOUNT", "ID_CANCEL", () => LoginCancelled(callback),
                "ID_MERGE_FROM_CLOUD", () => Adopt(Merge, "PlayFab: (merged accounts)"), showCancelButton: false);
        }

        void Merge()
        {
            // Overwriting the active user comes later, in Adopt, so ActiveUserID still names the
            // progress to be moved.
            LoadSaveManager.TransferSaveGame(LoadSaveManager.ActiveUserID, reply.PlayerId);
            LoadSaveManager.DeleteAllCloudSaveData();
        }

        void Adopt(Action moveProgress, string diagnostic)
        {
            ResetCachedAccountInfo();
            // Must run before PlayFabId is set, because both ways of moving progress read the
            // active user as their source.
            moveProgress();
            PlayFabId = reply.PlayerId;
            AnalyticsManager.LogFacebookConnectedEvent();
            Trace(diagnostic);
            FinaliseFacebookLogin(reply.Payload, callback);
        }
    }

    private static void OnFacebookLoginError(BackendError error, string accessToken, Action<bool>? callback)
    {
        Trace("PlayFab: Error logging in player with facebook ID:", error);
        ResetCachedAccountInfo();
        // The reset above leaves playFabAccountInfoRetrieved alone, so it still tells whether
        // account info was loaded before this attempt.
        var isUnknown = error.Code == BackendError.AccountNotFound && playFabAccountInfoRetrieved;
        if (isUnknown && IsLoggedIn())
        {
            // No account has this Facebook id yet, so it is linked to the one in use instead of
            // creating another.
            LinkFacebookAccount(accessToken, callback);
        }
        else if (isUnknown && !IsPlayFabUser())
        {
            LoginWithFacebookId(accessToken, createAccount: true, callback);
        }
        else
        {
            // Fetches the info, if logged in, so that a later attempt can get past the test above.
            if (!playFabAccountInfoRetrieved)
                GetAccountInfo();
            callback?.Invoke(false);
        }
    }

    private static void LinkSocial(Credential credential, Action report, Action<bool>? callback)
    {
        // Returns without invoking the callback, so a caller must not wait for an answer while
        // logged out.
        if (!IsLoggedIn())
            return;
        Backend.Link(credential, force: false).Then(
            _ =>
            {
                report();
                GetAccountInfo();
                // Does not wait for the account info requested above, so facebookConnected or
                // appleConnected may not have changed yet.
                callback?.Invoke(true);
            },
            Failing($"PlayFab: Got error linking {credential.Kind.ToString().ToLowerInvariant()} account:", callback));
    }

    private static void UnlinkSocial(CredentialKind network, Action report, Action<bool>? callback, Action forget)
    {
        if (!IsLoggedIn())
            return;
        Backend.Unlink(new Credential(network)).Then(
            _ =>
            {
                report();
                UnlockablesManager.Lock(ConnectPromptFlag, save: false);
                // Runs only after the backend has agreed, and before the callback, so a failed
                // unlink leaves the cached connection as it was.
                forget();
                callback?.Invoke(true);
            },
            Failing($"PlayFab: Got error unlinking {network.ToString().ToLowerInvariant()} account:", callback));
    }

    private void RestartProfilePicture()
    {
        // Each load of a connected account's info comes here, so the former fetch is stopped to
        // keep a single one running.
        facebookProfileRoutine?.Stop();
        facebookProfileRoutine = StartRoutine(GetFBProfilePicture(facebookId));
    }
}
