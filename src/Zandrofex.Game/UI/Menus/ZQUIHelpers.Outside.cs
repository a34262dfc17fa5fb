/*
 * Opens the store, social and help pages and the support mail through OutsideServices, reading
 * each address from the remote settings when the button is pressed. Pages go through OpenPage,
 * which joins and checks the address, while the mail method builds its own mailto link. A page
 * address that is not absolute https is logged and not opened.
 */
namespace Zandrofex.Game.UI;

// Pages and mail outside the game. Their addresses are remote settings, and an empty one opens nothing.
public sealed partial class ZQUIHelpers
{
    public const string StoreAddressSetting = "storeAddress";
    public const string TwitterAddressSetting = "twitterAddress";
    public const string FacebookAddressSetting = "facebookAddress";
    public const string FaqAddressSetting = "faqAddress";
    public const string SupportMailSetting = "supportMailAddress";

    private const string ApplicationId = "com.zandrofex.zandrofex2";

    public static void ShowStorePageStatic() => OpenPage(StoreAddressSetting, $"?id={ApplicationId}");

    public void ShowStorePage() => ShowStorePageStatic();

    public void OpenTwitterPage() => OpenPage(TwitterAddressSetting);

    public void OpenFacebookPage() => OpenPage(FacebookAddressSetting);

    public void OpenFAQPage() => OpenPage(FaqAddressSetting);

    public void SendSupportEmail()
    {
        // A soak test presses buttons without a person there, so it must not open a mail program.
        if (DebugSoakTest.IsEnabled || Setting(SupportMailSetting) is not { Length: > 0 } recipient)
            return;

        var user = PlayFabManager.IsLoggedIn() ? PlayFabManager.PlayFabId : "-";
        var subject = Uri.EscapeDataString($"ZQ2 Support/Feedback | version: {ApplicationVariables.LongVersion} | uid: {user}");
        var prompt = Uri.EscapeDataString(LocalisationManager.GetLocalisedString("ID_EMAIL_US_HELP"));
        // Escaping turns the recipient's @ into %40, so it is put back. Subject and body are
        // escaped separately, because a raw space or & in them would break or end the field.
        OutsideServices.OpenWebPage($"mailto:{Uri.EscapeDataString(recipient).Replace("%40", "@")}?subject={subject}&body={prompt}");
    }

    private static string Setting(string name) => OutsideServices.RemoteSettings.GetString(name, "");

    internal static void OpenPage(string setting, string query = "")
    {
        if (Setting(setting) is not { Length: > 0 } address)
            return;

        // The check covers the address and its query joined, so a query that spoils the address is
        // refused too.
        if (Uri.TryCreate(address + query, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
            OutsideServices.OpenWebPage(page.AbsoluteUri);
        else
            Log.Warning($"The setting {setting} is not an https address, so it is not opened.");
    }
}
