/*
 * Holds a user's unlockables, stats and global data beside the times, user id and build numbers
 * that describe the save. GetPatch asks the three parts for their difference from an older record,
 * and ApplyPatch hands such a difference back to the same parts. HasPatchData looks at those parts
 * alone, so a patch with nothing but new times counts as empty.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>One user's progress, on the device or in the cloud. A patch between two such records has the same form.</summary>
public sealed class PrivateSaveData
{
    public const string TypeName = "LoadSaveManager+PrivateSaveData";

    public string dataType = TypeName;
    public JsonDateTime timeStamp;
    public JsonDateTime lastCloudSaveTimeStamp;
    public string userId = LoadSaveManager.DefaultUserID;
    public int buildNumber;
    public int firstBuildNumber;
    public UnlockablesManagerSaveData unlockables = new();
    public StatsSaveData statsData = new();
    public GlobalDataManagerSaveData globalData = new();

    public static PrivateSaveData GetPatch(PrivateSaveData to, PrivateSaveData? from)
    {
        // With no earlier record the difference is taken from a fresh one.
        from ??= new PrivateSaveData();
        // The user id and both build numbers are not copied, so in a patch they hold their
        // defaults and say nothing about the user.
        return new PrivateSaveData
        {
            timeStamp = to.timeStamp,
            lastCloudSaveTimeStamp = to.lastCloudSaveTimeStamp,
            unlockables = to.unlockables.GetPatch(from.unlockables),
            statsData = to.statsData.GetPatch(from.statsData),
            globalData = to.globalData.GetPatch(from.globalData),
        };
    }

    public static void ApplyPatch(ref PrivateSaveData to, PrivateSaveData patch)
    {
        // Only the three parts change. The times, user id and build numbers of the target stay as
        // they were.
        to.unlockables.ApplyPatch(patch.unlockables);
        to.statsData.ApplyPatch(patch.statsData);
        to.globalData.ApplyPatch(patch.globalData);
    }

    public bool HasPatchData() => unlockables.HasData() || statsData.HasData() || globalData.HasData();
}
