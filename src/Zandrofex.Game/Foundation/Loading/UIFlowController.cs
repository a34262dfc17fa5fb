/*
 * Moves the player between the title, the armoury, the level map, the survival menu and the
 * levels, and opens panels on top of them. Callers use the static methods; the component only
 * registers itself so that its transition effect can be reached. Levels and the title go through
 * LoadingController with a callback that replaces the menu stack, while menus of the armoury scene
 * share ShowArmourySceneMenu, which opens them at once or by way of the loader. Panels in the
 * index table go through LoadPanel, and whatever needs the panel belongs in its callback.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Foundation;

/// <summary>Knows which scene each top-level menu lives in and how to get there, and loads the large panels on demand.</summary>
public sealed class UIFlowController : Component
{
    private const float MusicFadeSeconds = 0.5f;

    public EffectDefinition? instantTransitionEffect;

    /// <summary>Each panel's place under its own manager's root.</summary>
    private static readonly Dictionary<string, int> resourcePanelIndexDic = new()
    {
        [Constants.Menus.PauseMenu] = 4,
        [Constants.Menus.LevelMapMenu] = 9,
        [Constants.Menus.ArmouryMenu] = 10,
        [Constants.Menus.CostumeMenu] = 17,
        [Constants.Popups.SettingsPopup] = 4,
        [Constants.Popups.WeaponItemPopup] = 6,
        [Constants.Popups.CaseItemPopup] = 7,
        [Constants.Popups.StorePopup] = 9,
        [Constants.Popups.HeroRatingPopup] = 27,
        [Constants.Popups.NewPayPopup] = 33,
        [Constants.Popups.CardPayPopup] = 40,
    };

    private static UIFlowController? instance;

    /// <summary>
    /// Looked up afresh on each use and possibly null, in which case the menu calls below are
    /// skipped.
    /// </summary>
    private static UIMenuManager? Menus => UIMenuManager.GetInstance();

    /// <summary>
    /// The scene is requested by its enum member's own name, so renaming that member changes the
    /// name asked for.
    /// </summary>
    private static string ArmouryScene => SceneHelper.Name(Scene.ArmouryScene);

    /// <summary>-1 for a menu that is not loaded on demand.</summary>
    public static int GetPanelIndex(string panelName) => resourcePanelIndexDic.GetValueOrDefault(panelName, -1);

    public static void StartLevel(string levelName, string? adPlacement) =>
        LoadingController.LoadScene(levelName, TransitionType.Forward, () => ShowAlone(Constants.Menus.HUDSimpleMenu), adPlacement);

    public static void ShowMainMenu()
    {
        // The pattern fails on null as well, so the music fades only if there is a current level
        // and it is not the final cut scene.
        if (LevelController.CurrentLevel is { levelType: not LevelType.FinalCutScene })
            AudioTheme.FadeOutMusic(MusicFadeSeconds, restart: false);
        LoadingController.LoadScene(ArmouryScene, TransitionType.Forward, () => ShowAlone(Constants.Menus.MainMenu), "");
    }

    /// <summary>
    /// The player's own way to the title. Every level start asks the title to go straight on into the game, for the hop from a
    /// level to the map; after a level that ended in the armoury that request is still standing, and the title would at once
    /// start the game again.
    /// </summary>
    public static void ShowTitle()
    {
        GlobalDataManager.SkipLogo(false);
        ShowMainMenu();
    }

    public static void ShowArmoury(TransitionType transitionType, Action? postLoadAction, bool forceLoadingScreen, bool forceSceneLoad) =>
        ShowArmourySceneMenu(Constants.Menus.ArmouryMenu, transitionType, postLoadAction, forceLoadingScreen, forceSceneLoad);

    public static void ShowLevelMap(TransitionType transitionType, Action? postLoadAction, bool forceLoadingScreen, bool forceSceneLoad) =>
        ShowArmourySceneMenu(Constants.Menus.LevelMapMenu, transitionType, postLoadAction, forceLoadingScreen, forceSceneLoad);

    /// <summary>
    /// The survival menu has no entry in the index table, so Open shows it without a panel load.
    /// </summary>
    public static void ShowSurvivalMenu(TransitionType transitionType, Action? postLoadAction, bool forceLoadingScreen, bool forceSceneLoad) =>
        ShowArmourySceneMenu(Constants.Menus.SurvivalMenu, transitionType, postLoadAction, forceLoadingScreen, forceSceneLoad);

    /// <summary>Any podium serves as the background, so the scene is loaded only if there is none or both are forced.</summary>
    public static void ShowArmourySceneMenu(
        string menu, TransitionType transitionType, Action? postLoadAction, bool forceLoadingScreen, bool forceSceneLoad)
    {
        // Without a podium the loader is used whatever the flags say. With one, forceSceneLoad
        // counts only together with forceLoadingScreen; on its own it changes nothing, as the menu
        // then opens directly.
        if (PodiumMenuBackground.Exists && !forceLoadingScreen)
            Open();
        else
            LoadingController.LoadScene(PodiumMenuBackground.Exists && !forceSceneLoad ? "" : ArmouryScene, transitionType, Open, "");

        void Open()
        {
            // With no menu manager the on-demand branch never reaches Show, so postLoadAction is
            // not called; the direct branch still calls it.
            if (resourcePanelIndexDic.ContainsKey(menu))
                LoadPanel(Menus, menu, Show);
            else
                Show();
        }

        void Show()
        {
            if (menu == Constants.Menus.LevelMapMenu)
                UIElementManager.GetInstance()?.UpdateCameras();
            ShowAlone(menu, transitionType);
            postLoadAction?.Invoke();
        }
    }

    public static void StartFromMainMenu()
    {
        // A null level makes the comparison false, so a player without an unlocked level goes to
        // the map, as does one whose highest level comes before Ocean01.
        if (LevelController.GetHighestUnlockedLevel()?.sceneIndex >= (int)Scene.Ocean01)
            ShowArmoury(TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        else
            ShowLevelMap(TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
    }

    public static void ShowGameModeMenu()
    {
        if (GameModeController.SelectedMode == GameMode.Survival)
        {
            CutFromArmouryTo(Constants.Menus.SurvivalMenu);
        }
        else if (GameModeController.SelectedMode == GameMode.Story)
        {
            // The map is a panel loaded on demand, so the cut waits in the callback and the
            // armoury panel is not unloaded before then. A mode other than these two changes
            // nothing.
            LoadPanel(Menus, Constants.Menus.LevelMapMenu, () =>
            {
                UIElementManager.GetInstance()?.UpdateCameras();
                CutFromArmouryTo(Constants.Menus.LevelMapMenu);
            });
        }
    }

    public static void FlashToWhiteTransition(float onDuration, float offDuration, Action? postLoadAction) =>
        LoadingController.LoadSceneWhiteTransition(onDuration, offDuration, ArmouryScene, postLoadAction);

    public static void InstantTransitionEffect()
    {
        // Nothing is spawned before a controller has been created, without a menu manager, or when
        // the effect is unset.
        if (instance.Exists() && Menus is { } menus)
            instance.instantTransitionEffect?.SpawnEffect(menus.Transform);
    }

    public static void ShowSettingPopPanel(Action? callBack) => LoadPopup(Constants.Popups.SettingsPopup, callBack);

    public static void ShowHeroRatingDisplayPopPanel(Action? callBack) => LoadPopup(Constants.Popups.HeroRatingPopup, callBack);

    public static void ShowCaseItemPopPanel(Action? callBack) => LoadPopup(Constants.Popups.CaseItemPopup, callBack);

    public static void ShowWeaponItemPopPanel(Action? callBack) => LoadPopup(Constants.Popups.WeaponItemPopup, callBack);

    public static void ShowStorePanel(Action? callBack) => LoadPopup(Constants.Popups.StorePopup, callBack);

    public static void ShowNewPayMenu(Action? callBack) => LoadPopup(Constants.Popups.NewPayPopup, callBack);

    public static void ShowCardPayMenu(Action? callBack) => LoadPopup(Constants.Popups.CardPayPopup, callBack);

    public static void ShowCostumeMenu(Action? callBack) => LoadPanel(Menus, Constants.Menus.CostumeMenu, callBack);

    public static void ShowPauseMenu(StackOptions stackOption) =>
        LoadPanel(Menus, Constants.Menus.PauseMenu, () => Menus?.ShowMenu(Constants.Menus.PauseMenu, stackOption));

    /// <summary>Empties the menu stack and brings a menu in.</summary>
    public static void ShowAlone(string menu, TransitionType transitionType = TransitionType.Forward) =>
        Menus?.TransitionToMenu(menu, transitionType, StackOptions.Clear);

    protected override void OnCreate() => instance = this;

    private static void CutFromArmouryTo(string menu)
    {
        // The armoury panel is unloaded last, after the new menu has been shown and the effect
        // spawned.
        Menus?.ShowMenu(menu, StackOptions.Pop);
        InstantTransitionEffect();
        Menus?.UnLoadPanel(Constants.Menus.ArmouryMenu);
    }

    private static void LoadPopup(string name, Action? callBack) => LoadPanel(UIPopupMananger.GetInstance(), name, callBack);

    /// <summary>
    /// Menus and popups are indexed under separate managers, so 4 is the pause menu for one and the
    /// settings popup for the other. A name missing from the table is passed on as -1, so a new
    /// panel needs its entry first.
    /// </summary>
    private static void LoadPanel(UIMenuManager? manager, string name, Action? callBack) => manager?.LoadPanel(name, GetPanelIndex(name), callBack);
}
