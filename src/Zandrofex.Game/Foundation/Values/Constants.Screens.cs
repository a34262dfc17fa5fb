/*
 * Names the menus and popups as compile-time strings, so that code can refer to a screen by a
 * checked identifier instead of a literal. The value, not the identifier, is what gets passed on
 * at run time, and the two are not always the same. A new name belongs in the class for its kind,
 * and a changed value must match whatever content it refers to.
 */
namespace Zandrofex.Game.Foundation;

public static partial class Constants
{
    public static class Menus
    {
        public const string None = "";
        public const string MainMenu = "MainMenu";
        /// <summary>
        /// HUDMenu and HUDSimpleMenu are separate values, so a comparison with one does not match
        /// the other.
        /// </summary>
        public const string HUDMenu = "HUDMenu";
        public const string HUDSimpleMenu = "HUDSimpleMenu";
        public const string LoadingMenu = "LoadingMenu";
        public const string TallyMenu = "TallyMenu";
        public const string PauseMenu = "PauseMenu";
        public const string GameOverMenu = "GameOverMenu";
        public const string ContinueMenu = "ContinueMenu";
        public const string LevelMapMenu = "LevelMapMenu";
        public const string ArmouryMenu = "ArmouryMenu";
        public const string ShopMenu = "ShopMenu";
        public const string CostumeMenu = "CostumeMenu";
        public const string MissionObjectiveMenu = "MissionObjectiveMenu";
        public const string CrateMenu = "CrateMenu";
        /// <summary>
        /// Contains the whole of ArmouryMenu, so telling the two apart takes an exact comparison
        /// and not a prefix test.
        /// </summary>
        public const string ArmouryMenuBackground = "ArmouryMenuBackground";
        public const string ClearLevelMapMenu = "ClearLevelMapMenu";
        public const string SurvivalMenu = "SurvivalMenu";
        public const string SurvivalLoadingMenu = "SurvivalLoadingMenu";
        public const string SurvivalProgressTally = "SurvivalProgressTally";
        /// <summary>
        /// The value is MainMenuBackground and not the identifier, so a text search for one does
        /// not find uses of the other.
        /// </summary>
        public const string LanguageLoadingMenu = "MainMenuBackground";
    }

    public static class Popups
    {
        public const string GenericPopup = "GenericPopup";

        /// <summary>The message box whose one button throws something away, in the colour of danger.</summary>
        public const string WarningPopup = "WarningPopup";
        public const string NotEnoughCurrencyPopup = "NotEnoughCurrencyPopup";
        public const string NotEnoughCurrencyOptionsPopup = "NotEnoughCurrencyOptionsPopup";
        public const string RewardDoublerUpsellPopup = "RewardDoublerUpsellPopup";
        public const string CrateRewardPopup = "CrateRewardPopup";
        public const string StartLevelPopup = "StartLevelPopup";
        public const string WeaponItemPopup = "WeaponItemPopup";
        public const string WeaponUpgradePopup = "WeaponUpgradePopup";
        public const string CaseItemPopup = "CaseItemPopup";
        public const string DailyBlueprintsPopup = "DailyBlueprintsPopup";
        public const string SettingsPopup = "SettingsPopup";
        public const string RateGamePopup = "RateGamePopup";
        public const string WeaponOfferPopup = "WeaponOfferPopup";
        public const string LevelLockedPopup = "LevelLockedPopup";
        public const string FreeOfferPopup = "FreeOfferPopup";
        public const string LoginPopup = "LoginPopup";
        public const string LeaderboardPrizePopup = "LeaderboardPrizePopup";
        public const string LeaderboardConsolationPopup = "LeaderboardConsolationPopup";
        public const string LeaderboardPopup = "LeaderboardPopup";
        public const string LanguagePopup = "LanguagePopup";
        public const string AccountPopup = "AccountPopup";
        public const string SupportPopup = "SupportPopup";
        public const string HeroRatingPopup = "HeroRatingPopup";
        public const string CrateRewardSummaryPopup = "CrateRewardSummaryPopup";
        public const string RewardCaseOfferPopup = "RewardCaseOfferPopup";
        public const string ShareRewardedPopup = "ShareRewardedPopup";
        public const string AgePopup = "AgePopup";
        public const string CrateRewardSummaryInNewPayPopup = "CrateRewardSummaryInNewPayPopup";
        public const string FirstPayPopup = "FirstPayPopup";
        public const string SecondPayPopup = "SecondPayPopup";
        public const string CostumesPayPopup = "CostumesPayPopup";
        /// <summary>
        /// SettingsPopup is a prefix of this value, so a prefix test for the shorter name would
        /// also accept this one.
        /// </summary>
        public const string SettingsPopupInGame = "SettingsPopupInGame";
        /// <summary>
        /// From here on identifier and value part: StorePopup, NewPayPopup and CardPayPopup hold
        /// values that end in Menu, so the ending of the string does not tell a popup from a menu.
        /// </summary>
        public const string StorePopup = "StoreMenu";
        public const string NewPayPopup = "NewPayMenu";
        public const string CardPayPopup = "CardPayMenu";
        /// <summary>
        /// The value drops Pay and adds InGame, while ForeverLifePayPopup below keeps Pay and only
        /// adds InGame, so neither value can be worked out from its identifier by one rule.
        /// </summary>
        public const string ReLifePayPopup = "ReLifePopupInGame";
        public const string ForeverLifePayPopup = "ForeverLifePayPopupInGame";
    }
}
