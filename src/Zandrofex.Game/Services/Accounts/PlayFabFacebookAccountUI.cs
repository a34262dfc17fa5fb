/*
 * Keeps the account panel in step with the backend session. OnEnable subscribes to
 * onAccountInfoChanged, starts a device login if a PlayFab user is online without a session, and
 * draws the panel at once; each later change of the account draws it again until OnDisable
 * unsubscribes. SetAvailableOptions does the drawing, with the text from Status and the button
 * groups from the connection and login state.
 */
namespace Zandrofex.Game.Services;

/// <summary>The account panel: who is signed in, and the buttons that fit.</summary>
public sealed partial class PlayFabFacebookAccountUI : Component
{
    public Renderer profilePicture = null!;
    public SceneObject signedInOptions = null!;
    public SceneObject signedOutOptions = null!;
    public Label facebookName = null!;
    public Texture? defaultProfileImage;

    /// <summary>Where the last sign-in was started.</summary>
    public static string LoginPlacement { get; set; } = "";

    public static void LoginStatic() => LoadSaveManager.Save();

    public static void LoginPromptedFromPurchase()
    {
        LoginPlacement = "PurchaseCompletedPrompt";
        SimplePopup.GetInstance(Constants.Popups.LoginPopup, UIMenuManager.StackOptions.Pop)?.Show(true);
    }

    public void Login()
    {
        // Becomes empty when there is no menu manager or no current menu.
        LoginPlacement = UIMenuManager.GetInstance()?.GetCurrentMenu()?.SceneObject.Name ?? "";
        LoginStatic();
    }

    private static bool ShowsFacebookName => !DebugSoakTest.SoakEnabled && Device.IsOnline && PlayFabManager.IsLoggedIn() && PlayFabManager.facebookConnected;

    public void SetAvailableOptions()
    {
        facebookName.Text = Status();
        if (ShowsFacebookName)
            OnProfileImageChanged();
        // A PlayFab user counts as settled only once the account info has arrived, because
        // facebookConnected decides below which group of buttons is right. Until then both groups
        // stay hidden; someone who is no PlayFab user has nothing to wait for.
        var isSettled = PlayFabManager.playFabAccountInfoRetrieved || !PlayFabManager.IsPlayFabUser();
        var offersOptions = !DebugSoakTest.SoakEnabled && Device.IsOnline && isSettled;
        signedInOptions.SetActive(offersOptions && PlayFabManager.facebookConnected);
        signedOutOptions.SetActive(offersOptions && !PlayFabManager.facebookConnected);
    }

    public void OnProfileImageChanged()
    {
        if (defaultProfileImage is not null)
            profilePicture.Material.SetTexture("_AdditiveTex", defaultProfileImage);
    }

    protected override void OnEnable()
    {
        // Subscribed before the login starts, so that its answer cannot come before anyone
        // listens.
        PlayFabManager.onAccountInfoChanged += SetAvailableOptions;
        if (Device.IsOnline && PlayFabManager.IsPlayFabUser() && !PlayFabManager.IsLoggedIn())
            PlayFabManager.LoginWithDeviceID(null, createAccount: true);
        SetAvailableOptions();
        OnProfileImageChanged();
    }

    protected override void OnDisable() => PlayFabManager.onAccountInfoChanged -= SetAvailableOptions;

    /// <summary>
    /// The first case that fits wins, so being offline is reported before a missing session, which
    /// may be only its result.
    /// </summary>
    private static string Status()
    {
        if (DebugSoakTest.SoakEnabled)
            return "Soak test enabled";
        if (!Device.IsOnline)
            return LocalisationManager.GetLocalisedString("ID_NO_INTERNET_CONNECTION");
        if (ShowsFacebookName)
            return PlayFabManager.displayName;
        var loginFailed = !PlayFabManager.IsLoggedIn() && PlayFabManager.IsPlayFabUser();
        return LocalisationManager.GetLocalisedString(loginFailed ? "ID_PLAYFAB_TRY_AGAIN_LATER" : "ID_PLAYFAB_FACEBOOK_NOT_SIGNED_IN");
    }
}
