/*
 * Builds the account panel and two short pleas, each on first read and then kept. The account
 * panel gives its component a signed-in and a signed-out group of buttons to choose between. Login
 * and Share both go through Plea, which lays out glow, icon and text and lets the caller supply
 * the button. Login leads on to the account panel by name.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The account panel, and the popups that ask the player to sign in or to tell a friend.</summary>
public static class AccountScreens
{
    public static SceneObject Account => field ??= Panel.Popup(Constants.Popups.AccountPopup, "ID_ACCOUNT_HEADING", 720, 470, popup =>
    {
        var card = popup.Body.AddPlate(PlateSkin.Well, 644, 140).At(0, 108);
        // Both groups sit on the same spot, so they would overlap if shown together. The account
        // component below receives both.
        var signedIn = popup.Body.AddGroup().At(0, -160);
        var signedOut = popup.Body.AddGroup().At(0, -160);
        card.AddText("ID_ACCOUNT_SOCIAL", Lettering.Note, 170, align: TextAlignment.Left).At(-170, -32);
        popup.Root.Add(new PlayfabAccountDisplay
        {
            versionText = card.AddText("", Lettering.Heading, 460, align: TextAlignment.Left).At(-170, 22),
            defaultText = "ID_ACCOUNT_SIGNED_OUT",
        });
        // Made before the buttons, because they are wired to this very instance.
        var account = popup.Root.Add(new PlayFabFacebookAccountUI
        {
            profilePicture = card.AddIcon(Icon.User, 104).At(-248, 0),
            facebookName = card.AddText("", Lettering.Note, 290, align: TextAlignment.Left).At(4, -32),
            signedInOptions = signedIn,
            signedOutOptions = signedOut,
        });
        popup.Body.AddText("ID_ACCOUNT_IS_LOCAL", Lettering.Body, 630, 110).At(0, -36);

        var signIn = signedOut.AddButton("ID_SIGN_IN", Tone.Go, 300, 72, Icon.User).Named("SignIn").Does(account, nameof(account.Recover));
        signIn.SceneObject.Add<PlayFabHideWhenLoggedIn>();
        signedIn.AddButton("ID_CHANGE_ACCOUNT", Tone.Neutral, 300, 72).Does(account, nameof(account.ChangeUser));
        signedIn.AddButton("ID_ACCOUNT_DISCONNECT", Tone.Danger, 300, 72).Does(account, nameof(account.Unlink));
        // Comes after both buttons are in the group. At 300 wide and 327 apart they leave a gap of
        // 27.
        signedIn.AsRow(327);
    });

    public static SceneObject Login => field ??= Plea(Constants.Popups.LoginPopup, "ID_SIGN_IN", Icon.User, "ID_POST_PURCHASE_ACCOUNT_SIGN_IN_PROMT", popup =>
    {
        // The button refers to PopupLinks only by type, so the popup needs one of its own.
        popup.Root.Add<PopupLinks>();
        return popup.Body.AddButton("ID_SIGN_IN", Tone.Go, 300).Does<SimplePopup>(nameof(SimplePopup.Dismiss))
            .Does<PopupLinks>(nameof(PopupLinks.Open), Constants.Popups.AccountPopup);
    });

    public static SceneObject Share => field ??= Plea(Constants.Popups.ShareRewardedPopup, "ID_SHARE_HEADING", Icon.Share, "ID_SHARE_TEXT", popup =>
        popup.Body.AddButton("ID_OK", Tone.Go, 300).Does<SimplePopup>(nameof(SimplePopup.Dismiss)));

    /// <summary>
    /// The callback must return its button, because Plea places it; a position set by the caller
    /// would be replaced.
    /// </summary>
    private static SceneObject Plea(string name, string heading, Icon icon, string text, Func<PopupFrame, UIButton> addButton) =>
        Panel.Popup(name, heading, 700, 400, popup =>
        {
            popup.Body.AddGlow(Tone.Faint.WithAlpha(0.7f), 220).At(-230, 44);
            popup.Body.AddIcon(icon, 130).At(-230, 44);
            popup.Body.AddText(text, Lettering.Body, 440, 190, TextAlignment.Left).At(-130, 44);
            addButton(popup).At(0, -124);
        });
}
