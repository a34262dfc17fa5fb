/*
 * Follows a reward case through its life: earned into a slot, unlocked by timer or gems, opened in
 * a timed show, and merged with a cloud save. RewardCaseManager owns the slots, and
 * RewardContainer rolls what a case holds. Single-session rules run in Fresh.Run, while the payout
 * tests run an Installation two or three times and compare what a later session finds. The rule
 * behind those is that a case pays in full and once, however its show is cut short.
 */
using static Zandrofex.Game.Economy.ItemRarity;
using static Zandrofex.Tests.Support.Shopper;
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Tests.Game;

public class RewardCaseTests
{
    /// <summary>
    /// The case takes 120 minutes. After 30 at normal speed 90 are left; the second call doubles
    /// the speed, so 15 real minutes take off 30 and leave 60, which will need 30 real ones.
    /// </summary>
    [Fact]
    public void EachSpeedUpAddsToTheTimerFromThenOnAndAClockSetBackCostsNoMoreThanTheFullTime() => Fresh.Run(() =>
    {
        Start();
        var held = RewardCaseManager.CaseEarned(Template.Of(new RewardCase { rewards = Cases.Standard.rewards }))!;
        Assert.Equal((RewardCaseState.Locked, 12), (held.State, held.GetUnlockNowPrice()));

        RewardCaseManager.TryStartUnlocking(0);
        Wait(TimeSpan.FromMinutes(30));
        RewardCaseManager.TryStartUnlocking(0);
        Wait(TimeSpan.FromMinutes(15));
        Assert.Equal(60, held.GetMinutesLeft(), 0.1);
        Assert.Equal(30, held.GetRealtimeLeft().TotalMinutes, 0.1);

        // Two days back puts the start in the future, and the time left is held at the full 120
        // minutes instead of growing. Three days forward is then one day past the start in all, so
        // the case is unlocked.
        Wait(TimeSpan.FromDays(-2));
        Assert.Equal((120f, 12), (held.GetMinutesLeft(), held.GetUnlockNowPrice()));
        Wait(TimeSpan.FromDays(3));
        Assert.Equal((RewardCaseState.Unlocked, 0), (held.State, held.GetUnlockNowPrice()));
    });

    [Fact]
    public void APurchaseCompletedLaterGivesBackAFallInPriceAndTakesNothingForARise() => Fresh.Run(() =>
    {
        Start();
        var held = RewardCaseManager.CaseEarned(Template.Of(new RewardCase { rewards = Cases.Standard.rewards }))!;
        RewardCaseManager.TryStartUnlocking(0);
        // Emptying the purse keeps the purchase from completing at once, and lets the balance
        // afterwards show the rebate alone.
        VirtualCurrencyManager.SinkCurrency(StatID.CurrencyGems, GemBalance, "test");
        var quoted = held.GetUnlockNowPrice();
        held.TryPurchaseUnlock(null);
        Wait(TimeSpan.FromMinutes(30));
        held.PurchaseCallback(true, "");
        // The quoted price was paid, but half an hour has made the unlock cheaper, so the
        // difference comes back as gems.
        Assert.Equal(quoted - held.GetUnlockNowPrice(), GemBalance);
        Assert.True(GemBalance > 0);

        var rebate = GemBalance;
        held.TryPurchaseUnlock(null);
        // Setting the clock back raises the price above the quote. The player agreed to the lower
        // one, so the balance must not move.
        Wait(TimeSpan.FromDays(-2));
        held.PurchaseCallback(true, "");
        Assert.Equal(rebate, GemBalance);
    });

