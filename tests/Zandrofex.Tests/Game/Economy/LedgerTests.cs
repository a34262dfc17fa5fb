/*
 * Plays a random shopper against the economy and keeps an independent ledger of what each balance
 * should be. KeepBooks feeds the ledger from the manager's credit and debit events, and the main
 * loop compares it with both the totals and the stat counters before each step. Act picks the next
 * step, and several of the steps also check their own effect at once. The ledger and the snapshot
 * from Belongings live outside the sessions, so they carry over each restart and show whether the
 * save kept everything.
 */
using static Zandrofex.Tests.Support.Shopper;
using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Tests.Game;

/// <summary>Long random runs of earning and spending, with the clock turned and the game restarted in between.</summary>
public class LedgerTests
{
    private const int Starts = 4;
    private const int StepsAStart = 60;

    /// <summary>
    /// The order is shared with the ledger array, whose opening values 0, 10 and 10 stand for
    /// coins, energy and gems. Changing one means changing the other.
    /// </summary>
    private static readonly StatID[] Currencies = [StatID.CurrencyCoins, StatID.CurrencyEnergy, StatID.CurrencyGems];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryBalanceEqualsItsGrantsLessItsSpending(int seed)
    {
        using var installation = new Installation();
        int[] ledger = [0, 10, 10];
        var belongings = "";
        for (var start = 0; start < Starts; start++)
        {
            // Gives each start its own repeatable seed: seed 2 at its fourth start uses 203. A
            // failure can be replayed from the theory's number alone.
            installation.Seed = seed * 100 + start;
            var diceSeed = installation.Seed;
            installation.Run(() =>
            {
                // Must come before Start, so that anything credited while the game starts is
                // booked. The opening 10 energy and 10 gems are already in the array and would be
                // counted twice if they arrived as events.
                KeepBooks(ledger);
                Start();
                if (belongings.Length > 0)
                    Assert.Equal(belongings, Belongings());

                var dice = new RandomStream(diceSeed);
                for (var step = 0; step < StepsAStart; step++)
                {
                    // What the last step of a start did is first compared here after the restart,
                    // which also tests that it was saved.
                    Assert.Equal(ledger, Currencies.Select(VirtualCurrencyManager.GetTotal));
                    Assert.Equal(ledger, Currencies.Select(currency => StatCounter.GetStatCounter(currency).IntValue));
                    ClosePopups();
                    Act(dice);
                    Frames.RunSeconds(dice.Range(0f, 1.5f));
                }

                // No explicit save is made, so stopping the engine has to write the progress. The
                // snapshot is taken after it, to match what the next start loads.
                Engine.Stop();
                belongings = Belongings();
            });
            // Moves the clock between sessions by 30 hours forward, then 5 back, then 30 forward,
            // so both a passed day and a clock turned back meet a saved game.
            installation.Now += TimeSpan.FromHours(start % 2 == 0 ? 30 : -5);
        }
    }

    private static void KeepBooks(int[] ledger)
    {
        VirtualCurrencyManager.onVirtualCurrencySource += (currency, amount, kind) =>
        {
            // A repair would mean that more was spent than the player had.
            Assert.NotEqual(VirutalCurrencySourceType.SanityCheck, kind);
            // A currency missing from the list gives index -1 and throws, so an unexpected one
            // fails the test instead of going unbooked.
            ledger[Array.IndexOf(Currencies, currency)] += amount;
        };
        VirtualCurrencyManager.onVirtualCurrencySink += (currency, amount, _) => ledger[Array.IndexOf(Currencies, currency)] -= amount;
    }

    /// <summary>
    /// Flattens the state into one string, so a difference shows in the failure message. An empty
    /// case slot is written as a lone colon, which keeps the later slots in their places.
    /// </summary>
    private static string Belongings() => string.Join(' ', [
        .. LoadoutManager.items.Select(item => $"{item.ItemId}:{item.ItemLevel}:{item.TotalItemParts}"),
        .. Enumerable.Range(0, RewardCaseManager.MAX_CASE_SLOTS).Select(RewardCaseManager.GetCaseBySlot).Select(held => $"{held?.caseId}:{held?.TimerSpeed}"),
        $"{HeroRatingManager.PendingProgress} {VexmorMeterManager.Progress} {DailyCard.Week.Running.Value}"]);

    /// <summary>
    /// Building the list draws nothing from the dice. The slot is drawn first, then the entry, and
    /// then whatever that entry needs. Adding, removing or moving an entry changes the story each
    /// seed plays. Missions and cases are listed twice to come up more often, since the other steps
    /// need their coins and parts.
    /// </summary>
    private static void Act(RandomStream dice)
    {
        var slot = dice.Range(0, RewardCaseManager.MAX_CASE_SLOTS);
        dice.Pick<Action>([
            PlayMission,
            PlayMission,
            () => OpenCase(slot),
            () => OpenCase(slot),
            () => Upgrade(dice.Pick(LoadoutManager.weaponItems)),
            () => BuyBlueprint(slot),
            () => Exchange(dice.Pick([Products.Coins(0), Products.Coins(2), Products.Energy(0), Products.Energy(1)])),
            () => BuyGems(confirm: dice.Chance(0.3f)),
            TakeOffer,
            UseWeekCard,
            () => Wait(TimeSpan.FromHours(dice.Range(-20f, 30f))),
        ])();
    }

