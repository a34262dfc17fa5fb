/*
 * Runs the dialogues for linking, unlinking, changing and recovering an account. A public step
 * asks a question or shows a wait message, hands PlayFabManager a callback, and the callback's
 * bool picks the message that replaces the wait. Unlinking and the change to an anonymous user go
 * through WaitFor, which also answers when there is no session. The name of the account being left
 * is kept in static state, because the last message of a change needs it. The instance methods
 * only pass a button's press on to the static ones.
 */
namespace Zandrofex.Game.Services;

public sealed partial class PlayFabFacebookAccountUI
{
    public static string previousAccountName { get; private set; } = "";

    public static string previousAccountId { get; private set; } = "";

    public static void TryLoginDeviceIdAccountThenFacebookAccount(bool success)
    {
        if (!success)
        {
            // After a failed Facebook login the player still gets a session through the device,
            // with an account created if need be. No callback is given, so the note below does not
            // wait for the result.
            PlayFabManager.LoginWithDeviceID(null, createAccount: true);
            AccountMessage.Note("ID_FACEBOOK_LOGIN_FAILED");
            return;
        }

        AccountMessage.Wait("ID_PLAYFAB_PLEASE_WAIT_LINKING_ACCOUNT");
        if (PlayFabManager.IsLoggedIn())
            PlayFabLoginFacebookAccount(true);
    }

    public static void PlayFabLoginFacebookAccount(bool success)
    {
        // Goes on only with a Facebook account connected; a login without one passes through here
        // silently.
        if (!success || !PlayFabManager.facebookConnected)
            return;
        Log.Error("This shouldn't happen! Do our best to merge and switch to the correct account");
        ChangeUserFacebookLoginComplete(true);
    }

    public static void ChangeUserFacebookLoginComplete(bool success)
    {
        if (success)
            (previousAccountName, previousAccountId) = (PlayFabManager.displayName, PlayFabManager.facebookId);
        else
            AccountMessage.Tell("ID_FACEBOOK_LOGIN_FAILED");
    }

    public static void LoginComplete(bool success)
    {
        if (success)
            AccountMessage.Tell("ID_PLAYFAB_LINK_FACEBOOK");
        else
            AccountMessage.Note("ID_PLAYFAB_LINK_FACEBOOK_FAILED");
    }

    public static void UnlinkStatic()
    {
        // Saves before the question is asked, so the progress is stored whichever answer follows.
        LoadSaveManager.Save();
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)?.ShowPopupAndTranslate(
            "ID_PLAYFAB_UNLINK_FACEBOOK", "ID_NO", null, "ID_YES", UnlinkInternal, showCancelButton: false);
    }

    /// <summary>
    /// Without a session UnlinkComplete gets false at once, so the player sees the failure text
    /// instead of an endless wait.
    /// </summary>
    public static void UnlinkInternal() => WaitFor(PlayFabManager.UnlinkFacebookAccount, UnlinkComplete);

    public static void UnlinkComplete(bool success) =>
        AccountMessage.Tell(success ? "ID_PLAYFAB_UNLINK_FACEBOOK_SUCCESS" : "ID_PLAYFAB_UNLINK_FACEBOOK_FAILED");

    public static void ChangeUserStatic()
    {
        LoadSaveManager.Save();
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)?.ShowPopupAndTranslate(
            "ID_PLAYFAB_CHANGE_USER", "ID_ANONYMOUS", ChangeUserAnonymous, "ID_FACEBOOK", ChangeUserFacebook, showCancelButton: true);
    }

    public static void ChangeUserAnonymous()
    {
        // Read before the device is unlinked and the session logged out, since the closing message
        // names the account that was left.
        previousAccountName = PlayFabManager.displayName;
        WaitFor(PlayFabManager.UnlinkDeviceFromAccount, CreateNewAnonymousUser);
    }

    public static void CreateNewAnonymousUser(bool success)
    {
        // Also reached with false when there was no session. Returning here keeps the current
        // login, as Logout may follow only once the device has been disconnected from the old
        // account.
        if (!success)
        {
            AccountMessage.Tell("ID_PLAYFAB_CHANGE_USER_FAILED_DEVICE_DISCONNECT");
            return;
        }

        PlayFabManager.Logout();
        CreateNewAnonymousUserComplete();
    }

    public static void CreateNewAnonymousUserComplete()
    {
        LoadSaveManager.Save();
        // The name goes into the text after translation, so the popup is given finished strings
        // through Show, not text ids to look up.
        var text = LocalisationManager.InsertValueString(LocalisationManager.GetLocalisedString("ID_PLAYFAB_CHANGE_USER_SUCCESS"), previousAccountName);
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.Show(text, LocalisationManager.GetLocalisedString("ID_OK"), null, "", null, false, "");
    }

    /// <summary>This edition has no Facebook sign-in to wait for, so the wait ends in failure at once.</summary>
    public static void ChangeUserFacebook()
    {
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)?.ShowPopupAndTranslate("ID_PLAYFAB_PLEASE_WAIT");
        ChangeUserComplete(false);
    }

    public static void ChangeUserComplete(bool success) =>
        AccountMessage.Tell(success ? "ID_PLAYFAB_LINK_FACEBOOK" : "ID_PLAYFAB_CHANGE_FACEBOOK_USER_FAILED");

    /// <summary>Signs in to the account that this device already has.</summary>
    public static void RecoverAccount()
    {
        // Checked before the connection, so a player with a session is told so even when offline.
        if (PlayFabManager.IsLoggedIn())
        {
            AccountMessage.Tell("ID_ALREADY_LOGGED_IN");
        }
        else if (!Device.IsOnline)
        {
            GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)?.ShowPopupAndTranslate("ID_PURCHASE_ERROR_NO_INTERNET_CONNECTION", showCancelButton: true);
        }
        else
        {
            AccountMessage.Wait();
            // With createAccount false, a device without an account ends in failure and the
            // "nothing to restore" text, where true would sign the player in to a new, empty
            // account.
            PlayFabManager.LoginWithDeviceID(RecoverAccountResult, createAccount: false);
        }
    }

    public static void RecoverAccountResult(bool success) => AccountMessage.Tell(success ? "ID_PURCHASES_RESTORED" : "ID_NO_PURCHASES_TO_RESTORE");

    public void Unlink() => UnlinkStatic();

    public void ChangeUser() => ChangeUserStatic();

    /// <summary>For a button, which can call only instance methods.</summary>
    public void Recover() => RecoverAccount();

    // Without a session the request would never answer, and the wait would never end.
    private static void WaitFor(Action<Action<bool>> request, Action<bool> finish)
    {
        AccountMessage.Wait();
        if (PlayFabManager.IsLoggedIn())
            request(finish);
        else
            finish(false);
    }
}
