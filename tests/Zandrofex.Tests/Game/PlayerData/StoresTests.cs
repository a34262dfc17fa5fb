/*
 * Checks the stores behind a save: dates in global data, the merging of two copies, unlockable
 * flags and stat counters. Events are recorded as text in the order in which they arrive, so one
 * comparison covers which were raised, how often and in what order.
 */
namespace Zandrofex.Tests.Game;

public sealed class StoresTests
{
    private static readonly DateTime Noon = new(2019, 5, 1, 12, 0, 0);

    [Fact]
    public void DatesReadBackFromBothStoredForms() => Fresh.Run(() =>
    {
        // The dates lie one tick apart, which the older form cannot hold, as it ends at seconds.
        // There are six of them, as many entries as the older form uses for one date, so the two
        // forms must not be told apart by length.
        List<DateTime> six = [.. Enumerable.Range(0, 6).Select(ticks => Noon.AddTicks(ticks))];
        GlobalDataManager.SetDateTime("date", six[1]);
        GlobalDataManager.SetDateTimeList("dates", six);
        GlobalDataManager.SetString("old", """{"list":[2019,5,1,12,0,0]}""");
        // Thirteen numbers make two dates of six and a lone 2019, which is ignored.
        GlobalDataManager.SetString("olds", """{"list":[2019,5,1,12,0,0,2019,5,2,12,0,0,2019]}""");

        Assert.Equal((six[1], Noon), (GlobalDataManager.GetDateTime("date", default), GlobalDataManager.GetDateTime("old", default)));
        Assert.Equal(six, GlobalDataManager.GetDateTimeList("dates"));
        Assert.Equal([Noon, Noon.AddDays(1)], GlobalDataManager.GetDateTimeList("olds"));

        // Storing an empty list removes the key instead of keeping an empty value.
        GlobalDataManager.SetDateTimeList("dates", []);
        Assert.False(GlobalDataManager.ContainsKey("dates"));
    });

    /// <summary>
    /// The text may be broken JSON, name a thirteenth month or hold negative ticks, which DateTime
    /// refuses. The last case carries both content and list, so that it fails as a single date and
    /// as a list.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"list":[2019,13,1,12,0,0]}""")]
    [InlineData("""{"content":{"value":-1},"list":[{"value":-1}]}""")]
    public void ADamagedDateIsLoggedAndGivesItsDefault(string text) => Fresh.Run(() =>
    {
        GlobalDataManager.SetString("key", text);
        Assert.Equal(Noon, GlobalDataManager.GetDateTime("key", Noon));
        Assert.Empty(GlobalDataManager.GetDateTimeList("key"));
        Logged.ExpectError(text);
    });

    [Fact]
    public void TextsAndDatesAreRefusedByTheTypedCalls() => Fresh.Run(() =>
    {
        GlobalDataManager.Set("key", "text");
        GlobalDataManager.Set("key", Noon);
        Assert.False(GlobalDataManager.ContainsKey("key"));
        Logged.ExpectError("Use SetString!");
        Logged.ExpectError("Use SetDateTime!");
    });

    [Fact]
    public void MergingDatesLeavesTheWinnerInThePatchAsTicks() => Fresh.Run(() =>
    {
        var cloud = new GlobalDataManagerSaveData { keys = ["both", "cloud"], values = ["""{"list":[2019,5,1,12,0,0]}""", "as it is"] };
        var patch = new GlobalDataManagerSaveData { keys = ["both"], values = [GlobalDataManager.ToJson<JsonDateTime>(Noon.AddDays(1))] };

        // Under "both" the cloud has Noon and the patch the day after. For the latest date the
        // patch already wins, so the result is false. For the earliest the cloud wins, and its
        // date is written into the patch in the newer form. A key found only in the cloud is
        // copied as text without being parsed, and one found in neither gives false.
        Assert.False(GlobalDataManagerMergeHelper.MergeLastestDate(cloud, ref patch, "both"));
        Assert.True(GlobalDataManagerMergeHelper.MergeEarliestDate(cloud, ref patch, "both"));
        Assert.True(GlobalDataManagerMergeHelper.MergeLastestDate(cloud, ref patch, "cloud"));
        Assert.False(GlobalDataManagerMergeHelper.MergeLastestDate(cloud, ref patch, "neither"));
        Assert.Equal([GlobalDataManager.ToJson<JsonDateTime>(Noon), "as it is"], patch.values);
    });

    [Fact]
    public void ReplacingTheFlagsTellsOnlyTheListenersOfThoseThatChanged() => Fresh.Run(() =>
    {
        UnlockablesManager.SetUnlockables(["A", "B"]);
        var heard = "";
        UnlockablesManager.onUnlockablesChanged += () => heard += "*";
        UnlockablesManager.onUnlock += _ => heard += "!";
        foreach (var id in new[] { "A", "B", "C" })
            UnlockablesManager.RegisterUnlockableEvent(id, () => heard += id);

        UnlockablesManager.SetUnlockables(["B", "C"]);
        UnlockablesManager.Unlock("B");
        // Going from A, B to B, C raises the general event once, then those of A and C; B stays
        // silent, also when it is unlocked again. The missing "!" shows that replacing the flags
        // does not raise onUnlock.
        Assert.Equal("*AC", heard);

        UnlockablesManager.ClearAllUnlockableData();
        // Clearing adds "C*B*": each flag goes singly, its own event first and then the general
        // one.
        Assert.Equal("*ACC*B*", heard);
    });

    [Fact]
    public void ACounterRaisesTheEventOfEachKindOfWrite() => Fresh.Run(() =>
    {
        var counter = StatCounter.GetStatCounter(StatID.CurrencyCoins);
        var heard = new List<string>();
        counter.onChanged += (_, old, now) => heard.Add($"change {old} {now}");
        counter.onLoad += (_, old, now) => heard.Add($"load {old} {now}");
        // The listener asks for a counter that does not exist yet, in the middle of the reset.
        // Walking the live collection of counters would throw here because it grows.
        counter.onReset += (_, old, now) => heard.Add($"reset {old} {now} {StatCounter.GetStatCounter("asked for late").IntValue}");

        StatHelper.SetStatValue("CurrencyCoins", -0.5f);
        // Rounds down, so -0.5 gives -1; cutting off the fraction would give 0.
        Assert.Equal(-1, counter.IntValue);
        counter.BoolValue = true;
        counter.Infinity = true;
        counter.Add(0);
        new StatCounterSaveData { StatID = "CurrencyCoins", Value = 7f }.Load();
        StatHelper.IncrementStat(StatID.None);
        SaveStatsManager.ClearAllStatsData();

        // The writes to BoolValue and Infinity and the Add of 0 raise one change between them,
        // with -0.5 as both old and new value. The load then reports Infinity as the value it
        // replaces. The increment of StatID.None leaves neither an event nor an ID.
        Assert.Equal(["change 0 -0.5", "change -0.5 -0.5", "load Infinity 7", "reset 7 0 0"], heard);
        Assert.Equal(["CurrencyCoins", "asked for late"], StatCounter.StatCounterIds);
    });
}
