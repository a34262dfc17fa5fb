/*
 * Holds the catalogue to a steady progression of difficulty, medals and prices. Each test calls
 * Start within Fresh.Run before it reads the catalogue, then walks the missions or weapons in
 * order. Lists are zipped with themselves less their first entry, so that comparing neighbours
 * proves the order of the whole.
 */
using static Zandrofex.Tests.Support.Shopper;

namespace Zandrofex.Tests.Content;

public class ProgressionTests
{
    [Fact]
    public void EveryStepOfDifficultyMakesTheEnemiesKeener() => Fresh.Run(() =>
    {
        Start();
        var missions = LevelCatalogue.All.Where(level => level.Type == LevelType.Mission).ToList();
        Assert.All(missions.Zip(missions.Skip(1)), pair => Assert.True(pair.First.Difficulty <= pair.Second.Difficulty,
            $"{pair.Second.Scene} is easier than {pair.First.Scene} before it."));

        var rules = Difficulty.Manager;
        // Distinct keeps the order of first appearance, and the difficulties were just shown not
        // to fall, so 1, 1, 2, 3 becomes 1, 2, 3 and each pair is a true rise.
        var steps = missions.Select(level => level.Difficulty).Distinct().ToList();
        Assert.All(steps.Zip(steps.Skip(1)), pair =>
        {
            var (easier, harder) = pair;
            Assert.True(rules.EnemyTargetingPerScalarPerDifficultyLevel.Evaluate(harder) < rules.EnemyTargetingPerScalarPerDifficultyLevel.Evaluate(easier),
                $"Marked shots warn as long at difficulty {harder} as at {easier}.");
            Assert.True(rules.EnemyDangerShotChanceScalarPerDifficultyLevel.Evaluate(harder) > rules.EnemyDangerShotChanceScalarPerDifficultyLevel.Evaluate(easier),
                $"Marked shots come as often at difficulty {harder} as at {easier}.");
        });
    });

    [Fact]
    public void EachBossAsksForMoreMedalsThanTheOneBeforeAndNoMoreThanCanBeWon() => Fresh.Run(() =>
    {
        Start();
        var (missionsBefore, gateBefore) = (0, 0);
        foreach (var level in LevelCatalogue.All.Where(level => level.Type == LevelType.Mission))
        {
            if (level.IsBoss)
            {
                // A mission yields three medals at most. A boss after four missions may ask for 1
                // to 12; if it asks for 8, the next must ask for at least 9.
                Assert.InRange(level.RequiredMedals, gateBefore + 1, 3 * missionsBefore);
                gateBefore = level.RequiredMedals;
            }

            // Bosses count as well, since their medals help towards the next gate.
            missionsBefore++;
        }
    });

    [Fact]
    public void AWeaponFoundLaterNeverCostsLessThanAnEarlierOneOfItsRarity() => Fresh.Run(() =>
    {
        Start();
        foreach (var rarity in LoadoutManager.weaponItems.Where(weapon => weapon.canBePurchased).GroupBy(weapon => weapon.tier))
        {
            // A weapon that needs no mission sorts first, as 0. The sort is stable, so weapons of
            // one mission are compared in the order of the list.
            var found = rarity.OrderBy(weapon => weapon.missionRequired?.sceneIndex ?? 0).ToList();
            Assert.All(found.Zip(found.Skip(1)), pair => Assert.True(pair.First.price <= pair.Second.price,
                $"{pair.Second.ItemId} costs {pair.Second.price}, less than {pair.First.ItemId} found before it for {pair.First.price}."));
        }
    });
}
