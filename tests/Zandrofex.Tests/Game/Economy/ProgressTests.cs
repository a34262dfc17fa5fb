/*
 * Tests progress that builds up over time: energy, hero rating, weapon levels and the merging of
 * two saves. Most tests start the shop through the Shopper helpers, then run frames to let timers,
 * tallies and popups move on. Those about closing the game use one Installation for two sessions
 * and stop the engine in the first. Expected numbers come from the stored state, so the length of
 * each wait is part of the test.
 */
using static Zandrofex.Tests.Support.Shopper;

namespace Zandrofex.Tests.Game;

public class ProgressTests
{
    [Fact]
    public void EnergyRechargesWhileTheGameIsClosedButNotByTurningTheClockBack()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            Assert.Equal(10, EnergyBalance);
            VirtualCurrencyManager.SinkCurrency(StatID.CurrencyEnergy, 9, "missions");
            Engine.Stop();
        });
        // One energy is left and one returns every 12 minutes. Forty minutes give 3, making 4,
        // with 4 minutes already counted towards the next, so just under 8 remain.
        installation.Now += TimeSpan.FromMinutes(40);
        installation.Run(() =>
        {
            Start();
            Frames.RunSeconds(2f);
            Assert.Equal(4, EnergyBalance);
            Assert.InRange(EnergyManager.GetTimeUntilNextEnergy().TotalMinutes, 7.8, 8.1);

            // Turning the clock back starts a full 12 minute wait and gives nothing.
            Wait(TimeSpan.FromDays(-1));
            Assert.Equal(TimeSpan.FromMinutes(12), EnergyManager.GetTimeUntilNextEnergyWrapped());
            Frames.RunSeconds(2f);
            Assert.Equal(4, EnergyBalance);

            // This returns to about the earlier time, yet counts as a full day because the wait
            // was restarted at the earlier date. The gain stops at 10.
            Wait(TimeSpan.FromDays(1));
            Frames.RunSeconds(3f);
            Assert.Equal(10, EnergyBalance);
        });
    }

    [Fact]
    public void TheTallyStopsAtAFullBarEvenWithoutASound() => Fresh.Run(() =>
    {
        Start();
        SceneObject.FindComponent<HeroRatingManager>()!.barFillSound = null;
        // The first bar holds 5000, so 2000 must stay pending. The tally fills the bar but leaves
        // the rank alone.
        HeroRatingManager.PendingProgress = 7000;
        new SceneObject("Screen").Add(new UIHelper()).StartRoutine(HeroRatingManager.StartTally());

        Frames.RunSeconds(0.5f);
        Assert.InRange(HeroRatingManager.Progress, 2000, 3000);
        Frames.RunSeconds(1f);
        Assert.Equal((0, 5000, 2000), (HeroRatingManager.Rank, HeroRatingManager.Progress, HeroRatingManager.PendingProgress));
    });

    /// <summary>
    /// The game is closed before, just after and well after the rank is given. Both range limits
    /// are multiplied by the rank count, so with no rank the coins must be exactly 0: a rank
    /// without its prize, or a prize without its rank, fails.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(1.2f, 1)]
    [InlineData(3.5f, 1)]
    public void ARankAndItsPrizeComeTogetherWheneverTheGameIsClosed(float seconds, int ranks)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Start();
            HeroRatingManager.Progress = HeroRatingManager.Target;
            var popup = BlankScreen.Template<HeroRatingPopup>().Instantiate();
            popup.ShowInfo();
            Assert.Null(Popup);
            Frames.RunSeconds(seconds);
            Engine.Stop();
        });
        installation.Run(() =>
        {
            Start();
            var prize = Cases.Heroic.rewards.coins;
            Assert.Equal(ranks, HeroRatingManager.Rank);
            Assert.InRange(CoinBalance, ranks * prize.min, ranks * prize.max);
        });
    }

    [Fact]
    public void ATallyThatEndsDuringARankUpStartsNoSecond() => Fresh.Run(() =>
    {
        Start();
        HeroRatingManager.Progress = HeroRatingManager.Target;
        BlankScreen.Template<HeroRatingPopup>().Instantiate();
        // Lets the popup get under way before the other tally begins on the same full bar.
        Frames.Run();

        // The tally of an earlier opening, which outlives its popup, ends while the bar is full.
        new SceneObject("Screen").Add(new UIHelper()).StartRoutine(HeroRatingManager.StartTally());
        Frames.RunSeconds(4f);
        Assert.Equal(1, HeroRatingManager.Rank);
        Assert.Single(SceneObject.FindComponents<CrateRewardPopup>());
    });

    [Fact]
    public void ADoubleClickBuysOneLevel() => Fresh.Run(() =>
    {
        Start();
        var weapon = StockOnly(ItemRarity.Standard)[0];
        weapon.Own();
        weapon.AddParts(6);
        Give(StatID.CurrencyCoins, 50000);
        var popup = BlankScreen.Template<WeaponItemPopup>().Instantiate();
        popup.Show(weapon);

        // Each pair of presses may buy one level: 1000 coins for level 2, then 2000 for level 3.
        // The third pair buys nothing although 47000 coins remain, because the parts have run out.
        // The wait lets the popup accept a press again.
        foreach (var (level, coins) in new[] { (2, 49000), (3, 47000), (3, 47000) })
        {
            popup.TryUpgradeWeapon();
            popup.TryUpgradeWeapon();
            Assert.Equal((level, coins), (weapon.ItemLevel, CoinBalance));
            Frames.RunSeconds(2.5f);
        }
    });

    [Fact]
    public void AWeaponPageEquipsNeitherABlueprintNorAWeaponOnceItHasClosed() => Fresh.Run(() =>
    {
        Start();
        var stock = StockOnly(ItemRarity.Standard, ItemRarity.Standard);
        var (blueprint, owned) = (stock[0], stock[1]);
        blueprint.AddParts(1);
        owned.Own();
        var popup = BlankScreen.Template<WeaponItemPopup>().Instantiate();

        popup.Show(blueprint);
        popup.EquipWeapon();
        popup.Show(owned);
        // No frame runs between closing and pressing, so the popup object can still receive the
        // call and must refuse it.
        popup.Dismiss();
        popup.EquipWeapon();

        Assert.True(blueprint.IsBlueprint);
        Assert.Equal((false, false), (blueprint.IsEquipped(), owned.IsEquipped()));
    });

    [Fact]
    public void ANegativeRankInADamagedSaveLoadsAsTheFirstRank() => Fresh.Run(() =>
    {
        Start();
        // Writes the bad value and reloads directly. The rank picks the icon, target and prize, so
        // -3 has to become 0 before any of them is looked up.
        GlobalDataManager.Set("HERO_RATING_RANK", -3);
        HeroRatingManager.OnLoad();

        Assert.Equal((0, 5000), (HeroRatingManager.Rank, HeroRatingManager.Target));
        Assert.Same(HeroRatingManager.GetRankIcon(), SceneObject.FindComponent<HeroRatingManager>()!.rankIcons[0]);
        Assert.NotNull(HeroRatingManager.GetNextPrizePrefab());
    });

    /// <summary>
    /// The result is written into the patch. With equal levels the cloud's 900 replaces the local
    /// 100, and a higher local level keeps its own progress. If the cloud has the higher level but
    /// no progress, the level is taken and the local 100 stays.
    /// </summary>
    [Theory]
    [InlineData(3, 900, 2, 3, 900)]
    [InlineData(3, 900, 3, 3, 900)]
    [InlineData(3, 900, 4, 4, 100)]
    [InlineData(3, null, 2, 3, 100)]
    public void TheHigherLevelOfAMergeBringsItsProgress(int cloudLevel, int? cloudProgress, int localLevel, int level, int progress) => Fresh.Run(() =>
    {
        PrivateSaveData cloud = new(), patch = new();
        cloud.globalData.SetValueForKey("level", GlobalDataManager.ToJson(cloudLevel));
        if (cloudProgress is { } known)
            cloud.globalData.SetValueForKey("progress", GlobalDataManager.ToJson(known));
        patch.globalData.SetValueForKey("level", GlobalDataManager.ToJson(localLevel));
        patch.globalData.SetValueForKey("progress", GlobalDataManager.ToJson(100));

        LevelMerge.KeepHigher(cloud, patch, "level", "progress");
        // Relies on values coming back in the order they were set, level before progress.
        Assert.Equal([level, progress], patch.globalData.values.Select(GlobalDataManager.FromJson<int>));
    });
}
