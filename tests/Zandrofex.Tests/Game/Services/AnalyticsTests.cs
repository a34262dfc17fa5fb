/*
 * Checks what the analytics calls write by reading the log file back as JSON. The tests start the
 * managers, trigger level, currency or user events, and then compare the newest lines by kind,
 * name and parameters. Where start-up may already have logged something, they note the count first
 * and skip that many.
 */
using System.Text.Json.Nodes;
using Zandrofex.Offline;

namespace Zandrofex.Tests.Game;

public class AnalyticsTests
{
    /// <summary>
    /// Reads the file anew on each use, so a count taken earlier stays fixed while later reads see
    /// new lines. Lines without a name are left out.
    /// </summary>
    private static List<JsonNode> Events =>
        [.. File.ReadAllLines(DataFiles.PathOf(AnalyticsLog.FileName)).Select(line => JsonNode.Parse(line)!).Where(line => line["name"] is not null)];

    [Fact]
    public void TheFirstLevelStartOfASaveNamesTheWeaponOnceAndBeforeTheStart() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        FirstMission.Start();
        AnalyticsManager.OnLevelStart();

        var names = Events.Select(line => $"{line["kind"]} {line["name"]}").ToList();
        var start = $"{AnalyticsKind.LevelStart} {AnalyticsManager.CurrentLevelName()}";
        Assert.Single(names, name => name.EndsWith("First New Weapon", StringComparison.Ordinal));
        Assert.True(names.IndexOf($"{AnalyticsKind.Custom} First New Weapon") < names.IndexOf(start));
        // FirstMission.Start and the direct OnLevelStart call together give two start lines, while
        // the weapon line must still be there once.
        Assert.Equal(2, names.Count(name => name == start));
    });

    [Fact]
    public void SpendingGemsReportsTheItemAndTheBalanceAfterTheSpend() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // Tops the balance up to exactly 50 whatever the save began with, so spending 30 must
        // report 20.
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, 50 - VirtualCurrencyManager.GetTotal(StatID.CurrencyGems), VirtualCurrencyManager.VirutalCurrencySourceType.Gift);
        VirtualCurrencyManager.SinkCurrency(StatID.CurrencyGems, 30, "WEAPON_PISTOL");

        // One spend writes two lines, the item line first and the sink line last. They are laid
        // out differently: the first has the weapon as its name and the currency as item_id, the
        // second has the weapon as item_id.
        var (spent, sink) = (Events[^2], Events[^1]);
        Assert.Equal(($"{AnalyticsKind.ItemSpent}", "WEAPON_PISTOL"), ($"{spent["kind"]}", $"{spent["name"]}"));
        Assert.Equal(("Premium", 30, "CurrencyGems", 20), ($"{spent["parameters"]!["currency_type"]}", (int)spent["parameters"]!["amount"]!,
            $"{spent["parameters"]!["item_id"]}", (int)spent["parameters"]!["balance"]!));
        Assert.Equal(("Sink CurrencyGems", "WEAPON_PISTOL", 30, 20), ($"{sink["name"]}", $"{sink["parameters"]!["item_id"]}",
            (int)sink["parameters"]!["value"]!, (int)sink["parameters"]!["total_gems"]!));
    });

    [Fact]
    public void ASoakTestSendsOnlyTheNewUserAndKeepsAStoredGroup() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var before = Events.Count;
        DebugSoakTest.SoakEnabled = true;
        AnalyticsManager.LogNewUser();
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, 10, VirtualCurrencyManager.VirutalCurrencySourceType.Gift);
        DebugSoakTest.SoakEnabled = false;
        AnalyticsManager.LogNewUser();

        // Two lines also prove that the coin gift wrote none. The second user was logged with the
        // soak flag off, yet still carries the group stored by the first.
        Assert.Equal(["Soak", "Soak"], Events.Skip(before).Select(line => $"{line["parameters"]!["user_group"]}"));
        Assert.All(Events.Skip(before), line => Assert.Equal("new_user", $"{line["name"]}"));
    });

    [Fact]
    public void ALevelStartedInASoakTestSendsNothingButStartsTheClockAndTakesTheFirstWeaponEvent() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // This second passes before the level starts, so a clock running from start-up would show
        // about 3 rather than 2.
        Frames.RunSeconds(1f);
        var before = Events.Count;
        DebugSoakTest.SoakEnabled = true;
        AnalyticsManager.OnLevelStart();
        Assert.Equal(before, Events.Count);

        DebugSoakTest.SoakEnabled = false;
        Frames.RunSeconds(2f);
        AnalyticsManager.OnLevelComplete();
        // This start writes a level start and no weapon line, because the silent start above
        // already used up the first-weapon event.
        AnalyticsManager.OnLevelStart();

        Assert.Equal([$"{AnalyticsKind.LevelComplete}", $"{AnalyticsKind.LevelStart}"], Events.Skip(before).Select(line => $"{line["kind"]}"));
        Assert.Equal(2f, (float)Events[before]["parameters"]!["level_time"]!, 0.05f);
    });
}
