namespace Zandrofex.Playtest;

/// <summary>What a save holds that no later start may lose: its unlock flags and the names of its stored values.</summary>
internal sealed record KeptProgress(List<string> Unlocked, List<string> Keys)
{
    /// <summary>The progress in the save files of the folder; null if one of them is not a whole save.</summary>
    public static KeptProgress? InFolder(string folder)
    {
        List<string> unlocked = [], keys = [];
        foreach (var file in Directory.GetFiles(folder, "*.save"))
        {
            if (!Json.TryRead<DiskData>(File.ReadAllText(file), out var saved) || !Json.TryRead<DiskSaveData>(saved.json, out var whole)
                || whole.privateData is not { } progress)
                return null;
            // A start on a save from before the first lesson was begun is a first run, which begins a new game.
            if (!progress.unlockables.unlockedIds.Contains(Constants.TutorialFlags.TUTORIAL_LEVEL))
                continue;
            unlocked.AddRange(progress.unlockables.unlockedIds);
            keys.AddRange(progress.globalData.keys.Where(IsKept));
        }

        return new KeptProgress(unlocked, keys);
    }

    public static KeptProgress OfGame() => new([.. UnlockablesManager.UnlockedIds], [.. GlobalDataManager.DataMap.Keys.Where(IsKept)]);

    public List<string> MissingFrom(KeptProgress later) => [.. Unlocked.Except(later.Unlocked), .. Keys.Except(later.Keys)];

    // What a pay-out cut short still owes (a case's rewards, a case not yet opened, a tally's coins and gems, a rank's prize, a
    // survival prize) is paid by the next load or the next menu, which then drops the record: its going is not a loss.
    private static readonly HashSet<string> owed =
    [
        OwedRewards.Key, OwedRewards.WholeKey, RunPayout.Key, HeroRatingManager.OwedPrizeKey, SurvivalLevels.OwedCompletionKey,
        SurvivalLevels.OwedPlaceKey,
    ];

    private static bool IsKept(string key) => !owed.Contains(key);
}
