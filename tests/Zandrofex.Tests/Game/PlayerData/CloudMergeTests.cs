/*
 * Checks how local progress is merged with a copy from the cloud. The local data is first compared
 * with the last known cloud copy, which gives a patch of local changes, and the patch is then
 * applied to the newer cloud copy. The stat tests call GetPatch and ApplyPatch directly. The
 * others go through LoadSaveManager, where a first merge sets the copy that later changes are
 * measured from.
 */
namespace Zandrofex.Tests.Game;

public sealed class CloudMergeTests
{
    /// <summary>
    /// With AddChange, the local step from 10 to 15 is added to the cloud's 12 and gives 17, while
    /// an unchanged 10 leaves 12. Max and Min compare the local value with the cloud's 12, and
    /// Newest keeps the 12.
    /// </summary>
    [Theory]
    [InlineData(MergeMethod.AddChange, 15, 17)]
    [InlineData(MergeMethod.Max, 15, 15)]
    [InlineData(MergeMethod.Max, 8, 12)]
    [InlineData(MergeMethod.Min, 15, 12)]
    [InlineData(MergeMethod.Min, 8, 8)]
    [InlineData(MergeMethod.Newest, 15, 12)]
    [InlineData(MergeMethod.Oldest, 15, 7)]
    [InlineData(MergeMethod.AddChange, 10, 12)]
    public void AStatThatWasTenAndIsTwelveInTheCloudMergesByItsMethod(MergeMethod method, int local, int merged) => Fresh.Run(() =>
    {
        SaveStatsManager.RegisterSaveStat("X", method);
        // Registering the stat again must not replace its method, or the first row would give 12
        // and not 17.
        SaveStatsManager.RegisterSaveStat("X", MergeMethod.Newest);
        Assert.Equal(merged, Stat(12).ApplyPatch(Stat(local).GetPatch(Stat(10))).savedStats.Single().Value);

        static StatsSaveData Stat(float value) => new() { savedStats = [new() { StatID = "X", Value = value }] };
    });

    /// <summary>
    /// The missing stat counts as a change from 10 to 0, so AddChange gives 12 - 10 = 2. Min must
    /// not take that absence for a real 0, so it keeps 12 as Max does.
    /// </summary>
    [Theory]
    [InlineData(MergeMethod.AddChange, 2)]
    [InlineData(MergeMethod.Min, 12)]
    [InlineData(MergeMethod.Max, 12)]
    public void AStatThisDeviceNoLongerSavesTakesBackOnlyAChange(MergeMethod method, int merged) => Fresh.Run(() =>
    {
        SaveStatsManager.RegisterSaveStat("X", method);
        var lastCloud = new StatsSaveData { savedStats = [new() { StatID = "X", Value = 10 }] };
        var cloud = new StatsSaveData { savedStats = [new() { StatID = "X", Value = 12 }] };
        Assert.Equal(merged, cloud.ApplyPatch(new StatsSaveData().GetPatch(lastCloud)).savedStats.Single().Value);
    });

    [Fact]
    public void LocalChangesAreLaidOverANewerCloudCopyAndListenersDecideTheirKeys() => Fresh.Run(() =>
    {
        // This merge returns false but still sets the starting point: locking B and unlocking C
        // below count as changes made since it.
        Assert.False(Merge(Cloud(time: 10, "A", "B")));
        UnlockablesManager.Lock("B");
        UnlockablesManager.Unlock("C");
        GlobalDataManager.Set("RANK", 3);
        GlobalDataManager.SetString("GUN", "local");
        // The listener gets the patch's data by reference, so it can decide RANK itself: the
        // greater of 3 and 5 wins. GUN has no such rule, and the local value is laid over the
        // cloud's.
        LoadSaveManager.onCustomMerge += (cloud, patch) => GlobalDataManagerMergeHelper.MergeMax(cloud.globalData, ref patch.globalData, "RANK", 0);

        var newer = Cloud(time: 20, "A", "B", "D");
        newer.globalData = new() { keys = ["RANK", "GUN"], values = ["""{"content":5}""", "cloud"] };
        Assert.True(Merge(newer));

        // The cloud's A, B and D lose B and gain C, and the local addition comes after the cloud's
        // own entries.
        Assert.Equal(["A", "D", "C"], UnlockablesManager.UnlockedIds);
        Assert.Equal((5, "local"), (GlobalDataManager.Get("RANK", 0), GlobalDataManager.GetString("GUN", "")));
        Assert.False(LoadSaveManager.HasUnsyncedCloudData);
        LoadSaveManager.Save();
        LoadSaveManager.DeleteAllCloudSaveData();
        LoadSaveManager.Load(false);
        // The time of the merged copy survives saving and loading, even though the cloud data was
        // deleted, and the local data now counts as not synced.
        Assert.Equal(20, LoadSaveManager.LastCloudSaveTimeStamp.Ticks);
        Assert.True(LoadSaveManager.HasUnsyncedCloudData);
    });

    [Fact]
    public void StaleForeignCorruptAndUnreadableCopiesChangeNothing() => Fresh.Run(() =>
    {
        Merge(Cloud(time: 10, "A"));
        UnlockablesManager.Unlock("B");
        var (foreign, corrupt) = (Cloud(time: 20), Cloud(time: 20));
        foreign.userId = "somebody";
        // A key without a value leaves the two lists with different lengths, which marks the copy
        // as corrupt.
        corrupt.globalData.keys.Add("NO_VALUE");

        // The single bars run all four merges even if one returns true. A copy with the same time
        // of 10 is already stale, since it is not newer than the last one.
        Assert.False(Merge(Cloud(time: 10)) | Merge(foreign) | Merge(corrupt) | LoadSaveManager.MergePrivateDataFromCloud("<html>"));

        Logged.ExpectError("user Id Mismatch");
        Logged.ExpectError("corrupt");
        Assert.Equal(["A", "B"], UnlockablesManager.UnlockedIds);
        Assert.Equal(10, LoadSaveManager.LastCloudSaveTimeStamp.Ticks);
    });

    private static PrivateSaveData Cloud(long time, params string[] flags) =>
        new() { timeStamp = new DateTime(time), unlockables = { unlockedIds = [.. flags] } };

    /// <summary>
    /// The copy is passed as JSON text, so reading it is part of the tested path.
    /// </summary>
    private static bool Merge(PrivateSaveData cloud) => LoadSaveManager.MergePrivateDataFromCloud(Json.Write(cloud));
}