    /// <summary>
    /// The last score of 100 changes neither level nor progress, because with full slots the meter
    /// has no case to give.
    /// </summary>
    [Fact]
    public void TheMeterEarnsCasesUntilTheSlotsAreFull() => Fresh.Run(() =>
    {
        Start();
        var meter = BlankScreen.Template<VexmorMeterDisplay>().Instantiate();
        foreach (var (score, level, progress) in new[] { (12000, 2, 1500), (90000, 3, 6500), (100, 3, 6500) })
        {
            var tally = meter.StartRoutine(meter.TallyVexmor(score));
            Frames.RunUntil(() => !tally.IsRunning);
            Assert.Equal((level, progress), (VexmorMeterManager.Level, VexmorMeterManager.Progress));
        }

        Assert.Equal(GetLocalisedString("ID_VEXMOR_CASE_SLOTS_FULL"), meter.barText.Text);
        Assert.Null(RewardCaseManager.CaseEarned());
        Logged.ExpectError("No case slots free!");
        // Still 3 after the refused CaseEarned call, so a case that finds no slot does not use up
        // a place in the cycle.
        Assert.Equal(3, StatCounter.GetStatCounter(StatID.CaseCycle).IntValue);
    });

    [Fact]
    public void ARollKeepsItsGuaranteeAndGivesNoItemMoreThanItCanUse() => Fresh.Run(() =>
    {
        Start();
        var weapons = StockOnly(Standard, Standard, Heroic, Epic, Elite);
        var contents = Template.Of(new RewardContainer { numRewardItems = 20, maxUniqueItems = 3, atLeastOneOfTeir = Epic, totalOfTeir = 2 });
        // The pattern both ends the loop at 0 and captures the parts still usable. Each pass hands
        // out the smaller of 20 and that number, so the total shrinks until nothing can be given.
        while (weapons.Sum(weapon => weapon.GetUpgradePartsAvailable()) is > 0 and var left)
        {
            Wait(TimeSpan.FromMilliseconds(137));
            // Read before the parts are added, because the guarantee depends on what the weapons
            // can still take and the loop changes that.
            var guaranteed = contents.TotalOfTeir;
            var entries = contents.RollRewards().rewardItems;

            Assert.Equal(Math.Min(20, left), entries.Sum(entry => entry.count));
            Assert.Distinct(entries.Select(entry => entry.item));
            Assert.All(entries, entry => Assert.InRange(entry.count, 1, entry.item.GetUpgradePartsAvailable()));
            Assert.True(entries.Where(entry => entry.item.tier >= Epic).Sum(entry => entry.count) >= guaranteed);
            entries.ForEach(entry => entry.item.AddParts(entry.count));
        }

        Assert.Empty(contents.RollRewards().rewardItems);
    });

    /// <summary>
    /// Covers a show stopped almost at once, in the middle, covered by another popup, and run to
    /// its end. In the next session the slot must be empty and the payment complete in all four.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(4f, false)]
    [InlineData(4f, true)]
    [InlineData(20f, false)]
    public void ACaseGivesItsRewardsOnceHoweverTheShowEnds(float seconds, bool covered)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.Open(0, null);
            // The second call comes while the first is already opening the slot, and it must not
            // pay the case again.
            RewardCaseManager.Open(0, null);
            Frames.RunSeconds(seconds);
            if (covered)
            {
                var message = GenericPopup.GetInstance(StackOptions.Push)!;
                ScreenUser.Settle();
                message.Dismiss();
                ScreenUser.Settle();
            }

