/*
 * Checks that the card packs give the amounts in the game's constants, and plays through the
 * economy of all missions without paying. For each mission the second test spends energy, collects
 * a fixed income, tends the cases and upgrades the pistol. The helpers work on shared game state,
 * so Start must come first in each test.
 */
using static Zandrofex.Tests.Support.Shopper;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Tests.Content;

public class EconomyCatalogueTests
{
    [Fact]
    public void TheCardsGrantWhatTheirPanelsPromise() => Fresh.Run(() =>
    {
        Start();
        var month = new PackGrant(NewPayName.MonthCardPay, PackTable.FirstRow).GetUserGift();
        var week = new PackGrant(NewPayName.WeekCardPay, PackTable.FirstRow).GetUserGift();
        Assert.Equal((Enums.send_monthCardRewardCoinNum, Enums.send_monthCardRewardGemNum), (month.coins, month.gems));
        Assert.Equal((Enums.send_weekCardRewardCoinNum, Enums.send_weekCardRewardGemNum), (week.coins, week.gems));
    });

    [Fact]
    public void APlayerWhoNeverPaysWatchesOrWaitsHasEnergyAndUpgradesForTheWholeCampaign() => Fresh.Run(() =>
    {
        const int ModestScore = 9000, AttemptsAMission = 2;
        Start();
        foreach (var level in LevelCatalogue.All.Where(level => level.Type == LevelType.Mission))
        {
            for (var attempt = 0; attempt < AttemptsAMission; attempt++)
                SpendAnEnergy(level.Scene);

            // Income comes once a mission and not once an attempt: one gem and 9000 points against
            // two energy spent.
            Give(StatID.CurrencyGems, 1);
            VexmorMeterManager.AddVexmor(ModestScore);
            // Levels up at most once a mission, and only when the case it earns has a free slot.
            // Otherwise the level-up waits for a later mission.
            if (VexmorMeterManager.Progress >= VexmorMeterManager.Target && RewardCaseManager.HasEmptyCaseSlot())
            {
                VexmorMeterManager.LevelUp();
                RewardCaseManager.CaseEarned();
            }

            TendCases();
            // Ends when the pistol is at its limit or the next upgrade costs too much, so it
            // relies on each upgrade changing one of the two.
            while (Items.Pistol is { CanUpgrade: true } pistol && pistol.IsAffordable())
                pistol.TryUpgradeItem(null);
        }

        Assert.True(Items.Pistol.ItemLevel >= 6, $"The first gun reached only level {Items.Pistol.ItemLevel}.");
    });

    private static void SpendAnEnergy(Scene mission)
    {
        // Buys only when the energy is gone: product 1 if the gems cover its price, else product
        // 0. The assertion below then shows whether the purchase gave any.
        if (EnergyBalance == 0)
            Product(Products.Energy(GemBalance >= Product(Products.Energy(1)).virtualCurrencyPrice ? 1 : 0)).InitiatePurcahse();
        Assert.True(EnergyBalance > 0, $"There is no energy for {mission}.");
        VirtualCurrencyManager.SinkCurrency(StatID.CurrencyEnergy, 1, "mission");
        // Two attempts let 200 seconds pass in each mission, so whatever runs on time moves on
        // between them.
        Wait(TimeSpan.FromSeconds(100));
    }

    private static void TendCases()
    {
        // Opens what is ready and starts at most one locked case. Whether one is unlocking is
        // asked anew for each slot, so once slot 0 has started, a locked case in slot 1 waits.
        for (var slot = 0; slot < RewardCaseManager.MAX_CASE_SLOTS; slot++)
        {
            if (RewardCaseManager.GetCaseBySlot(slot) is { State: RewardCaseState.Unlocked })
            {
                RewardCaseManager.Open(slot, null);
                ClosePopups();
            }
            else if (RewardCaseManager.GetCaseBySlot(slot) is { State: RewardCaseState.Locked } && !RewardCaseManager.HasUnlockingCase())
            {
                RewardCaseManager.TryStartUnlocking(slot);
            }
        }
    }
}
