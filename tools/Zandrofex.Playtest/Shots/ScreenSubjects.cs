/*
 * Opens one menu, popup or message box per subject over a plain backdrop and takes one picture of
 * it. Menu, Popup and Message differ in how they open their panel, but they all end in Screen,
 * which starts the managers, shows the backdrop, runs the opening action and lets the game settle
 * before the picture.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Playtest;

/// <summary>The menus and popups, each over a plain background.</summary>
internal sealed class ScreenSubjects : ISubjects
{
    /// <summary>
    /// This covers loading as well as opening, since the opening action may return before its panel
    /// is loaded.
    /// </summary>
    private const float SettleSeconds = 0.8f;

    public string Family => "screens";

    public IEnumerable<Subject> All =>
    [
        Menu(Constants.Menus.LoadingMenu),
        Popup(Constants.Popups.SettingsPopup),
        Popup(Constants.Popups.SettingsPopupInGame),
        Popup(Constants.Popups.LanguagePopup),
        Popup(Constants.Popups.SupportPopup),
        Popup(Constants.Popups.AgePopup),
        Popup(Constants.Popups.AccountPopup),
        Popup(Constants.Popups.LoginPopup),
        Popup(Constants.Popups.ShareRewardedPopup),
        Message("Question", box => box.Show(Text("ID_EXIT_GAME_POPUP"), Text("ID_CANCEL"), null, Text("ID_EXIT"), null, true, Text("ID_EXIT"))),
        Message("Notice", box => box.ShowPopupAndTranslate("ID_GAME_COMPLETE_MESSAGE", "", null, "ID_GAME_COMPLETE_BUTTON", null, false)),
        Message("Hint", box => box.ShowPopupAndTranslate("ID_EMPTY_CASE_HELP_TIP", showCancelButton: true)),
        Message("Wait", box => box.ShowPopupAndTranslate("ID_LOADING")),
        Screen("Kit", () => KitSpecimen.Show()),
        Screen("Icons", () => KitSpecimen.ShowIcons()),
    ];

    /// <summary>For a screen that its own code must open or fill.</summary>
    public static Subject Screen(string name, Action open) => new(name, studio =>
    {
        studio.Game.StartManagers();
        // The language's loading screen serves as a plain backdrop, drawn as a screen so that the parts photographed lie over it.
        GetInstance()!.ShowMenu(Constants.Menus.LanguageLoadingMenu, StackOptions.Clear);
        GetInstance()!.GetCurrentMenu()?.SetLayerRecursively(UIBands.Layer(UIBand.Screens));
        open();
        studio.Game.RunSeconds(SettleSeconds);
        studio.Snap();
    });

    /// <summary>
    /// The transition waits in the load's callback because the panel must be loaded before it can
    /// be shown.
    /// </summary>
    private static Subject Menu(string name) => Screen(name, () =>
        GetInstance()!.LoadPanel(name, 0, () => GetInstance()!.TransitionToMenu(name, TransitionType.Forward, StackOptions.Push)));

    private static Subject Popup(string name) => Screen(name, () =>
    {
        var popups = UIPopupMananger.GetInstance()!;
        // A popup whose prefab is already held opens at once; otherwise Open runs as the load's
        // callback.
        if (popups.GetMenuPrefab(name) is null)
            popups.LoadPanel(name, 0, Open);
        else
            Open();

        void Open() => SimplePopup.GetInstance(name, StackOptions.Push)?.Show(showCancelButton: true);
    });

    /// <summary>
    /// The form is added to the popup's name, since the four messages share one popup and their
    /// pictures need different names.
    /// </summary>
    private static Subject Message(string form, Action<GenericPopup> fill) =>
        Screen($"{Constants.Popups.GenericPopup}{form}", () => fill(GenericPopup.GetInstance(StackOptions.Push)!));

    private static string Text(string id) => LocalisationManager.GetLocalisedString(id);
}
