namespace Zandrofex.Game.Economy;

/// <summary>The cloud merge of a level that has progress towards the next.</summary>
public static class LevelMerge
{
    /// <summary>The higher level wins and brings its own progress. On equal levels the cloud's progress wins.</summary>
    public static void KeepHigher(PrivateSaveData cloud, PrivateSaveData patch, string levelKey, params ReadOnlySpan<string> progressKeys)
    {
        if (!GlobalDataManagerMergeHelper.MergeMax(cloud.globalData, ref patch.globalData, levelKey, 0))
            return;

        foreach (var key in progressKeys)
        {
            if (cloud.globalData.FindValue(key) is { } value)
                patch.globalData.SetValueForKey(key, value);
        }
    }
}
