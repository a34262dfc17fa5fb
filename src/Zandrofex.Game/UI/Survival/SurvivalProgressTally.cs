/*
 * Plays the result of a run as one routine on top of SurvivalProgressPanel. DisplayLevels waits
 * for the menus to settle, lays out the nodes, steps through the levels reached, shows the title
 * and then leaves it up for a moment. The panel's methods return the seconds to wait, and these
 * waits pace the sequence.
 */
namespace Zandrofex.Game.UI;

/// <summary>Retraces a survival run, level by level, up to where it ended.</summary>
public sealed class SurvivalProgressTally : Component
{
    private const float TitleSeconds = 0.2f;
    private const float ReadingSeconds = 1f;
    private const float HurriedSeconds = 0.5f;

    public SurvivalProgressPanel survivalProgressPanel = null!;
    public Label? failText;
    public Label? completeText;

    public IEnumerator<Wait> DisplayLevels()
    {
        var panel = survivalProgressPanel;
        WriteTitles();
        panel.HideLevels();
        while (!UIMenuManager.AreStill)
            yield return Wait.Frame;

        panel.DisplayLevels(GameModeController.GetSurvivalLevelCount(), 0);
        // Read once before the playback, so a change during the waits cannot alter the outcome.
        // With last at 2 and a death, levels 0 and 1 play their completion and level 2 its death.
        var (last, died) = (GameModeController.survivalLevelIndex, LevelController.FailedMission);
        for (var level = 0; level <= last; level++)
        {
            yield return Wait.Seconds(panel.FillConnector(level));
            yield return Wait.Seconds(died && level == last ? panel.LevelDeath(level) : panel.LevelComplete(level));
        }

        panel.ShowTitle(!died);
        yield return Wait.Seconds(TitleSeconds);
        if (!died)
            Hero.GetHero().OrNull()?.Excitement();
        yield return Wait.For(LetItBeRead());
    }

    private static IEnumerator<Wait> LetItBeRead()
    {
        var hurried = false;
        // The limit is tested anew each frame. Input at 0.2 seconds shortens the wait to 0.5, and
        // input at 0.7 ends it at the next test; hurried stays set once any input was seen.
        for (var waited = 0f; waited < ReadingSeconds - (hurried ? HurriedSeconds : 0f); waited += Time.Delta)
        {
            hurried |= InputManager.inputData.Count > 0;
            yield return Wait.Frame;
        }
    }

    private void WriteTitles()
    {
        if (!failText.Exists() || !completeText.Exists())
            return;

        (failText.Text, completeText.Text) = LocalisationManager.GetCurrentLanguageCode() == "zh_CN"
            ? ("挑战失败", "挑战成功")
            : ("Challenge failed!", "Challenge complete!");
    }
}