            Assert.Equal(covered || seconds > 10f, Popup?.Get<CrateRewardPopup>() is null);
            // An orderly stop, unlike the kill in the next test, so the rest of the rewards can
            // still be settled and saved.
            Engine.Stop();
        });
        installation.Run(() =>
        {
            Start();
            AssertTheStandardCaseWasPaidFromSlot0();
        });
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(3f)]
    [InlineData(6f)]
    public void AKillDuringTheShowKeepsWhatItHadGivenAndOwesTheRest(float seconds)
    {
        using var installation = new Installation();
        var seen = (Parts: 0, Coins: 0, Gems: 0);
        installation.Run(() =>
        {
            Start();
            RewardCaseManager.CaseEarned(Cases.Standard);
            // Puts the filled slot on disk before it is opened, so a kill finds either this state
            // or a later one.
            LoadSaveManager.Save();
            RewardCaseManager.Open(0, null);
            Frames.RunSeconds(seconds);
            seen = (Parts, CoinBalance, GemBalance);
        });
        installation.Run(() =>
        {
            Start();
            var contents = Cases.Standard.rewards;
            Assert.True(Parts >= seen.Parts && CoinBalance >= seen.Coins && GemBalance >= seen.Gems, $"{seen} were given, and now {(Parts, CoinBalance, GemBalance)}");
            // A case still in its slot can be opened again, so nothing is lost and the totals need
            // not be complete. With an empty slot the whole content must have been paid.
            if (RewardCaseManager.GetCaseBySlot(0) is not null)
                return;
            Assert.Equal(contents.numRewardItems, Parts);
            Assert.InRange(CoinBalance, contents.coins.min, contents.coins.max);
        });
    }

    [Fact]
    public void ACaseWhoseShowWasSavedBeforeItGaveAnythingIsPaidWholeOnceAfterAKill()
    {
        using var installation = new Installation();
        var paid = (Parts: 0, Coins: 0, Gems: 0);
        installation.Run(() =>
        {
            Start();
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.Open(0, null);
            Frames.Run();
            // The emptied slot reaches the disk with any save that comes before the show's first reward.
            LoadSaveManager.Save();
            Assert.Equal((0, 0), (Parts, CoinBalance));
        });
        installation.Run(() =>
        {
            Start();
            AssertTheStandardCaseWasPaidFromSlot0();
            paid = (Parts, CoinBalance, GemBalance);
            LoadSaveManager.Save();
        });
        // A third session shows that the debt was cleared together with the payment; otherwise the
        // case would pay again at each start.
        installation.Run(() =>
        {
            Start();
            Assert.Equal(paid, (Parts, CoinBalance, GemBalance));
        });
    }

    /// <summary>
    /// The rarity decides first, so an Epic case with one stamp beats a Heroic one with two.
    /// Between equal cases the one with more stamps stays, and with "b" against "a" the cloud's is
    /// kept. An empty slot loses to any case.
    /// </summary>
    [Theory]
    [InlineData("CASE_HEROIC", "ab", "CASE_EPIC", "a", false)]
    [InlineData("CASE_STANDARD", null, "CASE_TRAINING", "ab", true)]
    [InlineData("CASE_EPIC", "a", "CASE_EPIC", "abc", false)]
    [InlineData("CASE_EPIC", "b", "CASE_EPIC", "a", true)]
    [InlineData("CASE_EPIC", "a", "EMPTY", null, true)]
    [InlineData("EMPTY", null, "CASE_TRAINING", "a", false)]
    public void AMergeKeepsTheBetterCaseWithItsOwnTimer(string cloudId, string? cloudStamps, string localId, string? localStamps, bool cloudWins) =>
        Fresh.Run(() =>
        {
            Start();
            var (cloud, patch) = (Slot(cloudId, cloudStamps), Slot(localId, localStamps));
            RewardCaseManager.OnCustomMerge(cloud, patch);
            Assert.Equal(cloudWins ? cloudId : localId, patch.globalData.FindValue("CASE_ID_SLOT_1"));
            // The stamps must come from the same side as the case. In the Standard row the winner
            // has none, so the local "ab" has to be removed, or the case would inherit a foreign
            // timer.
            Assert.Equal(cloudWins ? cloudStamps : localStamps, patch.globalData.FindValue("CASE_TIME_SLOT_1"));
        });

    /// <summary>A new game's Standard case, opened from slot 0, has given all that it holds.</summary>
    private static void AssertTheStandardCaseWasPaidFromSlot0()
    {
        var contents = Cases.Standard.rewards;
        Assert.Null(RewardCaseManager.GetCaseBySlot(0));
        Assert.Equal(contents.numRewardItems, Parts);
        Assert.InRange(CoinBalance, contents.coins.min, contents.coins.max);
        // A new game already holds 10 gems, which are not part of the case.
        Assert.InRange(GemBalance - 10, contents.eagles.min, contents.eagles.max);
    }

    private static PrivateSaveData Slot(string caseId, string? stamps)
    {
        var data = new PrivateSaveData();
        data.globalData.SetValueForKey("CASE_ID_SLOT_1", caseId);
        // The key is left out for null, as in a save whose case was never started.
        if (stamps is not null)
            data.globalData.SetValueForKey("CASE_TIME_SLOT_1", stamps);
        return data;
    }
}
