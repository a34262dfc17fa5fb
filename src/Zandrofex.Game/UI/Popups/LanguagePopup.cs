using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>Changes the language. While it shows, a plain backdrop stands in for the menu, which so comes back in the new language.</summary>
public sealed class LanguagePopup : Component
{
    public void ChooseLanguage(string languageCode)
    {
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(languageCode));
        LoadSaveManager.Save();
    }

    protected override void OnEnable() =>
        GetInstance()?.TransitionToMenu(Constants.Menus.LanguageLoadingMenu, TransitionType.Forward, StackOptions.Push);

    protected override void OnDisable()
    {
        if (GetInstance() is { } menus && menus.GetCurrentMenu()?.SceneObject.Name == Constants.Menus.LanguageLoadingMenu)
            menus.PopTransitionMenu();
    }
}
