namespace Zandrofex.Playtest;

/// <summary>Turns a new game into that of a player somewhere in the middle of the story, with money and parts to spend.</summary>
internal static class AdvancedSave
{
    public static void Grant(GameRun game, RandomStream luck)
    {
        game.RunUntil(() => ScreenView.Menu.StartsWith("HUD", StringComparison.Ordinal) && ScreenView.IsSettled);
        var levels = LevelController.LevelDefinitions;
        foreach (var level in levels.Take(luck.Range(4, levels.Count - 1)))
        {
            level.Unlock();
            level.MarkAsComplete();
            level.SetHighScore(level.targetScore1 * luck.Range(1, 6));
        }

        foreach (var item in LoadoutManager.items.Where(_ => luck.Chance(0.6f)))
            item.AddParts(luck.Range(1, 60));
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, luck.Range(0, 20_000), VirtualCurrencyManager.VirutalCurrencySourceType.Gift);
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, luck.Range(0, 1_500), VirtualCurrencyManager.VirutalCurrencySourceType.Gift);
        GameModeController.CompleteLevel();
    }
}