    /// <summary>
    /// The rewards are given inside the answer, and only when the energy was paid. A case is earned
    /// only if a slot is free.
    /// </summary>
    private static void PlayMission() => VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(StatID.CurrencyEnergy, 1, "mission", "", (paid, _) =>
    {
        if (!paid)
            return;
        Give(StatID.CurrencyCoins, 150);
        HeroRatingManager.AddPendingMedalRating();
        VexmorMeterManager.AddVexmor(100);
        if (RewardCaseManager.HasEmptyCaseSlot())
            RewardCaseManager.CaseEarned();
    }, false, "", true);

    private static void OpenCase(int slot)
    {
        // A locked case only starts its timer here, and a later visit opens it. An empty slot
        // fails this pattern and is then skipped by the null check below.
        if (RewardCaseManager.GetCaseBySlot(slot) is { State: RewardCaseState.Locked })
        {
            RewardCaseManager.TryStartUnlocking(slot);
            return;
        }

        RewardCaseManager.GetCaseBySlot(slot)?.TryPurchaseUnlock((paid, _) =>
        {
            if (paid)
                RewardCaseManager.Open(slot, null);
        });
    }

    private static void Upgrade(WeaponItem weapon)
    {
        // Cost and level are read first because both change with the upgrade. If the level stays
        // put the product is 0, so one assertion covers success, too few coins and too few parts.
        var (coins, level, cost) = (CoinBalance, weapon.ItemLevel, weapon.GetUpgradeCost());
        if (weapon.CanUpgrade)
            weapon.TryUpgradeItem(null);
        Assert.Equal(coins - cost * (weapon.ItemLevel - level), CoinBalance);
    }

    private static void BuyBlueprint(int slot)
    {
        DailyBlueprintItemsManager.UpdateDailyStore();
        var (coins, parts) = (CoinBalance, Parts);
        var template = BlankScreen.Template<DailyBlueprintItem>();
        // The slot is set on the template before it is copied, so the tile already has it when it
        // comes to life.
        template.dailyItemId = slot;
        var tile = template.Instantiate();
        tile.TryBuyOne();
        tile.SceneObject.Destroy();
        Assert.Equal(coins > CoinBalance ? parts + 1 : parts, Parts);
    }

    private static void Exchange(string name)
    {
        var (product, pack) = (Product(name), Pack(name));
        var (before, paying) = (VirtualCurrencyManager.GetTotal(pack.currencyId), VirtualCurrencyManager.GetTotal(product.virtualCurrencyId));
        // Worked out before buying, as the purchase changes the balance it depends on. The pack
        // must arrive whole and the price leave in full, or neither.
        var bought = paying >= product.virtualCurrencyPrice ? 1 : 0;
        pack.InitiatePurchase(null);
        Assert.Equal(before + bought * pack.quantity, VirtualCurrencyManager.GetTotal(pack.currencyId));
        Assert.Equal(paying - bought * product.virtualCurrencyPrice, VirtualCurrencyManager.GetTotal(product.virtualCurrencyId));
    }

    private static void BuyGems(bool confirm)
    {
        var expected = GemBalance + (confirm ? Pack(Products.Gems(0)).quantity : 0);
        Product(Products.Gems(0)).InitiatePurcahse();
        Answer(confirm ? "Confirm" : "Cancel");
        Frames.RunSeconds(1.2f);
        Assert.Equal(expected, GemBalance);
    }

    /// <summary>
    /// The popup may be absent or of another kind, in which case nothing happens. The second press
    /// checks that an offer can't upset the books, which the next step's comparison would reveal.
    /// </summary>
    private static void TakeOffer()
    {
        DynamicOfferManager.OnLevelEnd(forceOffer: true);
        var popup = Popup?.Get<WeaponOfferPopup>();
        popup?.TryPurchase();
        popup?.TryPurchase();
    }

    private static void UseWeekCard()
    {
        Zandrofex_CalculateTime.CDFreeButton();
        var panel = BlankScreen.Template<Zandrofex_WeekCardPop>().Instantiate();
        var buying = !DailyCard.Week.Running.Value;
        // A purchase pays the gems sent with the card, a running card pays its daily gems if they
        // can be claimed, and otherwise nothing is due. The second click on a running card must
        // not pay again.
        var expected = GemBalance + (buying ? Enums.send_weekCardRewardGemNum : DailyCard.Week.CanClaim ? Enums.weekCardRewardGemNum : 0);
        panel.OnClick();
        if (buying)
            Pay();
        else
            panel.OnClick();
        panel.SceneObject.Destroy();
        Assert.Equal(expected, GemBalance);
    }
}
