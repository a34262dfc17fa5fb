/*
 * Writes the mission's title and subtitle on two labels whenever the component is enabled and at
 * each onLevelStart2. The handler stays registered from creation to destruction, so a start that
 * comes while the object is disabled is taken up as well.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Names the mission on the pause menu.</summary>
public sealed class PauseMissionHeading : Component
{
    public Label titleText = null!;
    public Label subtitleText = null!;

    /// <summary>
    /// The index counts from zero, so 0 is shown as level 1.
    /// </summary>
    internal static string SurvivalTitle => LocalisationManager.GetLocalisedString(
        "ID_SURVIVAL_MISSION_TEXT",
        (GameModeController.survivalLevelIndex + 1).ToStringLookup(),
        GameModeController.GetSurvivalLevelCount().ToStringLookup());

    internal static string SurvivalSubtitle => LocalisationManager.GetLocalisedString("ID_SURVIVAL_MISSION_MODE_NAME");

    protected override void OnCreate() => LevelController.onLevelStart2 += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => LevelController.onLevelStart2 -= Refresh;

    private void Refresh()
    {
        // Outside survival, having no level empties both labels.
        var level = LevelController.CurrentLevel.OrNull();
        (titleText.Text, subtitleText.Text) = GameModeController.SelectedMode == GameMode.Survival
            ? (SurvivalTitle, SurvivalSubtitle)
            : (level?.GetLocalisedLevelName() ?? "", level?.GetLocalisedSubText() ?? "");
    }
}
