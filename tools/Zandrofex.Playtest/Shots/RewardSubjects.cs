/*
 * Photographs the case slots, a case being opened, the offers and the pay packs. Each subject
 * starts with Arrive, which sets up a player's progress, coins and cases and leaves the armoury
 * open with no popup over it. Visit then opens one thing, waits, snaps it and closes the popups,
 * so that the next visit starts clear of them. Later is the shorter step, waiting and snapping
 * without closing, for sequences such as the case opening.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Playtest;

/// <summary>The cases, offers and packs, over the armoury of a player who has a case in each state.</summary>
internal sealed class RewardSubjects : ISubjects
{
    public string Family => "rewards";

    public IEnumerable<Subject> All =>
    [
        new("CaseSlots", studio =>
        {
            Arrive(studio);
            studio.Snap();
            Visit(studio, "Locked", () => Slot(2).OnClick());
            Visit(studio, "Unlocking", () => Slot(1).OnClick());
        }),
        new("CaseOpening", studio =>
        {
            Arrive(studio);
            Slot(2).Open();
            // Each pause counts from the picture before, so the eight pictures fall at 0.3, 0.8,
            // 1.7, 2.02, 2.27, 2.77, 3.07 and 3.77 seconds after the case is opened. Changing one
            // pause shifts those after it.
            foreach (var (index, pause) in ((float[])[0.3f, 0.5f, 0.9f, 0.32f, 0.25f, 0.5f, 0.3f, 0.7f]).Index())
                Later(studio, pause, $"{index + 1}");
            // From here the game runs until the coins window is active, not for a set time, so the
            // next picture keeps its place in the sequence.
            studio.Game.RunUntil(() => Find<CrateRewardPopup>().coinsWindow.ActiveSelf);
            Later(studio, 0.7f, "coins");
            studio.Game.RunUntil(() => UIPopupMananger.IsCurrentPopup(Constants.Popups.CrateRewardSummaryPopup));
            Later(studio, 3f, "summary");
        }),
        new("Offers", studio =>
        {
            Arrive(studio);
            var weapon = Offers.Weapon.Instantiate();
            weapon.Sell(LoadoutManager.items.OfType<WeaponItem>().Last(item => item.canBePurchased), 20);
            weapon.allowLockedItem = true;
            SpecialOfferManager.AddSpecialOffer(weapon);
            Visit(studio, "Weapon", () => SpecialOfferManager.ShowOffer(weapon, ""));
            Visit(studio, "Case", () => SpecialOfferManager.ShowOffer(SpecialOfferManager.GetOfferById("deal_case_epic")!, ""));
            Visit(studio, "Tiles", StoreMenu.ShowStore);
            Visit(studio, "Daily", () => StoreMenu.ShowStoreFocused(StoreSection.DailyBlueprints));
            Visit(studio, "FreeGems", () => StoreMenu.ShowStoreFocused(StoreSection.Gems));
            Visit(studio, "DailyPopup", () => DailyBlueprintsPopup.ShowWeaponParts(0));
            Visit(studio, "Consolation", () => LeaderboardConsolationPopup.ShowPopup(41, 128));
            Visit(studio, "Gift", MilestoneOffers.ShowDue);
            var prize = Offers.SurvivalLeaderboard.Instantiate();
            prize.Initialise(2, 128, Cases.Elite);
            Visit(studio, "Prize", () => prize.ShowOffer(null, ""));
        }),
        new("Packs", studio =>
        {
            Arrive(studio);
            string[] popups =
            [
                Constants.Popups.FirstPayPopup, Constants.Popups.SecondPayPopup, Constants.Popups.CostumesPayPopup,
                Constants.Popups.ReLifePayPopup,
            ];
            foreach (var popup in popups)
                Visit(studio, popup, () => UIPopupMananger.ShowPopup<UIMenu>(popup, StackOptions.Push));
            // Find runs here, as the method is turned into a delegate, so ZQUIHelpers must be in
            // the scene before Visit starts.
            Visit(studio, "Menu", Find<ZQUIHelpers>().DisplayNewPayMenu);
            Visit(studio, "Cards", Find<ZQUIHelpers>().DisplayCardPayMenu);
            Visit(studio, "Summary", () => Zandrofex_CrateRewardSummaryPopup.Show(Enums.NewPayName.SecondPay, PackTable.FirstRow), 2.5f);
            Visit(studio, "Forever", () => UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.ForeverLifePayPopup, StackOptions.Push));
        }),
    ];

    private static void Arrive(Studio studio)
    {
        studio.Game.StartManagers();
        // Ordering by scene index before taking 18 makes these the stages with the lowest indices,
        // whatever order the folder lists them in.
        foreach (var level in ResourceFolders.LoadAll<LevelDefinition>(Constants.ResourceFolders.LevelDefinitions)
            .OrderBy(level => level.sceneIndex).Take(18))
        {
            level.Unlock();
            level.MarkAsComplete();
        }

        SourceCurrency(StatID.CurrencyCoins, 12_450, VirutalCurrencySourceType.Debug);
        foreach (var definition in (RewardCase[])[Cases.Training, Cases.Heroic, Cases.Epic])
            RewardCaseManager.CaseEarned(definition);
        // The timer is set to zero before unlocking starts, so slot 0 has nothing left to wait
        // for. Slot 1 keeps its own timer, and slot 2 isn't started and stays locked.
        RewardCaseManager.GetCaseBySlot(0)!.timerSeconds = 0;
        RewardCaseManager.TryStartUnlocking(0);
        RewardCaseManager.TryStartUnlocking(1);
        UIFlowController.ShowArmoury(TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        studio.Game.RunUntil(() => ArmouryMenu.Showing is not null);
        studio.Game.RunSeconds(1.5f);
        // Popups that came up on arrival would otherwise cover the first picture.
        CloseAll(studio);
    }

    private static void Visit(Studio studio, string name, Action open, float seconds = 1f)
    {
        open();
        Later(studio, seconds, name);
        CloseAll(studio);
    }

    private static void CloseAll(Studio studio)
    {
        // The current popup is asked for afresh each round, so this also closes those lying
        // beneath it or opened during the 0.4 seconds.
        while (UIPopupMananger.GetInstance()!.GetCurrentMenu() is { } popup)
        {
            UIPopupMananger.Dismiss(popup, TransitionType.Forward);
            studio.Game.RunSeconds(0.4f);
        }
    }

    private static void Later(Studio studio, float seconds, string detail)
    {
        studio.Game.RunSeconds(seconds);
        studio.Snap(detail);
    }

    private static CaseMenuItem Slot(int slot) => Find<CaseMenu>().caseItems[slot];

    /// <summary>
    /// First throws if the scene holds no such component, so callers must have its screen open.
    /// </summary>
    private static T Find<T>() where T : Component => SceneObject.FindComponents<T>().First();
}
