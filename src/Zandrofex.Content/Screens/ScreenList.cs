/*
 * Gathers the game's screens into two lists of finished objects and one table of builders. Reading
 * Menus or Popups makes a new array and reads each listed property, which builds any screen that
 * does not exist yet. Panels holds lambdas instead, so its screens stay unbuilt until a lambda
 * runs. Register hands those lambdas to the resource folders under the names by which the game
 * loads them.
 */
namespace Zandrofex.Content.Screens;

/// <summary>Every menu and popup. The game finds each by its template's name.</summary>
public static class ScreenList
{
    /// <summary>
    /// Joined to a panel's name with a slash to form the path it is registered under, so it must
    /// match the folder in the game's load calls.
    /// </summary>
    private const string PanelFolder = "UIPanel";

    /// <summary>Made at start-up, and kept.</summary>
    public static SceneObject[] Menus =>
    [
        LoadingScreens.Loading,
        LoadingScreens.PlainBackground,
        TitleScreen.Menu,
        HudScreens.Simple,
        HudScreens.Full,
        PauseScreen.Menu,
        ReviveScreen.Menu,
        TallyScreens.Menu,
        TallyScreens.ArmouryBackground,
        SurvivalScreen.Menu,
        SurvivalProgressScreens.Loading,
        SurvivalProgressScreens.Tally,
    ];

    /// <summary>Copied for each showing.</summary>
    public static SceneObject[] Popups =>
    [
        MessagePopups.Generic,
        MessagePopups.Warning,
        LevelPopups.Start,
        LevelPopups.Locked,
        ShortfallScreens.Options,
        ShortfallScreens.SinglePack,
        ShortfallScreens.Doubler,
        WeaponScreens.Ceremony,
        AgePopup.Popup,
        SettingsScreens.InGame,
        SettingsScreens.Language,
        SettingsScreens.Support,
        AccountScreens.Account,
        AccountScreens.Login,
        AccountScreens.Share,
        CaseOpeningScreen.Popup,
        SummaryScreens.Case,
        SummaryScreens.Pack,
        DailyBlueprintScreens.Popup,
        OfferScreens.Weapon,
        OfferScreens.Case,
        OfferScreens.Gift,
        OfferScreens.Prize,
        OfferScreens.Consolation,
        OfferScreens.Survived,
        LeaderboardScreen.Popup,
        DeveloperScreens.Popup,
        GiftPackScreens.First,
        GiftPackScreens.Second,
        GiftPackScreens.Costume,
        RevivePackScreens.Both,
        RevivePackScreens.Forever,
    ];

    /// <summary>Menus and popups that are built only when the game loads them.</summary>
    private static (string Name, Func<SceneObject> Build)[] Panels =>
    [
        (Constants.Menus.LevelMapMenu, () => MapScreen.Menu),
        (Constants.Menus.ArmouryMenu, () => ArmouryScreen.Menu),
        (Constants.Menus.CostumeMenu, () => CostumeScreen.Menu),
        (Constants.Popups.WeaponItemPopup, () => WeaponScreens.Item),
        (Constants.Popups.StorePopup, () => StoreScreen.Menu),
        (Constants.Popups.HeroRatingPopup, () => RankScreens.Popup),
        (Constants.Popups.SettingsPopup, () => SettingsScreens.Main),
        (Constants.Popups.CaseItemPopup, () => CaseScreens.Slot),
        (Constants.Popups.NewPayPopup, () => GiftPackScreens.Menu),
        (Constants.Popups.CardPayPopup, () => CardScreens.Menu),
    ];

    /// <summary>
    /// Builds none of the screens in Panels, since only the lambdas are passed on. It must run
    /// before the game first loads one of these paths. A new on-demand screen needs just an entry
    /// in Panels, as the loop takes its name and builder from there.
    /// </summary>
    public static void Register()
    {
        Icons.RegisterInlineSprites();
        foreach (var (name, build) in Panels)
            ResourceFolders.Register($"{PanelFolder}/{name}", build);
    }
}
